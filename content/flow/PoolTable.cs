namespace Brassline.Content;

/// <summary>Joins the pools that each area lists.</summary>
public static class PoolTable
{
    public static SceneObject Pooler() => new SceneObject("pools").Add(new ObjectPooler
    {
        pools =
        [
            // PENDING(run): one line like `.. RunPools.Objects,` for each area.

            // PENDING(level)
        ],
        particlePools =
        [
            // PENDING(run)

            // PENDING(level)
        ],
        dummyBulletPool = new PoolObject(() => new SceneObject("dummy bullet"), 8), // PENDING(level)
    });
}

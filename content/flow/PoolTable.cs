/*
 * Gathers the pool lists of the run, the hit text and the bullet looks into a single ObjectPooler,
 * on the scene object that LevelScene yields last.
 */
namespace Brassline.Content;

/// <summary>Joins the pools that each area lists.</summary>
public static class PoolTable
{
    public static SceneObject Pooler() => new SceneObject("pools").Add(new ObjectPooler
    {
        pools =
        [
            .. RunPools.Objects,
            new(HitPopup.POPUP_TEXT, FlyingCoins.HitText, 8),

            // PENDING(level)
        ],
        particlePools =
        [
            .. RunPools.Particles,

            // PENDING(level)
        ],
        bulletTemplates = Bullets.Looks,
        dummyBulletPool = new PoolObject(() => new SceneObject("dummy bullet"), 8), // PENDING(level)
    });
}

/*
 * Fills a single ObjectPooler with the pools that the run, the level, the shooting range and the
 * merge pieces each define, so an area adds a pool in its own list and not here.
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
            new(PoolNames.HitText, FlyingCoins.HitText, 8),
            .. LevelPools.Objects,
            .. RangeProps.Pools,
        ],
        particlePools =
        [
            .. RunPools.Particles,
            .. LevelPools.Particles,
            MergePieces.MergeBursts,
        ],
        mergePiecePoolData = MergePieces.Pool,
        bulletTemplates = Bullets.Looks,
        dummyBulletPool = new PoolObject(Dummies.Bullet, 8),
    });
}

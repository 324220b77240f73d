/*
 * Lists the runner's pools, each with its name, the template that builds an instance and a number.
 * Both lists are computed properties, so every read creates new Pool objects.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The pools that the runner and its bullets draw on.</summary>
public static class RunPools
{
    /// <summary>
    /// Paired with PoolNames.CrateHits by position, so the order matters. Zip stops at the shorter
    /// list, and a paint without a name gets no pool.
    /// </summary>
    static readonly Paint[] CratePaints = [Steel, Gold, Green, Violet];

    public static IEnumerable<Pool> Objects =>
    [
        new(PoolNames.Bullet, Bullets.Bullet, 160),
        new(PoolNames.PetBullet, Bullets.Bullet, 24),
        new(PoolNames.StoneHit, HitEffects.Stone, 20),
        new(PoolNames.BigStoneHit, HitEffects.BigStone, 8),
        new(PoolNames.TargetDecal, HitEffects.Decal, 24),
        .. PoolNames.CrateHits.Zip(CratePaints, (name, paint) => new Pool(name, () => HitEffects.Crate(paint), 10)),
        .. Powers.Pools,
    ];

    public static IEnumerable<Pool> Particles =>
    [
        new(PoolNames.TargetHit, HitEffects.Target, 6),
        new(PoolNames.TargetChains, HitEffects.Chains, 4),
        new(PoolNames.MoneyCollect, HitEffects.Coins, 8),
    ];
}

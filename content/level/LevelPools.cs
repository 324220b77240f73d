/*
 * Pairs each pool name with the method that builds its objects and a count; reading either list
 * makes new Pool entries.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The pools that doors, dummies and breakables draw on.</summary>
public static class LevelPools
{
    /// <summary>
    /// Matched by position with PoolNames.BlockadeHits. Zip stops at the shorter list, so a hit
    /// name without a paint here gets no pool.
    /// </summary>
    static readonly Paint[] BlockadeChips = [PaleWood, Blockades.BrickRed, Blockades.Concrete, Steel];

    public static IEnumerable<Pool> Objects =>
    [
        new(PoolNames.ThrowMoney, Coins.Thrown, 15),
        new(PoolNames.PipeTarget, HangingTargets.Carrier, 30),
        new(PoolNames.MoneyVfx, LevelEffects.CrateBurst, 4),
    ];

    public static IEnumerable<Pool> Particles =>
    [
        new(PoolNames.DoorHit, () => LevelEffects.DoorHit(White), 12),
        new(PoolNames.RewardedDoorHit, () => LevelEffects.DoorHit(Gold), 8),
        new(PoolNames.DummyHit, LevelEffects.Stuffing, 6),
        new(PoolNames.DummyMoney, LevelEffects.CoinBurst, 4),
        new(PoolNames.StoneShatter, LevelEffects.StoneShatter, 8),
        .. PoolNames.BlockadeHits.Zip(BlockadeChips, (name, paint) => new Pool(name, () => HitEffects.Crate(paint), 6)),
    ];
}

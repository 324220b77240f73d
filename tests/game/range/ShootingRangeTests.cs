/*
 * Checks the arithmetic of the shooting range: what a round pays, which hits are precise and how
 * fast targets cross. ShootingRangeRewards.For, IsPrecise and TravelTime get their inputs as
 * arguments, so no game is started. Variations are made from the shipped config using with, which
 * changes a copy and leaves the other values as shipped.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class ShootingRangeTests : EngineTest
{
    static ShootingRangeConfig Shipped =>
        new RemoteDocument<ShootingRangeConfig>("KEY", BuiltInDocuments.ShootingRange).Read(BuiltInDocuments.ShootingRange);

    /// <summary>
    /// In the first row 7 regular hits at 10 coins give 70 and 3 precise ones at double give 60.
    /// Two special hits meet one free slot, so one becomes a piece and the other 100 coins: 70 + 60
    /// + 100 = 230.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 2, 6, 1, 70, 60, 1, 100, 230)] // one free slot: one piece, and coins for the other special hit
    [InlineData(0, 0, 3, 2, 9, 0, 0, 3, 0, 0)]
    [InlineData(4, 0, 1, 25, 0, 40, 0, 0, 100, 140)] // a weapon past the tables' end takes their last entries
    public void RewardsPayCoinsPerHitAndAPieceForEachSpecialHitTheBoardHasRoomFor(int regular, int precise, int special,
        int weapon, int free, int regularCash, int preciseCash, int pieces, int backup, int total)
    {
        ShootingRangeRewards rewards = ShootingRangeRewards.For(Shipped, weapon, regular, precise, special, free);
        Assert.Equal((regularCash, preciseCash, pieces, backup, total),
            (rewards.RegularCash, rewards.PreciseCash, rewards.Pieces, rewards.BackupCash, rewards.TotalCash));
    }

    [Fact]
    public void TheMultiplierDoublesTheCoinsAndAPieceIsOfTheWeaponsLevel()
    {
        // The factors 2 and 4 are applied here, to the 230 coins of the first row above. The third
        // value is the piece level for weapon 6.
        ShootingRangeRewards rewards = ShootingRangeRewards.For(Shipped, 6, 7, 3, 2, 1);
        Assert.Equal((460, 920, 4), (2 * rewards.TotalCash, 4 * rewards.TotalCash, rewards.PieceLevel));
    }

    /// <summary>
    /// Weapon 0 pays 5 coins a hit. The sum is rounded, not the single hit: 5 × 5 × 0.5 is 12.5 and
    /// gives 12, while rounding each 2.5 to 2 first would give 10.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 12)] // 12.5 rounds to the even neighbour
    [InlineData(0.5f, 7, 18)] // 17.5 too
    [InlineData(2f, 3, 30)]
    public void PreciseCoinsRoundHalvesToEven(float multiplier, int precise, int coins) =>
        Assert.Equal(coins, ShootingRangeRewards.For(Shipped with { preciseHitMultiplier = multiplier }, 0, 0, precise, 0, 0).PreciseCash);

    [Fact]
    public void EmptyTablesAreTheShippedOnes()
    {
        ShootingRangeConfig empty = Shipped with { targetRewardPerWeapon = [], pieceLevelPerWeapon = [] };
        Assert.Equal((50, 5), (ShootingRangeRewards.For(empty, 19, 5, 0, 1, 1).RegularCash, ShootingRangeRewards.For(empty, 12, 0, 0, 1, 1).PieceLevel));
    }

    /// <summary>
    /// Distance is measured across the face from its middle. The point (0.3, 0.3) lies about 0.42
    /// out and counts; (1.2, 0.9) lies 1.5 out, still on the target of half-width 1.6 but beyond
    /// the ring.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)] // the middle
    [InlineData(0.4f, 0, 0, true)] // inside the gold ring
    [InlineData(0.6f, 0, 0, false)]
    [InlineData(0.3f, 0.3f, -5, true)] // from in front: brought onto the face first
    [InlineData(1.2f, 0.9f, 0, false)]
    public void AHitIsPreciseInsideTheGoldRing(float x, float y, float z, bool precise)
    {
        var bounds = new Bounds(new Vector3(-1.6f, -1.6f, -0.12f), new Vector3(1.6f, 1.6f, 0.12f));
        Assert.Equal(precise, ShootingRangeTarget.IsPrecise(bounds, new Vector3(x, y, z)));
    }

    /// <summary>
    /// Time is distance over speed. A regular target starts at 6, and after 30 seconds runs at 6 ×
    /// 1.09, which cuts 50 units from about 8.33 to 7.65 seconds. At 9.9 seconds a special one
    /// still has its starting 8.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 50 / 6f)]
    [InlineData(false, 30, 50 / (6 * 1.09f))]
    [InlineData(true, 9.9f, 50 / 8f)]
    public void TargetsSpeedUpAtEachIntervalOfSpawnTime(bool special, float elapsed, float seconds) =>
        Assert.Equal(seconds, ShootinRangeTargetSpawner.TravelTime(Shipped, special, elapsed, 50)!.Value, 4);

    /// <summary>
    /// Zero is a legal setting in both places: as an interval it means no speeding up, and as a
    /// speed it gives null, so that no endless travel time comes out.
    /// </summary>
    [Fact]
    public void WithoutAnIntervalTargetsKeepTheirSpeedAndWithoutASpeedNoneIsSent()
    {
        ShootingRangeConfig config = Shipped with { speedIncreaseIntervalInSeconds = 0 };
        Assert.Equal(50 / 6f, ShootinRangeTargetSpawner.TravelTime(config, false, 1000, 50)!.Value, 4);
        Assert.Null(ShootinRangeTargetSpawner.TravelTime(config with { regularTargetStartSpeed = 0 }, false, 0, 50));
    }
}

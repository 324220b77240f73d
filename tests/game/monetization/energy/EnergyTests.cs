/*
 * Checks the energy counter against a clock the script sets: points that return with time, clocks
 * set back, video refills and packs. The amount and the time stamps are stored before "start", so
 * the boot works out what is owed, and the tests read CurrentAmount and the stamps written back.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class EnergyTests
{
    /// <summary>
    /// The clock stands at 12:00 and a point takes an hour. From 09:30 two whole hours give 2
    /// points and the stamp moves to 11:30, keeping the half hour. At 98 only one point fits below
    /// the cap of 99, and the stamp becomes the present. A stamp from the future or an unreadable
    /// one gives nothing and also becomes the present.
    /// </summary>
    [Theory]
    [InlineData(20, "01/15/2030 11:01:00", 20, "01/15/2030 11:01:00")]
    [InlineData(20, "01/15/2030 11:00:00", 21, "01/15/2030 12:00:00")]
    [InlineData(20, "01/15/2030 09:30:00", 22, "01/15/2030 11:30:00")]
    [InlineData(98, "01/15/2030 02:00:00", 99, "01/15/2030 12:00:00")]
    [InlineData(5, "01/15/2030 14:00:00", 5, "01/15/2030 12:00:00")]
    [InlineData(5, "15.01.2030 nonsense", 5, "01/15/2030 12:00:00")]
    public void PointsComeBackByWholeHoursAndTheRestCarriesOver(int amount, string stamp, int expected, string expectedStamp) =>
        FreshGame.Play((amount, stamp, expected, expectedStamp), static (game, row) =>
        {
            game.Do("clock 2030-01-15T12:00:00", "remote ENERGY_SYSTEM_ENABLED true", "set Level 8",
                $"set EnergySystemLastAmount {row.amount}", $"set EnergySystemLastCooldownRestoreTimeString \"{row.stamp}\"",
                "allow-error \"cannot be read\"", "start");
            Assert.Equal(row.expected, EnergySystemManager.Instance.CurrentAmount);
            Assert.Equal(row.expectedStamp, Store.GetString(EnergySystemManager.RestoreTimeKey));
        });

    // A clock set back, before the start (the refills' renewal two days off) and while the counter shows: no wait grows
    // past a point's, nor the refills' past a day, and no point is given for it.
    [Fact]
    public void AClockSetBackLengthensNoWait() => FreshGame.Play(static game =>
    {
        game.Do("clock 2030-01-15T12:00:00", "remote ENERGY_SYSTEM_ENABLED true", "set Level 8", "set EnergySystemLastAmount 3",
            "set EnergySystemLastCooldownRestoreTimeString \"01/15/2030 11:50:00\"",
            "set EnergySystemDailyRvRefillsNextResetTimeString \"01/17/2030 12:00:00\"", "start", "until battle");
        // The stored renewal lay two days ahead; the start pulls it back to one day from the
        // present.
        Assert.Equal("01/16/2030 12:00:00", Store.GetString(EnergySystemManager.RefillResetKey));

        game.Do("clock 2030-01-14T12:00:00", "wait 2");
        EnergySystemManager energy = EnergySystemManager.Instance;
        // Before the change the next point was due at 12:50 on the 15th, which would now be more
        // than a day away. It must be at most an hour, less the seconds waited.
        Assert.InRange(energy.NextPointTime!.Value - Clock.UtcNow, TimeSpan.FromMinutes(58), TimeSpan.FromMinutes(60));
        Assert.Equal(3, energy.CurrentAmount);
    });

    [Fact]
    public void TheVideoRefillPaysAtOnceAndIsOfferedTwice() => FreshGame.Play(static game =>
    {
        game.Do("clock 2030-01-15T12:00:00", "remote ENERGY_SYSTEM_ENABLED true", "set Level 8", "set OfferByLevel8 1", "set EnergySystemLastAmount 0",
            "set SkipRv 5", "start", "tap energy", "until energy-refill", "tap energy-video", "wait 0.2");
        // A refill gives 2 points for one ticket, with no ad page. After two of them the counter
        // reads 0/2, so the third tap changes neither the 4 points nor the 3 tickets left.
        Assert.Equal(2, EnergySystemManager.Instance.CurrentAmount);
        game.Do("tap energy-video", "wait 0.2", "see \"0/2\"");
        Assert.Equal(4, EnergySystemManager.Instance.CurrentAmount);
        game.Do("tap energy-video", "wait 0.2");
        Assert.Equal(4, EnergySystemManager.Instance.CurrentAmount);
        Assert.Equal(3, Store.GetInt("SkipRv"));
    });

    [Fact]
    public void APackPaysItsEnergyAndCoinsAtTheTap() => FreshGame.Play(static game =>
    {
        game.Do("remote ENERGY_SYSTEM_ENABLED true", "set Level 8", "set OfferByLevel8 1", "set EnergySystemLastAmount 3", "set Coin 0", "start",
            "tap energy", "until energy-refill", "tap energy-pack3");
        // The pack adds 40 to the 3 points in store.
        Assert.Equal(43, EnergySystemManager.Instance.CurrentAmount);
        Assert.Equal(2000, GameManager.Coins);
    });
}

using Brassline.Game;

namespace Brassline.Tests;

public sealed class FactoryEconomyTests : EngineTest
{
    static readonly DateTime Now = new(2030, 1, 15, 12, 0, 0);

    [Theory]
    [InlineData(1f, 300, 60, 2, 0, 1, 100000, 360)] // the income boost's seconds count twice, the rest once
    [InlineData(1f, 300, 60, 2, 100, 3, 100000, 560)] // then the speed boost's, never both at once
    [InlineData(1f, 30, 45, 2, 0, 1, 100000, 60)] // a boost longer than the time away covers it all
    [InlineData(0.01f, 9000, 0, 1, 0, 1, 1500, 90)]
    [InlineData(0.11f, 86400, 0, 1, 0, 1, 1500, 1500)] // a day at the head's top level stops at the cap
    [InlineData(0.3f, 0, 0, 1, 0, 1, 1500, 0)]
    public void OfflineEarningsSpendTheIncomeBoostFirstThenTheSpeedBoostAndStopAtTheCap(
        float income, int seconds, int incomeSeconds, int incomeAmount, int speedSeconds, int speedAmount, int cap, int expected) =>
        Assert.Equal(expected,
            FactoryEconomy.OfflineEarnings(income, seconds, (incomeSeconds, incomeAmount), (speedSeconds, speedAmount), cap));

    [Theory]
    [InlineData(0, 1500)]
    [InlineData(5, 4000)]
    [InlineData(19, 11000)]
    [InlineData(40, 11000)]
    [InlineData(-3, 1500)]
    public void TheCapFollowsTheBestWeaponAndHoldsPastEitherEndOfTheTable(int maxWeapon, int cap) =>
        Assert.Equal(cap, FactoryEconomy.Cap(RemoteLists.Lenient(BuiltInDocuments.IdleIncomes), maxWeapon));

    [Fact]
    public void AnEmptyCapTableIsTheBuiltInOneAndWordsInItAreDropped()
    {
        Assert.Equal(1500, FactoryEconomy.Cap([], 0));
        Assert.Equal([1000, 2000], RemoteLists.Lenient("word_1000__2000"));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("01/14/2030 12:00:00", 86400)]
    [InlineData("01/15/2030 13:00:00", 0)] // the clock was set back: nothing counts, nothing is taken
    [InlineData("not a date", 0)]
    public void TimeAwayIsCountedFromTheStoredStampAndNeverBelowNothing(string stamp, int seconds) =>
        Assert.Equal(seconds, FactoryEconomy.SecondsSince(stamp, Now));

    [Fact]
    public void ADamagedStampIsReportedOnce()
    {
        FactoryEconomy.SecondsSince("13/45/2030", Now);
        Assert.Single(Logged, line => line.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void TheCapIsReachedAfterWholeSecondsAndNeverWithoutIncome()
    {
        Assert.Equal(150000, FactoryEconomy.SecondsToCap(0.01f, 1500));
        Assert.Null(FactoryEconomy.SecondsToCap(0, 1500));
        Assert.Equal("01/15/2030 12:00:00", FactoryEconomy.Stamp(Now));
    }
}

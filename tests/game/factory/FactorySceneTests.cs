using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class FactorySceneTests
{
    /// <summary>Starts a profile past the tutorials and walks into the factory.</summary>
    static void Enter(Session game, params string[] before)
    {
        game.Do(["set Level 10", "set MetaIdleTutorial 1", "set OfferByLevel10 1", "set tutEnded 1", "set battleTutEnded 1",
            "set Tutorial1Started 1", .. before, "start"]);
        GoIn(game);
    }

    static void GoIn(Session game)
    {
        game.Do("until battle");
        UIManager.Instance.ClickGoMeta();
        game.Do("until factory-exit", "wait 1");
    }

    [Fact]
    public void MachinesUnlockInTheirChainAndTheBalanceGoesHomeOnTheWayOut() => FreshGame.Play(static game =>
    {
        Enter(game, "set Coin 1000");
        Assert.Equal(1, Store.GetInt("FactoryNotificationShown"));
        game.Do("see \"FREE\"", "not-see unlock-0-1-0", "tap unlock-0-0-0", "expect Machine_0_0_0_Level 0", "expect Area_0_Unlocked 1",
            "tap machine-0-0-0", "tap upgrade-0-0-0", "expect Machine_0_0_0_Level 1",
            "see \"500\"", "tap unlock-0-1-0", "expect Machine_0_1_0_Level 0",
            "tap unlock-0-0-1", "tap machine-0-0-1", "see \"FREE\"", "tap upgrade-0-0-1", "expect Machine_0_0_1_Level 1");
        Assert.Equal(300, FactoryManager.Instance.CurrencyAmount);

        game.Do("tap factory-exit", "until battle", "expect Coin 300");
    });

    [Fact]
    public void AKilledGameKeepsWhatTheVisitEarnedAndBoughtWithoutPayingItTwice() => FreshGame.Play(static game =>
    {
        Enter(game, "set Coin 1000", "set Area_0_Unlocked 1", "set Machine_0_0_0_Level 10");
        game.Do("wait 20");
        int balance = FactoryManager.Instance.CurrencyAmount;
        Assert.InRange(balance, 1001, 1003);

        // What a killed game finds: the balance, and no time left to pay again.
        Assert.Equal(balance, Store.GetInt("Coin"));
        Assert.Equal(FactoryEconomy.Stamp(Clock.Now), FactoryManager.LastFactoryTimeString);
    });

    [Fact]
    public void ARunningBoostAndTheFactorySecondsAreKeptForAGameThatDiesInTheFactory() => FreshGame.Play(static game =>
    {
        Enter(game, "set Area_0_Unlocked 1", "set Machine_0_0_0_Level 10");
        game.Do("until boost-income", "tap boost-income", "until grant-reward-button", "tap grant-reward-button", "wait 15");
        int remaining = (int)FactoryManager.Instance.incomeBoost.Countdown;
        Assert.InRange(remaining, 40, 46);

        // What a killed game finds: the boost with its seconds as of the last tick, and the visit's factory seconds.
        Assert.Equal((int)FactoryRvBoosterState.Active, Store.GetInt("FactoryIncomeBoostUiModel_CurrentState"));
        Assert.Equal(remaining, Store.GetInt("FactoryIncomeBoostUiModel_BoostRemainingTime"));
        Assert.Equal(FactoryManager.Instance.TotalTimeSpentInFactory, Store.GetInt(FactoryManager.TimeSpentKey));
        Assert.InRange(Store.GetInt(FactoryManager.TimeSpentKey), 35, 40);
    });

    [Theory]
    [InlineData("tap claim", 2500)]
    [InlineData("tap claim-video|until grant-reward-button|tap grant-reward-button", 4000)]
    [InlineData("", 2500)] // leaving by the bar with the popup open: its earnings are paid all the same
    public void ADayAwayFillsThePopupUpToTheCap(string steps, int coins) => FreshGame.Play((steps, coins), static (game, expected) =>
    {
        (string steps, int coins) = expected;
        Enter(game, "set Coin 1000", "set Area_0_Unlocked 1", "set Machine_0_0_0_Level 10",
            "set LastFactoryTimeString \"01/14/2030 12:00:00\"");
        game.Do("see \"x2\"", "see \"1500\"");
        if (steps.Length == 0) FactoryManager.Instance.OnFactoryExitClicked();
        else game.Do([.. steps.Split('|'), "wait 3", "tap factory-exit"]);
        game.Do("until battle");
        Assert.InRange(GameManager.Coins, coins, coins + 4);
    });

    [Fact]
    public void TheCapGrowsWithTheBestWeapon() => FreshGame.Play(static game =>
    {
        Enter(game, "set Area_0_Unlocked 1", "set Machine_0_0_0_Level 10", "set MaxWeapon 5",
            "set LastFactoryTimeString \"01/14/2030 12:00:00\"");
        game.Do("see \"4000\"");
    });

    [Theory]
    [InlineData(9000, false, 90)]
    [InlineData(12000, true, 0)]
    public void SmallEarningsArePaidWithoutThePopup(int secondsAway, bool popup, int added) =>
        FreshGame.Play((secondsAway, popup, added), static (game, expected) =>
        {
            string stamp = FactoryEconomy.Stamp(new DateTime(2030, 1, 15, 12, 0, 0).AddSeconds(-expected.secondsAway));
            Enter(game, "set Area_0_Unlocked 1", "set Machine_0_0_0_Level 0", $"set LastFactoryTimeString \"{stamp}\"");
            Assert.Equal(expected.popup, Interface.VisibleTexts().Exists(seen => seen.Text == "120"));
            Assert.Equal(expected.added, FactoryManager.Instance.CurrencyAmount);
        });

    [Fact]
    public void AClockSetBackPaysNothingAndLeavesCountdownsRunning() => FreshGame.Play(static game =>
    {
        Enter(game, "set Coin 50", "set Area_0_Unlocked 1", "set Machine_0_0_0_Level 0", "set Machine_0_0_1_UnlockTimeRemaining 60",
            "set LastFactoryTimeString \"01/15/2030 13:00:00\"");
        game.Do("not-see claim", "expect Machine_0_0_1_Level null");
        game.Do("wait 59", "expect Machine_0_0_1_Level null", "wait 2", "expect Machine_0_0_1_Level 0");
        Assert.Equal(50, FactoryManager.Instance.CurrencyAmount);
    });

    [Fact]
    public void AnUnlockCountdownIsPaidOnceAndEndsWhileThePlayerIsAway() => FreshGame.Play(static game =>
    {
        game.Do("""remote FACTORY_MACHINES_CONFIG "{\"factoryAreas\":[{\"unlockLevel\":0,\"unlockPrice\":0,\"lines\":[{\"costPerLevel\":[0,200],\"incomePerLevel\":[0.01,0.02],\"machines\":[{\"costPerLevel\":[100,100],\"incomePerLevel\":[0.01,0.02],\"timeToUnlockInMinutes\":2}]}]}]}" """);
        Enter(game, "set Coin 1000", "set Area_0_Unlocked 1", "set Machine_0_0_0_Level 0");
        game.Do("tap unlock-0-0-1", "see \"02:00\"", "wait 30", "tap factory-exit", "until battle", "expect Coin 900");
        game.Do("wait 200");
        GoIn(game);
        game.Do("wait 1", "expect Machine_0_0_1_Level 0");
        game.Do("tap factory-exit", "until battle");
        Assert.InRange(GameManager.Coins, 902, 906);
    });

    [Fact]
    public void TheFirstDesignsProgressIsCarriedOverOnce() => FreshGame.Play(static game =>
    {
        Enter(game, "set purchasedMachineCount 1", "set FirstBulletArea1Band0isUnlocked 2", "set FirstBulletArea1Band0level 15",
            "set FirstBulletArea0Placer0isUnlocked 2", "set FirstBulletArea0Placer0level 3");
        game.Do("expect Machine_0_0_0_Level 10", "expect Machine_0_0_1_Level 3", "expect FactoryReworkProgressMigrated 1");
    });

    [Theory]
    [InlineData(10, true)]
    [InlineData(-1, false)] // no income: the cap is never reached, and nothing is asked for
    public void LeavingAsksForANotificationWhenTheCapWillBeReached(int headLevel, bool asked) =>
        FreshGame.Play((headLevel, asked), static (game, expected) =>
        {
            game.Do("remote NOTIFICATION_FACTORYCAPREACHED_ENABLED true");
            Enter(game, "set Area_0_Unlocked 1", $"set Machine_0_0_0_Level {expected.headLevel}");
            NotificationObject notification = FactoryManager.Instance.factoryCapReachedNotification;
            DateTime now = Clock.Now;
            game.Do("tap factory-exit", "until battle");
            // The menu that opens on the way back schedules it at once.
            Assert.Equal(expected.asked, notification.TimeToFire != default);
            if (expected.asked) Assert.InRange((notification.TimeToFire - now).TotalSeconds, 13637, 13640); // 1500 coins at 0.11 a second
        });
}

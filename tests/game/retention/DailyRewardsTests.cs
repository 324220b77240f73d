/*
 * Checks the daily rewards calendar: how amounts grow, how the day to claim moves on, and that
 * claims and prizes are stored once whatever the screen does. Except for the growth table, the
 * tests send Setup and their own lines through Play, then work on DailyRewardsManager and its
 * panel. Several of them break a listener or close the panel midway, because the stored state has
 * to be right before anything is shown or told. Money is checked in the store, not in the
 * animation.
 */
using System.Reflection;
using Brassline.Game;
using Brassline.Playtest;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Tests;

public sealed class DailyRewardsTests
{
    /// <summary>
    /// One command a line. Play splits the text at line breaks, so a command must not run over two
    /// of them.
    /// </summary>
    const string Setup = """
        remote DAILYREWARDS_ENABLED true
        remote AFK_IS_CONFIG "{\"enabled\":false}"
        set Level 4
        set sname 4
        set FirstStarted 1
        set Tutorial1Started 1
        set ThirdLevelTutState 2
        set FirstChestBuy 1
        set MetaIdleTutorial 1
        set OfferByLevel4 1
        set DayManager_FirstLaunch_Time "639079200000000000"
        clock 2026-03-10T12:00:00
        """;

    /// <summary>
    /// An amount grows by half for each week after the first. 50 in week 3 is 50 × 1.5 × 1.5 =
    /// 112.5, paid as 110, and 100 in week 10 is about 3844.3, paid as 3845: money comes in fives.
    /// The kind is matched by exact spelling, so 3 in week 10 gives 115 as skipit but stops at 5 as
    /// skipIt. Growth beyond an int ends at int.MaxValue, and a negative amount pays 0.
    /// </summary>
    [Theory]
    [InlineData("money", 50, 1, 50)]
    [InlineData("money", 50, 3, 110)]
    [InlineData("money", 150, 3, 335)]
    [InlineData("money", 100, 10, 3845)]
    [InlineData("money", 150, 10, 5000)]
    [InlineData("skipit", 1, 2, 1)]
    [InlineData("skipit", 3, 10, 115)]
    [InlineData("skipIt", 3, 10, 5)]
    [InlineData("skipit", 1, 60, int.MaxValue)]
    [InlineData("skipit", 3, 400, int.MaxValue)]
    [InlineData("money", 300, 400, 5000)]
    [InlineData("money", -50, 2, 0)]
    public void AmountsGrowWithTheWeeksUpToTheirCapsAndNeverWrapRound(string type, int amount, int week, int paid) =>
        Assert.Equal(paid, RewardGrowth.Amount(type, amount, week, occurrenceMultiplier: 1.5f, maxMoney: 5000, maxSkipIt: 5));

    [Fact]
    public void ADayMovesOnOnceEvenWhenSomeoneWatchingItFails() => FreshGame.Play(Setup, static (game, setup) =>
    {
        Play(game, setup, "set LastDayDailyRewardClaimed 9", "set DailyReward_1_1_Claimed 1", "set CanIncrementDailyReward 0",
            "start");
        DailyRewardsManager manager = DailyRewardsManager.Instance!;
        manager.CurrentDailyRewardDayToClaimChanged += _ => throw new InvalidOperationException("A broken cell");
        // Set only after the start, so that the first CheckReward below is the call that moves the
        // day while the failing listener is attached.
        manager.CanIncrementDailyReward = true;

        // The first call throws out of the listener, but the new day is already stored and the
        // flag cleared. If the flag were cleared only after the listeners had run, the second call
        // would try to move the day again.
        Assert.Throws<InvalidOperationException>(manager.CheckReward);
        manager.CheckReward();

        Assert.Equal(2, manager.CurrentDailyRewardDayToClaim);
        Assert.False(manager.CanIncrementDailyReward);
    });

    [Fact]
    public void CellsRebuiltWhileThePanelIsClosedLeaveNoListenersBehind() => FreshGame.Play(Setup, static (game, setup) =>
    {
        Play(game, setup, "set DailyReward_1_1_Claimed 1", "set LastDayDailyRewardClaimed 10", "start", "wait 1");
        DailyRewardsManager manager = DailyRewardsManager.Instance!;
        // Both panels are built before the count is taken, so that their first cells belong to the
        // baseline and only what the rebuilds leave behind can change it.
        UIDailyRewardsPanel.Instance?.Init();
        manager.dailyRewardsPanel.Init();
        int listening = Listeners(manager);

        for (int rebuild = 0; rebuild < 5; rebuild++) manager.Refresh();
        // The count is taken after a short wait, when the cells that were replaced must have let
        // go of the event.
        game.Do("wait 0.1");

        Assert.Equal(listening, Listeners(manager));
        Assert.Equal(7, manager.dailyRewardsPanel.Cells.Count);
    });

    [Fact]
    public void APrizePaysOnceHoweverOftenItsButtonIsPressed() => FreshGame.Play(Setup, static (game, setup) =>
    {
        Play(game, setup, "set CurrentDailyRewardDayToClaim 3", "set DailyReward_1_1_Claimed 1", "set DailyReward_1_2_Claimed 1",
            "start", "until daily-panel", "tap claim", "until collect", "expect Coin 100");
        // The point is worked out once, before the first tap, because the button may be gone by
        // the second. Both taps then land on the same spot.
        Vector2 collect = Sight.PressPoint(new Target("collect", IsText: false));
        game.Hand.Tap(collect);
        game.Frames(20);
        game.Hand.Tap(collect);
        game.Do("wait 4", "not-see daily-panel", "expect Coin 200", "expect DailyPrize_1_3_Claimed 1",
            "expect DailyPrizeSet_0_Claimed 1");

        // Goes round the button and claims the same prize in code. The balance stays at 200, so
        // the guard lies in the claim itself and not only in the screen.
        IDailyReward prize = ((UIPrizeProgressionBarBase)manager().dailyRewardsPanel.prizeProgressionBar!).PrizeButtons[^1];
        prize.Claim(false, null);
        Assert.Equal(200, GameManager.Coins);

        static DailyRewardsManager manager() => DailyRewardsManager.Instance!;
    });

    [Fact]
    public void TheCalendarTellsTheChainOnceHoweverItClosesEvenWhenItsPrizeStepFails() => FreshGame.Play(Setup, static (game, setup) =>
    {
        Play(game, setup, "set CurrentDailyRewardDayToClaim 3", "set DailyReward_1_1_Claimed 1", "set DailyReward_1_2_Claimed 1",
            "allow-error \"A broken prize\"", "start", "until daily-panel");
        DailyRewardsManager manager = DailyRewardsManager.Instance!;
        UIDailyRewardsPanel panel = manager.dailyRewardsPanel;
        int told = 0;
        panel.ChainClosed += () => told++;

        // Closes the panel from outside, without a claim. Whoever waits on ChainClosed must be
        // told then as well, or the screens that follow would never get their turn.
        panel.Object.Active = false;
        Assert.Equal(1, told);
        // The reward was not claimed, so the check still finds it and brings the panel up again
        // for the second half.
        Assert.True(manager.CheckForReward());

        ((UIPrizeProgressionBarBase)panel.prizeProgressionBar!).PrizeOffered += _ => throw new InvalidOperationException("A broken prize");
        // The day's 100 coins and its claim survive the failing prize step. The prize itself stays
        // unclaimed, and the panel still closes.
        game.Do("until daily-panel", "wait 1", "tap claim", "wait 4", "not-see daily-panel", "not-see prize-popup", "expect Coin 100",
            "expect DailyReward_1_3_Claimed 1", "expect DailyPrize_1_3_Claimed null");
        Assert.Equal(2, told);
    });

    [Fact]
    public void TheBankedShareIsStoredWithTheClaimBeforeAnythingFlies() => FreshGame.Play(Setup, static (game, setup) =>
    {
        const string Banking = """{"maxMoneyAmount":5000,"maxSkipItAmount":5,"setsData":[{"rewardsData":[{"rewardType":"money","amount":50,"amountToBank":20},""" +
            """{"rewardType":"skipit","amount":1},{"rewardType":"money","amount":100}]}]}""";
        // Serializing the text once more turns it into a quoted and escaped string, which passes
        // as a single value of the remote command.
        Play(game, setup, $"remote DAILYREWARDS_CONFIG {System.Text.Json.JsonSerializer.Serialize(Banking)}", "start",
            "until daily-panel", "wait 1", "tap claim");
        UIDailyRewardsPanel panel = DailyRewardsManager.Instance!.dailyRewardsPanel;

        // Read straight after the tap with no wait between. The 20 banked coins come on top of the
        // 50 paid and are not taken from them, and they are kept under the set's third day.
        Assert.Equal((1, 50, 20), (Store.GetInt("DailyReward_1_1_Claimed"), Store.GetInt(GameManager.CoinKey), Store.GetInt("DailyRewards_Banked_1_3")));
        Assert.True(panel.Object.Active);
    });

    // Three icons leave 0.01 s apart and land after 1 s; the last one's bounce takes 0.25 s more.
    [Fact]
    public void AFlightEndsWithItsLastBounceAndItsIconsKeepTheTemplatesTurn() => FreshGame.Play(Setup, static (game, setup) =>
    {
        Play(game, setup, "start", "until daily-panel");
        UiSendCurrencyVfx flight = UiSendCurrencyVfx.Existing!;
        SceneObject from = new("from"), to = new("to"), icons = new("icons");
        flight.Object.Child(from).Child(to.At(300, 500)).Child(icons);
        Template coin = () => Ui.Icon("coin", 84).Turned(z: 30);
        int frames = 0, iconsSeen = 0;
        bool done = false;

        // Starts the flight outside the calendar's own claim, between two bare objects, so that
        // only its timing and turning are measured.
        flight.SendCurrency(3, from, to, coin, () => done = true, null, icons);
        // The limit of 120 frames, two seconds at 60 a frame rate, makes a flight that never
        // reports its end fail instead of hanging the test.
        for (; !done && frames < 120; frames++)
        {
            game.Frames(1);
            foreach (SceneObject icon in icons.Children.Where(icon => icon.Active))
            {
                iconsSeen++;
                // A quaternion and its negative are the same rotation, hence the absolute value: a
                // dot product near 1 or -1 both mean the icon kept its 30 degrees.
                Assert.True(MathF.Abs(Quaternion.Dot(icon.Rotation, Quaternion.Euler(0, 0, 30))) > 0.9999f);
            }
        }

        // Without a visible icon the rotation check above would have checked nothing.
        Assert.True(iconsSeen > 0);
        // The last icon leaves at 0.02 s, so the earliest end is 0.02 + 1 + 0.25 = 1.27 s. The
        // upper bound leaves room for three frames of rounding.
        Assert.InRange(frames / 60f, 1.27f, 1.32f);
        Assert.Equal(1, to.Scale.X, 3);
    });

    /// <summary>
    /// The test's own lines run after Setup, so they can set a value anew. Setup does not start the
    /// game, so start has to be among those lines, after the settings it depends on.
    /// </summary>
    static void Play(Session game, string setup, params string[] lines) => game.Do([.. setup.Split('\n'), .. lines]);

    /// <summary>
    /// Counts through the private field that the language keeps behind an event declared without
    /// accessors and names like the event. The field is null when nobody listens, which counts as
    /// 0. Giving the event its own add and remove would take that field away and break this helper.
    /// </summary>
    static int Listeners(DailyRewardsManager manager) =>
        (typeof(DailyRewardsManager).GetField(nameof(DailyRewardsManager.CurrentDailyRewardDayToClaimChanged),
            BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(manager) as Delegate)?.GetInvocationList().Length ?? 0;
}

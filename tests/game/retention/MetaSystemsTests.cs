/*
 * Covers the services around the run: reward buttons, package analytics, the day count and the
 * life of DayManager. The button tests spawn their own canvas through AddButtons, whose buttons
 * write their name into a shared list when they pay, so the list shows who paid and how often. The
 * other tests read the log or DayManager.Instance after scripted clock changes, destruction and
 * scene loads.
 */
using Brassline.Game;
using RiviDezuz.Internal.MetaSystems;
using static Brassline.Tests.AdBreaks;

namespace Brassline.Tests;

public sealed class MetaSystemsTests
{
    [Fact]
    public void AButtonPaysOnceForItsOwnVideoAndForNoOther() => FreshGame.Play(static game =>
    {
        game.StartWithAds("");
        List<string> paid = [];
        AddButtons(paid, "left", "right");

        // Neither a video closed early nor one that fails may pay, and neither may leave the
        // button waiting to claim a later video.
        foreach (string press in (string[])[Close, Fail])
        {
            game.Do("wait 0.1", "tap left");
            game.Answer(press);
        }
        // This video belongs to neither button, so a claim left over from the two failed tries
        // would show up as a payment.
        game.WatchVideo();
        Assert.Empty(paid);

        game.Do("tap right");
        game.Answer(Grant);
        game.WatchVideo();
        Assert.Equal(["right"], paid);

        Store.SetBool("UnlimitedSkipRv", true);
        EventManager.AdSkipped?.Invoke();
        // With unlimited skips each tap pays at once without a video. SkipRv still counts down and
        // may pass below zero.
        game.Do("see left-ticket", "tap left", "tap left", "expect SkipRv -2", "expect WatchedRVs 3");
        Assert.Equal(["right", "left", "left"], paid);
    });

    [Fact]
    public void AButtonAlsoPaysWhenTheRewardComesBeforeTheClose() => FreshGame.Play(static game =>
    {
        game.Do("set Level 5", "start");
        new VoidOrvoQuillProxyImplementation().Inject();
        List<string> paid = [];
        AddButtons(paid, "left");

        // No answer is scripted between the taps, so each reward must arrive within its own tap
        // and leave the button ready for the next.
        game.Do("wait 0.1", "tap left", "tap left");

        Assert.Equal(["left", "left"], paid);
    });

    [Fact]
    public void PackagesReportEachChangeOnce() => FreshGame.Play(static game =>
    {
        const string Prefix = "Design Event : InternalPackage:";
        List<string> sent = [];
        Log.Written += line => sent.AddRange(line.Message.StartsWith(Prefix) ? [line.Message[Prefix.Length..]] : []);
        game.Do("start", "wait 1");
        Assert.Equal(["AFKTimer:1:Installed:0", "DailyRewards:4:Installed:0", "AFKTimer:1:Enabled:0"], sent);

        sent.Clear();
        string id = MetaPackages.PackageInfo_AFKTimer.Id;
        MetaServices.PackageAnalyticsInstalled(id);
        // Only changes are logged. Round one sends Suggested, as the package is already enabled
        // and a trigger before any suggestion is dropped. Round two sends Triggered, while
        // switching off sends nothing. Round three sends Enabled and Suggested, its trigger being
        // dropped because the suggestion was off.
        foreach (bool on in (bool[])[true, false, true])
        {
            MetaServices.PackageAnalyticsEnabled(id, on);
            MetaServices.PackageAnalyticsTriggered(id);
            MetaServices.PackageAnalyticsSuggested(id, on);
        }
        Assert.Equal(["Suggested", "Triggered", "Enabled", "Suggested"], sent.Select(line => line.Split(':')[2]));
    });

    /// <summary>
    /// A missing value, a word and a number too large to be a date all count as no earlier launch,
    /// so the first day is the one on the clock at start.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"yesterday\"")]
    [InlineData("\"9000000000000000000\"")]
    public void DaysAreCountedByDateFromTheFirstReadableLaunch(string stored) => FreshGame.Play(stored, static (game, stored) =>
    {
        game.Do(stored == "null" ? "" : $"set {DayManager.FirstLaunchPrefKey} {stored}", "clock 2030-01-15T23:58:00", "start");
        DayManager days = DayManager.Instance!;
        Assert.Equal((0, 1, 1), (days.ElapsedDaysSinceFirstLaunch, days.CurrentWeek, days.CurrentDay));

        // Little more than five times 24 hours have passed, but six midnights, so the count is 6:
        // still week 1, and day 7.
        game.Do("clock 2030-01-21T00:01:00");
        Assert.Equal((6, 1, 7), (days.ElapsedDaysSinceFirstLaunch, days.CurrentWeek, days.CurrentDay));

        days.SimulateEndOfDay();
        // Checking again must keep the stored first launch. Day 7 then opens week 2 at day 1.
        days.CheckFirstLaunch();
        Assert.Equal((7, 2, 1), (days.ElapsedDaysSinceFirstLaunch, days.CurrentWeek, days.CurrentDay));
    });

    [Fact]
    public void ASecondDayManagerWaitsAndTakesOverForGoodWhenTheFirstIsGone() => FreshGame.Play(static game =>
    {
        game.Do("start");
        DayManager first = DayManager.Instance!;
        var spare = new DayManager();
        new SceneObject("spare days").Add(spare).Spawn();
        Assert.Same(first, DayManager.Instance);

        first.Object.Destroy();
        game.Do("wait 0.1");
        Assert.Same(spare, DayManager.Instance);

        // The successor has to survive a scene load as well, or Instance would be lost with the
        // old scene.
        Scenes.Load(Scenes.Active.Name);
        game.Do("wait 0.5");
        Assert.Same(spare, DayManager.Instance);
        Assert.True(spare.Object.Exists());
    });

    static void AddButtons(List<string> paid, params string[] names) =>
        Ui.Canvas("offers", 90).Child(Ui.Row(20, names.Select(name => VideoButton(name, paid)))).Spawn();

    static SceneObject VideoButton(string name, List<string> paid)
    {
        // The ticket's name carries the button's name, so a script can look for one button's
        // ticket look.
        SceneObject video = Ui.Icon("video", 80), ticket = Ui.Icon("ticket", 80).Named($"{name}-ticket");
        var button = new UIRewardVideoButton { placement = name, rvMode = video, skipWithTicketsMode = ticket };
        button.onRewardedVideoAdRewardedCallback += () => paid.Add(name);
        return Ui.Button(name, Hue.Amber, 200, 200, video, ticket).Add(button);
    }
}

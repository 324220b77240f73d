/*
 * Checks the analytics of a running SDK by what it sends: tests start it, act inside it with Do,
 * and read the results with Tracked and Attributed. Relaunch followed by Start stands for a new
 * run of the game, which shows what was saved. Time comes from VirtualClock, so minutes and days
 * away cost no waiting. The last two tests work on the database and the monetization profile
 * directly, without starting the SDK.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class AnalyticsTests : SdkTest
{
    /// <summary>
    /// A run of capitals is one word up to the capital that begins the next, so "SDKUserID" splits
    /// into three words. A digit starts no new word.
    /// </summary>
    [Theory]
    [InlineData("LevelFirstCompletion", "level_first_completion")]
    [InlineData("Key1", "key1")]
    [InlineData("UserTriesToShowAnAd", "user_tries_to_show_an_ad")]
    [InlineData("SDKUserID", "sdk_user_id")]
    public void NamesAreSentInUnderscoreCase(string name, string sent) =>
        Assert.Equal(sent, AnalyticsEvent.ToUnderscoreCase(name));

    [Fact]
    public void ALevelsFirstCompletionCountsAttemptsAcrossRunsAndOnlyForegroundTime()
    {
        Start();
        Do(static () => Analytics.LevelStarted(5));
        Relaunch();
        Start();
        Do(static () => Analytics.LevelStarted(5));
        // The level was started once in each run, which makes two attempts. The 30 seconds in
        // front count towards its duration and the two minutes away do not.
        VirtualClock.Advance(TimeSpan.FromSeconds(30));
        StayAway(minutes: 2);
        Do(static () =>
        {
            Analytics.LevelCompleted();
            // Playing the level again must send no second first completion. The history begins a
            // new count, with one attempt and one previous win.
            Analytics.LevelStarted(5);
            Analytics.LevelCompleted();
        });

        AssertJson("[{level_duration:30,attempts:2,level_id:5}]", Tracked("level_first_completion"));
        Assert.Equal((1, 1), Get(static () =>
            Analytics.Database.LevelHistory.Levels[5] is { } level ? (level.Attempts, level.PreviousWins) : default));
        Assert.Equal(["Level_achieved_5"], Attributed("Level_achieved"));
    }

    [Fact]
    public void TheLastOfManySavesIsWhatTheNextLaunchReads()
    {
        Start();
        Do(static () =>
        {
            // Twenty saves follow each other without a pause. If an earlier one were written last,
            // the next run would read a lower level.
            for (int level = 1; level <= 20; level++) Analytics.LevelStarted(level);
        });
        Relaunch();
        Start();

        Assert.Equal((20, 20), Get(static () => (Analytics.CurrentLevelId, Analytics.Database.LevelHistory.Levels.Count)));
    }

    [Fact]
    public void AFirstCompletionWithoutAStartLastedNoTime()
    {
        Start();
        // Time passes but no level was started, so the duration is 0 and the completion itself
        // counts as one attempt.
        VirtualClock.Advance(TimeSpan.FromSeconds(30));
        Do(static () => Analytics.LevelCompleted());

        AssertJson("[{level_duration:0,attempts:1,level_id:0}]", Tracked("level_first_completion"));
    }

    [Fact]
    public void EventsCarryTheirDimensionsReferencesAndExtras()
    {
        Start();
        Do(static () =>
        {
            // The empty second dimension is left out of the event, and the extra entry lands
            // beside the dimensions, not inside them.
            Analytics.DesignEvent(
                "LoadingTime", new DesignDimensions("cold", "", Score: 2), new Dictionary<string, object> { ["x"] = 1 });
            // These placements come back below as the references of the first two resource flows,
            // so the calls have to come before the loop.
            Analytics.Ads.UserTriesToShowAnAd("revive", AdTypeNames.RewardedVideo);
            Analytics.Ads.UserTriesToShowAnAd("level_end", AdTypeNames.Interstitial);
            // Sends one flow for each reason in the order of their values, which the list of
            // expected references follows. A new or moved reason changes that list.
            foreach (ResourceFlowReason reason in Enum.GetValues<ResourceFlowReason>())
                Analytics.ResourceFlowEvent(ResourceFlowType.Source, "coin", 1, 1, "", "", reason);

            Analytics.ResourceFlowEvent(ResourceFlowType.Sink, "coin", -1, 0, "", "", ResourceFlowReason.Other);
            OrvoQuill.Bridge.TrackDesignEvent("FromProxy", 3);
        });

        AssertJson("[{dimensions:{key1:'cold',score:2.0},x:1}]", Tracked("LoadingTime"));
        AssertJson("[{dimensions:{score:3.0}}]", Tracked("FromProxy"));
        Assert.Equal(
            ["revive", "level_end", "", null, "", "Other"], Tracked("resource_flow").Select(data => (string?)data["reference"]));
        Assert.StartsWith("flowAmount cannot be negative", Assert.Single(Errors));
    }

    [Fact]
    public void OnlyMoreThanTenMinutesAwayStartsANewSession()
    {
        Start();
        StayAway(minutes: 0);
        // Exactly ten minutes is not yet enough for a new session.
        StayAway(minutes: 10);
        VirtualClock.Advance(TimeSpan.FromSeconds(40));
        StayAway(minutes: 30);

        AssertJson("[{session_number:1,offline_time:0.0},{session_number:2,offline_time:30.0}]", Tracked("session_started"));
        // The first session is reported when the second begins. Its length is the 40 seconds in
        // front, without the ten minutes of pause.
        AssertJson("[{session_number:1,session_length:40}]", Tracked("session_played"));
        Assert.Single(Tracked("game_launched"));
    }

    [Fact]
    public void AShortPauseLeavesOneWatchOnTheNetwork()
    {
        Start();
        // If the return started a second watch beside the first, the loss of the network below
        // would be reported twice.
        StayAway(minutes: 0);
        Application.IsReachable = false;
        Seconds(25);

        AssertJson("[{reachability:'reachable'},{reachability:'unreachable'}]", Tracked("network_reachability"));
    }

    [Fact]
    public void MilestonesAreSentOnceEvenWhenSkippedOver()
    {
        Start();
        // Day 8 jumps over the marks for days 1, 3 and 7, and all of them are sent. The launch a
        // day later repeats none. The counter goes up once in each run, so reaching 2 shows that
        // it is kept between runs.
        foreach (int days in (int[])[8, 1])
        {
            Relaunch(() => VirtualClock.Advance(TimeSpan.FromDays(days)));
            Start();
            Do(static () => AttributionEventCounter.IncrementValue(AttributionEventCounter.RvWatched));
        }

        Assert.Equal(["Retention_D1", "Retention_D3", "Retention_D7", "RV_watched_2"], Attributed("R"));
    }

    [Fact]
    public void AdViewsAreSummedOverTheCadenceEvenWhenItIsLowered()
    {
        Start();
        Do(static () =>
        {
            var settings = new AdViewEventSettings { Enabled = true, Cadence = 3, RevenueThreshold = 1 };
            var manager =
                new AttributionAdViewEventManager(new ConfigHandle<AttributionConfig>(new() { BannerSettings = settings }));
            // The first three views sum to 0.75, below the threshold of 1, so nothing is sent and
            // the sum is dropped. The next three give 1.5, which is sent. The last two wait with a
            // sum of 2.
            Pay(0.25, 0.25, 0.25, 0.5, 0.5, 0.5, 1, 1);
            // Two views are already waiting when the cadence falls to 2, so the next makes three.
            // A check for exactly the cadence would miss it; the sum of 3 has to be sent.
            settings.Cadence = 2;
            Pay(1);

            void Pay(params double[] revenues) => Array.ForEach(
                revenues, revenue => manager.OnAdRevenue(new AdRevenueData { AdType = AdTypeNames.Banner, Revenue = revenue }));
        });
        Seconds(1.1f);

        AssertJson(
            "[{ad_type:'banner',revenue:'1.5',currency:'USD'},{ad_type:'banner',revenue:'3',currency:'USD'}]",
            [.. AttributionLines.Select(line => line["partner"]).OfType<JToken>()]);
    }

    /// <summary>
    /// Without a file the old key gives 12. A readable file wins over the key, even with a null
    /// part. A damaged file gives an empty database and not the old key's value.
    /// </summary>
    [Theory]
    [InlineData(null, 12)]
    [InlineData("""{"LevelHistory":{"CurrentLevelId":4},"AdsHistory":null}""", 4)]
    [InlineData("""{"LevelHistory":{"CurrentLevelId":4,""", 0)]
    public void TheDatabaseComesFromItsFileOrElseFromTheOldKey(string? file, int level)
    {
        Store.SetString("com.rividezuz.orvoquill.analytics-database", """{"LevelHistory":{"CurrentLevelId":12}}""");
        if (file is not null)
            IFileSystem.Default.WriteTextFile(TargetDirectory.Persistent, "Analytics/analytics-database.json", file);
        // The first load has to carry the old key over into the file, because the store is emptied
        // before the second load reads the level.
        AnalyticsDatabase.Load(IFileSystem.Default);
        Store.DeleteAll();

        Assert.Equal(level, AnalyticsDatabase.Load(IFileSystem.Default).LevelHistory.CurrentLevelId);
    }

    [Fact]
    public void TheMonetizationProfileKeepsEightDaysAndFiftyImpressions()
    {
        var profile = new PlayerMonetizationProfile(IFileSystem.Default);
        Finish(profile.TrackAdRevenue(new AdRevenueData { AdType = AdTypeNames.Banner, Revenue = 1000 }));
        // The 1000 is now eight days old and still counts for a span of 8: 1000 + 50 × 2 = 1100.
        // For today alone it is 100.
        VirtualClock.Advance(TimeSpan.FromDays(8));
        for (int i = 0; i < 50; i++)
            Finish(profile.TrackAdRevenue(new AdRevenueData { AdType = AdTypeNames.Banner, Revenue = 2 }));
        Assert.Equal((100, 1100), (profile.GetRollingLtvForDays(0), profile.GetRollingLtvForDays(8)));

        profile = new PlayerMonetizationProfile(IFileSystem.Default);
        Finish(profile.Initialize());
        // After reloading, the old 1000 is gone even for a span of 30 days.
        Assert.Equal(100, profile.GetRollingLtvForDays(30));
        // The 50 kept impressions average 2, which shows that the 1000 was pushed out. Asking for
        // more than are kept gives 0.
        Assert.Equal((2, 0), (profile.GetBannerAbpForImpressions(50), profile.GetBannerAbpForImpressions(51)));
    }

    /// <summary>
    /// Parsing lets the expected text use bare names and single quotes. Both sides are then
    /// compared as compact text, so order matters and 30 differs from 30.0.
    /// </summary>
    static void AssertJson(string expected, JToken[] actual) =>
        Assert.Equal(JToken.Parse(expected).ToString(Formatting.None), JsonConvert.SerializeObject(actual));

    /// <summary>
    /// The clock moves between pause and return. Zero minutes is still a full pause and return.
    /// </summary>
    void StayAway(int minutes)
    {
        Application.SetPaused(true);
        VirtualClock.Advance(TimeSpan.FromMinutes(minutes));
        Application.SetPaused(false);
    }
}

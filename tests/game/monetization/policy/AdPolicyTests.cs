/*
 * Checks when ads may interrupt the game, what their callers hear, and where the banner may lie.
 * The tests set stored values and remote settings through StartWithAds, then move Ads.RunnerTime,
 * the clock that interstitials wait on, by hand instead of waiting. Ads are ended with one of the
 * presses Close, Fail or Grant. The daily video limit and the banner are checked through the same
 * running game, since both depend on levels being loaded and left.
 */
using Brassline.Game;
using static Brassline.Tests.AdBreaks;

namespace Brassline.Tests;

public sealed class AdPolicyTests
{
    /// <summary>
    /// The gap is counted from the later of the last video and the last interstitial. At level 12
    /// with the video at 10, an interstitial at 10 leaves a gap of 2 and one is due; an
    /// interstitial at 11 leaves 1 and none is.
    /// </summary>
    const string ByLevels = "remote IS_INTERVAL 2; set LastWatchedRewardedLevel 10";
    const string Pressure =
        """remote IS_PRESSURE_NON_RV_WATCHERS_CONFIG {"enabled":true,"firstLevelCheck":3,"regularLevelCheck":2,"timer":1}""";
    const string InstalledFiveDaysAgo = "set DayManager_FirstLaunch_Time \"640298304000000000\"";
    /// <summary>
    /// With 30 on the clock, the step at threshold 5 (a wait of 20) makes an ad due, while the step
    /// at threshold 2 (a wait of 90) does not. System 1 picks its step by the first launch time,
    /// system 2 by the session number, so session 6 reaches the second step.
    /// </summary>
    const string Evolving = """
        set Last_IsTime 30.0; remote EVO_IS_CONFIG {"thresholdData":[{"threshold":2,"interFrequency":90},
          {"threshold":5,"interFrequency":20}]}
        """;

    [Theory]
    [InlineData("set Last_IsTime 59.0", false)]
    [InlineData("set Last_IsTime 10.0; set RvWatchedTimer 1", true)]
    [InlineData(ByLevels + "; set Level 11", false)]
    [InlineData(ByLevels + "; set Level 12; set LastWatchedInterLevel 10", true)]
    [InlineData(ByLevels + "; set Level 12; set LastWatchedInterLevel 11", false)]
    [InlineData(Pressure + "; set Level 3", true)]
    [InlineData(Pressure + "; set Level 3; set LastWatchedRewardedLevel 2", false)]
    [InlineData(Evolving + "; remote EVO_IS_SYSTEM 1", false)]
    [InlineData(Evolving + "; remote EVO_IS_SYSTEM 1; " + InstalledFiveDaysAgo, true)]
    [InlineData(Evolving + "; remote EVO_IS_SYSTEM 2; set SESSSION_NUMBER 6", true)]
    public void AnInterstitialShowsOnlyWhenDueAndItsCallerHearsOnce(string setUp, bool due) =>
        FreshGame.Play((setUp, due), static (game, row) =>
        {
            game.StartWithAds(row.setUp);
            int done = 0;

            // Tuple parts are evaluated from left to right, so CanShowInterstitial is read before
            // the call can change the state it depends on.
            Assert.Equal((row.due, row.due), (Ads.CanShowInterstitial, Ads.CallInterstitial("Test", () => done++)));
            // A refused call runs its callback at once. An accepted one holds it back until the ad
            // is closed, so the caller can go on in both cases.
            Assert.Equal(row.due ? 0 : 1, done);
            if (row.due) game.Do("wait 0.3", Close);
            Assert.Equal(1, done);
        });

    /// <summary>
    /// The first video restarts the clock from 70 under both settings. The second comes at 7, and
    /// only with RV_COOLDOWN_RESET on does it bring the clock back to 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 7)]
    public void AVideoRestartsTheClockAndShortensOneWait(bool alwaysRestarts, int afterSecond) =>
        FreshGame.Play((alwaysRestarts, afterSecond), static (game, row) =>
        {
            game.StartWithAds($"set Last_IsTime 70.0; remote RV_COOLDOWN_RESET {(row.alwaysRestarts ? "true" : "false")}");
            game.WatchVideo();
            Assert.False(Ads.CanShowInterstitial);

            Ads.RunnerTime = 7;
            game.WatchVideo();
            Assert.Equal(row.afterSecond, Ads.RunnerTime);

            // After a video, 10 on the clock is enough for one interstitial. That one uses up the
            // short wait, so afterwards even 59 is too early.
            Ads.RunnerTime = 10;
            Assert.True(Ads.CallInterstitial("Test", null));
            game.Answer(Close);
            Ads.RunnerTime = 59;
            Assert.False(Ads.CanShowInterstitial);
        });

    [Fact]
    public void HoweverAnAdEndsSoundAndTimeComeBack() => FreshGame.Play(static game =>
    {
        game.StartWithAds("");
        // A scale other than 1 shows that the ad gives back the value it found instead of a fixed
        // normal speed.
        Time.Scale = 0.5f;
        int paid = 0, done = 0;
        foreach ((bool isVideo, string press) in new[] { (true, Close), (true, Fail), (true, Grant), (false, Close),
            (false, Fail) })
        {
            // The clock is wound on in each round because an interstitial that is not due would
            // never freeze the game.
            Ads.RunnerTime = 60;
            if (isVideo) Ads.CallRewarded("Test", () => paid++);
            else Ads.CallInterstitial("Test", () => done++);
            game.Frames();
            Assert.True(IsFrozenAndSilent);

            game.Answer(press);
            Assert.True(IsLiveAndAudible);
            Assert.Equal(0.5f, Time.Scale);
        }
        // Of three videos only the granted one pays and counts as watched, while both
        // interstitials call back, the failed one too.
        Assert.Equal((1, 2, 1), (paid, done, Ads.WatchedRVs));
    });

    [Fact]
    public void TheDailyLimitIsRefreshedByInterstitialsOrByADayPassing() => FreshGame.Play(static game =>
    {
        // The stored count of 9 is far over the limit of 1, but the reset time beside it cannot be
        // read, so the count does not hold and the player starts below the limit.
        game.StartWithAds("remote BUYPIECE_RV_LIMITATION 1; remote BUYPIECE_RV_LIMITATION_REFRESH 2; "
            + "set RvsWatchedToday 9; set RvLimitResetTime \"soon\"");
        Assert.False(Ads.HasReachedDailyRvLimit);

        game.WatchVideo();
        for (int shown = 0; shown < 2; shown++)
        {
            // Checked before each of the two interstitials: after the first the limit must still
            // stand, and only the second lifts it.
            Assert.True(Ads.HasReachedDailyRvLimit);
            Ads.RunnerTime = 60;
            Ads.CallInterstitial("Test", null);
            game.Answer(Close);
        }
        Assert.False(Ads.HasReachedDailyRvLimit);

        // The limit is looked at again when a level loads. At 11:00 it still stands and at 13:00
        // it is lifted, so the reset time lies between the two and not at midnight.
        game.WatchVideo();
        game.Do("clock 2030-01-16T11:00:00");
        Ads.GameManagerOnLevelLoaded(5);
        Assert.True(Ads.HasReachedDailyRvLimit);

        game.Do("clock 2030-01-16T13:00:00", "levels 1");
        Assert.False(Ads.HasReachedDailyRvLimit);
    });

    [Fact]
    public void ABannerKeptOutOfTheMenuShowsInEveryRun() => FreshGame.Play(static game =>
    {
        game.StartWithAds("set Level 3; remote BOTTOMBAR_WITHBANNER false");
        // The second round starts from the menu after a finished run, so it also shows that the
        // banner went away again and can come back.
        for (int run = 0; run < 2; run++)
        {
            game.Do("wait 1", "not-see \"Placeholder banner ad\"", "tap battle", "wait 4", "see \"Placeholder banner ad\"",
                "levels 1");
        }
    });

    [Fact]
    public void TheBannerCoversNoButton() => FreshGame.Play(static game =>
    {
        game.Do("""remote SPECIAL_LEVELS_CONFIG {"enabled":true,"specialLevelsList":[5],"specialLevels":[{"data":{}}]}""");
        game.StartWithAds("remote WEAPONPOWERS_ENABLED true; set Tutorial1Started 1; set ChestLevelString \"400000000\"");
        HashSet<string> seen = [];
        Ads.Run(Inspect());
        game.Do("tap settings", "wait 1", "tap close", "drag slot0 weapon", "wait 1.5", "tap claim", "wait 1.5");
        game.Do("tap battle", "wait 1", "tap decline", "until power-fire", "wait 1", "levels 3");
        // Names that must have been met at rest. Without this list the test could pass because the
        // tour never reached the screens in question.
        string[] met = ["sound", "tile", "play-special", "power-fire", "battle", "buy-piece", "revive", "claim-video"];
        Assert.Empty(met.Except(seen));

        IEnumerator<Wait> Inspect()
        {
            // Runs once a frame beside the scripted tour and has no end of its own. A button
            // counts as resting when the same sighting, area included, turns up in two frames
            // running.
            for (HashSet<Sighting> before = []; ;)
            {
                yield return Wait.Frame;
                // The banner is itself pressable and lies in the strip being checked, so it has to
                // be left out.
                HashSet<Sighting> now = [.. Interface.Pressables().Where(button => button.Object.Name != "banner")];

                // Only buttons at rest: some pages slide in from below.
                foreach (Sighting button in now.Intersect(before))
                {
                    seen.Add(button.Object.Name);
                    if (button.Area.Min.Y < AdManager.GetBannerHeight()) Log.Error($"The banner covers {button.Object}.");
                }
                before = now;
            }
        }
    });
}

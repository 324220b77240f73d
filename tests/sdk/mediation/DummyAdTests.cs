/*
 * Checks the dummy ads that stand in for a real ad network, from the first load to the events,
 * counters and banner space they cause. StartListening starts a run, time passes in simulated
 * frames through Seconds, Frames and SecondsUntil, and Tap presses the buttons of the ad pages.
 * Heard returns the events since it was last called, so each call also clears the way for the next
 * check. Settings have to be in place before StartListening, and Relaunch followed by another
 * StartListening gives a second session on the same stored data.
 */
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class DummyAdTests : AdsTest
{
    const string Prefix = "com.rividezuz.orvoquill.";

    [Fact]
    public void ARewardedAdIsReadyThreeSecondsAfterTheStartAndAfterEachClose()
    {
        StartListening();
        for (int round = 0; round < 3; round++)
        {
            Assert.InRange(SecondsUntil(() => RewardedIsAvailable), 2.8f, 3.2f);
            Assert.True(Get(static () => OrvoQuill.Bridge.IsHighValueRewardedVideoAdAvailable()));
            // The event may trail the ad's readiness by up to a second, with two frames of
            // tolerance. Polling Heard also uses up the close event that the previous round's tap
            // left.
            Assert.InRange(SecondsUntil(() => Heard().Contains("available True")), 0, 1 + 2 * FrameSeconds);

            Do(static () => OrvoQuill.Bridge.ShowRewardedVideoAd("revive"));
            Seconds(1.4f);
            Assert.Equal(["started revive", "available False"], Heard());
            Tap("close-button");
        }

        Assert.Empty(LoggedErrors());
    }

    [Theory]
    [InlineData("grant-reward-button", 1, "closed revive", "reward 1 Reward revive")]
    [InlineData("close-button", 0, "closed revive")]
    [InlineData("fail-to-show-button", 0, "failed revive")]
    public void ARewardedPageAnswersOnceEvenWithTimeStoppedAndAcrossASceneLoad(string button, int rewards, params string[] events)
    {
        StartListening();
        ShowRewarded();
        // With game time stopped and the scene reloaded, the page has to survive and still answer,
        // so it can depend on neither.
        Time.Scale = 0;
        Scenes.Load(Scenes.Active.Name);
        Seconds(1.5f);
        // Drops the events of the show itself, leaving only the answer to compare.
        Heard();
        // A point near the corner, away from the buttons, must hit the page's blocker and not the
        // game below.
        Assert.IsType<Blocker>(Interface.ControlAt(new Vector2(5, 5)));

        Tap(button);

        Assert.Equal(events, Heard());
        Assert.Equal(0, Seen("page"));
        Assert.Equal(rewards, Store.GetInt(Prefix + "lifetime_rw_watched"));
        Assert.Equal(rewards, Tracked("rewarded_ad_taken").Length);
        Assert.Single(Tracked(button == "fail-to-show-button" ? "rewarded_ad_show_failed" : "rewarded_ad_closed"));
        // Time is still stopped here, so the next load has to run on real time as well.
        Until(() => RewardedIsAvailable, limitSeconds: 3);
        Assert.Empty(LoggedErrors());
    }

    [Theory]
    [InlineData("close-button", "interstitial closed break")]
    [InlineData("fail-to-show-button", "interstitial failed break")]
    public void AnInterstitialAnswersOnceAndLoadsAgain(string button, string answer)
    {
        StartListening();
        Seconds(4.5f);
        Assert.Equal(["interstitial ready", "available True"], Heard());

        Do(static () => OrvoQuill.Bridge.ShowInterstitial("break"));
        Tap(button);

        Assert.Equal(["interstitial shown break", answer], Heard());
        // The next interstitial takes about two seconds, counted from the tap.
        Assert.InRange(SecondsUntil(() => InterstitialIsAvailable), 1.9f, 2.1f);
        // The show is what counts as watched, so a page that then reports a failure gives the same
        // numbers as one that is closed.
        Assert.Equal(1, Get(static () => Analytics.Ads.InterstitialAdsWatched));
        Assert.Equal("break", (string?)Assert.Single(Tracked("interstitial_ad_first_watched_ever"))["placement_name"]);
        // The two prefixes differ only in case and name separate events, one with the count and
        // one without.
        Assert.Equal(["IS_watched_1", "is_watched"], [.. Attributed("IS_"), .. Attributed("is_")]);
    }

    [Fact]
    public void RewardsAreCountedForTheSessionAndForTheInstall()
    {
        StartListening();
        TakeReward();
        TakeReward();
        Seconds(1.1f);
        Relaunch();
        StartListening();
        TakeReward();

        // Two rewards in the first session and one in the second: the total of 3 outlives the
        // relaunch, "first in session" is tracked twice, and "first ever" once.
        Assert.Equal(3, Get(static () => Analytics.Ads.RewardedAdsWatched));
        Assert.Equal(2, Tracked("rewarded_ad_first_taken_session").Length);
        Assert.Single(Tracked("rewarded_ad_first_taken_ever"));
        // The plain event comes with each reward; the "2rv" one joins it at the second only.
        Assert.Equal(
            ["count_rv-is_watched", "count_rv-is_watched", "count_2rv_watched", "count_rv-is_watched"], Attributed("count_"));
        Assert.Equal(["RV_watched_2"], Attributed("RV_"));

        void TakeReward()
        {
            ShowRewarded();
            Tap("grant-reward-button");
        }
    }

    [Fact]
    public void AShowWithNothingLoadedFailsAtOnceAndSaysWhy()
    {
        StartListening();

        // Loading takes about three seconds, so a show right after the start finds nothing ready.
        Do(static () => OrvoQuill.Bridge.ShowRewardedVideoAd("early"));

        Assert.Equal(["failed early"], Heard());
        Assert.Equal("AdLoading", (string?)Assert.Single(Tracked("ad_show_failed"))["reason"]);
        Assert.Contains("Ad show failed: AdLoading", Assert.Single(LoggedErrors()));
    }

    [Fact]
    public void ABannerAskedForEarlyAppearsByItselfAndMakesRoomForItself()
    {
        // The banner is requested before the ad layer starts, and that request must not be lost.
        Do(static () => OrvoQuill.Bridge.LoadBanner());
        StartListening();
        Do(static () => OrvoQuill.Bridge.ShowBanner());

        Until(() => BannerHeight > 0, limitSeconds: 4.2f);
        Assert.InRange(BannerHeight, 50, 100);
        // Areas are given by two corners with y growing upwards. A bottom banner 50 high therefore
        // leaves (0, 50) to the screen's size, while a top banner lowers the upper corner instead.
        Assert.Equal(new Area(new Vector2(0, BannerHeight), Screen.Size), FreeArea());
        Tap("banner");
        Assert.Single(Tracked("banner_ad_clicked"));

        Do(static () => OrvoQuill.Bridge.SetBannerPosition(BannerPosition.Top));
        Assert.Equal(new Area(Vector2.Zero, Screen.Size - new Vector2(0, BannerHeight)), FreeArea());

        Do(static () => OrvoQuill.Bridge.LoadBanner());
        Seconds(2.2f);
        Do(static () => OrvoQuill.Bridge.ShowBanner());
        Scenes.Load(Scenes.Active.Name);
        Frames(3);
        // A reload, a second show and a scene change must still leave a single banner.
        Assert.Equal(1, Seen("banner"));

        Do(static () => OrvoQuill.Bridge.DestroyBanner());
        Frames();
        Assert.Equal((0, Area.WholeScreen), (Seen("banner"), FreeArea()));

        Area FreeArea() => Get(static () => BannerSafeAreaHelper.GetBannerAdjustedSafeArea());
    }

    [Fact]
    public void PromptsLetATesterFailProlongAndSkipLoadsInRealTime()
    {
        Configure("sdk-ads-dummy", """{"ShowAdPrompts": true}""");
        StartListening();
        Time.Scale = 0;
        Scenes.Load(Scenes.Active.Name);
        Frames(3);
        // Prompts appear although time is stopped and the scene was replaced.
        Assert.Equal(2, Seen("ad-load-prompt"));

        Tap("cancel-button"); // The high-value rewarded unit. The other one's prompt joins the stack.
        Tap("add-time-button"); // The interstitial.
        // The added time delays the interstitial but does not fail it.
        Assert.InRange(SecondsUntil(() => InterstitialIsAvailable), 2.5f, 3);
        // The high-value unit was cancelled and the other one's prompt is unanswered, so nothing
        // rewarded is ready until "skip-button" completes that load at once.
        Assert.False(RewardedIsAvailable);
        Tap("skip-button");

        Assert.True(RewardedIsAvailable);
        Assert.False(Get(static () => OrvoQuill.Bridge.IsHighValueRewardedVideoAdAvailable()));
        Assert.DoesNotContain(Scenes.Roots, root => root.Name == "ad-load-prompts");
    }

    [Fact]
    public void AServersWaterfallReplacesTheShippedOne()
    {
        Ship(LiveOpsFiles.DefaultConfig, """
            {"ConfigGroups":[{"Id":"general","Type":"general",
              "Config":{"WATERFALL_REWARDED":{"Ads":[{"AdUnitId":"00000000000000aa"}]}}}]}
            """);
        StartListening();
        ShowRewarded();
        Frames(2);

        // The page displays its ad unit id, which shows that the shipped response's waterfall was
        // used.
        Assert.Contains(Interface.VisibleTexts(), seen => seen.Text == "00000000000000aa");
    }

    [Fact]
    public void PoliciesFollowTheFirstSessionCompletedLevelsAndImpressions()
    {
        Configure("sdk-ad-policies", """
            {"UseAdPolicies": true, "InterstitialAdPolicies": {"ShowOnboardingFinishLevels": 1, "ShowOnboardingBootDelay": 0,
                                                               "ShowDelayAfterRv": 5}}
            """);
        StartListening();
        Seconds(4.5f);
        // By now the interstitial would be ready without policies, as another test shows, but no
        // level is completed yet, so only the rewarded ad is announced.
        Assert.Equal(["available True"], Heard());

        Do(static () => Analytics.LevelCompleted());
        Seconds(1.1f);
        Assert.Equal(["interstitial ready"], Heard());

        ShowRewarded();
        // The five seconds run from the show, for the rewarded page is never closed here.
        Assert.InRange(SecondsUntil(() => InterstitialIsAvailable), 4.95f, 5.05f);

        Relaunch();
        StartListening();
        // In the second session only the load time of about two seconds remains.
        Assert.InRange(SecondsUntil(() => InterstitialIsAvailable), 1.8f, 2.2f);
    }

    [Fact]
    public void AnIdleAdLayerAllocatesNextToNothing()
    {
        const int Count = 1200;
        Configure("sdk-ad-policies", """{"UseAdPolicies": true, "BannerAdPolicies": {"ShowOnboardingBootDelay": 0}}""");
        StartListening();
        Do(static () => OrvoQuill.Bridge.LoadBanner());
        Do(static () => OrvoQuill.Bridge.ShowBanner());
        // Lets the first loads and the banner settle, so that their allocations stay out of the
        // measurement.
        Seconds(12);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Advances the clock and the frame directly, so that only these two calls are measured, on
        // the thread whose allocations are counted.
        for (int frame = 0; frame < Count; frame++)
        {
            VirtualClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            GameLoop.Frame(FrameSeconds);
        }

        // The float division keeps fractions: 10,000 bytes make 8.33 per frame and fail, where
        // whole numbers would give 8 and pass.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / (float)Count, 0, 8);
    }

    /// <summary>
    /// Waits for an ad first, since a show with nothing loaded fails at once. The page is left open
    /// for the caller to answer.
    /// </summary>
    void ShowRewarded()
    {
        Until(() => RewardedIsAvailable, limitSeconds: 5);
        Do(static () => OrvoQuill.Bridge.ShowRewardedVideoAd("revive"));
    }
}

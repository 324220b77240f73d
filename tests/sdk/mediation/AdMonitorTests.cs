/*
 * Checks the monitors around ad loading and showing: an inspector that can veto an ad, bids
 * fetched before a load, and preparation services. Settings are shipped first, then StartScripted
 * brings up the ad layer over scripted SDKs whose fills, refusals and verdicts the test triggers
 * step by step. What the SDKs were asked is read back with Calls, which returns the rest of each
 * call after the given prefix, and what the game was told with Heard.
 */
using Orvo.Sdk;
using Orvo.Sdk.Ads.Mediation;
using static Brassline.Tests.ScriptedSdks;

namespace Brassline.Tests;

public sealed class AdMonitorTests : MediationTest
{
    [Fact]
    public void TheInspectorCanVetoALoadAndAShow()
    {
        InspectAds();
        StartScripted();
        Step(static () => Rewarded.Fill());
        // A filled ad does not count as available until the inspector has judged it.
        Assert.False(RewardedIsAvailable);

        // Blocking R1 makes the layer load R2. That one passes, but the state turns to Blocked
        // before the show, so the show fails without reaching the SDK, and R1 is loaded again.
        Step(static () => Outside.Judge("R1", blocked: true));
        Step(static () => Rewarded.Fill());
        Step(static () => Outside.Judge("R2", blocked: false));
        Step(static () =>
        {
            Outside.Quality = AdQualityState.Blocked;
            OrvoQuill.Bridge.ShowRewardedVideoAd("revive");
        });

        Assert.Equal(["failed revive"], Heard());
        Assert.Empty(Calls("rewarded show"));
        // A vetoed show must leave no show record behind.
        Assert.False(Store.Has(ShowRecordKey));
        Assert.Equal(["R1", "R2", "R1"], Calls("rewarded load"));
        Assert.Equal(["1", "2"], Calls("quality watch R"));
        // Both vetoes are tracked alike, R1's at load and R2's at show.
        Assert.Equal(["R1", "R2"], Tracked("ad_quality_ad_blocked").Select(block => (string?)block["ad_unit_id"]));
        Assert.Empty(LoggedErrors());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheInspectorWatchesABannerWhereItStandsUnlessBannersAreLeftOut(bool monitorBanners)
    {
        // The extra setting starts with a comma because InspectAds appends it inside an object
        // that is still open.
        InspectAds(monitorBanners ? "" : ",\"MonitorBannerAds\":false");
        StartScripted();
        Step(static () =>
        {
            OrvoQuill.Bridge.SetBannerPosition(BannerPosition.Top);
            OrvoQuill.Ads!.Banner.LoadAd("menu");
        });
        Step(static () => Banner.Fill());
        // A watched banner is announced only after its verdict; an unwatched one as soon as it
        // fills.
        Assert.Equal(monitorBanners ? [] : ["banner loaded"], Heard());

        Step(static () => Outside.Judge("B1", blocked: false));
        Step(static () => OrvoQuill.Bridge.DestroyBanner());

        Assert.Equal(monitorBanners ? ["banner loaded"] : [], Heard());
        // Stopping happens on destroy even for a banner that was never watched.
        Assert.Equal(monitorBanners ? ["watch B1 TopCenter", "stop B1"] : ["stop B1"], Calls("quality").Where(call => call.Contains("B1")));
    }

    [Fact]
    public void AnInspectorWithoutAKeyIsLoggedOnceAndVetoesNothing()
    {
        // The key given is for the other platform, so the inspector counts as having none.
        Configure("ad-quality-sdk-config", "{Enabled: true, IosApiKey: 'key'}");
        StartScripted();
        Step(static () => Rewarded.Fill());

        Assert.True(RewardedIsAvailable);
        Assert.Contains("AndroidApiKey", Assert.Single(LoggedErrors()));
    }

    [Fact]
    public void BidsPrecedeEveryBannerLoadButOnlyAFullScreenUnitsFirst()
    {
        ShipBidSlots();
        StartScripted();
        Step(static () => OrvoQuill.Bridge.LoadBanner());
        Step(static () =>
        {
            Interstitial.Decline();
            Banner.Decline();
        });
        Seconds(0.6f);

        // After one refusal each, the interstitial has loaded twice on a single bid, while the
        // banner has asked for a second one.
        Assert.Equal(["start app", "break 320x480", "strip 320x50", "strip 320x50"], Calls("bid"));
        // The offer is passed on before the first load only; the retry goes out without it.
        Assert.Equal(
            ["local pre_bid_response=offer", "disable_auto_retries=true", "load I1", "disable_auto_retries=true", "load I1"],
            Calls("interstitial"));
        Assert.Equal(["pre_bid_error=regrets", "pre_bid_error=regrets"], Calls("banner local"));
    }

    [Fact]
    public void MonitorsThatThrowAreLoggedAndCountAsYes()
    {
        InspectAds();
        ShipBidSlots();
        // These calls fail at three moments: the bid before the load, the watch after the fill,
        // and the check before the show.
        Throw("bid break", "quality watch I1", "quality state");
        // Constructing the service is enough to register it, and that has to precede the start for
        // BeforeInitialization to be called.
        Do(static () => _ = new BrokenPreparation());
        StartScripted();

        Step(static () => Interstitial.Fill());
        Step(static () => OrvoQuill.Bridge.ShowInterstitial("break"));

        // In spite of five failures the ad is still loaded and shown.
        Assert.Single(Calls("interstitial show"));
        Assert.All(
            [
                "Error while calling IInterstitialAdMonitor.BeforeAdLoadAsync",
                "Exception trying to WatchInterstitial.",
                "Exception while calling IInterstitialAdMonitor.ValidateAdCanShow",
                "Exception while executing BeforeInitialization for service broken",
                "Exception while executing preloading Interstitial ad with pre-initialization service broken",
            ],
            message => Assert.Single(LoggedErrors(), error => error.Contains(message)));
    }

    /// <summary>Switches the inspector on the way a server would.</summary>
    static void InspectAds(string moreSettings = "") => Ship(LiveOpsFiles.DefaultConfig, """
        {"ConfigGroups":[{"Id":"general","Type":"general","Config":{"ADQUALITY_SDK":{"Enabled":true,"AndroidApiKey":"key"
        """ + moreSettings + "}}}]}");

    /// <summary>
    /// Gives bid slots to the interstitial and the banner but none to rewarded ads.
    /// </summary>
    static void ShipBidSlots() => Ship("Orvo/orvo_data.json", """
        {"entries": [{"path": "pre_bid.s_android_app_id", "value": "app"},
                     {"path": "pre_bid.s_android_interstitial_ad_unit_id", "value": "break"},
                     {"path": "pre_bid.s_android_banner_ad_unit_id", "value": "strip"}]}
        """);

    sealed class BrokenPreparation() : MediationPreInitializationService("broken")
    {
        public override void BeforeInitialization() => throw new IOException();

        /// <summary>
        /// Returns a failed task instead of throwing, so the error appears only when the task is
        /// awaited, unlike the one in BeforeInitialization.
        /// </summary>
        public override Task BeforeInterstitialLoad(string interstitialAdId) => Task.FromException(new IOException());

        public override Task BeforeBannerLoad(string bannerAdId) => Task.CompletedTask;

        public override Task BeforeRewardedVideoLoad(string rewardedVideoAdId) => Task.CompletedTask;
    }
}

/*
 * Holds back the result of a load until the ad-quality SDK has judged the ad. ExpectVerdict,
 * called before the load, stores a pending task for the unit; the SDK's events complete it with
 * true or false, and ValidateAdLoadAsync returns it to whoever validates the load. The concrete
 * classes bind this to interstitial, rewarded and banner units. CanMonitor guards both ends, so
 * loads pass unjudged when the SDK did not start or the kind is switched off.
 */
namespace Orvo.Sdk.Ads.Mediation;

/// <summary>Has the ad-quality SDK watch one kind's units, and makes each load wait for its verdict.</summary>
/// <param name="isSwitchedOn">The kind's own switch in the configuration.</param>
abstract class AdQualityAdMonitor(string kindName, Func<AdQualitySdkConfig, bool> isSwitchedOn)
{
    readonly Dictionary<string, TaskCompletionSource<bool>> analyzedAds = [];

    /// <summary>Set only if the monitor listens: one switched on later would wait for verdicts it cannot hear.</summary>
    IConfigHandle<AdQualitySdkConfig>? configHandle;

    protected static IAdQualitySdk Sdk => AdPlatforms.AdQuality;

    protected bool CanMonitor => configHandle is not null && isSwitchedOn(configHandle.Config);

    public async Task Initialize()
    {
        IConfigHandle<AdQualitySdkConfig> handle = Configuration.Config.GetHandle<AdQualitySdkConfig>();
        handle.UpdateAvailable += handle.UpdateConfig;
        // An attempt that has ended is not repeated here, even if it failed.
        if (!AdQualityInitializer.Initialized) await AdQualityInitializer.Initialize();
        if (!AdQualityInitializer.InitializedSuccessfully || !isSwitchedOn(handle.Config)) return;

        configHandle = handle;
        Sdk.AdAnalyzed += OnAdAnalyzed;
        Sdk.AdBlocked += OnAdBlocked;
    }

    /// <summary>
    /// A unit without an entry passes at once, so a load is held only if ExpectVerdict stored a
    /// task for it.
    /// </summary>
    public Task<bool> ValidateAdLoadAsync(string adUnitId) =>
        CanMonitor && analyzedAds.TryGetValue(adUnitId, out var verdict) ? verdict.Task : Task.FromResult(true);

    /// <param name="watch">Called only for a unit that is not watched yet.</param>
    protected Task ExpectVerdict(string adUnitId, Action watch)
    {
        if (!CanMonitor) return Task.CompletedTask;

        try
        {
            // A unit is watched once, but each load needs a fresh task, since a completed one
            // would answer with the previous ad's verdict. The watch comes first: if it throws for
            // a new unit, no task is stored and the load is not left waiting.
            if (!analyzedAds.ContainsKey(adUnitId)) watch();
            analyzedAds[adUnitId] = new TaskCompletionSource<bool>();
        }
        catch (Exception exception)
        {
            LoggerFactory.Create(this).LogError($"Exception trying to Watch{kindName}.", exception);
        }

        return Task.CompletedTask;
    }

    protected void Forget(string adUnitId) => analyzedAds.Remove(adUnitId);

    protected void ReportBlock(string adUnitId) =>
        AnalyticsEventTracker.TrackEvent(new AdQualityAdBlockedEvent(adUnitId, kindName));

    void OnAdAnalyzed(string adUnitId) => analyzedAds.GetValueOrDefault(adUnitId)?.TrySetResult(true);

    void OnAdBlocked(string adUnitId)
    {
        if (!analyzedAds.TryGetValue(adUnitId, out var verdict)) return;

        ReportBlock(adUnitId);
        // If AdAnalyzed came first, the task already holds true and this changes nothing: the load
        // stays accepted, though the block has been reported.
        verdict.TrySetResult(false);
    }
}

/// <summary>Also refuses to show an ad that was blocked after it loaded.</summary>
abstract class AdQualityFullScreenAdMonitor(AdType adType, string kindName, Func<AdQualitySdkConfig, bool> isSwitchedOn)
    : AdQualityAdMonitor(kindName, isSwitchedOn)
{
    public Task BeforeAdLoadAsync(string adUnitId) => ExpectVerdict(adUnitId, () => Sdk.WatchFullScreen(adType, adUnitId));

    public bool ValidateAdCanShow(string adUnitId)
    {
        // Asks the SDK for the present state, because the stored verdict cannot change once its
        // task is completed.
        if (!CanMonitor || Sdk.StateOf(adType, adUnitId) != AdQualityState.Blocked) return true;

        ReportBlock(adUnitId);
        return false;
    }
}

sealed class AdQualityInterstitialAdMonitor()
    : AdQualityFullScreenAdMonitor(AdType.Interstitial, "Interstitial", config => config.MonitorInterstitialAds),
        IInterstitialAdMonitor;

sealed class AdQualityRewardedAdMonitor()
    : AdQualityFullScreenAdMonitor(AdType.RewardedVideo, "Rewarded", config => config.MonitorRewardedAds), IRewardedAdMonitor;

sealed class AdQualityBannerAdMonitor() : AdQualityAdMonitor("Banner", config => config.MonitorBannerAds), IBannerAdMonitor
{
    public Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) =>
        ExpectVerdict(adUnitId, () => Sdk.WatchBanner(adUnitId, GetMediationBannerPositionName(bannerStyle)));

    public void AdLoadConsumed(string adUnitId)
    {
        Sdk.StopWatchingBanner(adUnitId);
        // Without the entry, the next load of this unit calls the watch again, which it needs now
        // that watching has stopped.
        Forget(adUnitId);
    }

    static string? GetMediationBannerPositionName(IReadOnlyBannerStyle style) => style.Position switch
    {
        BannerPosition.Top => nameof(BannerViewPosition.TopCenter),
        BannerPosition.Bottom => nameof(BannerViewPosition.BottomCenter),
        _ => null,
    };
}

sealed record AdQualityAdBlockedEvent(string AdUnitId, string AdType) : AnalyticsEvent(EventCategories.Ad)
{
    public override string EventName => "ad_quality_ad_blocked";
}

/*
 * Asks the pre-bid network for a bid before the mediation SDK loads, and hands the bid or its
 * error to the ad format as a local extra parameter. Initialize starts the network once an
 * application id is found. The two full-screen hooks do nothing until then, and afterwards bid
 * only once per unit. The hooks of all three kinds end in Bid, which looks up the slot id, sends
 * the request and awaits the network's callback.
 */
namespace Orvo.Sdk.Ads.Mediation;

/// <summary>
/// Fetches a secondary network's bid and leaves it for the mediation auction: before every banner load, and before the first
/// load of each full-screen unit. Its ids come from the manifest.
/// </summary>
sealed class PreBidAdMonitor : IInterstitialAdMonitor, IRewardedAdMonitor, IBannerAdMonitor
{
    // These three are fixed by the network's mediation adapter.
    const string ManifestSection = "pre_bid", BidResponseKey = "pre_bid_response", BidErrorKey = "pre_bid_error";

    readonly HashSet<string> interstitialFirstLoadRequested = [], rewardedVideoFirstLoadRequested = [];
    readonly ILogger logger = LoggerFactory.Create(typeof(PreBidAdMonitor));
    bool initialized;

    static IMediationSdk Mediator => AdPlatforms.Mediation;

    public Task Initialize()
    {
        // One instance can serve several kinds and so be initialized more than once; the flag
        // keeps the network from being started again. If no id is found the flag stays false, and
        // the next call looks again.
        if (!initialized && FindId("app_id", "application id", "initialization") is { } applicationId) Start(applicationId);
        return Task.CompletedTask;
    }

    async Task IFullScreenAdMonitor<IInterstitialAdMonitor>.BeforeAdLoadAsync(string adUnitId)
    {
        // The flag is tested first, so a load that comes before the start does not use up the
        // unit's single bid. Add returns false for a unit already in the set, which skips the bid
        // on later loads.
        if (initialized && interstitialFirstLoadRequested.Add(adUnitId))
            await Bid("interstitial", Mediator.Interstitials, adUnitId, VideoRequest);
    }

    async Task IFullScreenAdMonitor<IRewardedAdMonitor>.BeforeAdLoadAsync(string adUnitId)
    {
        if (initialized && rewardedVideoFirstLoadRequested.Add(adUnitId))
            await Bid("rewarded video", Mediator.RewardedAds, adUnitId, VideoRequest);
    }

    public Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) =>
        Bid("banner", Mediator.Banners, adUnitId, slotId => new BannerBidRequest(slotId, Mediator.PlatformName));

    static VideoBidRequest VideoRequest(string slotId) => new(slotId, Mediator.PlatformName);

    void Start(string applicationId)
    {
        AdPlatforms.PreBid.Start(applicationId);
        if (ApplicationInfo.IsDevelopmentBuild)
        {
            AdPlatforms.PreBid.EnableLogging();
            AdPlatforms.PreBid.EnableTestMode();
        }

        initialized = true;
        logger.LogTrace("Initialized");
    }

    async Task Bid(string kind, IAdFormat format, string adUnitId, Func<string, BidRequest> requestFor)
    {
        // For "rewarded video" the key is rewarded_video_ad_unit_id, which FindId turns into
        // s_android_rewarded_video_ad_unit_id on Android. Without an id the load goes on without a
        // bid.
        if (FindId($"{kind.Replace(' ', '_')}_ad_unit_id", $"{kind} ad unit id", "load") is not { } slotId) return;

        logger.LogTrace($"Loading {kind} {adUnitId}...");
        PreBidAdResponse answer = await ExecutePreBidRequest(requestFor(slotId));
        logger.LogTrace(answer.AdError is null ? "Ad load succeed" : $"Ad load error: {answer.AdError.Message}");
        if (answer.AdError is { } error) format.SetLocalExtraParameter(adUnitId, BidErrorKey, error.Inner);
        else if (answer.AdResponse is { } bid) format.SetLocalExtraParameter(adUnitId, BidResponseKey, bid);
    }

    Task<PreBidAdResponse> ExecutePreBidRequest(BidRequest request)
    {
        logger.LogTrace($"Executing AdRequest: {request.GetType().Name}");
        // Joins the two callbacks into one task. An error arrives as a result, not as an
        // exception, and TrySetResult ignores a second callback.
        var outcome = new TaskCompletionSource<PreBidAdResponse>();
        AdPlatforms.PreBid.Request(
            request, bid => outcome.TrySetResult(new(null, bid)), error => outcome.TrySetResult(new(error, null)));
        return outcome.Task;
    }

    /// <returns>The platform's value for the key, or null after logging why the step is skipped.</returns>
    string? FindId(string key, string description, string step)
    {
        string? platform = ApplicationInfo.TargetRuntimePlatform switch
        {
            TargetRuntimePlatform.Android => "android",
            TargetRuntimePlatform.IOs => "ios",
            _ => null,
        };
        if (platform is null
            || !OrvoQuillManifestConfiguration.TryGetString(out string id, ManifestSection, $"s_{platform}_{key}"))
            logger.LogTrace($"Cannot find {description} in manifest. Skipping {step}...");
        else if (id.Length == 0)
            logger.LogWarning($"The pre-bid network's {description} is empty. Skipping {step}...");
        else
            return id;

        return null;
    }

    sealed record PreBidAdResponse(BidError? AdError, object? AdResponse);
}

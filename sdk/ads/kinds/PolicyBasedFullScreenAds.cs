/*
 * Keeps one full-screen ad ready. Once the provider is initialized, Preload waits for the policies
 * and the network, subscribes to the events that end a show, and starts the first load. Show gives
 * up the unit before it calls the provider, and a hidden or failed ad posts StartLoading for the
 * next one. A show refused earlier raises the failed event at once and keeps any loaded unit.
 */
namespace Orvo.Sdk.Ads;

/// <summary>Interstitials or rewarded videos: loads one as soon as the policies allow, and the next after every show.</summary>
public sealed class PolicyBasedFullScreenAds<T>(IFullScreenAdProvider provider, IConfigService configService, AdContext context)
    : PolicyBasedAds(provider, context), IRewardedAds, IInterstitialAds
    where T : AdWaterfallConfig
{
    readonly IFullScreenAdProvider adProvider = provider;
    readonly FullScreenAdEvents events = new(provider, context);
    /// <summary>
    /// Starts out completed, so that the first StartLoading gets past its check.
    /// </summary>
    Task loading = Task.CompletedTask;

    public override IAdWaterfall AdWaterfall { get; } =
        new AdWaterfall<T>(provider.LoadAdAsync, configService.GetHandle<T>(), context.Logger);

    public IRewardedAdEvents Events => events;

    IInterstitialAdEvents IInterstitialAds.Events => events;

    public bool IsAdAvailable() => IsAdAvailable(out _);

    public bool IsHighValueAdAvailable() => IsAdAvailable() && LoadedAdConfig!.IsHighValue;

    public void ShowAd(string placementName)
    {
        Analytics.Ads.UserTriesToShowAnAd(placementName, adProvider.AnalyticsAdTypeName);
        if (IsAdAvailable(out AdUnavailableReason reason))
        {
            Show(LoadedAdConfig!.AdUnitId, placementName);
            return;
        }

        Analytics.Ads.AdShowFailed(placementName, reason, adProvider.AnalyticsAdTypeName);
        Context.Logger.LogError($"Ad show failed: {reason}");
        events.TriggerShowFailedEvent(new AdInfo(LoadedAdConfig?.AdUnitId, placementName));
    }

    protected override void OnProviderInitialized()
    {
        events.Initialize();
        Preload().Forget();
    }

    void Show(string adUnitId, string placementName)
    {
        // Given up before the call, so that IsAdAvailable turns false at once and the same unit
        // cannot be requested twice.
        LoadedAdConfig = null;
        Analytics.Ads.AdProviderShowRequest(placementName, adProvider.AnalyticsAdTypeName);
        Context.Logger.LogTrace($"Requesting ShowAd from the Ad Provider. Ad Id:{adUnitId}");
        try
        {
            adProvider.ShowAd(adUnitId, placementName);
        }
        catch (Exception exception)
        {
            Context.Logger.LogError(exception);
            var ad = new AdInfo(adUnitId, placementName);
            // An exception stands in for the provider's own failure event, so both reactions to
            // that event are started by hand: telling the game, and loading the next ad.
            events.OnAdShowFailed(ad);
            OnAdSpent(ad);
        }
    }

    async Task Preload()
    {
        // The preload policies gate only the first load. Later ones wait for the network alone.
        await Context.WaitUntil(Context.CanPreload, Context.Exit);
        adProvider.AdShowFailed += OnAdSpent;
        adProvider.AdHidden += OnAdSpent;
        StartLoading();
    }

    /// <summary>
    /// The events object subscribed to the provider earlier, so its posted reaction clears the
    /// spent ad before this one starts a load.
    /// </summary>
    void OnAdSpent(IAdInfo ad) => Context.Post(StartLoading);

    // A provider may report both a failure and a close for one show, and must not get two loads at once for it.
    void StartLoading()
    {
        // A load that failed or was cancelled also counts as completed, so it does not block the
        // next one.
        if (loading.IsCompleted) (loading = Load()).Forget();
    }

    async Task Load()
    {
        await Context.WaitUntil(Context.IsOnline, Context.Exit);
        LoadedAdConfig = await AdWaterfall.LoadAd(Context.Exit);
    }
}

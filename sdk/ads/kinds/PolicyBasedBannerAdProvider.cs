/*
 * Takes a banner from load to destruction. LoadAd waits for initialization, policies and network,
 * then stores the waterfall's unit in LoadedAdConfig, on which showing, hiding, restyling and
 * destroying act. A show that is refused sets adShowIsPending, and the availability event calls
 * ShowAd again once an ad may show. Hiding or destroying the banner clears that flag.
 */
using Rectangle = System.Drawing.Rectangle;

namespace Orvo.Sdk.Ads;

/// <summary>The banner: loads when the game asks, and remembers a show that it cannot serve yet.</summary>
public sealed class PolicyBasedBannerAdProvider : PolicyBasedAds, IBannerAds
{
    readonly IBannerAdProvider adProvider;
    readonly BannerStyle adStyle;
    readonly BannerAdEvents events;
    /// <summary>
    /// The newest load's cancellation, or null when none is under way.
    /// </summary>
    CancellationTokenSource? loadCts;
    /// <summary>
    /// The load delegate reads this when it runs, so a unit requested after a new LoadAd call
    /// carries the new placement name.
    /// </summary>
    string? adLoadPlacementName = "defaultPlacementName";
    bool adShowIsPending;

    public PolicyBasedBannerAdProvider(IBannerAdProvider adProvider, IConfigService configService, AdContext context)
        : base(adProvider, context)
    {
        this.adProvider = adProvider;
        IConfigHandle<BannerWaterfallConfig> config = configService.GetHandle<BannerWaterfallConfig>();
        adStyle = new BannerStyle(config.Config.DefaultBannerStyle);
        adStyle.PropertyChanged += (_, _) => OnBannerStyleChange();
        AdWaterfall = new AdWaterfall<BannerWaterfallConfig>(
            adUnitId => adProvider.LoadAdAsync(adUnitId, adLoadPlacementName, adStyle), config,
            LoggerFactory.Create(typeof(AdWaterfall<>)));
        events = new BannerAdEvents(adProvider, context);
    }

    public override IAdWaterfall AdWaterfall { get; }

    public IBannerAdEvents Events => events;

    public IBannerStyle AdStyle => adStyle;

    public void LoadAd(string? placementName) => Load(placementName).Forget();

    public void ShowAd()
    {
        Analytics.Ads.UserTriesToShowAnAd(adLoadPlacementName, AdTypeNames.Banner);
        // Any refusal leaves the show pending, whether from policies, a missing ad or the
        // provider, and a success clears an earlier pending show.
        adShowIsPending = !IsAdAvailable(out AdUnavailableReason reason);
        if (!adShowIsPending)
        {
            Analytics.Ads.AdProviderShowRequest(adLoadPlacementName, AdTypeNames.Banner);
            EventSafeInvoker.SafeInvoke(adProvider.ShowAd, LoadedAdConfig!.AdUnitId, Context.Logger);
        }
        else if (reason == AdUnavailableReason.RejectedByAdPolicy)
        {
            Context.Logger.LogWarning("Ad cannot be shown due to ad policies. Banner will be shown automatically when ad "
                + "policies allow it, unless you call HideAd() in the meantime.");
        }
    }

    public void HideAd()
    {
        adShowIsPending = false;
        if (LoadedAdConfig is { } unit) adProvider.HideAd(unit.AdUnitId);
    }

    public void DestroyAd()
    {
        adShowIsPending = false;
        if (LoadedAdConfig is not { } unit) return;

        adProvider.DestroyAd(unit.AdUnitId);
        // Without this the availability ticks would go on reporting the destroyed banner as an ad
        // that can show.
        events.MarkAdAsUnloaded();
        LoadedAdConfig = null;
    }

    public Rectangle GetAdRect() => LoadedAdConfig is { } unit ? adProvider.GetAdRect(unit.AdUnitId) : Rectangle.Empty;

    protected override void OnProviderInitialized()
    {
        events.Initialize();
        events.AdAvailabilityChanged += OnAdAvailabilityChange;
    }

    async Task Load(string? placementName)
    {
        loadCts?.Cancel();
        adLoadPlacementName = placementName;
        using CancellationTokenSource own = loadCts = CancellationTokenSource.CreateLinkedTokenSource(Context.Exit);
        try
        {
            await Context.WaitUntil(() => IsInitialized && Context.CanPreload(), own.Token);
            AdPlacementConfig? unit = await AdWaterfall.LoadAd(own.Token);
            // Only an empty result of a superseded load is dropped, so that it cannot erase what a
            // newer load stored. A unit that did load is kept even after cancellation, and an
            // empty result without cancellation clears the old unit.
            if (unit is not null || !own.IsCancellationRequested) LoadedAdConfig = unit;
        }
        finally
        {
            // A newer load may already own the field, so only its own source is removed. This runs
            // before the using disposes the source, so a later LoadAd does not cancel a disposed
            // one.
            if (loadCts == own) loadCts = null;
        }
    }

    void OnAdAvailabilityChange(IAdInfo? ad, bool available)
    {
        // The event vouches only for the policies and a loaded ad. ShowAd also asks the provider,
        // and leaves the show pending if that refuses.
        if (available && adShowIsPending) ShowAd();
    }

    void OnBannerStyleChange()
    {
        if (LoadedAdConfig is { } unit) adProvider.SetAdStyle(unit.AdUnitId, adStyle);
    }
}

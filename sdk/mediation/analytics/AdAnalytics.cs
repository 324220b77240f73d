/*
 * Turns what happens to one kind's ad units into analytics events: a load runs from
 * RegisterAdLoadStarted to a success or a failure, a display from RegisterAdDisplayed to
 * RegisterAdHidden. Timers and clicks are kept by ad unit id, so a second start for a unit
 * overwrites the first. Beside the events, a stored record marks an ad as open; hiding it or
 * failing to display it clears the record, and Initialize reports and removes one that is still
 * there.
 */
namespace Orvo.Sdk.Ads.Mediation;

[Config("sdk-mediation-ad-load-event")]
public sealed class AdLoadAnalyticsConfig
{
    /// <summary>Whether loads are reported at all.</summary>
    public bool IsSendingAllowed { get; set; } = true;

    public bool ShouldSendDiagnosticData { get; set; }
}

/// <summary>Reports one kind's mediated loads and displays, and an ad during which the application died.</summary>
sealed class AdAnalytics
{
    readonly IExternalAnalytics externalAnalytics;
    readonly AdType adType;
    readonly IConfigHandle<AdLoadAnalyticsConfig> configHandle;
    readonly AnalyticsTimer loads = new(), displays = new();
    readonly HashSet<string> clicked = [];

    public AdAnalytics(IExternalAnalytics externalAnalytics, IConfigService configService, AdType adType)
    {
        (this.externalAnalytics, this.adType) = (externalAnalytics, adType);
        configHandle = configService.GetHandle<AdLoadAnalyticsConfig>();
        // The handle applies an update as soon as it announces one, so the two switches can change
        // between the start and the end of a load.
        configHandle.UpdateAvailable += configHandle.UpdateConfig;
    }

    public event Action? CustomBannerDataInvalidated
    {
        add => externalAnalytics.CustomBannerDataInvalidated += value;
        remove => externalAnalytics.CustomBannerDataInvalidated -= value;
    }

    string ShortCode => ShortCodeOf(adType);

    public Task Initialize()
    {
        // The record names its own kind, so whichever kind starts first reports it.
        if (AnalyticsDataStore.GetAndClearAppKilledDuringAdData() is { } show)
            Track(() => new AppKilledDuringAdEvent(ShortCodeOf(show.AdType), show.PlacementId, show.Timestamp));
        return externalAnalytics.Initialize();
    }

    public void RegisterAdLoadStarted(string adUnitId)
    {
        // With sending off, no timer starts either. If it is switched on before the load ends,
        // StopTimer finds no start and the diagnostics give a load time of 0.
        if (!configHandle.Config.IsSendingAllowed) return;

        loads.StartTimer(adUnitId);
        Track(() => new AdLoadStartedEvent(ShortCode, adUnitId));
    }

    public void RegisterAdLoaded(string adUnitId, MediatedAd ad) =>
        TrackLoadResult(new AdLoadSucceededEvent(ShortCode, adUnitId), time => LoadDiagnostics.OfSuccess(time, ad.Waterfall));

    public void RegisterAdLoadFailed(string adUnitId, MediationError? error) =>
        TrackLoadResult(new AdLoadFailedEvent(ShortCode, adUnitId), time => LoadDiagnostics.OfFailure(time, error));

    /// <summary>
    /// The store has a single slot for all kinds, so a new show replaces the record of the one
    /// before.
    /// </summary>
    public void StartTrackingAppKilledDuringAd(string adUnitId) =>
        AnalyticsDataStore.StoreAppKilledDuringAdData(adType, adUnitId);

    public void RegisterAdDisplayed(string adUnitId) => displays.StartTimer(adUnitId);

    public void RegisterAdDisplayFailed(string adUnitId) => AnalyticsDataStore.ClearAppKilledDuringAdData(adUnitId);

    public void RegisterAdClicked(string adUnitId) => clicked.Add(adUnitId);

    public void RegisterAdHidden(string adUnitId, MediatedAd ad)
    {
        // Remove both reads and resets the click, so the unit's next show starts as not clicked.
        // Without a recorded display the duration is 0.
        Track(() => new AdDurationEvent(
            ShortCode, adUnitId, (float)displays.StopTimer(adUnitId).TotalSeconds, clicked.Remove(adUnitId), ad.NetworkName));
        AnalyticsDataStore.ClearAppKilledDuringAdData(adUnitId);
    }

    public string MakeFullScreenAdCustomData(string adUnitId, string placementName) =>
        externalAnalytics.GetCustomFullScreenAdDataFor(adUnitId, placementName);

    public string MakeBannerAdCustomData(string adUnitId, string? placementName) =>
        externalAnalytics.GetCustomBannerDataFor(adUnitId, placementName);

    static string ShortCodeOf(AdType kind) => kind switch
    {
        AdType.RewardedVideo => "rv",
        AdType.Interstitial => "is",
        AdType.Banner => "bn",
        _ => "unknown",
    };

    void TrackLoadResult(AdLoadEvent result, Func<TimeSpan, Dictionary<string, object>> diagnose)
    {
        if (!configHandle.Config.IsSendingAllowed) return;

        // The timer stops even when diagnostics are off, so no start time stays behind for the
        // unit.
        TimeSpan loadTime = loads.StopTimer(result.AdUnit);
        // The copy made by "with" keeps the event's concrete type. The diagnostics are built
        // inside Track's guard, and only when the configuration asks for them.
        Track(() => configHandle.Config.ShouldSendDiagnosticData ? result with { ExtraParameters = diagnose(loadTime) } : result);
    }

    // A report that cannot be made must not stop the ad that it is about.
    void Track(Func<AnalyticsEvent> build) => Log.Guard(() => externalAnalytics.TrackEvent(build()));
}

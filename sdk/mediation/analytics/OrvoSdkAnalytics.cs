using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using RemoteValues = RiviDezuz.Varnel.Config;

namespace Orvo.Sdk.Ads.Mediation;

/// <summary>The wrapper's one door to the SDK's analytics.</summary>
interface IExternalAnalytics
{
    /// <summary>The A/B-testing id or the player's segments have changed.</summary>
    event Action? CustomBannerDataInvalidated;

    string UserId { get; }

    /// <summary>Waits for the first phase of the SDK's start-up.</summary>
    Task Initialize();

    void TrackEvent(AnalyticsEvent tracked);

    /// <summary>The JSON text that travels with a show.</summary>
    string GetCustomFullScreenAdDataFor(string adUnitId, string adPlacementName);

    /// <summary>The JSON text that travels with a banner.</summary>
    string GetCustomBannerDataFor(string adUnitId, string? placementName);
}

sealed class OrvoSdkAnalytics : IExternalAnalytics
{
    Task? initialization;

    public event Action? CustomBannerDataInvalidated;

    public string UserId => Identifiers.SdkUserId;

    /// <summary>Callers share one attempt; one that has failed is made again.</summary>
    public Task Initialize() => initialization is { IsFaulted: false } ? initialization : initialization = FollowIdentifiers();

    public void TrackEvent(AnalyticsEvent tracked) => AnalyticsEventTracker.TrackEvent(tracked);

    public string GetCustomFullScreenAdDataFor(string adUnitId, string adPlacementName)
    {
        JObject data = CommonData(adUnitId, adPlacementName);
        data["total_playtime"] = (double)GameClock.UnpausedUnscaledTime;
        data["level"] = Analytics.CurrentLevelId;
        data["app_version"] = ApplicationInfo.ApplicationVersion;
        var properties = Analytics.GetUserProperties().OrderBy(pair => pair.Key, StringComparer.CurrentCulture);
        foreach ((string name, string value) in properties) data.TryAdd(name, value);
        return data.ToString(Formatting.None);
    }

    public string GetCustomBannerDataFor(string adUnitId, string? placementName) =>
        CommonData(adUnitId, placementName).ToString(Formatting.None);

    static JObject CommonData(string adUnitId, string? placementName) => new()
    {
        ["placement"] = placementName,
        ["impression_id"] = Analytics.GetCurrentImpressionIdFor(adUnitId),
        ["ventriid"] = RemoteValues.VENTRI_ID.Value,
        ["segment_bit_array"] = RemoteValues.SegmentationIdentifiers.PlayerSegmentsId,
    };

    async Task FollowIdentifiers()
    {
        await CoreInitializer.GetFirstInitializationPhaseResultAsync();
        RemoteValues.VENTRI_ID.Subscribe(_ => CustomBannerDataInvalidated?.Invoke());
        RemoteValues.SegmentationIdentifiers.IdentifiersChanged += () => CustomBannerDataInvalidated?.Invoke();
    }
}

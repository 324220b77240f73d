/*
 * Sends an attribution event on each call and keeps no count, unlike AttributionEventCounter,
 * whose plain type names serve here as the event names for watched ads.
 */
namespace Orvo.Sdk;

/// <summary>The attribution events that are sent every time.</summary>
public static class AttributionEvents
{
    public static void TrackRewardedWatched() =>
        OrvoQuill.Bridge.TrackAttributionEvent(AttributionEventCounter.RvWatched.AnalyticsEventName);

    public static void TrackInterstitialWatched() =>
        OrvoQuill.Bridge.TrackAttributionEvent(AttributionEventCounter.IsWatched.AnalyticsEventName);

    public static void TrackLevelCompleted(int levelId) =>
        OrvoQuill.Bridge.TrackAttributionEvent("level_completed", new Dictionary<string, object> { ["level_id"] = levelId });
}

namespace Orvo.Sdk;

/// <summary>Delivers events, on the main thread, to every analytics service and then to whoever listens.</summary>
public static class AnalyticsEventTracker
{
    public static event Action<AnalyticsEvent>? EventTracked;

    public static void TrackEvent(AnalyticsEvent tracked) => ThreadInfo.RunOnMainThread(() =>
    {
        OrvoBridgeServices.Tell(OrvoBridgeServices.Analytics, service => service.TrackEvent(tracked));
        Log.GuardEach(EventTracked, tracked);
    });
}

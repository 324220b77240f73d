namespace Orvo.Sdk;

/// <summary>Delivers events, on the main thread, to every analytics service and then to whoever listens.</summary>
public static class AnalyticsEventTracker
{
    public static event Action<AnalyticsEvent>? EventTracked;

    public static void TrackEvent(AnalyticsEvent tracked)
    {
        if (ThreadInfo.IsMainThread) Deliver(tracked);
        else MainThread.Post(() => Deliver(tracked));
    }

    static void Deliver(AnalyticsEvent tracked)
    {
        OrvoBridgeServices.Tell(OrvoBridgeServices.Analytics, static (service, tracked) => service.TrackEvent(tracked), tracked);
        Log.GuardEach(EventTracked, tracked);
    }
}

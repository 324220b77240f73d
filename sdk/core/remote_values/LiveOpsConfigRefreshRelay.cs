using Orvo.Sdk;

namespace RiviDezuz.Varnel;

/// <summary>Asks for a new fetch shortly after the last of a burst of events that may move the user to another segment.</summary>
public sealed class LiveOpsConfigRefreshRelay
{
    public static readonly TimeSpan RefreshDelay = TimeSpan.FromSeconds(5);

    CancellationTokenSource? pendingRefresh;

    public LiveOpsConfigRefreshRelay() => AnalyticsEventTracker.EventTracked += OnEventTracked;

    public event Action? ConfigRefreshRequested;

    public IReadOnlyList<AnalyticsEventPredicate> EventPredicatesForRefresh { get; set; } = [];

    void OnEventTracked(AnalyticsEvent tracked)
    {
        if (!AsksForRefresh(tracked)) return;

        pendingRefresh?.Cancel();
        pendingRefresh = new CancellationTokenSource();
        RefreshLater(pendingRefresh.Token).Forget();
    }

    // Counted through, since a lambda over the event would be garbage at every coin picked up.
    bool AsksForRefresh(AnalyticsEvent tracked)
    {
        for (int i = 0; i < EventPredicatesForRefresh.Count; i++)
        {
            if (EventPredicatesForRefresh[i].Match(tracked.EventName, tracked.EventCategory)) return true;
        }
        return false;
    }

    async Task RefreshLater(CancellationToken superseded)
    {
        await Clock.Delay(RefreshDelay, superseded);
        ConfigRefreshRequested?.Invoke();
    }
}

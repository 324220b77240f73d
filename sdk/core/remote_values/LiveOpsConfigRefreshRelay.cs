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
        if (!EventPredicatesForRefresh.Any(predicate => predicate.Match(tracked.EventName, tracked.EventCategory))) return;

        pendingRefresh?.Cancel();
        pendingRefresh = new CancellationTokenSource();
        RefreshLater(pendingRefresh.Token).Forget();
    }

    async Task RefreshLater(CancellationToken superseded)
    {
        await Clock.Delay(RefreshDelay, superseded);
        ConfigRefreshRequested?.Invoke();
    }
}

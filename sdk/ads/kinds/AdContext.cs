namespace Orvo.Sdk.Ads;

/// <summary>What one kind of ad consults, waits on and logs to.</summary>
/// <param name="Exit">Cancelled when the application quits.</param>
public sealed record AdContext(
    ITypedAdBlocker AdBlocker, IGameClock GameClock, IConnectivity Connectivity, ILogger Logger, CancellationToken Exit)
{
    static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    internal bool IsOnline() => Connectivity.IsInternetReachable;

    internal bool CanPreload() => AdBlocker.CanPreloadAd() && IsOnline();

    internal async Task WaitUntil(Func<bool> condition, CancellationToken cancellation)
    {
        while (!condition()) await GameClock.Delay(PollInterval, cancellation);
    }

    internal void EverySecond(Action tick) => GameClock.ScheduleCallback(tick, PollInterval, Exit);

    /// <summary>Defers a reaction to the main thread, even from there, so that a provider's events keep their order.</summary>
    internal void Post(Action reaction) => MainThread.Post(() => reaction.SafeInvoke(Logger));
}

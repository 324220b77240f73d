namespace Orvo.Sdk.Ads;

/// <summary>The ad layer's time, which the time scale does not touch.</summary>
public interface IGameClock
{
    TimeSpan TimeSinceStartup { get; }

    Task Delay(TimeSpan delay, CancellationToken cancellationToken);

    /// <summary>Calls back on the main thread after every interval, until cancelled.</summary>
    void ScheduleCallback(Action callback, TimeSpan interval, CancellationToken cancellationToken);
}

public sealed class RuntimeGameClock : IGameClock
{
    public TimeSpan TimeSinceStartup => TimeSpan.FromSeconds(Time.RealNow);

    public Task Delay(TimeSpan delay, CancellationToken cancellationToken) => Clock.Delay(delay, cancellationToken);

    // One timer, wound up again by each tick: nothing is allocated, and ticks cannot pile up while no frames run.
    public void ScheduleCallback(Action callback, TimeSpan interval, CancellationToken cancellationToken)
    {
        ITimer? timer = null;
        Action tick = Tick;
        timer = Clock.Provider.CreateTimer(_ => MainThread.Post(tick), null, interval, Timeout.InfiniteTimeSpan);
        cancellationToken.Register(timer.Dispose);

        void Tick()
        {
            if (cancellationToken.IsCancellationRequested) return;

            timer!.Change(interval, Timeout.InfiniteTimeSpan);
            callback();
        }
    }
}

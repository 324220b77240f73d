namespace Orvo.Sdk;

/// <summary>Measures time, leaving out whatever the application spent paused or out of focus.</summary>
public sealed class ForegroundOnlyStopwatch(ForegroundOnlyStopwatchSource source)
{
    readonly TimeSpan start = source.ForegroundTime;

    public TimeSpan Elapsed => source.ForegroundTime - start;
}

/// <summary>A clock that stands still in the background. Its stopwatches are readings of it, so none needs registering.</summary>
public sealed class ForegroundOnlyStopwatchSource
{
    readonly Lock gate = new();
    TimeSpan banked;
    long? runningSince = Clock.Provider.GetTimestamp();

    public static ForegroundOnlyStopwatchSource SharedInstance { get; } = new();

    internal TimeSpan ForegroundTime
    {
        get
        {
            lock (gate) return runningSince is { } since ? banked + Clock.Provider.GetElapsedTime(since) : banked;
        }
    }

    public ForegroundOnlyStopwatch StartNew() => new(this);

    public void Pause(bool paused)
    {
        lock (gate) (banked, runningSince) = (ForegroundTime, paused ? null : Clock.Provider.GetTimestamp());
    }

    /// <summary>Follows the application's pause and focus from now on.</summary>
    public void FollowApplication()
    {
        Application.PauseChanged += Follow;
        Application.FocusChanged += Follow;

        void Follow(bool _) => Pause(Application.IsPaused || !Application.HasFocus);
    }
}

/*
 * Sums finished pauses into BackgroundTime and subtracts them from real time; Init must subscribe
 * first.
 */
namespace Orvo.Sdk.Ads.Mediation;

/// <summary>Seconds of play: real time, less whatever the application spent paused.</summary>
static class GameClock
{
    static float? pausedAt;

    public static float BackgroundTime { get; private set; }

    public static float UnpausedUnscaledTime => Time.RealNow - BackgroundTime;

    public static void Init() => Application.PauseChanged += OnPauseChanged;

    public static void OnPauseChanged(bool paused)
    {
        // A pause from second 100 to 130 adds 30, so at second 150 the play clock reads 120.
        if (!paused && pausedAt is { } since) BackgroundTime += MathF.Max(Time.RealNow - since, 0);
        pausedAt = paused ? Time.RealNow : null;
    }
}

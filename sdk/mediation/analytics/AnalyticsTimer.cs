namespace Orvo.Sdk.Ads.Mediation;

/// <summary>Stopwatches on the play clock, one to an ad unit, read to the millisecond.</summary>
sealed class AnalyticsTimer
{
    readonly Dictionary<string, TimeSpan> adStartTimes = [];

    static TimeSpan Now =>
        TimeSpan.FromMilliseconds(Math.Round(GameClock.UnpausedUnscaledTime * 1000.0, MidpointRounding.AwayFromZero));

    public void StartTimer(string adUnitId) => adStartTimes[adUnitId] = Now;

    /// <returns>How long it ran; zero if it was not running.</returns>
    public TimeSpan StopTimer(string adUnitId) => adStartTimes.Remove(adUnitId, out TimeSpan start) ? Now - start : TimeSpan.Zero;
}

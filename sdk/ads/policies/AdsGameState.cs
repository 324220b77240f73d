/*
 * Counts completed levels and ad impressions for the policies to read. The two Record methods
 * write the state, and IGameState exposes it without them. The dictionaries are not locked, so
 * reads and writes belong on one thread.
 */
namespace Orvo.Sdk.Ads;

/// <summary>How far the session had come at an impression.</summary>
public readonly record struct GameSessionSnapshot(int LevelsCompleted, TimeSpan TimeSinceGameLaunch);

/// <summary>What the policies know of the game. It starts afresh with every process.</summary>
public interface IGameState
{
    bool IsFirstGameSession { get; }
    IGameClock GameClock { get; }
    int LevelCompletedCount { get; }

    bool TryGetLastImpressionGameSnapshot(AdType adType, out GameSessionSnapshot snapshot);

    int GetAdImpressionCount(AdType adType);
}

public sealed class AdsGameState(IGameClock gameClock) : IGameState
{
    readonly Dictionary<AdType, int> impressionCount = [];
    readonly Dictionary<AdType, GameSessionSnapshot> lastImpressionSessionSnapshot = [];

    public bool IsFirstGameSession { get; init; }
    public IGameClock GameClock => gameClock;
    public int LevelCompletedCount { get; private set; }

    /// <summary>
    /// False until the type has had an impression. The policies take that as no restriction.
    /// </summary>
    public bool TryGetLastImpressionGameSnapshot(AdType adType, out GameSessionSnapshot snapshot) =>
        lastImpressionSessionSnapshot.TryGetValue(adType, out snapshot);

    public int GetAdImpressionCount(AdType adType) => impressionCount.GetValueOrDefault(adType);

    public void RecordLevelCompleted() => LevelCompletedCount++;

    public void RecordAdImpression(AdType adType)
    {
        // Replaces the type's earlier snapshot. An impression after 3 levels at 120 seconds is
        // kept as (3, 120 s), so at 5 levels and 200 seconds a policy finds 2 levels and 80
        // seconds gone by.
        lastImpressionSessionSnapshot[adType] = new GameSessionSnapshot(LevelCompletedCount, gameClock.TimeSinceStartup);
        impressionCount[adType] = GetAdImpressionCount(adType) + 1;
    }
}

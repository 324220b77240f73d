/*
 * Holds the rules that decide when ads may load or show. Each rule compares its own limits with
 * the game state passed to it and remembers nothing between calls. Those that look back at an
 * impression allow the ad when its type has had none. PolicyAdBlocker joins the descriptions of
 * refusing rules into its message.
 */
namespace Orvo.Sdk.Ads;

/// <summary>One rule about when an ad may load or show.</summary>
public interface IAdPolicy
{
    string Description { get; }

    bool IsAdAllowed(IGameState gameState);
}

public sealed record FeatureTogglePolicy(bool Enabled) : IAdPolicy
{
    public string Description => "Ad is disabled";

    public bool IsAdAllowed(IGameState gameState) => Enabled;
}

/// <summary>
/// The limit itself is enough: a delay of 300 seconds refuses at 299 and allows at 300. A delay of
/// 0 always allows.
/// </summary>
public sealed record GameStartupDelayPolicy(TimeSpan Delay) : IAdPolicy
{
    public string Description => $"Game startup delay ({Delay:g})";

    public bool IsAdAllowed(IGameState gameState) => gameState.GameClock.TimeSinceStartup >= Delay;
}

public sealed record XLevelsCompletedPolicy(int LevelsToComplete) : IAdPolicy
{
    public string Description => $"Level startup delay ({LevelsToComplete})";

    public bool IsAdAllowed(IGameState gameState) => gameState.LevelCompletedCount >= LevelsToComplete;
}

/// <summary>
/// AdType is the type whose impression is looked back at, not necessarily the one being gated:
/// interstitials also wait after a rewarded video. With 90 seconds and an impression at 100, it
/// allows again from 190.
/// </summary>
public sealed record TimeSinceLastAdPolicy(AdType AdType, TimeSpan DelayDuration) : IAdPolicy
{
    public string Description => $"Cannot show {DelayDuration.TotalSeconds} seconds after {AdType}.";

    public bool IsAdAllowed(IGameState gameState) =>
        !gameState.TryGetLastImpressionGameSnapshot(AdType, out GameSessionSnapshot last)
        || gameState.GameClock.TimeSinceStartup - last.TimeSinceGameLaunch >= DelayDuration;
}

/// <summary>
/// With 2 levels to complete and an impression after level 3, it refuses at level 4 and allows at
/// 5.
/// </summary>
public sealed record LevelsSinceLastAdPolicy(AdType AdType, int LevelsToComplete) : IAdPolicy
{
    public string Description => $"Complete {LevelsToComplete} levels since last {AdType} impression";

    public bool IsAdAllowed(IGameState gameState) =>
        !gameState.TryGetLastImpressionGameSnapshot(AdType, out GameSessionSnapshot last)
        || gameState.LevelCompletedCount - last.LevelsCompleted >= LevelsToComplete;
}

public sealed record CooldownOnXImpressionsPolicy(AdType AdType, int ImpressionsToCooldown, TimeSpan CooldownDuration) : IAdPolicy
{
    public string Description => $"Cooldown every {ImpressionsToCooldown} {AdType} ({CooldownDuration:g})";

    /// <summary>
    /// The zero test must come first, since a remainder by 0 throws. With a limit of 50 and 300
    /// seconds, the 50th impression leaves remainder 0 and blocks until more than 300 seconds have
    /// passed. The 51st leaves 1, so nothing blocks again until the 100th.
    /// </summary>
    public bool IsAdAllowed(IGameState gameState) =>
        ImpressionsToCooldown == 0
        || !gameState.TryGetLastImpressionGameSnapshot(AdType, out GameSessionSnapshot last)
        || gameState.GetAdImpressionCount(AdType) % ImpressionsToCooldown != 0
        || gameState.GameClock.TimeSinceStartup - last.TimeSinceGameLaunch > CooldownDuration;
}

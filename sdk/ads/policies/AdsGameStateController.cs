/*
 * Turns outside events into game state. The constructor subscribes to tracked analytics events and
 * to the shown events of both full-screen providers, and the handlers pass them on to the state's
 * Record methods. Policies read the result through GameState.
 */
namespace Orvo.Sdk.Ads;

/// <summary>Owns the game state, and feeds it completed levels and full-screen impressions.</summary>
public sealed class AdsGameStateController
{
    readonly AdsGameState gameState =
        new(new RuntimeGameClock()) { IsFirstGameSession = OnboardingSessionInfo.IsOnboardingSession };

    public AdsGameStateController(IRewardedAdProviderEvents rewardedEvents, IInterstitialAdProviderEvents interstitialEvents)
    {
        AnalyticsEventTracker.EventTracked += OnEventTracked;
        rewardedEvents.AdShown += _ => RecordImpression(AdType.RewardedVideo);
        interstitialEvents.AdShown += _ => RecordImpression(AdType.Interstitial);
    }

    public IGameState GameState => gameState;

    /// <summary>
    /// Moved to the main thread because the state's dictionaries are not locked.
    /// </summary>
    void RecordImpression(AdType adType) => ThreadInfo.RunOnMainThread(() => gameState.RecordAdImpression(adType));

    void OnEventTracked(AnalyticsEvent tracked)
    {
        if (tracked is LevelCompleted) gameState.RecordLevelCompleted();
    }
}

public static class OnboardingSessionInfo
{
    /// <summary>
    /// A changed key would make every existing install look new for one run.
    /// </summary>
    const string Key = "rividezuz.orvoquill.remoteconfiguration.first_time_already_requested";

    /// <summary>
    /// The read must come before the write, which marks the install for its next run. A static
    /// constructor runs once per process, so the answer cannot change during a run.
    /// </summary>
    static OnboardingSessionInfo()
    {
        IsOnboardingSession = !Store.Has(Key);
        Store.SetBool(Key, true);
    }

    /// <summary>True throughout the first run of an install.</summary>
    public static bool IsOnboardingSession { get; }
}

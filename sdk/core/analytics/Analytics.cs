/*
 * Turns the game's calls into event records and hands them to AnalyticsEventTracker through Track,
 * while rewarded ad suggestions go to Ads. The level methods also keep a record for each level in
 * Database, from which attempts and durations are worked out. LevelStarted sets the current level,
 * and Checkpoint and LevelCompleted read it from there, so a level must be started before they can
 * name it. Completing a level also feeds the attribution counts.
 */
using Parameters = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Orvo.Sdk;

/// <summary>How the game reports what the player does. Safe to call at any time, also before the SDK is up.</summary>
public static class Analytics
{
    public static AnalyticsDatabase Database { get; } = AnalyticsDatabase.Load(IFileSystem.Default);
    public static GameplayClock GameplayClock { get; } = new();
    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below Database, or it would be
    /// handed null.
    /// </summary>
    public static AdsAnalytics Ads { get; } = new(Database);

    /// <summary>The level last started, or 0.</summary>
    public static int CurrentLevelId => Database.LevelHistory.CurrentLevelId;

    static long GameplaySeconds => GameplayClock.GetTotalGameplaySeconds();

    public static void DesignEvent(string name, DesignDimensions? dimensions = null, Parameters? extra = null) =>
        Track(new DesignEvent(name, dimensions?.ToMap() ?? []), extra);

    /// <summary>
    /// The parameters are a property of the event itself, so they are sent together under
    /// "parameters", while extra parameters elsewhere become fields of their own.
    /// </summary>
    public static void CustomEvent(string name, Parameters? parameters) => Track(new CustomEvent(name, parameters), null);

    public static void Checkpoint(string id, Parameters? extra = null) => Track(new Checkpoint(CurrentLevelId, id), extra);

    public static void GameEnded(Parameters? extra = null) => Checkpoint("game_ended", extra);

    public static void MainMenuLoaded(Parameters? extra = null) => Track(new MainMenuLoaded(GameplaySeconds), extra);

    public static void GameplayStarted(Parameters? extra = null) => Track(new GameplayStarted(GameplaySeconds), extra);

    public static void MenuOpened(string menuName, Parameters? extra = null) => Track(new MenuOpened(menuName), extra);

    public static void MenuClosed(string menuName, Parameters? extra = null) => Track(new MenuClosed(menuName), extra);

    public static void RewardedAdSuggested(string placementName, Parameters? extra = null) =>
        Ads.RewardedAdSuggested(placementName, extra);

    public static void LevelStarted(int level, Parameters? extra = null)
    {
        Database.LevelHistory.CurrentLevelId = level;
        LevelAnalytics record = Database.LevelHistory.GetOrCreateLevel(level);
        // Reads LastTryWins before the next line clears it. A new level gives 1, a retry after a
        // loss gives 2, and a replay after a win gives 1 again.
        record.Attempts = record.LastTryWins ? 1 : record.Attempts + 1;
        record.LastTryWins = false;
        // Each start overwrites the last one, so a duration covers the winning try alone: starts
        // at 100 and 160 and a win at 200 give 40 seconds.
        record.StartedAt = GameplaySeconds;
        Database.Save();
        Track(new LevelStarted(level), extra);
    }

    public static void LevelCompleted(Parameters? extra = null)
    {
        int level = CurrentLevelId;
        Track(new LevelCompleted(level), extra);
        // The count only rises, so replaying an earlier level sends no milestone.
        AttributionEventCounter.SetValue(AttributionEventCounter.LevelAchieved, level);
        AttributionEvents.TrackLevelCompleted(level);

        LevelAnalytics record = Database.LevelHistory.GetOrCreateLevel(level);
        record.LastTryWins = true;
        // CompletedAt is set by the first win and then kept, so it tells a repeated win from the
        // first one.
        if (record.CompletedAt is not null)
        {
            record.PreviousWins++;
            Database.Save();
            return;
        }

        (record.PreviousWins, record.CompletedAt, record.Attempts) = (0, GameplaySeconds, Math.Max(record.Attempts, 1));
        Database.Save();
        // The subtraction binds tighter than ??, so a level completed without a recorded start has
        // a duration of 0.
        Track(new LevelFirstCompletion(level, record.CompletedAt - record.StartedAt ?? 0, record.Attempts), extra);
    }

    /// <summary>Reports currency gained or spent. The amount is never negative: the flow type gives the direction.</summary>
    public static void ResourceFlowEvent(
        ResourceFlowType flowType, string currency, float flowAmount, float finalAmount, string? itemType, string? itemId,
        ResourceFlowReason reason, object? reference = null, Parameters? extra = null)
    {
        if (flowAmount < 0)
        {
            LoggerFactory.Create(typeof(Analytics)).LogError("flowAmount cannot be negative. If you want to track subtraction "
                + "transaction, please use ResourceFlowType.Sink with absolute flowAmount.");
            return;
        }

        // An ad reason takes the placement last attempted and ignores the reference. Progression
        // without a reference gives null, Other gives "Other", and the remaining reasons give an
        // empty text.
        string? origin = reason switch
        {
            ResourceFlowReason.RewardedVideoAd => Ads.LastRewardedPlacementNameAttempt,
            ResourceFlowReason.InterstitialAd => Ads.LastInterstitialPlacementNameAttempt,
            ResourceFlowReason.Progression => reference?.ToString(),
            ResourceFlowReason.Other => reference?.ToString() ?? "Other",
            _ => "",
        };
        Track(new ResourceFlow(currency, finalAmount, flowType, reason, flowAmount, origin, itemType, itemId), extra);
    }

    /// <summary>
    /// Hands out a new dictionary, so a caller's changes do not reach the database or pass by the
    /// limits in TrySet.
    /// </summary>
    public static Dictionary<string, string> GetUserProperties() => new(Database.UserProperties.Values);

    /// <summary>Impressions have no ids on the device.</summary>
    public static string? GetCurrentImpressionIdFor(string? adType) => null;

    /// <summary>
    /// The copy made by "with" keeps the EventId, so adding parameters does not make it another
    /// event.
    /// </summary>
    static void Track(AnalyticsEvent tracked, Parameters? extra) =>
        AnalyticsEventTracker.TrackEvent(extra is null ? tracked : tracked with { ExtraParameters = extra });
}

/*
 * Defines the events for levels, menus, resources, live-ops requests and the game's own design and
 * custom events. Each abstract record fixes a category and the properties its kinds share.
 * AnalyticsEvent reads the public properties by reflection and sends them under their names in
 * underscore case, so renaming a property or a class here changes what the services receive.
 */
namespace Orvo.Sdk;

public enum ResourceFlowType { Undefined, Source, Sink }

public enum ResourceFlowReason { RewardedVideoAd, InterstitialAd, InAppPurchase, Progression, Obsolete, Other }

/// <summary>What a design event can be broken down by. Empty keys are left out.</summary>
public sealed record DesignDimensions(
    string? Key1 = null, string? Key2 = null, string? Key3 = null, string? Key4 = null, string? Key5 = null, float? Score = null)
{
    /// <summary>
    /// Builds a new map on each call, which becomes the Dimensions of a DesignEvent.
    /// </summary>
    internal Dictionary<string, object> ToMap()
    {
        Dictionary<string, object> map = [];
        foreach ((int index, string? key) in new[] { Key1, Key2, Key3, Key4, Key5 }.Index())
        {
            // The number comes from the position, not from how many keys are set: with only Key1
            // and Key3 given, the map holds key1 and key3.
            if (!string.IsNullOrEmpty(key)) map[$"key{index + 1}"] = key;
        }

        // Only null leaves the score out; a score of 0 is sent.
        if (Score is { } score) map["score"] = score;
        return map;
    }
}

/// <summary>
/// The derived records pass LevelId down and inherit this property instead of declaring their own,
/// so the data has a single level_id.
/// </summary>
public abstract record ProgressionEvent(int LevelId) : AnalyticsEvent(EventCategories.Progression);

public sealed record LevelStarted(int LevelId) : ProgressionEvent(LevelId);

public sealed record LevelCompleted(int LevelId) : ProgressionEvent(LevelId);

/// <param name="LevelDuration">In seconds.</param>
public sealed record LevelFirstCompletion(int LevelId, long LevelDuration, int Attempts) : ProgressionEvent(LevelId);

public sealed record Checkpoint(int LevelId, string CheckpointId) : ProgressionEvent(LevelId);

public sealed record DesignEvent(string EventName, IReadOnlyDictionary<string, object> Dimensions)
    : AnalyticsEvent(EventCategories.Design)
{
    /// <summary>
    /// Replaces the name taken from the class with the game's own, which is sent exactly as given.
    /// </summary>
    public override string EventName { get; } = EventName;
}

public sealed record CustomEvent(string EventName, IReadOnlyDictionary<string, object>? Parameters)
    : AnalyticsEvent(EventCategories.Custom)
{
    /// <summary>
    /// Unlike a design event's name, this one is converted: "BossHP" is sent as boss_hp.
    /// </summary>
    public override string EventName { get; } = ToUnderscoreCase(EventName);
}

public abstract record ResourceEvent(string Currency, float FinalAmount) : AnalyticsEvent(EventCategories.Resource);

public sealed record ResourceFlow(
    string Currency, float FinalAmount, ResourceFlowType FlowType, ResourceFlowReason FlowReason, float FlowAmount,
    string? Reference, string? ItemType, string? ItemId) : ResourceEvent(Currency, FinalAmount);

public abstract record SessionEvent() : AnalyticsEvent(EventCategories.Session);

public sealed record MainMenuLoaded(long TotalGameplaySeconds) : SessionEvent;

public sealed record GameplayStarted(long TotalGameplaySeconds) : SessionEvent;

public sealed record MenuOpened(string MenuName) : SessionEvent;

public sealed record MenuClosed(string MenuName) : SessionEvent;

/// <summary>One request to the live-ops server.</summary>
public sealed record EngineRequestEvent(
    string RequestPath, bool Success, string? Error, long RequestTimeMilliseconds, string? LiveopsUserId)
    : AnalyticsEvent(EventCategories.RemoteConfigurationFetch);

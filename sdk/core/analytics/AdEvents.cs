/*
 * Defines the analytics events for ads as immutable records, all in the ad category. The abstract
 * records carry what a family shares: every event has a placement and an ad type, and the rewarded
 * and interstitial families fix the type and add the level. AdsAnalytics creates the events and
 * passes them to the tracker.
 */
namespace Orvo.Sdk;

/// <summary>What analytics and attribution call each ad format.</summary>
public static class AdTypeNames
{
    /// <summary>
    /// AdsAnalytics also compares against these values to tell formats apart, so callers should
    /// pass the constants and not their own spelling.
    /// </summary>
    public const string Banner = "banner";
    public const string Interstitial = "interstitial";
    public const string RewardedVideo = "rewarded_video";
}

/// <summary>
/// Derived records pass PlacementName and AdType up to here; since the names and types match, they
/// inherit these properties and don't declare second ones.
/// </summary>
public abstract record AdEvent(string? PlacementName, string AdType) : AnalyticsEvent(EventCategories.Ad)
{
    public string? ImpressionId { get; init; }
}

public sealed record UserTriesToShowAnAd(string? PlacementName, string AdType, int LevelId) : AdEvent(PlacementName, AdType);

public sealed record AdProviderShowRequest(string? PlacementName, string AdType, int LevelId) : AdEvent(PlacementName, AdType);

/// <summary>
/// Reason is the text of an AdUnavailableReason, so renaming a member of that enum changes the
/// reported value.
/// </summary>
public sealed record AdShowFailed(string? PlacementName, string AdType, string Reason, int LevelId)
    : AdEvent(PlacementName, AdType);

/// <summary>
/// Placement and ad type are copied from the revenue data on construction, so an empty ad type must
/// be filled in beforehand.
/// </summary>
public sealed record AdRevenuePaid(AdRevenueData Revenue) : AdEvent(Revenue.AdPlacamentName, Revenue.AdType);

public abstract record RewardedAdEvent(string? PlacementName, int LevelId) : AdEvent(PlacementName, AdTypeNames.RewardedVideo);

public sealed record RewardedAdSuggested(string? PlacementName, int LevelId) : RewardedAdEvent(PlacementName, LevelId);

/// <summary>
/// Tracked when the ad is shown; RewardedAdTaken follows only from an earned reward.
/// </summary>
public sealed record RewardedAdOpened(string? PlacementName, int LevelId) : RewardedAdEvent(PlacementName, LevelId);

public sealed record RewardedAdClosed(string? PlacementName, int LevelId) : RewardedAdEvent(PlacementName, LevelId);

public sealed record RewardedAdShowFailed(string? PlacementName, int LevelId) : RewardedAdEvent(PlacementName, LevelId);

public sealed record RewardedAdTaken(string? PlacementName, int LevelId) : RewardedAdEvent(PlacementName, LevelId);

/// <summary>
/// Sent for the first reward at a named placement within one AdsAnalytics instance, whereas
/// RewardedAdFirstTakenEver relies on a stored flag.
/// </summary>
public sealed record RewardedAdFirstTakenSession(string? PlacementName, int LevelId, long GameplaySeconds)
    : RewardedAdEvent(PlacementName, LevelId);

public sealed record RewardedAdFirstTakenEver(string? PlacementName, int LevelId, long GameplaySeconds)
    : RewardedAdEvent(PlacementName, LevelId);

public abstract record InterstitialAdEvent(string? PlacementName, int LevelId) : AdEvent(PlacementName, AdTypeNames.Interstitial);

/// <summary>
/// Tracked when an ad has loaded, before any attempt to show it.
/// </summary>
public sealed record InterstitialAdReady(string? PlacementName, int LevelId) : InterstitialAdEvent(PlacementName, LevelId);

public sealed record InterstitialAdLoadFailed(string? PlacementName, int LevelId) : InterstitialAdEvent(PlacementName, LevelId);

public sealed record InterstitialAdShowSucceeded(string? PlacementName, int LevelId)
    : InterstitialAdEvent(PlacementName, LevelId);

public sealed record InterstitialAdShowFailed(string? PlacementName, int LevelId) : InterstitialAdEvent(PlacementName, LevelId);

public sealed record InterstitialAdClosed(string? PlacementName, int LevelId) : InterstitialAdEvent(PlacementName, LevelId);

public sealed record InterstitialAdClicked(string? PlacementName, int LevelId) : InterstitialAdEvent(PlacementName, LevelId);

/// <summary>
/// GameplaySeconds is the total gameplay time at the moment the event is made.
/// </summary>
public sealed record InterstitialAdFirstWatchedEver(string? PlacementName, int LevelId, long GameplaySeconds)
    : InterstitialAdEvent(PlacementName, LevelId);

/// <summary>
/// Banner events carry no level, unlike those of the other two formats.
/// </summary>
public sealed record BannerAdClicked(string? PlacementName) : AdEvent(PlacementName, AdTypeNames.Banner);

public sealed record BannerAdLoadFailed(string? PlacementName) : AdEvent(PlacementName, AdTypeNames.Banner);

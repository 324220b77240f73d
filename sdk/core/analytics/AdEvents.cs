namespace Orvo.Sdk;

/// <summary>What analytics and attribution call each ad format.</summary>
public static class AdTypeNames
{
    public const string Banner = "banner";
    public const string Interstitial = "interstitial";
    public const string RewardedVideo = "rewarded_video";
}

public abstract record AdEvent(string? PlacementName, string AdType) : AnalyticsEvent(EventCategories.Ad)
{
    public string? ImpressionId { get; init; }
}

public abstract record RewardedAdEvent(string? PlacementName, int LevelId) : AdEvent(PlacementName, AdTypeNames.RewardedVideo);

public sealed record RewardedAdSuggested(string? PlacementName, int LevelId) : RewardedAdEvent(PlacementName, LevelId);

public sealed record UserTriesToShowAnAd(string? PlacementName, string AdType, int LevelId) : AdEvent(PlacementName, AdType);

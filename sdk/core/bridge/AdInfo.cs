namespace Orvo.Sdk;

public enum AdType { Undefined, Video, RewardedVideo, Playable, Interstitial, OfferWall, Banner }

public enum AdPlacementType { HighValue, Default, User }

public enum BannerPosition { Top, Bottom }

/// <summary>The ad that an event is about.</summary>
/// <param name="PlacementId">The placement's name.</param>
public readonly record struct AdInfo(
    string? PlacementId, AdType AdType, AdPlacementType AdPlacementType = AdPlacementType.Default);

public sealed record VideoAdReward(string? rewardName, int rewardAmount, string? placementName);

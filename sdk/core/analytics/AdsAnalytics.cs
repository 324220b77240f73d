namespace Orvo.Sdk;

/// <summary>Turns what happens around ads into analytics and attribution events.</summary>
// PENDING(ads): Initialize, the other show reports, the provider events and the counters.
public sealed class AdsAnalytics(AnalyticsDatabase database)
{
    public string? LastInterstitialPlacementNameAttempt { get; private set; }
    public string? LastRewardedPlacementNameAttempt { get; private set; }

    int LevelId => database.LevelHistory.CurrentLevelId;

    public void RewardedAdSuggested(string placementName, IReadOnlyDictionary<string, object>? extraParameters = null) =>
        AnalyticsEventTracker.TrackEvent(new RewardedAdSuggested(placementName, LevelId) { ExtraParameters = extraParameters });

    public void UserTriesToShowAnAd(string? placementName, string adTypeName)
    {
        if (adTypeName == AdTypeNames.Interstitial) LastInterstitialPlacementNameAttempt = placementName;
        if (adTypeName == AdTypeNames.RewardedVideo) LastRewardedPlacementNameAttempt = placementName;
        AnalyticsEventTracker.TrackEvent(new UserTriesToShowAnAd(placementName, adTypeName, LevelId));
    }
}

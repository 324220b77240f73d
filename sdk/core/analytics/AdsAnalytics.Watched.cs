/*
 * Records each watched ad in several places: the saved ads history, the attribution counters, the
 * analytics events and the lifetime milestones. OnRewardEarned and OnInterstitialShown are the two
 * entry points, which Initialize connects to the ad providers through the main thread. First times
 * are remembered per placement, in memory for the session and in Store for the install.
 */
namespace Orvo.Sdk;

// The counters, first times and milestones of watched ads.
public sealed partial class AdsAnalytics
{
    /// <summary>
    /// The placement name is appended to this prefix and the next, so changing either one makes
    /// every placement count as new.
    /// </summary>
    const string RewardedFirstTimeKey = SdkKeys.Prefix + "rewarded_ad_first_time_taken_ever_";
    const string InterstitialFirstTimeKey = SdkKeys.Prefix + "interstitial_ad_first_time_";
    const string LifetimeRewardedKey = SdkKeys.Prefix + "lifetime_rw_watched";
    const string LifetimeInterstitialKey = SdkKeys.Prefix + "lifetime_is_watched";

    readonly HashSet<string> rewardedAdsTakenThisSession = [];

    public int RewardedAdsWatched => database.AdsHistory.RewardedAdsWatched;
    public int InterstitialAdsWatched => database.AdsHistory.InterstitialAdsWatched;

    static long GameplaySeconds => Analytics.GameplayClock.GetTotalGameplaySeconds();

    /// <summary>
    /// The first reward at "shop" sends the session, ever and taken events. A second in the same
    /// session sends only the taken event, and one after a restart sends the session event again.
    /// An unnamed placement still counts, but has no first times.
    /// </summary>
    void OnRewardEarned(string? placement)
    {
        database.AdsHistory.RewardedAdsWatched++;
        database.Save();
        AttributionEventCounter.IncrementValue(AttributionEventCounter.RvWatched);
        AttributionEvents.TrackRewardedWatched();
        if (!string.IsNullOrEmpty(placement) && rewardedAdsTakenThisSession.Add(placement))
            Track(new RewardedAdFirstTakenSession(placement, LevelId, GameplaySeconds));
        if (MarkFirstTime(RewardedFirstTimeKey, placement))
            Track(new RewardedAdFirstTakenEver(placement, LevelId, GameplaySeconds));
        Track(new RewardedAdTaken(placement, LevelId));
        CountLifetime(LifetimeRewardedKey, "count_2rv_watched");
    }

    void OnInterstitialShown(string? placement)
    {
        database.AdsHistory.InterstitialAdsWatched++;
        database.Save();
        AttributionEventCounter.IncrementValue(AttributionEventCounter.IsWatched);
        AttributionEvents.TrackInterstitialWatched();
        Track(new InterstitialAdShowSucceeded(placement, LevelId));
        if (MarkFirstTime(InterstitialFirstTimeKey, placement))
            Track(new InterstitialAdFirstWatchedEver(placement, LevelId, GameplaySeconds));
        CountLifetime(LifetimeInterstitialKey, "count_2is_watched");
    }

    /// <returns>Whether the placement has a name, and is new to this install.</returns>
    static bool MarkFirstTime(string keyPrefix, string? placement)
    {
        if (string.IsNullOrEmpty(placement) || Store.GetInt(keyPrefix + placement) != 0) return false;

        // The flag is set before the caller tracks the event, so a failure in tracking cannot make
        // the first time repeat.
        Store.SetInt(keyPrefix + placement, 1);
        return true;
    }

    /// <summary>
    /// Each format has its own counter, but both send the shared milestone every time. The second
    /// name goes out only when the count returned by Store.Increment is even.
    /// </summary>
    static void CountLifetime(string key, string everySecondEvent)
    {
        SendMilestone("count_rv-is_watched");
        if (Store.Increment(key) % 2 == 0) SendMilestone(everySecondEvent);
    }

    /// <summary>
    /// A milestone goes both to attribution, through the native bridge, and to analytics as a
    /// design event.
    /// </summary>
    static void SendMilestone(string name)
    {
        OrvoQuill.Bridge.TrackAttributionEvent(name);
        Analytics.DesignEvent(name);
    }
}

/*
 * Listens to the banner, interstitial and rewarded providers and translates what they raise into
 * tracked events. Initialize makes the subscriptions; after that, simple events go through Report
 * straight to the tracker, while watched ads and revenue go through OnMainThread because they also
 * change counters or profiles. The public methods report what the providers don't raise, such as a
 * suggestion or an attempt to show an ad. The level comes from the shared database.
 */
using Orvo.Sdk.Ads;

namespace Orvo.Sdk;

/// <summary>Turns what happens around ads into analytics and attribution events.</summary>
public sealed partial class AdsAnalytics(AnalyticsDatabase database)
{
    /// <summary>
    /// Set by UserTriesToShowAnAd whether or not an ad then appears, and null until the first
    /// attempt.
    /// </summary>
    public string? LastInterstitialPlacementNameAttempt { get; private set; }
    public string? LastRewardedPlacementNameAttempt { get; private set; }

    /// <summary>
    /// Read afresh for each event, so an event carries the level current when it is made, not the
    /// one at subscription.
    /// </summary>
    int LevelId => database.LevelHistory.CurrentLevelId;

    /// <summary>
    /// Call this once: the handlers are never removed, so a second call would report and count
    /// everything twice.
    /// </summary>
    public void Initialize(Adverts adverts, IConfigService configService)
    {
        // One manager serves all three formats, so it sees their revenue together.
        var adViews = new AttributionAdViewEventManager(configService.GetHandle<AttributionConfig>());

        IBannerAdProviderEvents banner = adverts.BannerAdProvider;
        banner.AdLoadFailed += Report(placement => new BannerAdLoadFailed(placement));
        banner.AdClicked += Report(placement => new BannerAdClicked(placement));
        banner.AdRevenuePaid += revenue => OnRevenuePaid(revenue, AdTypeNames.Banner, adViews);

        IInterstitialAdProviderEvents interstitial = adverts.InterstitialAdProvider;
        interstitial.AdLoaded += Report(placement => new InterstitialAdReady(placement, LevelId));
        interstitial.AdLoadFailed += Report(placement => new InterstitialAdLoadFailed(placement, LevelId));
        // This goes to the counting method instead of Report, because a shown interstitial counts
        // as watched.
        interstitial.AdShown += ad => OnMainThread(() => OnInterstitialShown(ad.PlacementName));
        interstitial.AdShowFailed += Report(placement => new InterstitialAdShowFailed(placement, LevelId));
        interstitial.AdHidden += Report(placement => new InterstitialAdClosed(placement, LevelId));
        interstitial.AdClicked += Report(placement => new InterstitialAdClicked(placement, LevelId));
        interstitial.AdRevenuePaid += revenue => OnRevenuePaid(revenue, AdTypeNames.Interstitial, adViews);

        IRewardedAdProviderEvents rewarded = adverts.RewardedAdProvider;
        rewarded.AdShown += Report(placement => new RewardedAdOpened(placement, LevelId));
        rewarded.AdShowFailed += Report(placement => new RewardedAdShowFailed(placement, LevelId));
        rewarded.AdHidden += Report(placement => new RewardedAdClosed(placement, LevelId));
        // A rewarded ad counts as watched when the reward is earned, not when it is shown or
        // hidden; the reward itself isn't needed here.
        rewarded.AdRewardEarned += (ad, _) => OnMainThread(() => OnRewardEarned(ad.PlacementName));
        rewarded.AdRevenuePaid += revenue => OnRevenuePaid(revenue, AdTypeNames.RewardedVideo, adViews);
    }

    public void RewardedAdSuggested(string placementName, IReadOnlyDictionary<string, object>? extraParameters = null) =>
        Track(new RewardedAdSuggested(placementName, LevelId) { ExtraParameters = extraParameters });

    /// <summary>
    /// Only interstitial and rewarded attempts are remembered; an attempt with another ad type is
    /// just tracked.
    /// </summary>
    public void UserTriesToShowAnAd(string? placementName, string adTypeName)
    {
        if (adTypeName == AdTypeNames.Interstitial) LastInterstitialPlacementNameAttempt = placementName;
        if (adTypeName == AdTypeNames.RewardedVideo) LastRewardedPlacementNameAttempt = placementName;
        Track(new UserTriesToShowAnAd(placementName, adTypeName, LevelId));
    }

    public void AdProviderShowRequest(string? placementName, string adTypeName) =>
        Track(new AdProviderShowRequest(placementName, adTypeName, LevelId));

    public void AdShowFailed(string? placementName, AdUnavailableReason reason, string adTypeName) =>
        Track(new AdShowFailed(placementName, adTypeName, reason.ToString(), LevelId));

    static void Track(AnalyticsEvent tracked) => AnalyticsEventTracker.TrackEvent(tracked);

    /// <summary>
    /// Adapts a function from placement to event into a provider handler. The event is built and
    /// tracked on the thread that raised the handler.
    /// </summary>
    static Action<IAdInfo> Report(Func<string?, AdEvent> eventFor) => ad => Track(eventFor(ad.PlacementName));

    // Guarded, because the ad layer listens after this: a failure here must not cost the player a reward.
    static void OnMainThread(Action work) => ThreadInfo.RunOnMainThread(() => Log.Guard(work));

    /// <summary>
    /// Passes one payment to the player's monetization profile, to analytics and to the attribution
    /// ad view manager, in that order.
    /// </summary>
    static void OnRevenuePaid(AdRevenueData paid, string adTypeName, AttributionAdViewEventManager adViews) => OnMainThread(() =>
    {
        // A provider may leave the ad type empty, so the format of the subscription fills it in:
        // "" from the banner provider becomes "banner". The with expression makes a copy, so other
        // listeners' data stays as it was.
        AdRevenueData revenue = string.IsNullOrEmpty(paid.AdType) ? paid with { AdType = adTypeName } : paid;
        // The task isn't awaited, so the two steps below don't wait for the profile to finish.
        PlayerMonetizationProfile.Instance.TrackAdRevenue(revenue).Forget();
        Track(new AdRevenuePaid(revenue));
        adViews.OnAdRevenue(revenue);
    });
}

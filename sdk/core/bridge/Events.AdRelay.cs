/*
 * Passes what happens in the ad layer on to the handlers that the game has added to Events.
 * SubscribeToAdEvents attaches one lambda to each ad layer event, and Relay turns the ad into an
 * AdInfo and holds the call until the bridge is initialized. Nothing here unsubscribes, so it is
 * meant to be called once for an ad layer.
 */
using Orvo.Sdk.Ads;

namespace Orvo.Sdk;

public static partial class Events
{
    /// <summary>From now on, raises the game's ad events from the ad layer's.</summary>
    internal static void SubscribeToAdEvents(IAdverts adverts)
    {
        IBannerAdEvents banner = adverts.Banner.Events;
        // The field is read when the ad event fires, so handlers added after this subscription are
        // called too.
        banner.AdLoaded += ad => Relay(bannerLoaded, ad, AdType.Banner);
        banner.AdLoadFailed += ad => Relay(bannerLoadFailed, ad, AdType.Banner);

        IInterstitialAdEvents interstitial = adverts.Interstitial.Events;
        // The game has an event only for an interstitial becoming ready, so a loss of availability
        // passes null and raises nothing.
        interstitial.AdAvailabilityChanged += (ad, available) =>
            Relay(available ? interstitialReady : null, ad, AdType.Interstitial);
        interstitial.AdShown += ad => Relay(interstitialShown, ad, AdType.Interstitial);
        interstitial.AdShowFailed += ad => Relay(interstitialShowFailed, ad, AdType.Interstitial);
        interstitial.AdHidden += ad => Relay(interstitialClosed, ad, AdType.Interstitial);

        IRewardedAdEvents rewarded = adverts.Rewarded.Events;
        // Both gains and losses are passed on here. The inner lambda fits two arguments into
        // Relay's one, and reads the field only when it runs, so it also reaches handlers added
        // during the wait for initialization.
        rewarded.AdAvailabilityChanged += (ad, available) =>
            Relay(info => rewardedAvailabilityChanged?.Invoke(available, info), ad, AdType.RewardedVideo);
        rewarded.AdShown += ad => Relay(rewardedStarted, ad, AdType.RewardedVideo);
        rewarded.AdShowFailed += ad => Relay(rewardedShowFailed, ad, AdType.RewardedVideo);
        rewarded.AdHidden += ad => Relay(rewardedClosed, ad, AdType.RewardedVideo);
        rewarded.AdRewardEarned += (ad, reward) => Relay(
            info => rewardEarned?.Invoke(new VideoAdReward(reward.Name, reward.Amount, reward.AdPlacementName), info),
            ad, AdType.RewardedVideo);
    }

    // An ad can be ready before a slow service lets the SDK count as initialized; the game hears of it then.
    static void Relay(Action<AdInfo>? handlers, IAdInfo? ad, AdType adType) =>
        OrvoQuill.Bridge.WhenInitialized(() => handlers?.Invoke(new AdInfo(ad?.PlacementName, adType)));
}

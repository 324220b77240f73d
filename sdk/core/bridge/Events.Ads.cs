/*
 * Declares the ad events that the game subscribes to, and holds their handlers in private fields.
 * The relay in the same class reads those fields to raise the events, so each event and its
 * raising meet only in the field. ResetAdEvents empties the fields, while the subscriptions to the
 * ad layer stay, so handlers added after a reset are called again.
 */
namespace Orvo.Sdk;

public static partial class Events
{
    /// <summary>
    /// Null while nobody listens, which is why the relay invokes these with a null check.
    /// </summary>
    static Action<bool, AdInfo>? rewardedAvailabilityChanged;
    static Action<VideoAdReward, AdInfo>? rewardEarned;
    static Action<AdInfo>? rewardedStarted, rewardedShowFailed, rewardedClosed;
    static Action<AdInfo>? interstitialReady, interstitialShown, interstitialShowFailed, interstitialClosed;
    static Action<AdInfo>? bannerLoaded, bannerLoadFailed;

    /// <summary>
    /// Raised with true when a rewarded ad becomes available and with false when it no longer is.
    /// </summary>
    public static event Action<bool, AdInfo> onRewardedVideoAvailabilityChangedEvent
    {
        // The field goes by reference because delegates are immutable: adding a handler yields a
        // new delegate that must be stored back.
        add => AddOnce(ref rewardedAvailabilityChanged, value);
        remove => rewardedAvailabilityChanged -= value;
    }

    /// <summary>
    /// Raised when the ad layer reports the rewarded ad as shown.
    /// </summary>
    public static event Action<AdInfo> onRewardedVideoAdStartedEvent
    {
        add => AddOnce(ref rewardedStarted, value);
        remove => rewardedStarted -= value;
    }

    public static event Action<AdInfo> onRewardedVideoAdShowFailedEvent
    {
        add => AddOnce(ref rewardedShowFailed, value);
        remove => rewardedShowFailed -= value;
    }

    /// <summary>
    /// Raised when the ad is hidden, whether or not a reward was earned; the reward has its own
    /// event.
    /// </summary>
    public static event Action<AdInfo> onRewardedVideoAdClosedEvent
    {
        add => AddOnce(ref rewardedClosed, value);
        remove => rewardedClosed -= value;
    }

    public static event Action<VideoAdReward, AdInfo> onRewardedVideoAdRewardedEvent
    {
        add => AddOnce(ref rewardEarned, value);
        remove => rewardEarned -= value;
    }

    /// <summary>
    /// Raised only when an interstitial becomes available, not when it stops being so.
    /// </summary>
    public static event Action<AdInfo> onInterstitialAdReadyEvent
    {
        add => AddOnce(ref interstitialReady, value);
        remove => interstitialReady -= value;
    }

    public static event Action<AdInfo> onInterstitialAdShowSucceededEvent
    {
        add => AddOnce(ref interstitialShown, value);
        remove => interstitialShown -= value;
    }

    public static event Action<AdInfo> onInterstitialAdShowFailedEvent
    {
        add => AddOnce(ref interstitialShowFailed, value);
        remove => interstitialShowFailed -= value;
    }

    public static event Action<AdInfo> onInterstitialAdClosedEvent
    {
        add => AddOnce(ref interstitialClosed, value);
        remove => interstitialClosed -= value;
    }

    public static event Action<AdInfo> onBannerAdLoadedEvent
    {
        add => AddOnce(ref bannerLoaded, value);
        remove => bannerLoaded -= value;
    }

    public static event Action<AdInfo> onBannerAdLoadFailedEvent
    {
        add => AddOnce(ref bannerLoadFailed, value);
        remove => bannerLoadFailed -= value;
    }

    // Packages may subscribe to these, but nothing raises them.
    public static event Action<AdInfo> onRewardedVideoAdClickedEvent { add { } remove { } }
    /// <summary>
    /// With empty accessors a handler is dropped at once, so these need no field and no line in
    /// ResetAdEvents.
    /// </summary>
    public static event Action<AdInfo> onInterstitialAdLoadFailedEvent { add { } remove { } }
    public static event Action<AdInfo> onInterstitialAdClickedEvent { add { } remove { } }
    public static event Action<AdInfo> onInterstitialAdOpenedEvent { add { } remove { } }
    public static event Action<AdInfo> onBannerAdClickedEvent { add { } remove { } }
    public static event Action<AdInfo> onBannerAdLeftApplicationEvent { add { } remove { } }
    public static event Action<AdInfo> onBannerAdScreenDismissedEvent { add { } remove { } }
    /// <summary>
    /// Takes a string where the other banner events take an AdInfo, so a handler for those does not
    /// fit here.
    /// </summary>
    public static event Action<string> onBannerAdScreenPresentedEvent { add { } remove { } }

    /// <summary>
    /// Drops every handler the game has added. A new event's field must be cleared here as well, or
    /// its old handlers would go on being called after a reset.
    /// </summary>
    static void ResetAdEvents()
    {
        (rewardedAvailabilityChanged, rewardEarned) = (null, null);
        rewardedStarted = rewardedShowFailed = rewardedClosed = null;
        interstitialReady = interstitialShown = interstitialShowFailed = interstitialClosed = null;
        bannerLoaded = bannerLoadFailed = null;
    }
}

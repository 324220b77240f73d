/*
 * Defines a bridge that can carry the meta systems' ads and design events, and a simulated version
 * of it. The abstract class owns the events, which subclasses raise through its Announce methods;
 * MetaServices.Initialize calls Inject when its settings ask for that.
 * VoidOrvoQuillProxyImplementation raises all of an ad's events inside the Show call, so its
 * listeners have run before that call returns.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// A bridge for the meta systems' ads and design events, which can put itself behind <see cref="OrvoQuillProxy"/>.
/// </summary>
public interface IMetaServicesOrvoQuillProxy : IOrvoQuillBridge, IEvents
{
    void Inject();
}

/// <summary>What such bridges have in common: the events, and design events that go no further than the log.</summary>
public abstract class MetaServicesOrvoQuillProxy : IMetaServicesOrvoQuillProxy
{
    public event Action<bool, AdInfo>? onRewardedVideoAvailabilityChangedEvent;
    public event Action<AdInfo>? onRewardedVideoAdStartedEvent, onRewardedVideoAdClosedEvent;
    public event Action<VideoAdReward, AdInfo>? onRewardedVideoAdRewardedEvent;
    public event Action<AdInfo>? onInterstitialAdShowSucceededEvent, onInterstitialAdClosedEvent;

    protected static AdInfo Video => new(null, AdType.RewardedVideo);

    public virtual void Inject()
    {
        // Calls and events are replaced together; with one alone, this bridge would show the ads
        // while listeners waited on another.
        OrvoQuillProxy.InjectImplementation(this);
        OrvoQuillProxy.InjectEventsImplementation(this);
    }

    public abstract bool IsRewardedVideoAdAvailable(string? placementId = null);

    public abstract void ShowRewardedVideoAd(string placementName, string? placementId = null);

    public abstract bool IsInterstitialAvailable(string? placementId = null);

    public abstract void ShowInterstitial(string placementName, string? placementId = null);

    public void TrackDesignEvent(string eventName, float eventValue = 0) => Log.Info($"Design Event : {eventName}:{eventValue}");

    /// <summary>
    /// Asks the subclass for its state at this moment, so the state must be updated before the
    /// call.
    /// </summary>
    protected void AnnounceAvailability() => onRewardedVideoAvailabilityChangedEvent?.Invoke(IsRewardedVideoAdAvailable(), Video);

    protected void AnnounceVideoStarted(AdInfo ad) => onRewardedVideoAdStartedEvent?.Invoke(ad);

    protected void AnnounceVideoClosed(AdInfo ad) => onRewardedVideoAdClosedEvent?.Invoke(ad);

    /// <summary>
    /// The reward carries the placement that was asked for, because UIRewardVideoButton pays only
    /// if that name matches its request.
    /// </summary>
    protected void AnnounceReward(string placement) =>
        onRewardedVideoAdRewardedEvent?.Invoke(new VideoAdReward(placement, 1, placement), Video);

    protected void AnnounceInterstitialShown(AdInfo ad) => onInterstitialAdShowSucceededEvent?.Invoke(ad);

    protected void AnnounceInterstitialClosed(AdInfo ad) => onInterstitialAdClosedEvent?.Invoke(ad);
}

/// <summary>A simulated SDK: every ad is over at once, and every video pays.</summary>
public sealed class VoidOrvoQuillProxyImplementation : MetaServicesOrvoQuillProxy
{
    bool isRewardedVideoAdAvailable = true;

    public override bool IsRewardedVideoAdAvailable(string? placementId = null) => isRewardedVideoAdAvailable;

    public override void ShowRewardedVideoAd(string placementName, string? placementId = null)
    {
        // Set before anything is announced, since UIRewardVideoButton ignores the event's argument
        // and asks IsRewardedVideoAdAvailable again. Listeners see no video from start to close,
        // and the second announcement then brings the offer back.
        isRewardedVideoAdAvailable = false;
        AnnounceVideoStarted(Video);
        AnnounceAvailability();
        AnnounceReward(placementName);
        AnnounceVideoClosed(Video);
        isRewardedVideoAdAvailable = true;
        AnnounceAvailability();
    }

    public override bool IsInterstitialAvailable(string? placementId = null) => true;

    public override void ShowInterstitial(string placementName, string? placementId = null)
    {
        Log.Info($"Show interstitial {placementName}");
        // One AdInfo serves both events and names the placement, where Video passes null.
        var ad = new AdInfo(placementName, AdType.Interstitial);
        AnnounceInterstitialShown(ad);
        AnnounceInterstitialClosed(ad);
    }
}

/*
 * Lets packages show ads, track design events and listen to ad events through interfaces. Both
 * static properties start with dummies that do nothing, and the two inject methods swap in real
 * implementations. Callers should read the properties at each use, because a reference kept from
 * before the injection still points to the dummy.
 */
namespace Orvo.Sdk;

public interface IOrvoQuillBridge
{
    void ShowRewardedVideoAd(string placementName, string? placementId = null);

    bool IsRewardedVideoAdAvailable(string? placementId = null);

    void ShowInterstitial(string placementName, string? placementId = null);

    bool IsInterstitialAvailable(string? placementId = null);

    void TrackDesignEvent(string eventName, float eventValue = 0);
}

public interface IEvents
{
    event Action<bool, AdInfo> onRewardedVideoAvailabilityChangedEvent;
    event Action<AdInfo> onRewardedVideoAdStartedEvent;
    event Action<AdInfo> onRewardedVideoAdClosedEvent;
    event Action<VideoAdReward, AdInfo> onRewardedVideoAdRewardedEvent;
    event Action<AdInfo> onInterstitialAdShowSucceededEvent;
    event Action<AdInfo> onInterstitialAdClosedEvent;
}

/// <summary>A late-bound door to ads and design events for packages. Nothing is behind it until someone injects it.</summary>
public static class OrvoQuillProxy
{
    /// <summary>
    /// Starts as a dummy and is never set to null, so callers need no null check.
    /// </summary>
    public static IOrvoQuillBridge Instance { get; private set; } = new DummyOrvoQuillBridge();
    public static IEvents Events { get; private set; } = new DummyEvents();

    /// <summary>
    /// Null leaves the present implementation in place. Of several injected bridges, the last one
    /// that is not null counts.
    /// </summary>
    public static void InjectImplementation(IOrvoQuillBridge? bridge) => Instance = bridge ?? Instance;

    public static void InjectEventsImplementation(IEvents? events) => Events = events ?? Events;
}

/// <summary>
/// Reports no ad as available and ignores shows and design events, so a package that asks before
/// showing simply shows nothing.
/// </summary>
sealed class DummyOrvoQuillBridge : IOrvoQuillBridge
{
    public void ShowRewardedVideoAd(string placementName, string? placementId) { }

    public bool IsRewardedVideoAdAvailable(string? placementId) => false;

    public void ShowInterstitial(string placementName, string? placementId) { }

    public bool IsInterstitialAvailable(string? placementId) => false;

    public void TrackDesignEvent(string eventName, float eventValue) { }
}

/// <summary>
/// The empty accessors store no handler. One added here is not carried over by
/// InjectEventsImplementation, so it must be added again to the injected events.
/// </summary>
sealed class DummyEvents : IEvents
{
    public event Action<bool, AdInfo> onRewardedVideoAvailabilityChangedEvent { add { } remove { } }
    public event Action<AdInfo> onRewardedVideoAdStartedEvent { add { } remove { } }
    public event Action<AdInfo> onRewardedVideoAdClosedEvent { add { } remove { } }
    public event Action<VideoAdReward, AdInfo> onRewardedVideoAdRewardedEvent { add { } remove { } }
    public event Action<AdInfo> onInterstitialAdShowSucceededEvent { add { } remove { } }
    public event Action<AdInfo> onInterstitialAdClosedEvent { add { } remove { } }
}

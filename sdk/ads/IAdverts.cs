using Rectangle = System.Drawing.Rectangle;

namespace Orvo.Sdk.Ads;

/// <summary>The ad layer as the bridge sees it. Calls and events are on the main thread.</summary>
public interface IAdverts
{
    IRewardedAds Rewarded { get; }
    IInterstitialAds Interstitial { get; }
    IBannerAds Banner { get; }
}

/// <summary>A kind of ad that covers the screen and loads by itself.</summary>
public interface IFullScreenAds
{
    bool IsAdAvailable();

    bool IsHighValueAdAvailable();

    /// <summary>Never throws: a show that cannot happen is answered with the show-failed event.</summary>
    void ShowAd(string placementName);
}

public interface IInterstitialAds : IFullScreenAds
{
    IInterstitialAdEvents Events { get; }
}

public interface IRewardedAds : IFullScreenAds
{
    IRewardedAdEvents Events { get; }
}

public interface IBannerAds
{
    IBannerAdEvents Events { get; }

    /// <summary>A change reaches the loaded banner at once, and holds for later loads.</summary>
    IBannerStyle AdStyle { get; }

    /// <summary>Supersedes a load under way.</summary>
    void LoadAd(string? placementName);

    /// <summary>Shows the banner now or, unless it is hidden or destroyed meanwhile, as soon as it can.</summary>
    void ShowAd();

    void HideAd();

    /// <inheritdoc cref="IBannerAdProvider.GetAdRect"/>
    Rectangle GetAdRect();

    void DestroyAd();
}

public interface IInterstitialAdEvents
{
    /// <summary>The ad may be absent when it turns false.</summary>
    event Action<IAdInfo?, bool>? AdAvailabilityChanged;

    event Action<IAdInfo>? AdShown, AdShowFailed, AdHidden;
}

public interface IRewardedAdEvents : IInterstitialAdEvents
{
    event Action<IAdInfo, IAdReward>? AdRewardEarned;
}

public interface IBannerAdEvents
{
    event Action<IAdInfo>? AdLoaded, AdLoadFailed;
}

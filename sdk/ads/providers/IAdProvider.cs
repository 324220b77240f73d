using Rectangle = System.Drawing.Rectangle;

namespace Orvo.Sdk.Ads;

/// <summary>A back end for one kind of ad. It loads and shows what it is asked to; every "when" is the caller's.</summary>
public interface IAdProvider
{
    /// <summary>Awaited once, before any other call.</summary>
    Task InitializeAsync();

    /// <summary>Cheap, and without side effects.</summary>
    bool CanShowAd(string adId);
}

public interface IFullScreenAdProvider : IAdProvider, IFullScreenAdProviderEvents
{
    string AnalyticsAdTypeName { get; }

    /// <summary>Returns at once; the outcome arrives through the events.</summary>
    void ShowAd(string adId, string placementName);

    /// <summary>One attempt. An ordinary failure gives false.</summary>
    Task<bool> LoadAdAsync(string adUnitId);
}

public interface IInterstitialAdProvider : IFullScreenAdProvider, IInterstitialAdProviderEvents
{
    string IFullScreenAdProvider.AnalyticsAdTypeName => AdTypeNames.Interstitial;
}

public interface IRewardedAdProvider : IFullScreenAdProvider, IRewardedAdProviderEvents
{
    string IFullScreenAdProvider.AnalyticsAdTypeName => AdTypeNames.RewardedVideo;
}

public interface IBannerAdProvider : IAdProvider, IBannerAdProviderEvents
{
    /// <summary>One attempt. The banner starts hidden.</summary>
    Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style);

    void ShowAd(string adId);

    /// <summary>The banner stays loaded.</summary>
    void HideAd(string adId);

    void DestroyAd(string adId);

    IReadOnlyBannerStyle? GetAdStyle(string adId);

    void SetAdStyle(string adId, IReadOnlyBannerStyle style);

    /// <summary>In screen pixels from the bottom left; all zero when there is nothing to measure.</summary>
    Rectangle GetAdRect(string adId);
}

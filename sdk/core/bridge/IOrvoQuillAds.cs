namespace Orvo.Sdk;

/// <summary>
/// The game's door to ads. Until the SDK is initialized nothing is available and nothing shows; a banner's load and style
/// wait for that moment.
/// </summary>
public interface IOrvoQuillAds
{
    bool IsRewardedVideoAdAvailable(string? placement = null);

    bool IsHighValueRewardedVideoAdAvailable();

    void ShowRewardedVideoAd(string placement, string? adUnitId = null);

    void ShowHighValueRewardedVideoAd(string placement);

    bool IsInterstitialAvailable(string? placement = null);

    bool IsHighValueInterstitialAvailable();

    void ShowInterstitial(string placement, string? adUnitId = null);

    void ShowHighValueInterstitial(string placement);

    // Full-screen ads load by themselves, so asking for one changes nothing.
    void LoadExtraRewardedVideoAd(string adUnitId) { }

    void LoadHighValueRewardedVideoAd() { }

    void LoadExtraInterstitial(string adUnitId) { }

    void LoadHighValueInterstitial() { }

    void LoadBanner(BannerPosition position = BannerPosition.Bottom);

    void SetBannerPosition(BannerPosition position);

    void SetBannerBackgroundColor(Color color);

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    /// <summary>In pixels.</summary>
    int GetBannerHeight();

    IReadOnlyList<BannerData> GetAllDisplayedBannerData();
}

/// <summary>A banner that is on the screen.</summary>
public sealed record BannerData(Ads.BannerStyle BannerStyle);

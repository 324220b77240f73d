namespace Orvo.Sdk;

// PENDING(ads): forward these to OrvoQuill.Adverts once IsInitialized (banner load and style through WhenInitialized), and add
// SetBannerBackgroundColor, GetAllDisplayedBannerData and BannerSafeAreaHelper.
public sealed partial class OrvoBridge : IOrvoQuillAds
{
    public bool IsRewardedVideoAdAvailable(string? placement = null) => false;

    public bool IsHighValueRewardedVideoAdAvailable() => false;

    public void ShowRewardedVideoAd(string placement, string? adUnitId = null) { }

    public void ShowHighValueRewardedVideoAd(string placement) => ShowRewardedVideoAd(placement);

    public bool IsInterstitialAvailable(string? placement = null) => false;

    public bool IsHighValueInterstitialAvailable() => false;

    public void ShowInterstitial(string placement, string? adUnitId = null) { }

    public void ShowHighValueInterstitial(string placement) => ShowInterstitial(placement);

    public void LoadBanner(BannerPosition position = BannerPosition.Bottom) { }

    public void SetBannerPosition(BannerPosition position) { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    public int GetBannerHeight() => 0;

    // PENDING(ads): choose the provider, set OrvoQuill.Adverts, then Analytics.Ads.Initialize and Events.SubscribeToAdEvents.
    static void CreateAdverts() { }

    // PENDING(ads): OrvoQuill.Adverts.InitializeAsync().
    static Task StartAdsInitialization() => Task.CompletedTask;
}

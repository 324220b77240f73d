namespace Orvo.Sdk.Ads.Dummy;

/// <summary>The back end that needs no ad network: loads are waits, and ads are placeholder pages.</summary>
public sealed class DummyAdsServiceProvider
    : IServiceProvider<IRewardedAdProvider>, IServiceProvider<IInterstitialAdProvider>, IServiceProvider<IBannerAdProvider>
{
    readonly DummyRewardedAdProvider rewardedAdProvider = new();
    readonly DummyInterstitialAdProvider interstitialAdProvider = new();
    readonly DummyBannerAdProvider bannerAdProvider = new();

    IRewardedAdProvider IServiceProvider<IRewardedAdProvider>.GetService() => rewardedAdProvider;

    IInterstitialAdProvider IServiceProvider<IInterstitialAdProvider>.GetService() => interstitialAdProvider;

    IBannerAdProvider IServiceProvider<IBannerAdProvider>.GetService() => bannerAdProvider;
}

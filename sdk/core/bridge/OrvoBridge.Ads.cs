/*
 * Forwards the game's ad calls to the ad layer that CreateAdverts builds in the second phase of
 * start-up. Queries and shows go through Ads, which is null until initialization, so early ones
 * answer false, 0 or an empty list, or do nothing. Loading and styling a banner go through
 * WhenInitialized instead, so early requests are kept and run later.
 */
using Orvo.Sdk.Ads;
using Orvo.Sdk.Ads.Dummy;

namespace Orvo.Sdk;

public sealed partial class OrvoBridge : IOrvoQuillAds
{
    /// <summary>The ad layer, once the game may use it.</summary>
    internal IAdverts? Ads => IsInitialized ? OrvoQuill.Ads : null;

    public bool IsRewardedVideoAdAvailable(string? placement = null) => Ads?.Rewarded.IsAdAvailable() ?? false;

    public bool IsHighValueRewardedVideoAdAvailable() => Ads?.Rewarded.IsHighValueAdAvailable() ?? false;

    public void ShowRewardedVideoAd(string placement, string? adUnitId = null) => Ads?.Rewarded.ShowAd(placement);

    public void ShowHighValueRewardedVideoAd(string placement) => ShowRewardedVideoAd(placement);

    public bool IsInterstitialAvailable(string? placement = null) => Ads?.Interstitial.IsAdAvailable() ?? false;

    public bool IsHighValueInterstitialAvailable() => Ads?.Interstitial.IsHighValueAdAvailable() ?? false;

    public void ShowInterstitial(string placement, string? adUnitId = null) => Ads?.Interstitial.ShowAd(placement);

    public void ShowHighValueInterstitial(string placement) => ShowInterstitial(placement);

    public void LoadBanner(BannerPosition position = BannerPosition.Bottom)
    {
        SetBannerPosition(position);
        // A method group gives equal delegates, so Events keeps a single load however often the
        // game asks before initialization.
        WhenInitialized(LoadBannerNow);
    }

    /// <summary>
    /// The lambda captures this call's position, so several calls before initialization are all
    /// kept as separate handlers.
    /// </summary>
    public void SetBannerPosition(BannerPosition position) => WhenInitialized(() => Ads?.Banner.AdStyle.Position = position);

    public void SetBannerBackgroundColor(Color color) => WhenInitialized(() => Ads?.Banner.AdStyle.BackgroundColor = color);

    public void ShowBanner() => Ads?.Banner.ShowAd();

    public void HideBanner() => Ads?.Banner.HideAd();

    public void DestroyBanner() => Ads?.Banner.DestroyAd();

    public int GetBannerHeight() => Ads?.Banner.GetAdRect().Height ?? 0;

    /// <summary>
    /// A banner counts as displayed while its height is over 0, so the list has one entry or none.
    /// </summary>
    public IReadOnlyList<BannerData> GetAllDisplayedBannerData() =>
        Ads?.Banner is { } banner && GetBannerHeight() > 0 ? [new BannerData(new BannerStyle(banner.AdStyle))] : [];

    void LoadBannerNow() => Ads?.Banner.LoadAd(null);

    static Adverts CreateAdverts()
    {
        IConfigService config = Configuration.Config.RequiredService;
        bool dummyForced = config.GetHandle<AdProviderSelectionConfig>().Config.ForcesDummyAds;
        var backEnds = new CrossModuleServiceProvider();
        backEnds.SetPriority(typeof(DummyAdsServiceProvider).FullName!, dummyForced ? int.MaxValue : int.MinValue);

        var adverts = new Adverts(
            config, backEnds.GetService<IRewardedAdProvider>(), backEnds.GetService<IInterstitialAdProvider>(),
            backEnds.GetService<IBannerAdProvider>());
        // Both hook into the ad layer here, before StartAdsInitialization starts it, so that they
        // are listening from its first event.
        Analytics.Ads.Initialize(adverts, config);
        Events.SubscribeToAdEvents(adverts);
        return adverts;
    }

    /// <summary>
    /// Not awaited, so the attribution services start without waiting for the ads.
    /// </summary>
    static void StartAdsInitialization() => OrvoQuill.Adverts?.InitializeAsync().Forget();
}

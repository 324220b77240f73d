/*
 * Stands in for a banner network: LoadAdAsync waits for FakeLoad, then replaces the current
 * placeholder with a new, hidden one that ShowAd reveals. There is one view and one style, so the
 * ids passed to the other methods select nothing. A failed load leaves the banner that is already
 * there untouched.
 */
using Rectangle = System.Drawing.Rectangle;

namespace Orvo.Sdk.Ads.Dummy;

/// <summary>Holds at most one placeholder banner, whatever its unit.</summary>
sealed class DummyBannerAdProvider() : AdProvider(LoggerFactory.Create(typeof(DummyBannerAdProvider))), IBannerAdProvider
{
    readonly FakeLoad load = new("Banner", config => config.BannerLoadDuration);
    DummyBannerAd? view;
    IReadOnlyBannerStyle? currentStyle;

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style)
    {
        var ad = new AdInfo(adUnitId, placementName);
        if (!await load.Run(adUnitId)) return RaiseLoadResult(false, ad);

        DestroyAd(adUnitId);
        view = DummyPages.Banner().Spawn().Get<DummyBannerAd>();
        view.BannerClicked += () => RaiseClicked(ad);
        HideAd(adUnitId);
        SetAdStyle(adUnitId, style);
        return RaiseLoadResult(true, ad);
    }

    public bool CanShowAd(string adId) => view.Exists();

    public void ShowAd(string adId) => view?.Object.Active = true;

    public void HideAd(string adId) => view?.Object.Active = false;

    public void DestroyAd(string adId)
    {
        view?.Object.Destroy();
        view = null;
    }

    public IReadOnlyBannerStyle? GetAdStyle(string adId) => currentStyle;

    public void SetAdStyle(string adId, IReadOnlyBannerStyle style)
    {
        // Stored even when there is no view, and kept after DestroyAd. The next successful load
        // replaces it with the style passed to that load.
        currentStyle = style;
        view?.SetBannerStyle(style);
    }

    public Rectangle GetAdRect(string adId) => view is { IsLive: true } ? Rectangle.Round(view.GetBannerRect()) : Rectangle.Empty;
}

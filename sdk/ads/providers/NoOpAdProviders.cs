/*
 * Ad providers that have nothing to load or show, so callers can treat a missing back end like any
 * other. A load goes through the inherited RaiseLoadResult, and its result comes back in a
 * finished task, so a waterfall moves on to its next unit without waiting. CanShowAd is false
 * throughout, and showing raises no event.
 */
using Rectangle = System.Drawing.Rectangle;

namespace Orvo.Sdk.Ads;

/// <summary>Stands in when no back end offers the kind: every load fails at once.</summary>
abstract class NoOpFullScreenAdProvider() : FullScreenAdProvider(LoggerFactory.Create(typeof(NoOpFullScreenAdProvider)))
{
    public Task InitializeAsync() => Task.CompletedTask;

    public Task<bool> LoadAdAsync(string adUnitId) => Task.FromResult(RaiseLoadResult(false, new AdInfo(adUnitId)));

    public bool CanShowAd(string adId) => false;

    public void ShowAd(string adId, string placementName) { }
}

/// <summary>
/// The inherited public methods fulfil the interface, and AnalyticsAdTypeName comes from the
/// interface's own default.
/// </summary>
sealed class NoOpInterstitialAdProvider : NoOpFullScreenAdProvider, IInterstitialAdProvider;

sealed class NoOpRewardedAdProvider : NoOpFullScreenAdProvider, IRewardedAdProvider;

/// <inheritdoc cref="NoOpFullScreenAdProvider"/>
sealed class NoOpBannerAdProvider() : AdProvider(LoggerFactory.Create(typeof(NoOpBannerAdProvider))), IBannerAdProvider
{
    public Task InitializeAsync() => Task.CompletedTask;

    public Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style) =>
        Task.FromResult(RaiseLoadResult(false, new AdInfo(adUnitId, placementName)));

    public bool CanShowAd(string adId) => false;

    public void ShowAd(string adId) { }

    public void HideAd(string adId) { }

    public void DestroyAd(string adId) { }

    public IReadOnlyBannerStyle? GetAdStyle(string adId) => null;

    public void SetAdStyle(string adId, IReadOnlyBannerStyle style) { }

    public Rectangle GetAdRect(string adId) => Rectangle.Empty;
}

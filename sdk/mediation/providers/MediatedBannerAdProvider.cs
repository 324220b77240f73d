/*
 * Drives banner views through the mediation SDK and records each one's style, placement and
 * visibility in createdBanners. InitializeAsync connects the events and the kind. LoadAdAsync has
 * kind.Load run CreateView, which lets the monitors prepare, creates the view and adds its entry;
 * a failed load is cleaned up by DestroyAd. Showing, hiding, restyling and measuring look up that
 * entry first, so they have no effect before it is added or after it is removed.
 */
using Rectangle = System.Drawing.Rectangle;
using RectangleF = System.Drawing.RectangleF;

namespace Orvo.Sdk.Ads.Mediation;

/// <summary>Keeps the mediation SDK's banner views, one to an ad unit. A call about a unit without a view does nothing.</summary>
sealed class MediatedBannerAdProvider(MediatedKind<IBannerAdMonitor> kind) : AdProvider(kind.Logger), IBannerAdProvider
{
    /// <summary>
    /// Compared with a squared length, which saves a square root: the limit corresponds to a
    /// diagonal of 0.00001 layout units.
    /// </summary>
    const float SmallestSizeSquared = 1e-10f;

    readonly IBannerFormat format = AdPlatforms.Mediation.Banners;
    readonly Dictionary<string, BannerInfo> createdBanners = [];

    public Task InitializeAsync()
    {
        // A click that arrives after the entry is gone is still raised, with a null placement.
        format.Clicked += ad =>
            RaiseClicked(new AdInfo(ad.AdUnitId, createdBanners.GetValueOrDefault(ad.AdUnitId)?.PlacementName));
        kind.Analytics.CustomBannerDataInvalidated += UpdateAllCustomBannerData;
        return kind.Initialize(format);
    }

    public async Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style)
    {
        bool loaded = await kind.Load(
            adUnitId, () => CreateView(adUnitId, placementName, style), "Exception while loading a banner ad.");

        // A view that stayed would make the waterfall's next try of this unit fail too.
        if (!loaded) DestroyAd(adUnitId);
        return RaiseLoadResult(loaded, new AdInfo(adUnitId));
    }

    public bool CanShowAd(string adId) => createdBanners.ContainsKey(adId);

    public void ShowAd(string adId) => SetShown(adId, true);

    public void HideAd(string adId) => SetShown(adId, false);

    public void DestroyAd(string adId)
    {
        // There is no lookup here because a load can fail before CreateView adds the entry, and
        // the monitors must still drop what they prepared.
        kind.Monitors.AdLoadConsumed(adId);
        createdBanners.Remove(adId);
        format.Destroy(adId);
    }

    public IReadOnlyBannerStyle? GetAdStyle(string adId) => createdBanners.GetValueOrDefault(adId)?.BannerStyle;

    public void SetAdStyle(string adId, IReadOnlyBannerStyle style)
    {
        if (!createdBanners.TryGetValue(adId, out BannerInfo? banner)) return;

        banner.BannerStyle = style;
        format.SetBackgroundColor(adId, style.BackgroundColor);
        format.Move(adId, ViewPositionOf(style));
    }

    public Rectangle GetAdRect(string adId)
    {
        if (createdBanners.GetValueOrDefault(adId) is not { IsShown: true }) return Rectangle.Empty;

        RectangleF layout = format.GetLayout(adId);
        if (layout.Size.ToVector2().LengthSquared() < SmallestSizeSquared) return Rectangle.Empty;

        float density = format.ScreenDensity, height = layout.Height * density;
        // The layout measures down from the top of the screen, the result up from the bottom. With
        // density 2, a screen height of 1000, and a layout y of 10 and height of 50, the height is
        // 100 and y is 1000 - 20 - 100 = 880.
        return Rectangle.Round(
            new RectangleF(layout.X * density, Screen.Height - layout.Y * density - height, layout.Width * density, height));
    }

    static BannerViewPosition ViewPositionOf(IReadOnlyBannerStyle style) =>
        style.Position == BannerPosition.Top ? BannerViewPosition.TopCenter : BannerViewPosition.BottomCenter;

    async Task CreateView(string adUnitId, string? placementName, IReadOnlyBannerStyle style)
    {
        // The monitors must finish before Create, because creating the view starts its load, and a
        // bid or a watch has to be in place by then.
        await kind.Monitors.BeforeAdLoadAsync(monitor => monitor.BeforeAdLoadAsync(adUnitId, style));
        kind.Analytics.RegisterAdLoadStarted(adUnitId);
        format.Create(adUnitId, ViewPositionOf(style));
        format.SetExtraParameter(adUnitId, "adaptive_banner", "true");
        format.SetExtraParameter(adUnitId, MediatedKind<IBannerAdMonitor>.DisableAutoRetries, "true");
        // The entry must exist before SetAdStyle, which returns early for an unlisted unit. Add
        // throws if the unit is still listed, so destroy a banner before loading its unit again.
        createdBanners.Add(adUnitId, new BannerInfo { BannerStyle = style, PlacementName = placementName });
        SetAdStyle(adUnitId, style);
        format.SetPlacement(adUnitId, placementName);
        UpdateCustomBannerData(adUnitId, placementName);
    }

    void SetShown(string adUnitId, bool shown)
    {
        if (!createdBanners.TryGetValue(adUnitId, out BannerInfo? banner)) return;

        banner.IsShown = shown;
        if (shown) format.Show(adUnitId);
        else format.Hide(adUnitId);
    }

    void UpdateCustomBannerData(string adUnitId, string? placementName) =>
        format.SetCustomData(adUnitId, kind.Analytics.MakeBannerAdCustomData(adUnitId, placementName));

    void UpdateAllCustomBannerData()
    {
        // Custom data is handed over when a view is created, so existing views need it again once
        // analytics declares it outdated.
        foreach ((string adUnitId, BannerInfo banner) in createdBanners) UpdateCustomBannerData(adUnitId, banner.PlacementName);
    }

    sealed class BannerInfo
    {
        public required IReadOnlyBannerStyle BannerStyle { get; set; }
        public required string? PlacementName { get; init; }
        public bool IsShown { get; set; }
    }
}

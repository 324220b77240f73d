using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Shrinks a screen's content to the height that the device's margins and the banner leave free.</summary>
public sealed class BetterBannerSafeAreaHelper : Component
{
    const float RefreshSeconds = 1;

    public BannerPosition bannerPosition { get; init; } = BannerPosition.Bottom;

    /// <summary>When true the banner and the device's margin overlap; when false they add up.</summary>
    public bool bannerDisplaysOnTopOfSafeArea { get; init; } = true;

    public bool ignoreTopSafeArea { get; init; }
    public bool ignoreBottomSafeArea { get; init; }
    public bool ignoreTopBanner { get; init; }
    public bool ignoreBottomBanner { get; init; }

    /// <summary>The content's lower and upper edge, as shares of the screen's height, which the arguments are in too.</summary>
    public (float Bottom, float Top) FreeSpan(float safeBottom, float safeTop, float banner)
    {
        float bottom = ignoreBottomSafeArea ? 0 : safeBottom, top = ignoreTopSafeArea ? 1 : safeTop;
        if (bannerPosition == BannerPosition.Bottom && !ignoreBottomBanner)
            bottom = bannerDisplaysOnTopOfSafeArea ? MathF.Max(bottom, banner) : bottom + banner;
        if (bannerPosition == BannerPosition.Top && !ignoreTopBanner)
            top = bannerDisplaysOnTopOfSafeArea ? MathF.Min(top, 1 - banner) : top - banner;
        return (bottom, top);
    }

    // On every enabling, not once: switching a screen off ends its routines.
    protected override void OnEnable()
    {
        AdManager.Current?.OnBannerStateChanged += OnBannerStateChanged;
        Run(KeepUpToDate());
    }

    protected override void OnDisable()
    {
        AdManager.Current?.OnBannerStateChanged -= OnBannerStateChanged;
        StopRoutines();
    }

    void OnBannerStateChanged(bool shown) => UpdateSafeArea();

    // A banner may not know its height yet when it is shown.
    IEnumerator<Wait> KeepUpToDate()
    {
        while (true)
        {
            UpdateSafeArea();
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }

    void UpdateSafeArea()
    {
        float banner = AdManager.Current is { IsBannerShown: true } ? AdManager.GetBannerHeight() : 0;
        Area safe = Screen.SafeArea;
        (float bottom, float top) = FreeSpan(safe.Min.Y / Screen.Height, safe.Max.Y / Screen.Height, banner / Screen.Height);
        Rect rect = Object.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { Y = bottom }, rect.AnchorMax with { Y = top });
    }
}

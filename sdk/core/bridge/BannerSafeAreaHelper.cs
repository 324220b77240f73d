using Rectangle = System.Drawing.Rectangle;

namespace Orvo.Sdk;

/// <summary>Keeps its rectangle, whose parent must fill the screen, clear of the device's edges and of the banner.</summary>
public sealed class BannerSafeAreaHelper : Component
{
    /// <summary>The safe area less the visible banner, in screen pixels.</summary>
    public static Area GetBannerAdjustedSafeArea()
    {
        Area safe = Screen.SafeArea;
        if (OrvoQuill.Bridge.Ads?.Banner is not { } banner || banner.GetAdRect() is not { IsEmpty: false } taken) return safe;

        return banner.AdStyle.Position == BannerPosition.Top ? Below(safe, taken) : Above(safe, taken);
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        Area area = GetBannerAdjustedSafeArea();
        Rect rect = Object.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
    }

    static Area Below(Area safe, Rectangle banner) => safe with { Max = safe.Max with { Y = banner.Y } };

    static Area Above(Area safe, Rectangle banner) => safe with { Min = safe.Min with { Y = banner.Y + banner.Height } };
}

using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Stretches its strip over the gap between a screen's content and the edge that the banner is on.</summary>
public sealed class BannerSafeAreaFiller : Component
{
    public required Rect bannerSafeAreaRectTransform { get; init; }

    public BannerPosition position { get; init; } = BannerPosition.Bottom;

    protected override void OnLateFrame()
    {
        Rect content = bannerSafeAreaRectTransform, strip = Object.Rect;
        (float bottom, float top) = position == BannerPosition.Bottom ? (0, content.AnchorMin.Y) : (content.AnchorMax.Y, 1f);
        (strip.AnchorMin, strip.AnchorMax) = (new Vector2(0, bottom), new Vector2(1, top));
    }
}

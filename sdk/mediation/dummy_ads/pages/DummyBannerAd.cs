/*
 * Lays the placeholder banner out at the top or bottom of the screen and reports its presses and
 * its rectangle.
 */
using RectangleF = System.Drawing.RectangleF;

namespace Orvo.Sdk.Ads.Dummy;

/// <summary>The placeholder banner: a strip inside the safe area, on a bar that reaches the edge of the screen.</summary>
sealed class DummyBannerAd : Component
{
    public event Action? BannerClicked;

    public required Image Background { get; init; }
    public required Button Banner { get; init; }

    public void SetBannerStyle(IReadOnlyBannerStyle style)
    {
        // Below, inset is the gap between the screen's edge and the safe area, and inwards is the
        // sign that leads away from that edge. On a screen 2400 high whose safe area ends at 2300,
        // a top banner moves by -100 and its bar is 100 taller than the banner.
        Area safe = Screen.SafeArea;
        (Vector2 edge, float inset, float inwards) = style.Position switch
        {
            BannerPosition.Top => (Anchor.Top, Screen.Height - safe.Max.Y, -1),
            BannerPosition.Bottom => (Anchor.Bottom, safe.Min.Y, 1),
            _ => throw new ArgumentOutOfRangeException(nameof(style), style.Position, "Neither top nor bottom."),
        };
        Background.Color = style.BackgroundColor;
        Background.Object.Pin(edge).Pivoted(edge).Sized(Screen.Width, inset + Banner.Object.Rect.Height);
        // The horizontal offset centres the banner in the safe area, not on the screen.
        Banner.Object.Pin(edge, safe.Centre.X - Screen.Centre.X, inset * inwards).Pivoted(edge);
        Rect.Arrange(Object);
    }

    /// <summary>In screen pixels from the bottom left.</summary>
    public RectangleF GetBannerRect()
    {
        Area area = Banner.Object.Rect.OnScreen;
        return new RectangleF(area.Min.X, area.Min.Y, area.Size.X, area.Size.Y);
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        Banner.Clicked += () => BannerClicked?.Invoke();
    }
}

namespace Brassline.Content;

/// <summary>Keeps screens clear of the banner.</summary>
public static class BannerRoom
{
    /// <summary>Fills its parent, which must be the whole screen, down to the banner's upper edge.</summary>
    public static SceneObject SafeArea() => Ui.Node("safe-area").Stretched().Add(new BetterBannerSafeAreaHelper());

    /// <summary>A strip behind the banner, up to the content's edge.</summary>
    public static SceneObject Filler(SceneObject safeArea, Color color) =>
        Ui.Fill(color).Named("banner-filler").Add(new BannerSafeAreaFiller { bannerSafeAreaRectTransform = safeArea.Rect });
}

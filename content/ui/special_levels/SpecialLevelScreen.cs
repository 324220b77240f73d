/*
 * Builds the hidden popup that offers a special level and wires it to UISpecialLevelPopup. The
 * layout runs first and yields its parts through out variables; the component takes them, and its
 * methods are then subscribed to the clicks. Picture and description start without content and are
 * passed on for the component to fill.
 */
namespace Brassline.Content;

/// <summary>The offer of a special level: its picture, what it is about, and the ways in and out.</summary>
public static class SpecialLevelScreen
{
    const float PictureWidth = 744, PictureHeight = 420, ButtonWidth = 600, ButtonHeight = 170, ButtonY = -290;

    public static SceneObject Create()
    {
        var play = new LocalizedString("special.play");
        // The free and the video button share one place, ButtonY, so the video one starts inactive
        // to keep them from overlapping. The brass slab is 36 larger than the picture each way,
        // which leaves a frame 18 wide on every side.
        SceneObject popup = Ui.Popup("special-level", new LocalizedString("hud.specialLevel"), Hue.Amber, 900, 1120,
            Ui.Slab(Hue.Brass, PictureWidth + 36, PictureHeight + 36).At(0, 190)
                .Child(Ui.Well(PictureWidth, PictureHeight, 22))
                .Child(Ui.Image(Sprite.Solid).Sized(PictureWidth, PictureHeight).Named("picture"), out Image picture),
            Ui.Paragraph("", TextStyle.Label.Sized(46), PictureWidth, 120).At(0, -124).As(out Label description),
            Ui.Button("play-special", play, Hue.Green, ButtonWidth, ButtonHeight).At(0, ButtonY).As(out Button free),
            VideoButtons.Shining(Ui.Button("play-special-video", Hue.Amber, ButtonWidth, ButtonHeight,
                    VideoButtons.Price(120).Pin(Anchor.Left, 100), Ui.Label(play, TextStyle.Heading, 380).At(60, 0)))
                .Add(new RvButtonGate()).Add(new SuggestedRVAnalyticsHandler { rvName = UISpecialLevelPopup.Placement })
                .At(0, ButtonY).Inactive().As(out Button video),
            Ui.QuietButton("decline", new LocalizedString("special.decline")).At(0, -446).As(out Button decline));

        var offer = new UISpecialLevelPopup
        {
            levelImage = picture,
            localizedDescription = description,
            playFreeButton = free.Object,
            rvGroup = video.Object,
        };
        free.Clicked += offer.GoSpecialLevel;
        video.Clicked += offer.WatchVideo;
        decline.Clicked += offer.DenySpecialLevel;
        return popup.Add(offer).Inactive();
    }
}

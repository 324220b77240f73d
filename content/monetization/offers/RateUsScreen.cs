/*
 * Builds the popup with five stars to tap and connects it to a RateUsController. Each star is a
 * dark button with a lit copy hidden on its face; the controller gets the lit ones in order and
 * the number of the star tapped. The popup is returned inactive.
 */
namespace Brassline.Content;

/// <summary>The popup that asks for stars.</summary>
public static class RateUsScreen
{
    const int Stars = 5;
    const float StarSize = 140, StarGap = 150;

    static readonly Sprite DarkStar = StarSprite(new Hue(Hue.Indigo.Rim, Hue.Indigo.Shade, Hue.Night, Hue.Ink));
    static readonly Sprite LitStar = StarSprite(Hue.Brass);

    public static SceneObject Create()
    {
        SceneObject row = Ui.Node("stars", StarGap * Stars, StarSize).At(0, -90);
        var lit = new SceneObject[Stars];
        var stars = new SceneObject[Stars];
        for (int i = 0; i < Stars; i++)
        {
            // The stars stand at -300, -150, 0, 150 and 300, centred on the row.
            row.Child(Ui.BareButton($"star{i + 1}", StarSize, StarSize, Ui.Image(DarkStar).Sized(StarSize, StarSize))
                .At((i - (Stars - 1) / 2f) * StarGap, 0), out stars[i]);
            stars[i].GetNamed("face").Child(Ui.Image(LitStar).Sized(StarSize, StarSize).Inactive(), out lit[i]);
        }

        SceneObject popup = OfferPopups.Shell("rate-us", new LocalizedString("rateUs.title"), Hue.Blue, 860, out SceneObject panel,
            Ui.Icon("heart", 200).At(0, 150),
            row,
            Ui.Label(new LocalizedString("rateUs.tap"), TextStyle.Label.Sized(44).Plain(Hue.Mist), 760).At(0, -250),
            Ui.CloseButton().Pin(Anchor.TopRight, -20, -14).As(out Button close));
        // The dimmer is looked up by name inside the shell, since Shell hands out only the panel.
        var rateUs = new RateUsController { mainParent = panel, bgParent = popup.GetNamed("dimmer"), starTweeners = lit };
        for (int i = 0; i < Stars; i++)
        {
            // A copy for each turn, because the lambda runs after the loop and a for loop has one
            // shared i; using i + 1 inside it would send 6 for every star.
            int number = i + 1;
            stars[i].OnClick(() => rateUs.ClickRateNow(number));
        }
        close.Clicked += rateUs.ClickExitButton;
        return popup.Add(rateUs).Inactive();
    }

    /// <summary>
    /// Ten corners 36 degrees apart, alternating between radii of 67.2 and 29.4, give five points.
    /// </summary>
    static Sprite StarSprite(Hue hue) => Sketch.Of(StarSize, StarSize, sketch =>
        sketch.Candy(Figure.Polygon(0.18f, [.. Enumerable.Range(0, 10)
            .Select(i => Figure.Polar(i % 2 == 0 ? StarSize * 0.48f : StarSize * 0.21f, i * 36 - 90))]), hue, 8), hue);
}

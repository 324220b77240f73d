/*
 * Builds the no-connection popup, inactive, and a separate object that holds the waker for it.
 * Create puts two panels in the same place, one for a lost connection and one for a running check,
 * and passes them with the buttons to UIForceInternetPopup. Pass Create's result to Waker, which
 * has its own object and so does not depend on the inactive popup.
 */
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The popup that holds a player without a connection, over everything else.</summary>
public static class NoInternetPopup
{
    const int SortingOrder = 950;

    public static SceneObject Create()
    {
        SceneObject body = Ui.Popup("no-internet", new LocalizedString("internet.title"), Hue.Coral, 860, 760, out Button close,
            Ui.Node("no-connection")
                .Child(Ui.Image(Sketch.Of(200, 200, DrawNoSignal)).At(0, 130))
                .Child(Ui.Paragraph(new LocalizedString("internet.text"), TextStyle.Label.Sized(48), 700, 150).At(0, -60))
                .As(out SceneObject noConnection),
            Ui.Node("checking")
                .Child(Ui.Image(Sketch.Of(200, 200, DrawNoSignal)).At(0, 130).Add(new Breathing { Depth = 0.08f, Seconds = 0.6f }))
                .Child(Ui.Label(new LocalizedString("internet.checking"), TextStyle.Heading.Sized(60), 700).At(0, -60))
                .As(out SceneObject checking),
            Ui.Button("try-again", new LocalizedString("internet.tryAgain"), Hue.Green, 520, 150).Pin(Anchor.Bottom, 0, 100)
                .As(out Button tryAgain));
        SceneObject canvas = Ui.Canvas("no internet", SortingOrder).Child(body);
        return canvas.Add(new UIForceInternetPopup
        {
            content = [body],
            noConnectionPanel = noConnection,
            checkingConnectionPanel = checking,
            closeButton = close,
            tryAgainButton = tryAgain,
            dontDestroyOnLoad = true,
            host = new ForceInternetHost(),
            Config = new DefaultForceInternetPopupConfig { Enabled = true },
            StopGameplayBehaviour = new DefaultStopGameplayBehaviour(),
        }).Inactive();
    }

    public static SceneObject Waker(SceneObject popup) => new SceneObject("no internet waker").Add(new ForceInternetWaker { popup = popup });

    static void DrawNoSignal(Sketch sketch)
    {
        foreach ((float radius, float width) in ((float, float)[])[(84, 16), (56, 16), (28, 16)])
        {
            // The arc's ends lie 0.8 of the radius to each side and 0.6 of it above y 30. As 0.8²
            // + 0.6² = 1, all three arcs share the centre (0, 30); radius 56 runs from (-44.8,
            // -3.6) to (44.8, -3.6).
            var arc = new Figure($"M{-radius * 0.8f} {30 - radius * 0.6f} A{radius} {radius} 0 0 1 {radius * 0.8f} {30 - radius * 0.6f}");
            // The ink is 10 wider than the grey over it, which leaves an outline of 5 on each
            // side.
            sketch.Stroke(arc, Hue.Ink, width + 10);
            sketch.Stroke(arc, Hue.Grey.Face, width);
        }
        sketch.Candy(Figure.Circle(14, 0, 40), Hue.Grey, 4);
        // The slash comes last so that it crosses the arcs and the dot.
        sketch.Stroke(Figure.Line(-70, -60, 70, 80), Hue.Ink, 26);
        sketch.Stroke(Figure.Line(-70, -60, 70, 80), Hue.Coral.Face, 14);
    }
}

/*
 * Builds the revive popup as a tree of scene objects and wires its parts to one RevivePopup.
 * Create makes the heart clock and the video offer first, because RevivePopup takes their label,
 * ring, tweener and model; the popup around them comes after it, because the decline button calls
 * its ClickNoThanks. RevivePopup is added to the finished popup last.
 */
using Orvo.Sdk;

namespace Brassline.Content;

/// <summary>The popup that offers a second try at the block run.</summary>
public static class ReviveScreen
{
    const float DialSize = 420, RingRadius = 172;

    static readonly Sprite Dial = Sketch.Of(DialSize, DialSize, sketch =>
    {
        sketch.Slab(Figure.Circle(DialSize / 2), Hue.Brass, 10);
        sketch.Well(Figure.Circle(RingRadius + 22), Hue.Night, Hue.Ink);
    });

    static readonly Sprite Ring = Sketch.Of(DialSize, DialSize, sketch =>
    {
        sketch.Stroke(Figure.Circle(RingRadius), Hue.Green.Face, 32);
        sketch.Stroke(Figure.Circle(RingRadius + 7), Hue.Green.Rim, 7);
    }, overhang: 0);

    public static SceneObject Create()
    {
        SceneObject clock = Ui.Image(Dial).At(0, 205)
            .Child(Ui.Image(Ring), out Image ring)
            .Child(Ui.Icon("heart", 290).At(0, -8)
                .Child(Ui.Label("", TextStyle.Title.Sized(136), 170).At(0, 14), out Label seconds)
                .Add(Heartbeat(), out ScaleTweener beat));
        // The fill mode lets the green ring be drawn in part, so RevivePopup can use it as its
        // radial counter.
        ring.FillMode = FillMode.Clockwise;

        SceneObject offer = VideoButtons.Offer("revive", 620, 180, Face, out RvButtonLooks looks).At(0, -305)
            .Add(new ReviveRvButtonModel { canUseExtraRv = true }, out ReviveRvButtonModel model)
            .Add(new ReviveRvButtonView { Looks = looks });
        var revive =
            new RevivePopup { rvButtonModel = model, countDownText = seconds, radialCounter = ring, heartPumpTweener = beat };

        SceneObject popup = Ui.Popup("revive-popup", new LocalizedString("revive.title"), Hue.Coral, 880, 1140,
            clock,
            Ui.Paragraph(new LocalizedString("revive.pitch"), TextStyle.Label.Sized(42).Plain(Color.White), 620, 110).At(0, -84),
            offer,
            Ui.QuietButton("decline", new LocalizedString("revive.decline")).Pin(Anchor.Bottom, 0, 100)
                .OnClick(revive.ClickNoThanks));
        popup.GetNamed("panel").Get<PopIn>().Finished += revive.OnPopupShowAnimationDone;
        return popup.Add(revive);
    }

    static ScaleTweener Heartbeat() => new() { Animations = [new(new Vector3(1.22f), Vector3.One, 0.45f, Easing.BackOut)] };

    /// <summary>
    /// VideoButtons.Offer calls this once for each of its three looks, so it must build new objects
    /// on every call. The accept word sits at 20 to leave room for the double-power line at -44,
    /// and near the middle, at 2, when it stands alone.
    /// </summary>
    static SceneObject[] Face(bool isExtraValue)
    {
        SceneObject word = Ui.Label(new LocalizedString("revive.accept"), TextStyle.Title.Sized(80), 400);
        return isExtraValue
            ? [word.At(0, 20), Ui.Label(new LocalizedString("revive.doublePower"), TextStyle.Caption.Gold, 400).At(0, -44)]
            : [word.At(0, 2)];
    }
}

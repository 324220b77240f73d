/*
 * Builds five buttons of one size on one spot, all inactive, so whoever holds the returned
 * BuyButtons has to show the right one. Key gives them their shared shape and place, and Priced
 * adds a caption and an empty price label for the green and grey ones. AddTo wires the taps and
 * puts everything into the row it is given.
 */
namespace Brassline.Content;

/// <summary>The home page's left button, in its five guises, with the mystery-box gauge under it.</summary>
public static class BuyDesk
{
    public const float Width = 372, X = Ui.Margin + Width / 2;

    const string BuyName = "buy-piece";
    const float Height = HomePage.ButtonHeight, TextX = 66, TextWidth = 190;

    /// <summary>Adds the buttons to the home page's row of buttons.</summary>
    public static BuyButtons AddTo(SceneObject row)
    {
        // The lambda reads UIManager.Instance at the tap, not while the interface is still being
        // built. The grey twin gets no click handler here.
        SceneObject green = Priced(Hue.Green, out Label greenPrice).OnClick(() => UIManager.Instance.ClickBuyChest());
        SceneObject grey = Priced(Hue.Grey, out Label greyPrice);
        SceneObject video =
            VideoButtons.BuyPiece(Width, Height, MergePieces.Icons, out HotRvButtonModel offer).Pin(Anchor.Left, X).Inactive();
        SceneObject box = Key("mystery-box", Hue.Amber, Ui.Icon("gift", 130).Add(new Wiggling()), Words("board.addBox"))
            .Child(Ui.Dot().Pin(Anchor.TopLeft, 16, -12), out SceneObject dot).Add(new Group())
                .OnClick(MysteryBoxProgression.ClickNewMysteryBox);
        SceneObject mergeAll =
            Key("merge-all", Hue.Blue, MergeIcon(), Words("board.mergeAll")).OnClick(UIManager.OnMergeAllClicked);

        // The gauge sits at -134, which is 44 below the buttons' lower edge, and takes the box and
        // the label in its dot.
        row.Child(MysteryBoxes.Gauge(Width, box, dot.GetBelow<Label>()).Pin(Anchor.Left, X, -Height / 2 - 44))
            .With(green, grey, video, box, mergeAll);
        return new BuyButtons(green, grey, offer, box, mergeAll, [greenPrice, greyPrice]);
    }

    static SceneObject Key(string name, Hue hue, SceneObject icon, params SceneObject[] content) =>
        Ui.Button(name, hue, Width, Height, [icon.At(-100, 0), .. content]).Pin(Anchor.Left, X).Inactive();

    /// <summary>
    /// The price starts empty and leaves through the out parameter, as its text is set elsewhere.
    /// </summary>
    static SceneObject Priced(Hue hue, out Label price) => Key(BuyName, hue, Ui.Icon("piece", 140),
        Ui.Label(new LocalizedString("board.buy"), TextStyle.Caption.Sized(38), TextWidth).At(TextX, 44),
        Ui.Label("", TextStyle.Title.Sized(76), TextWidth).At(TextX, -20).As(out price));

    static SceneObject Words(string key) =>
        Ui.Paragraph(new LocalizedString(key), TextStyle.Label.Sized(54), TextWidth, 136).At(TextX, 2);

    static SceneObject MergeIcon() => Ui.Node("pair").With(Ui.Icon("piece", 104).At(-14, 22), Ui.Icon("piece", 104).At(14, -22));
}

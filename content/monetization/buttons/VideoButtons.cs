/*
 * Builds the buttons that are paid for with a video or a ticket. Offer stacks three looks of one
 * button in a node and returns them as RvButtonLooks, for the caller to pass to a view beside its
 * model; BuyPiece does this itself for merge pieces. Price, Shining and TicketCount supply the
 * parts of a look, and Price and Shining can also be used alone.
 */
namespace Brassline.Content;

/// <summary>Buttons that cost a video, or a ticket in its place.</summary>
public static class VideoButtons
{
    const float ShineWidth = 150;

    static readonly Hue Hot = new(0xFFC4F0, 0xF253C8, 0xC62FB4, 0x7C1B8A);

    /// <summary>
    /// Two slanting bands, 60 and 16 wide, each leaning 60 to the right over the height of 200.
    /// </summary>
    static readonly Sprite Gleam = new(ShineWidth, 200,
        """<path d="M60 0H120L60 200H0ZM134 0H150L90 200H74Z" fill="#FFF" fill-opacity="0.4"/>""");

    /// <summary>
    /// The three buttons of an offer, each with its price on the left. Add the offer's model to the result, and a view with the
    /// looks.
    /// </summary>
    /// <param name="face">
    /// Builds what one button shows beside the price, from the middle of that room; true for the hot one.
    /// </param>
    public static SceneObject Offer(string name, float width, float height, Func<bool, SceneObject[]> face,
        out RvButtonLooks looks, SkipType ownTickets = SkipType.None)
    {
        // The regular look starts visible and the other two inactive, so one shows at a time in
        // the shared spot. The grey one has no shine and carries a notice where the others have a
        // ticket count. All three buttons bear the same name.
        looks = new RvButtonLooks(
            Shining(Look(Hue.Amber, isHot: false)).Child(TicketCount(ownTickets)),
            Shining(Look(Hot, isHot: true)).With(TicketCount(ownTickets), HotTag()).Inactive(),
            Look(Hue.Grey, isHot: false).Child(Notice()).Inactive());
        looks.unavailableRvButton.Get<Button>().Interactable = false;
        return Ui.Node($"{name}-offer", width, height).With(looks.regularRvButton, looks.hotRvButton, looks.unavailableRvButton);

        // Sizes follow the height. At 620 by 180 the price is 122 wide with its centre 94 from the
        // left, and the prize moves 68 right of the middle, which centres it in the room from 137
        // to 620.
        SceneObject Look(Hue hue, bool isHot) => Ui.Button(name, hue, width, height,
            Price(height * 0.68f).Pin(Anchor.Left, height * 0.52f), Ui.Node("prize").At(height * 0.38f, 0).With(face(isHot)));
    }

    /// <summary>The menu's offer of a merge piece.</summary>
    /// <param name="pieceIcons">By piece level.</param>
    public static SceneObject BuyPiece(float width, float height, IReadOnlyList<Sprite> pieceIcons, out HotRvButtonModel model)
    {
        const float IconSize = 112;

        // The list must hold at least one icon, or this throws. The image is made outside the
        // lambda so that the view can reach it as HotIcon; that works because Offer asks for the
        // hot face just once, so it gets a single parent.
        SceneObject betterPiece = Ui.Image(pieceIcons[0]);
        SceneObject offer = Offer("buy-piece", width, height, isHot =>
        [
            (isHot ? betterPiece : Ui.Image(Sprite.Icon("piece"))).Sized(IconSize, IconSize).At(0, 22),
            Ui.Label(new LocalizedString(isHot ? "videos.betterPiece" : "videos.piece"), TextStyle.Label.Sized(42),
                width - height).At(0, -46),
        ], out RvButtonLooks looks, SkipType.Piece);

        return offer
            .Add(model = new GunMergePieceRvButtonModel { canUseExtraRv = true })
            .Add(new GunMergePieceRvButtonView
            {
                Looks = looks,
                pieceIcons = pieceIcons,
                HotIcon = betterPiece.Get<Image>(),
                LimitLabels = [AddLimit(looks.regularRvButton), AddLimit(looks.hotRvButton)],
            });
    }

    /// <summary>The video icon, which turns into a ticket while the player holds one.</summary>
    public static SceneObject Price(float size) => Ui.Node("price", size, size)
        .Child(Ui.Icon("video", size).Turned(z: 6), out SceneObject video)
        .Child(Ui.Icon("ticket", size), out SceneObject ticket)
        .Add(new TicketAndRVIconToggler { rvIcon = video, ticketIcon = ticket });

    /// <summary>Lets a shine run over a raised button.</summary>
    public static SceneObject Shining(SceneObject button)
    {
        // The mask is smaller than the button, to keep the shine off its rim and lip. On a button
        // 620 wide the window is 568 and the reach (568 + 150) / 2 = 359, so the gleam starts and
        // ends just outside the window, fully cut off by the mask.
        Vector2 window = button.Rect.Size - new Vector2(52, 22 + Skins.ButtonLip(button.Rect.Height));
        float reach = (window.X + ShineWidth) / 2;
        button.Get<ButtonLook>().Face.Object.Child(Ui.Node("shine", window.X, window.Y).Add(new Mask())
            .Child(Ui.Image(Gleam).Sized(ShineWidth, window.Y).At(-reach, 0)
                .Add(new RewardedEffectController { StartX = -reach, EndX = reach, ScaleObject = button })));
        return button;
    }

    static SceneObject TicketCount(SkipType own)
    {
        // Pictures lie on the same spot, keyed by ticket type for SkipItUi. The general ticket is
        // always there; Piece is the only own type that adds a picture, so another type would need
        // one here.
        Dictionary<SkipType, SceneObject> pictures = new() { [SkipType.None] = Ui.Icon("ticket", 56) };
        if (own == SkipType.Piece) pictures[own] = Ui.Icon("piece", 56);
        // SkipItUi sits on the outer node and gets the slab as its panel, so hiding the panel does
        // not switch off the component.
        return Ui.Node("tickets").Pin(Anchor.TopLeft, 96, 6)
            .Child(Ui.Slab(Hue.Indigo, 150, 58, radius: 26, lip: 6)
                .With(pictures.Values.Select(picture => picture.At(-44, 2)))
                .Child(Ui.Label("", TextStyle.Caption, 76).At(26, 3), out Label count), out SceneObject panel)
            .Add(new SkipItUi { panel = panel, countText = count, skipTypeObjects = pictures, skipType = own });
    }

    static SceneObject HotTag() => Ui.Slab(Hue.Coral, 168, 62, radius: 26, lip: 6).Named("hot")
        .Pin(Anchor.TopRight, -70, 8).Add(new Breathing { Depth = 0.06f, Seconds = 0.7f })
        .With(Ui.Icon("power-fire", 76).At(-58, 14),
            Ui.Label(new LocalizedString("videos.hot"), TextStyle.Caption.Gold, 96).At(24, 3));

    static SceneObject Notice() => Ui.Slab(Hue.Indigo, 250, 54, radius: 24, lip: 6).Pin(Anchor.Top, 0, 6)
        .Child(Ui.Label(new LocalizedString("videos.unavailable"), TextStyle.Caption.Sized(30).Plain(Color.White), 220).At(0, 3));

    /// <summary>
    /// Adds a corner dot to a button and returns the label inside it, for the view to write the
    /// limit in.
    /// </summary>
    static Label AddLimit(SceneObject button)
    {
        button.Child(Ui.Dot("").Pin(Anchor.TopLeft, 18, -8), out SceneObject dot);
        return dot.GetBelow<Label>();
    }
}

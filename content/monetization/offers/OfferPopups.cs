namespace Brassline.Content;

/// <summary>The shell shared by the menu's offer popups: a dimmer that takes every press, a panel under a ribbon.</summary>
public static class OfferPopups
{
    public const float Width = 900, Height = 1180, ButtonWidth = 600, ButtonHeight = 170;

    static readonly Words NoThanks = new LocalizedString("offers.noThanks");

    /// <summary>A panel with its content placed from the middle, and a dimmer behind it.</summary>
    public static SceneObject Shell(string name, Words title, Hue ribbon, float height, out SceneObject panel,
        params IEnumerable<SceneObject> content) =>
        Ui.Page(name)
            .Child(Ui.Dimmer(0.85f))
            .Child(Ui.Panel(Width, height)
                .Child(Ui.Ribbon(title, ribbon, Width - 300, 80).Pin(Anchor.Top, 0, 2))
                .With(content), out panel);

    /// <summary>
    /// An offer for a video: the pitch above, the video button and "No thanks" below. Hand the popup's component the panel and
    /// the button's model.
    /// </summary>
    public static SceneObject VideoOffer(string name, string titleKey, Hue ribbon, out SceneObject panel,
        out OfferRvButtonModel model, out SceneObject decline, params IEnumerable<SceneObject> pitch)
    {
        SceneObject claim = VideoButtons.Offer("claim-video", ButtonWidth, ButtonHeight,
                _ => [Ui.Label(new LocalizedString("offers.claim"), TextStyle.Title.Sized(76), 340).At(0, 2)], out RvButtonLooks looks)
            .Pin(Anchor.Bottom, 0, 250)
            .Add(model = new OfferRvButtonModel(OfferPlacement(name)))
            .Add(new OfferRvButtonView { Looks = looks });
        decline = Ui.QuietButton("decline", NoThanks).Pin(Anchor.Bottom, 0, 110);
        return Shell(name, new LocalizedString(titleKey), ribbon, Height, out panel, [.. pitch, claim, decline]);
    }

    /// <summary>A figure beside another: what the player has, an arrow, what the offer gives.</summary>
    public static SceneObject Before(SceneObject now, SceneObject next, float y = 120) =>
        Ui.Node("before-after", 760, 360).At(0, y)
            .Child(Ui.Slab(Hue.Indigo, 300, 340).At(-220, 0).Child(now))
            .Child(Ui.Icon("arrow", 86).At(0, 0))
            .Child(Ui.Slab(Hue.Green, 300, 340).At(220, 0).Child(next));

    static string OfferPlacement(string name) => name switch
    {
        "offer-dual-gun" => "DoubleWeaponOffer",
        "offer-triple-gun" => "TripleWeaponOffer",
        "offer-pet" => "NewPetOffer",
        "offer-full-weapon" => "FullWeaponOffer",
        "offer-full-piece" => "FullPieceOffer",
        "offer-money" => "MoreMoneyEarnedOffer",
        "offer-door" => "UpgradeDoorOffer",
        "offer-pipe" => "UpgradePipeOffer",
        _ => throw new ArgumentException($"No offer is named {name}.", nameof(name)),
    };
}

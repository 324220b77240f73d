/*
 * Builds a page of four gun cards and a pet card and wires them to one MultishootController. The
 * cards are made first, because the controller is given references to them, and are placed in the
 * tree last, because their clicks call the controller's methods. Cards and their common parent
 * start inactive, so nothing shows until something switches them on. A card's time gauge comes
 * either from Limited or from Timed, and the pet card has none.
 */
namespace Brassline.Content;

/// <summary>
/// The cards that offer a second or third gun, or a pet, for a video. One gun card shows at a time, and none to begin with;
/// the pet card shows below it.
/// </summary>
public static class GunOffers
{
    /// <summary>
    /// The layout hangs on this width: a card is 224 by 234, and the pet card sits 284 below the
    /// gun cards, which leaves a gap of 50.
    /// </summary>
    const float CardSize = 224;

    public static SceneObject Create()
    {
        SceneObject dual = Card("dual-gun", Hue.Amber, Face("guns.dual", 2, Hue.Indigo));
        SceneObject specialDual = Card("dual-gun-special", Hue.Coral, Face("guns.dual", 2, Hue.Amber), Tag("guns.special"));
        SceneObject triple = Card("triple-gun", Hue.Amber, Face("guns.triple", 3, Hue.Coral));
        SceneObject timedTriple = Timed(Card("triple-gun-special", Hue.Coral, Face("guns.triple", 3, Hue.Amber)));
        // Both faces lie at the same spot on the one keep card, so the controller receives each by
        // itself as well as the card.
        SceneObject keepDual = Face("guns.keepDual", 2, Hue.Indigo), keepTriple = Face("guns.keepTriple", 3, Hue.Coral);
        SceneObject keep = Timed(Card("keep-gun", Hue.Green, keepDual, keepTriple));
        SceneObject pet = Card("pet-offer", Hue.Green, PetFace(out Image petImage, out Label petName));
        // The extra half card moves the node inwards, so that cards centred on it end at the
        // screen margin.
        SceneObject offers = Ui.Node("offers").Pin(Anchor.TopRight, -Ui.Margin - CardSize / 2, -335).Inactive();
        // The Get calls find a TimedOffer only because Timed has already added one to those two
        // cards.
        var guns = new MultishootController
        {
            Offers = offers,
            DoubleShootButton = dual,
            doubleShootSpecialButton = specialDual,
            TripleShootButton = triple,
            tripleShootSpecialButton = timedTriple.Get<TimedOffer>(),
            specialGunRemainder = keep.Get<TimedOffer>(),
            KeepDualGun = keepDual,
            KeepTripleGun = keepTriple,
            TankUIButton = pet,
            tankImage = petImage,
            tankName = petName,
        };
        // Limited wraps just the three cards without a TimedOffer of their own; the others would
        // otherwise carry two gauges in one place. The keep card alone reports no suggested
        // placement.
        return Ui.Page("gun offers").Add(guns).Child(offers.With(
            Limited(dual).Suggesting(MultishootController.DualPlacement).OnClick(guns.ClickDoubleShootWithRewarded),
            Limited(specialDual).Suggesting(MultishootController.SpecialDualPlacement)
                .OnClick(guns.ClickDoubleShootWithRewarded_Special),
            Limited(triple).Suggesting(MultishootController.TriplePlacement).OnClick(guns.ClickTripleShootWithRewarded),
            timedTriple.Suggesting(MultishootController.TimedTriplePlacement).OnClick(guns.ClickTripleShootWithRewarded_Special),
            keep.OnClick(guns.ClickKeepSpecialGunRewarded),
            pet.At(0, -CardSize - 60).Suggesting(MultishootController.PetPlacement).OnClick(guns.ClickRobotWithRewarded)));
    }

    static SceneObject Card(string name, Hue hue, params SceneObject[] content) =>
        VideoButtons.Shining(Ui.Button(name, hue, CardSize, CardSize + 10, content))
            .Child(VideoButtons.Price(84).Pin(Anchor.TopLeft, 4, 4))
            .Add(new RvButtonGate()).Add(new PopIn { From = 0 }).Add(new Wiggling()).Inactive();

    static SceneObject Suggesting(this SceneObject card, string placement) =>
        card.Add(new SuggestedRVAnalyticsHandler { rvName = placement });

    /// <summary>Subjects it to the time limit that the remote configuration may put on offers in a run.</summary>
    static SceneObject Limited(SceneObject card) => card
        .Child(Gauge(out Image filling), out SceneObject gauge)
        .Add(new InLevelRvButton { rvTimer = gauge, rvTimerFill = filling });

    /// <summary>
    /// Hands out the filling, so that the component that owns the time limit can drive the bar.
    /// </summary>
    static SceneObject Gauge(out Image filling) =>
        Ui.ProgressBar(Hue.Green, CardSize, 46, out filling).Pin(Anchor.Bottom, 0, -40);

    /// <summary>
    /// Size and spacing shrink as guns are added: two are 108 wide at x -34 and 34, three are 87
    /// wide at -52, 0 and 52. The division must stay in floating point, for a whole-number half of
    /// 1 is 0 and would push a pair off centre.
    /// </summary>
    static SceneObject Face(string title, int guns, Hue window) => Ui.Page("look")
        .Child(Ui.Showcase(window, CardSize - 36, 132).At(0, 24).With(Enumerable.Range(0, guns).Select(gun =>
            Ui.Icon("blaster", 150 - 21 * guns).At((gun - (guns - 1) / 2f) * (100 - 16 * guns), 0).Turned(z: 40))))
        .Child(Ui.Label(new LocalizedString(title), TextStyle.Caption.Sized(30), CardSize - 28).At(0, -73));

    /// <summary>
    /// The card does not know which pet it offers; picture and name go out to the controller
    /// instead.
    /// </summary>
    static SceneObject PetFace(out Image picture, out Label name) => Ui.Page("look")
        .Child(Ui.Showcase(Hue.Indigo, CardSize - 36, 132).At(0, 24)
            .Child(Ui.Image(Sprite.Solid).Sized(132, 132).At(0, 2), out picture))
        .Child(Ui.Label("", TextStyle.Caption.Sized(30), CardSize - 28).At(0, -73), out name);

    static SceneObject Tag(string words) =>
        Ui.Label(new LocalizedString(words), TextStyle.Caption.Gold, 160).Pin(Anchor.Top, 34, 6).Turned(z: -6);

    static SceneObject Timed(SceneObject card) => card.Child(Gauge(out Image gauge)).Add(new TimedOffer { Gauge = gauge });
}

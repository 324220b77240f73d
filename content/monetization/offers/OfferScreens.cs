/*
 * Builds the popups that offer an upgrade for watching a video. Each public method follows one
 * path: OfferPopups.VideoOffer makes the shell with its video button and "No thanks", the offer's
 * component receives the panel, the button's model and the parts it fills in, the decline press is
 * hooked to it, and it joins the popup, which starts inactive. The component is returned and the
 * popup goes out by parameter, so the caller must place the popup in the scene. The private
 * helpers draw guns, targets and pipes.
 */
namespace Brassline.Content;

/// <summary>The menu's video offers, one popup each.</summary>
public static class OfferScreens
{
    /// <summary>
    /// Height of the line of text under the picture, shared so that the popups line up; FullWeapon
    /// has no pitch and places its own rows.
    /// </summary>
    const float PitchY = -150;

    static readonly TextStyle Big = TextStyle.Hero.Sized(120), Pitch = TextStyle.Label.Sized(44).Plain(Color.White);

    /// <summary>
    /// One colour for each pipe sprite, in the order in which they reach pipeSprites.
    /// </summary>
    static readonly Color[] PipeColours = [0x35B7FF, 0xA862FF, 0xF58A07];

    public static NewOfferMoneyClaim Money(out SceneObject popup)
    {
        // The name is more than a label: OfferPopups turns "offer-money" into the placement
        // "MoreMoneyEarnedOffer" for the button's model, and throws an ArgumentException for a
        // name it doesn't list. Renaming a popup or adding one means changing that list too.
        popup = OfferPopups.VideoOffer("offer-money", "offers.moreMoney", Hue.Amber, out SceneObject panel,
            out OfferRvButtonModel model, out SceneObject decline,
            OfferPopups.Before(
                Coins().Child(Ui.Label("", Big, 260).At(0, -70), out Label now),
                Coins().Child(Ui.Label("", Big.Gold, 260).At(0, -70), out Label next)),
            Ui.Label(new LocalizedString("offers.moreMoneyPitch"), Pitch, 760).At(0, PitchY));
        var offer = new NewOfferMoneyClaim { panel = panel, rvButton = model, currentText = now, nextText = next };
        // Hooked by hand because VideoOffer returns the decline button without a handler; it can't
        // know the component, which is built from its results.
        decline.OnClick(offer.ClickNoThanks);
        popup.Add(offer).Inactive();
        return offer;

        static SceneObject Coins() => Ui.Node("coins").Child(Ui.Icon("coin", 150).At(0, 60));
    }

    public static NewOfferUpgradeDoor Door(out SceneObject popup)
    {
        // The arrays pair up by index: one target becomes two, or two become three. Both groups of
        // a side are children of one node and stand on the same spot, so the order here must match
        // what the component takes as the current level.
        SceneObject[] now = [Marks(1), Marks(2)], next = [Marks(2), Marks(3)];
        popup = OfferPopups.VideoOffer("offer-door", "offers.betterTargets", Hue.Coral, out SceneObject panel,
            out OfferRvButtonModel model, out SceneObject decline,
            OfferPopups.Before(Ui.Node("now").With(now), Ui.Node("next").With(next)),
            Ui.Label(new LocalizedString("offers.betterTargetsPitch"), Pitch, 760).At(0, PitchY));
        var offer = new NewOfferUpgradeDoor { panel = panel, rvButton = model, currentLevelMarks = now, nextLevelMarks = next };
        decline.OnClick(offer.ClickNoThanks);
        popup.Add(offer).Inactive();
        return offer;
    }

    public static NewOfferUpgradePipe Pipe(out SceneObject popup)
    {
        // Drawn anew on each call. The first two serve as the opening pictures below, and the
        // component gets all three so that it can swap them.
        Sprite[] pipes = [.. PipeColours.Select(PipeSprite)];
        popup = OfferPopups.VideoOffer("offer-pipe", "offers.betterPipe", Hue.Blue, out SceneObject panel,
            out OfferRvButtonModel model, out SceneObject decline,
            OfferPopups.Before(PipeFace(pipes[0], out Image nowPipe, out Label[] nowValues),
                PipeFace(pipes[1], out Image nextPipe, out Label[] nextValues)),
            Ui.Label(new LocalizedString("offers.betterPipePitch"), Pitch, 760).At(0, PitchY));
        var offer = new NewOfferUpgradePipe
        {
            panel = panel,
            rvButton = model,
            pipeSprites = pipes,
            currentImage = nowPipe,
            nextImage = nextPipe,
            currentValues = nowValues,
            nextValues = nextValues,
        };
        decline.OnClick(offer.ClickNoThanks);
        popup.Add(offer).Inactive();
        return offer;
    }

    /// <summary>
    /// The name, texts, colour and gun count are all that is set here; GunsOffer does the building,
    /// and the lambda only chooses the component's type.
    /// </summary>
    public static NewOfferDoubleWeaponController DualGun(out SceneObject popup) =>
        GunsOffer("offer-dual-gun", "offers.dualGun", "offers.dualGunPitch", Hue.Blue, 2, out popup,
            (panel, model) => new NewOfferDoubleWeaponController { panel = panel, rvButton = model });

    public static NewOfferTripleWeaponController TripleGun(out SceneObject popup) =>
        GunsOffer("offer-triple-gun", "offers.tripleGun", "offers.tripleGunPitch", Hue.Coral, 3, out popup,
            (panel, model) => new NewOfferTripleWeaponController { panel = panel, rvButton = model });

    // The extra-gun offers differ only in how many guns they show and what they say.
    static T GunsOffer<T>(string name, string title, string pitch, Hue hue, int guns, out SceneObject popup,
        Func<SceneObject, OfferRvButtonModel, T> make) where T : NewOfferPopup
    {
        // The panel and the model exist only after this call, which is why the component comes
        // from a delegate run afterwards and not as a ready argument. The NewOfferPopup constraint
        // is what gives ClickNoThanks to any T.
        popup = OfferPopups.VideoOffer(name, title, hue, out SceneObject panel, out OfferRvButtonModel model,
            out SceneObject decline, Guns(guns), Ui.Label(new LocalizedString(pitch), Pitch, 760).At(0, PitchY));
        T offer = make(panel, model);
        decline.OnClick(offer.ClickNoThanks);
        popup.Add(offer).Inactive();
        return offer;
    }

    public static NewOfferPetController Pet(out SceneObject popup)
    {
        // The solid sprite and the empty name are placeholders; the component holds both so that
        // it can put in the pet on offer.
        popup = OfferPopups.VideoOffer("offer-pet", "offers.newPet", Hue.Green, out SceneObject panel,
            out OfferRvButtonModel model, out SceneObject decline,
            Ui.Showcase(Hue.Green, 520, 400).At(0, 170).Child(Ui.Image(Sprite.Solid).Sized(320, 320).At(0, 10).As(out Image picture)),
            Ui.Label("", TextStyle.Heading.Sized(60), 760).At(0, PitchY).As(out Label name));
        var offer = new NewOfferPetController { panel = panel, rvButton = model, petImage = picture, petName = name };
        decline.OnClick(offer.ClickNoThanks);
        popup.Add(offer).Inactive();
        return offer;
    }

    /// <summary>
    /// Takes a preview camera, unlike the other offers, because its picture is a live view and not
    /// an icon.
    /// </summary>
    public static NewOfferFullyWepaonController FullWeapon(Camera preview, out SceneObject popup)
    {
        SceneObject stats = Ui.Node("stats", 760, 270).At(0, -10);
        // Two labels for each of the three stats, the present value at the even index and the next
        // at the odd one.
        var labels = new Label[6];
        string[] icons = ["power", "fire-rate", "range"];
        for (int i = 0; i < icons.Length; i++)
        {
            // Gives 90, 0 and -90, three rows centred on the node. For the second row, i = 1, the
            // labels go to indices 2 and 3, which become rateNow and rateNext below.
            float y = 90 - i * 90;
            stats.Child(Ui.Icon(icons[i], 78).At(-300, y))
                .Child(Ui.Label("", TextStyle.Label.Sized(48), 200).At(-130, y), out labels[i * 2])
                .Child(Ui.Icon("arrow", 46).At(20, y))
                .Child(Ui.Label("", TextStyle.Label.Sized(48).Gain, 220).At(180, y), out labels[i * 2 + 1]);
        }
        popup = OfferPopups.VideoOffer("offer-full-weapon", "offers.fullWeapon", Hue.Brass, out SceneObject panel,
            out OfferRvButtonModel model, out SceneObject decline,
            Ui.Showcase(Hue.Blue, 700, 276).At(0, 308).Child(Ui.View(preview, 680, 256)),
            Ui.Label("", TextStyle.Label.Sized(44).Gold, 700).At(0, 125).As(out Label part),
            stats);
        // These indices follow the order of the icons array. Reordering the icons without changing
        // them would put values beside the wrong icon.
        var offer = new NewOfferFullyWepaonController
        {
            panel = panel,
            rvButton = model,
            powerNow = labels[0],
            powerNext = labels[1],
            rateNow = labels[2],
            rateNext = labels[3],
            rangeNow = labels[4],
            rangeNext = labels[5],
            partName = part,
        };
        decline.OnClick(offer.ClickNoThanks);
        popup.Add(offer).Inactive();
        return offer;
    }

    public static NewOfferFullLv FullBoard(out SceneObject popup)
    {
        const int Icons = 9;
        var icons = new Image[Icons];
        SceneObject grid = Ui.Grid(3, 14);
        // Nine tiles in three columns, each starting with the first piece's icon. The Image of
        // each tile is kept in icons in grid order, so that the component can change it.
        for (int i = 0; i < Icons; i++)
            grid.Child(Ui.Slab(Hue.Paper, 150, 120, radius: 22, lip: 8)
                .Child(Ui.Image(MergePieces.Icons[0]).Sized(96, 96), out icons[i]));
        popup = OfferPopups.VideoOffer("offer-full-piece", "offers.fullBoard", Hue.Green, out SceneObject panel,
            out OfferRvButtonModel model, out SceneObject decline,
            Ui.Slab(Hue.Indigo, 540, 440).At(0, 150).Child(grid),
            Ui.Label("", Pitch, 760).At(0, PitchY).As(out Label description));
        // An empty node, which joins the panel below once VideoOffer has created it. The component
        // holds it as skipItOption.
        SceneObject skipIt = Ui.Node("skip-it");
        // The description gets its text through the component, which has both the label and the
        // key, so the label is built empty.
        var offer = new NewOfferFullLv
        {
            panel = panel,
            rvButton = model,
            description = description,
            descriptionKey = "offers.fullBoardPitch",
            pieceLevelIcons = icons,
            pieceSprites = MergePieces.Icons,
            skipItOption = skipIt,
        };
        panel.Child(skipIt);
        decline.OnClick(offer.ClickNoThanks);
        popup.Add(offer).Inactive();
        return offer;
    }

    /// <summary>
    /// Subtracting half of count - 1 centres the row: two guns stand at -85 and 85, three at -170,
    /// 0 and 170. Odd indices sit at 20 and even ones at -20, which staggers them.
    /// </summary>
    static SceneObject Guns(int count) => Ui.Showcase(Hue.Blue, 640, 400).At(0, 150).With(Enumerable.Range(0, count)
        .Select(i => Ui.Icon("blaster", 220).At((i - (count - 1) / 2f) * 170, (i % 2) * 40 - 20).Turned(z: 8)));

    // A target of a hanging group, as many as the group holds.
    static SceneObject Marks(int targets) => Ui.Node($"marks{targets}").With(Enumerable.Range(0, targets)
        .Select(i => Ui.Disc(Hue.Coral, 110).At((i - (targets - 1) / 2f) * 88, (i % 2) * 70 - 20)
            .Child(Ui.Icon("range", 84))));

    /// <summary>
    /// The sprite with three empty value labels under it, at -86, 0 and 86. At 84 wide they stay
    /// just clear of each other, so longer figures need more spacing.
    /// </summary>
    static SceneObject PipeFace(Sprite pipe, out Image image, out Label[] values)
    {
        SceneObject face = Ui.Node("pipe").Child(Ui.Image(pipe).At(0, 60), out image);
        values = new Label[3];
        for (int i = 0; i < values.Length; i++)
            face.Child(Ui.Label("", TextStyle.Label.Sized(46), 84).At((i - 1) * 86, -90), out values[i]);
        return face;
    }

    /// <summary>
    /// The tone's shades are all mixed from the one colour, lighter towards white and darker
    /// towards ink. A bar 220 wide runs across two ends 60 wide set at -80 and 80; both reach 110
    /// from the middle, so the outer edges meet.
    /// </summary>
    static Sprite PipeSprite(Color colour) => Sketch.Of(240, 150, sketch =>
    {
        var tone = new Hue(colour.Mix(Color.White, 0.5f), colour, colour.Mix(Hue.Ink, 0.25f), colour.Mix(Hue.Ink, 0.5f));
        sketch.Slab(Figure.Rounded(220, 70, 30, 0, 20), tone, 8);
        sketch.Slab(Figure.Rounded(60, 120, 18, -80, 0), tone, 8);
        sketch.Slab(Figure.Rounded(60, 120, 18, 80, 0), tone, 8);
    }, colour);
}

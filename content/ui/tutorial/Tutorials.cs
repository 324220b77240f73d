/*
 * Builds the tutorial hints, all of them hidden, and returns them in one TutorialHands. AddTo
 * makes each hint and then parents it to the page or world object where it must appear. Pointing
 * makes a hint for a button, with a pulsing finger; Dragging makes one for the board, whose finger
 * is driven by ParmakControl and BoardHint. The arrows mesh and the two shades are static and
 * shared, while the other pieces are made anew for each hint.
 */
namespace Brassline.Content;

/// <summary>The hands that teach the menu, each with a few words.</summary>
public static class Tutorials
{
    const float HandSize = 170;

    // Heights on the screen, from its top.
    const float WeaponTop = 340, CaptionTop = 400, BoardTop = 900, BoardBottom = 1590;

    /// <summary>
    /// Made once, at type initialization, so they keep the size that Screen reported then.
    /// </summary>
    static readonly Sprite AroundBoard = Shade(BoardTop), AroundWeapon = Shade(WeaponTop);

    /// <summary>Adds each hand to the page, or the place in the world, that it belongs to.</summary>
    public static TutorialHands AddTo(SceneObject home, SceneObject buttons, SceneObject newPart, SceneObject weapon)
    {
        // The merge hints pass null for the weapon and the drop hints pass the weapon itself. The
        // third-level pair gets no dark sprite, so it leaves the rest of the screen undimmed.
        var hands = new TutorialHands
        {
            ScaleParmak = Pointing("buy-hand", "tutorial.buy", 60, new(90, -60), tilt: 15).Pin(Anchor.Left, BuyDesk.X),
            MoveParmak1 = Dragging("merge-hand", "tutorial.merge", null, Dark(AroundBoard)),
            MoveParmak2 = Dragging("drop-hand", "tutorial.drop", weapon, Dark(AroundWeapon)),
            thirdLevelTutHand = Dragging("merge-hand", "tutorial.mergeAgain", null),
            thirdLevelTutDrop = Dragging("drop-hand", "tutorial.drop", weapon),
            battleTut = Pointing("battle-hand", "tutorial.battle", -20, new(130, -30), tilt: 45).Pin(Anchor.Right, -340),
            equipTut = Ui.Node("equip-hand").At(40, NewPartScreen.ClaimY - 30).Child(Pulsing()).Add(new TutorialHand())
                .Inactive(),
            RotateTutorial = SpinHint(),
        };
        // Dragging returns a BoardHint component, so its Object is what gets parented here.
        home.With(hands.MoveParmak1.Object, hands.MoveParmak2.Object, hands.thirdLevelTutHand.Object,
            hands.thirdLevelTutDrop.Object);
        buttons.With(hands.ScaleParmak, hands.battleTut);
        newPart.Child(hands.equipTut);
        // A node of its own carries the tilt, so the hint below it starts with no rotation of its
        // own.
        weapon.Child(new SceneObject("tilt").Turned(x: -22).Child(hands.RotateTutorial));
        return hands;
    }

    /// <summary>
    /// Built on first use and then kept. It holds two arrows on one ring, starting at 0 and 180
    /// degrees.
    /// </summary>
    static Mesh Arrows => field ??= Mesh.Build(toy =>
    {
        foreach (float start in (float[])[0, 180])
        {
            // Each rod spans 11 degrees but the next starts after 10, so neighbours overlap and
            // the bend shows no gaps. The first arrow's rods start at 0, 10 and so on to 110, and
            // the last ends at 121.
            for (float angle = start; angle < start + 120; angle += 10)
                toy.Rod(Palette.Paper, OnRing(angle), OnRing(angle + 11), 0.17f);
            // The difference of two points on the ring gives the direction of travel at the
            // shaft's end, so the head follows the curve.
            toy.Lathe(Palette.Amber, OnRing(start + 120), OnRing(start + 130) - OnRing(start + 120),
                0.08f, 0, 0, 0.6f, 0, 0, 1.3f);
        }

        static Vector3 OnRing(float angle) => Quaternion.Euler(0, angle, 0).Turn(Forward * 6);
    }, sides: 10);

    static SceneObject SpinHint() => new SceneObject("spin hint").Inactive().Mesh(Arrows).Add(new RotateWeaponTutorial());

    /// <summary>The fingertip is at its origin.</summary>
    static SceneObject Finger() => Ui.Node("finger").Child(Ui.Icon("hand", HandSize).At(0.2f * HandSize, -0.4f * HandSize));

    /// <summary>
    /// The finger's origin is its tip, so scaling this target leaves the tip on the spot it points
    /// at.
    /// </summary>
    static SceneObject Pulsing() => Finger().As(out SceneObject finger).Add(new ScaleHand { target = finger, ui = true });

    static SceneObject Caption(string key, float width) => Ui.Slab(Hue.Paper, width, 100, lip: 10)
        .Child(Ui.Label(new LocalizedString(key), TextStyle.Label.Sized(46).Plain(Hue.Night), width - 50).At(0, 4))
        .Add(new PopIn());

    /// <summary>A caption over a button, and a finger whose tip touches the button there.</summary>
    static SceneObject Pointing(string name, string key, float captionX, Vector2 tip, float tilt) =>
        Ui.Node(name).Inactive().With(Caption(key, 480).At(captionX, 190), Pulsing().At(tip.X, tip.Y).Turned(z: tilt))
            .Add(new TutorialHand());

    /// <summary>
    /// The page takes its parts in order: the dark first, then the caption and the finger.
    /// ParmakControl has to be added before BoardHint, whose initializer reads the hand and looks
    /// up the Group on the hand's own object.
    /// </summary>
    static BoardHint Dragging(string name, string key, SceneObject? weapon, params SceneObject[] dark)
    {
        Ui.Page(name).Inactive().With(dark)
            .Child(Caption(key, 820).Pin(Anchor.Top, 0, -CaptionTop))
            .Child(Finger(), out SceneObject finger)
            .Add(new TutorialHand())
            .Add(new ParmakControl { ParmakObject = finger }, out ParmakControl hand)
            .Add(new BoardHint { Hand = hand, Group = hand.Object.Get<Group>(), Weapon = weapon }, out BoardHint hint);
        return hint;
    }

    static SceneObject Dark(Sprite shade) => Ui.Image(shade).Stretched().Named("dark");

    /// <summary>Dims all but the band from that height down to the board's front edge.</summary>
    static Sprite Shade(float top)
    {
        // The sprite is a quarter of the screen each way, enough for a smooth gradient, and Dark
        // stretches it to full size.
        const float shrink = 4;
        (float width, float height) = (Screen.Width / shrink, Screen.Height / shrink);
        // Offsets are fractions of the full screen height, so the shrinking does not affect them.
        // With top = 900 the shade fades out from 850 to 930, stays clear down to 1520 and is dark
        // again at 1590. The numbers are formatted in the current culture and SVG needs a decimal
        // point, so this relies on the game's invariant culture.
        return new Sprite(width, height, $"""
            <linearGradient id="g" x2="0" y2="1">
              <stop offset="{(top - 50) / Screen.Height}" stop-color="#1B1F3B" stop-opacity="0.6"/>
              <stop offset="{(top + 30) / Screen.Height}" stop-color="#1B1F3B" stop-opacity="0"/>
              <stop offset="{(BoardBottom - 70) / Screen.Height}" stop-color="#1B1F3B" stop-opacity="0"/>
              <stop offset="{BoardBottom / Screen.Height}" stop-color="#1B1F3B" stop-opacity="0.6"/>
            </linearGradient>
            <rect width="{width}" height="{height}" fill="url(#g)"/>
            """);
    }
}

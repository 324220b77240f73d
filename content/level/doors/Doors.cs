/*
 * Assembles the gates that a runner passes through. A mount carries one door or two linked ones,
 * and each door pairs a trigger with a look for good values, a hidden look for bad ones and a
 * sign, all handed to its DoorController. The controller also gets functions that build a rewarded
 * door, towers and blockades, so none of those exist until one is called. The gate with the second
 * gun goes another way: it has neither mount nor controller, just its own trigger and component.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>Stat doors, alone and in pairs, and the gate with the second gun.</summary>
public static class Doors
{
    /// <summary>
    /// Doors of a pair stand at x -3.6 and 3.6, so their 6.6 wide triggers begin 0.3 from the
    /// middle and leave 0.6 free between them.
    /// </summary>
    const float PairX = 3.6f, HeaderY = 5.75f;

    // A little narrower than the frame, so that a runner near the middle of a pair touches only the door it aims at.
    static readonly Volume Opening = Volume.Box(6.6f, 6.6f, 1).Standing;

    static readonly Dictionary<Paint, Mesh> Frames = [];

    static Mesh Badge => field ??= Mesh.Build(toy =>
    {
        // The arrow sits left of the middle, from x -1.13 to -0.37, which leaves the right side of
        // the plate to the increment text that Sign puts at 0.42.
        toy.Slab(Panel, default, 0.2f, 0.5f, -1.4f, -0.65f, 1.4f, -0.65f, 1.4f, 0.65f, -1.4f, 0.65f);
        toy.Details(() => toy.Slab(((Paint)0xD2FF8A).Glow, V(-0.75f, 0, -0.1f), 0.06f, 0,
            0, 0.42f, -0.38f, 0, -0.15f, 0, -0.15f, -0.4f, 0.15f, -0.4f, 0.15f, 0, 0.38f, 0));
    }, cornerSteps: 3);

    public static SceneObject Single() => Mount().Child(Door(Green));

    /// <summary>
    /// Differs from Single in paint alone; nothing here marks the door as one for money.
    /// </summary>
    public static SceneObject Money() => Mount().Child(Door(Amber));

    public static SceneObject Pair()
    {
        // Both controllers must exist before they can be linked, so each is caught on the way and
        // gets the other as its OtherDoor afterwards.
        SceneObject pair = Mount().Child(Door(Green).At(-PairX, 0), out DoorController left)
            .Child(Door(Green).At(PairX, 0), out DoorController right);
        (left.OtherDoor, right.OtherDoor) = (right, left);
        return pair;
    }

    /// <summary>
    /// The two icons overlap, and the lower right one lies 0.7 nearer the viewer so that it covers
    /// the other.
    /// </summary>
    public static SceneObject DualWeapon() => new SceneObject("dual gun door", Tags.DoubleWeapon) { Layer = GameLayers.Target }
        .Trigger(Opening)
        .Child(Look(Sky))
        .Child(Name(new LocalizedString("door.dual-gun")))
        .Child(WorldQuad.Sign(Sprite.Icon("blaster"), 3.6f, 3.6f).At(-0.9f, 3.2f, -0.6f))
        .Child(WorldQuad.Sign(Sprite.Icon("blaster"), 3.6f, 3.6f).At(0.9f, 2.1f, -1.3f))
        .Add(new DualWeaponKapi());

    static SceneObject Mount() => new SceneObject("doors").Add(new RotatableDoor { canRotate = false, rotateSpeed = 60 });

    /// <summary>
    /// The out variables fill from left to right along the chain, so the controller has to be added
    /// last. Good and bad looks stand in the same place with the bad one inactive; switching a door
    /// means swapping which of them is active. Frame holds the looks and the sign but not the
    /// collider, which belongs to the door itself.
    /// </summary>
    static SceneObject Door(Paint good) => new SceneObject("door") { Layer = GameLayers.Target }
        .Trigger(Opening, out Collider collider)
        .Child(new SceneObject("frame")
            .Child(new SceneObject("normal")
                .Child(Look(good), out SceneObject positive)
                .Child(Look(Coral).Inactive(), out SceneObject negative)
                .Child(Sign(TextStyle.Label), out DoorSign sign), out SceneObject normal), out SceneObject frame)
        .Add(new DoorController
        {
            Frame = frame,
            NormalDoorGO = normal,
            positiveDoor = positive,
            negativeDoor = negative,
            NormalSign = sign,
            Collider = collider,
            rvDoorTemplate = Rewarded,
            towerTemplates = [Towers.Brick, Towers.Crystal, Towers.Stone],
            blockadeTemplateTypes = [Blockades.Planks, Blockades.Bricks, Blockades.Slabs, Blockades.Vault],
            LeftXOffset = -PairX,
            RightXOffset = PairX,
            MoneyIncreaseValue = 1,
        });

    /// <summary>
    /// Uses the same look and sign layout as a normal door, so it fits the same opening. The glow
    /// lies 0.4 behind the video icon.
    /// </summary>
    static SceneObject Rewarded() => new SceneObject("rewarded")
        .Child(Look(Violet))
        .Child(Sign(TextStyle.Label.Gold), out DoorSign sign)
        .Child(new SceneObject("video").At(0, 8.1f, -0.3f)
            .Child(WorldQuad.Billboard(Glow, 6, Gold.WithAlpha(0.7f)).At(0, 0, 0.4f))
            .Child(WorldQuad.Billboard(Sprite.Icon("video"), 3.2f)), out SceneObject video)
        .Add(new DoorRv { Sign = sign, adIconObject = video });

    /// <summary>
    /// The pane is 6 wide while the posts leave 5.82 clear, so its side edges disappear into them.
    /// </summary>
    static SceneObject Look(Paint paint) => new SceneObject("look").Mesh(Frame(paint))
        .Child(WorldQuad.Sign(Pane, 6, 5, paint).At(0, 2.5f))
        .Child(WorldQuad.Decal(SoftBox, 9, 5.5f, paint.WithAlpha(0.4f)).At(-0.3f, 0, 0.6f));

    /// <summary>
    /// The header panel ends at z -0.54, so text at -0.65 stays just clear of it.
    /// </summary>
    static SceneObject Name(Words words) => WorldText.Create(words, size: 1.25f, maxWidth: 6).At(0, HeaderY, -0.65f);

    /// <summary>
    /// The texts start empty and are filled through DoorSign. The badge hangs under the value
    /// object, so it moves along with the number.
    /// </summary>
    static SceneObject Sign(TextStyle valueStyle) => new SceneObject("sign")
        .Child(Name(""), out WorldText name)
        .Child(new SceneObject("value")
            .Child(WorldText.Create("", size: 3.5f, valueStyle, maxWidth: 5.6f).At(0, 3, -0.2f), out WorldText value)
            .Child(new SceneObject("increment").At(0, 0.8f, -0.5f).Turned(x: 20).Mesh(Badge)
                .Child(WorldText.Create("", size: 1.2f, maxWidth: 1.5f).At(0.42f, 0, -0.2f), out WorldText increment),
                out SceneObject badge))
        .Add(new DoorSign { NameText = name, ValueText = value, IncrementText = increment, IncrementBadge = badge });

    /// <summary>
    /// One mesh is kept per paint, and doors of the same colour share it.
    /// </summary>
    static Mesh Frame(Paint paint) => Frames.TryGetValue(paint, out Mesh? built) ? built : Frames[paint] = Mesh.Build(toy =>
    {
        foreach (float x in (float[])[-3.2f, 3.2f])
        {
            toy.Box(Paper.Gloss, V(x, 2.7f, 0), V(0.58f, 5.2f, 0.7f), 0.2f);
            toy.Box(paint, V(x, 0.4f, 0), V(0.8f, 0.8f, 1.3f), 0.22f);
        }
        // The posts end at 5.3 and the header starts at 4.85, so the joint is hidden inside it.
        toy.Box(paint, V(0, HeaderY, 0), V(7.05f, 1.8f, 1), 0.35f);
        toy.Details(() => toy.Box(paint.Darker(0.5f), V(0, HeaderY, -0.42f), V(6.4f, 1.3f, 0.24f), 0.12f));
    }, sides: 10, cornerSteps: 2);
}

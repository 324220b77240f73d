/*
 * Models the factory's machines, their add-on parts, the belt and the goods out of simple solids.
 * The parameterless meshes are built when first read and then kept, while BeltFrame and Slats
 * build a new mesh on each call, so their caller has to hold on to the result. Bodies stand on y =
 * 0 with their front towards negative z. Growth parts share their machine's coordinates, while
 * working parts and the cap are centred for FactoryLines to place and move. Frame and Chute are
 * shared pieces drawn into a mesh under construction.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The factory's toys: five machines that grow by parts, the belt, and what rides on it.</summary>
static class FactoryMeshes
{
    /// <summary>The top of the belt, where items ride.</summary>
    public const float BeltTop = 1.3f;

    /// <summary>
    /// FactoryLines uses both too: the width to set the hubs beside the belt, the pitch as the
    /// distance after which the scroll repeats.
    /// </summary>
    public const float BeltWidth = 2.2f, SlatPitch = 0.8f;

    static readonly Paint Brick = 0xE2553F, Soot = 0x3A3F66, Copper = Shiny(0xE08A4E), Crate = Shiny(0x4CB44A);

    // The smelter: a furnace with a glowing mouth over the belt's start.
    public static Mesh Smelter => field ??= Mesh.Build(toy =>
    {
        // Boxes take a centre and a full size: this one spans y 0 to 4.4 and has its front at z =
        // 1.2 - 1.7 = -0.5, which the mouth and the gauge are set against.
        toy.Box(Brick, V(0, 2.2f, 1.2f), V(4.4f, 4.4f, 3.4f), 0.35f);
        toy.Box(Iron, V(0, 0.35f, 1.2f), V(4.8f, 0.7f, 3.8f), 0.2f);
        foreach (float y in (float[])[1.6f, 3.3f]) toy.Box(Iron, V(0, y, 1.2f), V(4.55f, 0.28f, 3.55f), 0.1f);
        // Starts at 4.2, inside the body that ends at 4.4, so no gap shows at the foot. The puffs
        // in FactoryLines rise from the same x and z at 7.4, just over the top; move them along
        // with the chimney.
        toy.Rod(Soot, V(1.2f, 4.2f, 1.8f), V(1.2f, 7.2f, 1.8f), 0.62f);
        toy.Ring(Iron, V(1.2f, 7.1f, 1.8f), Up, 0.66f, 0.16f);
        toy.Box(Iron, V(0, 2.05f, -0.55f), V(2.6f, 2, 0.4f), 0.25f);
        toy.Details(() =>
        {
            // The mouth is layered by depth: the iron surround ends at z = -0.75, this glow at
            // -0.81 and the brighter one at -0.84. Each must stand proud of the last or it
            // vanishes inside it.
            toy.Box(((Paint)0xFFB347).Glow, V(0, 1.95f, -0.76f), V(1.9f, 1.35f, 0.1f), 0.2f);
            toy.Box(((Paint)0xFFF1A0).Glow, V(0, 1.65f, -0.8f), V(1.3f, 0.6f, 0.08f), 0.15f);
        });
        Chute(toy);
    }, sides: 16, cornerSteps: 2);

    public static Mesh SmelterHopper => field ??= Mesh.Build(toy =>
    {
        // The trailing numbers are pairs of radius and height along the axis. The funnel runs from
        // radius 0.45 at y = 2.6 - 1.1 = 1.5 to radius 1.2 at 3.5, and the leg below reaches 1.6,
        // so it ends inside the funnel.
        toy.Lathe(Steel, V(-2.9f, 2.6f, 1.2f), Up, 0.12f, 0.3f, -1.1f, 0.45f, -1.1f, 1.2f, 0.6f, 1.2f, 0.9f, 0, 0.9f);
        toy.Rod(Iron, V(-2.9f, 0, 1.2f), V(-2.9f, 1.6f, 1.2f), 0.14f);
        toy.Ball(Amber, V(-2.9f, 3.45f, 1.2f), V(0.8f, 0.35f, 0.8f));
    });

    public static Mesh SmelterSecondChimney => field ??= Mesh.Build(toy =>
    {
        toy.Rod(Soot, V(-1.3f, 4.2f, 2.1f), V(-1.3f, 6.2f, 2.1f), 0.45f);
        toy.Ring(Iron, V(-1.3f, 6.1f, 2.1f), Up, 0.48f, 0.13f);
    }, sides: 14);

    public static Mesh SmelterGauge => field ??= Mesh.Build(toy =>
    {
        toy.Rod(Brass, V(2.3f, 3.6f, 0.2f), V(2.3f, 3.6f, 2.4f), 0.16f);
        // Dial, rim and needle sit at z -0.45, -0.56 and -0.58, each a little nearer the front, so
        // the needle stays visible.
        toy.Disc(Paper, V(2.1f, 4.35f, -0.45f), Forward, 0.48f, 0.2f);
        toy.Ring(Brass, V(2.1f, 4.35f, -0.56f), Forward, 0.48f, 0.08f);
        toy.Details(() => toy.Box(Coral, V(2.2f, 4.45f, -0.58f), V(0.07f, 0.36f, 0.04f), 0.02f, roll: -35));
    }, sides: 14);

    public static Mesh SmelterCrown => field ??= Mesh.Build(toy =>
    {
        toy.Ring(Gold, V(1.2f, 7.35f, 1.8f), Up, 0.72f, 0.18f);
        // A star is built upright, so the pitch of 90 lays it flat over the chimney. The cog uses
        // a yaw of 90 instead, to face sideways.
        toy.Group(Pose(V(1.2f, 7.7f, 1.8f), pitch: 90), () => toy.Star(Gold, default, 6, 0.55f, 0.36f, 0.2f));
    }, sides: 16);

    // The caster pours ingots: a mould table under a lid.
    public static Mesh Caster => field ??= Mesh.Build(toy =>
    {
        Frame(toy, Sky);
        toy.Box(Steel, V(0, 3.7f, 0), V(3.6f, 0.5f, 2.4f), 0.2f);
        toy.Box(Sky, V(-1.55f, 2.4f, 0), V(0.5f, 2.6f, 2.2f), 0.2f);
    }, sides: 14, cornerSteps: 2);

    public static Mesh CasterLid => field ??= Mesh.Build(toy =>
    {
        // Centred on its own origin because it moves. FactoryLines hangs it at 3.2, so its top is
        // at 3.425, just under the caster's steel top, whose lower face is at 3.45.
        toy.Box(Iron, V(0, 0, 0), V(2.4f, 0.45f, 1.8f), 0.15f);
        // The lid's underside is at -0.225 and the bars reach -0.27, so they glow from below it.
        toy.Details(() => { foreach (float x in (float[])[-0.6f, 0, 0.6f]) toy.Box(Amber.Glow, V(x, -0.24f, 0), V(0.4f, 0.06f, 1.4f), 0.02f); });
    });

    // The lathe turns ingots into cylinders in its spinning chuck.
    public static Mesh Lathe => field ??= Mesh.Build(toy =>
    {
        Frame(toy, Teal);
        // The right face is at x = -1.45 + 0.4 = -1.05, exactly where FactoryLines mounts the
        // chuck. Move one and the other must follow.
        toy.Box(Teal, V(-1.45f, 2.6f, 0), V(0.8f, 2.8f, 2.4f), 0.3f);
        toy.Box(Steel, V(1.55f, 2.1f, 0), V(0.5f, 1.8f, 1.6f), 0.2f);
    }, sides: 14, cornerSteps: 2);

    public static Mesh LatheChuck => field ??= Mesh.Build(toy =>
    {
        // The rod starts at the origin and lies along x, the axis it is spun around, so it turns
        // in place without wobbling.
        toy.Rod(Steel, V(0, 0, 0), V(0.9f, 0, 0), 0.55f, 0.15f);
        toy.Details(() =>
        {
            // Three jaws a third of a turn apart, at radius 0.32: angle 0 gives y 0 and z 0.32,
            // angle 120 gives about y 0.28 and z -0.16. They break the rod's round outline, which
            // makes the spin visible.
            foreach (float angle in (float[])[0, 120, 240])
                toy.Box(Ink, V(0.92f, MathF.Sin(angle * MathF.PI / 180) * 0.32f, MathF.Cos(angle * MathF.PI / 180) * 0.32f),
                    V(0.06f, 0.16f, 0.16f), 0.02f);
        });
    }, sides: 12);

    // The press stamps cylinders into bullets.
    public static Mesh Press => field ??= Mesh.Build(toy =>
    {
        foreach (float x in (float[])[-1.5f, 1.5f]) toy.Box(Violet, V(x, 2.6f, 0), V(0.6f, 5.2f, 1.6f), 0.22f);
        toy.Box(Violet, V(0, 5.2f, 0), V(3.8f, 0.8f, 1.8f), 0.3f);
        toy.Box(Iron, V(0, 0.45f, 0), V(3.8f, 0.9f, 2.4f), 0.2f);
        toy.Rod(Steel, V(0, 4.8f, 0), V(0, 5.9f, 0), 0.35f);
    }, sides: 14, cornerSteps: 2);

    public static Mesh PressRam => field ??= Mesh.Build(toy =>
    {
        toy.Rod(Steel, V(0, 0.4f, 0), V(0, 1.6f, 0), 0.22f);
        // The ram's foot is at local y = 0, so the height given in FactoryLines is the height of
        // its lower face: 3.3 at rest.
        toy.Box(Iron, V(0, 0.2f, 0), V(2, 0.4f, 1.3f), 0.12f);
    }, sides: 12);

    // The packer boxes bullets into crates.
    public static Mesh Packer => field ??= Mesh.Build(toy =>
    {
        toy.Box(Orange, V(0, 2.3f, 0), V(3.9f, 2.2f, 2.6f), 0.3f);
        foreach (float x in (float[])[-1.6f, 1.6f]) toy.Box(Orange, V(x, 0.7f, 0), V(0.7f, 1.4f, 2.6f), 0.2f);
        // The body's front is at z = -1.3 and this panel reaches -1.335, so it shows as a dark
        // patch on a solid wall; there is no real opening behind it.
        toy.Details(() => toy.Box(Ink, V(0, 1.35f, -1.31f), V(2.4f, 0.9f, 0.05f), 0.1f));
        toy.Disc(Paper, V(1.95f, 2.6f, 0), Right, 0.55f, 0.3f);
    }, sides: 14, cornerSteps: 2);

    public static Mesh PackerLid => field ??= Mesh.Build(toy =>
    {
        toy.Box(Amber, V(0, 0, 0), V(3.3f, 0.35f, 2.2f), 0.15f);
        toy.Box(Brass, V(0, 0.3f, 0), V(0.9f, 0.25f, 0.5f), 0.1f);
    });

    // What the later levels add to every machine but the head: a tank, a cog, and a lamp.
    public static Mesh SideTank => field ??= Mesh.Build(toy =>
    {
        toy.Lathe(Steel, V(-2.35f, 0, 0.7f), Up, 0.25f, 0, 0, 0.5f, 0, 0.5f, 1.9f, 0.2f, 2.2f, 0, 2.2f);
        // The pipe ends at x = -1.7, inside the side of each of the four bodies: -1.8 for the
        // caster and the press, -1.85 for the lathe and -1.95 for the packer. A narrower body
        // would leave the tank unconnected.
        toy.Rod(Brass, V(-2.35f, 1.6f, 0.7f), V(-1.7f, 1.6f, 0.7f), 0.1f);
    }, sides: 14);

    public static Mesh Cog => field ??= Mesh.Build(toy =>
    {
        toy.Group(Pose(V(2.05f, 1.8f, 0.3f), yaw: 90), () => toy.Star(Brass, default, 9, 0.7f, 0.52f, 0.25f, blunt: true));
        toy.Details(() => toy.Disc(Ink, V(2.2f, 1.8f, 0.3f), Right, 0.18f, 0.06f));
    }, sides: 12);

    public static Mesh Lamp => field ??= Mesh.Build(toy =>
    {
        toy.Rod(Iron, V(1.5f, 3.8f, 0.8f), V(1.5f, 4.8f, 0.8f), 0.08f);
        toy.Ball(Green.Glow, V(1.5f, 5, 0.8f), 0.3f);
    }, sides: 10);

    public static Mesh Cap => field ??= Mesh.Build(toy =>
    {
        toy.Box(Gold, V(0, 0, 0), V(1.8f, 0.3f, 1.2f), 0.12f);
        toy.Group(Pose(V(0, 0.35f, 0), pitch: 90), () => toy.Star(Gold, default, 5, 0.5f, 0.22f, 0.18f));
    });

    // The belt: a frame with rollers; the slats scroll over it.
    public static Mesh BeltFrame(float length) => Mesh.Build(toy =>
    {
        // The inner faces are at 1.1 + 0.18 - 0.175 = 1.105, just clear of the slats' edge at 1.1.
        foreach (float x in (float[])[-1, 1])
            toy.Box(Iron, V(x * (BeltWidth / 2 + 0.18f), BeltTop - 0.3f, 0), V(0.35f, 0.55f, length), 0.12f);
        // Legs stand every 4 units, the first pair 1 in from the end. They run from the floor to
        // 0.8, a little into the beams, whose lower edge is at 0.725.
        for (float z = -length / 2 + 1; z < length / 2; z += 4)
            foreach (float x in (float[])[-1, 1])
                toy.Box(Soot, V(x * (BeltWidth / 2 + 0.1f), (BeltTop - 0.5f) / 2, z), V(0.25f, BeltTop - 0.5f, 0.25f), 0.06f);
        // The bed's top is at 1.1 and the slats' undersides are at 1.12, so the slats slide over
        // it and it fills the view through their gaps.
        toy.Box(Soot, V(0, BeltTop - 0.35f, 0), V(BeltWidth, 0.3f, length), 0.05f);
    }, sides: 10);

    public static Mesh Slats(float length) => Mesh.Build(toy =>
    {
        // Runs one slat past the far end: as the row scrolls by up to one pitch towards lower z,
        // the extra slat fills the gap it would leave there. Each slat covers 0.8 of its pitch,
        // 0.64 of 0.8.
        for (float z = -length / 2; z <= length / 2 + SlatPitch; z += SlatPitch)
            toy.Box(((Paint)0x4A5487).Mix(0x6C78B8, 0.5f), V(0, BeltTop - 0.1f, z), V(BeltWidth, 0.16f, SlatPitch * 0.8f), 0.05f);
    }, sides: 8);

    public static Mesh Pallet => field ??= Mesh.Build(toy =>
    {
        for (int i = 0; i < 3; i++) toy.Box(Wood, V(0, 0.15f, -0.9f + 0.9f * i), V(3.2f, 0.3f, 0.6f), 0.08f);
        for (int i = 0; i < 5; i++) toy.Box(PaleWood, V(0, 0.42f, -1.2f + 0.6f * i), V(3.4f, 0.18f, 0.48f), 0.05f);
        // Box has its base at y = 0 and the planks end at 0.51, so 0.52 stands it on them. Reading
        // Box here also builds it if nothing has yet.
        toy.Add(Box, Pose(V(-0.8f, 0.52f, 0.3f)));
        toy.Add(Box, Pose(V(0.75f, 0.52f, 0.45f), yaw: 12));
        toy.Add(Box, Pose(V(0, 1.42f, 0.35f), yaw: -6));
    });

    // Items, each about a metre long, standing on the belt.
    public static Mesh Ingots => field ??= Mesh.Build(toy =>
    {
        // The outline is a list of x and y pairs: 1 wide at the bottom, 0.72 at the top. Raised by
        // 0.22, it starts at y = 0, as items must, since the production points lie at the height
        // of the belt's top.
        toy.Slab(Brass, V(0, 0.22f, -0.28f), 0.56f, 0.06f, -0.5f, -0.22f, 0.5f, -0.22f, 0.36f, 0.22f, -0.36f, 0.22f);
        toy.Details(() => toy.Box(Gold.Lighter(0.3f), V(0, 0.45f, 0), V(0.5f, 0.03f, 0.3f), 0.01f));
    });

    public static Mesh Cylinders => field ??= Mesh.Build(toy =>
    {
        foreach (float x in (float[])[-0.32f, 0.32f]) toy.Lathe(Steel, V(x, 0, 0), Up, 0.06f, 0, 0, 0.27f, 0, 0.27f, 0.7f, 0, 0.7f);
    }, sides: 12);

    public static Mesh Bullets => field ??= Mesh.Build(toy =>
    {
        foreach (float x in (float[])[-0.36f, 0, 0.36f])
        {
            toy.Lathe(Brass, V(x, 0, 0), Up, 0.04f, 0, 0, 0.15f, 0, 0.15f, 0.55f, 0, 0.55f);
            // The tip begins at 0.55, where the case ends, with the same radius of 0.15, so the
            // two meet without a step.
            toy.Lathe(Copper, V(x, 0.55f, 0), Up, 0.04f, 0, 0, 0.15f, 0, 0.13f, 0.16f, 0.07f, 0.33f, 0, 0.38f);
        }
    }, sides: 10);

    public static Mesh Box => field ??= Mesh.Build(toy =>
    {
        toy.Box(Crate, V(0, 0.42f, 0), V(1.1f, 0.84f, 0.9f), 0.1f);
        toy.Details(() =>
        {
            toy.Box(Crate.Darker(0.2f), V(0, 0.42f, -0.46f), V(1.0f, 0.14f, 0.03f), 0.01f);
            toy.Box(Paper, V(0, 0.62f, -0.46f), V(0.36f, 0.16f, 0.02f), 0.01f);
        });
    });

    // The first leg runs hidden in this chute, from the smelter to the caster.
    static void Chute(Toy toy)
    {
        // The walls rise from the belt's top to 2.2 and so overlap the roof, which begins at 2.05.
        // Their inner faces are at x = 1.1 either way, half of BeltWidth, before FactoryLines
        // scales the smelter.
        toy.Box(Steel, V(0, BeltTop + 0.9f, -1.6f), V(2.5f, 0.3f, 1.8f), 0.12f);
        foreach (float x in (float[])[-1.2f, 1.2f]) toy.Box(Steel, V(x, BeltTop + 0.45f, -1.6f), V(0.2f, 0.9f, 1.8f), 0.08f);
    }

    // Two posts over the belt, which the working parts hang from.
    static void Frame(Toy toy, Paint paint)
    {
        // The inner faces are at 1.3 either way, an opening of 2.6. Scaled by 1.15 in FactoryLines
        // that is 2.99, enough for the belt's beams, which are 2.91 across. A smaller scale or
        // thicker posts would cut into them.
        foreach (float x in (float[])[-1.55f, 1.55f]) toy.Box(paint, V(x, 1.9f, 0), V(0.5f, 3.8f, 2.2f), 0.2f);
        toy.Box(Iron, V(0, 0.4f, 0), V(3.6f, 0.8f, 2.4f), 0.2f);
    }

    static Paint Shiny(Paint paint) => paint.Gloss;
}

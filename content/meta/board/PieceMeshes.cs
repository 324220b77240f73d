/*
 * Models the merge pieces, one shape for each level, in two sets of paint. Painted and Gilded look
 * up a PassingMesh by level, counted from 0, and its delegate calls Build. Build runs the level's
 * shape method with a Paints record, turns the result, measures it and scales it to the tile. The
 * shape methods work at any convenient size, since Build evens them out, and they take most
 * colours by role from Paints, so one shape serves both sets.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>
/// The nine pieces, each of its own shape and grander than the one before. They are drawn from the side, muzzle to +x.
/// </summary>
static class PieceMeshes
{
    /// <summary>
    /// The room a piece is fitted to. The last level overshoots it by 6 percent, to about 2.92 by
    /// 2.07, which still lies within a tile 4 wide.
    /// </summary>
    const float Width = 2.75f, Height = 1.95f;

    /// <summary>
    /// The index is the level. This field must stay above the two mesh arrays: static fields are
    /// initialised in the order they are written, and ByLevel reads Shapes while filling them.
    /// </summary>
    static readonly Action<Toy, Paints>[] Shapes = [Nozzle, Clip, Spyglass, Grip, Silencer, Drum, TwinBarrel, Gatling, Reactor];

    static readonly PassingMesh[] PaintedMeshes = ByLevel(level => new Paints(LevelPaint(level + 1), Iron, Brass, Steel, Energy));

    static readonly PassingMesh[] GildedMeshes =
        ByLevel(_ => new Paints(Gold, Orange, Amber, Gold.Lighter(0.4f), Gold.Lighter(0.7f).Glow));

    public static Mesh Painted(int level) => PaintedMeshes[level].Get();

    public static Mesh Gilded(int level) => GildedMeshes[level].Get();

    /// <summary>
    /// Only the delegates are made here; the paints are worked out inside them, when a mesh is
    /// built.
    /// </summary>
    static PassingMesh[] ByLevel(Func<int, Paints> paints) =>
        [.. Shapes.Select((_, level) => new PassingMesh(() => Build(level, paints(level))))];

    /// <summary>Turns the shape to show its top and its muzzle, and fits it to a tile.</summary>
    static Mesh Build(int level, Paints paints)
    {
        Matrix4x4 pose = Pose(default, yaw: 22) * Pose(default, pitch: -10, roll: 10);
        // The shape is posed before it is measured, because turning it changes the width and
        // height that have to fit.
        Mesh shape = Mesh.Build(toy => toy.Group(pose, () => Shapes[level](toy, paints)), sides: 20, cornerSteps: 2);
        // The tighter side decides, then the level adds growth from 0.86 to 1.06. A shape of 3 by
        // 2 at level 0 gives min(0.917, 0.975) * 0.86, about 0.79. The 1f keeps the division in
        // floats; in integers the levels below the last would all give 0.
        float scale =
            MathF.Min(Width / shape.Size.X, Height / shape.Size.Y) * float.Lerp(0.86f, 1.06f, level / (Shapes.Length - 1f));
        return Mesh.Build(toy => toy.Add(shape, shape.Centred * Pose(default, scale: scale)));
    }

    /// <summary>
    /// The point given is the front face: the collar reaches back from it, and the ink disc stands
    /// 0.02 proud to look like a bore.
    /// </summary>
    static void Muzzle(Toy toy, Paint paint, Vector3 at, float radius)
    {
        toy.Disc(paint, at - Right * 0.22f, Right, radius, 0.45f);
        toy.Details(() => toy.Disc(Ink, at, Right, radius * 0.6f, 0.05f, 0.01f));
    }

    static void Nozzle(Toy toy, Paints paints)
    {
        toy.Rod(paints.Dark, default, Right * 1.6f, 0.24f);
        toy.Box(paints.Main, V(0.35f, 0, 0), V(0.95f, 0.8f, 0.8f), 0.18f);
        Muzzle(toy, paints.Trim, Right * 1.7f, 0.36f);
        toy.Details(() => toy.Disc(paints.Dark, V(0.35f, 0, 0), Forward, 0.15f, 0.86f, 0.02f));
    }

    static void Clip(Toy toy, Paints paints)
    {
        toy.Box(paints.Main, V(0, 0.55f, 0), V(0.85f, 1.1f, 0.6f), 0.14f);
        toy.Box(paints.Dark, default, V(1.05f, 0.26f, 0.74f));
        toy.Details(() =>
        {
            // The cartridges are 0.68 deep against the case's 0.6, so they show on both faces.
            for (int i = 0; i < 3; i++) toy.Box(Gold, V(0, 0.35f + 0.24f * i, 0), V(0.52f, 0.13f, 0.68f), 0.06f);
        });
    }

    static void Spyglass(Toy toy, Paints paints)
    {
        // After the fourth number the profile runs in pairs of radius and distance along the axis.
        // It starts and ends at radius 0, which closes both ends.
        toy.Lathe(paints.Main, default, Right, 0.18f, 0, -0.8f, 0.32f, -0.8f, 0.32f, -0.5f, 0.26f,
            -0.4f, 0.26f, 0.2f, 0.42f, 0.45f, 0.42f, 0.8f, 0, 0.8f);
        toy.Disc(paints.Dark, V(-0.12f, 0, 0), Right, 0.33f, 0.3f);
        toy.Box(paints.Dark, V(-0.12f, -0.4f, 0), V(0.32f, 0.5f, 0.3f));
        toy.Box(paints.Dark, V(-0.05f, -0.66f, 0), V(0.95f, 0.22f, 0.48f));
        toy.Ring(paints.Trim, Right * 0.8f, Right, 0.39f, 0.09f);
        toy.Ball(paints.Light, Right * 0.8f, V(0.26f, 0.35f, 0.35f));
    }

    static void Grip(Toy toy, Paints paints)
    {
        // Slab outlines are pairs of x and y, with the thickness centred on z = 0. The darker
        // panel below is 0.76 thick against 0.68, so it stands out 0.04 on either side.
        toy.Slab(paints.Main, default, 0.68f, 0.2f, -0.42f, 0.15f, -0.42f, -0.35f, -0.8f, -1.4f, 0.12f, -1.45f, 0.42f, 0.15f);
        toy.Ring(paints.Dark, V(0.58f, -0.22f, 0), Forward, 0.38f, 0.1f);
        toy.Box(paints.Trim, V(0.54f, -0.14f, 0), V(0.14f, 0.42f, 0.16f), roll: 18);
        toy.Box(paints.Trim, V(-0.34f, -1.45f, 0), V(1.15f, 0.28f, 0.82f), 0.12f, -4);
        toy.Details(() => toy.Slab(paints.Main.Darker(0.6f), default, 0.76f, 0.1f, -0.2f, -0.35f,
            -0.5f, -1.15f, -0.06f, -1.18f, 0.12f, -0.35f));
    }

    static void Silencer(Toy toy, Paints paints)
    {
        toy.Rod(paints.Dark, default, Right * 2.2f, 0.27f);
        toy.Rod(paints.Main, default, Right * 1.65f, 0.5f, 0.16f);
        Muzzle(toy, paints.Trim, Right * 2.35f, 0.47f);
        toy.Details(() =>
        {
            // Each disc runs right through the tube, 1.02 long against a diameter of 1, and so
            // marks a hole on both sides.
            for (int i = 0; i < 4; i++) toy.Disc(Ink, V(0.3f + 0.35f * i, 0, 0), Forward, 0.11f, 1.02f, 0.02f);
        });
    }

    static void Drum(Toy toy, Paints paints)
    {
        toy.Box(paints.Dark, V(0, 0.92f, 0), V(0.8f, 0.5f, 0.6f));
        // The depths step up from 0.8 for the case through 0.84 and 0.96 to 1.02 for the hub, so
        // that no two faces share a plane.
        toy.Disc(paints.Main, default, Forward, 0.9f, 0.8f, 0.2f);
        toy.Details(() =>
        {
            toy.Disc(Panel, default, Forward, 0.66f, 0.84f, 0.02f);
            toy.Disc(paints.Main, default, Forward, 0.23f, 1.02f);
            for (int i = 0; i < 6; i++) toy.Disc(Gold, new Vector3(Polar(60 * i, 0.46f), 0), Forward, 0.13f, 0.96f, 0.04f);
        });
    }

    static void TwinBarrel(Toy toy, Paints paints)
    {
        // The barrels lie 0.38 off the middle and the muzzles have a radius of 0.39, so the two
        // collars just join.
        foreach (float y in (float[])[-0.38f, 0.38f])
        {
            toy.Rod(paints.Metal, V(0, y, 0), V(2.4f, y, 0), 0.26f);
            Muzzle(toy, paints.Main, V(2.6f, y, 0), 0.39f);
        }
        toy.Slab(paints.Main, default, 0.95f, 0.2f, 0, -0.75f, 1.1f, -0.75f, 1.5f, 0.75f, 0, 0.75f);
        toy.Box(paints.Trim, V(1.8f, 0, 0), V(0.24f, 1.45f, 0.76f));
        toy.Details(() =>
        {
            for (int i = 0; i < 3; i++) toy.Box(paints.Light, V(0.3f + 0.3f * i, 0, 0), V(0.14f, 0.75f, 1), 0.05f, -14);
        });
    }

    static void Gatling(Toy toy, Paints paints)
    {
        // Six barrels, at 30, 90 and so on to 330 degrees. They run along x, so the polar point
        // supplies y and z. Neighbours are 0.5 apart with a radius of 0.2, which leaves a gap of
        // 0.1.
        for (int angle = 30; angle < 360; angle += 60)
        {
            Vector2 spot = Polar(angle, 0.5f);
            toy.Rod(paints.Metal, V(0, spot.X, spot.Y), V(2.9f, spot.X, spot.Y), 0.2f);
            toy.Details(() => toy.Disc(Ink, V(2.9f, spot.X, spot.Y), Right, 0.12f, 0.04f, 0.01f));
        }
        toy.Lathe(paints.Main, default, Right, 0.14f, 0, 0, 0.7f, 0, 0.95f, 0.35f, 0.95f, 1.15f, 0, 1.15f);
        toy.Disc(paints.Main, Right * 2.3f, Right, 0.86f, 0.42f);
        toy.Ring(paints.Trim, Right * 1.6f, Right, 0.72f, 0.11f);
        toy.Details(() => toy.Disc(paints.Dark, Right * 0.75f, Right, 0.97f, 0.2f));
    }

    static void Reactor(Toy toy, Paints paints)
    {
        toy.Ball(paints.Light, default, 0.58f);
        toy.Ring(paints.Main, default, Forward, 0.66f, 0.19f);
        toy.Ring(paints.Dark, V(0, 0, 0.2f), Forward, 0.8f, 0.12f);
        // The crown's outline is symmetrical about x = 0, with its middle point highest at 1.45.
        toy.Slab(paints.Main, default, 0.34f, 0.06f, -0.42f, 0.7f, 0.42f, 0.7f, 0.56f, 1.3f,
            0.22f, 1.06f, 0, 1.45f, -0.22f, 1.06f, -0.56f, 1.3f);
        toy.Ball(Coral, V(0, 0.95f, -0.18f), 0.14f);
        // One wing is outlined on the right; half a turn about the vertical makes the left one, a
        // true mirror image because the slab is equally thick before and behind.
        foreach (int yaw in (int[])[0, 180])
        {
            toy.Group(Pose(default, yaw), () => toy.Slab(paints.Metal.Lighter(0.75f), default, 0.3f, 0.1f,
                0.5f, -0.5f, 1.15f, -0.4f, 1.2f, -0.1f, 1.5f, 0.05f, 1.45f, 0.35f,
                1.72f, 0.6f, 1.75f, 1.15f, 1, 0.62f, 0.5f, 0.4f));
        }
    }

    sealed record Paints(Paint Main, Paint Dark, Paint Trim, Paint Metal, Paint Light);
}

/*
 * Builds the stone, the sinking pillar and the coloured blocks, which differ in mesh, volume,
 * label and colours but share one assembly method. That method puts four coin piles on top and
 * gives the controller an intact and a cracked mesh to show. Boulder and pillar meshes are built
 * once; block meshes are kept per paint.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>Stones on the track, and the blocks of the block run.</summary>
public static class Stones
{
    /// <summary>The gap between two blocks is too narrow for the runner, and for a bullet.</summary>
    public static readonly Volume LaneVolume = Volume.Box(4.4f, 5, 3).Standing;

    /// <summary>
    /// These heights decide where the coins sit, so they must follow the tops of the meshes. A
    /// block's topmost detail lies at 3.68, just under its 3.7.
    /// </summary>
    const float StoneHeight = 2.9f, BlockHeight = 3.7f, PillarHeight = 7;

    static readonly Paint Grey = 0xAEBBE0;
    /// <summary>
    /// Offsets from the top of the stone. Three piles stand on it, and the fourth rests on them,
    /// its 0.78 just clearing a pile's height of 0.76.
    /// </summary>
    static readonly Vector3[] CoinSeats = [V(-0.2f, 0, -0.35f), V(0.85f, 0, 0.4f), V(-0.95f, 0, 0.55f), V(0, 0.78f, 0.2f)];
    /// <summary>
    /// Both meshes of a paint are built when its first block is asked for, and all later blocks of
    /// that paint share them.
    /// </summary>
    static readonly Dictionary<Paint, (Mesh Intact, Mesh Cracked)> Blocks = [];

    static Mesh Boulder => field ??= Mesh.Build(toy => Rocks(toy, cracked: false));

    static Mesh CrackedBoulder => field ??= Mesh.Build(toy => Rocks(toy, cracked: true));

    static Mesh Pillar => field ??= Mesh.Build(toy =>
    {
        const int Drums = 4;
        const float Drum = PillarHeight / Drums;

        // The first and last drums (i = 0 and 3) are wider, as foot and capital. Each is 7 / 4 =
        // 1.75 high, so the centres lie at 0.875, 2.625, 4.375 and 6.125.
        for (int i = 0; i < Drums; i++) toy.Disc(White, Up * (i + 0.5f) * Drum, Up, i % 3 == 0 ? 1.75f : 1.5f, Drum, 0.2f);
    }, sides: 8);

    public static SceneObject Stone() => Build(
        "stone", Volume.Box(4, 5, 3.4f).Standing, (Boulder, CrackedBoulder), Grey, StoneHeight,
        Gauges.Floating().At(0, 2.2f, -2.5f).Scaled(0.85f));

    /// <summary>A pillar that each hit drives further into the floor.</summary>
    public static SceneObject Sinking() => Build(
        "sinking stone", Volume.Box(3.4f, 16, 2.5f).At(0, 4), (Pillar, Pillar), Coral, PillarHeight,
        Overtaken.Shrinking(Gauges.Floating()).At(0, PillarHeight + 0.75f),
        colorChange: health => health > 0.5f ? Amber.Mix(Green, health * 2 - 1) : Coral.Mix(Amber, health * 2));

    public static SceneObject Block(Paint paint)
    {
        if (!Blocks.TryGetValue(paint, out (Mesh, Mesh) looks))
            Blocks[paint] = looks = (BlockMesh(paint, false), BlockMesh(paint, true));
        return Build("block", LaneVolume, looks, paint, BlockHeight, Gauges.Painted().At(0, 1.85f, -1.7f), inBlockRun: true);
    }

    /// <summary>
    /// The label must have a WorldText in it, since the controller's health text is looked up
    /// there. Passing the same mesh twice, as the pillar does, means that cracking changes nothing
    /// visible. A colorChange gets the health as a fraction: for the pillar 0.75 is halfway between
    /// amber and green, and 0.5 is plain amber.
    /// </summary>
    static SceneObject Build(
        string name, Volume volume, (Mesh Intact, Mesh Cracked) looks, Color debris, float height, SceneObject label,
        bool inBlockRun = false, Func<float, Color>? colorChange = null)
    {
        // Kept as an array because it is read twice, for the children and for the controller. A
        // lazy query would make a second set of coins, and the controller would hold ones that are
        // not in the scene.
        SceneObject[] coins = [.. CoinSeats.Select(seat => Coins.OnStone(seat + Up * height))];
        return new SceneObject(name) { Layer = GameLayers.Target }
            .Trigger(volume, out Collider collider)
            .Child(new SceneObject("look").Mesh(looks.Intact, out MeshView look)
                .Shadow(inBlockRun ? 6.8f : 5.6f, 5.3f, floorY: Runner.FloorY, square: inBlockRun)
                .Child(label)
                .Add(new HitPulse(), out HitPulse pulse))
            .With(coins)
            .Add(new TasController
            {
                blockParent = pulse,
                Look = look,
                IntactMesh = looks.Intact,
                CrackedMesh = looks.Cracked,
                DebrisColor = debris,
                boxCollider = collider,
                HealthText = label.GetBelow<WorldText>(),
                Coins = [.. coins.Select(coin => coin.Get<StoneCoin>())],
                FinalTas = inBlockRun,
                colorChange = colorChange,
            });
    }

    static void Rocks(Toy toy, bool cracked)
    {
        Shape lump = Shape.Lathe(Shape.Rounded([0, 0, 1.6f, 0, 1.9f, 1.2f, 1.65f, 2.4f, 1.15f, StoneHeight, 0, StoneHeight],
            0, 1, false), 7);
        if (cracked)
        {
            // Scaling comes before the pose, so the lump is narrowed about its own middle and only
            // then tilted and moved. The two narrowed lumps lean opposite ways and overlap near
            // the centre, which reads as one split stone.
            toy.Add(Grey.Darker(0.12f), lump.Chiselled(0.25f, 3),
                Matrix4x4.CreateScale(0.6f, 0.95f, 0.9f) * Pose(V(-0.75f, 0, 0), roll: 9));
            toy.Add(Grey.Darker(0.12f), lump.Chiselled(0.25f, 4),
                Matrix4x4.CreateScale(0.55f, 0.8f, 0.85f) * Pose(V(0.9f, 0, 0), roll: -12));
        }
        else
        {
            toy.Add(Grey, lump.Chiselled(0.15f, 2), Pose(default));
        }
        toy.Add(Grey, lump.Chiselled(0.25f, 5), Pose(V(1.55f, 0, -1.05f), scale: 0.36f));
        toy.Add(Grey, lump.Chiselled(0.25f, 8), Pose(V(-1.6f, 0, -1.1f), scale: 0.25f));
    }

    static Mesh BlockMesh(Paint paint, bool cracked) => Mesh.Build(toy =>
    {
        toy.Box(paint, V(0, 1.8f, 0), V(4.5f, 3.6f, 3), 0.5f);
        toy.Details(() =>
        {
            toy.Box(paint.Darker(0.4f), V(0, 1.8f, -1.42f), V(3.7f, 2.6f, 0.26f), 0);
            // The patch, the star and the cracks lie at 3.62, 3.66 and 3.68 over a top at 3.6, so
            // that no two flat layers share a plane and flicker. The cracks in front likewise lie
            // at -1.57, ahead of the panel's face at -1.55.
            toy.Patch(paint.Lighter(0.3f), V(0, 3.62f, 0), 3.4f, 1.9f);
            toy.Add(Paper, Shape.Flat(StarOutline()), Pose(V(0, 3.66f, 0)));
            if (!cracked) return;

            Crack(toy, paint, Pose(V(1.1f, 3.68f, 0), yaw: 8));
            Crack(toy, paint, Pose(V(-1.3f, 3.68f, 0.1f), yaw: 165, scale: 0.8f));
            Crack(toy, paint, Pose(V(1.45f, 2.3f, -1.57f), pitch: -90));
            Crack(toy, paint, Pose(V(-1.5f, 1.3f, -1.57f), pitch: -90, scale: 0.85f));
        });
    }, sides: 10, cornerSteps: 2);

    /// <summary>
    /// Ten corners, 36 degrees apart and starting at the top, alternate between radius 0.9 and
    /// 0.45, which gives five points. The result is flattened to x, y, x, y for the shape.
    /// </summary>
    static float[] StarOutline() =>
        [.. Enumerable.Range(0, 10).Select(i => Polar(90 + 36 * i, i % 2 == 0 ? 0.9f : 0.45f))
            .SelectMany(p => new[] { p.X, p.Y })];

    static void Crack(Toy toy, Paint paint, Matrix4x4 pose)
    {
        Vector2[] bends = [new(0, -1.2f), new(0.35f, -0.4f), new(-0.25f, 0.2f), new(0.2f, 1.2f)];
        // Four bends pair up into three strips, each 0.24 wide. Neighbours share the edge at their
        // common bend, so the zigzag has no gaps.
        foreach ((Vector2 a, Vector2 b) in bends.Zip(bends.Skip(1)))
            toy.Add(paint.Matte.Mix(Ink, 0.85f),
                Shape.Flat(a.X - 0.12f, a.Y, a.X + 0.12f, a.Y, b.X + 0.12f, b.Y, b.X - 0.12f, b.Y), pose);
    }
}

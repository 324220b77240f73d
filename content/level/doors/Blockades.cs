/*
 * Builds the four obstacles as scene objects: planks, bricks, slabs and a steel vault. Each recipe
 * makes its pieces first, Frame hangs them with a health bar under one object, and a blockade
 * component then receives the bar and the rigid bodies of the pieces. The three stacked kinds
 * share one path and hand their pieces over from the top down, while the vault has plates that
 * start inactive and a hatch with a wheel. Meshes are built on first use and shared, so pieces
 * differ by place and tint.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The four walls that can stand before a door.</summary>
public static class Blockades
{
    public static readonly Paint BrickRed = 0xE8694A, Concrete = 0xC3C9E2;

    const float Width = 6.9f, Height = 4.7f, FrontZ = -1.2f, PlateWidth = Width / 3, PlateHeight = Height / 2;

    /// <summary>
    /// Keyed by paint and size, so that equal stones share one mesh.
    /// </summary>
    static readonly Dictionary<(Paint, Vector3), Mesh> Stones = [];

    static Mesh Plank => field ??= Mesh.Build(toy =>
    {
        toy.Box(PaleWood, default, V(Width / 2 + 0.2f, 0.95f, 0.35f), 0.08f);
        toy.Details(() =>
        {
            toy.Box(Wood, V(-0.3f, 0.17f, -0.18f), V(1.6f, 0.07f, 0.02f), 0);
            toy.Box(Wood, V(0.4f, -0.2f, -0.18f), V(1.2f, 0.07f, 0.02f), 0);
            foreach (float x in (float[])[-1.45f, 1.45f]) toy.Disc(Iron, V(x, 0, -0.18f), Forward, 0.16f, 0.1f, 0);
        });
    });

    static Mesh Hatch => field ??= Mesh.Build(toy =>
    {
        toy.Box(Iron.Lighter(0.2f), Up * Height / 2, V(Width, Height, 0.7f), 0.25f);
        toy.Details(() =>
        {
            toy.Box(Steel, V(0, Height / 2 + 0.3f, -0.33f), V(Width - 0.7f, Height - 1.3f, 0.16f), 0.06f);
            toy.Box(Amber, V(0, 0.5f, -0.33f), V(Width - 0.7f, 0.6f, 0.14f), 0);
            for (int i = -3; i <= 3; i++)
                toy.Slab(Ink, V(i * 0.85f, 0.5f, -0.38f), 0.1f, 0, -0.35f, -0.3f, 0.05f, -0.3f, 0.35f, 0.3f, -0.05f, 0.3f);
            // Even corners lie left and odd ones right, the first two low: corner 2 lands at x
            // -2.7, y 3.9.
            foreach (int corner in (int[])[0, 1, 2, 3])
                toy.Disc(Iron, V(corner % 2 == 0 ? -2.7f : 2.7f, corner < 2 ? 1.4f : 3.9f, -0.42f), Forward, 0.18f, 0.14f, 0);
        });
    });

    static Mesh Wheel => field ??= Mesh.Build(toy =>
    {
        toy.Ring(Coral, default, Forward, 1.45f, 0.2f);
        // The spokes reach 1.9 from the middle against 1.45 for the ring, so their ends stand out
        // as grips.
        for (int spoke = 0; spoke < 5; spoke++) toy.Rod(Coral, default, new Vector3(Polar(72 * spoke, 1.9f), 0), 0.14f, 0);
    });

    /// <summary>The middles and sizes of the stones of a wall in running bond, from the top course down.</summary>
    public static IEnumerable<(Vector3 At, Vector2 Size, int Index)> Bond(float width, float height, int courses, int across)
    {
        // The brick wall, 6.9 by 4.7 with 4 courses of 3, gets stones 2.3 wide and courses 1.175
        // high.
        float stone = width / across, course = height / courses;
        for (int row = courses - 1, index = 0; row >= 0; row--)
        {
            // Odd rows start half a stone outside the wall. For bricks that is -1.15, 1.15, 3.45
            // and 5.75, which the clipping below cuts to widths of 1.15, 2.3, 2.3 and 1.15. The
            // 0.01 margin keeps float error from adding a sliver at the right edge.
            for (float left = row % 2 * -stone / 2; left < width - 0.01f; left += stone)
            {
                float from = MathF.Max(left, 0), to = MathF.Min(left + stone, width);
                yield return (V((from + to - width) / 2, (row + 0.5f) * course, 0),
                    new Vector2(MathF.Round(to - from, 2), course), index++);
            }
        }
    }

    /// <summary>
    /// Five rows of two: i / 2 is a whole number, so planks 6 and 7 both sit at 4.2 - 3 * 0.92 =
    /// 1.44. Planks are 0.2 longer than their spacing, and the cycle of three depths keeps
    /// overlapping neighbours out of one plane.
    /// </summary>
    public static SceneObject Planks() => Stacked(BlockTypes.Wood, Enumerable.Range(0, 10).Select(i =>
        Piece(Plank, V((i % 2 - 0.5f) * Width / 2, Height - 0.5f - i / 2 * 0.92f, i % 3 * -0.1f)).Turned(z: (i % 3 - 1) * 5)));

    public static SceneObject Bricks() => Stacked(BlockTypes.Brick, Wall(BrickRed, courses: 4, across: 3, depth: 0.9f));

    public static SceneObject Slabs() => Stacked(BlockTypes.Concrete, Wall(Concrete, courses: 3, across: 2, depth: 1.1f));

    public static SceneObject Vault()
    {
        // The column comes from i % 3 and the row from i / 3, lowest first: plate 4 sits at x 0, y
        // 3.525.
        SceneObject[] plates = [.. Enumerable.Range(0, 6).Select(i => Piece(
            Stone(Steel, V(PlateWidth, PlateHeight, 0.5f)), V((i % 3 - 1) * PlateWidth, (i / 3 + 0.5f) * PlateHeight, 0))
                .Inactive())];
        return Frame(plates, out HealthBar bar)
            .Child(new SceneObject("hatch").Mesh(Hatch)
                .Child(new SceneObject("wheel").At(0, 2.65f, -0.6f).Mesh(Wheel), out SceneObject wheel), out SceneObject hatch)
            .Add(new MetalBlockade
            {
                Bar = bar,
                Depth = 2,
                HitEffect = HitEffectOf(BlockTypes.Metal),
                Pieces = Bodies(plates),
                Hatch = hatch,
                Wheel = wheel,
            });
    }

    static SceneObject Stacked(BlockTypes type, IEnumerable<SceneObject> fromTheTop)
    {
        // Copied to an array because the query makes new objects on each pass, and the scene and
        // the component must hold the same ones.
        SceneObject[] pieces = [.. fromTheTop];
        return Frame(pieces, out HealthBar bar)
            .Add(new StackedBlockade { Bar = bar, Depth = 1.9f, HitEffect = HitEffectOf(type), Pieces = Bodies(pieces) });
    }

    static SceneObject Frame(SceneObject[] pieces, out HealthBar bar) =>
        new SceneObject("blockade").At(0, 0, FrontZ).With(pieces).Child(Gauges.Bar(5, Amber).At(0, 7.5f, 1), out bar);

    static IEnumerable<SceneObject> Wall(Paint paint, int courses, int across, float depth) =>
        Bond(Width, Height, courses, across)
        .Select(stone =>
            Piece(Stone(paint, new Vector3(stone.Size, depth)), stone.At, Color.White.Mix(0xD8D0E8, stone.Index % 3 / 2f)));

    static SceneObject Piece(Mesh mesh, Vector3 at, Color? tint = null) =>
        new SceneObject("piece").At(at).Mesh(mesh, tint).Add(new RigidBody(Volume.Box(mesh.Size)));

    /// <summary>
    /// Taking 0.08 off each axis leaves a joint between stones whose places in the wall touch.
    /// </summary>
    static Mesh Stone(Paint paint, Vector3 size) => Stones.TryGetValue((paint, size), out Mesh? built)
        ? built
        : Stones[(paint, size)] = Mesh.Build(toy => toy.Box(paint, default, size - new Vector3(0.08f), 0.14f));

    static RigidBody[] Bodies(SceneObject[] pieces) => [.. pieces.Select(piece => piece.Get<RigidBody>())];

    /// <summary>
    /// The enum value 1 reads entry 0, so the names must keep the order of BlockTypes.
    /// </summary>
    static string HitEffectOf(BlockTypes type) => PoolNames.BlockadeHits[(int)type - 1];
}

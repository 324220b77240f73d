/*
 * Builds a single storey of a brick, crystal or stone tower, each with its mesh, a shatter effect
 * and a TowerPart that holds both. Doors passes the three public methods to its controllers as
 * templates, so each call must return a new storey. The meshes are built once and shared.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>One storey of each tower that a door can stand on.</summary>
public static class Towers
{
    /// <summary>
    /// Taken from the controller, so that the meshes change along with the height it counts on.
    /// </summary>
    const float Height = DoorController.TowerPartHeight, Width = 7, Depth = 2.4f;

    static readonly Paint Ice = ((Paint)0x6FE3FF).Gloss, Granite = 0x97A3CF;

    static Mesh BrickStorey => field ??= Mesh.Build(toy =>
    {
        // The core is 0.075 shallower than the bricks at front and back, and shows as mortar in
        // the 0.14 wide joints.
        toy.Box(Paper.Darker(0.15f), Up * Height / 2, V(Width - 0.15f, Height, Depth - 0.15f), 0);
        toy.Details(() =>
        {
            foreach ((Vector3 at, Vector2 size, int index) in Blockades.Bond(Width, Height, courses: 2, across: 3))
                toy.Box(Blockades.BrickRed.Lighter(index % 3 * 0.08f), at, V(size.X - 0.14f, size.Y - 0.14f, Depth), 0.08f);
        });
    });

    static Mesh CrystalStorey => field ??= Mesh.Build(toy =>
    {
        for (int i = -1; i <= 1; i++)
        {
            // The middle crystal is lighter and stands 0.3 further forward; the left one keeps
            // plain Ice and the right one takes 0.24 of Violet.
            Paint paint = i == 0 ? Ice.Lighter(0.3f) : Ice.Mix(Violet, 0.12f + 0.12f * i);
            toy.Lathe(paint, V(i * 2.3f, 0, -0.2f + 0.3f * i * i), Up, 0, 0, 0, 0.85f, 0, 1.35f, 0.7f, 1.35f, Height - 0.7f,
                0.85f, Height, 0, Height);
        }
    }, sides: 6);

    static Mesh StoneStorey => field ??= Mesh.Build(toy =>
    {
        // The blocks meet without gaps: -3.5 to -0.9, -0.9 to 1.1 and 1.1 to 3.5, the full width
        // of 7. Wider ones are also lighter and deeper.
        foreach ((float x, float width) in ((float, float)[])[(-2.2f, 2.6f), (0.1f, 2), (2.3f, 2.4f)])
            toy.Box(Granite.Lighter((width - 2) * 0.3f), V(x, Height / 2, 0), V(width, Height, Depth + width * 0.1f), 0.45f);
    });

    public static SceneObject Brick() => Storey(BrickStorey, Blockades.BrickRed);

    public static SceneObject Crystal() => Storey(CrystalStorey, Ice);

    public static SceneObject Stone() => Storey(StoneStorey, Granite);

    static SceneObject Storey(Mesh mesh, Paint paint) => new SceneObject("tower part").Mesh(mesh, out MeshView look)
        .Child(LevelEffects.Shatter(paint, paint.Lighter(0.3f)).At(0, -0.6f, -1).Scaled(1.3f), out ParticleEffect shatter)
        .Add(new TowerPart { Look = look, hitColor = 0xFF8A8A, BreakEffect = shatter });
}

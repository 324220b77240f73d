/*
 * Lays the brick wall in four states of damage and gives them out as four objects, of which only
 * the first starts active. The meshes are shared, and Stages tints them with the gallery's paint.
 * Lay runs once per state and must place and shade its bricks alike each time, so that switching
 * walls changes only the damage.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>
/// The brick wall behind a gallery: intact, cracked, more cracked, and broken through. Built about the booth's stage.
/// </summary>
public static class GalleryWalls
{
    const int Courses = 7, BricksAcross = 5, Broken = 3;
    const float Edge = Booth.Width / 2, BrickWidth = Booth.Width / BricksAcross, BrickHeight = Booth.WallHeight / Courses;

    /// <summary>White, to be painted for each gallery.</summary>
    static readonly PassingMesh[] Meshes =
    [
        .. Enumerable.Range(0, Broken + 1)
            .Select(stage => new PassingMesh(() => Mesh.Build(toy => toy.Details(() => Lay(toy, stage))))),
    ];

    public static SceneObject[] Stages(Paint paint) =>
        [.. Meshes.Select((mesh, stage) =>
            new SceneObject("wall") { Active = stage == 0 }.At(0, -Booth.StageY, Booth.WallZ).Mesh(mesh.Get(), paint))];

    static void Lay(Toy toy, int stage)
    {
        for (int course = 0; course <= Courses; course++)
        {
            // Odd courses start half a brick, 1.56, further left and are cut off at the edge. The
            // 0.1 keeps rounding from adding a sliver at the right.
            for (float start = -Edge - course % 2 * BrickWidth / 2; start < Edge - 0.1f; start += BrickWidth)
            {
                (float left, float right) = (MathF.Max(start, -Edge), MathF.Min(start + BrickWidth, Edge));
                Vector3 middle = V((left + right) / 2, (course + 0.5f) * BrickHeight, 0.5f);
                if (stage == Broken && Vector3.Distance(middle, Up * 3.5f) < 5.9f) continue;

                // Picks 0, 0.06 or 0.12 from the brick's place, not at random, so a brick keeps
                // its shade in all four walls.
                float shade = 0.06f * (int)(MathF.Abs(start * 3.7f + course * 5.3f) % 3);
                toy.Box(White.Darker(shade), middle, V(right - left, BrickHeight, 1), 0.16f);
            }
        }
        if (stage == Broken) return;

        for (int crack = 0; crack < stage * 4; crack++)
        {
            Vector2 centre = new(0, Booth.StageY), way = Polar(20 + crack * 137, 1) * new Vector2(1.35f, 0.95f);
            StagedMesh.Crack(toy, centre + way * 2, centre + way * 5.4f, z: 0, width: 0.36f);
        }
    }
}

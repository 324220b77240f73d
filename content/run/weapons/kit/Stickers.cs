/*
 * Covers the +z flank of a body with copies of one small outline. Strew walks a staggered grid and
 * asks Flank for the surface at each point; a point that misses the body, meets another paint or
 * fails IsSmoothAround gets no sticker. Flank looks along z through the body's triangles and keeps
 * the highest hit, so the grid and the outlines need only x and y.
 */
namespace Brassline.Content;

/// <summary>The patterns of skins: small outlines, and how they are laid on a body of any shape.</summary>
static class Stickers
{
    const float Size = 0.24f, Spacing = 0.52f, Probe = 0.13f, PaintTolerance = 0.22f, SteepestStep = 0.12f;
    const int Columns = 8, Rows = 5;

    /// <summary>
    /// Flat lists of x, y pairs around a centre at zero, reaching about one unit out; Strew scales
    /// them by Size.
    /// </summary>
    public static readonly float[]
        Dot = Spokes(10, 0.6f, 0.6f),
        Hexagon = Spokes(3, 1, 1),
        Star = Spokes(5, 1, 0.45f),
        Twinkle = Spokes(4, 1, 0.28f),
        Snowflake = Spokes(6, 1, 0.35f),
        Blotch = [-1.2f, 0, -0.7f, -0.7f, 0.1f, -0.4f, 0.9f, -0.7f, 1.2f, 0.1f, 0.5f, 0.7f, -0.2f, 0.35f, -0.8f, 0.65f],
        Wave = [-1, -0.35f, -0.3f, 0, 0.3f, -0.35f, 1, 0, 1, 0.4f, 0.3f, 0.05f, -0.3f, 0.4f, -1, 0.05f],
        Crack = [-1.2f, -0.5f, -0.2f, -0.05f, 0.1f, -0.45f, 1.2f, 0.55f, 0.2f, 0.05f, -0.15f, 0.45f],
        Flame = [0.9f, -0.2f, 0.7f, 0.45f, -0.8f, 0.7f, -0.2f, 0.2f, -1.2f, 0, -0.2f, -0.25f, -0.7f, -0.6f, 0.4f, -0.6f],
        Heart = [0, -0.85f, 0.85f, 0.15f, 0.7f, 0.65f, 0.3f, 0.7f, 0, 0.35f, -0.3f, 0.7f, -0.7f, 0.65f, -0.85f, 0.15f],
        Bat = [0, -0.6f, 0.4f, -0.1f, 0.7f, -0.3f, 1.2f, 0.4f, 0.3f, 0.25f, 0.2f, 0.6f, 0, 0.35f, -0.2f, 0.6f, -0.3f, 0.25f,
            -1.2f, 0.4f, -0.7f, -0.3f, -0.4f, -0.1f];

    /// <summary>
    /// Lays a sticker on every point of a staggered grid where the body's flank is smooth and in its main paint.
    /// </summary>
    public static void Strew(Smith smith, Geometry body, float[] outline, Paint[] paints)
    {
        Shape sticker = Shape.Extrude(Shape.Rounded(outline, 0, 0, closed: true), 0.25f, 0);
        int laid = 0;
        for (int row = -Rows; row <= Rows; row++)
        {
            for (int column = -Columns; column <= Columns; column++)
            {
                // The lowest bit is 1 for negative odd rows too, so they shift the same way as
                // positive ones: row -1, column 0 gives (0.26, -0.416).
                Vector2 at = new Vector2(column + (row & 1) * 0.5f, row * 0.8f) * Spacing;
                if (Flank(body, at, smith.Main) is not { } spot || !IsSmoothAround(body, spot, smith.Main)) continue;

                Matrix4x4 pose = Matrix4x4.CreateScale(Size)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(spot.Normal)) * Pose(spot.Position);
                // Counts stickers laid, not grid points, so skipped points don't break the cycle
                // of paints. The array needs at least one entry.
                Paint paint = paints[laid++ % paints.Length];
                smith.Inlay(() => smith.Flanks(0, () => smith.Toy.Add(paint, sticker, pose)));
            }
        }
    }

    /// <summary>
    /// Probes 0.13 away in four directions. A height change of 0.12 or more, a slope of about 43
    /// degrees, rejects the spot, and so does a miss or another paint.
    /// </summary>
    static bool IsSmoothAround(Geometry body, Vertex spot, Paint paint) => Enumerable.Range(0, 4).All(quarter =>
        Flank(body, spot.Position.AsVector2() + Polar(90 * quarter, Probe), paint) is { } near
        && MathF.Abs(near.Position.Z - spot.Position.Z) < SteepestStep);

    /// <summary>The outermost point of the +z flank there, if it has that paint.</summary>
    static Vertex? Flank(Geometry body, Vector2 at, Paint paint)
    {
        Vertex? outermost = null;
        for (int i = 0; i < body.Indices.Length; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) =
                (body.Vertices[body.Indices[i]], body.Vertices[body.Indices[i + 1]], body.Vertices[body.Indices[i + 2]]);
            // Signed areas divided by their sum become the weights of the corners, whichever way
            // the triangle winds.
            Vector3 shares = V(Area(at, b, c), Area(at, c, a), Area(at, a, b));
            shares /= Vector3.Sum(shares);
            // A triangle seen edge-on can sum to zero, which makes X infinite or NaN; the upper
            // bound on X rejects both.
            if (shares is not { X: >= 0 and <= 1, Y: >= 0, Z: >= 0 }) continue;

            Vector3 point = a.Position * shares.X + b.Position * shares.Y + c.Position * shares.Z;
            if (point.Z > (outermost?.Position.Z ?? 0))
                outermost = new(point, a.Normal * shares.X + b.Normal * shares.Y + c.Normal * shares.Z, a.Colour);
        }
        // Paint is tested only after the search, so a part in another paint hides any main paint
        // behind it.
        return outermost is { Colour: var packed }
            && Vector3.Distance(V(packed & 255, packed >> 8 & 255, packed >> 16 & 255) / 255, paint.Rgb) < PaintTolerance
                ? outermost : null;
    }

    static float Area(Vector2 at, Vertex from, Vertex to) =>
        Vector2.Cross(from.Position.AsVector2() - at, to.Position.AsVector2() - at);

    /// <summary>
    /// Sets 2 * count corners, alternately outer and inner, from 90 degrees on: count 5 steps by 36
    /// degrees. Equal radii give a regular polygon, so count 3 makes a hexagon.
    /// </summary>
    static float[] Spokes(int count, float outer, float inner) =>
    [
        .. Enumerable.Range(0, 2 * count).Select(i => Polar(90 + 180f * i / count, i % 2 == 0 ? outer : inner))
            .SelectMany(p => new[] { p.X, p.Y }),
    ];
}

using static System.MathF;
using static Brassline.Engine.Space;

namespace Brassline.Engine;

/// <summary>Uncoloured geometry. Bevels share vertices with their faces, so flats stay flat and edges catch the light.</summary>
public sealed class Shape
{
    public List<(Vector3 Position, Vector3 Normal)> Vertices { get; } = [];
    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>A bevelled box. One step is a 44-triangle chamfer; three look round.</summary>
    public static Shape Box(Vector3 size, float bevel, int steps = 1)
    {
        var shape = new Shape();
        Vector3 core = Vector3.Max(size / 2 - new Vector3(bevel), Vector3.Zero);
        int ring = 4 * (steps + 1);
        for (int i = 0; i < ring * 2 * (steps + 1); i++)
        {
            (int half, int row) = Math.DivRem(i / ring, steps + 1);
            (int corner, int column) = Math.DivRem(i % ring, steps + 1);
            Vector2 rise = Polar(90f * (half - 1 + row / (float)steps), 1);
            Vector2 turn = Polar(90f * (corner + column / (float)steps), rise.X);
            Vector3 normal = V(turn.X, rise.Y, turn.Y);
            Vector3 side = V(corner is 0 or 3 ? 1 : -1, half * 2 - 1, corner < 2 ? 1 : -1);
            shape.Vertices.Add((core * side + normal * bevel, normal));
        }
        shape.Stitch(ring);
        foreach (int cap in new[] { 0, shape.Vertices.Count - ring })
            shape.Quad(cap, cap + ring / 4, cap + ring / 2, cap + ring * 3 / 4);
        return shape;
    }

    /// <summary>Spins a (radius, height) profile, listed from the bottom up, around y.</summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides)
    {
        var shape = new Shape();
        for (int i = 0; i < profile.Count; i++)
        {
            Vector2 run = profile[Math.Min(i + 1, profile.Count - 1)] - profile[Math.Max(i - 1, 0)];
            Vector2 normal = profile[i].X < 1e-4f ? new(0, -Sign(run.X)) : Vector2.Normalize(new(run.Y, -run.X));
            for (int side = 0; side < sides; side++)
            {
                Vector2 turn = Polar(360f * side / sides, 1);
                Vector3 Spin(Vector2 p) => V(turn.X * p.X, p.Y, turn.Y * p.X);
                shape.Vertices.Add((Spin(profile[i]), Spin(normal)));
            }
        }
        shape.Stitch(sides);
        return shape;
    }

    public static Shape Ball(int sides) =>
        Lathe([.. Enumerable.Range(0, sides / 2 + 2).Select(i => Polar(180f * i / (sides / 2 + 1) - 90, 1))], sides);

    /// <summary>Gives an xy outline a thickness along z and a bevelled rim.</summary>
    public static Shape Extrude(List<Vector2> outline, float thickness, float bevel)
    {
        int count = outline.Count;
        if (Enumerable.Range(0, count).Sum(i => Cross(outline[i], outline[(i + 1) % count])) < 0)
            outline = [.. Enumerable.Reverse(outline)];

        var shape = new Shape();
        ReadOnlySpan<(int Angle, int Face)> rim = [(-90, -1), (-45, -1), (0, -1), (0, 1), (45, 1), (90, 1)];
        for (int n = 0; n < rim.Length * count; n++)
        {
            ((int angle, int face), int i) = (rim[n / count], n % count);
            Vector2 run = Vector2.Normalize(outline[(i + 1) % count] - outline[(i + count - 1) % count]);
            Vector2 outward = new(run.Y, -run.X), arc = Polar(angle, 1);
            var normal = new Vector3(outward * arc.X, arc.Y);
            var core = new Vector3(outline[i] - outward * bevel, face * (thickness / 2 - bevel));
            shape.Vertices.Add((core + normal * bevel, normal));
        }
        shape.Stitch(count);
        foreach (var (a, b, c) in ClipEars(outline))
        {
            shape.Triangle(a, b, c);
            shape.Triangle(a + 5 * count, b + 5 * count, c + 5 * count);
        }
        return shape;
    }

    /// <summary>Reads x, y pairs and rounds every corner; an open path keeps its two ends.</summary>
    public static List<Vector2> Rounded(float[] xy, float radius, int steps, bool closed)
    {
        Vector2[] points = [.. xy.Chunk(2).Select(pair => new Vector2(pair))];
        var path = new List<Vector2>();
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 corner = points[i];
            if (radius == 0 || (!closed && (i == 0 || i == points.Length - 1)))
            {
                path.Add(corner);
                continue;
            }
            Vector2 Towards(Vector2 next) => Vector2.Lerp(corner, next, Min(0.45f, radius / Vector2.Distance(corner, next)));
            Vector2 from = Towards(points[(i + points.Length - 1) % points.Length]);
            Vector2 to = Towards(points[(i + 1) % points.Length]);
            for (int step = 0; step <= steps; step++)
            {
                float t = step / (float)steps;
                path.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }
        return path;
    }

    /// <summary>A dented, flat-shaded copy, for rock.</summary>
    public Shape Chiselled(float roughness, int seed)
    {
        Vector3 Dent(Vector3 p) => p + roughness * V(
            Sin(seed + p.Y * 9 + p.Z * 5), 0.5f * Sin(seed * 2 + p.X * 7 + p.Z * 11), Sin(seed * 3 + p.X * 8 + p.Y * 6));

        var rock = new Shape();
        foreach (var (a, b, c) in Triangles)
        {
            Vector3[] corners = [Dent(Vertices[a].Position), Dent(Vertices[b].Position), Dent(Vertices[c].Position)];
            Vector3 normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            int first = rock.Vertices.Count;
            rock.Vertices.AddRange(corners.Select(corner => (corner, normal)));
            rock.Triangles.Add((first, first + 1, first + 2));
        }
        return rock;
    }

    /// <summary>A convex, upward-facing polygon from x, z pairs.</summary>
    public static Shape Flat(params float[] xz)
    {
        var shape = new Shape();
        shape.Vertices.AddRange(xz.Chunk(2).Select(pair => (V(pair[0], 0, pair[1]), Vector3.Up)));
        for (int i = 2; i < shape.Vertices.Count; i++)
            shape.Triangle(0, i - 1, i);
        return shape;
    }

    void Stitch(int ring)
    {
        for (int start = 0; start + ring < Vertices.Count; start += ring)
        {
            for (int i = 0; i < ring; i++)
                Quad(start + i, start + (i + 1) % ring, start + ring + (i + 1) % ring, start + ring + i);
        }
    }

    void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    // Drops slivers and winds the triangle to agree with its normals.
    void Triangle(int a, int b, int c)
    {
        Vector3 face = Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
        if (face.LengthSquared() < 1e-11f) return;

        bool agrees = Vector3.Dot(face, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) > 0;
        Triangles.Add(agrees ? (a, b, c) : (a, c, b));
    }

    /// <summary>
    /// Cuts ears off the outline, the one with the shortest new edge first. A software renderer fills whole blocks of pixels
    /// along every edge, so that a cap cut into slivers costs it far more than one cut into stout triangles.
    /// </summary>
    static List<(int, int, int)> ClipEars(List<Vector2> points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Count)];
        List<float> cut = [.. left.Select((_, i) => EarCut(points, left, i))];
        var triangles = new List<(int, int, int)>(Math.Max(points.Count - 2, 0));
        while (left.Count > 2)
        {
            int best = -1;
            for (int i = 0; i < left.Count; i++)
            {
                if (cut[i] < (best < 0 ? float.MaxValue : cut[best])) best = i;
            }
            if (best < 0)
            {
                // A corner cut away may have stood inside another ear, which can be cut now.
                cut = [.. left.Select((_, i) => EarCut(points, left, i))];
                if (cut.Min() == float.MaxValue) break;
                continue;
            }

            int middle = (best + 1) % left.Count;
            triangles.Add((left[best], left[middle], left[(best + 2) % left.Count]));
            left.RemoveAt(middle);
            cut.RemoveAt(middle);
            // Only the two ears that shared the cut corner have changed.
            int before = (middle - 2 + left.Count) % left.Count, after = (middle - 1 + left.Count) % left.Count;
            if (left.Count > 2) (cut[before], cut[after]) = (EarCut(points, left, before), EarCut(points, left, after));
        }
        return triangles;
    }

    /// <summary>The squared length of the edge that cutting the ear from this corner on would leave, if it can be cut.</summary>
    static float EarCut(List<Vector2> points, List<int> left, int i)
    {
        int a = left[i], b = left[(i + 1) % left.Count], c = left[(i + 2) % left.Count];
        bool IsLeft(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]) > 0;
        if (!IsLeft(a, b, c)) return float.MaxValue;

        foreach (int p in left)
        {
            if (p != a && p != b && p != c && IsLeft(a, b, p) && IsLeft(b, c, p) && IsLeft(c, a, p)) return float.MaxValue;
        }
        return Vector2.DistanceSquared(points[a], points[c]);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

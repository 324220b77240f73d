using static System.MathF;
using static Brassline.Engine.Space;

namespace Brassline.Engine;

/// <summary>
/// The workbench for one model: painted shapes are merged into a single mesh, with a welded hull for its outline.
/// </summary>
/// <param name="sides">How many sides round shapes get.</param>
/// <param name="cornerSteps">How many steps a bevel takes: one is a chamfer, three look round.</param>
public sealed class Toy(int sides = 14, int cornerSteps = 1)
{
    const float FootShade = 0.2f, ShortestShaded = 0.6f, WeldsPerUnit = 2000;

    readonly List<Vertex> surface = [], hull = [];
    readonly List<int> surfaceIndices = [], hullIndices = [];
    readonly Dictionary<(int, int, int), int> welds = [];
    readonly List<(int First, int Count)> shapes = [];
    Matrix4x4 frame = Matrix4x4.Identity;
    bool outlined = true;

    public Vector3 Low { get; private set; } = new(float.MaxValue);
    public Vector3 High { get; private set; } = new(float.MinValue);

    /// <summary>
    /// Leaves out of the surface what lies wholly inside another of its shapes, for a model that is never seen from inside.
    /// Its outline stays whole.
    /// </summary>
    public bool LeavesOutBuried { get; init; }

    public Mesh ToMesh() => new(new([.. surface], LeavesOutBuried ? Burial.Unburied(surface, surfaceIndices, shapes) : [.. surfaceIndices]),
        hull.Count == 0 ? null : new([.. hull], [.. hullIndices]));

    /// <summary>Shapes added inside are moved by the pose.</summary>
    public void Group(Matrix4x4 pose, Action build)
    {
        Matrix4x4 outer = frame;
        frame = pose * frame;
        build();
        frame = outer;
    }

    /// <summary>Shapes added inside get no outline: faces, rivets, stripes.</summary>
    public void Details(Action build)
    {
        bool outer = outlined;
        outlined = false;
        build();
        outlined = outer;
    }

    public void Box(Paint paint, Vector3 at, Vector3 size, float bevel = 0.1f, float roll = 0) =>
        Add(paint, Shape.Box(size, Min(bevel, Min(size.X, Min(size.Y, size.Z)) / 2), cornerSteps), Pose(at, roll: roll));

    public void Ball(Paint paint, Vector3 at, float radius) => Ball(paint, at, new Vector3(radius));

    public void Ball(Paint paint, Vector3 at, Vector3 radii) =>
        Add(paint, Shape.Ball(SidesFor(radii.X)), Matrix4x4.CreateScale(radii) * Pose(at));

    /// <summary>Spins radius, height pairs around an axis.</summary>
    public void Lathe(Paint paint, Vector3 at, Vector3 axis, float rounding, params float[] profile)
    {
        List<Vector2> path = Shape.Rounded(profile, rounding, cornerSteps, closed: false);
        Add(paint, Shape.Lathe(path, SidesFor(profile.Chunk(2).Max(point => point[0]))), Along(at, axis));
    }

    public void Rod(Paint paint, Vector3 from, Vector3 to, float radius, float bevel = 0.07f)
    {
        float length = Vector3.Distance(from, to);
        Lathe(paint, from, to - from, bevel, 0, 0, radius, 0, radius, length, 0, length);
    }

    public void Disc(Paint paint, Vector3 at, Vector3 axis, float radius, float thickness, float bevel = 0.07f) =>
        Rod(paint, at - axis * thickness / 2, at + axis * thickness / 2, radius, bevel);

    public void Ring(Paint paint, Vector3 at, Vector3 axis, float radius, float tube)
    {
        Vector2[] section = [.. Enumerable.Range(0, 9).Select(i => Polar(180 + 45 * i, tube) + new Vector2(radius, 0))];
        Add(paint, Shape.Lathe(section, sides), Along(at, axis));
    }

    /// <summary>Extrudes x, y pairs along z.</summary>
    public void Slab(Paint paint, Vector3 at, float thickness, float rounding, params float[] outline)
    {
        float bevel = Min(thickness * 0.3f, rounding * 0.6f + 0.02f);
        Add(paint, Shape.Extrude(Shape.Rounded(outline, rounding, cornerSteps, closed: true), thickness, bevel), Pose(at));
    }

    /// <summary>A star or, with blunt points, a cog.</summary>
    public void Star(Paint paint, Vector3 at, int points, float outer, float inner, float thickness, bool blunt = false)
    {
        int each = blunt ? 4 : 2;
        var corners = Enumerable.Range(0, points * each)
            .Select(i => Polar(90 + 360f * i / (points * each), i % each < each / 2 ? outer : inner));
        Slab(paint, at, thickness, outer * 0.07f, [.. corners.SelectMany(p => new[] { p.X, p.Y })]);
    }

    /// <summary>A flat rectangle that faces up.</summary>
    public void Patch(Paint paint, Vector3 at, float width, float depth) =>
        Add(paint, Shape.Flat(0, 0, width, 0, width, depth, 0, depth), Pose(at - V(width, 0, depth) / 2));

    /// <summary>Merges a finished mesh into this one.</summary>
    public void Add(Mesh mesh, Matrix4x4 pose)
    {
        int firstIndex = surfaceIndices.Count;
        Copy(mesh.Surface, pose * frame, surface, surfaceIndices);
        shapes.Add((firstIndex, surfaceIndices.Count - firstIndex));
        if (outlined && mesh.Hull is not null) Copy(mesh.Hull, pose * frame, hull, hullIndices);
    }

    public void Add(Paint paint, Shape shape, Matrix4x4 pose)
    {
        pose *= frame;
        Matrix4x4 normalPose = NormalPose(pose);
        var placed = new Vertex[shape.Vertices.Count];
        (float bottom, float top) = (float.MaxValue, float.MinValue);
        for (int i = 0; i < placed.Length; i++)
        {
            placed[i] = Place(new Vertex(shape.Vertices[i].Position, shape.Vertices[i].Normal, 0), pose, normalPose);
            (bottom, top) = (Min(bottom, placed[i].Position.Y), Max(top, placed[i].Position.Y));
        }

        // Every shape darkens towards its foot, which stands in for ambient occlusion.
        float shadePerUnit = FootShade / Max(top - bottom, ShortestShaded);
        int first = surface.Count;
        foreach (Vertex vertex in placed)
            surface.Add(vertex with { Colour = paint.Darker(shadePerUnit * (top - vertex.Position.Y)).Packed });

        bool mirrored = pose.GetDeterminant() < 0;
        int firstIndex = surfaceIndices.Count;
        foreach ((int a, int b, int c) in shape.Triangles)
            surfaceIndices.AddRange(first + a, first + (mirrored ? c : b), first + (mirrored ? b : c));
        shapes.Add((firstIndex, surfaceIndices.Count - firstIndex));
        if (outlined) WeldHull(firstIndex);
    }

    // Corners that meet share one normal, so that the hull swells without cracks.
    void WeldHull(int firstIndex)
    {
        welds.Clear();
        for (int i = firstIndex; i < surfaceIndices.Count; i++)
        {
            Vertex corner = surface[surfaceIndices[i]];
            Vector3 spot = Vector3.Round(corner.Position * WeldsPerUnit);
            (int, int, int) key = ((int)spot.X, (int)spot.Y, (int)spot.Z);
            if (welds.TryGetValue(key, out int index)) hull[index] = corner with { Normal = hull[index].Normal + corner.Normal };
            else
            {
                welds[key] = index = hull.Count;
                hull.Add(corner);
            }
            hullIndices.Add(index);
        }
    }

    void Copy(Geometry from, Matrix4x4 pose, List<Vertex> vertices, List<int> indices)
    {
        (int first, Matrix4x4 normalPose, int swap) = (vertices.Count, NormalPose(pose), pose.GetDeterminant() < 0 ? 1 : 0);
        foreach (Vertex vertex in from.Vertices) vertices.Add(Place(vertex, pose, normalPose));
        for (int i = 0; i < from.Indices.Length; i += 3)
            indices.AddRange(first + from.Indices[i], first + from.Indices[i + 1 + swap], first + from.Indices[i + 2 - swap]);
    }

    Vertex Place(Vertex vertex, in Matrix4x4 pose, in Matrix4x4 normalPose)
    {
        Vector3 position = Vector3.Transform(vertex.Position, pose);
        (Low, High) = (Vector3.Min(Low, position), Vector3.Max(High, position));
        return new(position, Vector3.TransformNormal(vertex.Normal, normalPose).Normalized, vertex.Colour);
    }

    static Matrix4x4 NormalPose(Matrix4x4 pose) =>
        Matrix4x4.Invert(pose, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : pose;

    int SidesFor(float radius) => radius < 0.25f ? Math.Max(6, sides / 2) : sides;
}

namespace Brassline.Tests;

public sealed class MeshTests
{
    static readonly Paint Red = 0xFF0000;
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    static readonly Dictionary<string, (Action<Toy> Build, float Volume)> Solids = new()
    {
        ["box"] = (toy => toy.Box(Red, Vector3.One, new Vector3(2, 3, 4), bevel: 0.02f), 24),
        ["ball"] = (toy => toy.Ball(Red, default, 1), 4.19f),
        ["slanted rod"] = (toy => toy.Rod(Red, default, new Vector3(3, 0, 4), 1, bevel: 0.02f), 15.7f),
        ["concave slab"] = (toy => toy.Slab(Red, default, 1, 0, 0, 0, 0, 4, 2, 4, 2, 2, 4, 2, 4, 0), 12),
        ["star slab"] = (toy => toy.Slab(Red, default, 1, 0, Star(5, 2, 1)), 5.878f),
        ["slab with corners along its sides"] = (toy => toy.Slab(Red, default, 1, 0, 0, 0, 2, 0, 4, 0, 4, 2, 2, 2, 0, 2), 8),
        ["mirrored group"] = (toy => toy.Group(Mirror, () => toy.Ball(Red, default, 1)), 4.19f),
        ["mirrored mesh"] = (toy => toy.Add(Mesh.Build(part => part.Ball(Red, default, 1), sides: 48), Mirror), 4.19f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    static float[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(i => Space.Polar(90 + 180f * i / points, i % 2 == 0 ? outer : inner))
            .SelectMany(corner => new[] { corner.X, corner.Y }),
    ];

    // The signed volume is right only if the surface is closed and every triangle faces outwards.
    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAndTheirOutlinesAreClosedAndFaceOutwards(string name)
    {
        var mesh = Mesh.Build(Solids[name].Build, sides: 48);

        foreach (Geometry geometry in new[] { mesh.Surface, mesh.Hull! })
        {
            float volume = geometry.Indices.Select(index => geometry.Vertices[index].Position).Chunk(3)
                .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
            Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
        }
    }

    [Fact]
    public void WhatLiesWhollyInsideAnotherShapeIsLeftOutWhileTheOutlineStaysWhole()
    {
        static Mesh Build(bool leavesOut)
        {
            var toy = new Toy { LeavesOutBuried = leavesOut };
            toy.Box(Red, default, new Vector3(4));
            toy.Box(Red, default, Vector3.One);
            toy.Box(Red, new Vector3(2, 0, 0), Vector3.One);
            toy.Box(Red, new Vector3(0, 2.5f, 0), Vector3.One);
            toy.Group(Mirror, () => toy.Ball(Red, new Vector3(1, -1, 0), 0.5f));
            return toy.ToMesh();
        }
        // Inside the large box, which reaches 2 out from the middle along each axis.
        static int Sunk(Mesh mesh) => mesh.Surface.Indices.Chunk(3).Count(corners => corners.All(index =>
            mesh.Surface.Vertices[index].Position is var at && MathF.Max(MathF.Abs(at.X), MathF.Max(MathF.Abs(at.Y), MathF.Abs(at.Z))) < 1.9f));

        (Mesh all, Mesh sparse) = (Build(false), Build(true));

        // The small box and the ball go, and so does the face of a box sunk into the large one; all else stays, also the box
        // that only touches it.
        Assert.True(Sunk(all) > 44 + 44, $"{Sunk(all)} triangles inside");
        Assert.Equal((0, all.TriangleCount - Sunk(all)), (Sunk(sparse), sparse.TriangleCount));
        Assert.Equal(all.Hull!.Indices, sparse.Hull!.Indices);
        Assert.Equal((all.Low, all.High), (sparse.Low, sparse.High));
    }

    [Fact]
    public void BendingACopyTurnsItsNormalsAndLeavesTheOriginal()
    {
        var flat = Mesh.Build(toy => toy.Details(() => toy.Patch(Red, default, 2, 2)));
        Mesh bent = flat.Copy();

        bent.Bend(flat, 1f, static (point, slope) => point with { Y = point.X * slope });

        Assert.Null(bent.Hull);
        Assert.Equal((0, 2), (flat.Size.Y, bent.Size.Y));
        Assert.NotEqual(flat.Surface.Version, bent.Surface.Version);
        Assert.All(bent.Surface.Vertices, vertex =>
            Assert.True(Vector3.Dot(vertex.Normal, new Vector3(-1, 1, 0).Normalized) > 0.999f));
    }

    // Rays from eyes all over the cone: the triangle that each meets first must have been kept, and the outline stays whole.
    [Fact]
    public void NarrowedMeshesKeepEveryTriangleThatALookFromWithinTheirConeMeets()
    {
        (Mesh[] meshes, Vector3[] offsets) = PlateAndWhatCrossesIt();
        Mesh.NarrowTogether(new Narrowing(Sight, 0.01f), meshes, offsets);

        foreach (Mesh mesh in meshes) Assert.Null(mesh.NarrowedOrStarted(outlineFits: false));
        Assert.True(SpinWait.SpinUntil(() => Background.IsIdle, 20_000));

        (Mesh all, Mesh sparse) = (Join(meshes, offsets, mesh => mesh), Join(meshes, offsets, mesh => mesh.Narrowed!));
        HashSet<(int, int, int)> kept = Triangles(sparse.Surface);
        foreach (Vector3 eye in Eyes(all.Centre, meshes, offsets))
        {
            for (float x = -2.45f; x < 2.5f; x += 0.1f)
            {
                for (float z = -2.45f; z < 2.5f; z += 0.1f)
                {
                    if (FirstMet(all.Surface, eye, new Vector3(x, 0, z) - eye) is ({ } met, _)) Assert.Contains(met, kept);
                }
            }
        }
        // The plate's underside goes, and most of what lies under it.
        Assert.InRange(sparse.TriangleCount, all.TriangleCount / 4, all.TriangleCount * 2 / 3);
        Assert.Equal(all.Hull!.Indices, sparse.Hull!.Indices);
    }

    // The same for the hulls, swelled as the renderer swells them at a stretched pose: where a ray from an eye within the cone
    // meets the back of a hull before any surface, that triangle of the hull must have been kept.
    [Fact]
    public void NarrowedOutlinesKeepEveryHullTriangleThatShowsPastTheSurfaces()
    {
        var swell = new OutlineSwell(new Vector3(0.8f, 1, 1.25f), 0.3f);
        (Mesh[] meshes, Vector3[] offsets) = PlateAndWhatCrossesIt();
        Mesh.NarrowTogether(new Narrowing(Sight, 0.01f, swell), meshes, offsets);

        foreach (Mesh mesh in meshes) Assert.Null(mesh.NarrowedOrStarted(outlineFits: true));
        Assert.True(SpinWait.SpinUntil(() => Background.IsIdle, 20_000));

        // All of them in one, in the world, where the renderer swells the hull: along the normal turned into the world, and
        // away from the eye.
        var stretch = Matrix4x4.CreateScale(swell.Scale);
        (Mesh all, Mesh sparse) = (Join(meshes, offsets, mesh => mesh, stretch), Join(meshes, offsets, mesh => mesh.NarrowedOutline!, stretch));
        HashSet<(int, int, int)> kept = Triangles(sparse.Hull!);
        float width = swell.InkWidth * MathF.Min(1, 2 * swell.Scale.X);
        Vector3 middle = Vector3.Transform(all.Centre, Matrix4x4.CreateScale(Vector3.One / swell.Scale));
        foreach (Vector3 eye in Eyes(middle, meshes, offsets).Select(eye => eye * swell.Scale))
        {
            var swelled = new Geometry(
                [.. all.Hull!.Vertices.Select(corner => corner with
                {
                    Position = corner.Position + (corner.Normal - 2 * (eye - corner.Position).Normalized) * width,
                })],
                all.Hull.Indices);
            for (float x = -2.45f; x < 2.5f; x += 0.1f)
            {
                for (float z = -3.05f; z < 3.1f; z += 0.1f)
                {
                    Vector3 along = new Vector3(x, 0, z) - eye;
                    if (FirstMet(swelled, eye, along, backs: true) is ({ } met, float inked) && inked < FirstMet(all.Surface, eye, along).Distance)
                        Assert.Contains(met, kept);
                }
            }
        }
        // Most of the hull lies behind the surfaces from every look.
        Assert.InRange(sparse.Hull!.Indices.Length, all.Hull!.Indices.Length / 5, all.Hull.Indices.Length * 3 / 4);
        Assert.Equal(all.Hull.Indices, Join(meshes, offsets, mesh => mesh.Narrowed!).Hull!.Indices);
    }

    static readonly ViewCone Sight = new(new Vector3(0, -1, 0.4f), 20);

    /// <summary>A plate, and under and over it a rod through it, a box and a ball, each a mesh of its own.</summary>
    static (Mesh[] Meshes, Vector3[] Offsets) PlateAndWhatCrossesIt() =>
    (
        [
            Mesh.Build(toy => toy.Box(Red, default, new Vector3(4, 0.5f, 4))),
            Mesh.Build(toy =>
            {
                toy.Rod(Red, new Vector3(0, -1, 0), new Vector3(0, 1.5f, 0), 0.4f);
                toy.Box(Red, new Vector3(2, -1, 1), new Vector3(1.5f));
            }),
            Mesh.Build(toy => toy.Ball(Red, default, 0.5f)),
        ],
        [default, new(-1, 0, 0), new(1.5f, 0.6f, -1.5f)]
    );

    /// <summary>Eyes well within the cone all round, far from the middle, each of which sees every mesh from within it.</summary>
    static Vector3[] Eyes(Vector3 middle, Mesh[] meshes, Vector3[] offsets)
    {
        Vector3[] eyes = [.. new ViewCone(Sight.Axis, Sight.HalfAngle - 6).Spread(12).Select(look => middle - look * 40)];
        Assert.All(eyes, eye => Assert.All(meshes, (mesh, i) => Assert.True(Sight.Holds(eye - offsets[i], mesh.Low, mesh.High))));
        return eyes;
    }

    /// <summary>All of them in one, each at its offset, with the narrowed copies' triangles numbered as the whole ones'.</summary>
    static Mesh Join(Mesh[] meshes, Vector3[] offsets, Func<Mesh, Mesh> copy, Matrix4x4? pose = null)
    {
        var toy = new Toy();
        for (int i = 0; i < meshes.Length; i++)
            toy.Add(copy(meshes[i]), Matrix4x4.CreateTranslation(offsets[i]) * (pose ?? Matrix4x4.Identity));
        return toy.ToMesh();
    }

    static HashSet<(int, int, int)> Triangles(Geometry geometry) =>
        [.. geometry.Indices.Chunk(3).Select(corners => (corners[0], corners[1], corners[2]))];

    /// <summary>The front face that a ray meets first, or the back, and how far along it, in lengths of <paramref name="along"/>.</summary>
    static ((int, int, int)? Triangle, float Distance) FirstMet(Geometry surface, Vector3 from, Vector3 along, bool backs = false)
    {
        (float nearest, (int, int, int)? met) = (float.MaxValue, null);
        foreach (int[] corners in surface.Indices.Chunk(3))
        {
            Vector3 a = surface.Vertices[corners[0]].Position, b = surface.Vertices[corners[1]].Position;
            Vector3 c = surface.Vertices[corners[2]].Position;
            (Vector3 ab, Vector3 ac) = (b - a, c - a);
            // A surface shows the fronts of its faces, a hull the backs.
            if (Vector3.Dot(Vector3.Cross(ab, ac), along) * (backs ? -1 : 1) >= 0) continue;

            Vector3 p = Vector3.Cross(along, ac);
            float det = Vector3.Dot(ab, p), u = Vector3.Dot(from - a, p) / det;
            Vector3 q = Vector3.Cross(from - a, ab);
            float v = Vector3.Dot(along, q) / det, t = Vector3.Dot(ac, q) / det;
            if (u >= 0 && v >= 0 && u + v <= 1 && t > 0 && t < nearest)
                (nearest, met) = (t, (corners[0], corners[1], corners[2]));
        }
        return (met, nearest);
    }
}

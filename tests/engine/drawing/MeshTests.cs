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
}

namespace Brassline.Engine;

/// <param name="Colour">See <see cref="Paint.Packed"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Colour);

/// <summary>Triangles, three indices each.</summary>
public sealed class Geometry(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;

    /// <summary>Changes whenever the vertices do.</summary>
    public int Version { get; internal set; }
}

/// <summary>A finished model. Build it once and share it: objects with the same mesh are drawn together.</summary>
public sealed class Mesh
{
    const float SlopeProbe = 0.05f;

    Company? company;

    public Mesh(Geometry surface, Geometry? hull = null)
    {
        (Surface, Hull) = (surface, hull);
        Measure();
    }

    public Geometry Surface { get; }

    /// <summary>What its outline is drawn from, if it has one.</summary>
    public Geometry? Hull { get; }

    public Vector3 Low { get; private set; }
    public Vector3 High { get; private set; }
    public Vector3 Centre => (Low + High) / 2;
    public Vector3 Size => High - Low;
    public int TriangleCount => Surface.Indices.Length / 3;

    /// <summary>
    /// A copy whose surface leaves out what no look within its <see cref="Narrowing"/> reaches, which drawing takes in this
    /// one's place wherever all of it is seen along directions within that cone; none until it has been made. The outline
    /// stays whole, for any pose and camera: how far the renderer swells it depends on both.
    /// </summary>
    public Mesh? Narrowed
    {
        get => Volatile.Read(ref field);
        private set => Volatile.Write(ref field, value);
    }

    /// <summary>
    /// The narrowed copy whose outline leaves out, too, what no look within the cone reaches, for the pose and camera that the
    /// narrowing's <see cref="Narrowing.Outline"/> swells it for; the same as <see cref="Narrowed"/> where it swells none.
    /// </summary>
    public Mesh? NarrowedOutline
    {
        get => Volatile.Read(ref field);
        private set => Volatile.Write(ref field, value);
    }

    public Narrowing? Narrowing { get; private set; }

    /// <summary>Moves the middle of the bounds to the origin.</summary>
    public Matrix4x4 Centred => Matrix4x4.CreateTranslation(-Centre);

    /// <inheritdoc cref="Toy"/>
    public static Mesh Build(Action<Toy> build, int sides = 14, int cornerSteps = 1)
    {
        var toy = new Toy(sides, cornerSteps);
        build(toy);
        return toy.ToMesh();
    }

    /// <summary>Another mesh of the same geometry, to be narrowed in a company of its own.</summary>
    public Mesh Twin() => new(Surface, Hull);

    /// <summary>
    /// Has every mesh's <see cref="Narrowed"/> made in the background once drawing first sees one of them from within the
    /// cone: for a model that is looked at from nearly the same side, and that is left whole where it is not.
    /// </summary>
    /// <param name="meshes">
    /// Meshes that are always drawn together wherever their narrowed copies are, each moved by its offset and all turned
    /// alike, and that hide parts of each other.
    /// </param>
    public static void NarrowTogether(Narrowing how, Mesh[] meshes, Vector3[] offsets)
    {
        var company = new Company(how, meshes, offsets);
        foreach (Mesh mesh in meshes) (mesh.company, mesh.Narrowing) = (company, how);
    }

    /// <summary>The narrowed copy once it is made; the first call starts making those of its whole company.</summary>
    /// <param name="outlineFits">Whether the outline is swelled as the narrowing's own, so that its narrowed hull serves.</param>
    internal Mesh? NarrowedOrStarted(bool outlineFits)
    {
        if ((outlineFits ? NarrowedOutline : Narrowed) is { } narrowed) return narrowed;

        company?.Start();
        return null;
    }

    /// <summary>A mesh of one's own to <see cref="Bend"/>.</summary>
    public Mesh Copy() => new(Copy(Surface), Hull is null ? null : Copy(Hull));

    // Not a spread into a new array, which would be a query over a value type, compiled at its first use.
    static Geometry Copy(Geometry geometry) => new((Vertex[])geometry.Vertices.Clone(), geometry.Indices);

    /// <summary>Reshapes this copy of a small mesh, cheaply enough for every frame.</summary>
    /// <param name="move">Given a point of <paramref name="rest"/> and the state, tells where the point is now.</param>
    public void Bend<TState>(Mesh rest, TState state, Func<Vector3, TState, Vector3> move)
    {
        Bend(Surface, rest.Surface, state, move);
        if (Hull is not null && rest.Hull is not null) Bend(Hull, rest.Hull, state, move);
        Measure();
    }

    static void Bend<TState>(Geometry bent, Geometry rest, TState state, Func<Vector3, TState, Vector3> move)
    {
        for (int i = 0; i < rest.Vertices.Length; i++)
        {
            (Vector3 point, Vector3 normal, uint colour) = rest.Vertices[i];
            normal = normal.Normalized;
            Vector3 aside = MathF.Abs(normal.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            Vector3 across = Vector3.Cross(normal, aside).Normalized * SlopeProbe, along = Vector3.Cross(normal, across);
            Vector3 moved = move(point, state);
            Vector3 slope = Vector3.Cross(move(point + across, state) - moved, move(point + along, state) - moved);
            bent.Vertices[i] = new(moved, slope.Normalized, colour);
        }
        bent.Version++;
    }

    void Measure()
    {
        Low = High = Surface.Vertices.Length == 0 ? Vector3.Zero : Surface.Vertices[0].Position;
        foreach (Vertex vertex in Surface.Vertices)
            (Low, High) = (Vector3.Min(Low, vertex.Position), Vector3.Max(High, vertex.Position));
    }

    sealed class Company(Narrowing how, Mesh[] meshes, Vector3[] offsets)
    {
        int started;

        public void Start()
        {
            if (Interlocked.Exchange(ref started, 1) == 0) Background.Run(Make);
        }

        void Make()
        {
            (int[][] seen, int[]?[] outlined) =
                Outlook.Seen([.. meshes.Select(mesh => mesh.Surface)], [.. meshes.Select(mesh => mesh.Hull)], offsets, how);
            for (int i = 0; i < meshes.Length; i++)
            {
                var surface = new Geometry(meshes[i].Surface.Vertices, seen[i]);
                Geometry? hull = meshes[i].Hull;
                var narrowed = new Mesh(surface, hull);
                meshes[i].NarrowedOutline = hull is null || outlined[i] is not { } kept ? narrowed : new(surface, new(hull.Vertices, kept));
                meshes[i].Narrowed = narrowed;
            }
        }
    }
}

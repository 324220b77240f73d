using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The five paints that a gun, or one of its parts, is made of.</summary>
sealed record Livery(Paint Main, Paint Second, Paint Trim, Paint Dark, Paint Glow)
{
    public static Livery Of(Paint main, Paint second, Paint? trim = null, Paint? glow = null, Paint? dark = null) =>
        new(main.Gloss, second.Gloss, (trim ?? Brass).Gloss, (dark ?? Iron).Gloss, (glow ?? Energy).Glow);
}

/// <summary>Draws guns in side view: the muzzle points to +x, the bore lies on y = 0, and both flanks are alike.</summary>
/// <param name="fine">Without it small things lose their bevels, which from afar only cost triangles.</param>
/// <param name="plain">Plates and blocks lose their bevels too, for a gun that is never the one looked at.</param>
sealed class Smith(Toy toy, Livery livery, bool fine = true, bool plain = false)
{
    const float Thin = 0.3f;

    public Toy Toy => toy;
    public Paint Main => livery.Main;
    public Paint Second => livery.Second;
    public Paint Trim => livery.Trim;
    public Paint Dark => livery.Dark;
    public Paint Glow => livery.Glow;

    /// <summary>Draws with the origin moved, and +x turned up by the angle.</summary>
    public void At(float x, float y, Action draw, float angle = 0, float scale = 1) =>
        toy.Group(Pose(V(x, y, 0), roll: angle, scale: scale), draw);

    /// <summary>Draws once as it is, and once mirrored in the bore.</summary>
    public void AboveAndBelow(Action draw)
    {
        draw();
        toy.Group(Matrix4x4.CreateScale(1, -1, 1), draw);
    }

    /// <summary>Draws on each flank, that far out from the middle; +z is outwards.</summary>
    public void Flanks(float depth, Action draw, float lean = 0)
    {
        Matrix4x4 pose = Pose(Forward * depth, pitch: lean);
        toy.Group(pose, draw);
        toy.Group(pose * Matrix4x4.CreateScale(1, 1, -1), draw);
    }

    /// <summary>Draws several times, evenly turned about the bore.</summary>
    public void AroundBore(int count, Action draw, float firstAngle = 0)
    {
        for (int i = 0; i < count; i++) toy.Group(Pose(default, pitch: firstAngle + 360f * i / count), draw);
    }

    /// <summary>Draws at evenly spaced values, both ends included.</summary>
    public static void Row(int count, float from, float to, Action<float> draw)
    {
        for (int i = 0; i < count; i++) draw(float.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)));
    }

    /// <summary>What is drawn inside gets no outline.</summary>
    public void Inlay(Action draw) => toy.Details(draw);

    public void Plate(Paint paint, float thickness, float rounding, params float[] outline)
    {
        if (!plain && (fine || thickness > Thin)) toy.Slab(paint, default, thickness, rounding, outline);
        else Prism(paint, thickness, Shape.Rounded(outline, rounding > 0.15f ? rounding : 0, 1, closed: true));
    }

    public void Block(Paint paint, float x, float y, float width, float height, float thickness, float angle = 0,
        float bevel = 0.12f) =>
        toy.Box(paint, V(x, y, 0), V(width, height, thickness), plain ? 0 : bevel, angle);

    public void Tube(Paint paint, float from, float to, float radius, float y = 0) =>
        toy.Rod(paint, V(from, y, 0), V(to, y, 0), radius, MathF.Min(radius * 0.3f, 0.14f));

    public void Collar(Paint paint, float x, float radius, float width, float y = 0) =>
        toy.Disc(paint, V(x, y, 0), Right, radius, width);

    /// <summary>A solid turned about the x axis, from pairs of x and radius listed from back to front.</summary>
    public void Turned(Paint paint, float rounding, params float[] profile) => toy.Lathe(paint, default, Right, rounding,
    [
        .. profile[1] == 0 ? [] : new[] { 0, profile[0] },
        .. profile.Chunk(2).SelectMany(pair => pair.Reverse()),
        .. profile[^1] == 0 ? [] : new[] { 0, profile[^2] },
    ]);

    /// <summary>A disc that faces the viewer.</summary>
    public void Wheel(Paint paint, float x, float y, float radius, float thickness) =>
        toy.Disc(paint, V(x, y, 0), Forward, radius, thickness, MathF.Min(radius * 0.2f, 0.16f));

    public void Cog(Paint paint, float x, float y, float radius, float thickness, int teeth = 8) =>
        At(x, y, () => Points(paint, teeth, 2, radius, radius * 0.76f, thickness));

    public void Star(Paint paint, float x, float y, float radius, float thickness, int points = 5) =>
        At(x, y, () => Points(paint, points, 1, radius, radius * 0.5f, thickness));

    public void Ball(Paint paint, float x, float y, float radius) => toy.Ball(paint, V(x, y, 0), radius);

    public void Egg(Paint paint, float x, float y, float length, float height, float depth) =>
        toy.Ball(paint, V(x, y, 0), V(length, height, depth));

    /// <summary>A ring around the x axis.</summary>
    public void Hoop(Paint paint, float x, float radius, float tube, float y = 0) => Ring(paint, V(x, y, 0), Right, radius, tube);

    /// <summary>A ring that faces the viewer.</summary>
    public void Loop(Paint paint, float x, float y, float radius, float tube) => Ring(paint, V(x, y, 0), Forward, radius, tube);

    /// <summary>A bent pipe along x, y pairs.</summary>
    public void Pipe(Paint paint, float radius, params float[] path) => toy.Add(paint, Swept(path, radius), Matrix4x4.Identity);

    /// <summary>A six-sided crystal that grows from a point in the direction of the angle.</summary>
    public void Crystal(Paint paint, float x, float y, float angle, float length, float radius) => toy.Add(paint,
        Shape.Lathe([new(0, 0), new(radius * 0.7f, 0), new(radius, length * 0.66f), new(0, length)], 6).Chiselled(0, 0),
        Pose(V(x, y, 0), roll: angle - 90));

    /// <summary>The dark hole at the end of a barrel.</summary>
    public void Bore(float x, float radius, float y = 0) => Inlay(() => toy.Disc(Ink, V(x, y, 0), Right, radius, 0.06f, 0));

    /// <summary>A flat spot on both flanks of something that thick.</summary>
    public void Spot(Paint paint, float x, float y, float radius, float thickness) =>
        Inlay(() => toy.Disc(paint, V(x, y, 0), Forward, radius, thickness + 0.05f, 0));

    /// <summary>A flat bar on both flanks of something that thick.</summary>
    public void Stripe(Paint paint, float x, float y, float width, float height, float thickness, float angle = 0) => Inlay(() =>
        toy.Add(paint, Shape.Box(V(width, height, thickness + 0.06f), fine ? 0.035f : 0), Pose(V(x, y, 0), roll: angle)));

    public void Vents(Paint paint, float x, float y, int count, float height, float thickness) =>
        Row(count, x, x + 0.3f * (count - 1), at => Stripe(paint, at, y, 0.14f, height, thickness, -14));

    public void Gauge(float x, float y, float radius, float thickness)
    {
        Wheel(Trim, x, y, radius, thickness);
        Spot(White, x, y, radius * 0.72f, thickness);
        Stripe(Ink, x + radius * 0.16f, y + radius * 0.16f, radius * 0.75f, radius * 0.18f, thickness + 0.06f, 45);
    }

    public void Eye(float x, float y, float radius, float thickness)
    {
        Wheel(White.Gloss, x, y, radius, thickness);
        Spot(Ink, x + radius * 0.22f, y, radius * 0.55f, thickness);
        Spot(White.Glow, x + radius * 0.38f, y + radius * 0.22f, radius * 0.18f, thickness + 0.05f);
    }

    void Prism(Paint paint, float thickness, List<Vector2> outline) =>
        toy.Add(paint, Shape.Extrude(outline, thickness, 0), Matrix4x4.Identity);

    /// <summary>A round of points, each with one corner or two.</summary>
    void Points(Paint paint, int count, int corners, float outer, float inner, float thickness)
    {
        List<Vector2> outline = [.. Enumerable.Range(0, 2 * corners * count)
            .Select(i => Polar(90 + 180f * i / (corners * count), i / corners % 2 == 0 ? outer : inner))];
        toy.Add(paint, Shape.Extrude(outline, thickness, fine ? outer * 0.06f : 0), Matrix4x4.Identity);
    }

    void Ring(Paint paint, Vector3 at, Vector3 axis, float radius, float tube)
    {
        int facets = fine ? 7 : 4, sides = (fine ? 14 : 8) + (int)(radius * (fine ? 12 : 8));
        Vector2[] section =
            [.. Enumerable.Range(0, facets + 1).Select(i => Polar(180 + 360f * i / facets, tube) + new Vector2(radius, 0))];
        toy.Add(paint, Shape.Lathe(section, sides), Along(at, axis));
    }

    Shape Swept(float[] path, float radius)
    {
        const float bendRadius = 0.6f;
        (int sides, int bendSteps) = fine ? (10, 4) : (6, 2);
        List<Vector2> spine = Shape.Rounded(path, bendRadius, bendSteps, closed: false);

        // A straight tube with one ring for each point of the spine, closed at both ends, is bent into place.
        Shape pipe = Shape.Lathe([new(0, 0), .. spine.Select((_, i) => new Vector2(1, i)), new(0, spine.Count - 1)], sides);
        for (int v = 0; v < pipe.Vertices.Count; v++)
        {
            (Vector3 straight, Vector3 normal) = pipe.Vertices[v];
            int i = (int)straight.Y;
            Vector3 along = new Vector3(spine[Math.Min(i + 1, spine.Count - 1)] - spine[Math.Max(i - 1, 0)], 0).Normalized;
            Vector3 Bent(Vector3 offset) => V(along.Y, -along.X, 0) * offset.X + along * offset.Y + Forward * offset.Z;
            pipe.Vertices[v] = (new Vector3(spine[i], 0) + Bent(straight with { Y = 0 }) * radius, Bent(normal));
        }
        return pipe;
    }
}

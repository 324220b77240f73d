namespace Brassline.Content;

/// <summary>A kind of thing beside the track, with its foot at the origin and its front towards −z.</summary>
public sealed class Prop(Action<Toy>? body = null)
{
    readonly List<(Action<Toy> Build, Vector3 Pivot, Motion Motion)> recipes = [];
    PropPart[]? parts;

    public IReadOnlyList<PropPart> Parts => parts ??= [.. BuildParts()];

    /// <summary>How far it spreads from its foot.</summary>
    public float Radius => field > 0 ? field : field = Parts.Max(part => part.Radius);

    /// <summary>A thing that moves as a whole.</summary>
    public static Prop Moving(Action<Toy> body, Motion motion) => new Prop().With(body, default, motion);

    /// <summary>Adds a part that moves about the pivot.</summary>
    public Prop With(Action<Toy> part, Vector3 pivot, Motion motion)
    {
        recipes.Add((part, pivot, motion));
        return this;
    }

    /// <summary>Adds puffs or bubbles that rise one after another.</summary>
    public Prop Puffing(Paint paint, Vector3 from, float size = 0.8f)
    {
        const int Puffs = 3;
        Action<Toy> puff = toy => toy.Puff(paint, default, size);
        for (float i = 0; i < Puffs; i++) With(puff, from, Motion.Drifting(V(0, 4, 1), 3) with { Lead = i / Puffs });
        return this;
    }

    /// <summary>Lets go of its meshes until it is shown again.</summary>
    public void Unload() => parts = null;

    IEnumerable<PropPart> BuildParts()
    {
        if (body is not null) yield return new(ToyShapes.Build(body), default, null);
        foreach (var alike in recipes.GroupBy(recipe => recipe.Build))
        {
            Mesh mesh = ToyShapes.Build(alike.Key);
            foreach ((_, Vector3 pivot, Motion motion) in alike) yield return new(mesh, pivot, motion);
        }
    }
}

public sealed record PropPart(Mesh Mesh, Vector3 Pivot, Motion? Motion)
{
    public float Radius =>
        MathF.Abs(Pivot.X) + Mesh.Surface.Vertices.Max(vertex => float.Hypot(vertex.Position.X, vertex.Position.Z));
}

/// <summary>Endless movement. It depends on the time alone, so scenery out of sight costs nothing.</summary>
/// <param name="Period">Seconds for one round.</param>
public sealed record Motion(float Period)
{
    Vector3 Spin { get; init; }
    Vector3 Swing { get; init; }
    Vector3 Bob { get; init; }
    Vector3 Drift { get; init; }

    /// <summary>The share of a round by which it is ahead of its fellows.</summary>
    public float Lead { get; init; }

    public static Motion Turning(Vector3 axis, float period) => new(period) { Spin = axis * 360 };

    public static Motion Swaying(float degrees, float period = 3) => new(period) { Swing = Forward * degrees };

    public static Motion Bobbing(float height, float degrees = 4, float period = 3.5f) =>
        Swaying(degrees, period) with { Bob = Up * height };

    /// <summary>Swells from nothing, travels, and dwindles away.</summary>
    public static Motion Drifting(Vector3 way, float period) => new(period) { Drift = way };

    public Matrix4x4 At(float seconds, Vector3 pivot)
    {
        float share = Numbers.Fraction(seconds / Period + Lead);
        (float sin, float cos) = float.SinCosPi(2 * share);
        Vector3 angles = Spin * share + Swing * cos;
        float scale = Drift == default ? 1 : MathF.Min(1, 1.6f * float.SinPi(share));
        return Pose(pivot + Bob * sin + Drift * share, angles.Y, angles.X, angles.Z, scale);
    }
}

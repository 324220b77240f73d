/*
 * Builds a pair of poles, the chain between them with its targets, and the disc that a pipe
 * carries. Group gives a TargetManager three factories, so a set is built when one of them is
 * called and not along with the poles. Set hangs one object per entry of Sets beside their common
 * chain and tells the targets about one another. Meshes are built on first use and kept in static
 * fields, those in Chains under the same index as Sets.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The targets that feed a pipe: one, two or three on a chain between two poles.</summary>
public static class HangingTargets
{
    /// <summary>
    /// RideRadius sizes the carrier's disc and is also handed to the targets as RideScale, so one
    /// change serves both.
    /// </summary>
    const float PoleX = 2.7f, PoleRadius = 0.28f, ChainY = 6.3f, Sag = 0.45f, LinkLength = 0.5f, RideRadius = 1.1f;

    // Every target reaches across the firing line, at y = 3.
    static readonly Hung[][] Sets =
    [
        [new(V(0, 3.2f, 0), 1.7f)],
        [new(V(-1.22f, 3.3f, 0), 1.18f), new(V(1.22f, 2.9f, 0), 1.18f)],
        [new(V(-1.35f, 2.4f, -0.3f), 1.05f), new(V(1.35f, 2.4f, -0.3f), 1.05f), new(V(0, 3.9f, 0.3f), 1.15f)],
    ];

    /// <summary>
    /// Takes its length from Sets, so it must stay below it: static fields are set in the order
    /// they are written.
    /// </summary>
    static readonly Mesh?[] Chains = new Mesh[Sets.Length];

    /// <summary>A target of radius 1, lying on its back.</summary>
    public static Mesh Disc => field ??=
        Mesh.Build(toy => toy.Group(Pose(default, pitch: 90), () => DummyMeshes.Bullseye(toy, 1)), sides: 16);

    static Mesh Shaft => field ??= Mesh.Build(toy => toy.Rod(White.Gloss, default, Up * ChainY, PoleRadius, 0), sides: 8);

    static Mesh Fittings => field ??= Mesh.Build(toy =>
    {
        toy.Ball(Coral, Up * ChainY, 0.52f);
        toy.Disc(LightPanel, default, Up, 0.62f, 0.5f, 0);
    }, sides: 8);

    public static SceneObject Group() => new SceneObject("hanging targets").Shadow(7, 2.6f, 0.3f)
        .Child(Pole(-PoleX), out SceneObject left)
        .Child(Pole(PoleX), out SceneObject right)
        .Add(new TargetManager
        {
            leftPole = left,
            rightPole = right,
            targetControllers = [() => Set(0), () => Set(1), () => Set(2)]
        });

    /// <summary>What a pipe carries to its tank.</summary>
    public static SceneObject Carrier() => new SceneObject("target carrier")
        .Child(new SceneObject("model").Child(new SceneObject("disc").Scaled(RideRadius).Mesh(Disc)), out SceneObject model)
        .Add(new TargetSplineFollower { targetModel = model, TravelSeconds = 0.55f });

    static SceneObject Pole(float x) => new SceneObject("pole").At(x, PoleRadius).Mesh(Shaft, out MeshView shaft).Mesh(Fittings)
        .Add(new PipeMaterialAdjust
        {
            meshRenderer = shaft,
            Paints = [(Sky.Lighter(0.5f), Sky), (Violet.Lighter(0.5f), Violet), (Gold.Lighter(0.5f), Gold)],
        });

    static SceneObject Set(int level)
    {
        SceneObject chain = new SceneObject("chain").Mesh(Chains[level] ??= Chain(Sets[level]));
        SceneObject set = new SceneObject("set").Child(chain).With(Sets[level].Select(hung => Target(hung, chain)));
        // Must run after the targets are attached, since it searches below the set. Level 0 leaves
        // its target an empty list; level 2 gives two others to each.
        List<TargetController> targets = set.AllBelow<TargetController>();
        foreach (TargetController target in targets) target.otherTarget = [.. targets.Where(other => other != target)];
        return set;
    }

    // It faces the runner, since it rides the band backwards.
    static SceneObject Target(Hung hung, SceneObject chain) => new SceneObject("target") { Layer = GameLayers.Target }
        .At(hung.Centre).Turned(y: 180)
        .Sensor(Volume.Box(2 * hung.Radius, 2 * hung.Radius, 0.6f)).As(out Collider collider)
        .Child(new SceneObject("swing").Add(new Sway(2.2f, degrees: V(0, 12, 0)))
            .Child(new SceneObject("disc").Turned(x: 90).Scaled(hung.Radius).Mesh(Disc), out SceneObject disc))
        .Add(new TargetController { boxCollider = collider, Look = disc, RideScale = RideRadius, chain = chain });

    static Mesh Chain(Hung[] targets) => Mesh.Build(toy =>
    {
        // A parabola: 6.58 at the poles, which themselves stand PoleRadius higher, and 6.13 in the
        // middle.
        static Vector3 Span(float x) => V(x, ChainY + PoleRadius - Sag * (1 - x * x / (PoleX * PoleX)), 0);

        // Nine links run from x = -2.34 to 2.34, which ends them inside the balls on top of the
        // poles.
        for (int link = 0; link < 9; link++) Link(Span((link - 4.5f) * 0.52f), Span((link - 3.5f) * 0.52f), link);
        foreach ((Vector3 centre, float radius) in targets)
        {
            (Vector3 top, Vector3 foot) = (Span(centre.X), centre + Up * radius);
            // Rounds down, and the links then stretch to fill the gap: for the single target, 6.13
            // - 4.9 = 1.23 gives 2 links of about 0.62. A gap shorter than LinkLength gets none.
            int links = (int)(Vector3.Distance(top, foot) / LinkLength);
            for (int link = 0; link < links; link++)
                Link(Vector3.Lerp(top, foot, (float)link / links), Vector3.Lerp(top, foot, (link + 1f) / links), link + 1);
        }

        void Link(Vector3 from, Vector3 to, int index) =>
            toy.Rod(index % 2 == 0 ? Brass : Amber.Darker(0.3f), from, to, index % 2 == 0 ? 0.21f : 0.1f, 0);
    }, sides: 6);

    sealed record Hung(Vector3 Centre, float Radius);
}

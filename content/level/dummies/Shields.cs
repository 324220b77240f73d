/*
 * Builds a shield from two case halves and two visor halves, each a separate body, and gives them
 * to a DummyShield together with a text and a bar. Dummies passes Shield as a template to its
 * plain dummies.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The riot shield that some dummies hide behind.</summary>
public static class Shields
{
    /// <summary>
    /// Pairs of level and hits, from 3 hits at level 15 to 9 at level 140.
    /// </summary>
    static readonly Curve HitsByLevel = new((15, 3), (40, 5), (80, 7), (140, 9));

    // The right half; the left one is the same turned about.
    static Mesh CaseHalf => field ??= Mesh.Build(toy =>
    {
        // The straight edge at x 0 is where the halves meet. The stripe is thicker than the case
        // and shows on both faces, which the turned half needs.
        toy.Slab(Sky, default, 0.4f, 0.12f, 0, -1.9f, 1.3f, -1.2f, 1.75f, 0.2f, 1.75f, 1.6f, 0, 1.6f);
        toy.Details(() => toy.Slab(Paper.Gloss, default, 0.5f, 0, 0, -0.9f, 1.3f, 0.3f, 1.3f, 1, 0, -0.2f));
    });

    static Mesh VisorHalf => field ??= Mesh.Build(toy => toy.Box(Energy.Gloss.Lighter(0.3f), Right * 0.75f, V(1.5f, 1.3f, 0.2f)));

    public static SceneObject Shield()
    {
        SceneObject[] shell = Halves(CaseHalf, 2.5f, Color.White), visor = Halves(VisorHalf, 4.85f, Color.White.WithAlpha(0.65f));
        return new SceneObject("shield").With([.. shell, .. visor])
            .Child(Gauges.Overhead(out WorldText text, TextStyle.Label.Filled(0xE2FBFF, Sky)).At(0, 8.6f))
            .Child(Gauges.Bar(3, Sky).At(0, 7), out HealthBar bar)
            .Add(new DummyShield
            {
                shieldHealth = HitsByLevel,
                shieldHealthText = text,
                shieldHealthImage = bar,
                shieldCasePieces = [.. shell.Select(half => half.Get<RigidBody>())],
                shieldVisorPieces = [.. visor.Select(half => half.Get<RigidBody>())],
            });
    }

    /// <summary>
    /// The right half comes first. Angles of -12 and 192 have the same sine, so both outer edges
    /// lean equally in depth. A see-through tint switches the outline off, and the body's box moves
    /// to the mesh's centre because the half starts at x 0.
    /// </summary>
    static SceneObject[] Halves(Mesh half, float height, Color tint) =>
    [
        .. ((int[])[1, -1]).Select(side => new SceneObject("half").At(side * 0.02f, height, -1.9f).Turned(y: side > 0 ? -12 : 192)
            .Mesh(half, tint, outlined: tint.A == 1).Add(new RigidBody(Volume.Box(half.Size).At(half.Centre.X, 0)))),
    ];
}

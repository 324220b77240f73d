/*
 * Builds the parts of a cannon ambush: the emplacements, the board that is shot at, and the cords
 * between them. An emplacement comes back as a scene object, with a Cannon that holds its barrel,
 * muzzle effect, aim point and a way to make cannonballs. The caller groups such cannons into an
 * action and passes it to the board, whose hit target holds the list of actions. Meshes are built
 * on first use and shared.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The cannons of an ambush, and the board that fires them.</summary>
public static class Cannons
{
    /// <summary>
    /// DeckY is the top of the bridge, where the carriage stands. BoardY is the middle of the
    /// sign's face, from which its other details are placed.
    /// </summary>
    const float DeckY = 1.9f, BoardY = 3.2f;

    static readonly Paint Gunmetal = ((Paint)0x3F4A8C).Gloss;

    /// <summary>A bridge over the side band, for targets to slide under.</summary>
    static Mesh Deck => field ??= Mesh.Build(toy =>
    {
        toy.Box(PaleWood, Up * (DeckY - 0.25f), V(3.9f, 0.5f, 4.6f), 0.15f);
        foreach (int side in (int[])[-1, 1]) toy.Box(Wood, V(side * 1.6f, 0.7f, 0), V(0.45f, 1.4f, 4));
    });

    static Mesh Carriage => field ??= Mesh.Build(toy =>
    {
        toy.Box(Coral, V(0, 0.9f, -0.2f), V(1.9f, 1, 2.6f), 0.2f);
        foreach (int side in (int[])[-1, 1])
        {
            toy.Disc(Wood, V(side * 1.25f, 1.05f, 0), Right, 1.05f, 0.42f, 0);
            toy.Details(() => toy.Disc(Brass, V(side * 1.3f, 1.05f, 0), Right, 0.4f, 0.55f, 0));
        }
    }, sides: 10);

    static Mesh Barrel => field ??= Mesh.Build(toy =>
    {
        // Pairs of radius and distance along the barrel. The origin lies between the breech at
        // -1.7 and the mouth at 2.8, so the barrel tilts about that point and not about its end.
        toy.Lathe(Gunmetal, default, Forward, 0, 0, -1.7f, 0.75f, -1.45f, 1.1f, -0.7f, 1.02f, 0.4f, 0.75f, 2.8f);
        toy.Disc(Brass, Forward * 2.8f, Forward, 1, 0.55f, 0);
        toy.Details(() => toy.Disc(Brass, Forward * 0.4f, Forward, 1.1f, 0.35f, 0));
        toy.Rod(Paper, V(0, 0.9f, -0.9f), V(0, 1.6f, -1.3f), 0.1f, 0);
    }, sides: 10);

    static Mesh Ball => field ??= Mesh.Build(toy => toy.Ball(Gunmetal, default, 0.85f), sides: 10);

    static Mesh Sign => field ??= Mesh.Build(toy =>
    {
        toy.Box(Wood, V(0, 1, 0.2f), V(0.6f, 2, 0.3f));
        toy.Star(Amber, Up * BoardY, 12, 2.35f, 1.9f, 0.35f);
        toy.Details(() =>
        {
            toy.Disc(Paper, Up * BoardY, Forward, 1.65f, 0.42f, 0);
            toy.Ball(Gunmetal, V(-0.05f, BoardY - 0.15f, -0.2f), V(1.05f, 1.05f, 0.3f));
            toy.Box(Brass, V(0.55f, BoardY + 0.75f, -0.3f), V(0.6f, 0.45f, 0.3f), 0, roll: -35);
            toy.Star(Coral, V(0.95f, BoardY + 1.25f, -0.35f), 6, 0.6f, 0.28f, 0.2f);
        });
    });

    /// <summary>
    /// Runs from z = 0 to z = 1, so that scaling z by a distance makes it exactly that long. With a
    /// cannon at (8.5, 0, 5) that is about 9.86.
    /// </summary>
    static Mesh Cord => field ??= Mesh.Build(toy => toy.Details(() => toy.Patch(Wood.Darker(0.4f), V(0, 0.02f, 0.5f), 0.25f, 1)));

    /// <summary>
    /// Both points are in the space of the parent. Only the carriage is turned towards the aim; the
    /// emplacement itself stays square, so the plain difference aim - at is right for the aim
    /// marker, which sits one unit above the point. From (-8.5, 0, 5) to (-2, 0, 18.33) the
    /// difference is (6.5, 0, 13.33), about 26 degrees off straight ahead.
    /// </summary>
    public static SceneObject Emplacement(Vector3 at, Vector3 aim, out Cannon cannon)
    {
        SceneObject emplacement = new SceneObject("cannon").At(at).Mesh(Deck)
            .Child(new SceneObject("carriage").At(0, DeckY).Turned(y: Quaternion.Facing(aim - at).Angles.Y).Mesh(Carriage)
                .Child(new SceneObject("barrel").At(0, 1.9f).Turned(x: -22).Mesh(Barrel)
                    .Child(Discharge().At(0, 0, 3.4f), out ParticleEffect muzzle), out SceneObject barrel))
            .Child(new SceneObject("aim").At(aim - at + Up), out SceneObject target);
        // The cannon gets a function and not an object, so each call makes a new ball, while the
        // mesh stays shared.
        cannon = new Cannon(barrel, muzzle, target, () =>
            new SceneObject("cannonball").Mesh(Ball).Shadow(2, 2, floorY: Runner.FloorY));
        return emplacement;
    }

    /// <summary>
    /// The actions need not be cannons: an ambush passes its battery first and then its traps, in
    /// one list.
    /// </summary>
    public static SceneObject Board(IReadOnlyList<HitableActionAbstract> actions) =>
        new SceneObject("cannon board") { Layer = GameLayers.Target }.At(0, 0.2f).Mesh(Sign)
            .Shadow(4.4f, 2.2f, 0.35f, Runner.FloorY)
            .Trigger(Volume.Box(4.4f, 5.5f, 0.6f).Standing, out Collider collider)
            .Child(Gauges.Overhead(out WorldText health, TextStyle.Label.Gold).At(0, 6.7f))
            .Add(new HitTarget
            {
                Health = 10,
                HealthText = health,
                Collider = collider,
                Actions = actions,
                Spring = new RecoilSpring(snappiness: 20, returnSpeed: 7),
                Recoil = V(18, 10, 6),
            });

    /// <summary>The cords on the floor that lead the eye from the board to a cannon and its mirror image.</summary>
    public static SceneObject Fuses(Vector3 to) => new SceneObject("fuses").With(((int[])[-1, 1]).Select(side =>
        new SceneObject("fuse").Turned(y: side * Quaternion.Facing(to).Angles.Y).Scaled(1, 1, to.Length())
            .Mesh(Cord, shading: Shading.Ground)));

    static SceneObject Discharge() => ParticleEffect.Create("discharge", HitEffects.Bang(6), HitEffects.Smoke(6, Paper));
}

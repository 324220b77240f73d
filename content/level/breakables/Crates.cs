/*
 * Builds two targets that take hits on the track: a strongbox with a wheel on top, and a present
 * whose ribbon spans the way. Meshes are built once, on first use, and shared by the objects made
 * later. Each factory assembles the collider, the look and the painted health text, then hands
 * these pieces to a controller component, which runs the object from there.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The strongboxes of every fifth row, and the present of a gift row.</summary>
public static class Crates
{
    /// <summary>
    /// RibbonReach is measured from the middle to one end. It sizes the ribbon, the end posts and
    /// the trigger alike, so what is seen and what can be hit stay equally wide.
    /// </summary>
    const float GiftSize = 5.4f, RibbonReach = 8.2f;

    /// <summary>
    /// One strongbox per paint of the fittings, in this order. Crate shows the first and passes on
    /// the whole array, so a new order also changes the starting look.
    /// </summary>
    static Mesh[] Skins => field ??= [.. ((Paint[])[Steel, Gold, Green, Violet]).Select(Strongbox)];

    static Mesh Wheel => field ??= Mesh.Build(toy =>
    {
        toy.Disc(Brass, default, Forward, 0.72f, 0.34f, 0);
        // Each bar runs right through the hub, so three bars at 0, 60 and 120 degrees make six
        // arms.
        for (int spoke = 0; spoke < 3; spoke++) toy.Box(Brass, default, V(2.1f, 0.4f, 0.28f), 0, roll: 60 * spoke);
        toy.Details(() => toy.Disc(Iron, default, Forward, 0.34f, 0.44f, 0));
    }, sides: 8);

    static Mesh Present => field ??= Mesh.Build(toy =>
    {
        toy.Box(Pink, Up * 2, V(GiftSize, 4, 4), 0.3f);
        toy.Box(Pink.Lighter(0.2f), Up * 4.2f, V(GiftSize + 0.5f, 1, 4.5f), 0.3f);
        toy.Details(() =>
        {
            toy.Box(Gold, Up * 2.38f, V(1.1f, 4.76f, 4.6f));
            toy.Box(Gold, Up * 4.22f, V(GiftSize + 0.6f, 1.1f, 1.1f));
        });
        toy.Ball(Amber, Up * 5.1f, 0.55f);
        foreach (int side in (int[])[-1, 1])
        {
            toy.Ring(Gold, V(side * 1.15f, 5.5f, 0), V(0, 0.35f, -1), 0.75f, 0.3f);

            // The ribbon runs on to both rails, which shows that there is no way round.
            toy.Box(Gold, V(side * (RibbonReach + GiftSize / 2) / 2, 2.4f, 0), V(RibbonReach - GiftSize / 2, 1.1f, 0.16f));
            toy.Rod(Pink, Right * side * RibbonReach, V(side * RibbonReach, 3.4f, 0), 0.3f);
        }
    }, sides: 12, cornerSteps: 2);

    public static SceneObject Crate() => new SceneObject("crate") { Layer = GameLayers.Target }
        .Trigger(Stones.LaneVolume, out Collider collider)
        .Child(new SceneObject("look").Mesh(Skins[0], out MeshView look).Shadow(6.8f, 5.3f, floorY: Runner.FloorY, square: true)
            .Child(Gauges.Painted().At(0, 1.8f, -1.7f), out WorldText text)
            .Child(new SceneObject("lock").At(0, 3.7f, 0).Turned(x: 90)
                .Child(new SceneObject("wheel").Mesh(Wheel), out SceneObject wheel))
            .Add(new HitPulse(growth: 0.2f), out HitPulse pulse))
        .Add(new KasaController
        {
            Pulse = pulse,
            Look = look,
            safeBoxMaterials = Skins,
            safeBoxHandleTransform = wheel,
            Collider = collider,
            HealthText = text,
        });

    /// <summary>
    /// The trigger is 2 * 8.2 = 16.4 wide although the box itself is only 5.4, because it has to
    /// cover the ribbon on both sides too.
    /// </summary>
    public static SceneObject GiftBox() => new SceneObject("gift box", Tags.EoLGiftBox) { Layer = GameLayers.Target }
        .Trigger(Volume.Box(2 * RibbonReach, 5, 4).Standing, out Collider collider)
        .Child(new SceneObject("present").Mesh(Present).Shadow(8, 6.5f, square: true), out SceneObject present)
        .Child(Gauges.Painted().At(0, 1.9f, -2.6f).Scaled(1.25f), out WorldText text)
        .Child(LevelEffects.GiftBurst().At(0, 3), out ParticleEffect burst)
        .Add(new GiftBoxController { GiftMesh = present, Collider = collider, HealthText = text, Explosion = burst });

    static Mesh Strongbox(Paint fittings) => Mesh.Build(toy =>
    {
        toy.Box(Wood, Up * 1.75f, V(4.3f, 3.4f, 2.6f), 0);
        toy.Details(() =>
        {
            // The planks are 0.92 wide at a spacing of 1, and stand 0.075 proud of the dark box,
            // which shows through the gaps as seams.
            for (int plank = 0; plank < 4; plank++) toy.Box(PaleWood, V(plank - 1.5f, 1.8f, 0), V(0.92f, 3.4f, 2.75f), 0);
            foreach (int side in (int[])[-1, 1]) toy.Box(Wood, V(0, 1.8f + side * 1.5f, -1.25f), V(4, 0.6f, 0.55f), 0);
        });
        foreach (int side in (int[])[-1, 1])
        {
            toy.Box(fittings.Darker(0.25f), V(side * 1.95f, 1.8f, 0), V(0.55f, 3.6f, 3.05f));
            toy.Box(fittings, V(side * 1.85f, 3.25f, -1.15f), V(0.95f, 0.9f, 0.95f), 0.16f);
            toy.Box(fittings, V(side * 1.85f, 0.42f, -1.15f), V(0.95f, 0.9f, 0.95f), 0.16f);
        }
    });
}

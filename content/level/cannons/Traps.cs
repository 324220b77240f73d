/*
 * Builds two floor traps, a bed of spikes and a trapdoor. Each has a flat striped surround, moving
 * parts that go to its controller, and a tagged zone that senses objects on the target layer. The
 * spike zone starts active, while the trapdoor's starts inactive and is handed to the controller
 * as its pit.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The traps in the floor. They are laid for dummies; the runner passes over them unharmed.</summary>
public static class Traps
{
    const float Width = 13, BedDepth = 3, LeafDepth = 2.6f;

    /// <summary>
    /// Fifteen places from x = -5.6 to 5.6, alternating between z = -0.5 and 0.5. The holes and the
    /// spikes both read them, so they stay in line.
    /// </summary>
    static IEnumerable<Vector3> SpikePlaces => Enumerable.Range(0, 15).Select(i => V((i - 7) * 0.8f, 0, i % 2 - 0.5f));

    static Mesh Bed => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        Surround(toy, BedDepth, Steel.Darker(0.2f));
        foreach (Vector3 place in SpikePlaces) toy.Lathe(Ink, place, Up, 0, 0.45f, 0.08f, 0, 0.08f);
    }), sides: 8);

    // Their tips show even when they are down.
    static Mesh Spikes => field ??= Mesh.Build(toy =>
    {
        foreach (Vector3 place in SpikePlaces) toy.Lathe(Steel, place, Up, 0, 0.5f, 0, 0.3f, 2.3f, 0, 3.2f);
    }, sides: 6);

    static Mesh Pit => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        Surround(toy, 2 * LeafDepth, Ink);
        // At 0.08 the bars lie just above the plate, which Surround puts at 0.06.
        for (int bar = -4; bar <= 4; bar++) toy.Patch(Iron, V(bar * 1.3f, 0.08f, 0), 0.2f, 2 * LeafDepth);
    }));

    /// <summary>Hinged along x at its origin.</summary>
    static Mesh Leaf => field ??=
        Mesh.Build(toy => toy.Box(PaleWood, Forward * LeafDepth / 2, V(Width, 0.24f, LeafDepth - 0.08f), 0.08f));

    static Mesh Lamps => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        foreach (float x in (float[])[-5.8f, 0, 5.8f]) toy.Ball(White.Glow, V(x, 0.15f, 0.2f), 0.4f);
    }), sides: 8);

    public static SceneObject SpikeTrap() => new SceneObject("spike trap").Mesh(Bed, shading: Shading.Ground)
        .Child(new SceneObject("spikes").At(0, CokluDikenController.SunkenY).Mesh(Spikes), out SceneObject spikes)
        .Child(Zone(Tags.Dikens, 0.5f))
        .Add(new CokluDikenController { Dikens = spikes });

    public static SceneObject Trapdoor() => new SceneObject("trapdoor").Mesh(Pit, shading: Shading.Ground)
        .Child(Half(-1, out MeshView backLamps), out SceneObject back)
        .Child(Half(1, out MeshView frontLamps), out SceneObject front)
        .Child(Zone(Tags.ShutDown, LeafDepth).Inactive(), out SceneObject pit)
        .Add(new HitablePlatform { BackGO = back, FrontGO = front, Lamps = [backLamps, frontLamps], Pit = pit });

    /// <summary>
    /// The hinge sits at the outer edge, at z = -2.6 or 2.6. The far leaf is turned round to reach
    /// back to the middle, where the two meet with a gap of 0.08. The turn is on the inner object,
    /// so both halves keep the same axes for whoever swings them.
    /// </summary>
    static SceneObject Half(int end, out MeshView lamps) => new SceneObject("half").At(0, 0.14f, end * LeafDepth)
        .Child(new SceneObject("leaf").Turned(y: end > 0 ? 180 : 0).Mesh(Leaf).Mesh(Lamps, out lamps, Coral));

    static SceneObject Zone(string tag, float depth) =>
        new SceneObject("zone", tag).Sensor(Volume.Box(Width, 2, depth).Standing, touches: GameLayers.Target);

    /// <summary>A plate in a border of warning stripes.</summary>
    static void Surround(Toy toy, float depth, Paint plate)
    {
        toy.Patch(Amber, Up * 0.02f, Width + 1.2f, depth + 1.2f);
        // Stripes start at -6.5 and step by 1.5, nine in all. They run the full depth, and the
        // plate laid over them leaves only a border of 0.6 showing.
        for (float x = -Width / 2; x < Width / 2; x += 1.5f) toy.Patch(Ink, V(x + 0.5f, 0.04f, 0), 0.7f, depth + 1.2f);
        toy.Patch(plate, Up * 0.06f, Width, depth);
    }
}

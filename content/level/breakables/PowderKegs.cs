/*
 * Assembles the barrel from a shared mesh, a health gauge above it, a hit pulse and a blast
 * effect, and wires them all into the controller that runs it. The gauge hangs below the look, the
 * same object that carries the pulse.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The barrel that blows up.</summary>
public static class PowderKegs
{
    static Mesh Drum => field ??= Mesh.Build(toy =>
    {
        // The profile goes in pairs of radius and height. It climbs to a rim at 3.4, then steps
        // back down to 3.2, which leaves the lid sunken.
        toy.Lathe(Coral, default, Up, 0.14f, 0, 0, 1.2f, 0, 1.45f, 1.1f, 1.45f, 2.3f, 1.2f, 3.4f, 1, 3.4f, 1, 3.2f, 0, 3.2f);
        toy.Disc(Iron, V(0, 0.55f, 0), Up, 1.43f, 0.3f);
        toy.Disc(Iron, V(0, 2.85f, 0), Up, 1.43f, 0.3f);
        toy.Disc(Brass, V(0.4f, 3.3f, 0.2f), Up, 0.28f, 0.3f);
        toy.Details(() => toy.Slab(
            Gold, V(0, 1.7f, -1.42f), 0.22f, 0, 0.3f, 0.85f, -0.55f, -0.12f, -0.08f, -0.12f, -0.3f, -0.85f,
            0.55f, 0.18f, 0.08f, 0.18f));
    }, sides: 16);

    public static SceneObject Barrel() => new SceneObject("barrel") { Layer = GameLayers.Target }
        .Trigger(Volume.Box(3.2f, 5, 2.9f).Standing)
        .Child(new SceneObject("look").Mesh(Drum, out MeshView look).Shadow(4.4f, 4.4f)
            .Child(Gauges.Overhead(out WorldText text).At(0, 5.3f))
            .Add(new HitPulse(), out HitPulse pulse))
        .Child(LevelEffects.BarrelBlast(), out ParticleEffect blast)
        .Add(new VarilController { Pulse = pulse, Look = look, HealthText = text, BombParticle = blast });
}

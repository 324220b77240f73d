/*
 * Builds the barrier and the spiked hazards, which share one trigger box, tag and shadow and
 * differ only in what is seen. Meshes are made on first use and then reused. The roller and the
 * saw hang a turning child over a still base, so that the Spinner never turns the trigger.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>What bullets cannot clear. Running into one costs coins, but does not stop the runner.</summary>
public static class Obstacles
{
    const float Width = 4.6f;

    static Mesh Trestle => field ??= Mesh.Build(toy =>
    {
        foreach (float x in (float[])[-1.8f, 1.8f])
        {
            toy.Box(Steel, V(x, 1.2f, 0.1f), V(0.36f, 2.4f, 0.36f));
            toy.Box(Iron, V(x, 0.18f, 0.1f), V(0.7f, 0.36f, 1.8f));
            toy.Ball(Amber.Glow, V(x, 2.65f, 0.1f), 0.34f);
        }
        toy.Box(Paper.Gloss, V(0, 1.65f, -0.2f), V(Width, 1.3f, 0.3f));
        toy.Details(() =>
        {
            // Gives four stripes, at -1.65, -0.55, 0.55 and 1.65; the next would be 2.75, so the
            // limit of 2 leaves room for rounding.
            for (float x = -1.65f; x < 2; x += 1.1f)
                toy.Slab(Coral, V(x, 1.65f, -0.2f), 0.36f, 0, -0.55f, -0.62f, 0, -0.62f, 0.55f, 0.62f, 0, 0.62f);
        });
    }, sides: 8);

    static Mesh Bed => field ??= Mesh.Build(toy =>
    {
        Plate(toy);
        // Seven spikes from -1.74 to 1.74, zigzagging in depth: four at -0.55 and three at 0.6.
        for (int i = 0; i < 7; i++)
            toy.Lathe(Steel, V((i - 3) * 0.58f, 0.35f, i % 2 == 0 ? -0.55f : 0.6f), Up, 0, 0.55f, 0, 0, 1.9f);
    }, sides: 6);

    static Mesh Base => field ??= Mesh.Build(Plate);

    static Mesh Roller => field ??= Mesh.Build(toy =>
    {
        toy.Disc(Coral, default, Right, 0.62f, Width - 0.5f, 0.12f);
        for (int i = 0; i < 16; i++)
        {
            // Four rings of four spikes, each ring turned 45 degrees on from the last. Spike 5 is
            // in ring 1 at 90 + 45 = 135 degrees.
            Vector2 turn = Polar(i % 4 * 90 + i / 4 * 45, 1);
            toy.Lathe(Steel, V(i / 4 - 1.5f, 0, 0), V(0, turn.X, turn.Y), 0, 0.36f, 0.5f, 0, 1.35f);
        }
    }, sides: 7);

    static Mesh Blade => field ??= Mesh.Build(toy =>
    {
        toy.Star(Steel, default, 11, 2.1f, 1.55f, 0.24f);
        toy.Details(() =>
        {
            toy.Disc(Coral, default, Forward, 0.95f, 0.34f, 0);
            toy.Star(Paper, default, 3, 0.8f, 0.25f, 0.44f);
        });
    }, sides: 10);

    public static SceneObject Barrier() => Obstacle("barrier", Trestle);

    public static SceneObject SpikeBed() => Obstacle("spikes", Bed);

    public static SceneObject SpikeRoller() =>
        Obstacle("spike roller", Base).Child(new SceneObject("roller").At(0, 1.2f).Mesh(Roller).Add(new Spinner(Right * -240)));

    public static SceneObject Saw() =>
        Obstacle("saw", Base).Child(new SceneObject("blade").At(0, 0.6f).Mesh(Blade).Add(new Spinner(Forward * 300)));

    /// <summary>
    /// The trigger is 3.8 wide against 4.6 for the mesh, so brushing an end does not count as a
    /// hit.
    /// </summary>
    static SceneObject Obstacle(string name, Mesh mesh) =>
        new SceneObject(name, Tags.Barrier).Trigger(Volume.Box(Width - 0.8f, 2.2f, 1.6f).Standing).Mesh(mesh)
            .Shadow(6.4f, 3.8f, square: true);

    static void Plate(Toy toy)
    {
        toy.Box(Amber, Up * 0.18f, V(Width + 0.3f, 0.36f, 2.9f), 0.12f);
        // The plate's top is at 0.18 + 0.18 = 0.36, so the patch lies just above it.
        toy.Details(() => toy.Patch(Ink.Lighter(0.15f), Up * 0.38f, Width - 0.3f, 2.3f));
    }
}

/*
 * Builds the collectable egg and the three painted meshes it can wear. The meshes are made on
 * first use and then shared by every egg, each one the same stretched ball with its own
 * decoration. An egg starts with the first mesh, and its collectable component gets the whole set
 * along with the view that shows one.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The painted eggs of the Easter egg hunt, which sit on a block of the block run.</summary>
public static class EasterEggs
{
    static readonly Vector3 Shape = V(0.95f, 1.25f, 0.95f);

    static Mesh[] Meshes => field ??= [Dotted(Pink, White), Banded(Sky, Gold), Banded(Green, Violet, twice: true)];

    public static SceneObject Egg()
    {
        Mesh[] meshes = Meshes;
        return new SceneObject("easter-egg").Shadow(1.2f, 1.2f, 0.3f)
            .Child(new SceneObject("model").Add(new Sway(1.6f, degrees: V(0, 25, 8)))
                .Child(new SceneObject("egg").Mesh(meshes[0], out MeshView view)), out SceneObject model)
            .Child(LevelEffects.Celebration(), out ParticleEffect burst)
            .Add(new EggCollectable { model = model, eggTypes = meshes, eggModel = view, onCollectedParticles = burst });
    }

    static Mesh Dotted(Paint shell, Paint dots) => Mesh.Build(toy =>
    {
        toy.Ball(shell, default, Shape);
        foreach (Vector3 at in (Vector3[])[V(0, 0.6f, -0.72f), V(0.62f, 0.1f, -0.5f), V(-0.62f, -0.2f, -0.5f), V(0.2f, -0.7f, -0.62f),
                     V(-0.3f, 0.75f, 0.6f), V(0.7f, -0.3f, 0.45f)])
            toy.Ball(dots, at, 0.17f);
    }, sides: 16);

    static Mesh Banded(Paint shell, Paint band, bool twice = false) => Mesh.Build(toy =>
    {
        toy.Ball(shell, default, Shape);
        // The radius follows the shell's ellipse, so a band lies on the surface at its own height:
        // y = 0.35 gives sqrt(1 - 0.1225 / 1.5625) * 0.95 = 0.912.
        foreach (float y in twice ? (float[])[0.35f, -0.35f] : [0])
            toy.Ring(band, V(0, y, 0), Up, MathF.Sqrt(1 - y * y / (Shape.Y * Shape.Y)) * Shape.X, 0.11f);
    }, sides: 16);
}

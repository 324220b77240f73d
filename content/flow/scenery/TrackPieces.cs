using static Brassline.Content.Palette;
using static Brassline.Game.DontDestroyPooller;

namespace Brassline.Content;

/// <summary>What every environment's track is made of. Its meshes lie on the floor at y = 0 and run forward from z = 0.</summary>
public static class TrackPieces
{
    /// <summary>Half the width of the floor between the side bands.</summary>
    public const float HalfWidth = 7.5f;

    public const float Length = PlatformLength;

    const float KerbX = 10.35f, ArrowRepeat = SideBandLength / 3;

    // The floor ends a little past the end line, and lies a little low so that the block run's own floor covers it there.
    const float Setback = 3.75f, Sink = 0.08f;

    static Mesh Arrows => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        foreach (float x in (float[])[SideBandX, -SideBandX])
        {
            for (float z = 0; z < SideBandLength - 1; z += ArrowRepeat)
            {
                foreach (float tip in (float[])[-0.75f, 0.75f])
                    toy.Add(Amber, Shape.Flat(0, 0.6f, tip, 0, tip, 0.6f, 0, 1.2f), Pose(V(x, 0, z)));
            }
        }
    }));

    public static SceneObject Platform(Mesh floor, Mesh kerbs) => new SceneObject("platform")
        .Child(FacingForward("floor").At(0, FloorY - PlatformY - Sink, Setback).Mesh(floor, shading: Shading.Ground).Mesh(kerbs));

    public static SceneObject SideBand() => new SceneObject("side band").Child(FacingForward("arrows").At(SideBandX, -Sink / 4)
        .Mesh(Arrows, out MeshView arrows, shading: Shading.Ground)
        .Add(new SideBandManager { meshRenderer = arrows, Repeat = ArrowRepeat }));

    /// <summary>One long slab under the track and the block run, for debris to land on.</summary>
    public static SceneObject Ground() =>
        new SceneObject("ground").At(0, FloorY - 2, Environments.Reach / 2)
            .Add(new Solid(Volume.Box(2 * KerbX, 4, Environments.Reach + 60)));

    /// <summary>Adds the belts that the side bands' arrows run on to a platform's floor.</summary>
    public static void Belts(Toy floor)
    {
        foreach (float x in (float[])[SideBandX, -SideBandX])
        {
            floor.Patch(Panel, V(x, 0, Length / 2), 2.1f, Length);
            floor.Patch(Steel, V(x - 1.15f, 0, Length / 2), 0.2f, Length);
            floor.Patch(Steel, V(x + 1.15f, 0, Length / 2), 0.2f, Length);
        }
    }

    public static Mesh Kerbs(Paint rail, Paint post) => Mesh.Build(toy => toy.Details(() =>
    {
        foreach (float x in (float[])[-KerbX, KerbX])
        {
            toy.Box(rail, V(x, -0.3f, Length / 2), V(0.8f, 1.6f, Length - 1), 0.22f);
            toy.Box(post, V(x, -1, 0), V(1.1f, 4, 1.2f), 0.25f);
        }
    }));

    // The pooler turns its pieces about; this turns their contents back.
    static SceneObject FacingForward(string name) => new SceneObject(name).Turned(y: 180);
}

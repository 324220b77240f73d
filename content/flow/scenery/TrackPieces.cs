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
                    toy.Add(White, Shape.Flat(0, 0.6f, tip, 0, tip, 0.6f, 0, 1.2f), Pose(V(x, 0, z)));
            }
        }
    }));

    public static SceneObject Platform(Mesh floor, Mesh kerbs) => new SceneObject("platform")
        .Child(FacingForward("floor").At(0, FloorY - PlatformY - Sink, Setback).Mesh(floor, shading: Shading.Ground).Mesh(kerbs));

    public static SceneObject SideBand(Paint arrow) =>
        new SceneObject("side band").Child(FacingForward("arrows").At(SideBandX, -Sink / 4)
        .Mesh(Arrows, out MeshView arrows, arrow, shading: Shading.Ground)
        .Add(new SideBandManager { meshRenderer = arrows, Repeat = ArrowRepeat }));

    /// <summary>One long slab under the track and the block run, for debris to land on.</summary>
    public static SceneObject Ground() =>
        new SceneObject("ground").At(0, FloorY - 2, Environments.Reach / 2)
            .Add(new Solid(Volume.Box(2 * KerbX, 4, Environments.Reach + 60)));

    /// <summary>A piece's paving, between the belts that the side bands' arrows run on.</summary>
    public static Mesh Floor(Action<Toy> paving, Paint belt) => ToyShapes.Build(toy =>
    {
        paving(toy);
        toy.Mirrored(() =>
        {
            toy.Patch(belt, V(SideBandX, 0, Length / 2), 2.1f, Length);
            toy.Patch(belt.Lighter(0.6f), V(SideBandX - 1.15f, 0, Length / 2), 0.2f, Length);
            toy.Patch(belt.Lighter(0.6f), V(SideBandX + 1.15f, 0, Length / 2), 0.2f, Length);
        });
    });

    public static Mesh Rails(Action<Toy> rail) => ToyShapes.Build(toy => toy.Mirrored(() => toy.Put(rail, Right * KerbX)));

    /// <summary>The beam and post that most rails start from.</summary>
    public static void Kerb(Toy toy, Paint beam, Paint post)
    {
        toy.Box(beam, V(0, -0.3f, Length / 2), V(0.8f, 1.6f, Length - 1), 0.22f);
        toy.Box(post, V(0, -1, 0), V(1.1f, 4, 1.2f), 0.25f);
    }

    /// <summary>A low, plain edge for a rail to stand on.</summary>
    public static void Sill(Toy toy, Paint paint) => toy.Block(paint, V(0, -1.3f, Length / 2), 0.9f, 1.45f, Length);

    /// <summary>Builds a thing at even steps along a piece, telling each its number.</summary>
    public static void AtSteps(Toy toy, int count, Action<int> build) =>
        toy.Repeat(count, i => Pose(Forward * Length * i / count), build);

    /// <summary>Paves a piece with tiles that take the paints in turn.</summary>
    /// <param name="bond">The share of a tile by which every other row is shifted.</param>
    public static void Tiles(Toy toy, int across, int along, Paint[] paints, Paint? seam = null, float bond = 0)
    {
        (float width, float depth, float joint) = (2 * HalfWidth / across, Length / along, seam is null ? 0 : 0.14f);
        for (int row = 0; row < along; row++)
        {
            Lay(seam, -HalfWidth, HalfWidth, row * depth, joint);
            for (int column = 0; column <= across; column++)
            {
                float left = (column - row % 2 * bond) * width - HalfWidth, near = row * depth + joint;
                Lay(seam, left - joint / 2, left + joint / 2, near, depth - joint);
                Lay(paints[(row + column) % paints.Length], left + joint / 2, left + width - joint / 2, near, depth - joint);
            }
        }

        void Lay(Paint? paint, float left, float right, float near, float length)
        {
            (left, right) = (MathF.Max(left, -HalfWidth), MathF.Min(right, HalfWidth));
            if (paint is { } colour && right > left)
                toy.Patch(colour, V((left + right) / 2, 0, near + length / 2), right - left, length);
        }
    }

    // The pooler turns its pieces about; this turns their contents back.
    static SceneObject FacingForward(string name) => new SceneObject(name).Turned(y: 180);
}

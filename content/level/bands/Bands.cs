/*
 * Builds a belt as a trigger with a ground mesh, a row of scrolling arrows and a Band component.
 * One mesh serves both lengths, stretched along the track, while arrows are added in number
 * instead, so they keep their shape.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The belts in the floor: green ones run with the runner, red ones against it.</summary>
public static class Bands
{
    const float Width = 4.6f, Length = 12, ArrowLength = 3;

    static readonly Sprite Arrow = new(128, 96, """<path d="M64 14L116 54V84L64 44L12 84V54Z" fill="#fff"/>""");

    static Mesh Belt => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        // Border, belt and arrows lie at 0.01, 0.02 and 0.03, so that none flickers through
        // another.
        toy.Patch(White, Up * 0.01f, Width + 0.5f, Length);
        toy.Patch(0xCCCCD8, Up * 0.02f, Width, Length);
    }));

    /// <param name="isDouble">Twice as long.</param>
    public static SceneObject Band(bool isPositive, bool isDouble)
    {
        int belts = isDouble ? 2 : 1;
        // A single belt is 12 long and holds 4 arrows, centred at -4.5, -1.5, 1.5 and 4.5; a
        // double one holds 8.
        float length = belts * Length;
        Paint paint = isPositive ? Green : Coral;
        return new SceneObject("band").Trigger(Volume.Box(Width - 1, 2, length).Standing)
            .Child(new SceneObject("belt").Scaled(1, 1, belts).Mesh(Belt, paint.Lighter(0.15f), shading: Shading.Ground))
            .With(Enumerable.Range(0, (int)(length / ArrowLength))
                .Select(i => Arrows(paint, (i + 0.5f) * ArrowLength - length / 2, isPositive)))
            .Add(new Band());
    }

    static SceneObject Arrows(Paint paint, float z, bool forwards)
    {
        SceneObject arrow = WorldQuad.Decal(Arrow, Width - 0.6f, ArrowLength, paint.Lighter(0.8f)).At(0, 0.03f, z)
            .Turned(y: forwards ? 0 : 180);
        // One rate does for both directions, because the half turn reverses the scroll too.
        arrow.Get<WorldQuad>().ScrollRate = 2;
        return arrow;
    }
}

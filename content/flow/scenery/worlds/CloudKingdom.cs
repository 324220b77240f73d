/*
 * Builds a kingdom in the clouds: a rainbow skyline, marble paving and rail, and rows of castles,
 * clouds and balloons. The castles' row uses Cloud as its footing and CloudTop as its lift, so
 * those two must change together. Spectrum colours both the painted rainbow and the modelled one,
 * outermost band first. Castle is assembled from Turret, which also stands alone under a turning
 * Sunburst.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A marble bridge among castles that stand on clouds.</summary>
static class CloudKingdom
{
    /// <summary>
    /// A little under the middle dome's top of 1.6 + 2 = 3.6, so that what stands here sinks in
    /// slightly. Lift and footing share the prop's scale, so the fit holds at any size.
    /// </summary>
    const float CloudTop = 3.4f;

    static readonly Paint Blue = 0x5FA8F7, Marble = 0xFFF4F0;
    static readonly Paint[] Spectrum = [Coral, Amber, Green, Sky, Violet];

    public static Landscape Landscape => new("Cloud kingdom")
    {
        Air = Air([0x7C86F2, 0xC4BCFA, 0xFCE4F2], White,
            "M0 300A60 60 0 0 1 110 290A55 55 0 0 1 210 320A50 50 0 0 1 300 355H770"
            + "A55 55 0 0 1 870 320A60 60 0 0 1 980 290A60 60 0 0 1 1080 285",
            [.. Spectrum.Select((paint, i) =>
                Stroke($"M{250 + 14 * i} 400A{290 - 14 * i} {210 - 14 * i} 0 0 1 {830 - 14 * i} 400", 14,
                    paint.WithAlpha(0.45f)))])
            with
        { Shade = 0xC0B4F2, Rim = 0xFFF0FA, Shadow = 0x6A58B0, FogStart = 80 },
        Ground = Blue,
        Depth = 4.5f,
        Paving = toy => Tiles(toy, 4, 4, [0xF3EAFB, 0xDFD3F5], seam: 0xF0D9A8),
        Band = (0x9A8AE8, White),
        Rail = toy =>
        {
            Sill(toy, Marble);
            // Each block starts 0.7 past its step, just clear of the post's radius of 0.65 at the
            // piece's start.
            AtSteps(toy, 3, _ => toy.Block(Pink.Matte.Lighter(0.45f), Forward * 1.4f, 0.9f, 0.9f, 1.4f));
            toy.Stick(Marble, Up * -3, Up * 1.5f, 0.65f);
            toy.Spun(Gold, Up * 1.5f, 0.8f, 0, 0, 1.3f);
        },
        Rows =
        [
            new(1.4f, 21, [new(toy => Castle(toy, Pink)), new(Rainbow), new(toy => Castle(toy, LightPanel)),
                new Prop(toy => Turret(toy, Violet, 6)).With(Sunburst, Up * 9.8f, Motion.Turning(Up, 4))])
                { Footing = new(Cloud), Lift = CloudTop, Size = 1.1f },
            new(10, 24, [new(Cloud)]) { Size = 1.2f, Spread = 6 },
            new(0, 17, [Prop.Moving(Cloud, Motion.Bobbing(0.8f, 0, 5))]) { Size = 0.4f },
            SceneryRow.Markings(8, Blot(0xA5D0FD, 2.8f), Blot(0xCFE5FF, 1.8f)),
            SceneryRow.Aloft(8, 43, Prop.Moving(Balloon, Motion.Bobbing(1, 3, 6))),
        ],
    };

    static void Cloud(Toy toy)
    {
        toy.Dome(White, Up * 1.6f, 3.8f, 2);
        // The remainders by 3 and by 2 pair up differently for all six puffs, so no two are alike.
        toy.Around(6, i => toy.Dome(White, V(2.9f, 1.1f, 0), 1.6f + i % 3 * 0.2f, 2 + i % 2 * 0.4f, 8));
    }

    static void Turret(Toy toy, Paint roof, float height)
    {
        // The wall starts at −0.8 to stay buried where the cloud curves away.
        toy.Spun(Marble, default, 1.1f, -0.8f, 1, height - 0.8f, 1.3f, height - 0.5f, 1.3f, height);
        toy.Cone(roof, Up * height, 1.55f, 2.7f);
        // Just outside the wall, whose radius is about 1.02 at this height.
        toy.Pane(Panel, V(0, height - 1.7f, -1.05f), 0.5f, 0.9f);
    }

    static void Castle(Toy toy, Paint roof)
    {
        toy.Block(Marble, V(0, -0.5f, -0.6f), 3.6f, 3.2f, 2.2f);
        toy.Plate(Amber, V(0, 0, -1.7f), 0.2f, -0.6f, 0, 0.6f, 0, 0.6f, 1.4f, 0, 2, -0.6f, 1.4f);
        // Scaling by 0.75 brings the side turrets' walls to 3.15 high, below the rear one's 5.4.
        toy.Mirrored(() => toy.Put(_ => Turret(toy, roof, 4.2f), V(1.9f, 0, -1), 0.75f));
        toy.Put(_ => Turret(toy, roof, 5.4f), Forward * 0.8f);
        // The flag flies near the rear roof's tip at 5.4 + 2.7 = 8.1, so it must move with that
        // turret's height.
        toy.Plate(Gold, V(0, 7.9f, 0.8f), 0.1f, 0, 0, 1.4f, 0.5f, 0, 1);
    }

    static void Rainbow(Toy toy)
    {
        const int Steps = 8;
        for (int band = 0; band < Spectrum.Length; band++)
        {
            IEnumerable<Vector2> Arc(float radius) => Enumerable.Range(0, Steps + 1).Select(i => Polar(180f * i / Steps, radius));
            // The inner arc runs backwards to close the outline in one loop. A band is 0.42 wide,
            // the same as the step between bands, so they touch without overlapping.
            toy.Add(Spectrum[band], Shape.Extrude([.. Arc(3.5f - 0.42f * band), .. Arc(3.08f - 0.42f * band).Reverse()], 0.8f, 0),
                Matrix4x4.CreateScale(1, 1.4f, 1));
        }
    }

    /// <summary>
    /// Eight points put one straight down, at 9.8 − 1.4 = 8.4, inside the roof's tip at 8.7, so it
    /// stays attached while turning.
    /// </summary>
    static void Sunburst(Toy toy) => toy.Cog(Gold, default, 8, 1.4f, 0.8f, 0.3f, pointed: true);

    static void Balloon(Toy toy)
    {
        toy.Block(Wood, default, 0.9f, 0.7f, 0.9f);
        toy.Mirrored(() => toy.Stick(Paper, V(0.35f, 0.7f, 0), V(0.5f, 1.6f, 0), 0.06f));
        // Each section of the envelope starts at the height and radius where the last one ends:
        // 1.7 at y = 3, then 1.85 at 3.8.
        toy.Spun(Coral, Up * 1.5f, 0.5f, 0, 1.7f, 1.5f);
        toy.Spun(Paper, Up * 3, 1.7f, 0, 1.85f, 0.8f);
        toy.Dome(Coral, Up * 3.8f, 1.85f, 1.6f);
    }
}

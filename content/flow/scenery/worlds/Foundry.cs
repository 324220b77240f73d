/*
 * Builds the Foundry landscape, where many props are a fixed body plus a separately moving part.
 * Gears returns a finished Prop with two turning wheels, while the other private methods draw
 * shapes that Landscape wraps in props. A moving part is drawn around its own origin, which With
 * then places on the body, so that origin is the pivot. The offsets in Landscape repeat heights
 * fixed inside the builders: resizing a boiler, clock, press or chimney means changing both
 * places.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A steel deck through a clockwork works of cogs, boilers and chimneys.</summary>
static class Foundry
{
    /// <summary>
    /// The casts are needed because a bare number has no Gloss or Glow; the other fields convert to
    /// Paint by assignment.
    /// </summary>
    static readonly Paint Yard = 0x5C5878, Copper = ((Paint)0xE07B45).Gloss, Verdigris = 0x3FBFA8, Melt = ((Paint)0xFFC23A).Glow;

    public static Landscape Landscape => new("Foundry")
    {
        Air = Air([0x2F6275, 0x9C9A8A, 0xF2C288], 0x87636B,
            "M0 300H50V215H85V300L150 265V300L220 265V340H280V250H305V365"
            + "H730V320L790 285V320L850 285V320H890V205H925V300H975V235H1005V310H1080",
            Stroke("M470 300a75 75 0 1 0 150 0a75 75 0 1 0 -150 0M545 245V300L585 322", 11, Paper.WithAlpha(0.45f)),
                Clouds(0xE0CDB5))
            with
        { Shade = 0xB39CC2, Rim = 0xFFDCA0, Shadow = 0x33253F, Sunlight = 0xFFF6E3, FogStart = 79 },
        Ground = Yard,
        Paving = toy =>
        {
            Tiles(toy, 2, 2, [0xA9B5C9, 0x9EABC2], seam: 0x7A86A3);
            // Eight patches, each an eighth of Length and centred half a patch past its step, form
            // an unbroken edge stripe. Eight is even, so the two colours still alternate across
            // the join with the next section. Subtracting 0.35, half the width, puts the outer
            // edge exactly at HalfWidth.
            toy.Mirrored(() => AtSteps(toy, 8, i =>
                toy.Patch(i % 2 == 0 ? 0xF2C54B : 0x5B6385, V(HalfWidth - 0.35f, 0.02f, Length / 16), 0.7f, Length / 8)));
        },
        Band = (0x40405E, Brass),
        Rail = toy =>
        {
            Sill(toy, Iron);
            toy.Stick(Copper, Up * 0.55f, V(0, 0.55f, Length), 0.45f);
            AtSteps(toy, 2, _ => toy.Disc(Brass, Up * 0.55f, Forward, 0.68f, 0.6f, 0));
        },
        Rows =
        [
            new(0.6f, 12, [Gears(), new Prop(Boiler).Puffing(White, Up * 6.4f), Gears(),
                new Prop(ClockTower).With(Hand, V(0, 6.4f, -1.85f), Motion.Turning(-Forward, 5)),
                new Prop(Press).With(Ram, Up * 3.2f, Motion.Bobbing(0.9f, 0, 1.4f))])
                    { Footing = Shade(Yard, 3.4f), Size = 1.2f },
            new(8, 12, [new Prop(Works).Puffing(0xEBDCCB, V(1.5f, 8, 0.8f)), new(Boiler)]) { Size = 1.35f, Spread = 5 },
            new(0, 7, [new(Crucible), Prop.Moving(FloorCog, Motion.Turning(Up, 6))]) { Spread = 0.6f },
            SceneryRow.Markings(9, new Prop(Grate)),
        ],
    };

    /// <summary>
    /// The wheels mesh: their centres are about 3.55 apart, while one wheel's tip plus the other's
    /// root is 1.6 + 1.85 = 3.45, so teeth enter the gaps without touching bottom. They turn in
    /// opposite senses, with motion values 9 and 6 matching their tooth counts. The backing plate's
    /// front, at z 0.4, just clears the wheels' backs at 0.35.
    /// </summary>
    static Prop Gears() => new Prop(toy => toy.Plate(Iron, Forward * 0.7f, 0.6f, -2, 0, 2, 0, 1.3f, 6.6f, 0.4f, 6.6f))
        .With(toy => Gear(toy, Brass, 9, 2.4f), V(-0.4f, 3, 0), Motion.Turning(Forward, 9))
        .With(toy => Gear(toy, Verdigris, 6, 1.6f), V(0.9f, 6.3f, 0), Motion.Turning(-Forward, 6));

    /// <summary>
    /// Teeth are 0.55 deep whatever the size, so radius must stay above 0.55. Callers pass 1.5 to
    /// 2.4.
    /// </summary>
    static void Gear(Toy toy, Paint paint, int teeth, float radius)
    {
        toy.Cog(paint, default, teeth, radius, radius - 0.55f, 0.7f);
        toy.Spot(paint.Darker(0.3f), -Forward * 0.37f, radius * 0.52f);
        toy.Puff(Steel, -Forward * 0.35f, 0.42f);
    }

    /// <summary>
    /// Pitching by 90 degrees lays the upright gear flat, so its turning about Up in Landscape
    /// spins it in its own plane.
    /// </summary>
    static void FloorCog(Toy toy) => toy.Group(Pose(Up * 0.5f, pitch: 90), () => Gear(toy, Copper, 7, 1.5f));

    static void Boiler(Toy toy)
    {
        toy.Spun(Copper, default, 2, 0, 2, 4);
        toy.Dome(Copper, Up * 4, 2, 1.4f);
        foreach (float height in (float[])[0.3f, 3.7f]) toy.Drum(Brass, Up * height, 2.15f, 0.4f);
        // The funnel ends at 5.2 + 1.2 = 6.4, the height at which Landscape releases the steam.
        toy.Drum(Iron, Up * 5.2f, 0.5f, 1.2f, 7);
        toy.Disc(Paper, V(0, 2.3f, -1.9f), Forward, 0.85f, 0.5f, 0);
        // The needle's back is at z -2.175, just clear of the gauge face at -2.15.
        toy.Box(Coral, V(0.15f, 2.5f, -2.2f), V(0.15f, 0.8f, 0.05f), 0, -35);
    }

    static void ClockTower(Toy toy)
    {
        toy.Block(0xC2604F, default, 2.7f, 5, 2.7f);
        toy.Brick(Brass, Up * 4.7f, 3.4f, 3.4f, 3.4f);
        // The dial is centred on the head, which spans 4.7 to 8.1. Layers step outwards to avoid
        // overlap: dial at z -1.73, fixed hand at -1.79, and the turning hand attached at -1.85.
        toy.Spot(Paper.Glow, V(0, 6.4f, -1.73f), 1.35f);
        toy.Pane(Ink, V(0.35f, 6.4f, -1.79f), 0.9f, 0.22f);
        toy.Pane(Melt, V(0, 1.1f, -1.38f), 1.1f, 2.2f);
        toy.Faceted(Verdigris, Pose(Up * 8.1f, 45), 4, 0, 2.6f, 0, 0, 2);
    }

    /// <summary>
    /// The pane reaches from -0.15 to 1.15, so it pivots near its lower end and stays within the
    /// 1.35 dial.
    /// </summary>
    static void Hand(Toy toy) => toy.Pane(Ink, Up * 0.5f, 0.18f, 1.3f);

    static void Press(Toy toy)
    {
        toy.Brick(Iron, default, 4.4f, 1, 2.8f);
        toy.Block(Melt, Up, 1.7f, 0.4f, 1.4f);
        toy.Mirrored(() => toy.Stick(Steel, V(1.7f, 1, 0), V(1.7f, 5.6f, 0), 0.32f));
        toy.Brick(Verdigris, Up * 5.4f, 4.6f, 1.3f, 2.2f);
    }

    /// <summary>
    /// The origin hangs 3.2 up in the press, putting the head's underside at 2.3. Moved down by the
    /// 0.9 given to Bobbing, it just meets the top of the hot block at 1.4. The rod's top is then
    /// at 5.5, still inside the beam that starts at 5.4.
    /// </summary>
    static void Ram(Toy toy)
    {
        toy.Brick(Amber, Up * -0.9f, 2.4f, 1.3f, 2);
        toy.Stick(Steel, default, Up * 3.2f, 0.45f);
    }

    static void Works(Toy toy)
    {
        // The outline rises to a peak, drops straight down and rises again, giving a sawtooth
        // roof.
        toy.Plate(0xC2604F, default, 4, -2.6f, 0, 2.6f, 0, 2.6f, 3.2f, 0, 4.6f, 0, 3.2f, -2.6f, 4.6f);
        for (int i = -1; i <= 1; i++) toy.Pane(Melt, V(i * 1.5f, 1.8f, -2.03f), 0.9f, 1.4f);
        // The chimney starts at 3, below the roof surface, and its cap ends at 7.9, just under the
        // smoke offset of 8 in Landscape.
        toy.Spun(0xA84F47, V(1.5f, 3, 0.8f), 0.85f, 0, 0.6f, 4.6f);
        toy.Drum(Paper, V(1.5f, 7.4f, 0.8f), 0.75f, 0.5f, 8);
    }

    static void Crucible(Toy toy)
    {
        toy.Spun(Iron, default, 0.8f, 0, 1.25f, 1.7f, 1, 1.8f);
        // At height 1.78 the inward-sloping lip has a radius of 1.05, so the melt fills it edge to
        // edge.
        toy.Pool(Melt, Up * 1.78f, 1.05f);
    }

    static void Grate(Toy toy)
    {
        // Five bars 0.3 long at a spacing of 0.7 leave dark gaps of 0.4.
        for (int i = -2; i <= 2; i++) toy.Patch(Orange.Glow, V(0, 0.16f, i * 0.7f), 2.2f, 0.3f);
    }
}

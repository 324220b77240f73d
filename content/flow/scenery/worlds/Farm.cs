/*
 * Assembles the Farm landscape as one expression: sky, ground paint, paving, rails and rows of
 * roadside props. Every read of the Landscape property builds a new object. The private methods
 * are handed over as delegates rather than called here, and they keep no state, drawing only on
 * the Toy they are given. They build around a local origin on the ground, with fronts such as the
 * barn door towards negative z. Placement, size and motion belong to the rows, so a builder needs
 * no knowledge of where it stands.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A cart track through stubble fields at harvest time.</summary>
static class Farm
{
    static readonly Paint Stubble = 0xDDB544, Straw = 0xFFDC6B, BarnRed = 0xDB4545, Stem = 0x5FA83C;

    /// <summary>
    /// The with expression works on the result of Air, so its shade, rim, shadow, sunlight and fog
    /// values replace whatever Air set for them.
    /// </summary>
    public static Landscape Landscape => new("Farm")
    {
        Air = Air([0x58A7DB, 0xBFE0E3, 0xFFEDBD], 0xDD9150, "M0 290Q150 235 330 335Q480 300 620 350Q860 235 1080 305",
            Orb(690, 250, 40, 0xFFF3B0), Clouds(0xFFFAEB))
            with
        { Shade = 0xC2A3C9, Rim = 0xFFF0C2, Shadow = 0x6B3D4A, Sunlight = 0xFFF8E6, FogStart = 82 },
        Ground = Stubble,
        Paving = toy =>
        {
            Tiles(toy, 5, 1, [0xEBCBA4, 0xDFB98E]);
            // Seven flat flecks are scattered by formula, so the paving looks the same on every
            // build. x steps from -6.3 to 6.3, while the remainder keeps z between 0.6 and 10.6: i
            // = 3 gives 12.9 % 10 + 0.6 = 3.5. The height of 0.02 keeps them off the tile surface.
            toy.Repeat(7, i => Pose(V(i * 2.1f - 6.3f, 0.02f, i * 4.3f % 10 + 0.6f), i * 70), i =>
                toy.Add(i % 2 == 0 ? 0xE8A368 : 0xD0A87C, Shape.Flat(0, -0.4f, 0.22f, 0, 0, 0.4f, -0.22f, 0), Pose(default)));
        },
        Band = (0x8C5634, Straw),
        Rail = toy =>
        {
            Sill(toy, Stem);
            // The five points outline a pointed paling 0.6 wide, with shoulders at 1.5 and its tip
            // at 1.9.
            AtSteps(toy, 5, _ => toy.Plate(White, default, 0.3f, -0.3f, 0, 0.3f, 0, 0.3f, 1.5f, 0, 1.9f, -0.3f, 1.5f));
            // Centred at half of Length and a full Length long, the bar runs from 0 to Length and
            // so meets the bar of the next section.
            toy.Block(Paper, V(0, 0.8f, Length / 2), 0.2f, 0.35f, Length);
        },
        Rows =
        [
            new(1, 14, [new(Barn), new(Silo), new(Tractor), new(toy => Maple(toy, 0xF2702E)), new(Haystacks),
                Prop.Moving(toy => Maple(toy, 0xE04A3A), Motion.Swaying(2))]) { Footing = Shade(Stubble, 3.5f), Size = 1.2f },
            new(8, 10, [new(toy => Maple(toy, 0xFFA826)), new(toy => Maple(toy, 0xD9502E))]) { Size = 1.3f, Spread = 6 },
            new(0, 6, [new(Pumpkin), Prop.Moving(Sunflower, Motion.Swaying(7)), Prop.Moving(Sheep, Motion.Bobbing(0.08f, 3, 1))])
                { Spread = 0.7f },
            SceneryRow.Markings(10, new(toy => Furrows(toy, 0xB98A3C)), new(toy => Furrows(toy, 0xA5B844))),
            SceneryRow.Aloft(8, 16, Flurry(0xF2702E, 0.24f, V(0, -7, -4))),
        ],
    };

    static void Furrows(Toy toy, Paint paint)
    {
        // Strips sit at x -2.2, -1.1, 0, 1.1 and 2.2. At 0.55 wide they leave equal gaps of bare
        // ground between them.
        for (int i = -2; i <= 2; i++) toy.Patch(paint.Glow, V(i * 1.1f, 0.05f, 0), 0.55f, 7);
    }

    static void Maple(Toy toy, Paint leaves)
    {
        // The trunk ends at 3, inside the crown, whose underside is at 4.6 - 2.1 = 2.5, so no gap
        // shows.
        toy.Stick(Wood.Darker(0.2f), default, Up * 3, 0.45f);
        toy.Puff(leaves, Up * 4.6f, 2.1f);
        toy.Mirrored(() => toy.Puff(leaves.Mix(Gold, 0.25f), V(1.4f, 3.5f, -0.6f), 1.2f));
    }

    static void Barn(Toy toy)
    {
        // The outline is a gambrel gable, 4.4 deep. Its front is at z -2.2, which is why the door
        // and window below sit slightly further out, at -2.23 and beyond; level with the wall they
        // would flicker against it.
        toy.Plate(BarnRed, default, 4.4f, -2.4f, 0, 2.4f, 0, 2.4f, 3, 1.6f, 4.6f, 0, 5.4f, -1.6f, 4.6f, -2.4f, 3);
        toy.Pane(Paper, V(0, 1.3f, -2.23f), 2.7f, 2.6f);
        toy.Pane(BarnRed, V(0, 1.25f, -2.27f), 2.2f, 2.2f);
        toy.Spot(Paper, V(0, 3.8f, -2.23f), 0.55f);
        toy.Mirrored(() =>
        {
            // The roof slabs follow the gable outline. From (0, 5.4) to (1.6, 4.6) the slope is
            // about 27 degrees, and from there to (2.4, 3) about 63, so a change to the outline
            // needs new angles here.
            toy.Box(Iron, V(0.85f, 5.1f, 0), V(2.1f, 0.3f, 4.8f), 0, -27);
            toy.Box(Iron, V(2.15f, 3.75f, 0), V(2.2f, 0.3f, 4.8f), 0, -63);
            // A plank through x = 0 turned 45 degrees, together with its mirror image, makes the
            // cross on the door.
            toy.Box(Paper, V(0, 1.25f, -2.3f), V(3.1f, 0.22f, 0.06f), 0, 45);
        });
    }

    static void Silo(Toy toy)
    {
        // Four bands of 1.6 reach 6.4, the height at which the dome starts. A different band count
        // must move the dome too.
        for (int band = 0; band < 4; band++) toy.Spun(band % 2 == 0 ? Steel : Paper, Up * band * 1.6f, 1.8f, 0, 1.8f, 1.6f);
        toy.Dome(BarnRed, Up * 6.4f, 2, 1.7f);
    }

    static void Tractor(Toy toy)
    {
        toy.Brick(Teal, V(-0.7f, 0.9f, 0), 3.4f, 1.4f, 1.6f);
        toy.Block(Sky.Lighter(0.4f), V(1, 2, 0), 1.5f, 1.6f, 1.5f);
        toy.Brick(Teal, V(1, 3.5f, 0), 2, 0.45f, 2);
        toy.Stick(Iron, V(-1.6f, 2, 0), V(-1.6f, 3.5f, 0), 0.2f);
        foreach ((float x, float radius) in ((float, float)[])[(1.1f, 1.3f), (-1.6f, 0.8f)])
        {
            // Using the radius as the centre height rests both wheel sizes on the ground. One disc
            // 2.4 thick serves as a left and right pair, its near face at z -1.2, just behind the
            // hub spot.
            toy.Disc(Panel, V(x, radius, 0), Forward, radius, 2.4f, 0.15f);
            toy.Spot(Gold, V(x, radius, -1.23f), radius * 0.55f);
        }
    }

    static void Haystacks(Toy toy)
    {
        toy.Dome(Straw, Forward * 0.8f, 2.2f, 4);
        // The pole starts at 3.8, inside the dome that peaks at 4.
        toy.Stick(Wood, V(0, 3.8f, 0.8f), V(0, 5, 0.8f), 0.14f);
        toy.Disc(Straw.Darker(0.08f), V(1, 1, -1.8f), Forward, 1, 1.6f, 0.2f);
        toy.Spot(Amber, V(1, 1, -2.63f), 0.55f);
    }

    static void Pumpkin(Toy toy)
    {
        // Five overlapping balls, each pushed 0.5 from the centre, give the ribbed outline.
        toy.Around(5, _ => toy.Puff(Orange, V(0, 0.7f, 0.5f), 0.8f));
        toy.Stick(Stem, Up * 1.2f, V(0.2f, 2, 0), 0.18f);
    }

    static void Sunflower(Toy toy)
    {
        toy.Stick(Stem, default, Up * 3.4f, 0.15f);
        toy.Plate(Stem, Up * 1.3f, 0.1f, -1, 0.8f, 0, 0, 1, 0.8f, 0, 0.5f);
        // Petals and centre share one group so that they tilt together. The centre lies at z
        // -0.09, just in front of the petal face at -0.06.
        toy.Group(Pose(V(0, 3.5f, -0.2f), pitch: 20), () =>
        {
            toy.Cog(Gold, default, 9, 1.25f, 0.7f, 0.12f, pointed: true);
            toy.Spot(0x7A4326, V(0, 0, -0.09f), 0.6f);
        });
    }

    static void Sheep(Toy toy)
    {
        toy.Ball(White, Up * 1.2f, V(1.2f, 0.9f, 0.9f));
        toy.Puff(Iron, V(-0.8f, 1.5f, -0.7f), 0.5f);
        // The legs end at 0.8, inside a body whose underside is at 0.3.
        toy.Around(4, _ => toy.Stick(Iron, V(0.5f, 0, 0.4f), V(0.5f, 0.8f, 0.4f), 0.15f));
    }
}

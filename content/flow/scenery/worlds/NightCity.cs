/*
 * Puts together the Night city landscape of towers, a diner, a big wheel and passing cars. Tower
 * is the workhorse: lambdas in the rows call it with different walls, floor counts and neon, and
 * its windows follow from those arguments without any random source. StarSign and BigWheel are
 * moving parts attached to a tower and to Trestle, so their offsets in Landscape depend on those
 * bodies' heights. Glowing paints stand for light throughout.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A flyover through a city of lit windows and neon.</summary>
static class NightCity
{
    static readonly Paint Street = 0x252A5E, Lamplight = ((Paint)0xFFE27A).Glow;

    public static Landscape Landscape => new("Night city")
    {
        Air = Air([0x0E1240, 0x35247D, 0x8A3FA6], 0x2B2370,
            "M0 250H70V300H110V215H170V285H230V255H280V330H350V295H400V360H680V305H740V335H790V245"
            + "H820V200H830V245H860V300H920V225H990V280H1080",
            Stars(White), Orb(600, 245, 38, 0xFFF3C4))
            with
        { Shade = 0x9A94EB, Rim = 0xFF9EEA, Shadow = 0x0F1133, Sunlight = 0xF0F0FF, FogStart = 81 },
        Ground = Street,
        Depth = 3,
        Paving = toy =>
        {
            Tiles(toy, 1, 2, [0x4D5488, 0x4A5083]);
            toy.Mirrored(() =>
            {
                // The inner stripe covers 0.4 of Length and leaves 0.3 bare at both ends, so it
                // reads as dashes. The outer one below fills the whole Length and is continuous.
                toy.Patch(0x9BA3D1, V(2.5f, 0.02f, Length / 2), 0.25f, Length / 2.5f);
                toy.Patch(0xD9B95C, V(7, 0.02f, Length / 2), 0.2f, Length);
            });
        },
        Band = (Street, Energy),
        Rail = toy =>
        {
            Sill(toy, Iron);
            // Each tube starts 0.5 past its step and ends half a section on, leaving a gap of 0.5
            // between the pink and the other colour.
            AtSteps(toy, 2, i => toy.Stick(i == 0 ? Pink.Glow : Energy, V(0, 0.4f, 0.5f), V(0, 0.4f, Length / 2), 0.22f));
            toy.Stick(Steel, default, Up * 3.6f, 0.14f);
            toy.Puff(Lamplight, Up * 3.8f, 0.46f);
        },
        Rows =
        [
            new(0.6f, 14, [new(toy => Tower(toy, 0x5A62D6, 5, Energy)), new(toy => Tower(toy, 0xB052B8, 4, Lamplight)),
                new(Diner),
                new Prop(toy => Tower(toy, 0x2F8FB8, 3, Pink.Glow)).With(StarSign, Up * 8.4f, Motion.Turning(Up, 4)),
                new Prop(Trestle).With(BigWheel, V(0, 6.2f, -0.5f), Motion.Turning(Forward, 14))]) { Size = 1.15f, Turn = 14 },
            new(8, 14, [new(toy => Tower(toy, 0x4348AD, 5, Pink.Glow)), new(toy => Tower(toy, 0x6A43AD, 6, Energy))])
                { Size = 1.25f, Spread = 5, Turn = 0 },
            new(-0.6f, 12, [Prop.Moving(toy => Car(toy, Gold), Motion.Drifting(Forward * -16, 3)),
                Prop.Moving(toy => Car(toy, Coral), Motion.Drifting(Forward * -16, 4))]) { Spread = 0, Turn = 0, Loose = true },
            SceneryRow.Markings(7, Blot(0x353A80, 2.2f)),
        ],
    };

    /// <summary>
    /// Five floors give a height of 5 * 1.8 + 0.6 = 9.6. Zero floors would leave a bare block with
    /// no windows.
    /// </summary>
    static void Tower(Toy toy, Paint walls, int floors, Paint neon)
    {
        const float Storey = 1.8f, Width = 4.2f;
        float height = floors * Storey + 0.6f;
        toy.Block(walls, default, Width, height, Width);
        // The neon slab is wider than the walls, and the roof slab after it is narrower but
        // taller, so only a glowing rim stays visible.
        toy.Block(neon, Up * height, Width + 0.2f, 0.25f, Width + 0.2f);
        toy.Block(walls.Darker(0.25f), Up * height, Width - 0.5f, 0.4f, Width - 0.5f);
        toy.Block(walls, V(0.6f, height, 0.6f), 1.4f, 1.2f, 1.4f);
        // The three yaws, -90, 0 and 90, cover the front and both sides. The back gets no windows.
        toy.Repeat(3, wall => Pose(default, 90 * wall - 90), wall =>
        {
            for (int i = 0; i < floors * 3; i++)
            {
                // A fixed formula picks dark panes for four of the seven remainders. With five
                // floors and wall 0, i = 0 gives 5 and is lit, while i = 1 gives 10 % 7 = 3 and is
                // dark. Adding wall and floors varies the pattern between faces and towers.
                Paint glass = (i * 5 + wall + floors) % 7 < 4 ? walls.Darker(0.4f) : Lamplight;
                // The remainder of i picks the column, at x -1.2, 0 or 1.2. i / 3 is a
                // whole-number division giving the storey, so it must come before the
                // multiplication: i = 7 is the middle column of the third row, at 1.3 + 2 * 1.8 =
                // 4.9.
                toy.Pane(glass, V(i % 3 * 1.2f - 1.2f, 1.3f + i / 3 * Storey, -Width / 2 - 0.03f), 0.7f, 1);
            }
        });
    }

    static void StarSign(Toy toy) => toy.Cog(Gold.Glow, default, 5, 1.7f, 0.8f, 0.35f, pointed: true);

    static void Diner(Toy toy)
    {
        toy.Brick(Teal, default, 4.6f, 4, 4);
        // Slightly wider than the walls, this block shows as a lit strip on both sides; the pane
        // below covers the front.
        toy.Block(Lamplight, Up * 1.2f, 4.7f, 1.5f, 3);
        toy.Pane(Lamplight, V(0, 1.8f, -2.03f), 3.6f, 1.5f);
        // Five slats 0.9 wide at a spacing of 0.9 form an unbroken striped awning from -2.25 to
        // 2.25.
        toy.Repeat(5, i => Pose(V(0.9f * i - 1.8f, 3.1f, -2.4f), pitch: -25), i =>
            toy.Block(i % 2 == 0 ? Coral : White, default, 0.9f, 0.15f, 1.2f));
        toy.Ring(Pink.Glow, Up * 5.9f, Forward, 1.5f, 0.3f);
        // The zigzag is centred within the ring at the same height, so both must move together.
        toy.Plate(Energy, Up * 5.9f, 0.2f, 0.3f, 1.1f, -0.6f, -0.15f, 0, -0.15f, -0.3f, -1.1f, 0.6f, 0.2f, 0, 0.2f);
    }

    /// <summary>
    /// The mirrored legs meet at 6.2, the height of the wheel's hub in Landscape. The wheel sits
    /// 0.5 in front of them.
    /// </summary>
    static void Trestle(Toy toy) => toy.Mirrored(() => toy.Stick(Steel, Right * 2, Up * 6.2f, 0.26f));

    static void BigWheel(Toy toy)
    {
        toy.Ring(Energy, default, Forward, 3, 0.15f);
        toy.Spokes(8, i =>
        {
            toy.Stick(White.Glow, default, Up * 3, 0.08f);
            // Lamp paints use indices 2 to 9. With a reach of 3 + 0.55 from a hub at 6.2, the
            // lamps pass 2.65 above the ground.
            toy.Puff(LevelPaint(i + 2).Glow, Up * 3, 0.55f);
        });
    }

    /// <summary>
    /// Headlights are on the negative z end because Landscape drifts the cars along Forward * -16;
    /// reversing that drift would make them drive backwards.
    /// </summary>
    static void Car(Toy toy, Paint paint)
    {
        toy.Brick(paint, Up * 0.2f, 1.4f, 0.8f, 2.6f);
        toy.Block(Sky, V(0, 1, 0.2f), 1.1f, 0.5f, 1.2f);
        toy.Mirrored(() => toy.Pane(White.Glow, V(0.35f, 0.6f, -1.33f), 0.35f, 0.3f));
    }
}

/*
 * Describes the snowy scenery and models its trees, buildings and figures. Landscape builds a
 * fresh description on each read and hands over the builders as delegates, which add their parts
 * to whichever Toy they are given. Fir is the shared piece: it is listed alone and is also placed
 * twice by Firs. Figures and the igloo's entrance face -z, so noses, eyes and doorways have
 * negative z values. Snowfall comes from a flurry whose vector points down.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>An ice road past cabins, igloos and snowmen, with snow falling.</summary>
static class Snowfield
{
    static readonly Paint Snow = 0xF2F8FF, Needles = 0x1E9C86, Ice = 0x8FDCFA;

    public static Landscape Landscape => new("Snowfield")
    {
        Air = Air([0x4F7FE0, 0x9CC3F7, 0xE4EEFF], 0x8497DE,
            "M0 300L110 200L220 310L300 255L420 370H640L760 270L820 310L940 185L1080 310",
            Orb(330, 235, 36, 0xFFFBE0),
            Stroke("M62 240L110 196L160 246M890 233L940 181L996 232M725 295L760 266L792 287", 16, White))
            with
        { Shade = 0xA3B4F2, Rim = White, Sunlight = 0xF5FAFF, FogStart = 79 },
        Ground = Snow,
        Paving = toy =>
        {
            Tiles(toy, 3, 2, [0xB5E6FA, 0xA6DDF7], seam: 0xE2F7FF, bond: 0.5f);
            // Three streaks lie at x = -5, -0.4 and 4.2, with z at 2.6, 8.2 and 2.6. The lift of
            // 0.02 keeps them out of the plane y = 0.
            toy.Repeat(3, i => Pose(V(4.6f * i - 5, 0.02f, 2.6f + i % 2 * 5.6f), 35), _ =>
                toy.Patch(0xD5F3FF, default, 0.3f, 2.4f));
        },
        Band = (0x4F8FDB, White),
        Rail = toy =>
        {
            Kerb(toy, Coral, Wood);
            // The snow is 3 shorter than the rail piece and centred on it, leaving 1.5 bare at
            // either end. The dome below goes at the start, inside that gap.
            toy.Box(White, V(0, 0.55f, Length / 2), V(0.6f, 0.4f, Length - 3), 0.2f);
            toy.Dome(White, Up * 0.9f, 0.8f, 0.6f, 7);
        },
        Rows =
        [
            new(1.2f, 15, [new Prop(Cabin).Puffing(White, V(1.2f, 5.8f, 0.8f), 0.6f), new(Igloo), new(Snowman), new(Firs),
                new(Iceberg)]) { Footing = Shade(0xE2ECFF, 3.8f), Size = 1.2f },
            new(8, 11, [new(Firs), new(Fir)]) { Size = 1.5f, Spread = 6 },
            new(0, 9, [new(Fir), Prop.Moving(Penguin, Motion.Swaying(9, 1)), new(Fir)]) { Size = 0.7f, Spread = 0.6f },
            SceneryRow.Markings(13, Blot(0xD9E8FD, 2.6f), Blot(0xBDEAFD, 2)),
            SceneryRow.Aloft(11, 9, Flurry(White, 0.2f, V(0, -9, -2))),
        ],
    };

    static void Fir(Toy toy)
    {
        toy.Stick(Wood, default, Up * 1.4f, 0.4f);
        for (int tier = 0; tier < 3; tier++)
        {
            // Radii run 2.1, 1.6, 1.1 and the needle skirts start at heights 1, 2.5 and 4. Each
            // snow cone starts 0.1 below the top of its skirt and rises 1.4, so its point is
            // hidden inside the next skirt; only the last one shows, ending at 6.3.
            float radius = 2.1f - 0.5f * tier;
            toy.Spun(Needles, Up * (1 + 1.5f * tier), radius, 0, radius * 0.6f, 1);
            toy.Spun(White, Up * (1.9f + 1.5f * tier), radius * 0.7f, 0, 0, 1.4f);
        }
    }

    static void Firs(Toy toy)
    {
        toy.Put(Fir, V(0.6f, 0, 0.8f), 1.1f);
        toy.Put(Fir, V(-1.1f, 0, -1.3f), 0.7f);
    }

    static void Cabin(Toy toy)
    {
        Cottages.Shell(toy, Wood, White, Coral, Gold.Glow);
        // The smoke in Landscape is placed at the same x = 1.2 and z = 0.8 as this chimney, so the
        // two must be moved together.
        toy.Block(Coral, V(1.2f, 4, 0.8f), 0.8f, 1.7f, 0.8f);
        toy.Spot(Gold.Glow, V(0, 3.1f, -2.05f), 0.55f);
    }

    static void Igloo(Toy toy)
    {
        toy.Dome(0xCDEBFF, default, 3, 3.2f, 12);
        // The band follows the dome's curve: at height 1.5 a half ellipse 3 wide and 3.2 high has
        // radius 2.65, and the band has 2.68, just enough to show.
        toy.Spun(Ice, Up * 1.5f, 2.68f, 0, 2.58f, 0.2f);
        toy.Rod(White, V(0, 0.4f, -1), V(0, 0.4f, -3.3f), 1.35f, 0.2f);
        // The dark opening is at z = -3.34, 0.04 beyond the tunnel's end at -3.3, so the end face
        // doesn't cover it.
        toy.Spot(Panel, V(0, 0.4f, -3.34f), 0.9f);
        toy.Stick(Wood, Up * 3, Up * 5.2f, 0.1f);
        toy.Plate(Coral, Up * 4.2f, 0.1f, 0, 0, 1.5f, 0.5f, 0, 1);
    }

    static void Snowman(Toy toy)
    {
        toy.Puff(White, Up * 1.5f, 1.9f);
        toy.Puff(White, Up * 4.1f, 1.35f);
        toy.Drum(Coral, Up * 2.85f, 1.35f, 0.5f);
        toy.Drum(Panel, Up * 5.1f, 1.3f, 0.2f);
        toy.Drum(Panel, Up * 5.2f, 0.85f, 1.2f);
        toy.Lathe(Orange, V(0, 4.1f, -1.2f), -Forward, 0, 0.24f, 0, 0, 1.2f);
        toy.Mirrored(() =>
        {
            toy.Puff(Ink, V(0.45f, 4.5f, -1.15f), 0.17f);
            toy.Stick(Wood, V(1.4f, 2.4f, 0), V(2.8f, 3.7f, 0), 0.14f);
        });
    }

    /// <summary>
    /// The middle block is set back by 1, upright and scaled 1.5; the outer two are scaled 0.9 and
    /// roll 10 and -10 degrees. Their outline starts at -0.3, below ground, so tilting doesn't
    /// expose the bottom edge.
    /// </summary>
    static void Iceberg(Toy toy) => toy.Repeat(3, i => Pose(V(i * 1.4f - 1.4f, 0, i % 2), roll: 10 - 10 * i), i =>
        toy.Faceted(Ice.Lighter(0.15f * i).Gloss, Pose(default, scale: i == 1 ? 1.5f : 0.9f),
            5, 0.1f, 1.1f, -0.3f, 1, 3, 0, 4.5f));

    static void Penguin(Toy toy)
    {
        toy.Ball(Panel, Up * 1.7f, V(1.2f, 1.8f, 1.1f));
        // The belly reaches z = -1.25 while the dark body stops at -1.1, so white breaks through
        // at the front only.
        toy.Ball(White, V(0, 1.4f, -0.45f), V(0.85f, 1.25f, 0.8f));
        toy.Lathe(Amber, V(0, 2.7f, -0.8f), -Forward, 0, 0.24f, 0, 0, 0.8f);
        toy.Mirrored(() => toy.Plate(Panel, V(1, 2.2f, 0), 0.4f, 0, 0, 0.8f, -1.2f, 0, -0.9f));
    }
}

/*
 * Describes the twilight wood and models its toadstools, lamps and creatures. Landscape makes a
 * new description on each read and passes the builders on as delegates. Cap is the common part:
 * Spotted and Home each raise a stem or wall first and then set a cap over its upper end. Rows
 * reuse Spotted with different paints and sizes, and the fireflies come from a flurry that drifts
 * upwards.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A twilit wood of giant toadstools and fireflies.</summary>
static class Toadstools
{
    static readonly Paint Turf = 0x2B7F86, Flesh = 0xFFEFD6, Firefly = 0xF4FF8A;

    public static Landscape Landscape => new("Toadstools")
    {
        Air = Air([0x2A2270, 0x6349B8, 0xA98BE0], 0x4B3BA0,
            "M0 330H90V275H30Q110 165 200 275H135V345H270V315H235Q285 250 340 315H300V370H760V320"
            + "H720Q775 245 835 320H790V345H920V265H850"
            + "Q945 150 1045 265H970V330H1080", Stars(Firefly), Orb(590, 255, 42, 0xF0E6FF))
            with
        { Shade = 0xA493EB, Rim = 0xB8FFEE, Shadow = 0x30246B, Sunlight = 0xF7F2FF, FogStart = 79 },
        Ground = Turf,
        Paving = toy =>
        {
            Tiles(toy, 1, 1, [0xB79CCB]);
            // Twelve stones form three rows of four: i % 4 is the column and i / 4, a whole-number
            // division, the row. The middle row shifts by 1. Stone 5 is at x = 3.4 - 5.6 + 1 =
            // -1.2, z = Length / 2, and has size 1.3 + 2 * 0.16 = 1.62.
            toy.Repeat(12, i => Pose(V(i % 4 * 3.4f - 5.6f + i / 4 % 2, 0.02f, (i / 4 + 0.5f) * Length / 3)), i =>
                toy.Pool(i % 3 == 0 ? 0xCDB8DC : 0xC5ADD6, default, 1.3f + i * 7 % 3 * 0.16f));
        },
        Band = (0x4E3A8F, Firefly),
        Rail = toy =>
        {
            Sill(toy, Turf.Lighter(0.1f));
            toy.Stick(Wood.Darker(0.15f), Up * 0.3f, V(0, 0.3f, Length), 0.48f);
            toy.Stick(Flesh, default, Up * 1.4f, 0.28f);
            toy.Dome(Energy, Up * 1.3f, 0.7f, 0.55f, 8);
        },
        Rows =
        [
            new(0.6f, 13, [new(toy => Spotted(toy, Coral)), new(Home), Prop.Moving(Bells, Motion.Swaying(3)), new(Snail),
                new(toy => Spotted(toy, Violet))]) { Footing = Shade(Turf, 3.4f), Size = 1.2f },
            new(8, 12, [new(toy => Spotted(toy, Pink)), new(Bells), new(toy => Spotted(toy, Sky))]) { Size = 1.5f, Spread = 5 },
            new(0, 6, [new(Tuft), new(Bells), new(toy => Spotted(toy, Amber))]) { Size = 0.42f, Spread = 1 },
            SceneryRow.Markings(9, Blot(0x3A9C92, 2.4f), Blot(0x2A6A85, 2)),
            SceneryRow.Aloft(3, 9, Flurry(Firefly, 0.17f, V(0, 4, 3))),
        ],
    };

    static void Spotted(Toy toy, Paint cap)
    {
        // The stem rises to 4.2 but the cap sits at 4, so the joint is hidden inside the dome.
        toy.Spun(Flesh, default, 1.1f, 0, 0.7f, 2, 0.75f, 4.2f);
        Cap(toy, cap, 4, 2.8f);
    }

    /// <summary>
    /// The cap is modelled with radius 1 and height 0.75, then scaled by radius, so the spots grow
    /// with it. A radius of 2.8 gives a cap 2.1 high.
    /// </summary>
    static void Cap(Toy toy, Paint paint, float height, float radius) => toy.Put(_ =>
    {
        toy.Dome(paint, default, 1, 0.75f, 12);
        toy.Around(7, i =>
        {
            // Spots alternate between 18 and 47 degrees up the dome. The factor 0.985 sinks them
            // slightly, as the dome's flat facets lie inside the true curve.
            Vector2 on = Polar(i % 2 == 0 ? 18 : 47, 0.985f);
            // The position has y multiplied by 0.75 and the direction has x multiplied by 0.75.
            // That is the normal of the flattened dome, so the spots lie flush instead of tilting.
            toy.Add(White.Glow, Shape.Lathe([new(0.17f, 0), new(0, 0.03f)], 7),
                Along(V(on.X, on.Y * 0.75f, 0), V(on.X * 0.75f, on.Y, 0)));
        });
    }, Up * height, radius);

    static void Home(Toy toy)
    {
        toy.Spun(Flesh, default, 1.9f, 0, 2.1f, 1.4f, 1.6f, 3.8f);
        Cap(toy, Orange, 3.7f, 3);
        toy.Brick(Wood, V(-0.4f, 0, -1.9f), 1.2f, 1.9f, 0.5f);
        toy.Puff(Gold.Glow, V(0.9f, 2.1f, -1.45f), 0.5f);
        // The cap's surface is at about 5.7 here, so a chimney starting at 5 has its foot buried
        // and still emerges at the top.
        toy.Drum(Iron, V(1.3f, 5, 0), 0.35f, 1.7f, 6);
    }

    static void Bells(Toy toy) => toy.Around(3, i =>
    {
        // Stems end at heights 5.6, 4.1 and 2.6. Each bell starts 0.3 lower, so the stem's tip is
        // inside it.
        Vector3 top = V(1.2f, 5.6f - 1.5f * i, 0);
        toy.Stick(Flesh, Right * 0.4f, top, 0.28f);
        toy.Spun((i == 1 ? Teal : Energy).Glow, top - Up * 0.3f, 1.3f, 0, 0.85f, 1.2f, 0, 1.8f);
    });

    static void Snail(Toy toy)
    {
        toy.Ball(0xC9F07A, Up * 0.5f, V(2.6f, 0.7f, 0.9f));
        toy.Stalk(0xC9F07A, 0.6f, -1.8f, 0.6f, -2.1f, 2.1f);
        toy.Repeat(2, i => Pose(V(-2.1f, 2.4f, -0.2f), roll: 25 - 45 * i), _ => toy.Stalk(White, 0.16f, 0, 0, 0, 1));
        // The radii shrink, 1.7, 1.15, 0.6, while the thickness grows, 1.4, 1.8, 2.2. Each smaller
        // disc thus sticks out beyond the larger one, which reads as a coiled shell.
        for (int coil = 0; coil < 3; coil++)
            toy.Disc(coil == 1 ? Gold : Pink, V(0.4f, 2.3f, 0), Forward, 1.7f - 0.55f * coil, 1.4f + 0.4f * coil, 0.25f);
    }

    static void Tuft(Toy toy) =>
        toy.Around(5, i => toy.Faceted(Teal.Matte, Pose(Right * 0.6f, roll: -10 - 4 * i), 3, 0, 0.6f, 0, 0, 5));
}

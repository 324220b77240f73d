/*
 * Describes the lava scenery and models its rocks, bones and crystals. Landscape builds a new
 * description on each read, with the builders as delegates that draw into a given Toy. The ground
 * itself is lava, so props in the first row stand on a slab made by Crust, raised to its top by
 * Ledge. Flame, an already glowing paint, ties together cracks, craters and the upward flurry of
 * sparks.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A basalt causeway over a lake of lava.</summary>
static class Volcano
{
    /// <summary>
    /// Height of the slab's top. Crust uses it for the shape and the first row for its Lift, so
    /// sharing it keeps props from floating or sinking.
    /// </summary>
    const float Ledge = 1.6f;

    static readonly Paint Lava = 0xFF6A26, Basalt = 0x745A85, Bone = 0xFFEBD0, Flame = ((Paint)0xFFD23E).Glow;

    public static Landscape Landscape => new("Volcano")
    {
        Air = Air([0x2B1538, 0x8A2445, 0xE8553A], 0x4D1F45,
            "M0 280L80 250L190 335L270 300L380 365H520L690 228L720 238L765 224L900 335L990 270L1080 305",
            Orb(728, 228, 38, 0xFFB03A), Clouds(0x6E2A4C), Stars(0xFF9A4A))
            with
        { Shade = 0xD694AE, Rim = 0xFFB070, Shadow = 0x241028, Sunlight = 0xFFF2E6, FogStart = 80 },
        Ground = Lava,
        Depth = 3,
        Paving = toy => Tiles(toy, 4, 4, [0x6A5A7D, 0x605173, 0x655578], seam: 0x453657, bond: 0.5f),
        Band = (0x33223F, Lava),
        Rail = toy =>
        {
            Kerb(toy, Basalt.Darker(0.2f), Basalt);
            // The glowing strip is 2 shorter than the piece, which leaves 1 free at each end; the
            // flame that follows stands at the start.
            toy.Patch(Flame, V(0, 0.52f, Length / 2), 0.22f, Length - 2);
            toy.Faceted(Flame, Pose(Up), 5, 0, 0.25f, 0, 0.45f, 0.4f, 0, 1.3f);
        },
        Rows =
        [
            new(1, 18, [new Prop(Crater).Puffing(0x7D6680, Up * 6, 1.1f), new(Pillars), new(Ribs), new(Shards), new(Nest)])
                { Footing = new(Crust), Lift = Ledge, Size = 1.1f },
            new(10, 21, [new(Crater), new(Pillars)]) { Size = 1.6f, Spread = 4 },
            new(0, 7, [new(toy => toy.Rock(Basalt, default, 1.2f)),
                Prop.Moving(toy => toy.Dome(Flame, default, 0.9f, 0.9f, 8), Motion.Drifting(Up * 0.1f, 2))]),
            SceneryRow.Markings(5, Blot(0xFF9A2E, 2.2f), Ripples(Flame), Blot(0xE0431F, 1.6f)),
            SceneryRow.Aloft(2, 13, Flurry(Flame, 0.16f, Up * 9)),
        ],
    };

    static void Crust(Toy toy)
    {
        // The pool's radius of 4.7 exceeds the slab's 4.2, leaving a glowing rim. The slab starts
        // at -0.2 so that no gap shows beneath, and its last pair, radius 0 at Ledge, closes the
        // top flat.
        toy.Pool(Flame, Up * 0.14f, 4.7f);
        toy.Faceted(Basalt.Darker(0.1f), Pose(default), 8, 0.15f, 4.2f, -0.2f, 3.7f, Ledge, 0, Ledge);
    }

    static void Crater(Toy toy)
    {
        toy.Faceted(Basalt, Pose(default), 8, 0.12f, 3.7f, -0.2f, 2.3f, 2.6f, 1.5f, 5.2f);
        // The cone ends open at height 5.2 with radius 1.5. This dome, of radius 1.45, starts just
        // below and bulges to 5.6 to fill the mouth.
        toy.Dome(Flame, Up * 5, 1.45f, 0.6f, 8);
        toy.Around(5, i => toy.Stalk(Lava.Glow, 0.3f, 1.3f, 5.1f, 2.1f - i % 2 * 0.35f, 2.7f + i % 2));
    }

    static void Pillars(Toy toy) => toy.Around(5, i =>
    {
        // i * 3 % 5 runs 0, 3, 1, 4, 2, so all five heights differ and neighbours aren't in order:
        // 2, 5.3, 3.1, 6.4 and 4.2.
        float height = 2 + i * 3 % 5 * 1.1f;
        toy.Faceted(Basalt.Lighter(i * 0.05f), Pose(Right * 1.6f), 6, 0, 1.15f, -0.2f, 1.15f, height, 0, height);
    });

    static void Ribs(Toy toy)
    {
        // Three pairs of ribs stand at z = -1.5, 0 and 1.5 and grow from scale 0.8 to 1.08.
        // Mirroring happens inside each pose, so both halves of a pair share its size.
        toy.Repeat(3, i => Pose(Forward * (1.5f * i - 1.5f), scale: 0.8f + 0.14f * i), _ =>
            toy.Mirrored(() =>
                toy.Plate(Bone, default, 0.5f, 1.8f, 0, 2.3f, 0, 2.6f, 2.4f, 1.8f, 4.2f, 0.5f, 5, 1.4f, 3.8f, 1.9f, 2.3f)));
        toy.Stick(Bone, V(0, 0.3f, -2.4f), V(0, 0.3f, 2.4f), 0.4f);
    }

    /// <summary>
    /// The scale falls from 1.5 to 0.84 while the lean grows from 6 to 30 degrees, so the tallest
    /// shard is the most upright.
    /// </summary>
    static void Shards(Toy toy) => toy.Around(4, i => toy.Faceted(i % 2 == 0 ? Violet : Pink,
        Pose(Right * 0.7f, roll: -6 - 8 * i, scale: 1.5f - 0.22f * i), 5, 0, 0.5f, -0.3f, 0.8f, 2.8f, 0, 4.2f));

    static void Nest(Toy toy)
    {
        toy.Around(7, _ => toy.Rock(Basalt.Lighter(0.15f), V(2.1f, 0.3f, 0), 0.9f));
        toy.Ball(Teal, Up * 2.2f, V(1.6f, 2.2f, 1.6f));
        // The spots are mostly inside the egg: 1.22 + 0.42 = 1.64, against an egg radius of 1.6 at
        // that height.
        toy.Around(5, i => toy.Puff(Bone, V(1.22f, 2.2f + i % 2 * 0.8f, 0), 0.42f));
    }
}

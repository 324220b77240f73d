/*
 * Builds the desert at dusk: sky, riveted paving, kerb rail and three rows of props. Landscape
 * passes the drawing methods on as delegates, and each models its shape around its own origin.
 * Mesa and Hoodoo only choose radii, leaving the slabs and their colours to Stratum.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>Riveted plates through a desert of mesas, cacti and crystals, at dusk.</summary>
static class Canyon
{
    static readonly Paint Sand = 0xF79A62, Spines = 0x25BE8F;
    /// <summary>
    /// One colour per layer from the ground up. The tallest mesa uses all six, so a seventh layer
    /// would run past the end.
    /// </summary>
    static readonly Paint[] Strata = [0xDB6258, 0xF58F5F, 0xE57058, 0xFFB27A, 0xEE7A55, 0xFFC08A];

    /// <summary>
    /// SceneryRow.LayOut lets rows claim ground in the order listed and skips a prop that would
    /// overlap an earlier one, so the mesas come before the cacti. Its dice start from the number
    /// of kinds, here 5 + 2 + 5 = 12, so adding a kind redeals the whole place.
    /// </summary>
    public static Landscape Landscape => new("Canyon")
    {
        Air = Air([0x5B3FB5, 0xD96BB0, 0xFF9E8A, 0xFFC48F], 0xC4609E,
            "M0 290H70L90 250H190L215 330H290L310 375H760L785 315H850L870 240H985L1005 300H1080", Clouds(0xFFC2B8))
            with
        { Shade = 0xBFA0E6, Rim = 0xFFD9B8, Sunlight = 0xFFF8F0, FogStart = 83 },
        Ground = Sand,
        Paving = Plates,
        Rail = toy => Kerb(toy, Amber, Panel),
        Rows =
        [
            new(2.6f, 13, [new(toy => Mesa(toy, 3)), new(toy => Mesa(toy, 5)), new(toy => Mesa(toy, 4)), new(Hoodoo),
                new Prop(Derrick).With(Vanes, V(0, 8.4f, -0.8f), Motion.Turning(Forward, 3))])
                { Footing = Shade(Sand, 5.6f), Size = 1.08f },
            new(11, 17, [new(toy => Mesa(toy, 6)), new(toy => Mesa(toy, 4))]) { Size = 1.2f, Spread = 4 },
            new(0, 8, [new(Cactus), new(Crystals), new(Cactus), new(Crystals), new(Boulders)])
                { Footing = Shade(Sand, 1.5f), Spread = 0.5f },
        ],
    };

    static void Plates(Toy toy)
    {
        Tiles(toy, 3, 2, [0x675DD0, 0x594FBD], seam: 0x463C9F);
        // The plates are 5 wide, so lanes 0 to 2 centre on x = −5, 0 and 5. The 0.02 lifts the
        // rivets out of the plates' plane.
        AtSteps(toy, 2, _ => toy.Repeat(3, lane => Pose(V(5 * lane - 5, 0.02f, Length / 4)), _ => toy.Mirrored(() =>
        {
            toy.Patch(0x7F76E2, V(2, 0, 2.2f), 0.24f, 0.3f);
            toy.Patch(0x7F76E2, V(2, 0, -2.1f), 0.24f, 0.3f);
        })));
    }

    static void Mesa(Toy toy, int layers)
    {
        for (int layer = 0; layer < layers; layer++) Stratum(toy, layer, 4.1f - 0.42f * layer);
    }

    static void Hoodoo(Toy toy)
    {
        float[] radii = [3, 2.1f, 1.3f, 1.2f, 2.9f];
        for (int layer = 0; layer < radii.Length; layer++) Stratum(toy, layer, radii[layer]);
    }

    /// <summary>
    /// Slabs rise by 1.95 but span −0.3 to 2, so each sinks 0.35 into the one below and leaves no
    /// gap.
    /// </summary>
    static void Stratum(Toy toy, int layer, float radius) => toy.Faceted(Strata[layer], Pose(Up * layer * 1.95f, layer * 17), 7,
        0.14f, radius - 0.2f, -0.3f, radius, 1.5f, radius - 0.45f, 2, 0, 2);

    static void Derrick(Toy toy)
    {
        toy.Around(4, _ =>
        {
            toy.Stick(Wood, V(1.5f, 0, 1.5f), V(0.2f, 8.6f, 0.2f), 0.24f);
            // Runs from one leg to the next: at height 4.8 the legs stand about 0.77 from the axis
            // on x and z.
            toy.Stick(PaleWood, V(1.3f, 1.5f, 1.3f), V(-0.8f, 4.8f, 0.8f), 0.16f);
        });
        toy.Block(PaleWood, Up * 4.8f, 2.4f, 0.3f, 2.4f);
    }

    /// <summary>
    /// Modelled around the hub, because the pivot given in Landscape carries it up to the derrick's
    /// head.
    /// </summary>
    static void Vanes(Toy toy)
    {
        toy.Spokes(8, i => toy.Plate(i % 2 == 0 ? Paper : Teal, default, 0.1f, 0, 0, 0.7f, 2.4f, -0.7f, 2.4f));
        toy.Puff(Coral, default, 0.45f);
    }

    static void Cactus(Toy toy)
    {
        toy.Stalk(Spines, 0.62f, 0, 0, 0, 3.8f);
        // Arms start on the trunk's axis, which hides their open ends.
        toy.Stalk(Spines, 0.38f, 0, 1.5f, -1.15f, 1.6f, -1.15f, 2.8f);
        toy.Stalk(Spines, 0.38f, 0, 2.1f, 1.15f, 2.2f, 1.15f, 3.4f);
        toy.Puff(Pink, Up * 4.5f, 0.32f);
    }

    static void Crystals(Toy toy)
    {
        foreach ((float roll, float scale) in ((float, float)[])[(4, 1.1f), (32, 0.65f), (-34, 0.72f)])
        {
            // The lean also moves the foot: a roll of 32 puts it at x −0.36, z −0.27, so the three
            // crystals fan out from one clump.
            toy.Faceted(((Paint)0x62E3FF).Gloss, Pose(V(-roll / 90, 0, -MathF.Abs(roll) / 120), roll: roll, scale: scale), 5, 0,
                0.4f, -0.3f, 0.65f, 2.2f, 0, 3.2f);
        }
    }

    static void Boulders(Toy toy)
    {
        toy.Rock(Strata[0], Up * 0.4f, 1);
        toy.Rock(Strata[3], V(0.6f, 0.2f, -1), 0.55f);
    }
}

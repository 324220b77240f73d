/*
 * Describes the confectionery scenery and models its cakes, sweets and lollipops. Landscape
 * creates a new description on each read, with the builders stored as delegates that draw into a
 * given Toy. Sprinkles and Doughnut both pick colours by index from the shared Flavours array, so
 * its order and length matter to them. The lollipop is split in two, a still stick and a Swirl
 * attached on top, so that only the Swirl turns.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A wafer road over strawberry icing, between cakes and lollipops.</summary>
static class Sweetland
{
    static readonly Paint Icing = 0xFFA9D4, Chocolate = 0x8A4B32, Mint = 0x7DF0CB, Biscuit = 0xE8A55C;
    /// <summary>
    /// This must stay below the line that sets Mint, because static fields are initialised in
    /// textual order. Sprinkles reads indices 0 to 4, so there must be at least five entries.
    /// </summary>
    static readonly Paint[] Flavours = [Sky, Gold, Mint, White, Violet];

    public static Landscape Landscape => new("Sweetland")
    {
        Air = Air([0x52D3DE, 0xB4F0E8, 0xFFE3EF], 0xF48CC6,
            "M0 300A75 75 0 0 1 150 290A65 65 0 0 1 275 340Q540 410 790 340A62 62 0 0 1 910 295A88 88 0 0 1 1080 280",
            Clouds(0xFFD0EA)) with
        { Shade = 0xD3A5E0, Rim = 0xFFEAF5, Shadow = 0x7A3A6E, Sunlight = 0xFFFAFA, FogStart = 81 },
        Ground = Icing,
        Paving = toy => Tiles(toy, 6, 4, [0xFFE2A8, 0xFCDA9B], seam: 0xE9B670),
        Band = (Chocolate, Icing),
        Rail = toy =>
        {
            Sill(toy, Chocolate);
            // Eight sticks, each Length / 8 long, join into one striped bar; the two eights must
            // change together. An even count begins with Coral and ends with White, so the stripes
            // carry on when pieces are laid end to end.
            AtSteps(toy, 8, i => toy.Stick(i % 2 == 0 ? Coral : White, Up * 0.4f, V(0, 0.4f, Length / 8), 0.45f));
            toy.Dome(Mint.Gloss, Up * 0.1f, 0.8f, 1.4f, 8);
        },
        Rows =
        [
            new(1, 13, [new(Cupcake), new(Cornet), new(Cake), Prop.Moving(Doughnut, Motion.Bobbing(0.4f)),
                new Prop(toy => toy.Stick(White, default, Up * 5, 0.25f)).With(Swirl, Up * 6, Motion.Turning(Forward, 5))])
                { Footing = Shade(Icing, 3.2f), Size = 1.2f },
            new(9, 14, [new(Cupcake), new(Cane), new(Cornet)]) { Size = 1.35f, Spread = 5 },
            new(0, 10, [new(Cane), new(toy => Gumdrops(toy, Violet, Gold)), new(toy => Gumdrops(toy, Teal, Orange))])
                { Size = 0.75f, Spread = 0.5f },
            SceneryRow.Markings(4, new(Sprinkles), new(Sprinkles), Blot(0xFFC9E4, 2.4f)),
        ],
    };

    static void Sprinkles(Toy toy) => toy.Around(5, i =>
        toy.Group(Pose(V(0, 0.08f, 0.8f + i * 0.3f), i * 50), () => toy.Patch(Flavours[i].Glow, default, 0.3f, 0.9f)));

    static void Cupcake(Toy toy)
    {
        // Each layer starts below the top of the one beneath: the domes start at 2.2, 2.9 and 3.8
        // and end at 3.4, 4.2 and 5. The overlap hides the flat undersides.
        toy.Faceted(Sky, Pose(default), 12, 0, 1.7f, 0, 2.4f, 2.3f);
        toy.Dome(Chocolate, Up * 2.2f, 2.7f, 1.2f);
        toy.Dome(Paper, Up * 2.9f, 2.1f, 1.3f);
        toy.Dome(Paper, Up * 3.8f, 1.3f, 1.2f);
        toy.Puff(Coral, Up * 5.3f, 0.65f);
    }

    static void Cornet(Toy toy)
    {
        toy.Spun(Biscuit, default, 0.4f, 0, 1.6f, 3.8f);
        toy.Puff(Mint, Up * 4.4f, 1.8f);
        toy.Puff(Gold.Lighter(0.4f), Up * 6.2f, 1.45f);
        toy.Stick(Chocolate, Up * 6.5f, V(1, 8.4f, 0), 0.25f);
    }

    static void Cake(Toy toy)
    {
        // Tiers are 1.7 apart. The icing starts 1.2 up and is 0.5 thick, so it ends at the next
        // tier's foot, and it is 0.15 wider than the cake to form a lip.
        for (int tier = 0; tier < 3; tier++)
        {
            toy.Spun(tier == 1 ? Violet : Chocolate, Up * tier * 1.7f, 2.8f - 0.75f * tier, 0, 2.8f - 0.75f * tier, 1.3f);
            toy.Drum(Paper, Up * (tier * 1.7f + 1.2f), 2.95f - 0.75f * tier, 0.5f);
        }
        toy.Around(6, _ => toy.Puff(Coral, V(0, 1.9f, 2.45f), 0.35f));
        toy.Stick(Sky, Up * 5, Up * 6.6f, 0.22f);
        toy.Puff(Gold.Glow, Up * 6.9f, 0.4f);
    }

    static void Doughnut(Toy toy) => toy.Put(_ =>
    {
        // The icing ring is thinner but moved forward, reaching z = -1.15 where the dough stops at
        // -0.95. Sprinkles at -1.17 lie just in front of it. Taking i % 4 leaves out the last
        // flavour, Violet, which is the icing's own colour.
        toy.Ring(Biscuit, default, Forward, 1.75f, 0.95f);
        toy.Ring(Violet, V(0, 0, -0.35f), Forward, 1.75f, 0.8f);
        toy.Spokes(8, i => toy.Pane(Flavours[i % 4].Glow, V(0, 1.75f, -1.17f), 0.6f, 0.22f));
    }, Up * 3.3f);

    /// <summary>
    /// It is modelled around its own origin, which is the point it turns about. The disc's radius
    /// of 2.4 covers the stick's end, 1 below the centre.
    /// </summary>
    static void Swirl(Toy toy)
    {
        toy.Disc(White, default, Forward, 2.4f, 0.7f, 0.2f);
        toy.Spokes(5, _ => toy.Plate(Coral, default, 0.8f, 0, 0, 0.7f, 1, 0.7f, 2.1f, -0.6f, 2.15f, 0, 1.1f));
    }

    static void Cane(Toy toy)
    {
        // Four points make the straight shaft, then six sweep from 0 to 190 degrees on a circle of
        // radius 1 centred 5.1 up.
        Vector3[] bends = [V(1, 0, 0), V(1, 1.3f, 0), V(1, 2.6f, 0), V(1, 3.9f, 0),
            .. Enumerable.Range(0, 6).Select(i => new Vector3(Polar(38 * i, 1), 0) + Up * 5.1f)];
        // Lerp isn't clamped, so 1.2 runs each stick a fifth past its end point, which closes the
        // wedge-shaped gaps at the bends. Starting at 1 gives every stick a previous point.
        for (int i = 1; i < bends.Length; i++)
            toy.Stick(i % 2 == 0 ? White : Coral, bends[i - 1], Vector3.Lerp(bends[i - 1], bends[i], 1.2f), 0.42f);
    }

    static void Gumdrops(Toy toy, Paint big, Paint small)
    {
        toy.Dome(big, Forward * 0.5f, 1.3f, 2.2f, 8);
        toy.Dome(small, V(0.6f, 0, -1.1f), 0.9f, 1.4f, 8);
    }
}

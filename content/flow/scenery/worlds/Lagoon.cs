/*
 * Composes the Lagoon landscape: islands carrying buildings and trees, with dinghies on open water
 * and a ruler for paving. Island is the footing for both building rows, and the Shore constant
 * ties its grass level to the Lift of what stands there. Trees are reused at two levels, as Put
 * calls inside Island and Orchard, so a change to Pine or Blossom reaches several places. Dinghy
 * is public because Harbour floats it too.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A giant wooden ruler laid across a lagoon of toy islands.</summary>
static class Lagoon
{
    /// <summary>
    /// Sets the grass level, the height of plants on the island and the Lift of the island rows.
    /// Keep those uses together, or houses will float or sink.
    /// </summary>
    const float Shore = 2.2f;

    static readonly Paint Water = 0x2CC4E8, Grass = 0x7EDB4F;

    public static Landscape Landscape => new("Lagoon")
    {
        Air = Air([0x2F9BF5, 0x74CCFF, Atmosphere.Noon.Horizon], 0x7FD3D0,
            "M0 330Q90 235 200 320Q270 280 350 360Q540 400 700 345Q790 255 880 310Q990 215 1080 290", Clouds(White)),
        Ground = Water,
        Depth = 3,
        Paving = Ruler,
        Rail = toy => Kerb(toy, Sky, Paper),
        Rows =
        [
            new(2.6f, 23, [new(House), new Prop(Windmill).With(Sails, V(0, 5.9f, -2.2f), Motion.Turning(Forward, 7)),
                new(Lighthouse), new(Orchard)]) { Footing = new(Island), Lift = Shore, Size = 1.08f },
            new(16, 30, [new(Orchard), new(Lighthouse)]) { Footing = new(Island), Lift = Shore },
            new(0.6f, 37, [Prop.Moving(Dinghy, Motion.Bobbing(0.12f, 6))]),
            SceneryRow.Markings(4, Ripples(Water.Lighter(0.5f))),
        ],
    };

    /// <summary>
    /// The hull reaches down to -0.3, so the 0.12 bob used here and in Harbour leaves its bottom
    /// below the water level.
    /// </summary>
    public static void Dinghy(Toy toy)
    {
        toy.Plate(Coral, default, 1.2f, -1.1f, -0.3f, 1.1f, -0.3f, 1.7f, 0.8f, -1.6f, 0.8f);
        toy.Plate(White, Up, 0.1f, 0.1f, 0, 1.5f, 0, 0.1f, 3);
        toy.Plate(Gold, Up, 0.1f, -0.1f, 0, -1.1f, 0, -0.1f, 2.2f);
    }

    static void Ruler(Toy toy)
    {
        const int Ticks = 10;
        Tiles(toy, 1, 2, [0xFFE6B5, 0xF9D89F]);
        // Ticks 0 and 5 are long, the others short. Ten is a multiple of five, so the rhythm
        // carries on into the next section, whose tick 0 takes the place of tick 10.
        toy.Mirrored(() => AtSteps(toy, Ticks, tick =>
        {
            float length = tick % 5 == 0 ? 1.7f : 0.9f;
            // Subtracting half the length pins the outer end to HalfWidth, so long and short ticks
            // grow inwards from the same edge.
            toy.Patch(0xD29F62, V(HalfWidth - length / 2, 0.03f, 0.08f), length, 0.16f);
        }));
    }

    static void Island(Toy toy)
    {
        // Shallows and foam are stacked discs: the smaller white one lies 0.08 higher, leaving the
        // wider one visible as a ring.
        toy.Pool(Water.Mix(0x9BF7E6, 0.55f), Up * 0.12f, 8.2f);
        toy.Pool(White, Up * 0.2f, 6.9f);
        toy.Add(0xF7D794, Shape.Lathe([new(6.5f, 0), new(6.3f, 0.9f), new(5.5f, 1.1f)], 18), Pose(default));
        // The grass wall starts at 0.9, under the sloping sand, which is about 1.05 high at radius
        // 5.7, so no gap opens. The last point, at radius 0, closes the top.
        toy.Add(Grass, Shape.Lathe([new(5.7f, 0.9f), new(5.7f, 1.8f), new(5.2f, Shore), new(0, Shore)], 18), Pose(default));
        toy.Pool(Grass.Darker(0.22f), V(-0.3f, Shore + 0.05f, 0.2f), 2.7f);
        toy.Put(Pine, V(3.7f, Shore, 1.6f), 0.8f);
        toy.Put(Pine, V(-3.8f, Shore, -1.4f), 0.6f);
        toy.Put(Blossom, V(2.9f, Shore, -3.1f), 0.55f);
        // Flowers stand at distances 3.6, 4.0 and 4.4 in turn, all inside the grass edge at 5.2,
        // and 0.05 above the ground.
        toy.Around(7, i => toy.Pool(i % 2 == 0 ? White : Gold, V(0, Shore + 0.05f, 3.6f + i % 3 * 0.4f), 0.24f));
    }

    static void Orchard(Toy toy)
    {
        toy.Put(Blossom, V(-0.5f, 0, -0.4f), 1.15f);
        toy.Put(Pine, V(1, 0, 2), 1);
    }

    static void Blossom(Toy toy)
    {
        toy.Stick(Wood, default, Up * 2.6f, 0.4f);
        toy.Puff(0xFF9EC4, V(0, 3.9f, 0), 1.9f);
        toy.Puff(0xFF86B4, V(1.2f, 2.9f, -0.6f), 1.2f);
    }

    static void Pine(Toy toy)
    {
        toy.Stick(Wood, default, Up * 1.5f, 0.4f);
        // Tiers start at 1.1, 2.4 and 3.7 with radii 2, 1.52 and 1.04. Each cone is 2.4 high
        // against a spacing of 1.3, so they overlap and hide the trunk's end.
        for (int tier = 0; tier < 3; tier++)
            toy.Cone(((Paint)0x1FAE62).Mix(0x5FD95A, tier * 0.4f), Up * (1.1f + 1.3f * tier), 2 - 0.48f * tier, 2.4f);
    }

    static void House(Toy toy)
    {
        Cottages.Shell(toy, Paper, Coral, LightPanel);
        toy.Block(Amber, V(1.2f, 4, 0.8f), 0.8f, 1.7f, 0.8f);
        toy.Spot(Sky, V(0, 3.1f, -2.05f), 0.55f);
    }

    static void Windmill(Toy toy)
    {
        toy.Spun(Paper, default, 2.1f, 0, 1.4f, 6);
        // The cap reaches z -1.9 at its base; Landscape attaches the sails at -2.2 so that they
        // turn clear of it.
        toy.Spun(LightPanel, Up * 5.8f, 1.9f, 0, 1.2f, 1.5f, 0, 2.3f);
        toy.Block(Wood, V(0, 0, -1.9f), 1.1f, 1.9f, 0.5f);
    }

    static void Sails(Toy toy)
    {
        Paint[] sails = [Coral, Amber, Sky, Green];
        // The spoke count indexes the paint array, so the two must match; a fifth spoke would run
        // past its end. Blades are triangles reaching 3.6 from a hub 5.9 up, which leaves 2.3
        // above the ground.
        toy.Spokes(4, i => toy.Plate(sails[i], default, 0.2f, 0, 0, 0, 3.6f, 1.7f, 2.4f));
        toy.Puff(Paper, V(0, 0, -0.1f), 0.5f);
    }

    static void Lighthouse(Toy toy)
    {
        // Each band's top radius is the next one's bottom radius: 2 to 1.82, 1.82 to 1.64, and so
        // on to 1.28. The shared 0.18 keeps the taper free of ledges. The bands end at 7.2, just
        // above the gallery's base at 7.1.
        for (int band = 0; band < 4; band++)
            toy.Spun(band % 2 == 0 ? Coral : Paper, Up * band * 1.8f, 2 - 0.18f * band, 0, 1.82f - 0.18f * band, 1.8f);
        toy.Drum(LightPanel, Up * 7.1f, 1.9f, 0.4f);
        toy.Stick(Gold.Glow, Up * 7.4f, Up * 9, 1);
        toy.Cone(Coral, Up * 8.9f, 1.6f, 1.4f);
    }
}

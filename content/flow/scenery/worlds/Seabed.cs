/*
 * Describes the undersea scenery and models its props from simple solids. Reading Landscape makes
 * a new description holding sky, colours and rows, along with delegates for paving, rail and
 * props. Each builder receives a Toy and only adds parts to it, so placing, scaling and movement
 * are decided in the rows. Builders that need a colour, such as Antlers, are wrapped in lambdas,
 * while the others are passed directly. A prop that sways, bobs or turns is modelled at rest and
 * gets its Motion where it is listed.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A mosaic path along the bottom of the sea.</summary>
static class Seabed
{
    static readonly Paint Silt = 0x3FB7C4, Weed = 0x23C98A, Reef = 0x4C76C9;

    public static Landscape Landscape => new("Seabed")
    {
        Air = Air([0x5FE0F0, 0x27A5DE, 0x1C83CC], 0x1763B5,
            "M0 260Q40 215 80 280Q130 240 170 320Q250 290 320 365H740Q800 280 860 320Q900 215 960 275Q1030 205 1080 260",
            Fill("M180 0H280L170 330H120ZM450 0H520L500 340H440ZM680 0H790L850 330H770ZM930 0H980L1080 260H1030Z",
                White.WithAlpha(0.12f)),
            Fill("M470 262Q500 205 600 232Q650 250 690 232L712 210L706 244L730 264L690 256Q610 305 520 290Q476 284 470 262Z",
                0x1B72C0))
            with
        { Shade = 0x86AEE8, Rim = 0xB8FFF7, Shadow = 0x1D4C8F, Sunlight = 0xEDFCFF, FogStart = 81 },
        Ground = Silt,
        Paving = toy => Tiles(toy, 6, 4, [0xEAF0D2, 0xD5EAD3], seam: 0xB0D9CC),
        Band = (0x1F6FA8, 0x9BF7E6),
        Rail = toy =>
        {
            Kerb(toy, 0xFF9A8F, Reef);
            toy.Puff(White.Gloss, Up * 1.4f, 0.6f);
        },
        Rows =
        [
            new(0.8f, 13, [new(toy => Antlers(toy, Pink)), new(toy => Antlers(toy, Orange)), new(Clam),
                new Prop(Sponges).Puffing(0xC9F8FF, Up * 5, 0.4f), new(Anchor), Prop.Moving(Submarine, Motion.Bobbing(0.5f))])
                { Footing = Shade(Silt, 3.2f), Size = 1.2f },
            new(7, 9, [new(Outcrop), Prop.Moving(Kelp, Motion.Swaying(5, 4))]) { Size = 1.7f, Spread = 6 },
            new(0, 6, [Prop.Moving(Kelp, Motion.Swaying(9)), new(Starfish)]) { Size = 0.85f, Spread = 0.8f },
            SceneryRow.Markings(8, Blot(0x6AD3CE, 2.4f), Ripples(0xA8F2EA)),
            SceneryRow.Aloft(7.5f, 15, Prop.Moving(Shoal, Motion.Turning(Up, 7)), Prop.Moving(Jellyfish, Motion.Bobbing(1.2f))),
        ],
    };

    /// <summary>
    /// The trunk climbs from the rock along x = 0, and the three thinner branches start at x = 0
    /// too, at heights 1.6, 2.2 and 3.6. Their lower ends are therefore buried in the trunk;
    /// shifting it alone would leave them loose.
    /// </summary>
    static void Antlers(Toy toy, Paint paint)
    {
        toy.Rock(Reef, Up * 0.2f, 1.4f);
        toy.Stalk(paint, 0.44f, 0, 0, 0, 3, 0.3f, 6);
        toy.Stalk(paint, 0.4f, 0, 1.6f, -1.8f, 2.8f, -2, 4.8f);
        toy.Stalk(paint, 0.4f, 0, 2.2f, 1.7f, 3.2f, 2, 5);
        toy.Stalk(paint, 0.34f, 0, 3.6f, -0.9f, 5.2f);
    }

    static void Sponges(Toy toy)
    {
        // Height drives the whole tube: it narrows from radius 1 to 0.8 over the last 0.3, and the
        // dark pool of radius 0.8 closes exactly that rim. Taller tubes are darker: height 5 is
        // lightened by 0.05, height 2.3 by 0.185.
        foreach ((Vector3 foot, float height)
            in ((Vector3, float)[])[(default, 5), (V(-1.4f, 0, -0.5f), 3.3f), (V(1.1f, 0, -1), 2.3f)])
        {
            toy.Spun(Violet.Lighter(0.3f - height * 0.05f), foot, 0.55f, 0, 1, height - 0.3f, 0.8f, height);
            toy.Pool(0x5A2BA6, foot + Up * height, 0.8f);
        }
    }

    static void Clam(Toy toy)
    {
        toy.Spun(0xFFB3CF, default, 1.2f, 0, 2.3f, 0.9f, 2, 1, 0, 0.7f);
        toy.Puff(White.Gloss, V(0, 1.6f, -0.3f), 0.95f);
        // Five ribs fan out at rolls of -52, -26, 0, 26 and 52 degrees. Subtracting 52 centres the
        // fan, so another count or step needs a new offset.
        toy.Repeat(5, i => Pose(V(0, 0.7f, 1.3f), pitch: 15, roll: 26 * i - 52), i =>
            toy.Plate(i % 2 == 0 ? 0xFF8FBA : 0xFFC4DA, default, 0.3f, 0, 0, 0.7f, 3, 0, 3.5f, -0.7f, 3));
    }

    /// <summary>
    /// The roll of 12 degrees is on the outer group, so the mirrored arms are reflected about the
    /// shank first and then lean with it.
    /// </summary>
    static void Anchor(Toy toy) => toy.Group(Pose(Up * 0.3f, roll: 12), () =>
    {
        toy.Block(Brass, default, 0.7f, 5.4f, 0.6f);
        toy.Brick(Wood, Up * 4.2f, 3, 0.6f, 0.8f);
        toy.Ring(Brass, Up * 6, Forward, 0.7f, 0.22f);
        toy.Mirrored(() => toy.Plate(Brass, default, 0.6f, 0, -0.3f, 1.6f, 0.2f, 2.5f, 1.3f, 2.4f, 2.6f, 1.4f, 1.1f, 0, 0.6f));
    });

    static void Submarine(Toy toy)
    {
        toy.Ball(Gold, Up * 3.6f, V(2.7f, 1.5f, 1.5f));
        toy.Drum(Coral, Up * 4.8f, 0.8f, 0.9f, 8);
        toy.Stalk(Steel, 0.16f, 0, 5.6f, 0, 6.6f, -0.7f, 6.6f);
        toy.Plate(Coral, V(2.2f, 3.6f, 0), 0.2f, 0, 0, 1, -1.1f, 1, 1.1f);
        toy.Mirrored(() => toy.Puff(Energy, V(0.75f, 3.9f, -1.1f), 0.48f));
    }

    static void Outcrop(Toy toy)
    {
        toy.Rock(Reef, Up, 2.2f);
        toy.Rock(Reef.Lighter(0.15f), V(0.3f, 3.2f, 0), 1.4f);
        toy.Dome(Coral, V(-1, 2.2f, -1), 0.9f, 0.9f, 7);
    }

    static void Kelp(Toy toy)
    {
        // Seven x, y pairs trace the outline from the foot up one side to the tip at (0.4, 5) and
        // back down the other. Their order matters, as swapped points would make the edge cross
        // itself.
        float[] blade = [-0.2f, 0, 0.2f, 0, 0.6f, 1.5f, 0.1f, 3, 0.4f, 5, -0.6f, 3, -0.1f, 1.5f];
        // Blades 0, 1 and 2 stand at x = -0.5, 0 and 0.5 with rolls of 8, 0 and -8 degrees. The
        // middle one is set 0.5 along z and scaled 1.1 against 0.8 for its neighbours.
        toy.Repeat(3, i => Pose(V(0.5f * i - 0.5f, 0, i % 2 * 0.5f), roll: 8 - 8 * i, scale: 0.8f + i % 2 * 0.3f),
            i => toy.Plate(Weed.Lighter(0.12f * i), default, 0.12f, blade));
    }

    static void Starfish(Toy toy) =>
        toy.Group(Pose(Up * 0.5f, pitch: 65), () => toy.Cog(Amber, default, 5, 1.5f, 0.65f, 0.4f, true));

    /// <summary>
    /// The fish sit 2 units from the axis, at heights 0, 0.6 and 1.2, so turning the prop about Up
    /// makes them swim in a circle rather than spin on the spot.
    /// </summary>
    static void Shoal(Toy toy) => toy.Around(3, i => toy.Group(Pose(V(0, i * 0.6f, 2)), () =>
    {
        toy.Add(i == 1 ? Gold : Orange, Shape.Ball(6), Matrix4x4.CreateScale(0.8f, 0.5f, 0.3f));
        toy.Plate(White, -Right * 0.6f, 0.1f, 0, 0, -0.7f, 0.5f, -0.7f, -0.5f);
    }));

    static void Jellyfish(Toy toy)
    {
        toy.Dome(0xFFB8F0, default, 1.2f, 1.1f);
        // Tentacles with an even index end at y = -1.5 and odd ones at -2.1. They start at radius
        // 0.6, under the dome of radius 1.2.
        toy.Around(5, i => toy.Stick(0xFFE0FA, Right * 0.6f, V(0.8f, -1.5f - i % 2 * 0.6f, 0), 0.1f));
    }
}

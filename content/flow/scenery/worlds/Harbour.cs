/*
 * Lays out the Harbour landscape, with two kinds of scenery at two levels. Cargo, cranes and
 * warehouses stand on quays, while boats and buoys float with their origins at the water. The quay
 * rows pair Footing with a Lift of QuayHeight, so props built from their own zero stand on top of
 * the block that Quay draws. The dinghy comes from Lagoon and the warehouse walls from Cottages,
 * so edits there show up here as well.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A pier between ships, cranes and stacked cargo, at sunrise.</summary>
static class Harbour
{
    /// <summary>
    /// Used both as the height of the quay block and as the Lift of the rows standing on it, so
    /// props neither sink nor hover when it changes.
    /// </summary>
    const float QuayHeight = 2;

    static readonly Paint Water = 0x2379D1;

    public static Landscape Landscape => new("Harbour")
    {
        Air = Air([0x6E8FE8, 0xF7C6CF, 0xFFE9C7], 0x8C93CF,
            "M0 320H60V280H130V320H170V235H120V222H270V235H190V335H290V370H760L740 335H800V305"
            + "H850V270H880V305H940V335H990V240H1015V320H1080",
            Orb(620, 330, 62, 0xFFF6D6), Clouds(0xFFF0EA),
            Stroke("M380 235q14 -16 28 0q14 -16 28 0M455 262q10 -12 20 0q10 -12 20 0", 4, White))
            with
        { Shade = 0xA9A3DE, Rim = 0xFFE9D0, Sunlight = 0xFFF7EB, FogStart = 82 },
        Ground = Water,
        Depth = 3,
        Paving = toy => Tiles(toy, 2, 8, [0xE3B98A, 0xD9AC7B, 0xDFB282], seam: 0xB48558, bond: 0.5f),
        Band = (0x24507F, White),
        Rail = toy =>
        {
            Sill(toy, Wood);
            // The post runs from -3 to 1.5, starting as far down as the landscape's Depth of 3.
            toy.Drum(Wood, Up * -3, 0.6f, 4.5f, 8);
            toy.Drum(White, Up * 1.3f, 0.66f, 0.35f, 8);
            // Two straight ropes make one sagging span: down from 1.2 at this post to 0.5 at
            // mid-section, then up to 1.2 at z = Length, where the next section's post stands.
            toy.Stick(Paper, Up * 1.2f, V(0, 0.5f, Length / 2), 0.15f);
            toy.Stick(Paper, V(0, 1.2f, Length), V(0, 0.5f, Length / 2), 0.15f);
        },
        Rows =
        [
            new(1.2f, 33, [new(Cargo), new Prop(Gantry).With(Hook, V(-2.8f, 8, 0), Motion.Swaying(8)), new(Warehouse)])
                { Footing = new(Quay), Lift = QuayHeight, Size = 1.1f },
            new(0.2f, 16, [Prop.Moving(Tug, Motion.Bobbing(0.15f, 3)).Puffing(White, V(0, 5.6f, 0.9f), 0.7f),
                Prop.Moving(Lagoon.Dinghy, Motion.Bobbing(0.12f, 6))]) { Size = 1.15f },
            new(10, 22, [new(Cargo), new(Warehouse)]) { Footing = new(Quay), Lift = QuayHeight, Size = 1.25f, Spread = 3 },
            new(0.2f, 21, [Prop.Moving(Buoy, Motion.Bobbing(0.15f, 9, 2.4f))]),
            SceneryRow.Markings(3, Ripples(0x9AD4FF)),
        ],
    };

    static void Quay(Toy toy)
    {
        // The glowing patch is 1.2 larger than the block both ways, leaving a rim of 0.6 around it
        // just above the water.
        toy.Patch(((Paint)0x7CC0F5).Glow, Up * 0.12f, 8.6f, 9.6f);
        toy.Brick(0xCBC8DD, default, 7.4f, QuayHeight, 8.4f);
        toy.Mirrored(() => toy.Spot(Ink, V(2, 1, -4.24f), 0.6f));
    }

    static void Cargo(Toy toy)
    {
        (Paint Paint, Vector3 Foot)[] boxes = [(Orange, V(0, 0, -1.3f)), (Teal, V(0.2f, 0, 1.3f)), (Gold, V(-0.2f, 2.2f, 0.9f))];
        foreach ((Paint paint, Vector3 foot) in boxes)
        {
            // Boxes are 2.2 high, so the third, with its foot at 2.2, rests on the two below. Keep
            // the foot heights in step with this size.
            toy.Brick(paint, foot, 5.2f, 2.2f, 2.3f);
            // Ribs are placed relative to the box's foot: halfway up at 1.1, and at z -1.18 just
            // outside the face at -1.15.
            for (int rib = -2; rib <= 2; rib++) toy.Pane(paint.Darker(0.3f), foot + V(rib * 0.9f, 1.1f, -1.18f), 0.22f, 1.5f);
        }
    }

    static void Warehouse(Toy toy)
    {
        // The delegate ignores its argument and draws on the captured toy, relying on Put to apply
        // the scale to that same toy. The ring below is outside the Put, so its numbers are final
        // sizes and don't grow with the 1.15.
        toy.Put(_ => Cottages.Shell(toy, 0xE9705A, LightPanel, Paper), default, 1.15f);
        toy.Ring(White, V(0, 3.5f, -2.35f), Forward, 0.6f, 0.2f);
    }

    static void Gantry(Toy toy)
    {
        // One leg leaning in from 1.5 to 0.5, repeated around the centre, makes the tapering
        // four-legged base.
        toy.Around(4, _ => toy.Stick(Amber, V(1.5f, 0, 1.5f), V(0.5f, 6, 0.5f), 0.29f));
        toy.Brick(Coral, Up * 5.2f, 2.4f, 2, 2.2f);
        toy.Pane(Sky, V(0, 6.3f, -1.13f), 1.6f, 0.8f);
        // The tilt raises the left end. At x -2.8 the beam's centre line is near 8.14, so the hook
        // attached at height 8 starts inside it. Changing angle or length means moving the hook's
        // offset in Landscape.
        toy.Box(Amber, V(-0.4f, 7.8f, 0), V(5.6f, 0.7f, 0.8f), 0.1f, -8);
        toy.Block(Iron, V(2.1f, 6.4f, 0), 1.1f, 1.3f, 1.2f);
    }

    /// <summary>
    /// Everything hangs below the origin so that the sway pivots at the top of the rope. The
    /// crate's top, at -2.9, overlaps the rope's end at -3.
    /// </summary>
    static void Hook(Toy toy)
    {
        toy.Stick(Ink, default, Up * -3, 0.08f);
        toy.Brick(PaleWood, Up * -4.2f, 1.3f, 1.3f, 1.3f);
    }

    static void Tug(Toy toy)
    {
        // Stretching z by 1.8 turns round hull, deck and foam into long ovals. The cabin and
        // funnel stay outside the group to keep their proportions.
        toy.Group(Matrix4x4.CreateScale(1, 1, 1.8f), () =>
        {
            toy.Pool(0xBFE6FF, Up * 0.25f, 2);
            // The hull begins at -0.3, below the origin, so the 0.15 bob does not lift its bottom
            // clear of the water level.
            toy.Spun(Coral, default, 1.4f, -0.3f, 1.9f, 1.4f);
            toy.Drum(Paper, Up * 1.4f, 2, 0.3f);
            toy.Pool(PaleWood, Up * 1.73f, 1.6f);
        });
        // The cabin stands at 1.7, the top of the rim drum. Its front is at z -0.3 - 1.4 = -1.7,
        // with the portholes just outside it.
        toy.Brick(White, V(0, 1.7f, -0.3f), 2.2f, 1.9f, 2.8f);
        toy.Mirrored(() => toy.Spot(Sky, V(0.5f, 2.8f, -1.73f), 0.36f));
        toy.Drum(Amber, V(0, 3.4f, 0.5f), 0.65f, 1.4f, 8);
        toy.Drum(Panel, V(0, 4.8f, 0.5f), 0.68f, 0.45f, 8);
    }

    static void Buoy(Toy toy)
    {
        toy.Dome(Coral, default, 1, 0.8f, 8);
        // The mast runs from 0.6, inside the float, to 2.0, inside the lamp ball.
        toy.Spun(White, Up * 0.6f, 0.5f, 0, 0.25f, 1.4f);
        toy.Puff(Gold.Glow, Up * 2.2f, 0.4f);
    }
}

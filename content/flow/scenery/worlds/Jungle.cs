/*
 * Creates the Jungle landscape of ruins and plants. Palm returns a whole Prop because its crown
 * sways separately from its trunk, whereas the remaining private methods draw shapes for Landscape
 * to wrap. Fronds is the shared leaf routine: Palm calls it with a drooping tip and Fern with a
 * rising one. Stone, moss and leaf paints are fields mixed and shaded inside the builders, so
 * altering one recolours several props together.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A paved way through overgrown ruins.</summary>
static class Jungle
{
    static readonly Paint Moss = 0x3DB35A, Stone = 0xC9C49A, Leaf = 0x1F9E54, Lime = 0x8ADB3F;

    public static Landscape Landscape => new("Jungle")
    {
        Air = Air([0x1FAFA8, 0x8FE0B4, 0xE2F5B5], 0x45AE86,
            "M0 270Q50 215 110 275Q170 250 210 320H250V290H280V260H305V228H355V260H380V290H410V330H440V370H700Q740 290 810 315"
            + "Q850 225 930 270Q1010 195 1080 255", Orb(720, 265, 46, 0xFFFBC9))
            with
        { Shade = 0x8FB8BE, Rim = 0xF0FFC9, Shadow = 0x2A5448, Sunlight = 0xFCFFF0, FogStart = 79 },
        Ground = Moss,
        Paving = toy => Tiles(toy, 4, 4, [0xE6DDB2, 0xDCD2A4, 0xE1D9B5], seam: 0xAFB67C, bond: 0.5f),
        Band = (0x2C6E52, Lime),
        Rail = toy =>
        {
            Kerb(toy, Stone.Darker(0.15f), Stone);
            // z 4 is a fixed distance, so this tuft will not follow a change of Length.
            toy.Dome(Lime, V(0, 0.2f, 4), 0.7f, 0.6f, 6);
            toy.Faceted(Gold, Pose(Up, 45), 4, 0, 0.55f, 0, 0, 0.8f);
        },
        Rows =
        [
            new(0.8f, 14, [new(Temple), new(Idol), new(Columns), Palm(), Palm()]) { Footing = Shade(Moss, 4), Size = 1.15f },
            new(7, 10, [new(Canopy), Palm(), new(Canopy)]) { Size = 1.3f, Spread = 6 },
            new(0, 6, [new(Fern), new(Bloom), new(Fern)]) { Spread = 0.8f },
            SceneryRow.Markings(10, Blot(0x5CC756, 2.6f), Blot(0x2E9E5B, 2)),
            SceneryRow.Aloft(7, 30, Prop.Moving(Parrot, Motion.Turning(Up, 4))),
        ],
    };

    /// <summary>
    /// The trunk bows out to x 0.5 and returns to 0 at 6.8. The crown is drawn around its own
    /// origin and attached at 7 on the same axis, so it sways about the trunk's top.
    /// </summary>
    static Prop Palm() => new Prop(toy => toy.Stalk(Wood, 0.42f, 0, 0, 0.5f, 2.4f, 0.5f, 4.6f, 0, 6.8f))
        .With(toy =>
        {
            Fronds(toy, Lime.Mix(Leaf, 0.4f), 3.2f, -0.9f);
            toy.Puff(Amber, V(0.2f, -0.4f, -0.6f), 0.44f);
        }, Up * 7, Motion.Swaying(6));

    /// <summary>
    /// Each leaf is a ball scaled first and posed second; swapping the factors would stretch the
    /// offset too. Its half length is length / 2 and its centre is as far out, so it starts at the
    /// middle. A negative tip droops: -0.9 puts the centre at 0.3 - 0.45 = -0.15 and pitches it 18
    /// degrees, while the fern's 1.3 gives 0.95 and -26. Odd leaves are lighter by 0.14; with
    /// seven, the last and first share a shade.
    /// </summary>
    static void Fronds(Toy toy, Paint paint, float length, float tip) => toy.Around(7, i =>
        toy.Group(Matrix4x4.CreateScale(length * 0.24f, 0.2f, length / 2)
            * Pose(V(0, 0.3f + tip / 2, length / 2), pitch: -tip * 20),
            () => toy.Add(paint.Lighter(i % 2 * 0.14f), Shape.Ball(4), Pose(default))));

    static void Fern(Toy toy) => Fronds(toy, Lime, 1.7f, 1.3f);

    static void Bloom(Toy toy)
    {
        toy.Dome(Leaf, default, 1.4f, 1.5f, 7);
        // Petals and centre share one tilted group, so the flower faces forwards and up as a unit.
        toy.Group(Pose(V(0, 1.5f, -0.6f), pitch: 55), () =>
        {
            toy.Cog(Pink, default, 5, 1.1f, 0.55f, 0.15f, pointed: true);
            toy.Puff(Gold, default, 0.35f);
        });
    }

    static void Canopy(Toy toy)
    {
        toy.Stick(Wood, default, Up * 5, 0.6f);
        toy.Dome(Leaf, V(-0.5f, 4, 0), 2.8f, 2.2f);
        // The upper clump starts at 5.4, inside the lower one, which peaks at 6.2.
        toy.Dome(Leaf.Mix(Lime, 0.5f), V(0.7f, 5.4f, -0.3f), 2, 1.8f);
    }

    static void Temple(Toy toy)
    {
        // Steps rise by 1.2 but are 1.25 high, so neighbours overlap by 0.05. Sides shrink from
        // 5.6 to 2.6, setting each step back 0.5.
        for (int step = 0; step < 4; step++)
            toy.Brick(Stone.Mix(Lime, step % 2 * 0.2f), Up * step * 1.2f, 5.6f - step, 1.25f, 5.6f - step);
        toy.Block(Stone, Up * 4.8f, 1.9f, 1.6f, 1.9f);
        toy.Brick(Gold, Up * 6.3f, 2.5f, 0.6f, 2.5f);
        toy.Pane(Ink, V(0, 5.4f, -0.98f), 0.8f, 1.2f);
        // The stair slab lies along the steps: a setback of 0.5 for a rise of 1.2 is about 22
        // degrees from upright. At 5.2 long it climbs roughly 4.8, ending at the foot of the
        // doorway.
        toy.Group(Pose(V(0, 2.4f, -2.3f), pitch: 22), () => toy.Box(Orange.Matte, default, V(1.2f, 5.2f, 0.4f), 0));
    }

    static void Idol(Toy toy)
    {
        toy.Brick(Stone.Darker(0.15f), default, 4, 0.9f, 3.4f);
        // The body starts at 0.8, inside the 0.9 plinth, and its front is at z -1.4, so mouth and
        // eyes are placed at -1.43.
        toy.Box(Stone, Up * 3.2f, V(3.2f, 4.8f, 2.8f), 0.5f);
        toy.Block(Stone.Lighter(0.2f), V(0, 2.6f, -1.5f), 0.7f, 1.4f, 0.7f);
        toy.Pane(Ink, V(0, 1.9f, -1.43f), 1.7f, 0.45f);
        toy.Mirrored(() => toy.Spot(Teal.Glow, V(0.85f, 3.9f, -1.43f), 0.42f));
        // The inner radius of 1.6 equals half the body's width, so only the points show as a halo
        // at the sides.
        toy.Cog(Gold, V(0, 5, 0.6f), 9, 2.5f, 1.6f, 0.3f, pointed: true);
    }

    static void Columns(Toy toy)
    {
        toy.Mirrored(() =>
        {
            toy.Block(Stone.Darker(0.15f), Right * 1.8f, 1.8f, 0.7f, 1.8f);
            toy.Faceted(Stone, Pose(Right * 1.8f), 7, 0.05f, 0.75f, 0, 0.65f, 5);
        });
        toy.Box(Stone, Up * 5.4f, V(5.6f, 1.1f, 1.8f), 0.22f, 4);
        toy.Dome(Lime, V(-1.2f, 5.7f, 0), 1.3f, 0.8f, 7);
        // Vines hang from the lintel's front edge at x -1.5, -0.9 and -0.3. The remainder
        // alternates their lengths: 1.8, 3.0, 1.8.
        toy.Repeat(3, i => Pose(V(0.6f * i - 1.5f, 5.8f, -0.95f)), i =>
            toy.Stick(Leaf, default, Up * (i % 2 * -1.2f - 1.8f), 0.14f));
    }

    /// <summary>
    /// The bird is drawn 1.8 to the side of the prop's origin, so the turning motion in Landscape
    /// carries it round a circle rather than spinning it on the spot.
    /// </summary>
    static void Parrot(Toy toy) => toy.Put(_ =>
    {
        toy.Ball(Coral, default, V(0.35f, 0.35f, 0.9f));
        toy.Puff(Gold, -Forward * 0.9f, 0.24f);
        toy.Mirrored(() => toy.Add(Sky, Shape.Flat(0, -0.5f, 1.4f, 0.4f, 0, 0.4f), Pose(default, roll: 15)));
    }, Right * 1.8f);
}

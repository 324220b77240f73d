/*
 * Produces the Moon landscape, with its black-blue sky, runway paving and space props. Crater and
 * Crags serve in both a far row enlarged to 2.3 and a near row at 0.9, so their shapes must hold
 * up at either size. Most round bodies are profiles of radius and height pairs, listed in the
 * order the surface runs. Mast and Dish form one prop, with the dish turning on the fixed mast.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Skylines;
using static Brassline.Content.ToyShapes;
using static Brassline.Content.TrackPieces;

namespace Brassline.Content;

/// <summary>A runway across the moon, past rockets, domes and visitors.</summary>
static class Moon
{
    static readonly Paint Dust = 0xA6A6D1;

    /// <summary>
    /// The green land shapes are drawn in the same sky coordinates as the blue Orb at (640, 255),
    /// so moving the planet means shifting both path starts as well.
    /// </summary>
    public static Landscape Landscape => new("Moon")
    {
        Air = Air([0x080A2B, 0x171C57, 0x3D4494], 0x7274B8,
            "M0 310L70 280L120 300H190L240 275L330 350H720L800 305L850 322H920L980 270L1080 315",
            Stars(White), Orb(640, 255, 66, 0x4DB5FF),
            Fill("M598 220q30 -26 52 -8q-2 24 -24 30q8 26 -12 34q-26 -22 -16 -56Z"
                + "M660 258q26 -14 38 6q-6 34 -32 42q-16 -22 -6 -48Z", 0x74E08A))
            with
        { Shade = 0x8C90D6, Rim = 0xC9E6FF, Shadow = 0x14173F, Sunlight = 0xF7FAFF, FogStart = 85 },
        Ground = Dust,
        Paving = toy =>
        {
            Tiles(toy, 3, 1, [0x39508F, 0x405A9E], seam: 0x4FA3D1);
            // This is half an arrow whose inner edge lies on x = 0, so the mirrored half joins it
            // along the centre line to make a chevron.
            toy.Mirrored(() => toy.Add(0x5773B8, Shape.Flat(0, 6, 1.5f, 4.6f, 1.5f, 5.5f, 0, 6.9f), Pose(Up * 0.02f)));
        },
        Band = (0x222A5E, Energy),
        Rail = toy =>
        {
            Kerb(toy, White.Gloss, Orange);
            toy.Dome(Energy, Up, 0.4f, 0.5f, 6);
        },
        Rows =
        [
            new(1, 15, [new(Rocket), new(Habitat), new Prop(Mast).With(Dish, Up * 4, Motion.Turning(Up, 8)), new(Rover),
                Prop.Moving(Saucer, Motion.Bobbing(0.6f, 7))]) { Footing = Shade(Dust, 3.3f), Size = 1.2f },
            new(8, 13, [new(Crater), new(Crags)]) { Size = 2.3f, Spread = 5 },
            new(0, 7, [new(Crater), new(Crags), Prop.Moving(Alien, Motion.Bobbing(0.3f, 8, 1.2f)), new(Crater)]) { Size = 0.9f },
            SceneryRow.Markings(7, Blot(0x9595C4, 1.8f), Blot(0xB9B9E0, 2.4f)),
        ],
    };

    static void Crater(Toy toy)
    {
        // The profile climbs the outer slope, crosses the rim and comes down inside to 0.2. The
        // dark floor at 0.22 is slightly wider than the opening there, so its edge is buried in
        // the wall.
        toy.Spun(Dust.Lighter(0.2f), default, 1.9f, 0, 1.5f, 0.55f, 1.25f, 0.55f, 1, 0.2f);
        toy.Pool(Dust.Darker(0.35f), Up * 0.22f, 1.1f);
    }

    static void Crags(Toy toy)
    {
        // The profile starts at -0.2 to sink the base into the ground.
        toy.Faceted(Dust.Darker(0.1f), Pose(default), 5, 0.15f, 1.3f, -0.2f, 0.8f, 1.9f, 0, 2.7f);
        toy.Rock(Dust.Lighter(0.2f), V(0.8f, 0.2f, -0.8f), 0.6f);
    }

    static void Rocket(Toy toy)
    {
        toy.Drum(Iron, default, 2.5f, 0.4f);
        // The hull starts at 1 and ends 5.2 higher with radius 1.2. The nose begins at that same
        // height, 6.2, and radius, so the two must change together.
        toy.Spun(White.Gloss, Up, 0.9f, 0, 1.45f, 1.8f, 1.5f, 3.6f, 1.2f, 5.2f);
        toy.Spun(Coral, Up * 6.2f, 1.2f, 0, 0.7f, 1.3f, 0, 2.3f);
        // Fins touch the pad at 0.4 and run up into the hull, taking the rocket's weight while the
        // hull itself hangs clear.
        toy.Around(4, _ => toy.Plate(Coral, default, 0.3f, 1, 1.4f, 2.3f, 0.4f, 2.3f, 2.2f, 1.3f, 3.6f));
        toy.Puff(Sky, V(0, 4.7f, -1.1f), 0.7f);
    }

    static void Habitat(Toy toy)
    {
        toy.Drum(White, default, 2.9f, 1.3f, 12);
        toy.Dome(Sky, Up * 1.3f, 2.6f, 2.5f, 12);
        // The entrance is 1.4 deep around z -2.5, so its front is at -3.2 and the lit door goes at
        // -3.23.
        toy.Brick(Orange, V(0, 0, -2.5f), 1.8f, 2, 1.4f);
        toy.Pane(Gold.Glow, V(0, 0.9f, -3.23f), 1, 1.3f);
        toy.Stick(Steel, Up * 3.6f, Up * 5.4f, 0.1f);
        toy.Puff(Coral.Glow, Up * 5.5f, 0.35f);
    }

    /// <summary>
    /// The mast is 4.2 tall, and the dish is attached at 4, so its base is sunk into the tip.
    /// </summary>
    static void Mast(Toy toy) => toy.Faceted(Steel, Pose(default), 4, 0, 1.7f, 0, 0.4f, 4.2f);

    /// <summary>
    /// The tilt is inside the part while Landscape turns it about Up, so the dish keeps its angle
    /// and sweeps around the horizon. Its profile runs out along the underside to 2.6 and back
    /// along the inside, giving the bowl a real thickness.
    /// </summary>
    static void Dish(Toy toy) => toy.Group(Pose(default, pitch: -40), () =>
    {
        toy.Spun(White, default, 0, 0, 1.6f, 0.4f, 2.6f, 1.3f, 2.4f, 1.35f, 1.5f, 0.7f, 0, 0.4f);
        toy.Pool(Sky, Up * 0.75f, 1.4f);
        toy.Stalk(Coral, 0.2f, 0, 0.4f, 0, 2.6f);
    });

    static void Rover(Toy toy)
    {
        toy.Brick(Gold, Up * 0.9f, 4, 1.3f, 2.2f);
        // Three discs serve as six wheels: 2.9 wide against a chassis of 2.2, they stick out 0.35
        // each side. Centre height equals radius, so they touch the ground.
        for (int axle = -1; axle <= 1; axle++) toy.Disc(Iron, V(axle * 1.5f, 0.65f, 0), Forward, 0.65f, 2.9f, 0);
        toy.Box(LightPanel.Gloss, V(0.9f, 2.7f, 0), V(2.2f, 0.15f, 2.4f), 0, 15);
        toy.Stick(Steel, V(-1.2f, 2, 0), V(-1.2f, 3.6f, 0), 0.16f);
        toy.Brick(White, V(-1.2f, 3.5f, 0), 1.4f, 0.9f, 0.9f);
        toy.Spot(Energy, V(-1.2f, 3.95f, -0.48f), 0.3f);
    }

    /// <summary>
    /// Drawing starts at 4, so the saucer hovers well clear of the ground even when the 0.6 bob
    /// lowers it.
    /// </summary>
    static void Saucer(Toy toy)
    {
        toy.Spun(Violet, Up * 4, 1, 0, 2.8f, 0.6f, 2.6f, 0.9f, 1.2f, 1.3f);
        toy.Dome(Energy, Up * 5.2f, 1.3f, 1.2f);
        // At distance 2.1 the upper hull is about 5.04 high, so the lamps are half sunk into its
        // slope.
        toy.Around(6, _ => toy.Puff(Gold.Glow, V(2.1f, 5.05f, 0), 0.26f));
    }

    static void Alien(Toy toy)
    {
        toy.Puff(Green, Up * 1.2f, 1);
        toy.Puff(White, V(0, 1.5f, -0.7f), 0.46f);
        // The eyeball's front is at 0.7 + 0.46 = 1.16, where the pupil sits. Moving or resizing
        // the eye means recomputing this.
        toy.Spot(Ink, V(0, 1.6f, -1.16f), 0.2f);
        toy.Mirrored(() => toy.Stalk(Green, 0.14f, 0.4f, 2, 0.8f, 2.9f));
    }
}

/*
 * Builds the lagoon's scenery data: the ruler track, its kerbs, and a stretch of sea with islands.
 * Data hands out factories, and the meshes behind them are built on first use and then kept.
 * Sections turns each row of Islands into a sea mesh, through Sea, and a land mesh, through Raise.
 * All chance comes from Dice seeded with the section's index, so the order of the rolls decides
 * the layout.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>A giant wooden ruler laid across a lagoon of toy islands.</summary>
public static class Lagoon
{
    /// <summary>
    /// ShoreHeight is where the grass ends in Raise: it starts 1 above the water and is 1.4 high.
    /// The island tops thus lie at -0.6, just under the track at 0.
    /// </summary>
    const float WaterY = -3, ShoreHeight = 2.4f, SectionLength = 25, WaterWidth = 110;

    static readonly Paint Water = 0x2CC4E8, Grass = 0x7EDB4F;

    // A stretch is cut into sections, so that those out of sight are not drawn.
    static readonly Island[][] Islands =
    [
        [new(16.5f, 6, 4.6f, LagoonToys.Tree), new(-17.5f, 17, 5, LagoonToys.Pine), new(-33, 4, 7, LagoonToys.Windmill)],
        [new(18.5f, 4, 6.4f, LagoonToys.House), new(-20, 15, 7, LagoonToys.Windmill)],
        [new(20.5f, 5, 8, LagoonToys.Tree), new(-21, 16, 8, LagoonToys.Lighthouse)],
        [new(18, 8, 5.6f, LagoonToys.Windmill), new(-18.5f, 15, 6, LagoonToys.House), new(33, 16, 7, LagoonToys.Lighthouse)],
    ];

    /// <summary>
    /// Four sections of 25 make a stretch of 100, which is also the spacing given to EndToEnd; the
    /// two must agree or the sea would gap or overlap.
    /// </summary>
    public static LevelSceneData Data => new()
    {
        Atmosphere = Atmosphere.Noon with
        {
            Skyline = Skylines.Paint([0x2F9BF5, 0x74CCFF, Atmosphere.Noon.Horizon], cloud: White, land: 0x7FD3D0,
                "M0 330Q90 235 200 320Q270 280 350 360Q540 400 700 345Q790 255 880 310Q990 215 1080 290V440H0Z"),
        },
        singlePlatform = () => TrackPieces.Platform(Ruler, Kerbs),
        singleSideBand = TrackPieces.SideBand,
        singleEnvironmentObjectToInstantiate = () => new SceneObject("lagoon").With(Sections.Select((section, i) =>
            new SceneObject("section").At(0, 0, i * SectionLength).Mesh(section.Sea, shading: Shading.Ground)
                .Mesh(section.Land))),
        Placements = Environments.EndToEnd(Islands.Length * SectionLength),
    };

    /// <summary>
    /// Sea and land are apart because the sea is drawn with ground shading. Every island starts its
    /// own dice from the section's seed, so adding one leaves the plants of its neighbours as they
    /// were.
    /// </summary>
    static (Mesh Sea, Mesh Land)[] Sections => field ??= [.. Islands.Select((islands, seed) =>
        (Mesh.Build(toy => toy.Details(() => Sea(toy, islands, new Dice(seed)))),
         Mesh.Build(toy => toy.Details(() => Array.ForEach(islands, island => Raise(toy, island, new Dice(seed)))), sides: 10)))];

    static Mesh Kerbs => field ??= TrackPieces.Kerbs(Sky, Paper);

    static Mesh Ruler => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        const int Planks = 2, TicksPerPlank = 5;
        const float Plank = TrackPieces.Length / Planks, Width = 2 * TrackPieces.HalfWidth;
        Paint pale = 0xFFE6B5, dark = 0xF9D89F, ink = 0xD29F62;

        for (int plank = 0; plank < Planks; plank++)
        {
            toy.Patch(plank == 0 ? pale : dark, V(0, 0, (plank + 0.5f) * Plank), Width, Plank);
            for (int tick = 0; tick < TicksPerPlank; tick++)
            {
                // The cast keeps the division from rounding down to 0. The added 0.08 is half a
                // tick's thickness, so the first tick begins at the plank's edge instead of
                // straddling it.
                float length = tick == 0 ? 1.7f : 0.9f, z = (plank + (float)tick / TicksPerPlank) * Plank + 0.08f;
                // Ticks of either length end flush with the track's side, and lie 0.03 above the
                // plank so that the two surfaces do not flicker.
                foreach (int side in (int[])[-1, 1]) toy.Patch(ink, V(side * (Width - length) / 2, 0.03f, z), length, 0.16f);
            }
        }
        TrackPieces.Belts(toy);
    }));

    /// <summary>
    /// Flat layers are stacked by height: water, ripples at 0.04, shallows at 0.08, foam at 0.16. A
    /// ripple that lands near an island is thus covered by its shallows.
    /// </summary>
    static void Sea(Toy toy, Island[] islands, Dice dice)
    {
        foreach (Island island in islands)
        {
            Circle(toy, Water.Mix(0x9BF7E6, 0.55f), V(island.X, WaterY + 0.08f, island.Z), island.Radius + 2.6f);
            Circle(toy, White, V(island.X, WaterY + 0.16f, island.Z), island.Radius + 1.1f);
        }
        foreach (int side in (int[])[-1, 1])
        {
            // Starts at the track's edge, so no water is painted under the track.
            toy.Patch(Water, V(side * (TrackPieces.HalfWidth + WaterWidth / 2), WaterY, SectionLength / 2), WaterWidth,
                SectionLength);
            for (int ripple = 0; ripple < 10; ripple++)
            {
                Vector3 at = V(side * dice.Range(11f, 32f), WaterY + 0.04f, dice.Range(0, SectionLength));
                toy.Patch(Water.Lighter(0.45f), at, dice.Range(0.8f, 2), 0.2f);
            }
        }
    }

    static void Raise(Toy toy, Island island, Dice dice)
    {
        (float x, float z, float radius, Action<Toy> landmark) = island;
        // 1 on the right of the track and -1 on the left; it mirrors what follows. An island at x
        // = 0 would get 0 and lose its facing.
        int outward = MathF.Sign(x);
        Vector3 shore = V(x, WaterY, z), top = shore + Up * ShoreHeight;

        // The sand is 1.2 high and the grass starts at 1, so they overlap by 0.2 and leave no
        // slit.
        toy.Add(0xF7D794, Drum(radius + 0.7f, 1.2f, 0.6f), Pose(shore));
        toy.Add(Grass, Drum(radius, 1.4f, 0.5f), Pose(shore + Up));

        Plant(toy, landmark, top + V(-outward * radius * 0.25f, 0, radius * 0.1f), outward * 24, 1);
        // Bigger islands get more plants: a radius of 4.6 gives three, 8 gives five.
        for (int n = 0; n < radius * 0.55f; n++)
        {
            // Angles go 140, 78, 16 on the right and 40, 102, 164 on the left, mirrored about 90.
            Vector2 spot = Polar(90 + outward * (50 - n * 62), radius * 0.72f);
            Plant(toy, n % 2 == 0 ? LagoonToys.Pine : LagoonToys.Tree, top + V(spot.X, 0, spot.Y), n * 70,
                dice.Range(0.5f, 0.8f));
        }
        for (int flower = 0; flower < 6; flower++)
        {
            // Leaves the arc from 30 to 150 degrees free of flowers.
            Vector2 spot = Polar(dice.Range(150f, 390f), radius * dice.Range(0.55f, 0.85f));
            toy.Add(flower % 2 == 0 ? White : Gold, Shape.Ball(5), Pose(top + V(spot.X, 0.1f, spot.Y), scale: 0.24f));
        }
    }

    static void Plant(Toy toy, Action<Toy> build, Vector3 foot, float yaw, float scale) =>
        toy.Group(Pose(foot, yaw, scale: scale), () =>
        {
            // A flat dark patch under the plant. Being inside the group, it turns and shrinks with
            // it.
            toy.Lathe(Grass.Darker(0.22f), V(-0.2f, 0.05f, 0.1f), Up, 0, 1.9f, 0, 0, 0);
            build(toy);
        });

    /// <summary>
    /// The profile runs from the bottom rim up and in to the middle of the top, so there is no
    /// underside.
    /// </summary>
    static Shape Drum(float radius, float height, float bevel) =>
        Shape.Lathe(Shape.Rounded([radius, 0, radius, height, 0, height], bevel, 2, closed: false), 22);

    static void Circle(Toy toy, Paint paint, Vector3 at, float radius) =>
        toy.Add(paint, Shape.Lathe([new(radius, 0), new(0, 0)], 22), Pose(at));

    /// <summary>
    /// X is measured from the track's middle and its sign picks the side; Z is measured from the
    /// start of the section. Radius is that of the grass, and the sand reaches 0.7 further.
    /// </summary>
    sealed record Island(float X, float Z, float Radius, Action<Toy> Landmark);
}

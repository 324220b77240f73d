/*
 * Builds the shooting galleries that Booth hands to its controller. OneFigure serves four of them:
 * a single figure with a centre zone for each difficulty and one mark that is resized to suit.
 * Fruits instead has a separate fruit for each difficulty, with its own zone and mark, and so uses
 * a different controller. Both hang whatever is shot under a Mount, so that it recoils as one, and
 * both share the walls, chips and display. Marks ties the difficulties together: its order is that
 * of the zones and the fruits.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The five shooting galleries, each built about the booth's stage.</summary>
public static class Galleries
{
    /// <summary>Bullets are stopped a little behind the face of a figure, so that the holes they leave lie on it.</summary>
    public const float AimZ = 0.3f;

    const int Health = 60;
    /// <summary>
    /// The figures have their faces at z = -1, so the mark floats 0.12 in front.
    /// </summary>
    const float MarkZ = -1.12f;

    /// <summary>
    /// Each entry is a factory: nothing is built until it is called, and each call gives a new
    /// gallery. That is also why entries may use Marks and RedMark, which are set further down.
    /// </summary>
    public static readonly IReadOnlyList<Template> ByType =
    [
        () => OneFigure(GalleryFigures.Target, size: new(7.2f, 7.2f), wall: Sky, [Coral, Paper, Wood]),
        () => OneFigure(GalleryFigures.Duck, size: new(7.6f, 5.6f), wall: Teal, [Gold, Gold, Orange]),
        () => OneFigure(GalleryFigures.Boxer, size: new(5.6f, 8.6f), wall: 0xFF9D6B, [Violet, PaleWood, Coral]),
        Fruits,
        () => OneFigure(GalleryFigures.Wheel, size: new(7.4f, 7.4f), wall: 0xC79BFF, [Iron, Amber, Steel]),
    ];

    /// <summary>The width of the centre zone, by difficulty.</summary>
    static readonly float[] Marks = [3.9f, 2.9f, 1.9f];

    static readonly Sprite RedMark = Mark("#FF5A5F"), GreenMark = Mark("#4CD137");

    static SceneObject OneFigure(StagedMesh figure, Vector2 size, Paint wall, Color[] paints)
    {
        // A plain loop: a query over the numbers would be compiled in the middle of the level change.
        var zones = new SceneObject[Marks.Length];
        for (int i = 0; i < Marks.Length; i++) zones[i] = Zone(Marks[i]).Inactive();
        SceneObject[] walls = GalleryWalls.Stages(wall);
        // The mark is a quad of 1 by 1, so its scale is its width; it starts at the middle size,
        // 2.9. The zones start inactive and go to the controller as targets, in the order of
        // Marks.
        return new SceneObject("gallery").With(walls)
            .Child(Mount().With(zones)
                .Child(Figure(figure, size), out SceneObject main)
                .Child(WorldQuad.Sign(RedMark, 1, 1).At(0, 0, MarkZ).Scaled(Marks[1]), out WorldQuad mark),
                    out TargetRecoil recoil)
            .Child(Chips(paints), out ParticleEffect chips)
            .Child(LevelEffects.Shatter(paints).At(0, -3, -1).Scaled(2), out ParticleEffect wreck)
            .Child(Display(out HealthBar bar, out WorldText clock), out SceneObject display)
            .Add(new BasicTargetMiniGameSubController
            {
                Health = Health,
                targets = zones,
                Walls = walls,
                targetRecoil = recoil,
                changeParticle = chips,
                canvasTest = display,
                filledHp = bar,
                timeText = clock,
                mainTargetObject = main,
                destroyedTargetAnimator = wreck,
                targetSpriteRenderer = mark,
                redTargetSprite = RedMark,
                greenTargetSprite = GreenMark,
                targetSpriteSizePerDifficulty = Marks,
            });
    }

    /// <summary>The harder the game, the smaller the fruit.</summary>
    static SceneObject Fruits()
    {
        (StagedMesh Mesh, float Width)[] kinds =
            [(GalleryFruits.Melon, 7.2f), (GalleryFruits.Apple, 6), (GalleryFruits.Lemon, 5.2f)];
        // Zip pairs by position: melon with 3.9, apple with 2.9, lemon with 1.9. It stops at the
        // shorter list, so a new difficulty needs an entry in both. All the fruits start inactive.
        SceneObject[] fruits =
        [
            .. kinds.Zip(Marks, (kind, mark) => Figure(kind.Mesh, new Vector2(kind.Width)).Inactive()
                .With(Zone(mark), WorldQuad.Sign(RedMark, mark, mark).At(0, 0, MarkZ))),
        ];
        SceneObject[] walls = GalleryWalls.Stages(0xFFD9A0);
        // The stall is modelled from the floor up, so it is lowered by StageY.
        return new SceneObject("gallery").With(walls)
            .Child(new SceneObject("crates").At(0, -Booth.StageY).Mesh(GalleryFruits.Stall.Get()))
            .Child(Mount().With(fruits), out TargetRecoil recoil)
            .Child(Chips([Coral, Green, Gold]), out ParticleEffect chips)
            .Child(Display(out HealthBar bar, out WorldText clock), out SceneObject display)
            .Add(new MiniGameTargetController
            {
                Health = Health,
                targets = fruits,
                Walls = walls,
                targetRecoil = recoil,
                changeParticle = chips,
                canvasTest = display,
                filledHp = bar,
                timeText = clock,
            });
    }

    static SceneObject Mount() =>
        new SceneObject("mount").Add(new TargetRecoil { Spring = new RecoilSpring(snappiness: 22, returnSpeed: 9), Ads = true });

    /// <summary>
    /// The trigger spans z = 0.35 to 0.55, while a zone's spans 0.2 to 0.4. A bullet flying towards
    /// +z therefore meets the centre zone first and the figure only outside it. Of the stages, only
    /// the first starts active.
    /// </summary>
    static SceneObject Figure(StagedMesh figure, Vector2 size) =>
        new SceneObject("figure", Tags.MiniGameTarget) { Layer = GameLayers.Target }
        .Trigger(Volume.Box(size.X, size.Y, 0.2f).At(0, 0, AimZ + 0.15f))
        .With(figure.Stages.Select((mesh, stage) => new SceneObject("stage") { Active = stage == 0 }.Mesh(mesh)));

    // A square a little inside the round mark; a bullet's own girth makes up the rest.
    static SceneObject Zone(float width) => new SceneObject("centre") { Layer = GameLayers.Target }
        .Trigger(Volume.Box(width * 0.75f, width * 0.75f, 0.2f).At(0, 0, AimZ)).Add(new MiniGameScore());

    static SceneObject Chips(Color[] paints) => LevelEffects.Shatter(paints).At(0, -2.4f, -2).Scaled(1.3f);

    /// <summary>
    /// The clock at x = 5.2 balances the difficulty badge that Booth puts at -5.2, at the same
    /// height.
    /// </summary>
    static SceneObject Display(out HealthBar bar, out WorldText clock) => new SceneObject("display").At(0, 4.7f, -1).Inactive()
        .Child(Gauges.Bar(6.4f, Green).Turned(), out bar)
        .Child(WorldText.Create("", size: 1.3f, maxWidth: 3.2f).At(5.2f, 0), out clock);

    /// <summary>
    /// The outline is centred on its radius, so the disc ends at 121 + 6 = 127, just inside the
    /// edge at 128.
    /// </summary>
    static Sprite Mark(string colour) => new(256, 256, $"""
        <circle cx="128" cy="128" r="121" fill="{colour}" stroke="#1B1F3B" stroke-width="12"/>
        <circle cx="128" cy="128" r="66" fill="none" stroke="#FFF6E5" stroke-width="36"/>
        """);
}

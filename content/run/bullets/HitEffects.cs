/*
 * Builds the particle scenes for bullet impacts, collected coins and an explosion. The scenes for
 * stone, crates and targets mix the same few recipes (Bang, Sparks, Chips, Smoke) and vary their
 * counts, sizes and colours, while Explosion takes the recipes and overrides parts of them. A
 * change to a recipe therefore shows in every scene that calls it. The chip and link meshes are
 * built on first use and shared from then on.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>What a bullet leaves where it lands.</summary>
public static class HitEffects
{
    static readonly Sprite Hole = new(64, 64, """
        <path d="M32 3L39 17L55 11L49 26L62 34L47 40L50 56L35 48L25 61L21 45L4 45L16 31L7 17L24 18Z" fill="#FFF6E5"/>
        <circle cx="32" cy="32" r="13" fill="#1B1F3B"/>
        """);

    /// <summary>
    /// The splinter itself is white, because Chips hands the colours to the emitter; one mesh so
    /// serves stone, crates and targets alike.
    /// </summary>
    static Mesh Chip => field ??= Splinter(White, depth: 0.7f, bevel: 0);

    static Mesh Link => field ??= Mesh.Build(toy => toy.Ring(Steel, default, Up, 0.5f, 0.17f), sides: 6);

    public static SceneObject Stone() => ParticleEffect.Create("stone hit", Bang(2.6f), Sparks(5), Chips(3, 0.4f, Steel, Paper));

    public static SceneObject BigStone() =>
        ParticleEffect.Create("big stone hit", Bang(4.4f), Sparks(8), Chips(8, 0.7f, Steel, Paper), Smoke(4, Paper));

    /// <summary>
    /// The chips take the crate's own paint and a tint 0.4 lighter, so the debris matches what was
    /// hit.
    /// </summary>
    public static SceneObject Crate(Paint paint) =>
        ParticleEffect.Create("crate hit", Bang(2.8f), Sparks(6), Chips(3, 0.42f, paint, paint.Lighter(0.4f)));

    public static SceneObject Target() => ParticleEffect.Create("target hit", Bang(3), Sparks(7), Chips(4, 0.4f, Coral, Paper));

    public static SceneObject Chains() => ParticleEffect.Create("chains", new Emitter(Link)
    {
        Burst = 6,
        Offset = Up * 2,
        Box = V(2, 2, 0),
        Life = (0.5f, 0.8f),
        Speed = (5, 12),
        Spread = 70,
        Gravity = 45,
        Size = 0.6f,
        Spin = (200, 600),
        Outlined = true,
    });

    /// <summary>A bullet hole that stays in a gallery target.</summary>
    public static SceneObject Decal() =>
        ParticleEffect.Create("bullet hole", Bang(2), Sparks(5)).Child(WorldQuad.Sign(Hole, 0.9f, 0.9f));

    /// <summary>
    /// The overrides replace only what they name: smoke flies at 8 to 15 instead of 4 to 9, the
    /// flash lasts 0.2 instead of 0.13, and sparks reach 36 instead of 25. Burst counts, drag and
    /// the rest still come from the recipes.
    /// </summary>
    public static SceneObject Explosion() => ParticleEffect.Create("explosion",
        Smoke(5, 0xFFD83A) with { EndColor = 0xF5501E, Speed = (8, 15) },
        Bang(6.5f) with { Life = 0.2f },
        Sparks(9) with { Speed = (22, 36) })
        .Add(new SwitchOffWhenPlayed());

    // They hang in the air and keep pace with the runner, who has just run through them.
    public static SceneObject Coins() => ParticleEffect.Create("coin sparkle",
        new Emitter(Sprite.Icon("coin"))
        {
            Burst = 3,
            Life = (0.35f, 0.5f),
            Direction = V(0, 0.6f, 1),
            Spread = 20,
            Speed = (22, 30),
            Gravity = 30,
            Size = (1, 1.3f),
            Roll = (-25, 25),
        },
        new Emitter(Twinkle)
        {
            Burst = 6,
            Radius = 1.5f,
            Life = (0.3f, 0.5f),
            Direction = V(0, 0.3f, 1),
            Spread = 25,
            Speed = (18, 26),
            Size = (0.7f, 1.4f),
            Roll = 0,
            Colors = [White, Gold],
            SizeOverLife = Emitter.Pop,
        });

    /// <summary>
    /// The ten trailing numbers are x and y pairs, five corners of a lopsided outline. Each call
    /// builds a new mesh, so a caller that needs it often should keep it, as Chip does.
    /// </summary>
    public static Mesh Splinter(Paint paint, float depth, float bevel) => Mesh.Build(
        toy => toy.Slab(paint, default, depth, bevel, -0.7f, -0.5f, 0.65f, -0.55f, 0.5f, 0.15f, -0.1f, 0.75f, -0.6f, 0.35f));

    public static Emitter Smoke(int puffs, Color color) => new(Puff)
    {
        Burst = puffs,
        Radius = 0.8f,
        Life = (0.3f, 0.5f),
        Speed = (4, 9),
        Drag = 5,
        Size = (1.8f, 2.8f),
        Spin = (20, 90),
        Colors = [color],
        SizeOverLife = Emitter.Pop,
    };

    /// <summary>
    /// A single sprite that swells and shrinks within its short life: Bang(2.6f) starts at 1.56,
    /// peaks at 2.6 three tenths of the way through and ends at 1.04.
    /// </summary>
    public static Emitter Bang(float size) =>
        new(Burst) { Burst = 1, Life = 0.13f, Size = size, SizeOverLife = new((0, 0.6f), (0.3f, 1), (1, 0.4f)) };

    /// <summary>
    /// The direction points back along z, towards the runner and the camera behind it, so the
    /// streaks fly at the viewer.
    /// </summary>
    public static Emitter Sparks(int count) => new(Streak)
    {
        Burst = count,
        Life = (0.12f, 0.22f),
        Direction = V(0, 0.4f, -1),
        Spread = 100,
        Speed = (15, 25),
        Drag = 5,
        Size = 0.34f,
        Stretch = 0.04f,
        Colors = [0xFF6A2B, Gold],
    };

    // They leap up and away, clear of the number on the thing's front.
    static Emitter Chips(int count, float size, params Color[] colors) => new(Chip)
    {
        Burst = count,
        Life = (0.35f, 0.55f),
        Offset = Up * 0.7f,
        Direction = V(0, 1, 0.1f),
        Spread = 60,
        Speed = (11, 18),
        Gravity = 55,
        Size = (size * 0.6f, size),
        Spin = (200, 700),
        Colors = colors,
        Outlined = true,
    };
}

/*
 * Composes the track's particle effects from a few emitter recipes for shards, dust, coins,
 * confetti and twinkles. An effect method picks recipes, sets counts and colours, and uses "with"
 * to replace single values for itself alone. Each call makes a new object, while the shard mesh is
 * built once and shared. A value changed in a recipe therefore reaches only those effects that do
 * not replace it.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The bursts, shards and showers of the things on the track.</summary>
public static class LevelEffects
{
    static readonly Color[] Shades = [White, 0xE4E4F4, 0xC4C0E0];

    /// <summary>
    /// Built white, which leaves the hue to the Colors of the emitter that throws it.
    /// </summary>
    static Mesh Shard => field ??= HitEffects.Splinter(White.Gloss, depth: 0.75f, bevel: 0.1f);

    /// <summary>
    /// Ring and twinkles take the same colour, so one method serves both the plain and the rewarded
    /// door pool. The twinkles live shorter and are smaller than the recipe's, to end about when
    /// the ring does at 0.22 seconds.
    /// </summary>
    public static SceneObject DoorHit(Color color) => ParticleEffect.Create("door hit",
        new Emitter(Ring)
        {
            Burst = 1,
            Life = 0.22f,
            Size = 4,
            Colors = [color],
            SizeOverLife = Emitter.Swell,
            AlphaOverLife = Emitter.FadeLate,
        },
        Twinkles(3, color) with { Life = (0.2f, 0.3f), Speed = (9, 14), Size = (0.7f, 1.1f) });

    /// <summary>Its shards take the colour of the effect; the dust under it does not.</summary>
    public static SceneObject StoneShatter() =>
        ParticleEffect.Create("shatter", Shards(12, Shades) with { Size = (0.8f, 1.6f), Speed = (13, 23), Spread = 85 })
        .Child(ParticleEffect.Create("dust", Dust(5), Twinkles(4, White) with { Offset = Up * 2 }));

    /// <summary>Something of these paints bursts apart.</summary>
    public static SceneObject Shatter(params Color[] colors) => ParticleEffect.Create("shatter", Shards(12, colors), Dust(4));

    public static SceneObject DummyHit() => ParticleEffect.Create("hit", HitEffects.Bang(2.8f), HitEffects.Sparks(6));

    /// <summary>
    /// This is what the pool named DummyHit is filled with.
    /// </summary>
    public static SceneObject Stuffing() => ParticleEffect.Create("stuffing",
        HitEffects.Smoke(4, Paper),
        new Emitter(Star)
        {
            Burst = 5,
            Life = (0.4f, 0.6f),
            Speed = (9, 15),
            Spread = 80,
            Gravity = 28,
            Size = (0.8f, 1.3f),
            Spin = (150, 400),
            Colors = [Gold, Amber],
        });

    public static SceneObject CoinBurst() => ParticleEffect.Create("coin burst", CoinShower(7), Twinkles(4, Gold));

    /// <summary>
    /// Coins and twinkles start at the origin by default and are lifted here to the height of the
    /// crate; shards and dust already bring an offset of their own.
    /// </summary>
    public static SceneObject CrateBurst() => ParticleEffect.Create("crate burst",
        CoinShower(10) with { Offset = Up * 2.5f }, Shards(7, PaleWood, Wood), Dust(4),
        Twinkles(5, Gold) with { Offset = Up * 3 });

    /// <summary>
    /// The ring lies flat, 0.2 above the ground so that the two surfaces do not clash, while smoke,
    /// bang and sparks start 2 to 2.5 up. Coral fills two of the three places in the shard colours,
    /// which gives it more weight than Iron.
    /// </summary>
    public static SceneObject BarrelBlast() => ParticleEffect.Create("blast",
        new Emitter(Ring)
        {
            Burst = 1,
            Offset = Up * 0.2f,
            Life = 0.4f,
            Size = 22,
            Flat = true,
            Colors = [Amber],
            SizeOverLife = Emitter.Swell,
            AlphaOverLife = Emitter.FadeLate,
        },
        HitEffects.Smoke(9, 0xFFD83A) with
        {
            Offset = Up * 2,
            EndColor = 0xF5501E,
            Speed = (12, 24),
            Size = (3, 5),
            Life = (0.4f, 0.65f),
        },
        HitEffects.Bang(11) with { Offset = Up * 2.5f, Life = 0.22f },
        HitEffects.Sparks(12) with { Offset = Up * 2, Speed = (28, 45), Life = (0.25f, 0.4f) },
        Shards(9, Coral, Coral, Iron) with { Speed = (14, 26) });

    /// <summary>
    /// Serves both the gift burst and the block run's record sign, so a change here shows in both.
    /// ConfettiBurst sets no Speed, Spread or Size, which is why they are given here.
    /// </summary>
    public static SceneObject Celebration() => ParticleEffect.Create("celebration",
        ConfettiBurst(36, 4) with { Speed = (12, 26), Spread = 65, Size = (0.5f, 0.8f) },
        Twinkles(6, White));

    /// <summary>A burst of bright paper strips thrown up from a strip this wide, falling back with a flutter.</summary>
    public static Emitter ConfettiBurst(int count, float width) => new(Confetti)
    {
        Burst = count,
        Box = V(width, 1, 1),
        Life = (0.7f, 1),
        Drag = 2.5f,
        Gravity = 20,
        Spin = (200, 600),
        Colors = [Coral, Gold, Sky, Green, Violet],
    };

    /// <summary>
    /// The shards' usual offset of 2 is set back to zero, so that they burst from the same point as
    /// the coins.
    /// </summary>
    public static SceneObject GiftBurst() =>
        Celebration()
            .Child(ParticleEffect.Create("gift coins", CoinShower(14), Shards(10, Pink, Gold) with { Offset = default }));

    /// <summary>
    /// Pieces fly up with a slight lean along Z: 0.35 against 1 is about 19 degrees from upright.
    /// Size, Speed, Spread and Offset are each replaced by some caller, so check those before
    /// tuning here.
    /// </summary>
    static Emitter Shards(int count, params Color[] colors) => new(Shard)
    {
        Burst = count,
        Offset = Up * 2,
        Box = V(3, 2.4f, 1.5f),
        Life = (0.45f, 0.7f),
        Direction = V(0, 1, 0.35f),
        Spread = 70,
        Speed = (9, 18),
        Gravity = 48,
        Size = (0.5f, 1.15f),
        Spin = (150, 520),
        Colors = colors,
        Outlined = true,
    };

    static Emitter Dust(int puffs) =>
        HitEffects.Smoke(puffs, Paper) with { Offset = Up * 1.5f, Radius = 1.5f, Size = (2.2f, 3.2f) };

    /// <summary>
    /// Sets no Offset, so the shower starts at the effect's origin unless the caller lifts it.
    /// </summary>
    static Emitter CoinShower(int count) => new(Coins.Coin)
    {
        Burst = count,
        Radius = 1,
        Life = (0.6f, 0.85f),
        Spread = 45,
        Speed = (13, 21),
        Gravity = 45,
        Size = (0.8f, 1),
        Spin = (300, 700),
        Outlined = true,
    };

    public static Emitter Twinkles(int count, Color color) => new(Twinkle)
    {
        Burst = count,
        Life = (0.3f, 0.5f),
        Speed = (10, 18),
        Drag = 4,
        Size = (0.8f, 1.4f),
        Roll = 0,
        Colors = [color],
        SizeOverLife = Emitter.Pop,
    };
}

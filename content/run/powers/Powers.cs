/*
 * Defines the weapon powers as children of one object under a PowerController, along with the
 * particle pools that their hits draw on. A Power is put together from features for firing, for
 * damage and for the damage multiplier, and its UI delegate builds the matching tile only when
 * called. Fire and poison name a pool for their bursts; spread needs none.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The three weapon powers: fire hits harder, spread fans out, poison eats on.</summary>
public static class Powers
{
    /// <summary>
    /// Pools registers under these names and the damage features look up by them, so both sides
    /// must use the same constants.
    /// </summary>
    const string FireBurstPool = "Power_Hit_Fire", PoisonBurstPool = "Power_Hit_Poison";

    static readonly Color Venom = 0x9BF02E;

    /// <summary>
    /// The pools receive the factory methods, not finished objects, so they can build as many
    /// bursts as they need.
    /// </summary>
    public static IEnumerable<Pool> Pools => [new(FireBurstPool, FireBurst, 10), new(PoisonBurstPool, PoisonSplash, 10)];

    /// <summary>
    /// The bullet colour is also the key into MuzzleFlashes, so a new power needs an entry there
    /// for its colour. Fire multiplies by 1.5. Poison takes 10 percent of full health every 0.25
    /// seconds, which adds up to all of it after ten ticks, or 2.5 seconds.
    /// </summary>
    public static SceneObject Create() => new SceneObject("powers")
        .Child(new SceneObject("fire").Add(new Power
        {
            AnalyticsName = "Fire",
            UI = () => PowerChoice.Tile("fire", Hue.Coral),
            BulletColor = Bullets.FireColor,
            FireParticles = Bullets.MuzzleFlashes[Bullets.FireColor],
            powerMultiplierFeatures = [new SimpleMultiplyPower(1.5f)],
            onDamageFeatures = [new PlayParticleSystemDamageFeature { nameInPool = FireBurstPool }],
        }))
        .Child(new SceneObject("spread").Add(new Power
        {
            AnalyticsName = "Spread",
            UI = () => PowerChoice.Tile("spread", Hue.Blue),
            BulletColor = Bullets.SpreadColor,
            FireParticles = Bullets.MuzzleFlashes[Bullets.SpreadColor],

            // Narrow enough that all three bullets land on a block that is close.
            onFireFeatures = [new BulletSpread { spreadAngle = 8, applyOnlyForMainWeapon = true }],
        }))
        .Child(new SceneObject("poison").Add(new Power
        {
            AnalyticsName = "Poison",
            UI = () => PowerChoice.Tile("poison", Hue.Indigo),
            BulletColor = Bullets.PoisonColor,
            FireParticles = Bullets.MuzzleFlashes[Bullets.PoisonColor],
            onDamageFeatures =
            [
                new PlayParticleSystemDamageFeature { nameInPool = PoisonBurstPool },
                new DamageOverTimeFeature
                {
                    getDamage = new MaxHealthPercentage(10),
                    getTimeInterval = new FixedTimeInterval(0.25f),
                    dotVfxTemplate = ClingingFumes,
                },
            ],
        }))
        .Add(new PowerController());

    /// <summary>
    /// Only the listed values differ from Bullets.Flame; its look and the two colours passed in
    /// stay.
    /// </summary>
    static SceneObject FireBurst() => ParticleEffect.Create("fire burst", Bullets.Flame(0xFFD83A, 0xF5301E) with
    {
        Burst = 5,
        Radius = 0.9f,
        Life = (0.25f, 0.45f),
        Speed = (3, 7),
        Drag = 3,
        Size = (1.5f, 2.4f),
        SizeOverLife = Emitter.Pop,
    });

    static SceneObject PoisonSplash() => ParticleEffect.Create("poison splash", new Emitter(Dot)
    {
        Burst = 7,
        Life = (0.25f, 0.45f),
        Speed = (7, 13),
        Direction = V(0, 1, -0.6f),
        Spread = 80,
        Gravity = 40,
        Size = (0.4f, 0.9f),
        Colors = [Venom, Venom, Violet],
    });

    /// <summary>
    /// The effect is kept in a local because the component added to it must also point back at its
    /// particles.
    /// </summary>
    static SceneObject ClingingFumes()
    {
        SceneObject fumes = Fumes();
        return fumes.Add(new AttachParticleSystemToMeshRenderer { particleSystems = [fumes.Get<ParticleEffect>()] });
    }

    /// <summary>
    /// Uses a rate instead of a burst, so the fumes keep coming while the poison lasts: 9 puffs a
    /// second living 0.5 to 0.8 seconds keep about 5 to 7 in the air. Negative gravity makes them
    /// rise.
    /// </summary>
    static SceneObject Fumes() => ParticleEffect.Create("fumes",
        new Emitter(Puff)
        {
            Rate = 9,
            Offset = V(0, 2, -1),
            Box = V(4, 2.5f, 2),
            Life = (0.5f, 0.8f),
            Gravity = -7,
            Size = (1.3f, 2.1f),
            Colors = [Venom.WithAlpha(0.85f), Violet.WithAlpha(0.85f)],
            SizeOverLife = Emitter.Pop,
        },
        new Emitter(Ring)
        {
            Rate = 8,
            Offset = V(0, 2.5f, -2),
            Box = V(4.4f, 3, 0.4f),
            Life = 0.7f,
            Gravity = -9,
            Size = (0.6f, 1.1f),
            Colors = [Venom],
        });
}

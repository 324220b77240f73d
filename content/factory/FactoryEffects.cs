using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The factory's smoke, glow and the burst of a newly bought machine.</summary>
static class FactoryEffects
{
    static Mesh Gear => field ??= Mesh.Build(toy =>
        toy.Group(Pose(default, pitch: 90), () => toy.Star(Brass, default, 8, 0.5f, 0.36f, 0.2f, blunt: true)), sides: 8);

    /// <summary>A slow stream of puffs out of a chimney.</summary>
    public static SceneObject ChimneyPuffs() => ParticleEffect.Playing("puffs", new Emitter(Puff)
    {
        Rate = 1.3f,
        Life = (1.6f, 2.2f),
        Speed = (1.5f, 2.5f),
        Spread = 12,
        Size = (0.9f, 1.6f),
        Spin = (10, 40),
        Colors = [0xF4F1FF, 0xD8D6F0],
        SizeOverLife = Emitter.Swell,
        AlphaOverLife = Emitter.FadeLate,
    });

    /// <summary>The furnace's mouth, glowing warm.</summary>
    public static SceneObject Glow() => WorldQuad.Billboard(EffectSprites.Glow, 3.4f, ((Color)0xFFB347).WithAlpha(0.7f), additive: true);

    /// <summary>Gears and confetti, once.</summary>
    public static SceneObject Unlock() => ParticleEffect.Create("unlock",
        new Emitter(Gear)
        {
            Burst = 6,
            Life = (0.7f, 1),
            Speed = (6, 11),
            Spread = 50,
            Gravity = 18,
            Size = (0.6f, 1),
            Spin = (150, 400),
            Outlined = true,
        },
        LevelEffects.ConfettiBurst(24, 3) with { Speed = (9, 18), Spread = 60, Size = (0.4f, 0.7f) });
}

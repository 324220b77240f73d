/*
 * Holds the emitter recipes for weapons. GunMeshes hands out Fever as its fever effect,
 * WeaponSkins wraps Aura for the skins that have a colour for it, and LevelUp takes its name and
 * colours from the caller.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The sparkle of weapons. Effects under a weapon fill its length, which lies along z.</summary>
static class WeaponEffects
{
    /// <summary>
    /// Only the aura fills this box; the fever has its own, wider and shorter.
    /// </summary>
    static readonly Vector3 WeaponBox = V(1.8f, 2.6f, 7);

    /// <summary>
    /// Forward is +z and the muzzle points to −z in the weapon's own axes, so there the puffs
    /// stream towards the tail.
    /// </summary>
    public static SceneObject Fever() => ParticleEffect.Playing("fever", new Emitter(EffectSprites.Puff)
    {
        Rate = 36,
        Life = (0.25f, 0.4f),
        Size = (1.3f, 2.1f),
        Speed = (4, 7),
        Direction = Forward,
        Spread = 25,
        Box = V(3, 2.4f, 6),
        Colors = [Gold, Amber],
        EndColor = Coral,
        Local = true,
    });

    /// <summary>
    /// Nine motes a second that live about 0.9 seconds keep some eight in view.
    /// </summary>
    public static SceneObject Aura(Paint paint) => ParticleEffect.Playing("aura", new Emitter(EffectSprites.Twinkle)
    {
        Rate = 9,
        Life = (0.7f, 1.1f),
        Size = (0.35f, 0.7f),
        Speed = (0.5f, 1.2f),
        Spread = 40,
        Box = WeaponBox,
        Roll = 0,
        Colors = [paint, White],
        SizeOverLife = Emitter.Pop,
        Local = true,
    });

    /// <summary>
    /// Needs at least one colour: the ring takes the first, and an empty list would throw. The
    /// stars draw on the whole list.
    /// </summary>
    public static SceneObject LevelUp(string name, params Color[] colors) => ParticleEffect.Create(name,
        new Emitter(EffectSprites.Ring)
        {
            Burst = 1,
            Life = 0.45f,
            Size = 20,
            Colors = [colors[0]],
            SizeOverLife = Emitter.Swell,
            AlphaOverLife = Emitter.FadeLate,
            Additive = true,
            OnTop = true,
        },
        new Emitter(EffectSprites.Star)
        {
            Burst = 26,
            Life = (0.6f, 1),
            Size = (0.6f, 1.3f),
            Speed = (10, 22),
            Drag = 3.5f,
            Gravity = 7,
            Spin = (90, 300),
            Box = V(8, 2, 1),
            Colors = colors,
            OnTop = true,
        });
}

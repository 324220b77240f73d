/*
 * Makes templates for effects, a fresh SceneObject at each call. The two doors are one recipe,
 * Door, run in opposite directions, and Door, Upgrade and FeverBlast start with the same single
 * ring from Halo. Charge alone has no emitter: it stacks three billboards, of which only the rays
 * spin.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The effects that travel with the runner.</summary>
public static class RunnerEffects
{
    /// <summary>
    /// The tip is at the top, because y grows downwards in SVG: 20 at the tip against 44 at the
    /// ends. Door counts on that, so a roll of 0 suits rising arrows and 180 falling ones.
    /// </summary>
    static readonly Sprite Chevron = new(64, 64, """
        <path d="M10 44L32 20L54 44" fill="none" stroke="#fff" stroke-width="15" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    // The puffs keep most of the runner's speed, or they would be out of the picture before they were seen.
    public static SceneObject Dust() => ParticleEffect.Create("dust", new Emitter(Puff)
    {
        Local = true,
        Rate = 13,
        Life = (0.35f, 0.5f),
        Size = (0.9f, 1.5f),
        Speed = (7, 10),
        Box = V(1.4f, 0, 0),
        Direction = V(0, 0.12f, -1),
        Spread = 14,
        Spin = (30, 120),
        SizeOverLife = Emitter.Pop,
    });

    /// <summary>
    /// The arrows start around Up - Up * 1.5, half a unit below the origin, and rise through it.
    /// </summary>
    public static SceneObject GoodDoor() => Door("good door", Green.Lighter(0.2f), Up, roll: 0);

    /// <summary>
    /// Here the start is Up + Up * 1.5, 2.5 units above the origin, and the arrows fall. Direction
    /// and roll belong together: with only one of them turned, the arrows would fly tail first.
    /// </summary>
    public static SceneObject BadDoor() => Door("bad door", Coral, -Up, roll: 180);

    /// <summary>
    /// All 14 sparks leave at once, and the drag brakes them so that they hang near the runner
    /// while they fade.
    /// </summary>
    public static SceneObject Upgrade() => ParticleEffect.Create("upgrade",
        Halo(Energy, 9),
        new Emitter(Twinkle)
        {
            Local = true,
            Burst = 14,
            Box = V(2, 1, 6),
            Life = (0.35f, 0.65f),
            Speed = (3, 9),
            Drag = 4,
            Size = (0.8f, 1.7f),
            Roll = 0,
            Colors = [White, Energy, Gold],
            SizeOverLife = Emitter.Pop,
        });

    /// <summary>
    /// A streak starts about 18 units ahead and covers 22 to 28 in its 0.4 seconds, so it ends
    /// behind the origin. A shorter life or a lower speed would let it vanish in front of the
    /// runner.
    /// </summary>
    public static SceneObject FeverWind() => ParticleEffect.Create("fever wind", new Emitter(Streak)
    {
        Local = true,
        Rate = 34,
        Life = 0.4f,
        Offset = V(0, 1, 18),
        Box = V(17, 6, 6),
        Direction = -Forward,
        Spread = 0,
        Speed = (55, 70),
        Size = (0.15f, 0.3f),
        Stretch = 0.07f,
        Colors = [White.WithAlpha(0.8f), Amber.WithAlpha(0.8f)],
    });

    /// <summary>
    /// The ground ring is written out, not taken from Halo, because it lies flat, 2.9 below the
    /// origin, and is not Local.
    /// </summary>
    public static SceneObject FeverBlast() => ParticleEffect.Create("fever blast",
        Halo(Amber.WithAlpha(0.6f), 12),
        new Emitter(Ring)
        {
            Burst = 1,
            Flat = true,
            Offset = V(0, -2.9f, 0),
            Life = 0.5f,
            Size = 50,
            Colors = [Gold],
            SizeOverLife = Emitter.Swell,
            AlphaOverLife = Emitter.FadeLate,
        },
        new Emitter(Star)
        {
            Burst = 22,
            Life = (0.4f, 0.8f),
            Speed = (18, 40),
            Drag = 3,
            Size = (0.9f, 1.7f),
            Colors = [Gold, Orange, White],
        });

    /// <summary>It is shown at about seven times this size.</summary>
    public static SceneObject Charge() => new SceneObject("charge")
        .Child(WorldQuad.Billboard(Glow, 0.9f, Violet))
        .Child(new SceneObject("rays").Add(new WorldQuad(Rays, new(0.8f), QuadFacing.Billboard) { Color = Energy, Spin = 300 }))
        .Child(WorldQuad.Billboard(Twinkle, 0.45f));

    /// <summary>
    /// One ring that swells and fades late, shared so that these effects open alike.
    /// </summary>
    static Emitter Halo(Color color, float size) => new(Ring)
    {
        Local = true,
        Burst = 1,
        Life = 0.35f,
        Size = size,
        Colors = [color],
        SizeOverLife = Emitter.Swell,
        AlphaOverLife = Emitter.FadeLate,
    };

    /// <summary>
    /// The burst of 4 and 0.3 seconds at 26 a second give about 12 arrows. Each flies 3 to 6 units
    /// along the given way.
    /// </summary>
    static SceneObject Door(string name, Paint paint, Vector3 way, float roll) => ParticleEffect.Create(name,
        Halo(paint, 9),
        new Emitter(Chevron)
        {
            Local = true,
            Burst = 4,
            Rate = 26,
            Duration = 0.3f,
            Life = (0.4f, 0.55f),
            Offset = Up - way * 1.5f,
            Box = V(6.5f, 1, 5),
            Direction = way,
            Spread = 0,
            Speed = (7, 11),
            Size = (0.8f, 1.3f),
            Roll = roll,
            Colors = [paint, paint.Darker(0.2f)],
            SizeOverLife = Emitter.Pop,
        },
        new Emitter(Twinkle)
        {
            Local = true,
            Burst = 6,
            Radius = 3,
            Life = (0.3f, 0.6f),
            Size = (0.7f, 1.2f),
            Roll = 0,
            SizeOverLife = Emitter.Pop,
        });
}

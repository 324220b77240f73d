using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>
/// The player's bullets and their muzzle flashes. Colours 0 to 3 are the weapons'; the rest belong to the powers.
/// </summary>
public static class Bullets
{
    public const int FireColor = 4, SpreadColor = 5, PoisonColor = 6;

    const float TrailLength = 11;

    static readonly Style[] Styles =
    [
        new(Gold, Trail: 0xFF6A2B, Core: 0xFFF3A0),
        new(Sky, Trail: 0x1F7BFF, Core: 0xD5FBFF),
        new(Green, Trail: 0x14A85A, Core: 0xEEFFB8),
        new(Pink, Trail: 0x9A45FF, Core: 0xFFE0F6),
        new(Orange.Glow, Trail: 0xF5301E, Core: 0xFFD83A) { Wake = Flame(0xFFD83A, 0xF5301E) },
        new(Energy, Trail: 0x3D55FF, Core: 0xFFFFFF)
            { Wake = new Emitter(Twinkle) { Size = (0.6f, 1.1f), Colors = [White, Energy] } },
        new(((Paint)0xB6FF3A).Glow, Trail: 0x8A2BE2, Core: 0xB6FF3A)
            { Wake = new Emitter(Dot) { Size = (0.4f, 0.9f), Colors = [0x9BF02E, Violet] } },
    ];

    /// <summary>By colour.</summary>
    public static readonly IReadOnlyList<Template> Looks = [.. Styles.Select<Style, Template>(style => () => Look(style))];

    /// <summary>By colour.</summary>
    public static readonly IReadOnlyList<Template> MuzzleFlashes =
        [.. Styles.Select<Style, Template>(style => () => MuzzleFlash(style))];

    static Mesh Slug => field ??= Mesh.Build(
        toy => toy.Lathe(White.Gloss, default, Forward, 0, 0, -0.65f, 0.34f, -0.65f, 0.37f, 0.15f, 0.24f, 0.55f, 0, 0.75f),
            sides: 8);

    static Mesh Orb => field ??= Mesh.Build(toy => toy.Ball(Energy, default, 0.6f), sides: 10);

    public static SceneObject Bullet() => new SceneObject("bullet", Tags.Bullet) { Layer = GameLayers.Bullet }
        .Sensor(Volume.Sphere(0.35f), touches: Layers.All.Without(GameLayers.Bullet | GameLayers.Runner | GameLayers.Debris))
        .Child(PlasmaBall().Inactive(), out SceneObject plasma)
        .Add(new BulletController { singleBulletEffect = plasma });

    /// <summary>Tongues that cool from one colour to the other.</summary>
    public static Emitter Flame(Color hot, Color cold) =>
        new(Puff) { Size = (1, 1.7f), Colors = [hot], EndColor = cold, Gravity = -14 };

    static SceneObject Look(Style style)
    {
        SceneObject look = new SceneObject("look").Mesh(Slug, style.Tip).Child(Trail(style.Trail, style.Core, width: 1.15f));
        if (style.Wake is { } wake)
            look.Add(new ParticleEffect(wake with { Rate = 50, Life = 0.16f, Radius = 0.4f }) { PlayOnEnable = true });
        return look;
    }

    static SceneObject PlasmaBall() => new SceneObject("plasma").Mesh(Orb)
        .Child(WorldQuad.Billboard(Glow, 3.2f, Violet))
        .Child(Trail(Violet, Energy, width: 1.6f));

    // The core's middle lies nearer to the camera than the sheath's, which is what draws it on top.
    static SceneObject Trail(Color sheath, Color core, float width) => new SceneObject("trail")
        .Child(WorldQuad.Streak(Streak, width, TrailLength, sheath).At(0, 0, 0.5f))
        .Child(WorldQuad.Streak(Streak, width * 0.48f, TrailLength, core).At(0, 0.1f, -0.2f))
        .Add(new BulletTrail { Length = TrailLength });

    /// <summary>
    /// A muzzle flash sorts as if this much farther, so that a door's value coming up to the gun stays over it. The gun's own
    /// mesh still hides it where it should.
    /// </summary>
    const float FlashBehind = 25;

    static SceneObject MuzzleFlash(Style style)
    {
        Emitter Bang(Color color, float size, float nearer) => new(Flash)
        {
            Local = true,
            SortsBehind = FlashBehind,
            Burst = 1,
            Life = 0.085f,
            Size = (size * 0.9f, size * 1.1f),
            Offset = V(0, nearer, 1.6f - nearer),
            Colors = [color],
            SizeOverLife = new((0, 0.8f), (0.3f, 1), (1, 0.55f)),
        };

        return ParticleEffect.Create("muzzle flash",
            Bang(style.Trail, 4, 0),
            Bang(style.Core, 3, 0.05f),
            Bang(White, 1.8f, 0.1f),
            new Emitter(Streak)
            {
                Local = true,
                Burst = 3,
                Life = (0.08f, 0.14f),
                Direction = Forward,
                Spread = 50,
                Speed = (16, 26),
                Size = 0.24f,
                Stretch = 0.03f,
                Colors = [style.Trail, style.Core],
                SortsBehind = FlashBehind,
            });
    }

    sealed record Style(Paint Tip, Color Trail, Color Core)
    {
        /// <summary>What it sheds on its way.</summary>
        public Emitter? Wake { get; init; }
    }
}

/*
 * Builds the menu's scenery from static meshes, made on first use, which Create joins with signs,
 * floor shadows, a robot and twinkles. Heights count from the bench's top, near y = 0, and the
 * wall's face is at WallZ. Create hands the posts back separately, and Workshop passes them with
 * Footing to the component that lets the gun give way. The exit's drop is 23, more than the wall's
 * height of 17.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The workshop's scenery: the peg wall, the bench, the gun's stand and the clutter around them.</summary>
static class WorkshopSet
{
    const float Width = 30, WallZ = 9, WallHeight = 17, FrontZ = -13.4f, StandZ = 4.4f;

    static readonly Paint WallPaint = 0x2AA8E6;
    static readonly Color ShadowColor = 0x3A1F4D;

    /// <summary>
    /// Opaque at the top and clear at the bottom. It varies only with height, so 8 pixels of width
    /// are enough to stretch across the wall. Create hangs it at WallZ - 0.1, in front of the peg
    /// holes.
    /// </summary>
    static readonly Sprite Dimming = new(8, 256, """
        <linearGradient id="g" x2="0" y2="1">
          <stop stop-color="#3350C8"/><stop offset="1" stop-color="#2A7FE0" stop-opacity="0"/>
        </linearGradient>
        <rect width="8" height="256" fill="url(#g)"/>
        """);

    static Mesh Wall => field ??= Mesh.Build(toy =>
    {
        toy.Box(WallPaint, V(0, WallHeight / 2, WallZ + 0.5f), V(Width, WallHeight, 1));
        for (float x = -10.5f; x < 11; x += 1.5f)
        {
            // Gives 7 rows, from 2 to 11. Each hole is a flat circle 0.02 before the wall, so that
            // the two surfaces do not flicker through each other, and its paint nears the wall's
            // with height: y / 12 is 0.17 in the lowest row and 0.92 in the top one.
            for (float y = 2; y < 12; y += 1.5f)
                toy.Lathe(WallPaint.Darker(0.4f).Mix(WallPaint, y / 12), V(x, y, WallZ - 0.02f), -Forward, 0, 0.26f, 0, 0, 0);
        }
    }, sides: 12);

    static Mesh Bench => field ??= Mesh.Build(toy =>
    {
        const int planks = 6, grains = 60;
        const float depth = (WallZ - FrontZ) / planks;
        for (int plank = 0; plank < planks; plank++)
        {
            Paint paint = PaleWood.Mix(Wood, 0.05f + plank % 2 * 0.14f);
            toy.Box(paint, V(0, -0.3f, FrontZ + depth * (plank + 0.5f)), V(Width, 0.6f, depth - 0.06f), 0.08f);
        }

        var dice = new Dice(2);
        for (int grain = 0; grain < grains; grain++)
            toy.Patch(PaleWood.Mix(Wood, 0.3f), V(dice.Range(-12f, 12f), 0.02f, dice.Range(FrontZ + 0.4f, WallZ)),
                dice.Range(1f, 4f), 0.07f);
        toy.Box(Wood, V(0, 0.4f, WallZ), V(Width, 1, 0.7f), 0.2f);
        // Lies under the planks with its top at -0.2, so that the 0.06 seams between them show
        // wood and not a hole.
        toy.Box(Wood, V(0, -0.55f, (FrontZ + WallZ) / 2), V(Width, 0.7f, WallZ - FrontZ - 0.1f));
        toy.Box(Panel.Mix(LightPanel, 0.25f), V(0, -6.6f, FrontZ + 1), V(Width, 12, 1));
    });

    static Mesh Fittings => field ??= Mesh.Build(toy =>
    {
        toy.Box(LightPanel.Gloss, V(0, 0.35f, StandZ), V(11, 0.7f, 2.8f), 0.3f);

        foreach ((Vector3 at, float radius, Paint paint) in Cogs)
        {
            // The group's pitch lays the star flat. The dark hub is drawn outside the group, with
            // Up as its axis, and is thicker than the star, 0.4 against 0.36, so that it is not
            // buried.
            toy.Group(Pose(at, pitch: 90), () => toy.Star(paint, default, 8, radius, radius * 0.74f, 0.36f, blunt: true));
            toy.Details(() => toy.Disc(Ink, at, Up, radius * 0.3f, 0.4f, 0.01f));
        }
        toy.Group(Pose(V(-7.5f, 0.45f, -9.5f), -3, scale: 0.9f), () =>
        {
            toy.Rod(Coral, default, Forward * 2.2f, 0.36f, 0.22f);
            toy.Rod(Steel, Forward * 2.2f, Forward * 4.6f, 0.12f);
        });
    }, sides: 18, cornerSteps: 2);

    /// <summary>The posts that the gun rests on, standing on the stand's top.</summary>
    static Mesh Posts => field ??= Mesh.Build(toy =>
    {
        // The feet start at y = 0.6, sunk 0.1 into the stand, whose top is at 0.7; the posts rise
        // 4.5 from there, to 5.1.
        foreach (float x in (float[])[-2.2f, 2.2f])
            toy.Lathe(Brass, V(x, 0.6f, StandZ + 0.3f), Up, 0.1f, 0, 0, 0.75f, 0, 0.7f, 0.3f, 0.24f, 0.55f, 0.24f, 4.5f, 0, 4.5f);
    }, sides: 18, cornerSteps: 2);

    /// <summary>A point on the stand's top, between the posts' feet.</summary>
    public static readonly Vector3 Footing = V(0, 0.7f, StandZ + 0.3f);

    /// <summary>
    /// Fittings reads this for the cogs and Create for their floor shadows, so a changed row moves
    /// both.
    /// </summary>
    static (Vector3 At, float Radius, Paint Paint)[] Cogs =>
        [(V(-7.9f, 0.3f, 2.4f), 0.8f, Brass), (V(-8, 0.3f, -0.6f), 0.55f, Steel), (V(7.7f, 0.3f, -5), 0.5f, Steel)];

    /// <summary>The set, and the posts under the gun, which give way with it.</summary>
    public static SceneObject Create(out SceneObject posts) => new SceneObject("workshop set")
        .Child(new SceneObject("wall").Mesh(Wall, outlined: false)
            .Child(WorldQuad.Sign(Dimming, Width, 15).At(0, 8, WallZ - 0.1f))
            .Child(WorldQuad.Sign(EffectSprites.Glow, 27, 20, Energy.WithAlpha(0.5f)).At(0, 3, WallZ - 0.15f))
            .Child(WorldQuad.Sign(EffectSprites.Rays, 24, 15, Color.White.WithAlpha(0.45f)).At(0, 2.5f, WallZ - 0.2f)))
        .Child(new SceneObject("bench").At(0, -0.15f).Mesh(Bench, outlined: false)) // A little low, so that outlines close at it.
        .Child(new SceneObject("fittings").Mesh(Fittings))
        .Child(new SceneObject("posts").Mesh(Posts), out posts)
        .Child(WorldQuad.Decal(EffectSprites.SoftBox, 16, 5.4f, ShadowColor.WithAlpha(0.45f)).At(-0.3f, 0, StandZ))
        .With(Cogs.Select(cog => WorldQuad.Decal(EffectSprites.Blob, cog.Radius * 3, cog.Radius * 3, ShadowColor.WithAlpha(0.3f))
            .At(cog.At with { Y = 0 })))
        .Child(Robot.Waving().At(7.2f, 0, 1.6f).Turned(y: 200).Scaled(0.9f))
        .Child(WorkshopSeasons.Create(WallZ))
        .Child(Twinkles().At(0, 8.5f, 5))
        // The wall goes at once: on its way down its top crosses the track as a flat band while the camera climbs to the run.
        .Add(new WorkshopExit { Drop = WallHeight + 6, Seconds = 0 });

    /// <summary>
    /// The box has no depth, so the twinkles start in one plane, which Create puts at z = 5, before
    /// the wall at 9.
    /// </summary>
    static SceneObject Twinkles() => ParticleEffect.Playing("twinkles", new Emitter(EffectSprites.Twinkle)
    {
        Rate = 2.2f,
        Life = (1, 1.5f),
        Size = (0.7f, 1.4f),
        Roll = 0,
        Box = V(16, 4, 0),
        SizeOverLife = Emitter.Pop,
        Local = true,
    });
}

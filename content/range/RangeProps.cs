/*
 * Models the shooting range's two kinds of target and the particle bursts for hits on them.
 * Regular and Special each join a mesh, a cart and a trigger volume to an inactive
 * ShootingRangeTarget, which keeps the collider it is hit through. The meshes are built on first
 * use and shared from then on. Pools pairs each factory with its key from ShootingRangeTarget.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The range's targets, its lanes and the bursts of a hit.</summary>
static class RangeProps
{
    /// <summary>
    /// The target's radius and half depth set its mesh, its trigger box and the gold ring together,
    /// so a change here keeps all three matched.
    /// </summary>
    public const float TargetRadius = 1.6f, TargetHalfDepth = 0.12f, StarRadius = 1.15f;

    // The precise zone is a sphere around the middle whose radius is 0.23 of the collider's half-diagonal; on the face it is
    // this ring.
    static readonly float GoldRadius = MathF.Sqrt(MathF.Pow(0.23f * new Vector3(TargetRadius, TargetRadius, TargetHalfDepth).Length(), 2)
        - TargetHalfDepth * TargetHalfDepth);

    static Mesh Bullseye => field ??= Mesh.Build(toy =>
    {
        toy.Disc(Coral, default, Forward, TargetRadius, 2 * TargetHalfDepth, 0.05f);
        toy.Details(() =>
        {
            // The radii come to 1.248 and 0.896, white for even indexes and coral for odd. Each
            // disc lies 0.01 in front of the last, because discs in one plane would flicker. Gold
            // sits at 0.04, so a fourth ring would fall into its plane.
            float[] rings = [TargetRadius * 0.78f, TargetRadius * 0.56f];
            for (int i = 0; i < rings.Length; i++)
                toy.Disc(i % 2 == 0 ? White : Coral, V(0, 0, TargetHalfDepth + 0.01f * (i + 1)), Forward, rings[i], 0.02f, 0);
            // GoldRadius comes to about 0.507. The half-diagonal of (1.6, 1.6, 0.12) is 2.266, and
            // 0.23 of that is 0.521; the face cuts that sphere 0.12 from its middle, which leaves
            // 0.507.
            toy.Disc(Gold, V(0, 0, TargetHalfDepth + 0.04f), Forward, GoldRadius, 0.02f, 0);
            toy.Disc(Amber, V(0, 0, TargetHalfDepth + 0.05f), Forward, GoldRadius * 0.45f, 0.02f, 0);
        });
    }, sides: 28);

    static Mesh Star => field ??= Mesh.Build(toy =>
    {
        toy.Group(Pose(default), () => toy.Star(Gold.Glow, default, 5, StarRadius, StarRadius * 0.48f, 0.2f));
        toy.Details(() => toy.Group(Pose(V(0, 0, 0.12f)), () => toy.Star(((Paint)0xFFF2B0).Glow, default, 5, StarRadius * 0.55f, StarRadius * 0.26f, 0.04f)));
    }, sides: 10);

    /// <summary>
    /// The rod starts at the round target's lower edge, y -1.6, and ends at -3.1, where the box
    /// begins.
    /// </summary>
    static Mesh Cart => field ??= Mesh.Build(toy =>
    {
        toy.Rod(Iron, V(0, -TargetRadius, -0.2f), V(0, -3.1f, -0.2f), 0.14f);
        toy.Box(Sky, V(0, -3.4f, -0.2f), V(1.6f, 0.6f, 0.9f), 0.18f);
        foreach (float x in (float[])[-0.55f, 0.55f])
            toy.Disc(Iron, V(x, -3.75f, -0.2f), Right, 0.25f, 1.1f);
    }, sides: 12);

    public static SceneObject Regular() => new SceneObject("range target")
        .Mesh(Bullseye)
        .Child(new SceneObject("cart").Mesh(Cart))
        .Trigger(Volume.Box(2 * TargetRadius, 2 * TargetRadius, 2 * TargetHalfDepth), out Collider collider)
        .Add(new ShootingRangeTarget { hitCollider = collider })
        .Inactive();

    /// <summary>
    /// The cart is sized for the larger round target. Scaled by 0.8 and raised by 0.2, its rod
    /// starts at -1.6 * 0.8 + 0.2 = -1.08, within the star's radius of 1.15.
    /// </summary>
    public static SceneObject Special() => new SceneObject("golden target")
        .Mesh(Star)
        .Child(WorldQuad.Billboard(Glow, 4.6f, Gold.WithAlpha(0.55f), additive: true))
        .Child(new SceneObject("cart").Scaled(0.8f).At(0, 0.2f, 0).Mesh(Cart))
        .Trigger(Volume.Box(2 * StarRadius, 2 * StarRadius, 0.4f), out Collider collider)
        .Add(new ShootingRangeTarget { isSpecialTarget = true, hitCollider = collider })
        .Inactive();

    static Mesh Splinter => field ??= HitEffects.Splinter(White.Gloss, depth: 0.3f, bevel: 0.05f);

    public static SceneObject RegularHit() => ParticleEffect.Create("range hit",
        HitEffects.Bang(2.4f),
        new Emitter(Splinter) { Burst = 8, Life = (0.4f, 0.7f), Speed = (6, 12), Spread = 70, Direction = -Vector3.UnitZ, Gravity = 22, Size = (0.4f, 0.7f), Spin = (200, 500), Colors = [Coral, White], Outlined = true });

    public static SceneObject PreciseHit() => ParticleEffect.Create("precise hit",
        new Emitter(Ring) { Burst = 1, Life = 0.45f, Size = 6, Colors = [Gold], SizeOverLife = Emitter.Swell, AlphaOverLife = Emitter.FadeLate },
        new Emitter(Twinkle) { Burst = 6, Life = (0.3f, 0.5f), Speed = (5, 9), Size = (0.8f, 1.3f), Colors = [Gold, White] });

    /// <summary>
    /// The sprite needs its class name, because plain Star means this class's mesh.
    /// </summary>
    public static SceneObject SpecialHit() => ParticleEffect.Create("star hit",
        new Emitter(EffectSprites.Star) { Burst = 12, Life = (0.5f, 0.8f), Speed = (8, 15), Gravity = 14, Size = (0.7f, 1.3f), Spin = (150, 400), Colors = [Gold, Amber, White] },
        new Emitter(Ring) { Burst = 1, Life = 0.4f, Size = 8, Colors = [Gold], SizeOverLife = Emitter.Swell, AlphaOverLife = Emitter.FadeLate });

    /// <summary>
    /// Each read makes new Pool objects, while the meshes behind them stay shared.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
    [
        new(ShootingRangeTarget.RegularPool, Regular, 12),
        new(ShootingRangeTarget.SpecialPool, Special, 3),
        new(ShootingRangeTarget.RegularHitPool, RegularHit, 6),
        new(ShootingRangeTarget.PreciseHitPool, PreciseHit, 6),
        new(ShootingRangeTarget.SpecialHitPool, SpecialHit, 6),
    ];
}

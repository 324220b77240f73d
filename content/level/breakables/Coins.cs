using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The coins that the runner picks up. Each stands on its origin.</summary>
public static class Coins
{
    const float Radius = 0.66f, Thickness = 0.26f, StackHeight = 0.76f;

    /// <summary>One coin, lying level about its middle.</summary>
    public static Mesh Coin => field ??= Mesh.Build(toy => Mint(toy, Amber, Gold), sides: 12);

    /// <summary>As bright on its shaded side, for one that spins.</summary>
    static Mesh Shining => field ??= Mesh.Build(toy => Mint(toy, Amber.Glow, Gold.Glow), sides: 12);

    /// <summary>Two thick coins, loosely stacked. The block run shows dozens, so only the top one has a face.</summary>
    static Mesh Stack => field ??= Mesh.Build(toy =>
    {
        toy.Disc(Amber, V(0.1f, StackHeight / 4, -0.08f), Up, Radius, StackHeight / 2, 0);
        toy.Disc(Amber, Up * StackHeight * 3 / 4, Up, Radius, StackHeight / 2, 0);
        Face(toy, Gold, Pose(Up * (StackHeight - Thickness / 2)));
    }, sides: 9);

    /// <summary>The big coin that level documents place.</summary>
    public static SceneObject Floating() => Pickup(reach: 3).Shadow(2.6f, 2.6f, 0.3f)
        .Child(new SceneObject("face").At(0, 2, 0).Turned(x: -65).Scaled(1.9f).Mesh(Shining)
            .Add(new Money { rotationSpeed = 140 }))
        .Child(WorldQuad.Billboard(Glow, 5, Gold.WithAlpha(0.45f)).At(0, 2, 0.8f));

    /// <summary>A pile that a dummy drops.</summary>
    public static SceneObject Dropped() => Pickup(reach: 3).Scaled(1.35f).Mesh(Stack).Inactive();

    /// <summary>A pile that the runner loses; the thrower doubles its size.</summary>
    public static SceneObject Thrown() => Pickup(reach: 1.6f).Child(new SceneObject("pile").Scaled(0.72f).Mesh(Stack));

    public static SceneObject OnStone(Vector3 seat) => Pickup(reach: 3).At(seat).Mesh(Stack).As(out Collider collider)
        .Add(new RigidBody(Volume.Box(2 * Radius, StackHeight, 2 * Radius).Standing), out RigidBody body)
        .Add(new StoneCoin(seat) { Body = body, Collider = collider });

    static SceneObject Pickup(float reach) =>
        new SceneObject("coin", Tags.Money).Trigger(Volume.Sphere(reach / 2).At(0, reach / 4));

    static void Mint(Toy toy, Paint metal, Paint shine)
    {
        toy.Disc(metal, default, Up, Radius, Thickness, 0);
        Face(toy, shine, Pose(default));
        Face(toy, shine, Pose(default, pitch: 180));
    }

    static void Face(Toy toy, Paint shine, Matrix4x4 pose) => toy.Group(pose, () => toy.Details(() =>
    {
        const float Top = Thickness / 2 + 0.01f;

        toy.Lathe(shine.Lighter(0.25f), default, Up, 0, Radius - 0.04f, Top, Radius - 0.18f, Top);
        toy.Add(shine.Lighter(0.6f), Shape.Flat(0, -0.35f, 0.24f, 0, 0, 0.35f, -0.24f, 0), Pose(Up * Top));
    }));
}

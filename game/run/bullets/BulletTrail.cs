namespace Brassline.Game;

/// <summary>Draws a bullet's trail out as it flies, so that it never reaches back through the gun.</summary>
public sealed class BulletTrail : Component
{
    BulletController? bullet;

    public required float Length { get; init; }

    protected override void OnLateFrame()
    {
        bullet ??= Object.GetAbove<BulletController>();
        float flown = (bullet.lifeTime - Time.Step) * BulletController.bulletSpeed;
        Object.Scale = new Vector3(1, 1, Math.Clamp(flown / (Length * bullet.Object.Scale.Z), 0.05f, 1));
    }
}

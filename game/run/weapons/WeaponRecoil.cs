namespace Brassline.Game;

/// <summary>Kicks the gun holder with every shot, and lets it settle.</summary>
public sealed class WeaponRecoil : Manager<WeaponRecoil>
{
    static readonly Vector3 MaxClamp = new(5, 1, 1);

    readonly RecoilSpring spring = new(snappiness: 28, returnSpeed: 16);

    /// <summary>Degrees a shot; below zero lifts the muzzle.</summary>
    public float recoilX { get; init; } = -5;

    public float recoilY { get; init; } = 1;
    public float recoilZ { get; init; } = 1.5f;

    public void RecoilFire() =>
        spring.Kick(new Vector3(recoilX, Chance.Range(-recoilY, recoilY), Chance.Range(-recoilZ, recoilZ)));

    protected override void OnFrame() => Object.LocalRotation = PlayerController.ClampRotation(spring.Advance(), MaxClamp);
}

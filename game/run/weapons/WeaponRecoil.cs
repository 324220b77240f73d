namespace Brassline.Game;

/// <summary>Kicks the gun holder with every shot, and lets it settle.</summary>
public sealed class WeaponRecoil : Manager<WeaponRecoil>
{
    static readonly Vector3 MaxClamp = new(5, 1, 1);

    Vector3 currentRotation, targetRotation;

    /// <summary>Degrees a shot; below zero lifts the muzzle.</summary>
    public float recoilX { get; init; } = -5;

    public float recoilY { get; init; } = 1;
    public float recoilZ { get; init; } = 1.5f;
    public float snappiness { get; init; } = 28;
    public float returnSpeed { get; init; } = 16;

    public void RecoilFire() => targetRotation += new Vector3(recoilX, Chance.Range(-recoilY, recoilY), Chance.Range(-recoilZ, recoilZ));

    protected override void OnFrame()
    {
        targetRotation *= 1 - Numbers.Clamp01(returnSpeed * Time.Delta);
        currentRotation = Slerp(currentRotation, targetRotation, Numbers.Clamp01(snappiness * Time.Step));
        Object.LocalRotation = PlayerController.ClampRotation(Quaternion.Euler(currentRotation), MaxClamp);
    }

    /// <summary>Turns the direction by a share of the angle between the two, and blends the length.</summary>
    static Vector3 Slerp(Vector3 from, Vector3 to, float amount)
    {
        Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        if (axis == Vector3.Zero) return Vector3.Lerp(from, to, amount);

        float degrees = MathF.Acos(Math.Clamp(Vector3.Dot(from.Normalized, to.Normalized), -1, 1)) / Space.Degree;
        return Quaternion.Around(axis, degrees * amount).Turn(from.Normalized) * float.Lerp(from.Length(), to.Length(), amount);
    }
}

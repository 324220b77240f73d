namespace Brassline.Game;

// The runner as a fixed gun on the shooting range.
public sealed partial class PlayerController
{
    Vector3 runPosition;
    bool isPlayingShootingRange;

    /// <summary>Fires wherever the gun points, standing still, at the range's own pace and reach (both in seconds).</summary>
    public void StartShootingRange(float startingFireRate, float startingFireRange)
    {
        SetExtraSkills(CurrentWeapon.weaponSkillsSo);
        (fireRate, fireRange, isPlayingShootingRange) = (startingFireRate, startingFireRange, true);
    }

    public void EndShootingRange()
    {
        Object.Place(runPosition);
        GetParentWeapon.LocalRotation = Quaternion.Identity;
        (isPlayingShootingRange, fireOn, RawPower) = (false, false, 0);
    }

    // A muzzle looks back along its barrel.
    void FireAlongBarrel() => FireToTarget(BulletExitPos.Position - BulletExitPos.Forward * 10);
}

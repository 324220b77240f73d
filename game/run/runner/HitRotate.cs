namespace Brassline.Game;

/// <summary>
/// The gun's flourish as a new charm comes to it: a kick and a whole turn on the spot. Switching it on plays it once; it
/// switches itself off at the end, ready for the next time.
/// </summary>
public sealed class HitRotate : Component
{
    public const float Seconds = 0.8f;

    const float Kick = 0.12f;

    protected override void OnEnable()
    {
        if (WeaponManager.Current?.GetCurrentWeapon() is { } weapon)
        {
            weapon.Object.PunchScale(new Vector3(Kick), Seconds / 2, vibrato: 6);
            weapon.Object.SpinBy(Vector3.Up * 360, Seconds, Ease.OutBack);
        }
        After(Seconds, () => Enabled = false);
    }
}

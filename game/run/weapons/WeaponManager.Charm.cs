namespace Brassline.Game;

// The charm on the weapon shown, and the weapons' part in showing a new one.
public sealed partial class WeaponManager
{
    /// <summary>The charm of the weapon shown.</summary>
    public CharmController? currentCharm { get; set; }

    /// <summary>Puts every weapon where a charm just claimed shows best.</summary>
    /// <summary>
    /// The weapon in the runner's hand. Until the next level it is not the current one where a weapon was just won.
    /// </summary>
    public WeaponController HeldWeapon
    {
        get
        {
            foreach (WeaponController weapon in WeaponArray)
                if (weapon.Object.IsActiveInTree) return weapon;
            return GetCurrentWeapon();
        }
    }

    public void MoveAll()
    {
        foreach (WeaponController weapon in WeaponArray) weapon.GoToCharmPos();
    }

    public void ShakeAllWeapons(CharmClaimPanel panel)
    {
        foreach (WeaponController weapon in WeaponArray)
            if (weapon.Object.IsActiveInTree) weapon.Run(weapon.ScaleNewCharm(panel));
    }
}

namespace Brassline.Game;

public sealed partial class MultishootController
{
    /// <summary>
    /// The extra gun of a weapon pack, for the pack's weapon: the triple gun once the dual gun is permanent, else the dual gun.
    /// Whether it is permanent is asked of the current weapon.
    /// </summary>
    public static void RewardWeaponPack()
    {
        int weapon = IAPManager.PackWeaponIndex;
        if (IsPermanentDualGun) SetPermanentTripleGunPerWeapon(weapon);
        else SetPermanentDualGunPerWeapon(weapon);
    }
}

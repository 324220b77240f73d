namespace Brassline.Game;

// The second and third guns, which are copies of the first.
public sealed partial class PlayerController
{
    /// <summary>How far to either side the second and third guns ride.</summary>
    public const float ExtraGunOffset = 5;

    /// <summary>Seconds of dual gun that the player has in hand.</summary>
    public const string DoubleGunSecondKey = "DoubleGunSecond";

    public bool doubleWeapon { get; set; }
    public bool tripleWeapon { get; set; }
    public WeaponController? weapon2 { get; private set; }
    public WeaponController? weapon3 { get; private set; }

    /// <summary>The extra guns are being rebuilt after a change of weapon: they appear in place and unannounced.</summary>
    public bool IsEvolve { get; set; }

    SceneObject CarriedPose => Weapons[WeaponManager.Instance.currentWeapon];

    public void GoDoubleWeapon()
    {
        Announce(UIManager.Instance.dualWeaponString);
        doubleWeapon = true;
        weapon2 = SlideOutCopy(weapon2, -ExtraGunOffset);
    }

    public void GoTripleWeapon()
    {
        if (!weapon2.Exists()) GoDoubleWeapon();
        Announce(UIManager.Instance.tripleWeaponString);
        tripleWeapon = true;
        weapon3 = SlideOutCopy(weapon3, ExtraGunOffset);
    }

    /// <summary>Shows the second gun, now spent, sliding back into the first.</summary>
    public IEnumerator<Wait> DevolveDouble()
    {
        yield return SlideInCopy(-ExtraGunOffset);
    }

    public IEnumerator<Wait> DevolveTriple()
    {
        SlideInCopy(-ExtraGunOffset);
        yield return SlideInCopy(ExtraGunOffset);
    }

    public void CloseCopyWeapons()
    {
        if (weapon2.Exists()) weapon2.Object.Active = false;
        if (weapon3.Exists()) weapon3.Object.Active = false;
    }

    public void StartDoubleParticle()
    {
        CurrentWeapon.StartBlendParticle();
        weapon2?.StartBlendParticle();
    }

    void RestoreSpecialGun()
    {
        if (!VUZValuesManager.Instance.RvSpecialDoubleGunEnabled) return;

        doubleWeapon = MultishootController.HasSpecialDoubleGun;
        Log.Info($"Double weapon enabled: {doubleWeapon}, level: {GameManager.Level}, "
            + $"last taken special gun level: {MultishootController.LastTakenSpecialGunLevel}, "
            + $"took triple gun last level: {MultishootController.TripleGunTakenLastLevel}");
    }

    // They wait for the main gun to reach its carried pose.
    void BringOwnedGuns()
    {
        tripleWeapon |= MultishootController.IsPermanentTripleGunPerWeapon(GameManager.CurrentWeaponIndex);
        doubleWeapon |= tripleWeapon || MultishootController.IsPermanentDualGun || Store.GetInt(DoubleGunSecondKey) >= 1;
        if (doubleWeapon) After(1, GoDoubleWeapon);
        if (tripleWeapon) After(1.01f, GoTripleWeapon);
    }

    void Announce(LocalizedString gun)
    {
        if (!IsEvolve) UIManager.Instance.ShowEvolveText($"+ {gun}", true);
    }

    WeaponController SlideOutCopy(WeaponController? earlier, float side)
    {
        if (earlier.Exists()) earlier.Object.Inactive().Destroy();

        WeaponController copy = CarryCopy();
        copy.Object.MoveLocalTo(Axis.X, side, IsEvolve ? 0 : 0.2f, Ease.Linear).Relative();
        return copy;
    }

    Tween SlideInCopy(float side)
    {
        SceneObject copy = CarryCopy().Object;
        float home = copy.LocalPosition.X;
        return copy.MoveLocalTo(Axis.X, home, 1, Ease.Linear).From(home + side).OnComplete(copy.Destroy);
    }

    // It takes the pose rather than the main gun's own, which may be in the middle of a pulse or a move.
    WeaponController CarryCopy()
    {
        WeaponController copy = CurrentWeapon.Copy();
        SceneObject gun = copy.Object, pose = CarriedPose;
        (gun.LocalPosition, gun.LocalRotation, gun.Scale) = (pose.LocalPosition, pose.LocalRotation, pose.Scale);
        gun.Spawn(weaponParentTransform);
        return copy;
    }
}

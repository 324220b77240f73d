namespace Brassline.Game;

public sealed partial class PlayerController
{
    /// <summary>How far to either side the second and third guns ride.</summary>
    public const float ExtraGunOffset = 5;

    const string DoubleGunSecondKey = "DoubleGunSecond";

    public bool doubleWeapon { get; set; }
    public bool tripleWeapon { get; set; }
    public WeaponController? weapon2 { get; private set; }
    public WeaponController? weapon3 { get; private set; }

    /// <summary>The extra guns are being rebuilt after a change of weapon: they appear in place and unannounced.</summary>
    public bool IsEvolve { get; set; }

    // PENDING(run) weapons|    SceneObject CarriedPose => Weapons[WeaponManager.Instance.CurrentWeapon];

    public void GoDoubleWeapon()
    {
        Announce(UIManager.Instance.dualWeaponString);
        doubleWeapon = true;
        // PENDING(run) weapons|        weapon2 = SlideOutCopy(weapon2, -ExtraGunOffset);
    }

    public void GoTripleWeapon()
    {
        if (!weapon2.Exists()) GoDoubleWeapon();
        Announce(UIManager.Instance.tripleWeaponString);
        tripleWeapon = true;
        // PENDING(run) weapons|        weapon3 = SlideOutCopy(weapon3, ExtraGunOffset);
    }

    /// <summary>Shows the second gun, now spent, sliding back into the first.</summary>
    public IEnumerator<Wait> DevolveDouble()
    {
        // PENDING(run) weapons|        yield return SlideInCopy(-ExtraGunOffset);
        yield break; // PENDING(run) until weapons
    }

    public IEnumerator<Wait> DevolveTriple()
    {
        // PENDING(run) weapons|        SlideInCopy(-ExtraGunOffset);
        // PENDING(run) weapons|        yield return SlideInCopy(ExtraGunOffset);
        yield break; // PENDING(run) until weapons
    }

    public void CloseCopyWeapons()
    {
        if (weapon2.Exists()) weapon2.Object.Active = false;
        if (weapon3.Exists()) weapon3.Object.Active = false;
    }

    public void StartDoubleParticle()
    {
        // PENDING(run) weapons|        CurrentWeapon.StartBlendParticle();
        // PENDING(run) weapons|        weapon2?.StartBlendParticle();
    }

    void SpendCarriedOverGun()
    {
        doubleWeapon = MultishootController.SpendPlayableCount();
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

    // PENDING(run) weapons|    WeaponController SlideOutCopy(WeaponController? earlier, float side)
    // PENDING(run) weapons|    {
    // PENDING(run) weapons|        if (earlier.Exists()) earlier.Object.Inactive().Destroy();
    // PENDING(run) weapons|
    // PENDING(run) weapons|        WeaponController copy = CarryCopy();
    // PENDING(run) weapons|        copy.Object.MoveLocalTo(Axis.X, side, IsEvolve ? 0 : 0.2f, Ease.Linear).Relative();
    // PENDING(run) weapons|        return copy;
    // PENDING(run) weapons|    }
    // PENDING(run) weapons|
    // PENDING(run) weapons|    Tween SlideInCopy(float side)
    // PENDING(run) weapons|    {
    // PENDING(run) weapons|        SceneObject copy = CarryCopy().Object;
    // PENDING(run) weapons|        float home = copy.LocalPosition.X;
    // PENDING(run) weapons|        return copy.MoveLocalTo(Axis.X, home, 1, Ease.Linear).From(home + side).OnComplete(copy.Destroy);
    // PENDING(run) weapons|    }
    // PENDING(run) weapons|
    // PENDING(run) weapons|    // It takes the pose rather than the main gun's own, which may be in the middle of a pulse or a move.
    // PENDING(run) weapons|    WeaponController CarryCopy()
    // PENDING(run) weapons|    {
    // PENDING(run) weapons|        WeaponController copy = CurrentWeapon.Copy();
    // PENDING(run) weapons|        SceneObject gun = copy.Object, pose = CarriedPose;
    // PENDING(run) weapons|        (gun.LocalPosition, gun.LocalRotation, gun.Scale) = (pose.LocalPosition, pose.LocalRotation, pose.Scale);
    // PENDING(run) weapons|        gun.Spawn(weaponParentTransform);
    // PENDING(run) weapons|        return copy;
    // PENDING(run) weapons|    }
}

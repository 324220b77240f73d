namespace Brassline.Game;

// Volleys, aimed shots and the charged bonus shot.
public sealed partial class PlayerController
{
    const float HapticDelay = 0.2f, PowerShotSize = 7;
    static readonly Vector3 LeftHitVector = new(0, -10, 0), RightHitVector = new(0, 10, 0);

    float fireTime, hapticTime = HapticDelay;
    WeaponSkillsSO? bonusShot;
    Action? fireAgain;

    /// <summary>The charge that gathers at the muzzle before a bonus shot.</summary>
    public required SceneObject powerShotVfx { get; init; }

    /// <summary>Automatic fire; the weapon switches it on once it is in its carried pose.</summary>
    public bool fireOn { get; set; }

    /// <summary>The muzzle of the weapon in use, which hands it over when it is picked up.</summary>
    public SceneObject BulletExitPos { get => field ?? weaponParentTransform; set; }

    /// <summary>Shots of the main gun so far.</summary>
    public int ShotsFired { get; private set; }

    int ShotDamage => Power + PowerBoostCount;

    /// <summary>One volley of every gun, straight down the track.</summary>
    public void Fire(bool canDoubleFire)
    {
        if (hapticTime >= HapticDelay)
        {
            Haptics.Light();
            hapticTime = 0;
        }
        Kick();
        FireMainGun();
        if (tripleWeapon) FireExtraGun(weapon3, thirdFlash);
        if (doubleWeapon) FireExtraGun(weapon2, secondFlash);
        if (multiplier)
        {
            Shoot(MainShot with { Angles = LeftHitVector });
            Shoot(MainShot with { Angles = RightHitVector });
        }
        if (canDoubleFire && weaponSkillsSo.doubleFireChance >= Chance.Range(0, 100) && weaponSkillsSo.canFireDouble)
            After(weaponSkillsSo.doubleFireDelay, fireAgain ??= FireAgain);
    }

    /// <summary>One bullet of the main gun, at a point in the world.</summary>
    public void FireToTarget(Vector3 pos)
    {
        Kick();
        Shoot(MainShot with { Angles = Quaternion.Facing(pos - BulletExitPos.Position).Angles });
    }

    /// <summary>Holds fire, charges, and lets go one heavy bullet.</summary>
    public void PowerUpSingleShot(WeaponSkillsSO weaponSkillsSo) => Run(ChargeAndFire(weaponSkillsSo));

    Shot MainShot => new(
        CurrentWeapon,
        ShotDamage, BulletExitPos.Position, Angles: Vector3.Zero, fireRange, weaponSkillsSo, fireBulletScale);

    // A shot drops the time left over, so the cadence is a whole number of steps.
    bool IsShotDue()
    {
        if (!fireOn) return false;

        bool due = fireTime > fireRate;
        fireTime = due ? 0 : fireTime + Time.Step;
        return due;
    }

    void Kick()
    {
        ShotsFired++;
        WeaponRecoil.Instance.RecoilFire();
        mainFlash.Play(muzzleLook, weaponParentTransform, BulletExitPos.Position);
    }

    void FireMainGun()
    {
        if (weaponSkillsSo.useShellShot)
        {
            Shot pellet = MainShot with { Damage = ThirdOfPower + PowerBoostCount };
            for (int i = 0; i < weaponSkillsSo.shellCount; i++) Shoot(pellet);
        }
        else if (bonusShot is null) Shoot(MainShot);
        else Shoot(MainShot with { Damage = 2 * Power + PowerBoostCount, Skills = bonusShot, ExtraScale = 3 * fireBulletScale });
    }

    void FireExtraGun(WeaponController? gun, MuzzleFlash flash)
    {
        if (!gun.Exists()) return;

        Vector3 muzzle = gun.BulletExitPos.Position;
        flash.Play(muzzleLook, weaponParentTransform, muzzle);
        Shoot(MainShot with { Weapon = gun, Damage = ThirdOfPower, Position = muzzle, multiBullet = true });
    }

    int ThirdOfPower => Math.Max(1, Power / 3);

    void Shoot(in Shot shot)
    {
        BulletController.CreateBullet(shot);
        powerController.OnFire(shot);
    }

    // The second volley of a double shot.
    void FireAgain() => Fire(canDoubleFire: false);

    IEnumerator<Wait> ChargeAndFire(WeaponSkillsSO skills)
    {
        SceneObject gun = CurrentWeapon.Object;
        Vector3 size = CarriedPose.Scale;
        (bonusShot, fireOn) = (skills, false);
        powerShotVfx.KillTweens();
        powerShotVfx.Place(BulletExitPos.Position).Active = true;
        powerShotVfx.ScaleTo(PowerShotSize, 0.3f).From(Vector3.Zero);
        yield return Wait.Seconds(0.2f);
        yield return gun.ScaleTo(size * 0.7f, 0.6f, Ease.Linear);
        yield return gun.ScaleTo(size, 0.1f, Ease.OutBounce);

        Fire(canDoubleFire: false);
        powerShotVfx.ScaleTo(0, 0.3f).ThenInactive();
        yield return Wait.Seconds(0.3f);
        (bonusShot, fireOn) = (null, true);
    }
}

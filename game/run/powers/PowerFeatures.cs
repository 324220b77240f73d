namespace Brassline.Game;

/// <summary>A part of a power that multiplies the gun's damage.</summary>
public abstract class PowerMultiplierPowerFeature
{
    public abstract float PowerMultiplier { get; }
}

/// <summary>A part of a power that acts at every shot.</summary>
public abstract class OnFirePowerFeature
{
    public bool applyOnlyForMainWeapon { get; init; }

    public abstract void OnFire(in Shot shot);
}

/// <summary>A part of a power that acts at every hit.</summary>
public abstract class OnDamagePowerFeature
{
    public abstract void OnDamage(WeaponController weaponController, SceneObject damagedObject, BulletController bullet);
}

public sealed class SimpleMultiplyPower(float multiplier) : PowerMultiplierPowerFeature
{
    public override float PowerMultiplier => multiplier;
}

/// <summary>Adds a weaker bullet to each side of a shot.</summary>
public sealed class BulletSpread : OnFirePowerFeature
{
    public float spreadAngle { get; init; } = 45;
    public float dividePower { get; init; } = 2;
    public int minDamage { get; init; } = 1;

    public override void OnFire(in Shot shot)
    {
        int damage = Math.Max((int)(shot.Damage / dividePower), minDamage);
        var yaw = new Vector3(0, spreadAngle, 0);
        BulletController.CreateBullet(shot with { Damage = damage, Angles = shot.Angles - yaw });
        BulletController.CreateBullet(shot with { Damage = damage, Angles = shot.Angles + yaw });
    }
}

/// <summary>A pooled burst just short of every hit.</summary>
public sealed class PlayParticleSystemDamageFeature : OnDamagePowerFeature
{
    public required string nameInPool { get; init; }
    public float offset { get; init; } = 2;

    public override void OnDamage(WeaponController weaponController, SceneObject damagedObject, BulletController bullet) =>
        ObjectPooler.Instance.SpawnEffect(nameInPool, Physics.ContactPoint - bullet.Object.Forward * offset);
}

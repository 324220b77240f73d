namespace Brassline.Game;

/// <summary>A bonus for one level, made of small features.</summary>
public sealed class Power : Component
{
    public required string AnalyticsName { get; init; }

    /// <summary>Its tile in the choice popup.</summary>
    public required Template UI { get; init; }

    public int? BulletColor { get; init; }

    /// <summary>A muzzle flash of its own.</summary>
    public Template? FireParticles { get; init; }

    public PowerMultiplierPowerFeature[] PowerMultiplierFeatures { get; init; } = [];
    public OnFirePowerFeature[] OnFireFeatures { get; init; } = [];
    public OnDamagePowerFeature[] OnDamageFeatures { get; init; } = [];

    public float PowerMultiplier
    {
        get
        {
            float product = 1;
            foreach (PowerMultiplierPowerFeature feature in PowerMultiplierFeatures) product *= feature.PowerMultiplier;
            return product;
        }
    }

    public void OnFire(in Shot shot)
    {
        foreach (OnFirePowerFeature feature in OnFireFeatures)
        {
            if (!feature.ApplyOnlyForMainWeapon || !shot.MultiBullet) feature.OnFire(shot);
        }
    }

    public void OnDamage(WeaponController weaponController, SceneObject damagedObject, BulletController bullet)
    {
        foreach (OnDamagePowerFeature feature in OnDamageFeatures) feature.OnDamage(weaponController, damagedObject, bullet);
    }
}

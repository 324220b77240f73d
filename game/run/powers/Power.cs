/*
 * Bundles features that change a gun's damage, its shots and its hits. PowerController forwards
 * each shot and hit to the powers in force, and each power passes them on to its features in array
 * order.
 */
namespace Brassline.Game;

/// <summary>A bonus for one level, made of small features.</summary>
public sealed class Power : Component
{
    public required string AnalyticsName { get; init; }

    /// <summary>Its tile in the choice popup.</summary>
    public required Template UI { get; init; }

    /// <summary>
    /// Null leaves the colour to the other active powers.
    /// </summary>
    public int? BulletColor { get; init; }

    /// <summary>A muzzle flash of its own.</summary>
    public Template? FireParticles { get; init; }

    public PowerMultiplierPowerFeature[] powerMultiplierFeatures { get; init; } = [];
    public OnFirePowerFeature[] onFireFeatures { get; init; } = [];
    public OnDamagePowerFeature[] onDamageFeatures { get; init; } = [];

    public float PowerMultiplier
    {
        get
        {
            // Starts at 1, so a power without multipliers leaves damage unchanged; 1.5 and 2
            // together give 3.
            float product = 1;
            foreach (PowerMultiplierPowerFeature feature in powerMultiplierFeatures) product *= feature.PowerMultiplier;
            return product;
        }
    }

    public void OnFire(in Shot shot)
    {
        foreach (OnFirePowerFeature feature in onFireFeatures)
        {
            // Features limited to the main weapon skip shots flagged multiBullet.
            if (!feature.applyOnlyForMainWeapon || !shot.multiBullet) feature.OnFire(shot);
        }
    }

    public void OnDamage(WeaponController weaponController, SceneObject damagedObject, BulletController bullet)
    {
        foreach (OnDamagePowerFeature feature in onDamageFeatures) feature.OnDamage(weaponController, damagedObject, bullet);
    }
}

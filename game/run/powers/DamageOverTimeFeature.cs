/*
 * Starts damage that goes on after a hit, by adding a DamageOverTime component to the object
 * struck. That component asks the two strategies here how hard and how often to hit.
 */
namespace Brassline.Game;

/// <summary>Leaves a lasting effect on whatever is hit, one to a target.</summary>
public sealed class DamageOverTimeFeature : OnDamagePowerFeature
{
    public required IDamageOverTimeGetDamage getDamage { get; init; }
    public required IDamageOverTimeGetTimeInterval getTimeInterval { get; init; }
    public required Template dotVfxTemplate { get; init; }

    public override void OnDamage(WeaponController weaponController, SceneObject damagedObject, BulletController bullet)
    {
        for (int i = 0; i < damagedObject.Components.Count; i++)
        {
            // Compares the feature itself, so a repeated hit neither restarts nor stacks the
            // effect, while a different feature can run on the same target.
            if (damagedObject.Components[i] is DamageOverTime running && running.PowerFeature == this) return;
        }
        damagedObject.Add(new DamageOverTime(this));
    }
}

public interface IDamageOverTimeGetDamage
{
    int GetDamage(SceneObject target);
}

public interface IDamageOverTimeGetTimeInterval
{
    float GetTimeInterval(SceneObject target);
}

public sealed class MaxHealthPercentage(float percentage) : IDamageOverTimeGetDamage
{
    /// <summary>
    /// Taken from full health, not what is left: 5 percent of 240 is 12 at every tick.
    /// </summary>
    public int GetDamage(SceneObject target) =>
        target.TryGet(out IShotable? victim) ? Numbers.Round(percentage * victim.MaxHealth / 100) : 0;
}

public sealed class FixedTimeInterval(float timeInterval) : IDamageOverTimeGetTimeInterval
{
    public float GetTimeInterval(SceneObject target) => timeInterval;
}

namespace Brassline.Game;

/// <summary>
/// The weapon powers in force. It passes every shot and every hit on to them; all those on offer are its children.
/// </summary>
public sealed class PowerController : Component
{
    readonly List<Power> activePowers = [];

    public event Action<Power>? PowerAdded;
    public event Action<Power>? PowerRemoved;

    public bool HasPowers => activePowers.Count > 0;

    /// <summary>That of the latest power that has one.</summary>
    public int? BulletColor => activePowers.FindLast(power => power.BulletColor is not null)?.BulletColor;

    /// <inheritdoc cref="BulletColor"/>
    public Template? FireParticles => activePowers.FindLast(power => power.FireParticles is not null)?.FireParticles;

    public float PowerMultiplier
    {
        get
        {
            float product = 1;
            foreach (Power power in activePowers) product *= power.PowerMultiplier;
            return product;
        }
    }

    public void AddPower(Power power)
    {
        if (activePowers.Contains(power)) return;

        activePowers.Add(power);
        PowerAdded?.Invoke(power);
    }

    public void RemovePower(Power power)
    {
        if (activePowers.Remove(power)) PowerRemoved?.Invoke(power);
    }

    public void RemovePowers()
    {
        while (HasPowers) RemovePower(activePowers[^1]);
    }

    public void OnFire(in Shot shot)
    {
        foreach (Power power in activePowers) power.OnFire(shot);
    }

    public void OnDamage(WeaponController weaponController, SceneObject damagedObject, BulletController bullet)
    {
        foreach (Power power in activePowers) power.OnDamage(weaponController, damagedObject, bullet);
    }
}

namespace Brassline.Game;

/// <summary>What stands before a door until it is shot away. The door keeps its health; this shows the damage.</summary>
public abstract class Blockade : Component
{
    const float DrainTime = 0.3f, LowestShownFill = 0.1f;

    public required HealthBar Bar { get; init; }

    /// <summary>How far it stands out from the door.</summary>
    public required float Depth { get; init; }

    /// <summary>The particle pool that a bullet's hit plays.</summary>
    public required string HitEffect { get; init; }

    /// <summary>Listed from the highest to the lowest, which is the order they come off in.</summary>
    public required RigidBody[] Pieces { get; init; }

    /// <param name="healthLeft">From 1 down to 0, at which it breaks.</param>
    /// <param name="bulletPoint">Null when no bullet did the damage.</param>
    public void Hit(float healthLeft, Vector3? bulletPoint)
    {
        Bar.DrainTo(healthLeft, DrainTime);
        if (healthLeft <= 0 || Bar.Fill <= LowestShownFill) Bar.Object.Active = false;

        ShowDamage(healthLeft, bulletPoint);
        if (healthLeft <= 0) Break();
    }

    protected abstract void ShowDamage(float healthLeft, Vector3? bulletPoint);

    protected abstract void Break();

    protected void Spark(Vector3 point) => ObjectPooler.Instance.SpawnFromParticlesPool(HitEffect, point);
}

namespace Brassline.Game;

/// <summary>A board that rocks under fire, and sets things going when it is shot flat.</summary>
public sealed class HitTarget : Component, IShotable
{
    public required WorldText HealthText { get; init; }
    public required Collider Collider { get; init; }

    /// <summary>Run in this order when it falls.</summary>
    public required IReadOnlyList<HitableActionAbstract> Actions { get; init; }

    public required RecoilSpring Spring { get; init; }

    /// <summary>Degrees a hit: x as it stands, y and z at most, either way.</summary>
    public required Vector3 Recoil { get; init; }

    public required int Health { get; set; }
    public int MaxHealth { get; set; }
    public bool Deaded { get; private set; }

    public void OnHit(int damage)
    {
        if (Deaded) return;

        Spring.Kick(Recoil with { Y = Chance.Range(-Recoil.Y, Recoil.Y), Z = Chance.Range(-Recoil.Z, Recoil.Z) });
        Health -= damage;
        HealthText.Show(Health);
        if (Health > 0) return;

        (Deaded, HealthText.Object.Active) = (true, false);
        foreach (HitableActionAbstract reaction in Actions) reaction.Action();
        Collider.Enabled = false;
        Object.RotateLocalTo(Quaternion.Euler(90, 0, 0), 0.3f, Ease.Linear);
    }

    protected override void OnStart() => HealthText.Show(MaxHealth = Health);

    protected override void OnFrame()
    {
        if (!Deaded) Object.LocalRotation = Spring.Advance();
    }
}

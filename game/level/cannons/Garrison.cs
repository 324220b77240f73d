namespace Brassline.Game;

/// <summary>
/// Gives health to everything in a cannon ambush. No document does, and an ambush is met with any weapon, so it is counted
/// in shots of the player's own.
/// </summary>
public sealed class Garrison : Component
{
    // Well under a cannonball's damage, even after the late levels have multiplied it.
    const int MostHealth = 3000;

    public required int ShotsForBoard { get; init; }
    public required int ShotsForOthers { get; init; }

    protected override void OnCreate() => Object.GetBelow<HitTarget>().Health = HealthOf(ShotsForBoard);

    protected override void OnStart()
    {
        foreach (DummyController dummy in Object.AllBelow<DummyController>()) dummy.Init(HealthOf(ShotsForOthers));
        foreach (TasController stone in Object.AllBelow<TasController>()) stone.Init(HealthOf(ShotsForOthers));
    }

    static int HealthOf(int shots) =>
        Math.Min(shots * WeaponManager.Instance.GetWeaponStatusSO(GameManager.CurrentWeaponIndex).firePower, MostHealth);
}

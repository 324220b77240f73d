namespace Brassline.Game;

/// <summary>The gate that hands out a second gun. It stays away from a player who owns one for good.</summary>
public sealed class DualWeaponKapi : Component
{
    protected override void OnStart()
    {
        if (GameManager.Instance.Running) OnGoRun();
        else GameManager.Instance.OnGoRun += OnGoRun;
    }

    protected override void OnDestroy() => GameManager.Current?.OnGoRun -= OnGoRun;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Bullet) return;

        ObjectPooler.Instance.SpawnFromParticlesPool(PoolNames.DoorHit, Physics.ContactPoint);
        other.Object.Active = false;
    }

    void OnGoRun()
    {
        if (MultishootController.IsPermanentDualGun) Object.Active = false;
    }
}

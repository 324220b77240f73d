/*
 * Hits wear Health down through OnHit, and the one that brings it to zero or below runs Explode on
 * the neighbours that OnStart collected. Health must be set before OnStart, which copies it to
 * MaxHealth and shows it.
 */
namespace Brassline.Game;

/// <summary>A barrel. Shot down, it blows up the dummies and stones that stood near it when the level began.</summary>
public sealed class VarilController : Component, IShotable
{
    const float BlastRadius = 10;
    const int BlastDamage = 999999;

    readonly List<DummyController> dummies = [];
    readonly List<TasController> stones = [];

    public required HitPulse Pulse { get; init; }
    public required MeshView Look { get; init; }
    public required WorldText HealthText { get; init; }
    public required ParticleEffect BombParticle { get; init; }

    public int Health { get; set; }
    public int MaxHealth { get; private set; }

    public void OnHit(int damage)
    {
        // Explode ends by deactivating the object, so further hits stop here and the blast is not
        // repeated.
        if (!Object.Active) return;

        Health -= damage;
        if (Health <= 0)
        {
            Explode();
            return;
        }
        HealthText.Show(Health);
        Look.Flash();
        Pulse.Play();
    }

    protected override void OnStart()
    {
        MaxHealth = Health;
        HealthText.Show(Health);
        foreach (Collider near in Physics.OverlapSphere(Position, BlastRadius, Layers.All, []))
        {
            if (near.Object.TryGet(out DummyController? dummy)) dummies.Add(dummy);
            else if (near.Object.TryGet(out TasController? stone)) stones.Add(stone);
        }
    }

    void Explode()
    {
        Log.Info("patlat");
        foreach (DummyController dummy in dummies)
        {
            // A neighbour listed at the start may have been destroyed since.
            if (dummy.Exists()) dummy.VarilHit(BlastDamage);
        }
        foreach (TasController stone in stones)
        {
            if (stone.Exists()) stone.DeadVaril();
        }
        // The effect is cut loose first, because switching the barrel off would otherwise hide it
        // too.
        BombParticle.Object.Detach();
        BombParticle.Play();
        CameraController.Instance.Shake();
        Object.Active = false;
    }
}

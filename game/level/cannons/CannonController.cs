namespace Brassline.Game;

/// <param name="Barrel">Swells and kicks as it fires.</param>
/// <param name="Muzzle">Flashes, and is where the ball starts.</param>
/// <param name="Target">Where the ball lands.</param>
public sealed record Cannon(SceneObject Barrel, ParticleEffect Muzzle, SceneObject Target, Template BulletGO);

/// <summary>A battery that shells the dummies it lists, wherever they stand.</summary>
public sealed class CannonController : HitableActionAbstract
{
    const int Damage = 10000;
    const float FuseSeconds = 0.5f, FlightSeconds = 0.5f, FlightHeight = 3;

    public required IReadOnlyList<Cannon> Cannons { get; init; }
    public required ParticleEffect BombParticle { get; init; }
    public required IReadOnlyList<DummyController> Dummys { get; init; }

    /// <summary>Its balls only fly and vanish.</summary>
    public bool started { get; set; }

    public override void Action()
    {
        foreach (Cannon cannon in Cannons) Run(Shot(cannon));
    }

    IEnumerator<Wait> Shot(Cannon cannon)
    {
        yield return Wait.Frame;
        yield return cannon.Barrel.ScaleTo(new Vector3(1.35f, 1.35f, 0.75f), FuseSeconds, Ease.InQuad);

        cannon.Barrel.ScaleTo(1, FlightSeconds, Ease.OutElastic);
        cannon.Muzzle.Play();
        SceneObject ball = cannon.BulletGO().Spawn(Object).Place(cannon.Muzzle.Position);
        yield return ball.JumpTo(cannon.Target.Position, FlightHeight, jumps: 1, FlightSeconds);

        ball.Destroy();
        if (started) yield break;

        BombParticle.Play();
        foreach (DummyController dummy in Dummys) dummy.VarilHit(Damage);
    }
}

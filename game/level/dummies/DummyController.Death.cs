namespace Brassline.Game;

// The ways a dummy ends: shot, blown up or trapped.
public sealed partial class DummyController
{
    const int SpikeDamage = 1222222;
    const float Side = PlayerController.SideLimit, CoinScatter = 2.5f, EffectHeight = 5, ShrinkTime = 0.2f;

    public required ParticleEffect deathParticleSystem { get; init; }

    /// <summary>The coins it throws when it falls; they start inactive.</summary>
    public required IReadOnlyList<SceneObject> money { get; init; }

    public required float moneyThrowHeight { get; init; }
    public required int moneyjumpCount { get; init; }
    public required float moneyJumpDuration { get; init; }

    /// <summary>What a chest dummy scatters when it falls; they start inactive.</summary>
    public IReadOnlyList<RigidBody> deadDroppedPieces { get; init; } = [];

    /// <summary>A blast, which throws the body if it kills.</summary>
    public void VarilHit(int damage)
    {
        if (!TakeHit(damage) || Health > 0) return;

        Die();
        ThrowCoins();
        PlayDeathEffects(withMoney: true);
        if (Kind != DummyKind.Atm)
        {
            float sideways = Chance.Range(2f, 5f) * (Position.X > 0 ? 1 : -1);
            Object.JumpTo(Position + Vector3.Right * sideways, Chance.Range(3f, 4f), jumps: 1, 1.5f);
        }
        Shrink();
    }

    /// <summary>
    /// It ran into the runner: thrown off the firing line and gone, paying nothing, rather than charging on through the
    /// runner and hiding it.
    /// </summary>
    public void BumpAside(float runnerX)
    {
        const float Throw = 4.5f, Lift = 3, Seconds = 0.5f;
        if (isDead) return;

        Die();
        float side = Position.X >= runnerX ? 1 : -1;
        Object.JumpTo(Position + new Vector3(side * Throw, 0, Throw), Lift, jumps: 1, Seconds);
        Object.ScaleTo(0, Seconds, Ease.InQuad).ThenInactive();
    }

    /// <summary>A blast that kills on the spot, whatever its damage and through any shield.</summary>
    public void VarilHitNoFly(int damage)
    {
        if (isDead) return;

        if (isShielded) Shield!.Break();
        Die();
        rifleModel?.Loosen().AddImpulse(Chance.InsideUnitSphere * 10);
        if (Kind != DummyKind.Atm) Burst(withMoney: true);
    }

    // Traps must be sensors: a dummy's own collider is a plain one.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.ShutDown)
        {
            Run(Collapse());
        }
        else if (other.Object.Tag == Tags.Dikens)
        {
            run = false;
            OnHit(SpikeDamage);
            other.Object.FindAbove<CokluDikenController>()?.Hit();
        }
    }

    void Die()
    {
        Stop();
        Pose.Fall();
        if (Kind == DummyKind.Chest) Pose.Object.Active = false;
        else Pose.Fade();

        foreach (RigidBody piece in deadDroppedPieces)
        {
            piece.Loosen().AddExplosion(20, Position, radius: 10, lift: 1.8f);
            piece.ClearAway(delay: 0, seconds: 4, scale: 0.5f);
        }
    }

    void Stop()
    {
        (isDead, run, runable, Collider.Enabled) = (true, false, false, false);
        Object.KillTweens();
        ShowHealth();
    }

    /// <summary>The body vanishes in a shower of its own pieces.</summary>
    void Burst(bool withMoney)
    {
        PlayDeathEffects(withMoney);
        Pose.Object.Active = false;
    }

    void PlayDeathEffects(bool withMoney)
    {
        deathParticleSystem.Object.Detach();
        deathParticleSystem.Play();
        if (Kind == DummyKind.Atm) return;

        Vector3 head = Position + Vector3.Up * EffectHeight;
        ObjectPooler.Instance.SpawnFromParticlesPool(PoolNames.DummyHit, head, Object.Rotation);
        if (withMoney) ObjectPooler.Instance.SpawnFromParticlesPool(PoolNames.DummyMoney, head, Object.Rotation);
    }

    void Shrink()
    {
        if (Kind != DummyKind.Piggy) Object.ScaleTo(0, ShrinkTime).ThenInactive();
    }

    void ThrowCoins()
    {
        foreach (SceneObject coin in money)
        {
            float x = Math.Clamp(Position.X + Chance.Range(-CoinScatter, CoinScatter), -Side, Side);
            var landing = new Vector3(x, DontDestroyPooller.FloorY, Position.Z + Chance.Range(-CoinScatter, CoinScatter));
            coin.Detach().JumpTo(landing, moneyThrowHeight, moneyjumpCount, moneyJumpDuration);
        }
    }

    IEnumerator<Wait> Collapse()
    {
        Stop();
        Pose.GoLimp();
        yield return Wait.Seconds(0.3f);

        if (Kind != DummyKind.Chest) Pose.Fade();
        yield return Wait.Seconds(2);

        Object.Active = false;
    }
}

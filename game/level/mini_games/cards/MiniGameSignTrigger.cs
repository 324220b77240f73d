namespace Brassline.Game;

/// <summary>A card. Its face shows when it has turned to 90 degrees about y.</summary>
public sealed class MiniGameSignTrigger : Component
{
    public required WorldQuad spriteRenderer { get; init; }

    public bool IsHit { get; private set; }

    /// <summary>The kind of reward that it shows; -1 while face down.</summary>
    public int index { get; set; } = -1;

    protected override void OnTriggerEnter(Collider other)
    {
        MiniGameController game = MiniGameController.Instance;
        // The muzzle is through the door before the runner is, so the last shots of the run could turn cards.
        if (other.Object.Tag != Tags.Bullet || !game.isStarted || game.Cards.isEnded) return;

        Object.KillTweens();
        Object.Sequence()
            .Then(Object.ShakeRotation(new Vector3(4), 0.1f, vibrato: 8))
            .Then(Object.RotateLocalTo(Quaternion.Euler(0, 90, 0), 0.2f));
        ObjectPooler.Instance.SpawnFromParticlesPool(PoolNames.TargetHit, Physics.ContactPoint);
        if (!IsHit) game.Cards.GetSign(this);
        IsHit = true;
    }
}

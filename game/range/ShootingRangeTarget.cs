namespace Brassline.Game;

/// <summary>A target crossing the range. A hit near its middle is precise; a special target is worth a board piece.</summary>
public sealed class ShootingRangeTarget : Component
{
    public const string RegularPool = "ShootingRangeRegularTarget", SpecialPool = "ShootingRangeSpecialTarget";
    public const string RegularHitPool = "ShootingRangeVfxRegularHit", PreciseHitPool = "ShootingRangeVfxPreciseHit";
    public const string SpecialHitPool = "ShootingRangeVfxSpecialHit";

    const float PreciseShare = 0.23f, EffectSeconds = 2;

    public bool isSpecialTarget { get; init; }
    public required Collider hitCollider { get; init; }

    /// <summary>Whether a bullet at this point, once brought onto the target, counts as precise.</summary>
    public static bool IsPrecise(Bounds bounds, Vector3 bulletPosition)
    {
        Vector3 onTarget = Vector3.Clamp(bulletPosition, bounds.Min, bounds.Max);
        Vector3 reach = PreciseShare * bounds.Size / 2;
        return (onTarget - bounds.Centre).LengthSquared() < reach.LengthSquared();
    }

    public void OnHit(Vector3 bulletPosition)
    {
        if (!Object.Active) return;

        bool precise = IsPrecise(hitCollider.Bounds, bulletPosition);
        string effect = isSpecialTarget ? SpecialHitPool : precise ? PreciseHitPool : RegularHitPool;
        SceneObject played = ObjectPooler.Instance.SpawnEffect(effect, Position);
        played.Delay(EffectSeconds, () => played.Active = false).InRealTime();
        ShootingRangeGameManager.Instance.OnTargetHit(isSpecialTarget, precise);
        Object.KillTweens();
        Object.Active = false;
    }
}

namespace Brassline.Game;

/// <summary>Two poles with a set of targets chained between them. The poles fall when the last target has.</summary>
public sealed class TargetManager : Component
{
    const int LastLevel = 2;
    const float JumpDistance = 2, JumpHeight = 2, JumpDuration = 1, RotateDuration = 1.5f, RotationOffset = 20;

    SceneObject? currentSet;
    int targetsRemaining;

    /// <summary>Which set hangs; a damaged count keeps to the sets there are.</summary>
    public static int Level => Math.Clamp(Store.GetInt("UpgradeDoorCount"), 0, LastLevel);

    public required SceneObject leftPole { get; init; }
    public required SceneObject rightPole { get; init; }

    /// <summary>The sets of targets, by <see cref="Level"/>.</summary>
    public required IReadOnlyList<Template> targetControllers { get; init; }

    /// <summary>Hangs up a fresh set.</summary>
    public void AdjustLevel()
    {
        currentSet?.Inactive().Destroy();
        currentSet = targetControllers.ElementAtOrDefault(Level)?.Invoke().Spawn(Object);
        targetsRemaining = currentSet?.AllBelow<TargetController>().Count ?? 0;
    }

    public void OnTargetHit()
    {
        if (--targetsRemaining > 0) return;

        // Outwards, off the track: falling inwards they would cross over it.
        Topple(leftPole, towards: -1);
        Topple(rightPole, towards: 1);
    }

    protected override void OnCreate() => AdjustLevel();

    static void Topple(SceneObject pole, int towards)
    {
        pole.JumpLocalTo(pole.LocalPosition + Vector3.Right * (towards * JumpDistance), JumpHeight, jumps: 1, JumpDuration)
            .Eased(Ease.OutBounce);
        pole.SpinBy(new Vector3(0, Chance.Range(-RotationOffset, RotationOffset), towards * -90), RotateDuration, Ease.InQuad);

        // Lying beside the track, it would still pass for a barrier.
        pole.ScaleTo(0, 0.3f, Ease.InBack).Delayed(JumpDuration);
    }
}

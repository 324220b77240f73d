namespace Orvo.Sdk;

/// <summary>Turns an object's forward direction towards a goal at a steady speed.</summary>
public abstract class TurnAction : ActionComponent
{
    /// <summary>Turns the context's root instead of <see cref="TargetTransform"/>.</summary>
    public bool UseRoot { get; init; }

    public SceneObject? TargetTransform { get; init; }

    /// <summary>In degrees a second.</summary>
    public float RotateSpeed { get; init; }

    /// <summary>How many degrees off the goal count as there.</summary>
    public float AngleThreshold { get; init; }

    public bool Instant { get; init; }

    public override IEnumerator<Wait> TriggerAsync(ActionContext context)
    {
        SceneObject? turned = UseRoot ? context.Root : TargetTransform;
        if (!turned.Exists() || Goal(turned, context) is not { } direction) yield break;

        var goal = Quaternion.Facing(direction);
        while (turned.Exists())
        {
            float angle = MathF.Acos(Math.Clamp(Vector3.Dot(turned.Forward, direction.Normalized), -1, 1)) / Space.Degree;
            if (!Instant && angle < AngleThreshold) yield break;

            float share = Instant || angle == 0 ? 1 : MathF.Min(RotateSpeed * Time.Delta / angle, 1);
            turned.Rotation = Quaternion.Slerp(turned.Rotation, goal, share);
            if (share == 1) yield break;

            yield return Wait.Frame;
        }
    }

    /// <summary>The direction to face; null when there is none.</summary>
    protected abstract Vector3? Goal(SceneObject turned, ActionContext context);
}

public sealed class RotateAction : TurnAction
{
    public Vector3 EulerRotation { get; init; }

    protected override Vector3? Goal(SceneObject turned, ActionContext context) =>
        Quaternion.Euler(EulerRotation).Turn(turned.Forward);
}

public sealed class LookAtTargetAction : TurnAction
{
    /// <summary>Looks at the context's target instead of <see cref="LookAtTarget"/>.</summary>
    public bool UseTarget { get; init; }

    public SceneObject? LookAtTarget { get; init; }
    public bool IgnoreY { get; init; }

    protected override Vector3? Goal(SceneObject turned, ActionContext context)
    {
        SceneObject? watched = UseTarget ? context.Target : LookAtTarget;
        if (!watched.Exists()) return null;

        Vector3 direction = (watched.Position - turned.Position) * new Vector3(1, IgnoreY ? 0 : 1, 1);
        return direction == Vector3.Zero ? null : direction;
    }
}

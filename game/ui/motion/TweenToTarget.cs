/*
 * Moves its object to where the target stands when StartTween is called; with ResetOnDisable,
 * disabling puts it back at the position noted on creation.
 */
namespace Brassline.Game;

/// <summary>Moves its object onto another.</summary>
public sealed class TweenToTarget : Component
{
    Vector3 initialPosition;

    public required SceneObject Target { get; init; }
    public required float Duration { get; init; }
    public bool ResetOnDisable { get; init; }

    public void StartTween() => Object.MoveTo(Target.Position, Duration);

    protected override void OnCreate() => initialPosition = Position;

    protected override void OnDisable()
    {
        if (ResetOnDisable) Position = initialPosition;
    }
}

namespace Brassline.Content;

/// <summary>Keeps a showpiece rocking and bobbing about the pose it was built in.</summary>
/// <param name="period">Seconds for one swing there and back.</param>
public sealed class Sway(float period, Vector3 degrees = default, Vector3 travel = default) : Component
{
    Vector3 restPosition;
    Quaternion restRotation;
    float phase;

    // Neighbours swing out of step.
    protected override void OnStart() =>
        (restPosition, restRotation, phase) = (Object.LocalPosition, Object.LocalRotation, Position.X + Position.Z);

    protected override void OnFrame()
    {
        float swing = MathF.Sin(Time.Now * MathF.Tau / period + phase);
        (Object.LocalPosition, Object.LocalRotation) =
            (restPosition + travel * swing, restRotation * Quaternion.Euler(degrees * swing));
    }
}

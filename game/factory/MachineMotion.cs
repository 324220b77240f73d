namespace Brassline.Game;

/// <summary>One working motion of a machine: a stamp, a turn or a puff of smoke, played as an item passes.</summary>
public sealed class MachineMotion : Component
{
    float elapsed;
    Vector3 restPosition;
    Quaternion restRotation;

    public required SceneObject Part { get; init; }

    public float Seconds { get; init; } = 0.6f;

    /// <summary>How far the part travels at the middle of the motion, and back.</summary>
    public Vector3 Stroke { get; init; }

    /// <summary>Whole turns about this local axis over the motion; zero for none.</summary>
    public Vector3 SpinAxis { get; init; }

    public ParticleEffect? Puff { get; init; }

    public void Play()
    {
        Puff?.Play();
        if (Stroke == Vector3.Zero && SpinAxis == Vector3.Zero) return;

        if (!Enabled) (restPosition, restRotation) = (Part.LocalPosition, Part.LocalRotation);
        elapsed = 0;
        Enabled = true;
    }

    protected override void OnCreate() => Enabled = false;

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        float share = MathF.Min(elapsed / Seconds, 1);
        Part.LocalPosition = restPosition + Stroke * MathF.Sin(MathF.PI * share);
        if (SpinAxis != Vector3.Zero)
        {
            float eased = share * share * (3 - 2 * share);
            Part.LocalRotation = restRotation * Quaternion.CreateFromAxisAngle(SpinAxis, eased * MathF.Tau);
        }
        if (share < 1) return;

        (Part.LocalPosition, Part.LocalRotation) = (restPosition, restRotation);
        Enabled = false;
    }
}

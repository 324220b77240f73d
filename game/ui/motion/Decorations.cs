namespace Brassline.Game;

/// <summary>Spins about its own up axis.</summary>
public sealed class Rotetor : Component
{
    const float DegreesPerSecond = 50;

    protected override void OnFrame() => Object.Rotate(y: DegreesPerSecond * Time.Delta);
}

/// <summary>Sways a chain, by moving its hinge's resting angle to and fro at one degree a second.</summary>
public sealed class ZincirSpin : Component
{
    bool right = true;

    public required Hinge joint { get; init; }

    /// <summary>The upper bound.</summary>
    public required float maxX { get; init; }

    /// <summary>The lower bound.</summary>
    public required float maxY { get; init; }

    protected override void OnFrame()
    {
        joint.TargetAngle += right ? Time.Delta : -Time.Delta;
        right = right ? joint.TargetAngle < maxX : joint.TargetAngle <= maxY;
    }
}

/// <summary>Rattles its object on the spot.</summary>
public sealed class Shake : Component
{
    Vector3? originalPosition;
    float elapsedShakeTime;

    public float shakeDuration { get; init; } = 0.3f;
    public float shakeMagnitude { get; init; } = 0.1f;

    public void CamShake()
    {
        originalPosition ??= Object.LocalPosition;
        elapsedShakeTime = 0;
    }

    protected override void OnFrame()
    {
        if (originalPosition is not { } rest) return;

        bool shaking = elapsedShakeTime < shakeDuration;
        Object.LocalPosition = shaking ? rest + Chance.InsideUnitSphere with { Z = 0 } * shakeMagnitude : rest;
        elapsedShakeTime += Time.Delta;
        if (!shaking) originalPosition = null;
    }
}

/// <summary>Tells a figure to idle once the pointer has been left alone for a while.</summary>
public sealed class IdleAnimController : Component
{
    const float Patience = 3;

    Coroutine? timer;

    /// <summary>Told whether to idle.</summary>
    public required Action<bool> animator { get; init; }

    protected override void OnEnable() => Restart();

    protected override void OnFrame()
    {
        if (Pointer.Pressed) animator(false);
        if (Pointer.Released) Restart();
    }

    void Restart()
    {
        timer?.Stop();
        timer = After(Patience, () =>
        {
            if (!Pointer.IsDown) animator(true);
        });
    }
}

/// <summary>Makes effects rise from the surface of whatever they are given.</summary>
public sealed class AttachParticleSystemToMeshRenderer : Component
{
    public required IReadOnlyList<ParticleEffect> particleSystems { get; init; }

    public void SetTarget(SceneObject target)
    {
        if (target.FindBelow<MeshView>() is not { } surface) return;

        foreach (ParticleEffect effect in particleSystems) effect.Source = surface;
    }
}

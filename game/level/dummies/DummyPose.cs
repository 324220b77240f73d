namespace Brassline.Game;

/// <summary>
/// A dummy's body on its spring: it rocks at hits, hops and leans as the dummy moves, and keels over at the end.
/// </summary>
public sealed class DummyPose : Component
{
    const float Stiffness = 190, Damping = 11, HitKick = 260, RecoilKick = 120, FallenPitch = 85, FadeTime = 0.3f;
    const float HopHeight = 0.6f, HopsPerSecond = 4, LeanPerSpeed = 2.2f, MostLean = 14, LongestStride = 1 / 30f;

    Vector2 tilt, tiltSpeed;
    Vector3 lastPosition;
    float hopPhase;
    bool fallen;

    public required MeshView Look { get; init; }

    /// <summary>Takes over when the dummy goes limp.</summary>
    public required RigidBody Ragdoll { get; init; }

    public required Color DeathColor { get; init; }

    public void Flinch()
    {
        // To either side in turn, so that a stream of bullets keeps it dancing.
        tiltSpeed = new Vector2(HitKick, tilt.Y > 0 ? -HitKick / 2 : HitKick / 2);
        Look.Flash();
    }

    public void Recoil() => tiltSpeed.X += RecoilKick;

    public void Fall() => fallen = true;

    public void Fade() => Look.ColorTo(DeathColor, FadeTime);

    public void GoLimp()
    {
        (Enabled, Ragdoll.IsKinematic) = (false, false);
        Ragdoll.AddImpulse(new Vector3(0, 4, -6));
    }

    protected override void OnStart() => lastPosition = Object.Parent!.Position;

    protected override void OnFrame()
    {
        // The spring is stiff: a long frame taken whole would blow it up.
        float seconds = MathF.Min(Time.Delta, LongestStride);
        if (seconds == 0) return;

        Vector3 position = Object.Parent!.Position, velocity = (position - lastPosition) / Time.Delta;
        lastPosition = position;
        Vector2 rest = fallen
            ? new Vector2(FallenPitch, 0)
            : Vector2.Clamp(new Vector2(velocity.Z, -velocity.X) * LeanPerSpeed, new Vector2(-MostLean), new Vector2(MostLean));
        tiltSpeed += ((rest - tilt) * Stiffness - tiltSpeed * Damping) * seconds;
        tilt += tiltSpeed * seconds;

        // A hop that has begun is finished even if the dummy stops.
        bool moving = !fallen && velocity != Vector3.Zero;
        if (moving || hopPhase > 0) hopPhase += HopsPerSecond * seconds;
        if (hopPhase >= 1) hopPhase = moving ? hopPhase - 1 : 0;

        Object.LocalRotation = Quaternion.Euler(tilt.X, 0, tilt.Y);
        Object.LocalPosition = Vector3.Up * HopHeight * MathF.Sin(hopPhase * MathF.PI);
    }
}

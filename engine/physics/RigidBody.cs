using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Brassline.Engine;

/// <summary>
/// Debris. It starts kinematic, staying where its parent or a tween puts it; let loose, it flies, tumbles and lands on
/// solids.
/// </summary>
public sealed class RigidBody(Volume volume) : Component
{
    LooseMotion motion;
    LibraryBody? body;
    bool loose, touchable;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = true;

    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            motion.UsesGravity = value;
            body?.AffectedByGravity = value;
        }
    } = true;

    /// <summary>Zero, and not to be changed, unless the body is loose and active.</summary>
    public Vector3 Velocity
    {
        get => body is not null ? body.Velocity : loose ? motion.Velocity : Vector3.Zero;
        set
        {
            if (body is not null) body.Velocity = value;
            else if (loose) (motion.Velocity, motion.IsResting) = (value, false);
        }
    }

    /// <summary>In radians a second.</summary>
    public Vector3 Spin
    {
        get => body is not null ? body.AngularVelocity : loose ? motion.Spin : Vector3.Zero;
        set
        {
            if (body is not null) body.AngularVelocity = value;
            else if (loose) (motion.Spin, motion.IsResting) = (value, false);
        }
    }

    /// <summary>Whether the physics library moves it now, rather than our own hand.</summary>
    internal bool InLibrary => body is not null;

    /// <summary>
    /// Every body weighs 1, so an impulse is a change of velocity. It also sets the body tumbling the way it flies.
    /// </summary>
    public void AddImpulse(Vector3 impulse)
    {
        const float Tumble = 0.6f;

        Velocity += impulse;
        Spin += (Vector3.Cross(Vector3.Up, impulse) + impulse * 0.25f) * Tumble;
    }

    /// <summary>Throws the body away from a blast, less the further off it is; the lift lowers the blast by that much.</summary>
    public void AddExplosion(float strength, Vector3 centre, float radius, float lift = 0) => AddImpulse(
        (Position - centre + Vector3.Up * lift).Normalized * strength
        * (1 - Numbers.Clamp01(Vector3.Distance(Position, centre) / radius)));

    /// <summary>
    /// Before a step: moves the body by our own hand if all it can meet is level floors, and otherwise hands it to the
    /// library. A body that sensors can touch is ours only in the air, away from every solid: where it lands is play, and
    /// the library decides that as it always did. Tells whether the library moves it.
    /// </summary>
    internal bool Settle()
    {
        if (body is null)
        {
            if (motion.IsResting) return false;
            if (Bodies.MeetsOnlyFloors(motion, leaving: false, out float floor)
                && !(touchable && floor > float.NegativeInfinity))
            {
                motion.Step(Time.Step, Bodies.Gravity, floor);
                return false;
            }
            body = Bodies.TakeOver(motion);
            return true;
        }

        // A body that the library has laid to rest stays where it lies: nothing it can meet ever wakes it.
        bool resting = !body.IsActive;
        if (touchable && !resting) return true;

        motion.Centre = body.Position;
        if (!resting && !Bodies.MeetsOnlyFloors(motion with { Velocity = body.Velocity }, leaving: true, out _)) return true;

        (motion.Rotation, motion.Velocity, motion.Spin) = (body.Orientation, body.Velocity, body.AngularVelocity);
        motion.IsResting = resting;
        Bodies.GiveBack(body);
        body = null;
        return false;
    }

    internal void Follow()
    {
        if (body is not null ? !body.IsActive : motion.IsResting) return;

        Object.Rotation = body?.Orientation ?? motion.Rotation;
        Vector3 centre = body?.Position ?? motion.Centre;
        Object.Position = centre - Object.Rotation.Turn(volume.Centre * Object.WorldScale);
    }

    protected override void OnEnable() => Refit();

    protected override void OnDisable() => Refit();

    void Refit()
    {
        bool shouldBe = IsLive && !IsKinematic;
        if (shouldBe == loose) return;

        loose = shouldBe;
        if (loose)
        {
            motion = new LooseMotion(volume.On(Object) with { Rotation = Object.Rotation }, UsesGravity);
            touchable = Object.Has<Collider>();
            Bodies.Loose.Add(this);
            return;
        }

        if (body is not null) Bodies.GiveBack(body);
        Bodies.Loose.Remove(this);
        body = null;
    }
}

/// <summary>Ground for loose bodies. It stays where its object stood when it was enabled.</summary>
public sealed class Solid(Volume volume) : Component
{
    LibraryBody? body;

    protected override void OnEnable() => body = Bodies.AddSolid(volume.On(Object));

    protected override void OnDisable() => Bodies.RemoveSolid(body!);
}

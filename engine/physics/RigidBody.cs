using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Brassline.Engine;

/// <summary>
/// Debris. It starts kinematic, staying where its parent or a tween puts it; let loose, it flies, tumbles and lands on
/// solids.
/// </summary>
public sealed class RigidBody(Volume volume) : Component
{
    LibraryBody? body;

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
            body?.AffectedByGravity = value;
        }
    } = true;

    /// <summary>Zero, and not to be changed, unless the body is loose and active.</summary>
    public Vector3 Velocity
    {
        get => body?.Velocity ?? Vector3.Zero;
        set => body?.Velocity = value;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 Spin
    {
        get => body?.AngularVelocity ?? Vector3.Zero;
        set => body?.AngularVelocity = value;
    }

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

    internal void Follow()
    {
        if (!body!.IsActive) return;

        Object.Rotation = body.Orientation;
        Object.Position = (Vector3)body.Position - Object.Rotation.Turn(volume.Centre * Object.WorldScale);
    }

    protected override void OnEnable() => Refit();

    protected override void OnDisable() => Refit();

    void Refit()
    {
        bool loose = IsLive && !IsKinematic;
        if (loose && body is null)
        {
            body = Bodies.Create(volume.On(Object) with { Rotation = Object.Rotation }, isStatic: false);
            body.AffectedByGravity = UsesGravity;
            Bodies.Loose.Add(this);
        }
        else if (!loose && body is not null)
        {
            Bodies.Remove(body);
            Bodies.Loose.Remove(this);
            body = null;
        }
    }
}

/// <summary>Ground for loose bodies. It stays where its object stood when it was enabled.</summary>
public sealed class Solid(Volume volume) : Component
{
    LibraryBody? body;

    protected override void OnEnable() => body = Bodies.Create(volume.On(Object), isStatic: true);

    protected override void OnDisable() => Bodies.Remove(body!);
}

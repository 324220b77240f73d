using Jitter2.LinearMath;

namespace Brassline.Engine;

/// <summary>
/// A loose body that flies, tumbles and lands on level floors: the top of an upright solid box, which is all that most
/// debris ever meets. It weighs 1, bounces and rubs as the library's bodies do, and rests once it has nearly stopped.
/// </summary>
struct LooseMotion
{
    // As the library's bodies: what a step takes off the velocities, and how still a body must stay, and for how long,
    // before it rests.
    const float LinearDamping = 0.002f, AngularDamping = 0.005f, Restless = 0.316f, RestingTime = 1;
    const float Restitution = 0.3f, Friction = 0.5f;

    // Slower landings than this do not bounce, or a body lying still would hop under gravity.
    const float BounceSpeed = 2;

    // Corners this near the floor, beyond what the step will bring them, already count as touching it.
    const float Reach = 0.02f;

    const int Rounds = 8;

    Vector3 half, inverseInertia;
    float stillFor;

    public Vector3 Centre, Velocity, Spin;
    public Quaternion Rotation;
    public bool UsesGravity;

    /// <summary>Half the longest line through the body: no part of it lies farther from the centre.</summary>
    public float Radius { get; private set; }

    public bool IsSphere { get; private set; }

    /// <summary>Still on a floor, until something sets it moving.</summary>
    public bool IsResting
    {
        readonly get;
        set => (field, stillFor) = (value, 0);
    }

    public LooseMotion(in PlacedVolume volume, bool usesGravity)
    {
        (Centre, Rotation, UsesGravity) = (volume.Centre, volume.Rotation, usesGravity);
        IsSphere = volume.Radius > 0;
        if (IsSphere)
        {
            Radius = MathF.Max(volume.Radius, Bodies.Thinnest);
            inverseInertia = new Vector3(1 / (0.4f * Radius * Radius));
        }
        else
        {
            half = Vector3.Max(volume.Half, new Vector3(Bodies.Thinnest / 2));
            Radius = half.Length();
            Vector3 square = half * half * 4;
            inverseInertia = Vector3.One / (new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y) / 12);
        }
    }

    /// <summary>The body as the library would hold it.</summary>
    public readonly PlacedVolume Volume => new(Centre, Rotation, IsSphere ? Vector3.Zero : half, IsSphere ? Radius : 0);

    /// <summary>Whether it has taken a step yet.</summary>
    public bool HasStepped { readonly get; private set; }

    /// <summary>
    /// Moves the body through one step, landing it on the floor at that height (negative infinity for none). In the air it
    /// goes exactly as the library's body would, to the last bit, so that either may take over from the other.
    /// </summary>
    public void Step(float seconds, float gravity, float floor)
    {
        if (IsResting) return;

        // As in the library, a body lets go before gravity first pulls it.
        if (UsesGravity && HasStepped) Velocity.Y -= gravity * seconds;
        HasStepped = true;
        if (floor > float.NegativeInfinity) Land(seconds, floor);

        Centre += Velocity * seconds;
        JVector spin = Spin;
        Rotation = JQuaternion.Normalize(MathHelper.RotationQuaternion(spin, seconds) * (JQuaternion)Rotation);
        Velocity *= 1 - LinearDamping;
        Spin *= 1 - AngularDamping;
        if (floor > float.NegativeInfinity) Centre.Y += MathF.Max(floor - Lowest(), 0);

        bool still = Velocity.LengthSquared() < Restless * Restless && Spin.LengthSquared() < Restless * Restless;
        stillFor = still ? stillFor + seconds : 0;
        if (stillFor < RestingTime) return;

        (IsResting, Velocity, Spin) = (true, Vector3.Zero, Vector3.Zero);
    }

    readonly float Lowest()
    {
        if (IsSphere) return Centre.Y - Radius;

        float reach = 0;
        for (int axis = 0; axis < 3; axis++) reach += MathF.Abs(Rotation.Turn(Axis(axis)).Y) * half[axis];
        return Centre.Y - reach;
    }

    // Pushes the corners that meet the floor in this step up and sideways, each in turn and over again, until the pushes
    // agree: so a box that lands on one corner tips over onto its face.
    void Land(float seconds, float floor)
    {
        Span<Vector3> arms = stackalloc Vector3[8];
        Span<float> goals = stackalloc float[8], pushed = stackalloc float[8], upMass = stackalloc float[8];
        Span<Vector2> rubbed = stackalloc Vector2[8];
        int count = 0;
        for (int corner = 0; corner < (IsSphere ? 1 : 8); corner++)
        {
            Vector3 arm = IsSphere ? Vector3.Down * Radius : Rotation.Turn(Vector3.CopySign(half, Corner(corner)));
            float gap = Centre.Y + arm.Y - floor, closing = -PointVelocity(arm).Y;
            if (gap > MathF.Max(closing, 0) * seconds + Reach) continue;

            arms[count] = arm;
            goals[count] = closing > BounceSpeed ? Restitution * closing : -MathF.Max(gap, 0) / seconds;
            upMass[count] = 1 / (1 + Vector3.Dot(Vector3.Cross(Turned(Vector3.Cross(arm, Vector3.Up)), arm), Vector3.Up));
            (pushed[count], rubbed[count]) = (0, Vector2.Zero);
            count++;
        }

        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < count; i++)
            {
                Vector3 arm = arms[i];
                float push = MathF.Max(pushed[i] + (goals[i] - PointVelocity(arm).Y) * upMass[i], 0);
                Apply(arm, Vector3.Up * (push - pushed[i]));
                pushed[i] = push;

                Vector3 slide = PointVelocity(arm) with { Y = 0 };
                if (slide == Vector3.Zero) continue;

                Vector3 along = Vector3.Normalize(slide);
                float mass = 1 / (1 + Vector3.Dot(Vector3.Cross(Turned(Vector3.Cross(arm, along)), arm), along));
                Vector2 rub = rubbed[i] - new Vector2(along.X, along.Z) * (slide.Length() * mass), limit = rub;
                float most = Friction * push;
                if (rub.LengthSquared() > most * most) limit = rub * (most / rub.Length());
                Vector2 change = limit - rubbed[i];
                Apply(arm, new Vector3(change.X, 0, change.Y));
                rubbed[i] = limit;
            }
        }
    }

    readonly Vector3 PointVelocity(Vector3 arm) => Velocity + Vector3.Cross(Spin, arm);

    void Apply(Vector3 arm, Vector3 impulse)
    {
        Velocity += impulse;
        Spin += Turned(Vector3.Cross(arm, impulse));
    }

    // The inverse of the body's inertia, in the world.
    readonly Vector3 Turned(Vector3 torque)
    {
        Quaternion back = Quaternion.Conjugate(Rotation);
        return Rotation.Turn(back.Turn(torque) * inverseInertia);
    }

    static Vector3 Corner(int corner) => new((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);

    static Vector3 Axis(int axis) => axis switch { 0 => Vector3.Right, 1 => Vector3.Up, _ => Vector3.Forward };
}

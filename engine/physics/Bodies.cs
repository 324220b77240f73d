using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Brassline.Engine;

/// <summary>The simulation behind loose bodies. They land on solids and pass through each other.</summary>
static class Bodies
{
    /// <summary>Toys this large look weightless under the real figure.</summary>
    const float Gravity = 30;

    static readonly World World = new() { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = new SolidsOnly() };

    public static List<RigidBody> Loose { get; } = [];

    public static LibraryBody Create(in PlacedVolume volume, bool isStatic)
    {
        const float Thinnest = 0.05f;

        World.Gravity = Vector3.Down * Gravity;
        LibraryBody body = World.CreateRigidBody();
        (body.Position, body.Orientation) = (volume.Centre, volume.Rotation);
        if (isStatic) body.MotionType = MotionType.Static;
        body.AddShape(volume.Radius > 0
            ? new SphereShape(MathF.Max(volume.Radius, Thinnest))
            : new BoxShape(Vector3.Max(volume.Half * 2, new Vector3(Thinnest))));
        body.SetMassInertia(1);
        (body.Restitution, body.Friction) = (0.3f, 0.5f);
        return body;
    }

    public static void Remove(LibraryBody body) => World.Remove(body);

    public static void Step()
    {
        if (Loose.Count == 0) return;

        World.Step(Time.Step, multiThread: false);
        foreach (RigidBody body in Loose) body.Follow();
    }

    /// <summary>The library is slow the first time it does anything, so a spill is played out before anyone watches.</summary>
    public static void WarmUp()
    {
        const int Spilt = 12, Steps = 60;

        var cube = new PlacedVolume(Vector3.Zero, Quaternion.Identity, Vector3.One, 0);
        List<LibraryBody> bodies = [Create(cube with { Half = new(Spilt, 1, Spilt) }, isStatic: true)];
        for (int i = 0; i < Spilt; i++)
        {
            PlacedVolume piece = cube with { Centre = new(i, 2, i), Rotation = Quaternion.CreateFromYawPitchRoll(i, i, 0) };
            bodies.Add(Create(i % 2 == 0 ? piece : piece with { Half = Vector3.Zero, Radius = 1 }, isStatic: false));
        }
        for (int step = 0; step < Steps; step++) World.Step(Time.DefaultStep, multiThread: false);
        foreach (LibraryBody body in bodies) Remove(body);
        cube.Sweep(Vector3.Up * 4, cube with { Centre = Vector3.Up * 3 }, out _);
        cube.Overlaps(cube with { Centre = Vector3.One });
    }

    sealed class SolidsOnly : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => IsSolid(proxyA) || IsSolid(proxyB);

        static bool IsSolid(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };
    }
}

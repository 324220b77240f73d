using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Unmanaged;
using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Brassline.Engine;

/// <summary>
/// The simulation behind loose bodies. They land on solids and pass through each other. A body that can meet only level
/// floors is moved by our own hand; the physics library takes over wherever it might meet an edge, a side or a slope.
/// </summary>
static class Bodies
{
    /// <summary>Toys this large look weightless under the real figure.</summary>
    public const float Gravity = 30;

    public const float Thinnest = 0.05f;

    // How far beyond its reach in a step a body must keep from a solid's edges and sides: a little, for what a step
    // misjudges, and more to leave the library, so that a body on an edge is not handed to and fro.
    const float Margin = 0.1f, Leeway = 1;

    static readonly World World =
        WithSmallPairTable(new() { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = new SolidsOnly() });

    /// <summary>
    /// The library walks its whole table of overlapping pairs at every step, and starts it at 16,384 slots; the busiest run
    /// holds some fifty pairs. A smaller table walks a sixteenth as far (a twentieth of a run's update without a window)
    /// and still grows, by the library's own rule, if a scene ever holds more. Left as it is if a new version has moved it.
    /// </summary>
    static World WithSmallPairTable(World world)
    {
        const int Slots = 1024;
        if (typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance)
                ?.GetValue(world.DynamicTree) is { } pairs
            && pairs.GetType().GetField("Slots") is { FieldType: { IsArray: true } table } slots
            && world.DynamicTree.HashSetInfo.Item2 == 0)
            slots.SetValue(pairs, Array.CreateInstance(table.GetElementType()!, Slots));
        return world;
    }

    static readonly List<(PlacedVolume Volume, Bounds Bounds, LibraryBody Body)> Solids = [];

    // Loose bodies that the library has let go of, by their shape: making one costs half a kilobyte, and the coins that
    // stones drop are taken over and let go of by the hundred.
    static readonly Dictionary<(float Radius, Vector3 Half), Stack<(LibraryBody, RigidBodyShape)>> Spare = [];

    public static List<RigidBody> Loose { get; } = [];

    public static LibraryBody Create(in PlacedVolume volume, bool isStatic)
    {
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

    /// <summary>
    /// Lets go of a loose body, to be taken again by the next one of the same shape. It waits without its shape, so that it
    /// meets nothing, and at rest, but awake: one that the library has laid to sleep comes back otherwise than a new one.
    /// </summary>
    public static void GiveBack(LibraryBody body)
    {
        var size = ((float Radius, Vector3 Half))body.Tag!;
        RigidBodyShape shape = body.Shapes[0];
        body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        (body.Velocity, body.AngularVelocity, body.AffectedByGravity) = (Vector3.Zero, Vector3.Zero, false);
        if (!Spare.TryGetValue(size, out Stack<(LibraryBody, RigidBodyShape)>? kept)) Spare[size] = kept = new();
        kept.Push((body, shape));
    }

    /// <summary>A body that waits for one of that shape, or a new one; those that fell asleep waiting are let go of.</summary>
    static LibraryBody Lend(in PlacedVolume volume)
    {
        (float, Vector3) size = (volume.Radius, volume.Half);
        if (Spare.TryGetValue(size, out Stack<(LibraryBody, RigidBodyShape)>? kept))
        {
            while (kept.TryPop(out (LibraryBody, RigidBodyShape) spare))
            {
                (LibraryBody body, RigidBodyShape shape) = spare;
                if (!body.IsActive)
                {
                    World.Remove(body);
                    continue;
                }
                (body.Position, body.Orientation) = (volume.Centre, volume.Rotation);
                body.AddShape(shape, MassInertiaUpdateMode.Preserve);
                // What the library's last step put aside for its next, gravity's pull among it, would come on top.
                ref RigidBodyData data = ref body.Data;
                (data.DeltaVelocity, data.DeltaAngularVelocity) = (default, default);
                return body;
            }
        }
        LibraryBody made = Create(volume, isStatic: false);
        made.Tag = size;
        return made;
    }

    public static LibraryBody AddSolid(in PlacedVolume volume)
    {
        LibraryBody body = Create(volume, isStatic: true);
        Solids.Add((volume, volume.Bounds, body));
        return body;
    }

    public static void RemoveSolid(LibraryBody body)
    {
        // Found by its body: the list's own search would compile a comparer for the tuple at the first level change.
        for (int i = Solids.Count - 1; i >= 0; i--)
        {
            if (Solids[i].Body != body) continue;

            Solids.RemoveAt(i);
            break;
        }
        Remove(body);
    }

    public static void Step()
    {
        if (Loose.Count == 0) return;

        bool libraryMoves = false;
        foreach (RigidBody body in Loose) libraryMoves |= body.Settle();
        if (libraryMoves) World.Step(Time.Step, multiThread: false);
        foreach (RigidBody body in Loose) body.Follow();
    }

    /// <summary>
    /// Whether all that the body can meet in the next step is the tops of upright boxes, and the highest of those (negative
    /// infinity where it meets nothing); a body that the library moves must also keep clear of their edges by some way.
    /// </summary>
    public static bool MeetsOnlyFloors(in LooseMotion motion, bool leaving, out float floor)
    {
        floor = float.NegativeInfinity;
        float reach = motion.Radius + (motion.Velocity.Length() + Gravity * Time.Step) * Time.Step
            + (leaving ? Leeway : Margin);
        Vector3 centre = motion.Centre, around = new(reach);
        var near = new Bounds(centre - around, centre + around);
        foreach ((PlacedVolume volume, Bounds bounds, _) in Solids)
        {
            if (!near.Overlaps(bounds)) continue;

            bool over = volume.Radius == 0 && volume.Rotation == Quaternion.Identity && centre.Y >= bounds.Max.Y
                && near.Min.X >= bounds.Min.X && near.Max.X <= bounds.Max.X
                && near.Min.Z >= bounds.Min.Z && near.Max.Z <= bounds.Max.Z;
            if (!over) return false;

            floor = MathF.Max(floor, bounds.Max.Y);
        }
        return true;
    }

    /// <summary>
    /// A library body where ours stands: from here on it moves as it would have had the library moved it all along.
    /// </summary>
    public static LibraryBody TakeOver(in LooseMotion motion)
    {
        LibraryBody body = Lend(motion.Volume);
        // A new library body leaves gravity out of its first step, as ours does: one already on its way gets that pull now.
        Vector3 pull = motion.UsesGravity && motion.HasStepped ? Vector3.Down * Gravity * Time.Step : Vector3.Zero;
        (body.Velocity, body.AngularVelocity, body.AffectedByGravity) = (motion.Velocity + pull, motion.Spin, motion.UsesGravity);
        return body;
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

        // The walks over the solids are generic code over a struct of ours too, first met as the first debris flies.
        Solids.Add((cube, cube.Bounds, bodies[0]));
        MeetsOnlyFloors(new LooseMotion(cube with { Centre = Vector3.Up * 3 }, usesGravity: true), leaving: false, out _);
        Solids.RemoveAt(Solids.Count - 1);
        Contacts.WarmUp();
    }

    /// <summary>
    /// Compiles the tables that a run first fills midway, each on a copy of its type: the bodies kept by shape, where the
    /// first stone's coins are let go of, and the library's own, which grow and are sorted only once a run has many bodies
    /// in play. The library's world is left as it was, so that it numbers the run's bodies as it would without this. Any
    /// thread may do it.
    /// </summary>
    public static void CompileTables()
    {
        var spare = new Dictionary<(float Radius, Vector3 Half), Stack<(LibraryBody, RigidBodyShape)>>();
        Stack<(LibraryBody, RigidBodyShape)> kept = spare[(1, Vector3.One)] = new();
        if (spare.TryGetValue((1, Vector3.One), out Stack<(LibraryBody, RigidBodyShape)>? found)) found.Push(default);
        kept.TryPop(out _);

        var pairs = new Dictionary<ArbiterKey, object>();
        for (ulong i = 0; i < 8; i++) pairs[new ArbiterKey(i, i + 1)] = pairs;
        JHandle<ContactData>[] handles = [default];
        Array.Resize(ref handles, 2);
        _ = EqualityComparer<JHandle<ContactData>>.Default.Equals(handles[0], handles[1]);

        if (LibraryContactSort is not { } sort) return;
        foreach (MethodInfo method in sort.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. sort.GenericTypeArguments.Select(type => type.TypeHandle)]);
    }

    /// <summary>
    /// The framework's sort over the library's contacts, which it keeps in a type of its own that only reflection can name;
    /// null if a new version of either has moved it.
    /// </summary>
    internal static Type? LibraryContactSort =>
        typeof(World).GetNestedType("ContactEntry", BindingFlags.NonPublic) is { IsValueType: true } entry
        && typeof(object).Assembly.GetType("System.Collections.Generic.ArraySortHelper`1") is { } sort
            ? sort.MakeGenericType(entry)
            : null;

    sealed class SolidsOnly : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => IsSolid(proxyA) || IsSolid(proxyB);

        static bool IsSolid(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };
    }
}

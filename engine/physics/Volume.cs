using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brassline.Engine;

/// <summary>A box or a sphere in an object's own space.</summary>
public readonly record struct Volume(Vector3 Size, bool IsSphere, Vector3 Centre = default)
{
    public static Volume Box(float width, float height, float depth) => new(new Vector3(width, height, depth), IsSphere: false);

    public static Volume Box(Vector3 size) => new(size, IsSphere: false);

    public static Volume Sphere(float radius) => new(new Vector3(2 * radius), IsSphere: true);

    public Volume At(float x, float y, float z = 0) => this with { Centre = new Vector3(x, y, z) };

    /// <summary>Raised so that it stands on the object's origin.</summary>
    public Volume Standing => this with { Centre = Centre with { Y = Size.Y / 2 } };

    internal PlacedVolume On(SceneObject owner)
    {
        Vector3 half = Vector3.Abs(Size * owner.WorldScale) / 2;
        return IsSphere
            ? new PlacedVolume(
                owner.ToWorld(Centre), Quaternion.Identity, Vector3.Zero, MathF.Max(half.X, MathF.Max(half.Y, half.Z)))
            : new PlacedVolume(owner.ToWorld(Centre), owner.Rotation, half, 0);
    }
}

/// <summary>An upright box in the world.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Whether the other lies wholly within it.</summary>
    public bool Holds(in Bounds other) =>
        Min.X <= other.Min.X && Min.Y <= other.Min.Y && Min.Z <= other.Min.Z
        && Max.X >= other.Max.X && Max.Y >= other.Max.Y && Max.Z >= other.Max.Z;

    // Along the track first: that is where most pairs part. Which end parts them is a toss-up, so one branch serves both.
    public bool Overlaps(in Bounds other) =>
        (Min.Z <= other.Max.Z & Max.Z >= other.Min.Z) && Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
}

/// <summary>A volume in the world, as the physics library sees it: a box grown by a radius.</summary>
readonly record struct PlacedVolume(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            Vector3 reach = new Vector3(Radius) + Vector3.Abs(Rotation.Turn(Vector3.Right * Half.X))
                + Vector3.Abs(Rotation.Turn(Vector3.Up * Half.Y)) + Vector3.Abs(Rotation.Turn(Vector3.Forward * Half.Z));
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    // Nearer than this to touching, the library decides, as it always did: its answer parts from the exact one up to a
    // ten-thousandth of a unit either way of touching, whatever the sizes, and which way a graze goes is play.
    const float Hair = 1e-3f;

    bool IsUprightBox => Radius == 0 && Rotation == Quaternion.Identity;

    bool IsSphere => Half == Vector3.Zero;

    /// <summary>
    /// Whether the two meet. Upright boxes and spheres that plainly meet or plainly miss are told apart directly, which is
    /// nearly every blast, look ahead and aim; the library's search is left to the turned ones and those that graze.
    /// </summary>
    public bool Overlaps(in PlacedVolume other) =>
        PlainlyMeets(other) ?? NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Centre, other.Centre);

    bool? PlainlyMeets(in PlacedVolume other)
    {
        // How far apart they are, or, below zero, how deep they overlap.
        float gap;
        if (IsUprightBox && other.IsUprightBox)
        {
            Vector3 apart = Vector3.Abs(Centre - other.Centre) - (Half + other.Half);
            gap = MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z));
        }
        else if (IsSphere && other.IsSphere) gap = Vector3.Distance(Centre, other.Centre) - (Radius + other.Radius);
        else if (IsSphere && other.IsUprightBox) gap = other.DistanceTo(Centre) - Radius;
        else if (IsUprightBox && other.IsSphere) gap = DistanceTo(other.Centre) - other.Radius;
        else return null;
        return gap > Hair ? false : gap < -Hair ? true : null;
    }

    // From an upright box; none from within it.
    float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Centre) - Half, Vector3.Zero).Length();

    /// <summary>
    /// Whether the volume meets the other on its way, and after what share of the way. Spheres and upright boxes that plainly
    /// pass each other are told so directly, as are most of the bullets that fly by a coin; where they meet, how far along
    /// is the library's to say.
    /// </summary>
    // Compiled into the contacts' loop, as the library's search is into it: called on its own, the volumes are copied for it.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Sweep(Vector3 way, in PlacedVolume other, out float share)
    {
        share = 1;
        return !PlainlyPasses(way, other)
            && NarrowPhase.Sweep(
                this, other, Rotation, other.Rotation, Centre, other.Centre, way, JVector.Zero, out _, out _, out _, out share)
            && share <= 1;
    }

    // Whether it keeps more than a hair from the other all along its way.
    bool PlainlyPasses(Vector3 way, in PlacedVolume other)
    {
        if (IsSphere && other.IsSphere)
        {
            float along = Numbers.Clamp01(Vector3.Dot(other.Centre - Centre, way) / way.LengthSquared());
            return Vector3.Distance(Centre + way * along, other.Centre) > Radius + other.Radius + Hair;
        }
        if (!(IsSphere || IsUprightBox) || !(other.IsSphere || other.IsUprightBox)) return false;

        // Wherever the two touch, its centre lies in the other's box grown by its own reach: a way that misses that, misses.
        Vector3 reach = (IsSphere ? new Vector3(Radius) : Half) + (other.IsSphere ? new Vector3(other.Radius) : other.Half);
        return !Crosses(Centre - other.Centre, way, reach + new Vector3(Hair));
    }

    // Whether a way from a point crosses the upright box of that half size around the origin.
    static bool Crosses(Vector3 from, Vector3 way, Vector3 half)
    {
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            (float start, float step, float edge) = (from[axis], way[axis], half[axis]);
            if (step == 0)
            {
                if (MathF.Abs(start) > edge) return false;
                continue;
            }
            (float first, float second) = ((-edge - start) / step, (edge - start) / step);
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }
        return enter <= leave;
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Half, direction) + (Radius > 0 ? Vector3.Normalize(direction) * Radius : Vector3.Zero);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

namespace Brassline.Engine;

/// <summary>A camera's pose and lens at one moment.</summary>
public readonly struct CameraView
{
    // Every camera maps depth alike, so that stacked ones can share it. Far clips are applied separately.
    const float DepthRange = 2000;

    readonly float near;

    /// <summary>Half the picture's size: at a distance of 1, or at any distance without perspective.</summary>
    readonly Vector2 halfSize;

    internal CameraView(Camera camera, Matrix4x4 pose, float aspect)
    {
        (Eye, Right, Up, Forward) =
            (pose.Translation, pose.X.AsVector3().Normalized, pose.Y.AsVector3().Normalized, pose.Z.AsVector3().Normalized);
        (near, IsOrthographic) = (camera.NearClip, camera.OrthographicHeight is not null);
        halfSize = new Vector2(aspect, 1) * (camera.OrthographicHeight / 2 ?? MathF.Tan(camera.FieldOfView * Space.Degree / 2));
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public bool IsOrthographic { get; }

    /// <summary>
    /// From the world to clip space, with depth from -1 to 1. It is left-handed, so front faces come out clockwise.
    /// </summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            Matrix4x4 lens = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * halfSize.X, 2 * halfSize.Y, near, DepthRange)
                : Matrix4x4.CreatePerspectiveLeftHanded(2 * halfSize.X * near, 2 * halfSize.Y * near, near, DepthRange);
            return Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * lens * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        }
    }

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>Whether any of a box may be in the picture. The box is its centre and three half edges.</summary>
    public bool Sees(Vector3 centre, Vector3 a, Vector3 b, Vector3 c, float far)
    {
        Vector3 offset = centre - Eye;
        float Nearest(Vector3 outward) => Vector3.Dot(offset, outward)
            - MathF.Abs(Vector3.Dot(a, outward)) - MathF.Abs(Vector3.Dot(b, outward)) - MathF.Abs(Vector3.Dot(c, outward));

        (Vector2 slope, Vector2 reach) = IsOrthographic ? (Vector2.Zero, halfSize) : (halfSize, Vector2.Zero);
        return Nearest(Forward) <= far && Nearest(-Forward) <= -near
            && Nearest(Right - Forward * slope.X) <= reach.X && Nearest(-Right - Forward * slope.X) <= reach.X
            && Nearest(Up - Forward * slope.Y) <= reach.Y && Nearest(-Up - Forward * slope.Y) <= reach.Y;
    }

    public Quad Billboard(Sprite sprite, Vector3 at, Vector2 half, float roll)
    {
        Vector2 turn = Space.Polar(roll, 1);
        return new(sprite, at, (Right * turn.X + Up * turn.Y) * half.X, (Up * turn.X - Right * turn.Y) * half.Y);
    }

    public Quad Streak(Sprite sprite, Vector3 tail, Vector3 head, float width)
    {
        Vector3 across = Vector3.Cross(head - tail, IsOrthographic ? Forward : head - Eye).Normalized;
        return new(sprite, (tail + head) / 2, across * width / 2, (head - tail) / 2);
    }

    internal Vector2 ToViewport(Vector3 point)
    {
        Vector2 across = new(Vector3.Dot(point - Eye, Right), Vector3.Dot(point - Eye, Up));
        float distance = IsOrthographic ? 1 : MathF.Max(DistanceTo(point), 1e-3f);
        return (across / (halfSize * distance) + Vector2.One) / 2;
    }

    internal (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 viewport)
    {
        Vector2 across = (viewport * 2 - Vector2.One) * halfSize;
        Vector3 aside = Right * across.X + Up * across.Y;
        return IsOrthographic ? (Eye + aside, Forward) : (Eye, (Forward + aside).Normalized);
    }
}

/// <summary>Where things fall on the screen.</summary>
public static class ScreenBounds
{
    /// <summary>
    /// The upright rectangle in reference pixels around a box, given by its centre and half its edges; the whole screen if
    /// some of it lies behind the eye.
    /// </summary>
    public static Area Of(in Matrix4x4 toClip, Vector3 centre, Vector3 x, Vector3 y, Vector3 z)
    {
        var low = new Vector2(float.MaxValue);
        Vector2 high = -low;
        int corners = z == Vector3.Zero ? 4 : 8;
        for (int corner = 0; corner < corners; corner++)
        {
            Vector3 point = centre + ((corner & 1) == 0 ? -x : x) + ((corner & 2) == 0 ? -y : y) + ((corner & 4) == 0 ? -z : z);
            Vector4 clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (!(clip.W > 0.01f)) return Area.WholeScreen;

            var screen = new Vector2(clip.X / clip.W + 1, clip.Y / clip.W + 1) * (Screen.Size / 2);
            (low, high) = (Vector2.Min(low, screen), Vector2.Max(high, screen));
        }
        return new Area(low, high);
    }

    /// <summary>The rectangle around a copy of a mesh.</summary>
    public static Area Of(in Matrix4x4 toClip, Mesh mesh, in Matrix4x4 pose)
    {
        Vector3 half = mesh.Size / 2;
        return Of(toClip, Vector3.Transform(mesh.Centre, pose),
            pose.X.AsVector3() * half.X, pose.Y.AsVector3() * half.Y, pose.Z.AsVector3() * half.Z);
    }

    public static Area Of(in Matrix4x4 toClip, in Quad quad) =>
        Of(toClip, quad.Centre, quad.HalfWidth, quad.HalfHeight, Vector3.Zero);

    public static bool Overlap(Area a, Area b) => a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;
}

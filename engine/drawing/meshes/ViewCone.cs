namespace Brassline.Engine;

/// <summary>The directions, in a model's own axes, that it is looked at along: all within an angle of the axis.</summary>
/// <param name="HalfAngle">In degrees, below 90.</param>
public readonly record struct ViewCone(Vector3 Axis, float HalfAngle)
{
    /// <summary>Whether the direction lies within the cone.</summary>
    public bool Holds(Vector3 direction) => direction != Vector3.Zero
        && Vector3.Dot(direction, Axis.Normalized) >= MathF.Cos(HalfAngle * Space.Degree) * direction.Length();

    /// <summary>Whether an eye there looks at every point of the box along directions within the cone.</summary>
    /// <remarks>The cone is convex, so it holds the directions to the whole box once it holds those to its corners.</remarks>
    public bool Holds(Vector3 eye, Vector3 low, Vector3 high)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var at = new Vector3(
                (corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, (corner & 4) == 0 ? low.Z : high.Z);
            if (!Holds(at - eye)) return false;
        }
        return true;
    }

    /// <summary>Directions spread evenly over the cone, and a quarter as many around its rim, at length 1.</summary>
    public Vector3[] Spread(int count)
    {
        const float GoldenTurn = 2.3999632f;

        Vector3 axis = Axis.Normalized;
        Vector3 across = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
        Vector3 up = Vector3.Cross(across, axis);
        float rim = MathF.Cos(HalfAngle * Space.Degree);
        int rimCount = Math.Max(8, count / 4);
        var directions = new Vector3[count + rimCount];
        // Even in area: the cosine steps evenly from the axis to the rim, while the turn goes round by the golden angle.
        for (int i = 0; i < count; i++) directions[i] = Towards(1 - (1 - rim) * (i + 0.5f) / count, i * GoldenTurn);
        for (int i = 0; i < rimCount; i++) directions[count + i] = Towards(rim, 2 * MathF.PI * i / rimCount);
        return directions;

        Vector3 Towards(float cosine, float turn) =>
            (axis * cosine + (across * MathF.Cos(turn) + up * MathF.Sin(turn)) * MathF.Sqrt(1 - cosine * cosine)).Normalized;
    }
}

/// <summary>How a mesh is narrowed to what a cone of looks reaches.</summary>
/// <param name="Spacing">The finest detail that counts, in the mesh's units: less than a pixel wherever it is drawn.</param>
/// <param name="Outline">How its outline is swelled where it is mostly drawn, if the hull is narrowed too.</param>
public readonly record struct Narrowing(ViewCone Sight, float Spacing, OutlineSwell? Outline = null);

/// <summary>
/// How far the renderer swells a hull, which depends on the pose and the camera: a narrowed hull serves only where both are
/// as it was narrowed for.
/// </summary>
/// <param name="Scale">The lengths of the pose's axes, which must stand square to each other.</param>
/// <param name="InkWidth">The camera's, as <see cref="Camera.InkWidth"/>.</param>
public readonly record struct OutlineSwell(Vector3 Scale, float InkWidth)
{
    /// <summary>Within this share of the scale, a pose swells the hull as this one does, to far less than a sample.</summary>
    const float ScaleSlack = 1e-3f;

    /// <summary>In world units, as the renderer has it: a model that shrinks away takes its outline with it.</summary>
    float Width => InkWidth * MathF.Min(1, 2 * Scale.X);

    /// <summary>
    /// Where a corner of the hull moves, in the mesh's units, when the renderer swells it along its normal and away from the eye,
    /// for an eye that looks along the direction.
    /// </summary>
    public Vector3 Offset(Vector3 normal, Vector3 look)
    {
        // The renderer turns the normal into the world, where the scale is undone, and swells there: back in the mesh's
        // units, each axis shrinks by its scale again.
        Vector3 turned = normal / Scale;
        Vector3 outward = turned.LengthSquared() > 0 ? turned / Scale / turned.Length() : Vector3.Zero;
        return Width * (outward + 2 * look / (look * Scale).Length());
    }

    /// <summary>Whether a camera of that ink width swells a hull at that pose as this does.</summary>
    public bool Fits(in Matrix4x4 pose, float inkWidth)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        return inkWidth == InkWidth && Vector3.Distance(scale, Scale) <= ScaleSlack * Scale.Length()
            && MathF.Abs(Vector3.Dot(x, y)) <= ScaleSlack * scale.X * scale.Y
            && MathF.Abs(Vector3.Dot(y, z)) <= ScaleSlack * scale.Y * scale.Z
            && MathF.Abs(Vector3.Dot(x, z)) <= ScaleSlack * scale.X * scale.Z;
    }
}

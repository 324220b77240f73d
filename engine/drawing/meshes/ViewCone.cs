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
public readonly record struct Narrowing(ViewCone Sight, float Spacing);

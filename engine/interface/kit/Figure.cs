/*
 * Builds SVG path strings for a sketch to fill, stroke or clip with, paired with the box that its
 * gradients run over. Pill and Circle lead to Rounded, Nut and Cog to Polygon with corners from
 * Polar. Coordinates count from the sketch's current origin, and nothing checks the box against
 * the path.
 */
namespace Brassline.Engine;

/// <summary>An outline to sketch with: SVG path data, y down, and the box that its gradients run over.</summary>
public readonly record struct Figure(string Path, float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Width => Right - Left;

    public float Height => Bottom - Top;

    public Vector2 Centre => new((Left + Right) / 2, (Top + Bottom) / 2);

    public static Figure Rounded(float width, float height, float radius, float x = 0, float y = 0)
    {
        (float left, float top, float right, float bottom) = (x - width / 2, y - height / 2, x + width / 2, y + height / 2);
        // Half the shorter side is the limit, so that arcs never overlap: 100 by 40 with a radius
        // of 30 gets 20. Pill relies on this.
        float r = MathF.Min(radius, MathF.Min(width, height) / 2);
        string arc = $"A{r} {r} 0 0 1";
        return new Figure(
            $"M{left + r} {top} H{right - r} {arc} {right} {top + r} V{bottom - r} {arc} {right - r} {bottom} " +
            $"H{left + r} {arc} {left} {bottom - r} V{top + r} {arc} {left + r} {top} Z", left, top, right, bottom);
    }

    public static Figure Pill(float width, float height, float x = 0, float y = 0) =>
        Rounded(width, height, float.MaxValue, x, y);

    public static Figure Circle(float radius, float x = 0, float y = 0) => Pill(radius * 2, radius * 2, x, y);

    /// <summary>
    /// The box stays at zero, so a line suits strokes but gives a gradient no span.
    /// </summary>
    public static Figure Line(float fromX, float fromY, float toX, float toY) => new($"M{fromX} {fromY} L{toX} {toY}");

    /// <summary>A hexagonal nut, the shape of anything that stands for a level.</summary>
    public static Figure Nut(float radius) => Polygon(0.17f, [.. Enumerable.Range(0, 6).Select(i => Polar(radius, 30 + i * 60))]);

    /// <summary>
    /// Each tooth is four corners, root, tip, tip, root, at shares of the pitch. With 8 teeth the
    /// pitch is 45 degrees and the first tip spans -99 to -81, centred on the top.
    /// </summary>
    public static Figure Cog(float radius, int teeth)
    {
        (float Phase, float Reach)[] tooth = [(-0.3f, 0.84f), (-0.2f, 1), (0.2f, 1), (0.3f, 0.84f)];
        return Polygon(0.25f,
            [.. Enumerable.Range(0, teeth)
                .SelectMany(i => tooth.Select(t => Polar(radius * t.Reach, (i + t.Phase) * 360 / teeth - 90)))]);
    }

    /// <summary>A closed polygon; each corner is rounded over the given share of its sides.</summary>
    public static Figure Polygon(float softness, params Vector2[] corners)
    {
        IEnumerable<string> bends = corners.Select((corner, i) =>
        {
            // The bend starts this far back towards the previous corner; with a softness above
            // 0.5, neighbouring bends would overlap.
            Vector2 enter = Vector2.Lerp(corner, corners[(i + corners.Length - 1) % corners.Length], softness);
            Vector2 leave = Vector2.Lerp(corner, corners[(i + 1) % corners.Length], softness);
            return $"{enter.X} {enter.Y} Q{corner.X} {corner.Y} {leave.X} {leave.Y}";
        });
        (Vector2 min, Vector2 max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Figure($"M{string.Join(" L", bends)} Z", min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// Zero degrees points right and, with y down, growing angles turn clockwise.
    /// </summary>
    public static Vector2 Polar(float radius, float degrees)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin) * radius;
    }
}

namespace Brassline.Game;

/// <summary>A smooth way through points in its object's space. Each leg takes an equal share of the journey.</summary>
public sealed class SplinePath(params Vector3[] points) : Component
{
    /// <param name="share">From 0 at the first point to 1 at the last.</param>
    public Vector3 PointAt(float share)
    {
        float legs = Numbers.Clamp01(share) * (points.Length - 1);
        int leg = Math.Min((int)legs, points.Length - 2);
        float t = legs - leg;
        (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return Object.ToWorld(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
    }

    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}

namespace Brassline.Engine;

/// <summary>A designer's function: straight lines through points listed from left to right, level beyond both ends.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float x)
    {
        if (x <= points[0].X) return points[0].Y;

        for (int i = 1; i < points.Length; i++)
        {
            if (x < points[i].X)
                return float.Lerp(points[i - 1].Y, points[i].Y, Numbers.InverseLerp(points[i - 1].X, points[i].X, x));
        }
        return points[^1].Y;
    }
}

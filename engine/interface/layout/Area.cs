namespace Brassline.Engine;

/// <summary>An upright rectangle, from its bottom left to its top right.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area WholeScreen = new(Vector2.Zero, Screen.Size);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    /// <summary>The point at these shares of the width and height.</summary>
    public Vector2 At(Vector2 shares) => Min + Size * shares;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Outset(Edges by) => new(Min - by.BottomLeft, Max + by.TopRight);

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));
}

/// <summary>Points of a rectangle, as shares of its width and height.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

namespace Brassline.Engine;

/// <summary>The picture, in reference pixels. The window scales it; the game never sees another size.</summary>
public static class Screen
{
    public const float Width = 1080, Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    /// <summary>The part that nothing of the device hides: on the desktop, all of it.</summary>
    public static Area SafeArea { get; set; } = Area.WholeScreen;

    /// <summary>
    /// Whether a window shows the picture. Without one, work that only changes what would be seen is left out; what the
    /// rules read goes on as ever.
    /// </summary>
    public static bool IsShown { get; set; }

    public static bool Contains(Vector2 point) => point is { X: >= 0 and <= Width, Y: >= 0 and <= Height };
}

namespace Brassline.Desktop;

/// <summary>A rectangle of real pixels, from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>Real pixels for each reference pixel, if this area holds the whole picture.</summary>
    public float Scale => Height / Screen.Height;

    /// <summary>The largest picture of the game's proportions in the middle of a window.</summary>
    public static PixelArea Letterbox(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        (int width, int height) =
            (Math.Max(1, Numbers.Round(Screen.Width * scale)), Math.Max(1, Numbers.Round(Screen.Height * scale)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The part of this picture between two corners given in reference pixels.</summary>
    public PixelArea Part(Vector2 low, Vector2 high)
    {
        Vector2 scale = new Vector2(Width, Height) / Screen.Size;
        (Vector2 from, Vector2 size) =
            (Vector2.Round(low * scale), Vector2.Max(Vector2.Zero, Vector2.Round((high - low) * scale)));
        return new(X + (int)from.X, Y + (int)from.Y, (int)size.X, (int)size.Y);
    }

    public PixelArea Outset(int by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    /// <summary>The part that both share; empty areas have no size.</summary>
    public PixelArea Within(PixelArea other)
    {
        (int left, int bottom) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        (int right, int top) = (Math.Min(X + Width, other.X + other.Width), Math.Min(Y + Height, other.Y + other.Height));
        return new(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }

    public Vector2 ToReference(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}

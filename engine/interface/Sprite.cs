using System.Collections.Concurrent;

namespace Brassline.Engine;

/// <summary>
/// A picture, described as SVG. The desktop bakes it the first time it is drawn, so make each one once and share it.
/// </summary>
public sealed class Sprite
{
    const float IconGrid = 128;

    static readonly Dictionary<string, Sprite> Icons = [];

    readonly Func<string> source;
    bool announced;

    /// <param name="shapes">The SVG elements, on a sheet of the given size with its origin at the top left.</param>
    public Sprite(float width, float height, string shapes) : this(width, height, () => Document(width, height, shapes))
    {
    }

    internal Sprite(float width, float height, Func<string> source) => (Size, this.source) = (new Vector2(width, height), source);

    /// <summary>Plain white, for tinting.</summary>
    public static Sprite Solid { get; } = new(8, 8, """<rect width="8" height="8" fill="#fff"/>""");

    /// <summary>Those that something in the world has been given, each listed once, for the desktop to bake ahead.</summary>
    public static ConcurrentQueue<Sprite> Announced { get; } = new();

    /// <summary>Its natural size in reference pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when an image stretches it.</summary>
    public Edges Borders { get; init; }

    /// <summary>The margins that hang out of an image's rectangle: room for outlines and shadows.</summary>
    public Edges Overhang { get; init; }

    /// <summary>
    /// Quads that hold all of the picture that is not clear, four corners each going round, from 0 to 1 across and down the
    /// sheet. A quad in the world is drawn within them only: the same picture, for fewer pixels. None: the whole sheet.
    /// </summary>
    public Vector2[]? Cover { get; init; }

    /// <summary>The whole SVG document.</summary>
    public string Svg => source();

    /// <summary>An SVG file, by its path in the shipped folder.</summary>
    public static Sprite FromFile(string path, float width, float height) =>
        new(width, height, () => File.ReadAllText(Path.Combine(Folders.Shipped, path)));

    /// <summary>The shipped file Icons/name.svg.</summary>
    public static Sprite Icon(string name) =>
        Icons.TryGetValue(name, out Sprite? icon) ? icon : Icons[name] = FromFile($"Icons/{name}.svg", IconGrid, IconGrid);

    internal Sprite Announce()
    {
        if (!announced) Announced.Enqueue(this);
        announced = true;
        return this;
    }

    internal static string Document(float width, float height, string shapes) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{shapes}</svg>""";
}

/// <summary>A distance for each side of a rectangle. A single number stands for all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Edges(float all) => new(all, all);
}

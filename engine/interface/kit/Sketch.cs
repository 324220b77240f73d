using System.Reflection;
using System.Text;

namespace Brassline.Engine;

/// <summary>Writes a sprite's SVG stroke by stroke. The origin is the middle of the picture and y runs down.</summary>
public sealed partial class Sketch
{
    /// <summary>Room for an outline, a lip and a shadow.</summary>
    static readonly Edges UsualOverhang = new(20, 12, 20, 48);

    static readonly Dictionary<(MethodInfo, object?, float, float), Sprite> Made = [];

    readonly StringBuilder svg = new();
    int ids;

    /// <summary>The sprite that a drawing makes. It is made once for each size and variant.</summary>
    /// <param name="variant">Whatever else the drawing depends on, such as a hue or a tuple of values.</param>
    public static Sprite Of(float width, float height, Action<Sketch> draw, object? variant = null, Edges? overhang = null)
    {
        if (Made.TryGetValue((draw.Method, variant, width, height), out Sprite? made)) return made;

        Edges margin = overhang ?? UsualOverhang;
        Vector2 sheet = new Vector2(width, height) + margin.Total;
        return Made[(draw.Method, variant, width, height)] = new Sprite(sheet.X, sheet.Y, Write) { Overhang = margin };

        string Write()
        {
            var sketch = new Sketch();
            using (sketch.At(margin.Left + width / 2, margin.Top + height / 2)) draw(sketch);
            return Sprite.Document(sheet.X, sheet.Y, sketch.svg.ToString());
        }
    }

    /// <summary>Moves the origin until the result is disposed.</summary>
    public Scope At(float x, float y, float degrees = 0, float scale = 1, bool mirrored = false) =>
        Open($"""<g transform="translate({x} {y}) scale({(mirrored ? -scale : scale)} {scale}) rotate({degrees})">""");

    /// <summary>Confines drawing to a figure until the result is disposed.</summary>
    public Scope Inside(Figure figure) =>
        Open($"""<clipPath id="d{++ids}"><path d="{figure.Path}"/></clipPath><g clip-path="url(#d{ids})">""");

    public void Fill(Figure figure, Color color) => svg.Append($"""<path d="{figure.Path}" {Paint("fill", "fill", color)}/>""");

    public void Stroke(Figure figure, Color color, float width) => svg.Append(
        $"""<path d="{figure.Path}" fill="none" {Paint("stroke", "stroke", color)} stroke-width="{width}" """ +
        """stroke-linecap="round" stroke-linejoin="round"/>""");

    public void Gradient(Figure figure, Color top, Color bottom) =>
        Shade(figure, "linearGradient", $"""x1="0" x2="0" y1="{figure.Top}" y2="{figure.Bottom}" """, [top, bottom]);

    /// <summary>Fills a figure with evenly spaced rings of colour around a point.</summary>
    public void Glow(Figure figure, Vector2 centre, float radius, params Color[] colors) =>
        Shade(figure, "radialGradient", $"""cx="{centre.X}" cy="{centre.Y}" r="{radius}" """, colors);

    /// <summary>A fill whose edge fades out over a distance. Layers of strokes bake far faster than a blur.</summary>
    public void Haze(Figure figure, Color color, float reach)
    {
        const int Layers = 5;
        Color layer = color.WithAlpha(1 - MathF.Pow(1 - MathF.Min(color.A, 0.9f), 1f / Layers));
        Fill(figure, color.WithAlpha(color.A / 2));
        for (int i = 1; i <= Layers; i++) Stroke(figure, layer.WithAlpha(layer.A * 0.7f), 2 * reach * i / Layers);
    }

    static string Paint(string colorName, string opacityName, Color color)
    {
        Vector3 rgb = Vector3.Round(color.Rgb * 255);
        return $"{colorName}=\"#{(int)rgb.X:X2}{(int)rgb.Y:X2}{(int)rgb.Z:X2}\" {opacityName}-opacity=\"{color.A}\"";
    }

    void Shade(Figure figure, string kind, string geometry, Color[] colors)
    {
        svg.Append($"""<{kind} id="d{++ids}" gradientUnits="userSpaceOnUse" {geometry}>""");
        for (int i = 0; i < colors.Length; i++)
            svg.Append($"""<stop offset="{i / (colors.Length - 1f)}" {Paint("stop-color", "stop", colors[i])}/>""");
        svg.Append($"""</{kind}><path d="{figure.Path}" fill="url(#d{ids})"/>""");
    }

    Scope Open(string group) => new(svg.Append(group));

    public readonly struct Scope(StringBuilder svg) : IDisposable
    {
        public void Dispose() => svg.Append("</g>");
    }
}

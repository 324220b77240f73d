/*
 * Draws the three seasonal garlands as sprites. Strung does the common work: it draws the cord in
 * equal swags, moves the sketch to each hanging point and calls the given trinket drawing there
 * with the next colour. Bunting, Baubles and Blossom differ only in cord, colours and trinket.
 */
namespace Brassline.Content;

/// <summary>Strings of seasonal trinkets, as wide as the screen.</summary>
static class Garlands
{
    public const float Height = 200, Headroom = 30;

    const int Swags = 3, PerSwag = 4;
    const float Span = Screen.Width / Swags, Top = Headroom - Height / 2, Sag = 56;

    /// <summary>
    /// These must precede the sprites below, whose initialisers read them in textual order.
    /// </summary>
    static readonly Hue Violet = new(0xE0C2FF, 0xA862FF, 0x8549DE, 0x55289E), Pink = new(0xFFE0F0, 0xFF9BD0, 0xF56FB5, 0xB23C80);

    public static readonly Sprite Bunting = Strung(Hue.Night, [Hue.Amber, Violet, Hue.Green], (sketch, hue) =>
        sketch.Candy(Figure.Polygon(0.12f, new(-34, -4), new(34, -4), new(0, 76)), hue, 5, shadow: false));

    public static readonly Sprite Baubles = Strung(Hue.Green.Shade, [Hue.Coral, Hue.Brass, Hue.Paper], (sketch, hue) =>
    {
        sketch.Slab(Figure.Rounded(16, 18, 4, 0, 12), Hue.Brass, 0, shadow: false);
        sketch.Candy(Figure.Circle(24, 0, 42), hue, 4, shadow: false);
    });

    public static readonly Sprite Blossom = Strung(Hue.Green.Face, [Pink, Hue.Paper, Hue.Blue], (sketch, hue) =>
    {
        Figure[] petals =
            [.. Enumerable.Range(0, 5).Select(i => Figure.Polar(19, i * 72 - 90)).Select(at => Figure.Circle(14, at.X, at.Y))];
        // All outlines come before any fill, so a petal's outline never cuts across its neighbour.
        foreach (Figure petal in petals) sketch.Stroke(petal, Hue.Ink, 10);
        foreach (Figure petal in petals) sketch.Fill(petal, hue.Face);
        sketch.Fill(Figure.Circle(11), Hue.Amber.Face);
    });

    static Sprite Strung(Color cord, Hue[] hues, Action<Sketch, Hue> trinket) => Sketch.Of(Screen.Width, Height, sketch =>
    {
        for (int swag = 0; swag < Swags; swag++)
        {
            float left = swag * Span - Screen.Width / 2;
            // A quadratic curve dips half as far as its control point, so Sag * 2 gives a dip of
            // Sag, 56.
            var line = new Figure($"M{left} {Top} q{Span / 2} {Sag * 2} {Span} 0");
            sketch.Stroke(line, Hue.Ink, 20);
            sketch.Stroke(line, cord, 10);
            for (int i = 0; i < PerSwag; i++)
            {
                // Trinkets hang at 0.125, 0.375, 0.625 and 0.875 of the swag. The formula repeats
                // the cord's curve, giving drops of 24.5 and 52.5, and the tilt runs from 16.5 to
                // -16.5 degrees. The scope ends with each pass, so positions don't add up.
                float along = (i + 0.5f) / PerSwag;
                using Sketch.Scope hook =
                    sketch.At(left + along * Span, Top + 4 * Sag * along * (1 - along), 44 * (0.5f - along));
                // Counting on across swags keeps the colours in sequence: with three hues, the
                // second swag starts at index 1.
                trinket(sketch, hues[(swag * PerSwag + i) % hues.Length]);
            }
        }
    }, variant: cord, overhang: 0);
}

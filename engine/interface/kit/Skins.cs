/*
 * Draws the widgets' sprites through Sketch.Of, which keeps one for each drawing, size and
 * variant. Whatever else a drawing captures, such as a hue or a radius, must therefore be in its
 * variant, or the first sprite made would be returned for every other value. The three button
 * states share ButtonLip and ButtonFace, so they can be swapped in place. Tube and TubeFilling
 * share TubeWall and Ticks, so that the filling lies exactly over the track.
 */
namespace Brassline.Engine;

/// <summary>The sprites of the common widgets. A size includes the lip; the ink outline lies outside it.</summary>
public static class Skins
{
    /// <summary>What is left of a button's lip while it is pressed.</summary>
    public const float PressedLip = 4;

    /// <summary>Between a progress bar's frame and its filling.</summary>
    public const float TubeWall = 11;

    /// <summary>
    /// Rounding before doubling keeps the lip even, so half of it is a whole number: a height of
    /// 150 gives 16, and from 200 up it stays 22. ButtonLook moves the content by the same figure.
    /// </summary>
    public static float ButtonLip(float height) => 2 * MathF.Round(MathF.Min(height, 200) * 0.055f);

    public static Sprite Button(Hue hue, float width, float height) => Sketch.Of(width, height, sketch =>
    {
        Figure face = ButtonFace(width, height, sunk: 0);
        sketch.Candy(face, hue, ButtonLip(height));
        sketch.Glint(face, ButtonRadius(height));
    }, hue);

    public static Sprite PressedButton(Hue hue, float width, float height) => Sketch.Of(width, height, sketch =>
    {
        // The colours are turned over, with the dark lip colour as the top edge, so the face looks
        // pushed in.
        var shaded = new Hue(hue.Lip, hue.Shade, hue.Shade.Mix(hue.Face, 0.5f), hue.Lip);
        // The face drops by as much as the lip shrinks, which keeps the foot in place: at a height
        // of 150 it sinks 12 and the remaining lip of 4 still ends at 75.
        sketch.Slab(ButtonFace(width, height, ButtonLip(height) - PressedLip), shaded, PressedLip, shadow: false);
    }, hue);

    public static Sprite DisabledButton(float width, float height) => Sketch.Of(width, height, sketch =>
        sketch.Slab(ButtonFace(width, height, sunk: 0), Hue.Disabled, ButtonLip(height), shadow: false));

    public static Sprite Slab(Hue hue, float width, float height, float radius = 36, float lip = 12) => Sketch.Of(width, height,
        sketch => sketch.Slab(Figure.Rounded(width, height - lip, radius, 0, -lip / 2), hue, lip), (hue, radius, lip));

    public static Sprite Well(float width, float height, float radius = 32) => Sketch.Of(width, height,
        sketch => sketch.Well(Figure.Rounded(width, height, radius), Hue.Night, Hue.Night.Mix(Hue.Ink, 0.6f)), radius);

    /// <summary>A white rounded rectangle, for tinting, that keeps its corners at any size.</summary>
    public static Sprite Rounded { get; } =
        new(56, 56, """<rect width="56" height="56" rx="24" fill="#fff"/>""") { Borders = 26 };

    /// <summary>Indigo drafting paper with brass piping and screws.</summary>
    public static Sprite Panel(float width, float height) => Sketch.Of(width, height, sketch =>
    {
        const float Lip = 20, Piping = 20;
        using Sketch.Scope raised = sketch.At(0, -Lip / 2);
        var face = Figure.Rounded(width, height - Lip, 64);
        var inner = Figure.Rounded(face.Width - 2 * Piping, face.Height - 2 * Piping, 46);
        sketch.Slab(face, Hue.Indigo with { Shade = Hue.Indigo.Face.Mix(Hue.Indigo.Shade, 0.6f) }, Lip);
        sketch.Grid(inner, 48, 0.05f);
        // Lies 3 lower than the brass and is drawn first, so it shows as a shadow beneath the
        // piping.
        using (sketch.At(0, 4)) sketch.Stroke(inner, Hue.Night, 6);
        using (sketch.At(0, 1)) sketch.Stroke(inner, Hue.Brass.Face, 5);
        foreach (float x in (float[])[face.Left + 34, face.Right - 34])
        {
            // Each screw sits on the middle of the piping's corner curve, about 20 + 46 * (1 -
            // 0.707) = 33.5 in from both edges; the piping's shift of 1 down accounts for 35 above
            // and 33 below.
            sketch.Screw(x, face.Top + 35, 15);
            sketch.Screw(x, face.Bottom - 33, 15);
        }
    });

    /// <summary>A brass-rimmed tube, ticked like a ruler.</summary>
    public static Sprite Tube(float width, float height) => Sketch.Of(width, height, sketch =>
    {
        var track = Figure.Pill(width - 2 * TubeWall, height - 2 * TubeWall);
        sketch.Slab(Figure.Pill(width, height), Hue.Brass, 6);
        // The well covers the inner half of this stroke, leaving 4 of ink around the track in
        // place of the well's own wider outline.
        sketch.Stroke(track, Hue.Ink, 8);
        sketch.Well(track, Hue.Indigo.Shade, Hue.Night, outlined: false);
        Ticks(sketch, track, Hue.Indigo.Rim.WithAlpha(0.7f));
    });

    /// <summary>What fills a tube of that size.</summary>
    public static Sprite TubeFilling(Hue hue, float width, float height) =>
        Sketch.Of(width - 2 * TubeWall, height - 2 * TubeWall, sketch =>
    {
        // Must match the track in Tube; a tube of 400 by 50 has one of 378 by 28.
        var track = Figure.Pill(width - 2 * TubeWall, height - 2 * TubeWall);
        sketch.Gradient(track, hue.Face.Mix(hue.Rim, 0.3f), hue.Shade);
        sketch.Stroke(Figure.Line(track.Left + 16, track.Top + 8, track.Right - 16, track.Top + 8), hue.Rim, 6);
        Ticks(sketch, track, hue.Lip);
    }, hue, overhang: 0);

    /// <summary>The grip of a toggle or a slider.</summary>
    public static Sprite Knob { get; } = Sketch.Of(84, 102, sketch =>
    {
        // The face spans -51 to 39, and the lip of 12 brings the foot to 51, half of the 102.
        sketch.Slab(Figure.Rounded(84, 90, 28, 0, -6), Hue.Paper, 12, shadow: false);
        sketch.Stroke(new Figure("M-17 -20 V10 M0 -20 V10 M17 -20 V10"), Hue.Paper.Lip, 7);
    });

    static float ButtonRadius(float height) => MathF.Min(height * 0.28f, 48);

    /// <summary>
    /// Leaves room for the lip below the face; a positive sunk moves the face down without resizing
    /// it.
    /// </summary>
    static Figure ButtonFace(float width, float height, float sunk) =>
        Figure.Rounded(width, height - ButtonLip(height), ButtonRadius(height), 0, sunk - ButtonLip(height) / 2);

    static void Ticks(Sketch sketch, Figure track, Color color)
    {
        // Draws 11 ticks, none at the ends, with longer ones at the quarters. They rise from the
        // bottom edge, and the clip cuts off the round caps that would stick out below.
        const int Parts = 12;
        using Sketch.Scope inside = sketch.Inside(track);
        sketch.Stroke(new Figure(string.Concat(Enumerable.Range(1, Parts - 1)
            .Select(tick => $"M{track.Left + track.Width * tick / Parts} {track.Bottom} v{(tick % 3 == 0 ? -14 : -7)} "))), color,
                4);
    }
}

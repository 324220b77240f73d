namespace Brassline.Engine;

// What every widget is made of: raised slabs, sunken wells and workshop trim.
public sealed partial class Sketch
{
    public const float InkLine = 6;

    /// <summary>A raised shape: shadow, ink outline, lip, then a face with a lit top edge.</summary>
    public void Slab(Figure figure, Hue hue, float lip, bool shadow = true)
    {
        if (shadow)
        {
            using (At(0, lip + 11)) Haze(figure, Hue.Ink.WithAlpha(0.35f), 12);
        }

        Extrude(() => Stroke(figure, Hue.Ink, InkLine * 2));
        Extrude(() => Fill(figure, hue.Lip));
        Gradient(figure, hue.Rim, hue.Face);
        using (Inside(figure))
        using (At(0, 6))
        {
            Gradient(figure, hue.Face, hue.Shade);
        }

        void Extrude(Action draw)
        {
            for (int step = 0; step <= 2; step++)
            {
                using (At(0, lip * step / 2)) draw();
            }
        }
    }

    /// <summary>A slab whose upper half catches the light.</summary>
    public void Candy(Figure figure, Hue hue, float lip, bool shadow = true)
    {
        Slab(figure, hue, lip, shadow);
        using Scope inside = Inside(figure);
        float radius = MathF.Min(figure.Height * 0.2f, 30);
        Fill(Figure.Rounded(figure.Width, figure.Height + 4, radius, figure.Centre.X, figure.Top), hue.Rim.WithAlpha(0.3f));
        Stroke(figure, hue.Rim.WithAlpha(0.35f), 7);
    }

    /// <summary>A sunken shape, shaded along its top edge.</summary>
    public void Well(Figure figure, Color floor, Color wall, bool outlined = true)
    {
        if (outlined) Stroke(figure, Hue.Ink, InkLine * 2);
        Fill(figure, wall);
        using (Inside(figure))
        using (At(0, 8))
        {
            Fill(figure, floor);
        }
    }

    /// <summary>The white curl and dot in the top-left corner of a rounded face.</summary>
    public void Glint(Figure face, float radius)
    {
        (float reach, float width, Color white) = (radius * 0.55f, radius * 0.2f, Color.White.WithAlpha(0.9f));
        using Scope corner = At(face.Left + radius * 0.42f, face.Top + radius * 0.46f);
        Stroke(new Figure($"M0 {reach} Q{reach * 0.1f} {reach * 0.1f} {reach} 0"), white, width);
        Fill(Figure.Circle(width / 2, reach + width * 1.8f), white);
    }

    public void Screw(float x, float y, float radius = 13)
    {
        using Scope head = At(x, y, scale: radius / 13);
        Fill(Figure.Circle(17.5f, 0, 1), Hue.Ink);
        Gradient(Figure.Circle(13), Hue.Brass.Rim, Hue.Brass.Shade);
        Stroke(Figure.Line(-5, 5, 5, -5), Hue.Brass.Lip, 4.5f);
    }

    /// <summary>Faint drafting-paper lines over a figure's box.</summary>
    public void Grid(Figure box, float step, float opacity)
    {
        string lines = "";
        for (float x = box.Left + step; x < box.Right; x += step) lines += $"M{x} {box.Top} V{box.Bottom} ";
        for (float y = box.Top + step; y < box.Bottom; y += step) lines += $"M{box.Left} {y} H{box.Right} ";
        Stroke(new Figure(lines), Color.White.WithAlpha(opacity), 2);
    }

    /// <summary>Beams from the origin that fade out.</summary>
    public void Rays(float reach, Color color, int count = 14)
    {
        IEnumerable<string> wedges = Enumerable.Range(0, count).Select(i =>
        {
            Vector2 from = Figure.Polar(reach * 1.1f, (i - 0.24f) * 360 / count - 90);
            Vector2 to = Figure.Polar(reach * 1.1f, (i + 0.24f) * 360 / count - 90);
            return $"M0 0 L{from.X} {from.Y} L{to.X} {to.Y} Z";
        });
        Glow(new Figure(string.Concat(wedges)), Vector2.Zero, reach, color, color.WithAlpha(0));
    }

    public void Sparkle(float x, float y, float radius, Color color)
    {
        using Scope star = At(x, y, scale: radius / 10);
        Fill(new Figure("M0 -10 Q1.4 -1.4 10 0 Q1.4 1.4 0 10 Q-1.4 1.4 -10 0 Q-1.4 -1.4 0 -10 Z"), color);
    }
}

using Color = Brassline.Engine.Color;

namespace Brassline.Desktop;

/// <summary>Turns texts into quads: the ink of every letter first, then the letters on top.</summary>
sealed class TextPainter(SpriteAtlas atlas)
{
    const float WorldOutline = 0.2f, FewestPixels = 16, MostPixels = 256;

    static readonly Color Faded = Hue.Grey.Lip.Mix(Hue.Ink, 0.4f);

    /// <param name="density">Pixels of the window to one of the canvas.</param>
    public void Draw(in Sheet sheet, Label label, Area rect, float density, bool greyed)
    {
        TextStyle style = greyed ? label.Style.Plain(Faded) : label.Style;
        if (rect.IsEmpty || style.Size <= 0) return;

        var layout = TextLayout.Of(label, rect.Size / style.Size, label.Wraps);
        float size = style.Size * layout.Fit, pixels = size * density;

        // Small letters are baked finer than they show, which keeps them crisp between pixels.
        float baked = SpriteAtlas.Step(MathF.Min(pixels * 1.5f, pixels + 16), 2);
        var pen = new Pen(style, label.Color, baked, 0.13f + 5 / SpriteAtlas.Step(MathF.Max(size, 28), 2),
            label.ArchRadius / size, greyed);
        Draw(sheet.From(rect.At(new Vector2((int)label.Align / 2f, 0.5f)), size), layout, pen);
    }

    /// <summary>Lays a world text out ahead of its drawing; it costs nothing while the text stays as it was.</summary>
    public static void Prepare(WorldText text) => Layout(text);

    /// <param name="pixelsPerUnit">How large a unit of the sheet shows in the window.</param>
    public void Draw(in Sheet sheet, WorldText text, float pixelsPerUnit)
    {
        TextLayout layout = Layout(text);
        float size = text.Size * layout.Fit;
        Draw(sheet.From(Vector2.Zero, size), layout,
            new Pen(text.Style, text.Color, SpriteAtlas.Step(size * pixelsPerUnit, 1), WorldOutline));
    }

    static TextLayout Layout(WorldText text) =>
        TextLayout.Of(text, new Vector2(text.MaxWidth / text.Size, float.PositiveInfinity), wraps: false);

    /// <param name="sheet">Measured in ems from the point that the text is aligned to.</param>
    void Draw(in Sheet sheet, TextLayout layout, in Pen pen)
    {
        if (pen.Style.Outlined)
        {
            foreach (Glyph glyph in layout.Glyphs) DrawLetter(sheet, glyph, pen, outline: true);
        }

        foreach (Glyph glyph in layout.Glyphs)
        {
            if (glyph.Icon is { } icon) DrawIcon(Under(glyph, sheet, pen), icon, pen);
            else DrawLetter(sheet, glyph, pen, outline: false);
        }
    }

    void DrawLetter(in Sheet sheet, in Glyph glyph, in Pen pen, bool outline)
    {
        if (glyph.Typeface is not { } typeface || char.IsWhiteSpace(glyph.Character)) return;

        (AtlasRegion region, Area extent) =
            atlas.Find(new GlyphKey(typeface, glyph.Id, pen.BakedPixels, outline ? (int)(pen.Outline * 100) : 0));
        Color? flat = outline ? Hue.Ink.WithAlpha(pen.Tint.A * pen.Tint.A * sheet.Alpha) : glyph.Color * pen.Tint;
        Under(glyph, sheet, pen)
            .Draw(extent, region, sheet.Pack(flat ?? pen.FillAt(extent.Max.Y)), sheet.Pack(flat ?? pen.FillAt(extent.Min.Y)));
    }

    void DrawIcon(in Sheet sheet, Sprite icon, in Pen pen)
    {
        var middle = new Vector2(0.58f, TextLayout.CapHeight / 2 - 0.02f);
        uint colour = sheet.Pack(Color.White.WithAlpha(pen.Tint.A));
        AtlasRegion region = atlas.Find(new SpriteKey(icon, new Vector2(pen.BakedPixels * TextLayout.IconSize), pen.Greyed));
        sheet.Draw(new Area(middle, middle).Outset(TextLayout.IconSize / 2), region, colour, colour);
    }

    /// <summary>The sheet as one glyph stands on it.</summary>
    static Sheet Under(in Glyph glyph, in Sheet sheet, in Pen pen)
    {
        Vector2 start = glyph.Pen + glyph.Offset;
        if (pen.ArchRadius == 0) return sheet.From(start, glyph.Scale);

        float half = glyph.Advance / 2;
        return sheet.From(new Vector2(0, -pen.ArchRadius), radians: (start.X + half) / pen.ArchRadius)
            .From(new Vector2(-half, start.Y + pen.ArchRadius), glyph.Scale);
    }

    /// <summary>How one text is inked. The outline and the arch are in ems.</summary>
    readonly record struct Pen(TextStyle Style, Color Tint, float Pixels, float Outline, float ArchRadius = 0,
        bool Greyed = false)
    {
        public int BakedPixels => (int)Math.Clamp(Pixels, FewestPixels, MostPixels);

        public Color FillAt(float height) => Style.Bottom.Mix(Style.Top, Numbers.Clamp01(height / TextLayout.CapHeight)) * Tint;
    }
}

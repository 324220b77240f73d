using Image = Brassline.Engine.Image;

namespace Brassline.Desktop;

/// <summary>Turns images into quads: stretched, nine-sliced or partly filled.</summary>
sealed class ImagePainter(SpriteAtlas atlas)
{
    /// <summary>A picture stretched beyond this many pixels is a soft one, and gains nothing from more.</summary>
    const float LargestStretch = 512;

    /// <summary>
    /// Up to this area a picture is baked finer than it shows, which keeps it crisp between the pixels of a small window.
    /// </summary>
    const float LargestOversampled = 200_000, Oversampling = 1.5f;

    /// <param name="density">Pixels of the window to one of the canvas.</param>
    public void Draw(in Sheet sheet, Image image, Area rect, float density, bool greyed)
    {
        Sprite sprite = image.Sprite;
        Vector2 stretch = Stretch(sprite, rect);
        var area = new Area(rect.Min - sprite.Overhang.BottomLeft * stretch, rect.Max + sprite.Overhang.TopRight * stretch);
        if (area.IsEmpty || image.Fill <= 0 || image.Color.A <= 0) return;

        AtlasRegion region = atlas.Find(KeyOf(image, rect, density, greyed));
        (uint colour, float fill) = (sheet.Pack(image.Color), MathF.Min(image.Fill, 1));
        if (image.FillMode == FillMode.Clockwise) DrawSector(sheet, area, region, fill, colour);
        else if (image.Offset != default) DrawSlid(sheet, area, region,
            image.Offset - Vector2.Round(image.Offset, MidpointRounding.ToNegativeInfinity), colour);
        else DrawSlices(sheet, sprite, area, region, image.FillMode == FillMode.FromLeft ? new(fill, 1) : new(1, fill), colour);
    }

    /// <summary>The baking that an image is drawn from.</summary>
    public static SpriteKey KeyOf(Image image, Area rect, float density, bool greyed = false) =>
        KeyOf(image, image.Sprite, rect, density, greyed);

    /// <summary>The baking that an image would be drawn from with another sprite.</summary>
    public static SpriteKey KeyOf(Image image, Sprite sprite, Area rect, float density, bool greyed = false) =>
        new(sprite, BakedSize(sprite, Stretch(sprite, rect), density), greyed || image.Greyed);

    static Vector2 Stretch(Sprite sprite, Area rect) =>
        sprite.Borders == default ? rect.Size / (sprite.Size - sprite.Overhang.Total) : Vector2.One;

    static Vector2 BakedSize(Sprite sprite, Vector2 stretch, float density)
    {
        if (sprite == Sprite.Solid) return sprite.Size;

        Vector2 size = sprite.Size * SpriteAtlas.Step(MathF.Max(stretch.X, stretch.Y), 2);
        size *= size.X * size.Y <= LargestOversampled ? MathF.Max(density, MathF.Min(Oversampling * density, 1)) : density;
        float limit = MathF.Max(LargestStretch, MathF.Max(sprite.Size.X, sprite.Size.Y) * MathF.Max(density, 1));
        return size * MathF.Min(1, limit / MathF.Max(size.X, size.Y));
    }

    static void DrawSlices(in Sheet sheet, Sprite sprite, Area area, AtlasRegion region, Vector2 fill, uint colour)
    {
        Edges borders = sprite.Borders;
        Vector2 room = area.Size / Vector2.Max(borders.Total, area.Size);
        float squeeze = MathF.Min(room.X, room.Y);
        ReadOnlySpan<Vector2> stops =
            [area.Min, area.Min + borders.BottomLeft * squeeze, area.Max - borders.TopRight * squeeze, area.Max];
        ReadOnlySpan<Vector2> shares =
            [Vector2.Zero, borders.BottomLeft / sprite.Size, Vector2.One - borders.TopRight / sprite.Size, Vector2.One];
        var filled = new Area(area.Min, area.At(fill));
        for (int slice = 0; slice < 9; slice++)
        {
            Area cell = Cell(stops, slice), shown = cell.Within(filled);
            if (shown.IsEmpty) continue;

            Area source = Cell(shares, slice);
            DrawPart(sheet, shown, region, source with { Max = source.At(shown.Size / cell.Size) }, colour);
        }
    }

    // An atlas cannot wrap, so the picture is cut at the offset and its quarters change places.
    static void DrawSlid(in Sheet sheet, Area area, AtlasRegion region, Vector2 offset, uint colour)
    {
        for (int copy = 0; copy < 4; copy++)
        {
            Vector2 corner = new Vector2(copy % 2, copy / 2) - offset;
            Area shares = new Area(corner, corner + Vector2.One).Within(new Area(Vector2.Zero, Vector2.One));
            if (!shares.IsEmpty)
                DrawPart(sheet, new Area(area.At(shares.Min), area.At(shares.Max)), region,
                    new Area(shares.Min - corner, shares.Max - corner), colour);
        }
    }

    static void DrawPart(in Sheet sheet, Area shown, AtlasRegion region, Area shares, uint colour)
    {
        (Vector2 low, Vector2 high) = (region.At(shares.Min), region.At(shares.Max));
        sheet.Draw(shown, new AtlasRegion(region.Texture, new Vector2(low.X, high.Y), new Vector2(high.X, low.Y)), colour,
            colour);
    }

    static Area Cell(ReadOnlySpan<Vector2> stops, int slice) =>
        new(new Vector2(stops[slice % 3].X, stops[slice / 3].Y), new Vector2(stops[slice % 3 + 1].X, stops[slice / 3 + 1].Y));

    // A fan of triangles from twelve o'clock, one for each eighth of the turn.
    static void DrawSector(Sheet sheet, Area area, AtlasRegion region, float fill, uint colour)
    {
        const float Eighth = 0.125f;
        QuadCorner hub = Corner(Anchor.Centre);
        for (float from = 0; from < fill; from += Eighth)
            sheet.Quads.Add(region.Texture, hub, Rim(from), Rim(MathF.Min(from + Eighth, fill)), hub);

        QuadCorner Corner(Vector2 shares) => sheet.Corner(area.At(shares), region.At(shares), colour);

        QuadCorner Rim(float turns)
        {
            (float x, float y) = float.SinCosPi(2 * turns);
            return Corner(Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Brassline.Desktop;

/// <summary>Paints sprites and glyphs into premultiplied bitmaps.</summary>
static class Baker
{
    static readonly SKColorFilter Indigo = SKColorFilter.CreateColorMatrix(
    [
        0.18f, 0.36f, 0.06f, 0, 0.08f,
        0.19f, 0.37f, 0.07f, 0, 0.09f,
        0.19f, 0.38f, 0.07f, 0, 0.20f,
        0, 0, 0, 1, 0,
    ]);

    static readonly Lock Parser = new();

    /// <summary>Safe on any thread. A sprite that cannot be read or drawn is reported and comes out blank.</summary>
    public static SKBitmap Bake(SpriteKey key)
    {
        using var svg = new SKSvg();
        return Bake(key, Parse(svg, key.Sprite));
    }

    /// <summary>
    /// Safe on any thread. Draws a picture read from the sprite ahead of time, which makes next to no garbage: the objects
    /// of an SVG document are made in reading it.
    /// </summary>
    public static SKBitmap Bake(SpriteKey key, SKPicture? picture)
    {
        Vector2 pixels = Vector2.Clamp(key.Pixels, Vector2.One, new Vector2(AtlasPages.Largest));
        (int width, int height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        SKBitmap bitmap = Blank(width, height);
        if (picture is null) return bitmap;

        try
        {
            using var canvas = new SKCanvas(bitmap);
            using SKPaint? paint = key.Greyed ? new SKPaint { ColorFilter = Indigo } : null;
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture, paint);
        }
        catch (Exception exception)
        {
            Log.Error("A sprite could not be drawn.", exception);
        }
        return bitmap;
    }

    /// <summary>
    /// Safe on any thread. The sprite's drawing, to be baked at any size, the caller's to dispose; null, and reported, if it
    /// cannot be read.
    /// </summary>
    public static SKPicture? Read(Sprite sprite)
    {
        using var svg = new SKSvg();
        if (Parse(svg, sprite) is not { } parsed) return null;

        // The reader's picture goes with it, so it is recorded into one of our own.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    // The picture is the reader's, and lives as long as it.
    static SKPicture? Parse(SKSvg svg, Sprite sprite)
    {
        try
        {
            lock (Parser) return svg.FromSvg(sprite.Svg) ?? throw new InvalidDataException("The SVG holds no picture.");
        }
        catch (Exception exception)
        {
            Log.Error("A sprite could not be drawn.", exception);
            return null;
        }
    }

    static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}

/// <summary>
/// Paints glyphs on the main thread, one at a time, into a bitmap that it keeps. The graphics library's objects are made
/// once, so that a glyph first met in the middle of a run makes next to no garbage.
/// </summary>
sealed class GlyphBaker
{
    const float Drop = 0.07f;

    readonly SKPaint paint = new() { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<Typeface, SKFont> fonts = [];
    SKBitmap? sheet;
    SKCanvas? canvas;

    /// <summary>A white glyph, or the ink around and under it when there is an outline, good until the next one.</summary>
    /// <param name="extent">Where the picture lies from the pen, in ems with y up.</param>
    public PixelRows Bake(GlyphKey glyph, out Area extent)
    {
        if (!fonts.TryGetValue(glyph.Typeface, out SKFont? font))
            fonts[glyph.Typeface] = font = new SKFont(glyph.Typeface.Outlines) { Hinting = SKFontHinting.None };
        font.Size = glyph.Pixels;
        using SKPath path = font.GetGlyphPath(glyph.Id) ?? new SKPath();
        float stroke = glyph.OutlinePercent * glyph.Pixels / 100f, drop = stroke > 0 ? Drop * glyph.Pixels : 0;
        SKRect bounds = SKRect.Inflate(path.TightBounds, stroke / 2 + 1, stroke / 2 + 1);
        var box = SKRectI.Ceiling(bounds with { Bottom = bounds.Bottom + drop }, outwards: true);
        extent = new Area(new Vector2(box.Left, -box.Bottom) / glyph.Pixels, new Vector2(box.Right, -box.Top) / glyph.Pixels);

        SKCanvas into = Room(box.Width, box.Height);
        into.Save();
        into.ClipRect(SKRect.Create(box.Width, box.Height));
        into.Clear(SKColors.Transparent);
        (paint.StrokeWidth, paint.Style) = (stroke, stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill);
        into.Translate(-box.Left, -box.Top);
        for (int copy = 0; copy < (stroke > 0 ? 3 : 1); copy++)
        {
            into.DrawPath(path, paint);
            into.Translate(0, drop / 2);
        }
        into.Restore();
        return PixelRows.Of(sheet!, box.Width, box.Height);
    }

    // Large enough for the largest glyph met so far.
    SKCanvas Room(int width, int height)
    {
        if (sheet is not null && sheet.Width >= width && sheet.Height >= height) return canvas!;

        int side = Math.Max(Math.Max(width, height), 512);
        canvas?.Dispose();
        sheet?.Dispose();
        sheet = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        return canvas = new SKCanvas(sheet);
    }
}

/// <summary>The top left corner of a premultiplied bitmap, row by row.</summary>
readonly ref struct PixelRows(ReadOnlySpan<uint> all, int width, int height, int stride)
{
    readonly ReadOnlySpan<uint> all = all;
    readonly int stride = stride;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public ReadOnlySpan<uint> Row(int y) => all.Slice(y * stride, Width);

    public static PixelRows Of(SKBitmap bitmap) => Of(bitmap, bitmap.Width, bitmap.Height);

    public static PixelRows Of(SKBitmap bitmap, int width, int height) =>
        new(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width, height, bitmap.RowBytes / sizeof(uint));
}

/// <summary>One baking of a sprite, stretched over so many pixels.</summary>
readonly record struct SpriteKey(Sprite Sprite, Vector2 Pixels, bool Greyed);

/// <summary>One baking of a glyph: so many pixels to the em, with an outline so many hundredths of an em wide.</summary>
readonly record struct GlyphKey(Typeface Typeface, ushort Id, int Pixels, int OutlinePercent);

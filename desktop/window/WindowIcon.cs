/*
 * Draws the icon into a bitmap in memory, first the tile and then the sprite's SVG over it, and
 * hands the pixels to the window, which must already be open.
 */
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Brassline.Desktop;

/// <summary>The blaster on a blue tile, for the title bar and the task bar.</summary>
static class WindowIcon
{
    const int Size = 128;

    public static unsafe void Apply()
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var tile = new SKPaint { Color = new SKColor(0xFF4656C4), IsAntialias = true };
        using var blaster = SKSvg.CreateFromSvg(Sprite.Icon("blaster").Svg);
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, Size, Size, Size / 5, Size / 5, tile);
        // Shrinks about the centre: 0 lands on 64 - 64 × 0.88 = 7.68, so a drawing 128 wide keeps
        // that margin on each side.
        canvas.Scale(0.88f, 0.88f, Size / 2, Size / 2);
        canvas.DrawPicture(blaster.Picture);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}

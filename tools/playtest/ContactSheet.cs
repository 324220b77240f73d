/*
 * Lays bitmaps out left to right and then down on a white grid, whose cells all take their size
 * from the first bitmap, and writes it as a PNG.
 */
using SkiaSharp;

namespace Brassline.Playtest;

/// <summary>Screenshots joined into one picture.</summary>
static class ContactSheet
{
    const int Quality = 100;

    public static void Save(List<SKBitmap> pages, int columns, string file, int gutter = 0)
    {
        (int width, int height) = (pages[0].Width + gutter, pages[0].Height + gutter);
        // Rounds up: 8 pages in 7 columns give (8 + 6) / 7 = 2 rows.
        int rows = (pages.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * width - gutter, rows * height - gutter, isOpaque: true);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(SKColors.White);
            for (int i = 0; i < pages.Count; i++)
                canvas.DrawBitmap(pages[i], i % columns * width, i / columns * height, SKSamplingOptions.Default);
        }
        using FileStream stream = File.Create(file);
        sheet.Encode(stream, SKEncodedImageFormat.Png, Quality);
    }
}

using SkiaSharp;

namespace Brassline.Playtest;

/// <summary>Screenshots joined into one picture.</summary>
static class ContactSheet
{
    const int Quality = 100;

    public static void Save(List<SKBitmap> pages, int columns, string file)
    {
        (int width, int height, int rows) = (pages[0].Width, pages[0].Height, (pages.Count + columns - 1) / columns);
        using var sheet = new SKBitmap(columns * width, rows * height, isOpaque: true);
        using (var canvas = new SKCanvas(sheet))
        {
            for (int i = 0; i < pages.Count; i++)
                canvas.DrawBitmap(pages[i], i % columns * width, i / columns * height, SKSamplingOptions.Default);
        }
        using FileStream stream = File.Create(file);
        sheet.Encode(stream, SKEncodedImageFormat.Png, Quality);
    }
}

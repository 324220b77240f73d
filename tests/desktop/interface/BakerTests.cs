using SkiaSharp;

namespace Brassline.Desktop.Tests;

public sealed class BakerTests
{
    public static TheoryData<string, float, bool> Sprites => new()
    {
        { "held button", 2, false },
        { "held button", 0.5f, false },
        { "bar", 1, true },
    };

    // A picture read ahead is baked at once as the sprite first shows, so it must give the same pixels as reading it then,
    // at any size and greyed, without the garbage of reading the SVG.
    [Theory]
    [MemberData(nameof(Sprites))]
    public void A_picture_read_ahead_bakes_what_reading_at_once_does_and_next_to_no_garbage(
        string name, float scale, bool greyed)
    {
        Sprite sprite = name == "held button" ? Skins.PressedButton(Hue.Green, 320, 120) : Skins.TubeFilling(Hue.Green, 274, 50);
        var key = new SpriteKey(sprite, sprite.Size * scale, greyed);
        using SKPicture? picture = Baker.Read(sprite);
        Assert.NotNull(picture);
        Baker.Bake(key, picture).Dispose();

        long mark = GC.GetAllocatedBytesForCurrentThread();
        using SKBitmap ahead = Baker.Bake(key, picture);
        long garbage = GC.GetAllocatedBytesForCurrentThread() - mark;
        using SKBitmap now = Baker.Bake(key);

        Assert.InRange(garbage, 0, 1024);
        Assert.Equal(now.Bytes, ahead.Bytes);
        Assert.Contains(ahead.Pixels, pixel => pixel.Alpha == 255);
    }
}

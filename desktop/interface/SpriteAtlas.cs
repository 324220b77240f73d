using SkiaSharp;

namespace Brassline.Desktop;

/// <summary>Bakes each sprite and glyph once, ahead of need where it can, and knows where on the textures it lies.</summary>
sealed class SpriteAtlas
{
    const int LargestSmall = 256;

    /// <summary>
    /// Room for every screen of the game at half density, which is that of the smallest usual window. The pages do not grow
    /// with the window: a large window holds fewer screens at once and bakes the others again when they come back. Baking
    /// ahead fills them to their shares below whatever their number, so a fourth large page held only more screens that
    /// might come, 16 MB of them, which took a large window's heavy run past 400 MB resident.
    /// </summary>
    const int MostSmallPages = 1, MostLargePages = 3;

    /// <summary>What may be needed later is baked ahead only while the pages are less full than this.</summary>
    const float AheadShare = 0.5f;

    /// <summary>
    /// What the game says will show soon may fill them further, short of the share at which they would be cleared: it
    /// would be baked then anyway, all at once.
    /// </summary>
    const float SoonShare = 0.75f;

    readonly Dictionary<SpriteKey, AtlasRegion> sprites = [];
    // A run meets its numbers' letters at every size as they come nearer: grown one doubling at a time, the table would be
    // made again in the middle of it.
    readonly Dictionary<GlyphKey, (AtlasRegion, Area)> glyphs = new(2048);
    readonly Queue<SpriteKey> expected = [], soon = [];
    readonly GlyphBaker glyphBaker = new();

    // Reading an SVG makes most of a baking's garbage: what will show later is read ahead, by the sprite, and baked at once
    // from its picture as it shows. The pictures take no room on the pages, and a few kilobytes each besides.
    readonly Dictionary<Sprite, Task<SKPicture?>> read = [];

    // Letters, icons and particles come in long mixed runs, which take one draw call only while they share a texture.
    readonly AtlasPages small = new(pageHeight: 2 * AtlasPages.PageWidth), large = new(pageHeight: AtlasPages.PageWidth);

    (SpriteKey Key, Task<SKBitmap> Bitmap)? baking;

    /// <summary>Rounds a size up to one of a few steps, so that a growing thing is not baked anew in every frame.</summary>
    public static float Step(float size, int stepsPerDoubling) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * stepsPerDoubling - 0.01f) / stepsPerDoubling);

    /// <summary>The sprite at its natural size.</summary>
    public AtlasRegion Find(Sprite sprite) => Find(Natural(sprite));

    public AtlasRegion Find(SpriteKey sprite)
    {
        if (sprites.TryGetValue(sprite, out AtlasRegion region)) return region;

        long mark = AllocationCensus.Mark();
        region = sprites[sprite] = Pack(BakeNow(sprite));
        AllocationCensus.Charge("baking", "a sprite at once", mark);
        return region;
    }

    /// <summary>
    /// Has a sprite that will show later, but not so soon that it should take room on the pages, read in the background.
    /// </summary>
    public void ReadAhead(SpriteKey sprite)
    {
        if (sprites.ContainsKey(sprite) || read.ContainsKey(sprite.Sprite)) return;

        read[sprite.Sprite] = Background.Run(() => Task.FromResult(Baker.Read(sprite.Sprite)));
    }

    /// <summary>The glyph's picture, and where it lies from the pen in ems.</summary>
    public (AtlasRegion Region, Area Extent) Find(GlyphKey glyph)
    {
        if (glyphs.TryGetValue(glyph, out (AtlasRegion, Area) found)) return found;

        long mark = AllocationCensus.Mark();
        PixelRows pixels = glyphBaker.Bake(glyph, out Area extent);
        found = glyphs[glyph] = (Pack(pixels), extent);
        AllocationCensus.Charge("baking", "a glyph", mark);
        return found;
    }

    /// <summary>Has a sprite that may be needed baked in the background; one needed soon goes before the others.</summary>
    public void Expect(SpriteKey sprite, bool soon = false) => (soon ? this.soon : expected).Enqueue(sprite);

    /// <summary>
    /// Moves the background baking on, and starts afresh once old screens and window sizes have filled the pages.
    /// </summary>
    public void BeginFrame()
    {
        if (small.Outgrows(MostSmallPages) || large.Outgrows(MostLargePages)) Clear();
        // What the world has been given shows in the level about to be played, before the screens that may come.
        while (Sprite.Announced.TryDequeue(out Sprite? announced)) Expect(Natural(announced), soon: true);

        if (baking is { Bitmap.IsCompleted: true } done)
        {
            if (sprites.ContainsKey(done.Key)) done.Bitmap.Result.Dispose();
            else
            {
                long mark = AllocationCensus.Mark();
                sprites[done.Key] = Pack(done.Bitmap.Result);
                AllocationCensus.Charge("baking", "a sprite baked ahead", mark);
            }
            baking = null;
        }

        if (baking is null && (Next(soon, SoonShare, withOwnSize: true) ?? Next(expected, AheadShare)) is { } next)
            baking = (next, BakeInBackground(next));
    }

    // Baked ahead beyond its share, the screens that may come would push out the one that shows. What comes soon goes as near
    // to the share as it can with its own size, so that a large picture never takes the pages past the point of clearing.
    SpriteKey? Next(Queue<SpriteKey> queue, float share, bool withOwnSize = false)
    {
        while (queue.TryDequeue(out SpriteKey next))
        {
            if (sprites.ContainsKey(next)) continue;

            (AtlasPages pages, int most) = PagesFor(next);
            if (pages.Filled + (withOwnSize ? pages.ShareOf(next.Pixels) : 0) < most * share) return next;
        }
        return null;
    }

    static SpriteKey Natural(Sprite sprite) => new(sprite, sprite.Size, Greyed: false);

    SKBitmap BakeNow(SpriteKey sprite)
    {
        if (!read.TryGetValue(sprite.Sprite, out Task<SKPicture?>? reading) || !reading.IsCompleted) return Baker.Bake(sprite);

        read.Remove(sprite.Sprite);
        if (!reading.IsCompletedSuccessfully) return Baker.Bake(sprite);

        using SKPicture? picture = reading.Result;
        return Baker.Bake(sprite, picture);
    }

    static Task<SKBitmap> BakeInBackground(SpriteKey sprite) => Background.Run(() => Task.FromResult(Baker.Bake(sprite)));

    void Clear()
    {
        sprites.Clear();
        glyphs.Clear();
        small.Clear();
        large.Clear();
    }

    AtlasRegion Pack(SKBitmap bitmap)
    {
        using (bitmap) return Pack(PixelRows.Of(bitmap));
    }

    AtlasRegion Pack(PixelRows pixels) => (Math.Max(pixels.Width, pixels.Height) <= LargestSmall ? small : large).Add(pixels);

    (AtlasPages Pages, int Most) PagesFor(SpriteKey sprite) => MathF.Ceiling(MathF.Max(sprite.Pixels.X, sprite.Pixels.Y)) <= LargestSmall
        ? (small, MostSmallPages)
        : (large, MostLargePages);
}

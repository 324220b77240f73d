using SkiaSharp;

namespace Brassline.Desktop;

/// <summary>Bakes each sprite and glyph once, ahead of need where it can, and knows where on the textures it lies.</summary>
sealed class SpriteAtlas
{
    const int LargestSmall = 256;

    /// <summary>
    /// Room for every screen of the game at half density, which is that of the smallest usual window. The pages do not grow
    /// with the window: a large window holds fewer screens at once and bakes the others again when they come back.
    /// </summary>
    const int MostSmallPages = 1, MostLargePages = 4;

    /// <summary>What may be needed later is baked ahead only while the pages are less full than this.</summary>
    const float AheadShare = 0.5f;

    readonly Dictionary<SpriteKey, AtlasRegion> sprites = [];
    readonly Dictionary<GlyphKey, (AtlasRegion, Area)> glyphs = [];
    readonly Queue<SpriteKey> expected = [];

    // Letters, icons and particles come in long mixed runs, which take one draw call only while they share a texture.
    readonly AtlasPages small = new(pageHeight: 2 * AtlasPages.PageWidth), large = new(pageHeight: AtlasPages.PageWidth);

    (SpriteKey Key, Task<SKBitmap> Bitmap)? baking;

    /// <summary>Rounds a size up to one of a few steps, so that a growing thing is not baked anew in every frame.</summary>
    public static float Step(float size, int stepsPerDoubling) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * stepsPerDoubling - 0.01f) / stepsPerDoubling);

    /// <summary>The sprite at its natural size.</summary>
    public AtlasRegion Find(Sprite sprite) => Find(Natural(sprite));

    public AtlasRegion Find(SpriteKey sprite) =>
        sprites.TryGetValue(sprite, out AtlasRegion region) ? region : sprites[sprite] = Pack(Baker.Bake(sprite));

    /// <summary>The glyph's picture, and where it lies from the pen in ems.</summary>
    public (AtlasRegion Region, Area Extent) Find(GlyphKey glyph) => glyphs.TryGetValue(glyph, out (AtlasRegion, Area) found)
        ? found
        : glyphs[glyph] = (Pack(Baker.Bake(glyph, out Area extent)), extent);

    /// <summary>Has a sprite that will be needed baked in the background.</summary>
    public void Expect(SpriteKey sprite) => expected.Enqueue(sprite);

    /// <summary>
    /// Moves the background baking on, and starts afresh once old screens and window sizes have filled the pages.
    /// </summary>
    public void BeginFrame()
    {
        if (small.Outgrows(MostSmallPages) || large.Outgrows(MostLargePages)) Clear();
        while (Sprite.Announced.TryDequeue(out Sprite? announced)) Expect(Natural(announced));

        if (baking is { Bitmap.IsCompleted: true } done)
        {
            if (sprites.ContainsKey(done.Key)) done.Bitmap.Result.Dispose();
            else sprites[done.Key] = Pack(done.Bitmap.Result);
            baking = null;
        }

        // Baked ahead beyond that, the screens that will come would push out the one that shows.
        while (baking is null && expected.TryDequeue(out SpriteKey next))
        {
            if (!sprites.ContainsKey(next) && PagesFor(next) is var (pages, most) && pages.Filled < most * AheadShare)
                baking = (next, BakeInBackground(next));
        }
    }

    static SpriteKey Natural(Sprite sprite) => new(sprite, sprite.Size, Greyed: false);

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
        using (bitmap) return (Math.Max(bitmap.Width, bitmap.Height) <= LargestSmall ? small : large).Add(bitmap);
    }

    (AtlasPages Pages, int Most) PagesFor(SpriteKey sprite) => MathF.Ceiling(MathF.Max(sprite.Pixels.X, sprite.Pixels.Y)) <= LargestSmall
        ? (small, MostSmallPages)
        : (large, MostLargePages);
}

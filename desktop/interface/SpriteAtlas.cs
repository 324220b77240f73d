using SkiaSharp;

namespace Brassline.Desktop;

/// <summary>Bakes each sprite and glyph once, ahead of need where it can, and knows where on the textures it lies.</summary>
sealed class SpriteAtlas
{
    const int LargestSmall = 256, MostSmallPages = 2, MostLargePages = 4;

    readonly Dictionary<SpriteKey, AtlasRegion> sprites = [];
    readonly Dictionary<GlyphKey, (AtlasRegion, Area)> glyphs = [];
    readonly Queue<SpriteKey> expected = [];

    // Letters, icons and particles come in long mixed runs, which take one draw call only while they share a texture.
    readonly Shelving small = new(), large = new();

    (SpriteKey Key, Task<SKBitmap> Bitmap)? baking;

    /// <summary>Rounds a size up to one of a few steps, so that a growing thing is not baked anew in every frame.</summary>
    public static float Step(float size, int stepsPerDoubling) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * stepsPerDoubling - 0.01f) / stepsPerDoubling);

    /// <summary>The sprite at its natural size.</summary>
    public AtlasRegion Find(Sprite sprite) => Find(new SpriteKey(sprite, sprite.Size, Greyed: false));

    public AtlasRegion Find(SpriteKey sprite) =>
        sprites.TryGetValue(sprite, out AtlasRegion region) ? region : sprites[sprite] = Shelve(Baker.Bake(sprite));

    /// <summary>The glyph's picture, and where it lies from the pen in ems.</summary>
    public (AtlasRegion Region, Area Extent) Find(GlyphKey glyph) => glyphs.TryGetValue(glyph, out (AtlasRegion, Area) found)
        ? found
        : glyphs[glyph] = (Shelve(Baker.Bake(glyph, out Area extent)), extent);

    /// <summary>Has a sprite that will be needed baked in the background.</summary>
    public void Expect(SpriteKey sprite) => expected.Enqueue(sprite);

    /// <summary>
    /// Moves the background baking on, and starts afresh once old screens and window sizes have filled the pages.
    /// </summary>
    public void BeginFrame()
    {
        if (small.FullPages >= MostSmallPages || large.FullPages >= MostLargePages) Clear();

        if (baking is { Bitmap.IsCompleted: true } done)
        {
            if (sprites.ContainsKey(done.Key)) done.Bitmap.Result.Dispose();
            else sprites[done.Key] = Shelve(done.Bitmap.Result);
            baking = null;
        }

        while (baking is null && expected.TryDequeue(out SpriteKey next))
        {
            if (!sprites.ContainsKey(next)) baking = (next, BakeInBackground(next));
        }
    }

    static Task<SKBitmap> BakeInBackground(SpriteKey sprite) => Background.Run(() => Task.FromResult(Baker.Bake(sprite)));

    void Clear()
    {
        sprites.Clear();
        glyphs.Clear();
        small.Clear();
        large.Clear();
    }

    AtlasRegion Shelve(SKBitmap bitmap)
    {
        using (bitmap) return (Math.Max(bitmap.Width, bitmap.Height) <= LargestSmall ? small : large).Add(bitmap);
    }
}

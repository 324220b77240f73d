using Raylib_cs;
using SkiaSharp;

namespace Brassline.Desktop;

readonly record struct AtlasRegion(uint Texture, Vector2 TopLeft, Vector2 BottomRight)
{
    /// <summary>The texture point at these shares of its width and height, from the bottom left.</summary>
    public Vector2 At(Vector2 shares) => Vector2.Lerp(TopLeft, BottomRight, shares with { Y = 1 - shares.Y });
}

/// <summary>Bakes each sprite and glyph the first time it is asked for, and shelves it on a few large textures.</summary>
sealed unsafe class SpriteAtlas
{
    const int PageSize = 2048, MostPages = 4, Gutter = 1;

    readonly Dictionary<(Sprite, int, int, bool), AtlasRegion> sprites = [];
    readonly Dictionary<GlyphKey, (AtlasRegion, Area)> glyphs = [];
    readonly List<uint> pages = [];
    readonly List<Shelf> shelves = [];
    int page, pageTop;

    /// <summary>The sprite at its natural size.</summary>
    public AtlasRegion Find(Sprite sprite) => Find(sprite, sprite.Size, greyed: false);

    public AtlasRegion Find(Sprite sprite, Vector2 pixels, bool greyed)
    {
        pixels = Vector2.Clamp(pixels, Vector2.One, new Vector2(PageSize - 2 * Gutter));
        (int width, int height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        if (sprites.TryGetValue((sprite, width, height, greyed), out AtlasRegion region)) return region;

        using SKBitmap bitmap = Baker.Bake(sprite, width, height, greyed);
        return sprites[(sprite, width, height, greyed)] = Shelve(bitmap);
    }

    /// <summary>The glyph's picture, and where it lies from the pen in ems.</summary>
    public (AtlasRegion Region, Area Extent) Find(GlyphKey glyph)
    {
        if (glyphs.TryGetValue(glyph, out (AtlasRegion, Area) found)) return found;

        using SKBitmap bitmap = Baker.Bake(glyph, out Area extent);
        return glyphs[glyph] = (Shelve(bitmap), extent);
    }

    /// <summary>Between frames: starts afresh once old screens and window sizes have filled the pages.</summary>
    public void Tidy()
    {
        if (page < MostPages) return;

        sprites.Clear();
        glyphs.Clear();
        shelves.Clear();
        (page, pageTop) = (0, 0);
    }

    /// <summary>Rounds a size up to one of a few steps, so that a growing thing is not baked anew in every frame.</summary>
    public static float Step(float size, int stepsPerDoubling) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * stepsPerDoubling - 0.01f) / stepsPerDoubling);

    AtlasRegion Shelve(SKBitmap bitmap)
    {
        // The edge pixels are repeated into the gutter, so that filtering never reaches a neighbour.
        using var padded = new SKBitmap(bitmap.Info.WithSize(bitmap.Width + 2 * Gutter, bitmap.Height + 2 * Gutter));
        using var canvas = new SKCanvas(padded);
        using SKShader edges = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(Gutter, Gutter));
        using var paint = new SKPaint { Shader = edges, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);

        Shelf shelf = ShelfFor(padded.Width, padded.Height);
        Rlgl.UpdateTexture(shelf.Texture, shelf.Used, shelf.Top, padded.Width, padded.Height, PixelFormat.UncompressedR8G8B8A8, (void*)padded.GetPixels());
        var corner = new Vector2(shelf.Used + Gutter, shelf.Top + Gutter);
        shelf.Used += padded.Width;
        return new AtlasRegion(shelf.Texture, corner / PageSize, (corner + new Vector2(bitmap.Width, bitmap.Height)) / PageSize);
    }

    Shelf ShelfFor(int width, int height)
    {
        foreach (Shelf shelf in shelves)
        {
            if (shelf.Used + width <= PageSize && height <= shelf.Height && height * 2 > shelf.Height) return shelf;
        }

        height = Math.Min(height + height / 8, PageSize);
        if (pageTop + height > PageSize) (page, pageTop) = (page + 1, 0);
        while (pages.Count <= page) pages.Add(NewPage());
        shelves.Add(new Shelf(pages[page], pageTop, height));
        pageTop += height;
        return shelves[^1];
    }

    static uint NewPage()
    {
        var texture = new Texture2D { Id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1), Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture.Id;
    }

    sealed record Shelf(uint Texture, int Top, int Height)
    {
        public int Used { get; set; }
    }
}

/*
 * Copies each bitmap, with a one-pixel gutter around it, to a free spot on a 2048-pixel square
 * texture, and returns where it landed as shares of the page. Add pads the bitmap, asks ShelfFor
 * for a row with room, uploads, and only then moves the row's Used along, which is what reserves
 * the spot. Rows stack downwards from pageTop on the page numbered FullPages. Regions handed out
 * before Clear must be dropped, since later bitmaps overwrite their pixels.
 */
using Raylib_cs;
using SkiaSharp;

namespace Brassline.Desktop;

readonly record struct AtlasRegion(uint Texture, Vector2 TopLeft, Vector2 BottomRight, bool IsOpaque = false)
{
    /// <summary>The texture point at these shares of its width and height, from the bottom left.</summary>
    public Vector2 At(Vector2 shares) => Vector2.Lerp(TopLeft, BottomRight, shares with { Y = 1 - shares.Y });
}

/// <summary>Packs bitmaps in rows onto large textures.</summary>
sealed unsafe class Shelving
{
    public const int Largest = PageSize - 2 * Gutter;

    const int PageSize = 2048, Gutter = 1;
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly List<uint> pages = [];
    readonly List<Shelf> shelves = [];
    int pageTop;

    public int FullPages { get; private set; }

    /// <summary>Frees all the room, keeping the textures.</summary>
    public void Clear()
    {
        shelves.Clear();
        (FullPages, pageTop) = (0, 0);
    }

    /// <summary>
    /// The bitmap must be Rgba8888, as its bytes are uploaded unconverted, and no side may exceed
    /// Largest.
    /// </summary>
    public AtlasRegion Add(SKBitmap bitmap)
    {
        // The edge pixels are repeated into the gutter, so that filtering never reaches a neighbour.
        using var padded = new SKBitmap(bitmap.Info.WithSize(bitmap.Width + 2 * Gutter, bitmap.Height + 2 * Gutter));
        using var canvas = new SKCanvas(padded);
        using SKShader edges =
            bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(Gutter, Gutter));
        // Src replaces what the new bitmap held, where blending would let it show through
        // translucent pixels.
        using var paint = new SKPaint { Shader = edges, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);

        Shelf shelf = ShelfFor(padded.Width, padded.Height);
        using SKPixmap pixels = padded.PeekPixels();
        Rlgl.UpdateTexture(shelf.Texture, shelf.Used, shelf.Top, padded.Width, padded.Height, Format, (void*)pixels.GetPixels());
        var corner = new Vector2(shelf.Used + Gutter, shelf.Top + Gutter);
        shelf.Used += padded.Width;
        Vector2 opposite = corner + new Vector2(bitmap.Width, bitmap.Height);
        // The gutter only repeats edge pixels, so the padded copy is opaque exactly when the
        // bitmap is.
        return new AtlasRegion(shelf.Texture, corner / PageSize, opposite / PageSize, pixels.ComputeIsOpaque());
    }

    Shelf ShelfFor(int width, int height)
    {
        foreach (Shelf shelf in shelves)
        {
            // A bitmap must fill over half the row's height: a row of 45 takes heights 23 to 45.
            if (shelf.Used + width <= PageSize && height <= shelf.Height && height * 2 > shelf.Height) return shelf;
        }

        // An eighth is added so that slightly taller bitmaps can share the row: 40 makes a row of
        // 45.
        height = Math.Min(height + height / 8, PageSize);
        if (pageTop + height > PageSize) (FullPages, pageTop) = (FullPages + 1, 0);
        while (pages.Count <= FullPages) pages.Add(NewPage());
        shelves.Add(new Shelf(pages[FullPages], pageTop, height));
        pageTop += height;
        return shelves[^1];
    }

    static uint NewPage()
    {
        var texture = new Texture2D { Id = Rlgl.LoadTexture(null, PageSize, PageSize, Format, 1), Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture.Id;
    }

    sealed record Shelf(uint Texture, int Top, int Height)
    {
        public int Used { get; set; }
    }
}

using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brassline.Desktop;

readonly record struct AtlasRegion(uint Texture, Vector2 TopLeft, Vector2 BottomRight, bool IsOpaque = false)
{
    /// <summary>The texture point at these shares of its width and height, from the bottom left.</summary>
    public Vector2 At(Vector2 shares) => Vector2.Lerp(TopLeft, BottomRight, shares with { Y = 1 - shares.Y });
}

/// <summary>Packs bitmaps onto large textures.</summary>
sealed unsafe class AtlasPages(int pageHeight)
{
    public const int PageWidth = 2048, Largest = PageWidth - 2 * Gutter;

    const int Gutter = 1, KeptPixels = 520 * 520;

    /// <summary>Packing leaves gaps, so pages are as good as full at this share.</summary>
    const float Brim = 0.85f;

    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly List<uint> textures = [];
    readonly List<Plot> vacant = [];
    readonly Vector2 pageSize = new(PageWidth, pageHeight);

    /// <summary>
    /// Kept for any glyph and any small picture, by the pages of both sizes on the main thread; a larger one, seldom packed
    /// in play, has a buffer of its own.
    /// </summary>
    static readonly uint[] padded = new uint[KeptPixels];
    float pagesFilled;

    /// <summary>How many pages the bitmaps added would fill, packed without gaps.</summary>
    public float Filled => pagesFilled;

    /// <summary>How much of a page a bitmap of this size would fill.</summary>
    public float ShareOf(Vector2 pixels) =>
        (MathF.Ceiling(pixels.X) + 2 * Gutter) * (MathF.Ceiling(pixels.Y) + 2 * Gutter) / (pageSize.X * pageSize.Y);

    public bool Outgrows(float pages) => textures.Count > pages || pagesFilled > pages * Brim;

    public void Clear()
    {
        textures.ForEach(Rlgl.UnloadTexture);
        textures.Clear();
        vacant.Clear();
        pagesFilled = 0;
    }

    public AtlasRegion Add(PixelRows pixels)
    {
        (int width, int height) = (pixels.Width + 2 * Gutter, pixels.Height + 2 * Gutter);
        Plot plot = Claim(width, height);
        bool opaque;
        // Outside the managed heap, where a large picture's garbage would hasten a full collection.
        uint* own = width * height <= padded.Length ? null : (uint*)NativeMemory.Alloc((nuint)(width * height), sizeof(uint));
        try
        {
            fixed (uint* kept = padded)
            {
                uint* start = own is null ? kept : own;
                opaque = Pad(pixels, new Span<uint>(start, width * height));
                Rlgl.UpdateTexture(plot.Texture, plot.X, plot.Y, width, height, Format, start);
            }
        }
        finally
        {
            NativeMemory.Free(own);
        }
        Vector2 corner = new(plot.X + Gutter, plot.Y + Gutter), opposite = corner + new Vector2(pixels.Width, pixels.Height);
        return new AtlasRegion(plot.Texture, corner / pageSize, opposite / pageSize, opaque);
    }

    /// <summary>
    /// Copies the pixels with their edge pixels repeated into a gutter around them, so that filtering never reaches a
    /// neighbour, in rows of their width and the gutter's.
    /// </summary>
    /// <returns>Whether every pixel of the picture is opaque.</returns>
    internal static bool Pad(PixelRows pixels, Span<uint> padded)
    {
        int width = pixels.Width + 2 * Gutter;
        uint alpha = uint.MaxValue;
        for (int y = 0; y < pixels.Height + 2 * Gutter; y++)
        {
            ReadOnlySpan<uint> from = pixels.Row(Math.Clamp(y - Gutter, 0, pixels.Height - 1));
            Span<uint> to = padded.Slice(y * width, width);
            from.CopyTo(to[Gutter..]);
            to[..Gutter].Fill(from[0]);
            to[(Gutter + pixels.Width)..].Fill(from[^1]);
            if (y >= Gutter && y < Gutter + pixels.Height)
                foreach (uint pixel in from) alpha &= pixel;
        }
        return alpha >> 24 == 0xFF;
    }

    /// <summary>
    /// Takes the corner of the smallest plot that will do. The rest is cut in two, one piece as large as can be.
    /// </summary>
    Plot Claim(int width, int height)
    {
        int best = -1;
        for (int i = 0; i < vacant.Count; i++)
        {
            if (vacant[i].Width >= width && vacant[i].Height >= height && (best < 0 || vacant[i].Area < vacant[best].Area))
                best = i;
        }

        Plot plot = best < 0 ? NewPage() : vacant[best];
        if (best >= 0) vacant.RemoveAt(best);
        Plot beside = plot with { X = plot.X + width, Width = plot.Width - width };
        Plot below = plot with { Y = plot.Y + height, Height = plot.Height - height };
        if (beside.Area > below.Area) vacant.AddRange(beside, below with { Width = width });
        else vacant.AddRange(below, beside with { Height = height });
        pagesFilled += width * height / (pageSize.X * pageSize.Y);
        return plot;
    }

    Plot NewPage()
    {
        var texture = new Texture2D { Id = Rlgl.LoadTexture(null, PageWidth, pageHeight, Format, 1), Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures.Add(texture.Id);
        return new Plot(texture.Id, 0, 0, PageWidth, pageHeight);
    }

    readonly record struct Plot(uint Texture, int X, int Y, int Width, int Height)
    {
        public int Area => Width * Height;
    }
}

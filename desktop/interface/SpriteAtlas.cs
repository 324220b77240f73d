using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Brassline.Desktop;

readonly record struct AtlasRegion(uint Texture, Vector2 TopLeft, Vector2 BottomRight);

// PENDING(ui): replace with the real atlas.
sealed class SpriteAtlas
{
    readonly Dictionary<Sprite, AtlasRegion> baked = [];

    public unsafe AtlasRegion Find(Sprite sprite)
    {
        if (baked.TryGetValue(sprite, out AtlasRegion region)) return region;

        using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var svg = SKSvg.CreateFromSvg(sprite.Svg);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);
        var texture = new Texture2D { Id = Rlgl.LoadTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, 1), Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return baked[sprite] = new(texture.Id, Vector2.Zero, Vector2.One);
    }
}

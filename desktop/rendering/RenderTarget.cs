using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>A picture with depth that is drawn off the screen.</summary>
sealed class RenderTarget : IDisposable
{
    public RenderTarget(int width, int height)
    {
        Surface = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(Surface.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Surface.Texture, TextureWrap.Clamp);
    }

    public RenderTexture2D Surface { get; }

    public PixelArea Area => new(0, 0, Surface.Texture.Width, Surface.Texture.Height);

    public void Dispose() => Raylib.UnloadRenderTexture(Surface);
}

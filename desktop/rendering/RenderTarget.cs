/*
 * Creates a framebuffer with a colour texture that can be drawn into and sampled later. With
 * depth, Raylib builds the pair and sampling is bilinear; without it, ColourOnly assembles the
 * pair through Rlgl and sampling takes the nearest pixel. The instance owns both until Dispose.
 */
using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>A picture that is drawn off the screen, with depth unless it only copies others.</summary>
sealed class RenderTarget : IDisposable
{
    public RenderTarget(int width, int height, bool withDepth = true)
    {
        if (withDepth)
        {
            Surface = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(Surface.Texture, TextureFilter.Bilinear);
        }
        else
        {
            Surface = ColourOnly(width, height);
        }
        // Sampling past an edge repeats the border pixels instead of wrapping round to the
        // opposite side.
        Raylib.SetTextureWrap(Surface.Texture, TextureWrap.Clamp);
    }

    public RenderTexture2D Surface { get; }

    public PixelArea Area => new(0, 0, Surface.Texture.Width, Surface.Texture.Height);

    public void Dispose() => Raylib.UnloadRenderTexture(Surface);

    /// <summary>Read pixel for pixel, so that it is sampled without blending neighbours.</summary>
    static unsafe RenderTexture2D ColourOnly(int width, int height)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        uint framebuffer = Rlgl.LoadFramebuffer();
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
        Rlgl.FramebufferAttach(framebuffer, texture.Id, FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D, 0);
        // Returns to the default framebuffer, so that drawing after construction does not land in
        // this target unasked.
        Rlgl.DisableFramebuffer();
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        return new RenderTexture2D { Id = framebuffer, Texture = texture };
    }
}

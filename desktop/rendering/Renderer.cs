using Raylib_cs;
using Color = Brassline.Engine.Color;

namespace Brassline.Desktop;

/// <summary>Draws a frame: the sky, each camera's meshes and quads, then the interface.</summary>
sealed class Renderer
{
    const float SavingScale = 0.7f, LeastScale = 0.25f;

    // Blurs along an edge by as much as the four diagonal neighbours differ. Flat areas come out as they went in.
    const string EdgeFilterShader = """
        centroid in vec2 uv;
        uniform sampler2D picture;
        uniform vec2 texel;
        out vec4 pixel;

        float brightness(float x, float y) { return dot(textureLod(picture, uv + vec2(x, y) * texel, 0.0).rg, vec2(0.35, 0.65)); }

        void main() {
            float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5), falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
            vec2 along = vec2(falling - rising, falling + rising);
            vec2 reach = along / (max(abs(along.x), abs(along.y)) + 0.06) * 0.75 * texel;
            pixel = vec4((textureLod(picture, uv + reach, 0.0).rgb + textureLod(picture, uv - reach, 0.0).rgb) * 0.5, 1);
        }
        """;

    static readonly Color Bars = 0x1B1F3B;

    /// <summary>Behind a popup a moving world is drawn in only one frame of so many.</summary>
    const int DimmedWorldFrames = 4;

    readonly MeshPainter meshes = new();
    readonly QuadBatch quads = new();
    readonly SpriteAtlas atlas = new();
    readonly ShaderProgram edgeFilter = QuadBatch.Filter(EdgeFilterShader);
    readonly List<DrawList> lists = [];
    readonly DrawList insetList = new();
    readonly List<Camera> cameras = [];
    readonly InterfacePainter canvases;
    readonly Fingerprint worldPrint = new(), overlayPrint = new();
    RenderTarget? world, filtered;
    bool worldIsStale = true;
    int framesSinceWorld;

    public Renderer() => canvases = new InterfacePainter(quads, atlas, DrawInset);

    /// <summary>
    /// Draws into a part of a framebuffer, where 0 is the window's, unless it would show what it showed last time. A world
    /// that did not move keeps its last picture, and the interface is drawn over that.
    /// </summary>
    /// <param name="filterEdges">Smooths the world's edges afterwards, for a target without multisampling.</param>
    /// <param name="always">Draws even a picture that did not change.</param>
    /// <returns>Whether it drew.</returns>
    public bool Draw(uint framebuffer, PixelArea picture, bool filterEdges, bool always = false)
    {
        Gl.DrawCalls = 0;
        Camera.Stack(cameras);
        canvases.BeginFrame(picture);
        if (canvases.HidesWorld) cameras.Clear();

        float scale = Math.Clamp(Quality.ResolutionScale * (Quality.Level > 0 ? 1 : SavingScale), LeastScale, 1);
        filterEdges &= Quality.Level > 0;
        bool indirect = cameras.Count > 0 && (scale < 1 || filterEdges);
        bool worldMoved = !GatherWorld(picture, scale, filterEdges);
        bool overlayChanged = !canvases.GatherOverlay(overlayPrint);
        worldIsStale |= worldMoved;
        framesSinceWorld++;

        // A world that moves behind a popup is only glimpsed, and the popup's own motion keeps its full rate.
        bool glimpsed = canvases.DimsWorld && !always && framesSinceWorld < DimmedWorldFrames && world is not null;
        bool redrawWorld = worldIsStale && !(indirect && glimpsed);
        if (!always && !overlayChanged && !redrawWorld) return false;

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (indirect) DrawWorldIndirectly(framebuffer, picture, scale, filterEdges, redrawWorld);
        else DrawWorld(framebuffer, picture);
        if (redrawWorld || !indirect) (worldIsStale, framesSinceWorld) = (false, 0);

        quads.BeginScreen();
        canvases.DrawOverlay();
        meshes.EndFrame();
        return true;
    }

    /// <summary>Fills each camera's list, and tells whether the world is what it was in the last frame.</summary>
    bool GatherWorld(PixelArea picture, float scale, bool filterEdges)
    {
        worldPrint.Add(picture);
        worldPrint.Add(scale);
        worldPrint.Add(filterEdges);
        worldPrint.Add(Atmosphere.FogEnabled);
        while (lists.Count < cameras.Count) lists.Add(new DrawList());
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera camera = cameras[i];
            lists[i].Fill(camera, Screen.Width / Screen.Height);
            worldPrint.Add(camera.InkWidth);
            worldPrint.Add(camera.Clear);
            worldPrint.Add(lists[i]);
            canvases.GatherWorld(worldPrint, camera);
        }
        return worldPrint.End();
    }

    /// <summary>Shows a camera's view in a rectangle of the interface, in reference pixels, over what is there.</summary>
    void DrawInset(Camera camera, Vector2 low, Vector2 high)
    {
        (PixelArea whole, PixelArea part) = (quads.Picture, quads.Picture.Part(low, high));
        if (part.Width == 0 || part.Height == 0) return;

        quads.Aim(part);
        Gl.ClearDepth();
        insetList.Fill(camera, part.Width / (float)part.Height);
        DrawCamera(camera, insetList, withSky: false);
        quads.Aim(whole);
        quads.BeginScreen();
    }

    void DrawWorldIndirectly(uint framebuffer, PixelArea picture, float scale, bool filterEdges, bool redraw)
    {
        var size = new PixelArea(0, 0, (int)MathF.Ceiling(picture.Width * scale), (int)MathF.Ceiling(picture.Height * scale));
        var whole = new PixelArea(0, 0, picture.Width, picture.Height);
        redraw |= Resize(ref world, size) | (filterEdges && Resize(ref filtered, whole));
        if (redraw)
        {
            DrawWorld(world!.Surface.Id, size);
            if (filterEdges)
            {
                // The smoothed picture is kept too, so that a still world costs one plain copy.
                Rlgl.EnableFramebuffer(filtered!.Surface.Id);
                quads.Aim(whole);
                Show(world, filterEdges ? edgeFilter : null, size);
            }
        }

        Rlgl.EnableFramebuffer(framebuffer);
        Clear(Bars);
        quads.Aim(picture);
        Show(filterEdges ? filtered! : world!, null, size);
    }

    static bool Resize(ref RenderTarget? target, PixelArea size)
    {
        if (target?.Area == size) return false;

        target?.Dispose();
        target = new RenderTarget(size.Width, size.Height);
        return true;
    }

    /// <summary>Lays a kept picture over the whole of the aimed-at area.</summary>
    void Show(RenderTarget picture, ShaderProgram? filter, PixelArea sampled)
    {
        quads.BeginScreen();
        quads.Add(picture.Surface.Texture.Id, default, Vector3.Right * Screen.Width, Vector3.Up * Screen.Height,
            new(0, 1), new(1, 0), uint.MaxValue);
        if (filter is not null)
        {
            filter.Use();
            filter.Set("texel", Vector2.One / new Vector2(sampled.Width, sampled.Height));
        }
        quads.Flush(filter, blend: false);
    }

    void DrawWorld(uint framebuffer, PixelArea picture)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        quads.Aim(picture);
        bool hasBars = picture is not { X: 0, Y: 0 };
        if (hasBars || cameras.Count == 0) Clear(Bars);
        if (hasBars) quads.Clip(picture);

        for (int i = 0; i < cameras.Count; i++)
        {
            bool withSky = i == 0 || cameras[i].Clear == CameraClear.Sky;
            if (!withSky && cameras[i].Clear == CameraClear.Depth) Gl.ClearDepth();
            DrawCamera(cameras[i], lists[i], withSky);
        }
        quads.Unclip();
    }

    void DrawCamera(Camera camera, DrawList list, bool withSky)
    {
        if (withSky) DrawSky(list.Atmosphere);
        meshes.DrawSolid(list, camera.InkWidth);

        Matrix4x4 toClip = list.View.WorldToClip;
        quads.Begin(toClip, depthTest: true);
        AddQuads(list, QuadPass.Decal);
        quads.Flush();
        meshes.DrawSeeThrough(list);

        AddQuads(list, QuadPass.Sorted);
        canvases.DrawWorld(camera, list);
        quads.Begin(toClip, depthTest: false);
        AddQuads(list, QuadPass.OnTop);
        quads.Flush();
    }

    void DrawSky(Atmosphere atmosphere)
    {
        Clear(atmosphere.Horizon);
        if (atmosphere.Skyline is not { } skyline) return;

        float height = skyline.Size.Y * Screen.Width / skyline.Size.X;
        AtlasRegion region = atlas.Find(skyline);
        quads.BeginScreen();
        quads.Add(region.Texture, Vector3.Up * (Screen.Height - height), Vector3.Right * Screen.Width, Vector3.Up * height,
            region.TopLeft, region.BottomRight, uint.MaxValue);
        quads.Flush();
    }

    void AddQuads(DrawList list, QuadPass pass)
    {
        foreach (Quad quad in list.Quads)
        {
            if (quad.Pass != pass) continue;

            // Decals lie on one another by height; everything else by distance.
            quads.Group(pass == QuadPass.Decal ? -quad.Centre.Y : list.View.DistanceTo(quad.Centre));
            AtlasRegion region = atlas.Find(quad.Sprite);
            (uint texture, Vector2 topLeft, Vector2 bottomRight) = (region.Texture, region.TopLeft, region.BottomRight);
            (Vector3 corner, Vector3 width, Vector3 height) =
                (quad.Centre - quad.HalfWidth - quad.HalfHeight, 2 * quad.HalfWidth, 2 * quad.HalfHeight);

            // An atlas cannot repeat, so the strip that has scrolled out at the top is a quad of its own.
            float seam = float.Lerp(topLeft.Y, bottomRight.Y, quad.Scroll);
            Vector3 strip = height * quad.Scroll;
            quads.Add(texture, corner + strip, width, height - strip, topLeft with { Y = seam }, bottomRight, quad.Colour);
            if (quad.Scroll > 0)
                quads.Add(texture, corner, width, strip, topLeft, bottomRight with { Y = seam }, quad.Colour);
        }
    }

    static void Clear(Color color)
    {
        uint packed = color.Packed;
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }
}

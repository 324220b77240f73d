using Raylib_cs;
using Color = Brassline.Engine.Color;

namespace Brassline.Desktop;

/// <summary>Draws a frame: the sky, each camera's meshes and quads, then the interface.</summary>
sealed partial class Renderer
{
    const float SavingScale = 0.7f, LeastScale = 0.25f;

    // Blurs along an edge by as much as the four diagonal neighbours differ. Flat areas come out as they went in. Each
    // diagonal neighbour is the mean of a square of four pixels, read one by one: a software renderer reads nine plain pixels
    // in less time than it blends four.
    const string EdgeFilterShader = """
        centroid in vec2 uv;
        uniform sampler2D picture;
        uniform vec2 texel;
        out vec4 pixel;

        ivec2 middle, last;

        vec3 at(int x, int y) {
            return texelFetch(picture, clamp(middle + ivec2(x, y), ivec2(0), last), 0).rgb;
        }

        float brightness(vec3 colour) {
            return dot(colour.rg, vec2(0.35, 0.65));
        }

        void main() {
            middle = ivec2(uv / texel);
            last = textureSize(picture, 0) - 1;
            vec3 sw = at(-1, -1), s = at(0, -1), se = at(1, -1), w = at(-1, 0), c = at(0, 0), e = at(1, 0);
            vec3 nw = at(-1, 1), n = at(0, 1), ne = at(1, 1);
            float lsw = brightness(sw), ls = brightness(s), lse = brightness(se), lw = brightness(w), lc = brightness(c);
            float le = brightness(e), lnw = brightness(nw), ln = brightness(n), lne = brightness(ne);
            float rising = ((lc + le + ln + lne) - (lsw + ls + lw + lc)) * 0.25;
            float falling = ((ls + lse + lc + le) - (lw + lc + lnw + ln)) * 0.25;
            vec2 along = vec2(falling - rising, falling + rising);
        #if defined ONE_TO_ONE
            // The two blended samples lie less than a pixel either side of this one, so that they are made of the nine
            // pixels read already: each weighs its pixels by how near it lies, in each direction.
            vec2 reach = along / (max(abs(along.x), abs(along.y)) + 0.06) * 0.75, near = 1.0 - abs(reach);
            float corner = reach.x * reach.y * 0.5;
            vec3 mean = near.x * near.y * c + near.x * abs(reach.y) * 0.5 * (s + n) + near.y * abs(reach.x) * 0.5 * (w + e)
                + max(corner, 0.0) * (sw + ne) + max(-corner, 0.0) * (se + nw);
            pixel = vec4(mean, 1);
        #else
            vec2 reach = along / (max(abs(along.x), abs(along.y)) + 0.06) * 0.75 * texel;
            pixel = vec4((textureLod(picture, uv + reach, 0.0).rgb + textureLod(picture, uv - reach, 0.0).rgb) * 0.5, 1);
        #endif
        }
        """;

    static readonly Color Bars = 0x1B1F3B;

    /// <summary>Reference pixels on the far plane, which a depth test lets through only where nothing has been drawn.</summary>
    static readonly Matrix4x4 FarScreenToClip =
        Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 1);

    /// <summary>
    /// Where the world has changed over more than this share of the screen, it is drawn in one piece: each piece moves the
    /// corners of all that lies in it again, and in a run most of the world lies in every piece.
    /// </summary>
    const float WholeWorldShare = 0.35f;

    /// <summary>
    /// Where the still picture serves, a piece moves the corners only of what moves in it, and costs about its pixels: behind
    /// "TAP TO PLAY" the runner and a swaying tree far from it took half the screen between them, a few times a second.
    /// </summary>
    const float WholeStillWorldShare = 0.6f;

    /// <summary>Behind a popup a moving world is drawn in only one frame of so many.</summary>
    const int DimmedWorldFrames = 4;

    /// <summary>
    /// As many cameras as the game stacks at once. Their lists are made ahead: a camera switched on in the middle of a run, as
    /// the environment's is when a run begins, would otherwise make half a megabyte of room then.
    /// </summary>
    const int StackedCameras = 3;

    readonly MeshPainter meshes = new();
    readonly QuadBatch quads = new();
    readonly SpriteAtlas atlas = new();
    // Where the world is drawn at the picture's size, which is always but in the tuning panel, the filter blends the pixels
    // it has read for its judgement; a world drawn smaller is sampled between its pixels.
    readonly ShaderProgram edgeFilter = QuadBatch.Filter(EdgeFilterShader, "ONE_TO_ONE");
    readonly ShaderProgram scaledEdgeFilter = QuadBatch.Filter(EdgeFilterShader);
    readonly List<DrawList> lists = [];
    readonly DrawList insetList = new();
    readonly List<Camera> cameras = [];
    readonly InterfacePainter canvases;
    // The busiest run outgrows the usual room for the world, which it would otherwise make twice over in its first seconds.
    readonly Fingerprint worldPrint = new(1 << 19), overlayPrint = new(), behindPrint = new();

    /// <summary>The world as last drawn, and the whole picture as last shown unless the framebuffer keeps it.</summary>
    RenderTarget? world, kept;

    /// <summary>The world as last drawn with its edges smoothed, while the world changes only in parts.</summary>
    RenderTarget? smoothed;

    PixelArea shownPicture;
    bool keptInTarget;

    /// <summary>Where the world has changed since it was last drawn; where this frame changed the world, and the rest.</summary>
    // The world is drawn in few pieces, since each one more moves the corners of the large meshes in it again; a piece of the
    // picture costs only its pixels.
    readonly Damage worldChanged = new(4), worldChange = new(4), overlayChange = new(8), pictureChange = new(8);

    /// <summary>Where the interface under a popup's dimmer has changed since it was last drawn, and where this frame changed it.</summary>
    readonly Damage behindChanged = new(4), behindChange = new(4);

    int framesSinceWorld;

    public Renderer()
    {
        canvases = new InterfacePainter(quads, atlas, DrawInset);
        worldChanged.AddWhole();
        for (int i = 0; i < StackedCameras; i++) lists.Add(new DrawList());
    }

    /// <summary>
    /// Draws into a part of a framebuffer, where 0 is the window's. It draws anew only the parts of the picture where what
    /// they are drawn from has changed, and nothing at all if nothing has: the rest is the picture it last showed.
    /// </summary>
    /// <param name="filterEdges">Smooths the world's edges afterwards, for a target without multisampling.</param>
    /// <param name="always">Draws all of the picture anew, into a target of its own such as a screenshot.</param>
    /// <param name="keeps">The framebuffer keeps its picture from one frame to the next, so that it is drawn into directly.</param>
    /// <returns>Whether it drew.</returns>
    public bool Draw(uint framebuffer, PixelArea picture, bool filterEdges, bool always = false, bool keeps = false)
    {
        Gl.DrawCalls = 0;
        Redrawn = (1, 1);
        Shown.Clear();
        Camera.Stack(cameras);
        canvases.BeginFrame(picture);
        if (canvases.HidesWorld) cameras.Clear();

        float scale = Math.Clamp(Quality.ResolutionScale * (Quality.Level > 0 ? 1 : SavingScale), LeastScale, 1);
        bool keepsPicture = filterEdges && !always;
        filterEdges &= Quality.Level > 0;
        GatherWorld(picture, scale, filterEdges);
        overlayChange.Clear();
        behindChange.Clear();
        canvases.GatherOverlay(overlayPrint, overlayChange, behindPrint, behindChange);
        Phases.End("gather");
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (!keepsPicture)
        {
            if (!always && worldChange.IsEmpty && overlayChange.IsEmpty && behindChange.IsEmpty) return false;

            behindChanged.Clear();

            DrawWhole(framebuffer, picture, scale, filterEdges);
            if (always) ForgetPicture();
            return true;
        }

        var size = new PixelArea(0, 0, (int)MathF.Ceiling(picture.Width * scale), (int)MathF.Ceiling(picture.Height * scale));
        var whole = new PixelArea(0, 0, picture.Width, picture.Height);
        bool resized = Resize(ref world, size) | picture != shownPicture | keeps != keptInTarget
            | (!keeps && Resize(ref kept, whole));
        (shownPicture, keptInTarget) = (picture, keeps);
        if (resized) worldChange.AddWhole();

        // A world that moves behind a popup is only glimpsed, and so is the interface under its dimmer, while the popup's own
        // motion keeps its full rate.
        worldChanged.Add(worldChange);
        behindChanged.Add(behindChange);
        if (worldChanged.Share > (stillCameras > 0 ? WholeStillWorldShare : WholeWorldShare)) worldChanged.AddWhole();
        int every = canvases.DimsWorld ? DimmedWorldFrames : WorldFrames();
        bool glimpsed = every > 1 && ++framesSinceWorld < every && !resized;
        pictureChange.Clear();
        if (!glimpsed) pictureChange.Add(worldChanged);
        if (!glimpsed || !canvases.DimsWorld)
        {
            if (!behindChanged.IsEmpty) framesSinceWorld = 0;
            pictureChange.Add(behindChanged);
            behindChanged.Clear();
        }
        pictureChange.Add(overlayChange);
        Redrawn = (pictureChange.Share, glimpsed || cameras.Count == 0 ? 0 : worldChanged.Share);
        if (changes is not null) Explain();
        if (pictureChange.IsEmpty) return false;

        // Where the world is smoothed once and kept so, what changes over it only copies it.
        bool smoothsOnce = filterEdges && cameras.Count > 0 && size == whole;
        if (!glimpsed && !worldChanged.IsEmpty && cameras.Count > 0)
        {
            smoothsOnce &= !worldChanged.IsWhole;
            // Counted through: an enumerator of the list behind an interface would be garbage, every frame.
            for (int r = 0; r < worldChanged.Rectangles.Count; r++)
            {
                Area area = worldChanged.Rectangles[r];
                Limit(world!.Surface.Id, size, area);
                if (!DrawFromStill(size, area))
                {
                    for (int i = 0; i < cameras.Count && !worldChanged.IsWhole; i++) lists[i].KeepOnly(area, PictureSources.WorldMargin);
                    DrawWorld(world.Surface.Id, size);
                }
                quads.Limit(null);
            }
            if (smoothsOnce)
            {
                Phases.End("world");
                Smooth(size);
                Phases.End("edge filter");
            }
            framesSinceWorld = 0;
            worldChanged.Clear();
            Phases.End("world");
        }
        if (!smoothsOnce) DropSmoothed();
        RenderTarget shownWorld = smoothed ?? world!;
        ShaderProgram? shownFilter = smoothed is null && filterEdges ? EdgeFilter(size, picture) : null;

        // Each frame switches targets as seldom as it can: a software renderer wakes all its threads at every switch.
        (uint target, PixelArea area) into = keeps ? (framebuffer, picture) : (kept!.Surface.Id, whole);
        BeforeShowing?.Invoke();
        if (keeps && pictureChange.IsWhole && picture is not { X: 0, Y: 0 })
        {
            Rlgl.EnableFramebuffer(framebuffer);
            Clear(Bars);
        }
        for (int r = 0; r < pictureChange.Rectangles.Count; r++)
        {
            Area area = pictureChange.Rectangles[r];
            Limit(into.target, into.area, area);
            if (cameras.Count == 0) Clear(Bars);
            else Show(shownWorld, shownFilter, size);
            Phases.End("edge filter");
            canvases.DrawOverlay(pictureChange.IsWhole ? null : area);
            quads.Limit(null);
        }
        meshes.EndFrame();
        Phases.End("interface");
        if (!keeps) ShowKept(framebuffer, picture, whole: false);
        else if (pictureChange.IsWhole) Shown.Add(Window(picture));
        else ShowChanged(picture);
        return true;
    }

    /// <summary>Called in a frame that draws, once its world is handed over and before the picture is drawn into.</summary>
    public Action? BeforeShowing { get; set; }

    /// <summary>The shares of the picture and of the world that the last frame drew again.</summary>
    public (float Picture, float World) Redrawn { get; private set; }

    /// <summary>
    /// Brings the smoothed world up to date where the world was drawn again, or all of it if there was none. A world drawn
    /// whole in every frame, as in a run, is smoothed straight into the picture instead.
    /// </summary>
    void Smooth(PixelArea size)
    {
        bool fresh = smoothed is null;
        smoothed ??= new RenderTarget(size.Width, size.Height, withDepth: false);
        for (int r = 0; r < (fresh ? 1 : worldChanged.Rectangles.Count); r++)
        {
            Limit(smoothed.Surface.Id, size, fresh ? Area.WholeScreen : worldChanged.Rectangles[r]);
            Show(world!, edgeFilter, size);
            quads.Limit(null);
        }
    }

    ShaderProgram EdgeFilter(PixelArea world, PixelArea shown) =>
        world.Width == shown.Width && world.Height == shown.Height ? edgeFilter : scaledEdgeFilter;

    void DropSmoothed()
    {
        smoothed?.Dispose();
        smoothed = null;
    }

    /// <summary>Writes, for every frame that draws, what it draws again and what changed there.</summary>
    public TextWriter? Explains
    {
        get;
        set
        {
            field = value;
            changes = value is null ? null : [];
            (worldPrint.Changed, overlayPrint.Changed, behindPrint.Changed) = (changes, changes, changes);
        }
    }

    List<object?>? changes;

    void Explain()
    {
        if (!pictureChange.IsEmpty)
        {
            IEnumerable<string?> changed = changes!.Distinct()
                .Select(key => key is Component part ? $"{part.GetType().Name} {part.Object}" : key?.GetType().Name);
            Explains!.WriteLine(FormattableString.Invariant(
                $"{Raylib.GetTime():F2} s: {Redrawn.Picture:P1} of the picture, {Redrawn.World:P1} of the world: ")
                + string.Join(", ", changed));
        }
        changes!.Clear();
    }

    /// <summary>The parts of the framebuffer that the last drawing changed, in its pixels.</summary>
    public List<PixelArea> Shown { get; } = [];

    static PixelArea Window(PixelArea picture) => new(0, 0, picture.X * 2 + picture.Width, picture.Y * 2 + picture.Height);

    /// <summary>
    /// Copies the picture last drawn into the framebuffer: the parts that changed, or all of it, such as after the window lost
    /// it. False if none is kept.
    /// </summary>
    public bool ShowKept(uint framebuffer, PixelArea picture, bool whole = true)
    {
        Shown.Clear();
        if (keptInTarget)
        {
            Shown.Add(Window(picture));
            return true;
        }
        if (kept is null) return false;

        Rlgl.EnableFramebuffer(framebuffer);
        if (whole || pictureChange.IsWhole)
        {
            if (picture is not { X: 0, Y: 0 }) Clear(Bars);
            Shown.Add(Window(picture));
        }
        else
        {
            ShowChanged(picture);
        }
        quads.Aim(picture);
        foreach (PixelArea part in Shown)
        {
            quads.Limit(part);
            Show(kept, null, kept.Area);
        }
        quads.Limit(null);
        return true;
    }

    void ShowChanged(PixelArea picture)
    {
        for (int r = 0; r < pictureChange.Rectangles.Count; r++)
        {
            Area area = pictureChange.Rectangles[r];
            Shown.Add(picture.Part(area.Min, area.Max).Outset(2).Within(picture));
        }
    }

    /// <summary>What the renderer has kept no longer counts, and the next picture is drawn whole.</summary>
    void ForgetPicture()
    {
        worldPrint.Forget();
        overlayPrint.Forget();
        behindPrint.Forget();
        worldChanged.AddWhole();
    }

    int WorldFrames()
    {
        int every = int.MaxValue;
        foreach (Camera camera in cameras) every = Math.Min(every, Math.Max(camera.DrawnEvery, 1));
        return cameras.Count == 0 ? 1 : every;
    }

    /// <summary>Fills each camera's list, and finds where the world differs from the last frame's.</summary>
    void GatherWorld(PixelArea picture, float scale, bool filterEdges)
    {
        worldChange.Clear();
        worldPrint.Begin(this);
        worldPrint.Add((picture, scale, filterEdges, Atmosphere.FogEnabled));
        worldPrint.End(Area.WholeScreen);
        while (lists.Count < cameras.Count) lists.Add(new DrawList());
        onlySolid.Clear();
        for (int i = 0; i < cameras.Count; i++)
        {
            lists[i].Fill(cameras[i], Screen.Width / Screen.Height);
            worldPrint.Add(cameras[i], lists[i]);
            bool inWorld = canvases.GatherWorld(worldPrint, cameras[i], lists[i].View);
            onlySolid.Add(!inWorld && DrawsOnlySolid(lists[i]));
        }
        BeginTracking();
        worldPrint.Compare(worldChange);
        EndTracking();
    }

    /// <summary>
    /// Aims at a target, and keeps what is drawn until <c>quads.Limit(null)</c> to the part of it that lies under an area
    /// of the screen.
    /// </summary>
    void Limit(uint target, PixelArea area, Area screen)
    {
        Rlgl.EnableFramebuffer(target);
        quads.Aim(area);
        PixelArea part = area.Part(screen.Min, screen.Max);
        bool all = part.X <= area.X && part.Y <= area.Y && part.X + part.Width >= area.X + area.Width
            && part.Y + part.Height >= area.Y + area.Height;
        quads.Limit(all ? null : part.Outset(2));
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

    /// <summary>Draws all of it straight into the target, as for a screenshot or a graphics card.</summary>
    void DrawWhole(uint framebuffer, PixelArea picture, float scale, bool filterEdges)
    {
        if (cameras.Count > 0 && (scale < 1 || filterEdges))
        {
            var size = new PixelArea(0, 0, (int)MathF.Ceiling(picture.Width * scale), (int)MathF.Ceiling(picture.Height * scale));
            Resize(ref world, size);
            DrawWorld(world!.Surface.Id, size);
            Rlgl.EnableFramebuffer(framebuffer);
            Clear(Bars);
            quads.Aim(picture);
            Show(world, filterEdges ? EdgeFilter(size, picture) : null, size);
        }
        else
        {
            DrawWorld(framebuffer, picture);
        }
        quads.BeginScreen();
        canvases.DrawOverlay();
        meshes.EndFrame();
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

        DrawCameras(0);
        quads.Unclip();
    }

    /// <summary>Draws the cameras from the given one on, each over what those before it drew.</summary>
    void DrawCameras(int first)
    {
        Atmosphere? skyline = null;
        for (int i = first; i < cameras.Count; i++)
        {
            if (i == 0 || cameras[i].Clear == CameraClear.Sky)
            {
                skyline = lists[i].Atmosphere;
                Clear(skyline.Horizon);
            }
            else if (cameras[i].Clear == CameraClear.Depth)
            {
                DrawSkyline(ref skyline);
                Gl.ClearDepth();
            }
            Phases.End("sky");
            meshes.DrawSolid(lists[i], cameras[i].InkWidth);

            // The skyline is drawn behind the solid meshes, where none of them stands, which in a run is most of it. It waits for
            // the cameras that share this depth, as long as the ones before them draw nothing else over their meshes.
            bool waits = i + 1 < cameras.Count && cameras[i + 1].Clear == CameraClear.Nothing && onlySolid[i];
            if (!waits) DrawSkyline(ref skyline);
            Phases.End("sky");
            DrawOverSolid(cameras[i], lists[i]);
        }
    }

    void DrawCamera(Camera camera, DrawList list, bool withSky)
    {
        if (withSky) DrawSky(list.Atmosphere);
        meshes.DrawSolid(list, camera.InkWidth);
        DrawOverSolid(camera, list);
    }

    /// <summary>What a camera draws after its solid meshes: decals, see-through meshes, sprites and texts.</summary>
    void DrawOverSolid(Camera camera, DrawList list)
    {
        Matrix4x4 toClip = list.View.WorldToClip;
        quads.Begin(toClip, depthTest: true);
        AddQuads(list, QuadPass.Decal);
        quads.Flush();
        meshes.DrawSeeThrough(list);
        Phases.End("see-through");

        AddQuads(list, QuadPass.Sorted);
        canvases.DrawWorld(camera, list);
        quads.Begin(toClip, depthTest: false);
        AddQuads(list, QuadPass.OnTop);
        quads.Flush();
        Phases.End("sprites and texts");
    }

    void DrawSky(Atmosphere atmosphere)
    {
        Clear(atmosphere.Horizon);
        if (atmosphere.Skyline is not { } skyline) return;

        quads.BeginScreen();
        AddSkyline(skyline);
    }

    /// <summary>Lays the skyline at the far end of the depth, where the sky still shows, if one is waiting.</summary>
    void DrawSkyline(ref Atmosphere? atmosphere)
    {
        if (atmosphere?.Skyline is { } skyline)
        {
            quads.Begin(FarScreenToClip, depthTest: true);
            AddSkyline(skyline);
        }
        atmosphere = null;
    }

    /// <summary>Draws it across the top of the picture, replacing what is there where it is opaque, as a painted sky is.</summary>
    void AddSkyline(Sprite skyline)
    {
        float height = skyline.Size.Y * Screen.Width / skyline.Size.X;
        AtlasRegion region = atlas.Find(skyline);
        quads.Add(region.Texture, Vector3.Up * (Screen.Height - height), Vector3.Right * Screen.Width, Vector3.Up * height,
            region.TopLeft, region.BottomRight, uint.MaxValue);
        quads.Flush(null, blend: !region.IsOpaque);
    }

    void AddQuads(DrawList list, QuadPass pass)
    {
        foreach (Quad quad in list.Quads)
        {
            if (quad.Pass != pass) continue;

            // Decals lie on one another by height; everything else by distance.
            quads.Group(pass == QuadPass.Decal ? -quad.Centre.Y : list.View.DistanceTo(quad.Centre) + quad.Behind);
            AtlasRegion region = atlas.Find(quad.Sprite);
            (uint texture, Vector2 topLeft, Vector2 bottomRight) = (region.Texture, region.TopLeft, region.BottomRight);
            (Vector3 corner, Vector3 width, Vector3 height) =
                (quad.Centre - quad.HalfWidth - quad.HalfHeight, 2 * quad.HalfWidth, 2 * quad.HalfHeight);

            if (quad.Scroll == 0 && quad.Sprite.Cover is { } cover)
            {
                AddCovered(texture, topLeft, bottomRight, corner, width, height, quad.Colour, cover);
                continue;
            }

            // An atlas cannot repeat, so the strip that has scrolled out at the top is a quad of its own.
            float seam = float.Lerp(topLeft.Y, bottomRight.Y, quad.Scroll);
            Vector3 strip = height * quad.Scroll;
            quads.Add(texture, corner + strip, width, height - strip, topLeft with { Y = seam }, bottomRight, quad.Colour);
            if (quad.Scroll > 0)
                quads.Add(texture, corner, width, strip, topLeft, bottomRight with { Y = seam }, quad.Colour);
        }
    }

    /// <summary>Draws only the parts of a sprite's sheet that its cover holds, each pixel as the whole quad would.</summary>
    void AddCovered(uint texture, Vector2 topLeft, Vector2 bottomRight, Vector3 corner, Vector3 width, Vector3 height,
        uint colour, Vector2[] cover)
    {
        QuadCorner At(Vector2 point) => new(corner + width * point.X + height * (1 - point.Y),
            Vector2.Lerp(topLeft, bottomRight, point), colour);

        for (int i = 0; i + 3 < cover.Length; i += 4)
            quads.Add(texture, At(cover[i]), At(cover[i + 1]), At(cover[i + 2]), At(cover[i + 3]));
    }

    static void Clear(Color color)
    {
        uint packed = color.Packed;
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }
}

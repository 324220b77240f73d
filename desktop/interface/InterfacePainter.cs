using System.Runtime.CompilerServices;
using Image = Brassline.Engine.Image;

namespace Brassline.Desktop;

/// <summary>Draws canvases and the texts of the world.</summary>
/// <param name="drawInset">Shows a camera between two corners of the screen.</param>
sealed class InterfacePainter(QuadBatch quads, SpriteAtlas atlas, Action<Camera, Vector2, Vector2> drawInset)
{
    const float DimmerOpacity = 0.3f;

    readonly ImagePainter images = new(atlas);
    readonly TextPainter texts = new(atlas);
    readonly List<Shown> stack = [];
    readonly List<Area> covers = [];
    readonly ConditionalWeakTable<Canvas, Canvas> met = [];
    float density;
    Area clip = Area.WholeScreen;

    /// <summary>Whether an opaque overlay fills this frame's picture, so that the world need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Whether a dimmer lies over the whole world, as behind a popup.</summary>
    public bool DimsWorld { get; private set; }

    WorldTextPainter WorldTexts => field ??= new(quads, texts);

    public void BeginFrame(PixelArea picture)
    {
        density = SpriteAtlas.Step(Math.Max(picture.Height, 1) / Screen.Height, 4);
        for (int i = 0; i < Interface.Coming.Count; i++) Expect(Interface.Coming[i], soon: true);
        for (int i = 0; i < Interface.ComingLater.Count; i++) ReadAhead(Interface.ComingLater[i]);
        atlas.BeginFrame();
        Shown.Collect(stack);
        HidesWorld = DimsWorld = false;
        foreach (Shown shown in stack)
        {
            if (shown.Component == shown.Canvas && met.TryAdd(shown.Canvas, shown.Canvas)) Expect(shown.Canvas.Object);
            HidesWorld = HidesWorld || FillsScreen(shown);
            DimsWorld = DimsWorld || Dims(shown);
        }
    }

    /// <summary>
    /// Adds what this frame's overlay is drawn from, and tells where it differs from the last frame's: what lies under the
    /// dimmer of a popup apart, which is only glimpsed.
    /// </summary>
    public void GatherOverlay(Fingerprint print, Damage damage, Fingerprint behindPrint, Damage behind)
    {
        int dimmer = -1;
        for (int i = 0; i < stack.Count; i++)
        {
            if (Dims(stack[i])) dimmer = i;
        }
        covers.Clear();
        for (int i = 0; i < stack.Count; i++)
        {
            Shown shown = stack[i];
            covers.Add(shown.Canvas.Space != CanvasSpace.Overlay ? default : (i < dimmer ? behindPrint : print).Add(shown));
        }
        print.Compare(damage);
        behindPrint.Compare(behind);
    }

    /// <summary>Adds what <see cref="DrawWorld"/> will draw for the camera.</summary>
    /// <returns>Whether it may draw anything at all: a text on a layer that the camera sees, near or far, counts.</returns>
    public bool GatherWorld(Fingerprint print, Camera camera, in CameraView view)
    {
        bool draws = false;
        for (int i = 0; i < WorldText.All.Count; i++)
        {
            WorldText text = WorldText.All[i];
            // Laid out as soon as it is switched on, which for a level's numbers is behind the shutters, and not when it
            // first comes into sight in the middle of a run.
            TextPainter.Prepare(text);
            if (!text.Object.Layer.Overlaps(camera.Mask)) continue;

            draws = true;
            if (camera.Reaches(text.Object.Position)) print.Add(text, view);
        }
        foreach (Shown shown in stack)
        {
            if (!Sees(camera, shown.Canvas)) continue;

            draws = true;
            print.Add(shown, inWorld: true);
        }
        return draws;
    }

    /// <summary>Draws the overlay canvases; with an area, only what covers some of it, as <see cref="GatherOverlay"/> found.</summary>
    public void DrawOverlay(Area? within = null)
    {
        for (int i = 0; i < stack.Count; i++)
        {
            Shown shown = stack[i];
            if (shown.Canvas.Space != CanvasSpace.Overlay) continue;
            if (within is { } area && i < covers.Count && !ScreenBounds.Overlap(covers[i], area)) continue;

            Draw(shown);
        }
        ClipTo(Area.WholeScreen);
        quads.Flush();
    }

    /// <summary>Adds what a camera sees to the world's sorted quads.</summary>
    public void DrawWorld(Camera camera, DrawList list)
    {
        WorldTexts.Draw(camera, list);

        Area outerClip = clip;
        foreach (Shown shown in stack)
        {
            if (!Sees(camera, shown.Canvas)) continue;

            quads.Group(list.View.DistanceTo(shown.Canvas.Position));
            Draw(shown);
        }
        ClipTo(outerClip);
    }

    static bool Sees(Camera camera, Canvas canvas) => canvas.Space == CanvasSpace.World
        ? canvas.Object.Layer.Overlaps(camera.Mask) && camera.Reaches(canvas.Position)
        : canvas.Space == CanvasSpace.Camera && canvas.Camera == camera;

    static bool Dims(in Shown shown) =>
        shown is { Canvas.Space: CanvasSpace.Overlay, Component: Image { Color.A: >= DimmerOpacity } image }
        && shown.Alpha * image.Color.A >= DimmerOpacity && image.Sprite == Sprite.Solid
        && shown.Rect.OnScreen.Within(shown.Clip) == Area.WholeScreen;

    // A canvas's hidden pages and popups are baked while the player looks at the rest.
    void Expect(SceneObject branch, bool soon = false)
    {
        foreach (Image image in branch.AllBelow<Image>())
        {
            if (!image.Object.TryGet(out Rect? rect) || rect.Local.IsEmpty) continue;

            atlas.Expect(ImagePainter.KeyOf(image, rect.Local, density), soon);
            // A look that only a press brings is less likely to be needed than the screens that may come.
            foreach (Sprite other in image.Alternates)
                if (other != image.Sprite) atlas.Expect(ImagePainter.KeyOf(image, other, rect.Local, density));
        }
    }

    // What a branch shows later is read, and baked as it shows: on a large window's pages the screens that may come would
    // give way to it.
    void ReadAhead(SceneObject branch)
    {
        foreach (Image image in branch.AllBelow<Image>())
        {
            if (!image.Object.TryGet(out Rect? rect) || rect.Local.IsEmpty) continue;

            if (!image.Object.IsActiveInTree) atlas.ReadAhead(ImagePainter.KeyOf(image, rect.Local, density));
            foreach (Sprite other in image.Alternates)
                if (other != image.Sprite) atlas.ReadAhead(ImagePainter.KeyOf(image, other, rect.Local, density));
        }
    }

    bool FillsScreen(in Shown shown) =>
        shown is { Canvas.Space: CanvasSpace.Overlay, Alpha: >= 1, Component: Image { Color.A: >= 1, Fill: >= 1 } image }
        && shown.Rect.Object.WorldMatrix.M12 == 0 && shown.Rect.OnScreen.Within(shown.Clip) == Area.WholeScreen
        && atlas.Find(ImagePainter.KeyOf(image, shown.Rect.Local, density)).IsOpaque;

    void Draw(in Shown shown)
    {
        if (shown.Alpha <= 0 || shown.Component is not (Image or Label or Viewport)) return;

        ClipTo(shown.Clip);
        var sheet = new Sheet(quads, shown.Rect.Object.DrawMatrix, MathF.Min(shown.Alpha, 1));
        switch (shown.Component)
        {
            case Image image:
                images.Draw(sheet, image, shown.Rect.Local, density, shown.Greyed);
                break;
            case Label label:
                texts.Draw(sheet, label, shown.Rect.Local, density, shown.Greyed);
                break;
            case Viewport { Camera.IsLive: true } viewport when shown.Canvas.Space == CanvasSpace.Overlay:
                drawInset(viewport.Camera, shown.Rect.OnScreen.Min, shown.Rect.OnScreen.Max);
                break;
        }
    }

    void ClipTo(Area area)
    {
        if (area == clip) return;

        clip = area;
        if (area == Area.WholeScreen) quads.Unclip();
        else quads.Clip(area.Min, Vector2.Max(area.Min, area.Max));
    }
}

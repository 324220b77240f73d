using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>
/// A world drawn whole again while most of it stands still, such as a factory's halls with belts and workers all over them:
/// what has stood still for a while is drawn once into a picture of its own, with its depth, and each frame of the world
/// starts from a copy of that and draws only the rest over it.
/// </summary>
sealed partial class Renderer
{
    /// <summary>How many frames a thing stands still before it goes into the still picture.</summary>
    const int StillFrames = 30;

    /// <summary>
    /// A larger world is drawn whole as it was: its still picture, with its depth, would take 16 MB at 1080 × 1920, which
    /// the resident memory of the factory cannot spare there.
    /// </summary>
    const int MostStillPixels = 1280 * 720;

    /// <summary>Of the last frame: the keys of the world's pieces that differ from the frame before.</summary>
    readonly HashSet<object> moved = new(ReferenceEqualityComparer.Instance);

    /// <summary>When each thing last moved; the camera and the world as a whole too, under the renderer.</summary>
    readonly Dictionary<object, int> lastMoved = new(ReferenceEqualityComparer.Instance);

    /// <summary>Whose solid meshes the still picture holds.</summary>
    readonly HashSet<Visual> still = new(ReferenceEqualityComparer.Instance);

    RenderTarget? stillPicture;
    int frameCount;

    /// <summary>Before the world's pieces are compared: all of them are looked at while the still picture may serve.</summary>
    void BeginTracking()
    {
        moved.Clear();
        worldPrint.Moved = moved;
        worldPrint.LooksPastWhole = cameras.Count == 1 && Gl.CanCopy && !MovedWithin(cameras[0], StillFrames);
        if (!worldPrint.LooksPastWhole) DropStill();
    }

    /// <summary>After they are compared: what moved, and whether the still picture still shows what it shows.</summary>
    void EndTracking()
    {
        frameCount++;
        foreach (object key in moved)
        {
            // A world text or a canvas in the world is drawn again in every frame: only meshes and cameras count.
            object thing = key is Component ? key : this;
            lastMoved[thing] = frameCount;
            if (stillPicture is not null && (thing is Visual visual ? still.Contains(visual) : thing is not Component or Camera))
                DropStill();
        }
        if (frameCount % StillFrames == 0)
        {
            foreach ((object thing, int frame) in lastMoved)
            {
                if (frameCount - frame > StillFrames) lastMoved.Remove(thing);
            }
        }
    }

    bool MovedWithin(object thing, int frames) =>
        lastMoved.TryGetValue(thing, out int frame) && frameCount - frame < frames
        || lastMoved.TryGetValue(this, out frame) && frameCount - frame < frames;

    /// <summary>
    /// Draws the world, in a piece of the screen or whole, from the still picture, which it makes first if need be; false
    /// where it cannot. The world's target is aimed at, and limited to the piece.
    /// </summary>
    bool DrawFromStill(PixelArea size, Area area)
    {
        if (cameras.Count != 1 || !worldPrint.LooksPastWhole) return false;
        if (size.Width * size.Height > MostStillPixels)
        {
            DropStill();
            return false;
        }

        DrawList list = lists[0];
        if (stillPicture is null)
        {
            still.Clear();
            foreach (VisualSpan span in list.Spans)
            {
                if (span.Meshes > 0 && !MovedWithin(span.Visual, StillFrames)) still.Add(span.Visual);
            }
            if (still.Count == 0) return false;

            quads.Limit(null);
            Resize(ref stillPicture, size);
            list.KeepOnly(still, theirs: true);
            Rlgl.EnableFramebuffer(stillPicture!.Surface.Id);
            quads.Aim(size);
            DrawSky(list.Atmosphere);
            meshes.DrawSolid(list, cameras[0].InkWidth);
            Limit(world!.Surface.Id, size, area);
        }
        // The copy, too, is held to the piece.
        Gl.Copy(stillPicture.Surface.Id, world!.Surface.Id, size.Width, size.Height);
        quads.Aim(size);
        if (worldChanged.IsWhole) list.KeepOnly(still, theirs: false);
        else list.KeepOnly(area, PictureSources.WorldMargin, leftOut: still);
        DrawCamera(cameras[0], list, withSky: false);
        return true;
    }

    void DropStill()
    {
        stillPicture?.Dispose();
        stillPicture = null;
    }
}

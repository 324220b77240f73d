using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>
/// A world drawn whole again while most of it stands still, such as a factory's halls with belts and workers all over them:
/// what has stood still for a while is drawn once into a picture of its own, with its depth, and each frame of the world
/// starts from a copy of that and draws only the rest over it.
/// </summary>
/// <remarks>
/// Cameras that share their depth, such as one for the far scenery under one for what is near, draw their still
/// meshes into the same picture, as long as those before the last of them draw nothing but solid meshes: a solid mesh hides
/// and is hidden by depth alone, whichever comes first, while what is blended must come after every solid mesh that it
/// lies under. A camera that wipes the depth, and all after it, is drawn whole in each piece.
/// </remarks>
sealed partial class Renderer
{
    /// <summary>How many frames a camera stands still before the still picture serves it.</summary>
    const int StillFrames = StillCopies.Frames;

    /// <summary>
    /// A larger world is drawn whole as it was: its still picture, with its depth, would take 16 MB at 1080 × 1920, which
    /// the resident memory of the factory cannot spare there.
    /// </summary>
    const int MostStillPixels = 1280 * 720;

    /// <summary>Of the last frame: the keys of the world's pieces that differ from the frame before.</summary>
    readonly HashSet<object> moved = new(ReferenceEqualityComparer.Instance);

    /// <summary>When each camera last moved, and the world as a whole, under the renderer.</summary>
    readonly Dictionary<object, int> lastMoved = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copies that the still picture holds, or would.</summary>
    readonly StillCopies copies = new();

    /// <summary>Of each camera in this frame: whether it draws solid meshes and nothing else.</summary>
    readonly List<bool> onlySolid = [];

    RenderTarget? stillPicture;
    int frameCount;
    Func<Camera, bool>? movedOfLate;

    /// <summary>How many cameras, from the first, the still picture serves in this frame.</summary>
    int stillCameras;

    /// <summary>When the still picture is next looked at for what has come to rest since it was made, or made at all.</summary>
    int nextLook;

    /// <summary>Before the world's pieces are compared: all of them are looked at while the still picture may serve.</summary>
    void BeginTracking()
    {
        moved.Clear();
        worldPrint.Moved = moved;
        movedOfLate ??= camera => MovedWithin(camera);
        bool fits = world is null || world.Area.Width * world.Area.Height <= MostStillPixels;
        int served = Gl.CanCopy && fits ? StillPicture.Serves(cameras, onlySolid, movedOfLate) : 0;
        if (served != stillCameras || served == 0) DropStill();
        stillCameras = served;
        worldPrint.LooksPastWhole = served > 0;
    }

    /// <summary>After they are compared: what moved, and whether the still picture still shows what it shows.</summary>
    void EndTracking()
    {
        frameCount++;
        foreach (object key in moved)
        {
            // Meshes are followed copy by copy; of the rest only cameras and the world as a whole count.
            if (key is Camera camera)
            {
                lastMoved[camera] = frameCount;
                // A camera that moves takes itself and those after it out of the picture, and leaves those before it.
                int place = cameras.IndexOf(camera);
                if (place < 0 || place >= stillCameras) continue;

                stillCameras = place;
                DropStill();
            }
            else if (key is not Component)
            {
                lastMoved[this] = frameCount;
                stillCameras = 0;
                DropStill();
            }
        }
        if (frameCount % StillFrames == 0)
        {
            foreach ((object thing, int frame) in lastMoved)
            {
                if (frameCount - frame > StillFrames) lastMoved.Remove(thing);
            }
        }
        if (!copies.Follow(lists, stillCameras)) DropStill();
    }

    bool MovedWithin(object thing) =>
        lastMoved.TryGetValue(thing, out int frame) && frameCount - frame < StillFrames
        || lastMoved.TryGetValue(this, out frame) && frameCount - frame < StillFrames;

    static bool DrawsOnlySolid(DrawList list)
    {
        if (list.Quads.Count > 0) return false;

        foreach (MeshBatch batch in list.Batches)
        {
            if (batch.Style.SeeThrough) return false;
        }
        return true;
    }

    /// <summary>
    /// Draws the world, in a piece of the screen or whole, from the still picture, which it makes first if need be; false
    /// where it cannot. The world's target is aimed at, and limited to the piece.
    /// </summary>
    bool DrawFromStill(PixelArea size, Area area)
    {
        if (stillCameras == 0 || !worldPrint.LooksPastWhole) return false;
        if (size.Width * size.Height > MostStillPixels)
        {
            DropStill();
            return false;
        }

        // What has come to rest for good since the picture was made goes into it too.
        if (frameCount >= nextLook)
        {
            if (stillPicture is null || copies.HasComeToRest()) MakeStill(size);
            nextLook = frameCount + StillFrames;
            Limit(world!.Surface.Id, size, area);
        }
        if (stillPicture is null) return false;

        // Only the piece is copied.
        PixelArea? piece = quads.Limited;
        Gl.Copy(stillPicture.Surface.Id, world!.Surface.Id, (piece ?? size).Within(size));
        quads.Aim(size);
        quads.Limit(piece);
        for (int i = 0; i < cameras.Count; i++)
        {
            if (i >= stillCameras)
            {
                if (!worldChanged.IsWhole) lists[i].KeepOnly(area, PictureSources.WorldMargin);
            }
            else if (worldChanged.IsWhole)
            {
                lists[i].KeepOnly(copies.HeldIn(i), theirs: false);
            }
            else
            {
                lists[i].KeepOnly(area, PictureSources.WorldMargin, leftOut: copies.HeldIn(i));
            }
        }
        for (int i = 0; i < stillCameras; i++) DrawCamera(cameras[i], lists[i], withSky: false);
        DrawCameras(stillCameras);
        return true;
    }

    /// <summary>Draws every solid copy of the cameras served that has stood still into a picture; none if none has.</summary>
    void MakeStill(PixelArea size)
    {
        DropStill();
        if (!copies.Take(lists, stillCameras)) return;

        quads.Limit(null);
        Resize(ref stillPicture, size);
        Rlgl.EnableFramebuffer(stillPicture!.Surface.Id);
        quads.Aim(size);
        DrawSky(lists[0].Atmosphere);
        for (int i = 0; i < stillCameras; i++)
        {
            lists[i].KeepOnly(copies.HeldIn(i), theirs: true);
            meshes.DrawSolid(lists[i], cameras[i].InkWidth);
        }
    }

    /// <summary>Lets the picture go, to be made again at once from what still stands still.</summary>
    void DropStill()
    {
        stillPicture?.Dispose();
        stillPicture = null;
        copies.Release();
        nextLook = frameCount;
    }
}

/// <summary>Which cameras a still picture can serve.</summary>
static class StillPicture
{
    /// <summary>
    /// How many cameras, from the first, can draw their still meshes into one picture: each after the first shares the
    /// depth of the one before it, all before it draw only solid meshes, and none of them has moved of late.
    /// </summary>
    public static int Serves(IReadOnlyList<Camera> cameras, IReadOnlyList<bool> onlySolid, Func<Camera, bool> movedOfLate)
    {
        int served = 0;
        while (served < cameras.Count && !movedOfLate(cameras[served])
            && (served == 0 || cameras[served].Clear == CameraClear.Nothing && onlySolid[served - 1])) served++;
        return served;
    }
}

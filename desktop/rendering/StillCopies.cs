using System.Runtime.InteropServices;

namespace Brassline.Desktop;

/// <summary>
/// Follows, from frame to frame, the solid copies of meshes that the cameras draw, to tell which have stood still long
/// enough for a picture of their own, and whether the picture made of them still shows what is drawn.
/// </summary>
/// <remarks>
/// A copy counts as still while the same mesh is drawn in the same way at the same place, whatever visual draws it and
/// whatever else that visual draws: of a stretch of scenery the swaying trees stay out and the rest goes in. The cameras'
/// own views are not followed here.
/// </remarks>
sealed class StillCopies
{
    /// <summary>How many frames a copy stands still before it goes into the picture.</summary>
    public const int Frames = 30;

    /// <summary>How many frames a copy that the picture lacks stands still before the picture is made again for it.</summary>
    public const int RestFrames = 10 * Frames;

    /// <summary>Of this frame and the one before: since when each copy has been drawn so.</summary>
    Dictionary<Copy, int> seen = [], seenBefore = [];

    readonly HashSet<Copy> held = [];
    readonly List<bool[]> marks = [];
    int frame;

    /// <summary>How many different copies the picture holds.</summary>
    public int Held => held.Count;

    /// <summary>
    /// Of a camera's list in this frame, by their place in <see cref="DrawList.Added"/>: the copies that the picture holds.
    /// </summary>
    public bool[] HeldIn(int camera) => marks[camera];

    /// <summary>
    /// Notes this frame's copies, of the first so many lists, and finds those that the picture holds.
    /// </summary>
    /// <returns>False if the picture holds a copy that is no longer drawn as it was: it must go.</returns>
    public bool Follow(IReadOnlyList<DrawList> lists, int cameras)
    {
        frame++;
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        int present = 0;
        for (int i = 0; i < cameras; i++)
        {
            ReadOnlySpan<(MeshBatch Batch, MeshInstance Instance)> added = lists[i].Added;
            bool[] marked = Marks(i, added.Length);
            for (int j = 0; j < added.Length; j++)
            {
                (MeshBatch batch, MeshInstance instance) = added[j];
                if (batch.Style.SeeThrough) continue;

                var copy = new Copy(i, batch.Style, batch.Style.Mesh, instance);
                ref int since = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, copy, out bool again);
                marked[j] = held.Contains(copy);
                if (again) continue;

                since = seenBefore.TryGetValue(copy, out int before) ? before : frame;
                if (marked[j]) present++;
            }
        }
        return present == held.Count;
    }

    /// <summary>
    /// Whether a copy that the picture lacks has stood still for <see cref="RestFrames"/>: long enough to be worth making
    /// the picture again, which a product waiting a second at a machine before it moves on is not.
    /// </summary>
    public bool HasComeToRest()
    {
        foreach ((Copy copy, int since) in seen)
        {
            if (frame - since >= RestFrames && !held.Contains(copy)) return true;
        }
        return false;
    }

    /// <summary>Lets go of what the picture held, and takes every copy of this frame that has stood still.</summary>
    /// <returns>Whether any has.</returns>
    public bool Take(IReadOnlyList<DrawList> lists, int cameras)
    {
        held.Clear();
        foreach ((Copy copy, int since) in seen)
        {
            if (frame - since >= Frames) held.Add(copy);
        }
        for (int i = 0; i < cameras; i++)
        {
            ReadOnlySpan<(MeshBatch Batch, MeshInstance Instance)> added = lists[i].Added;
            bool[] marked = Marks(i, added.Length);
            for (int j = 0; j < added.Length; j++)
            {
                (MeshBatch batch, MeshInstance instance) = added[j];
                marked[j] = !batch.Style.SeeThrough && held.Contains(new Copy(i, batch.Style, batch.Style.Mesh, instance));
            }
        }
        return held.Count > 0;
    }

    /// <summary>The picture holds nothing.</summary>
    public void Release() => held.Clear();

    bool[] Marks(int camera, int copies)
    {
        while (marks.Count <= camera) marks.Add([]);
        if (marks[camera].Length < copies) marks[camera] = new bool[copies * 2];
        Array.Clear(marks[camera]);
        return marks[camera];
    }

    /// <summary>
    /// One copy of a mesh as one camera draws it, with the versions of the mesh's shapes: the same again draws the same
    /// pixels.
    /// </summary>
    readonly record struct Copy(int Camera, MeshStyle Style, int Surface, int Hull, MeshInstance Instance)
    {
        public Copy(int camera, MeshStyle style, Mesh mesh, MeshInstance instance)
            : this(camera, style, mesh.Surface.Version, mesh.Hull?.Version ?? -1, instance)
        {
        }
    }
}

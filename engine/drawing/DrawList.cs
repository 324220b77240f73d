using System.Runtime.InteropServices;

namespace Brassline.Engine;

/// <summary>One copy of a mesh, laid out as the renderer reads it.</summary>
public readonly record struct MeshInstance(Matrix4x4 Pose, Color Tint, Color Overlay);

/// <summary>What one visual added to a list: a run of <see cref="DrawList.Added"/> and one of its quads.</summary>
public readonly record struct VisualSpan(Visual Visual, int FirstMesh, int Meshes, int FirstQuad, int Quads);

/// <summary>What copies must have in common to be drawn in one call.</summary>
public readonly record struct MeshStyle(Mesh Mesh, Shading Shading, bool Outlined, bool Fogged, bool SeeThrough, bool Mirrored);

public sealed class MeshBatch
{
    public MeshStyle Style { get; internal set; }

    public ArraySegment<MeshInstance> Instances { get; internal set; }

    /// <summary>How far ahead the middle of the nearest copy lies.</summary>
    public float Distance { get; internal set; }

    /// <summary>How many copies wait for their place in <see cref="Instances"/>.</summary>
    internal int Unplaced { get; set; }
}

/// <summary>
/// What one camera sees in one frame: culled, with equal meshes gathered. Refill it; it allocates only to grow.
/// </summary>
public sealed class DrawList
{
    /// <summary>More meshes, and more quads, than a busy run shows.</summary>
    const int Room = 1024;

    readonly Dictionary<MeshStyle, MeshBatch> byStyle = [];
    readonly Stack<MeshBatch> spare = [];
    readonly List<(MeshBatch Batch, MeshInstance Instance)> added = new(Room), kept = new(Room);
    readonly List<Quad> allQuads = new(Room);
    MeshInstance[] instances = new MeshInstance[Room];
    float farClip, drawnDepth, inkWidth;

    /// <summary>From near to far.</summary>
    public List<MeshBatch> Batches { get; } = [];

    public List<Quad> Quads { get; } = new(Room);

    /// <summary>Each visual's part of the list, in the order in which they drew; those that drew nothing have none.</summary>
    public List<VisualSpan> Spans { get; } = new(Room);

    /// <summary>Every copy, in the order in which the visuals added them.</summary>
    public ReadOnlySpan<(MeshBatch Batch, MeshInstance Instance)> Added => CollectionsMarshal.AsSpan(added);

    public CameraView View { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Noon;

    public Vector3 ToSun { get; private set; }

    public Color Sunlight { get; private set; }

    public void Fill(Camera camera, float aspect = Screen.Width / Screen.Height)
    {
        // Every batch of the last frame, also those that a part of the screen left out.
        foreach (MeshBatch batch in byStyle.Values)
        {
            batch.Style = default;
            spare.Push(batch);
        }
        Batches.Clear();
        byStyle.Clear();
        Quads.Clear();
        Spans.Clear();
        added.Clear();

        (View, farClip, Atmosphere) = (camera.DrawnView(aspect), camera.FarClip, camera.Atmosphere ?? Atmosphere.Current);
        (drawnDepth, inkWidth) = (camera.DrawnDepth, camera.InkWidth);
        (ToSun, Sunlight) = (-Sun.Direction, new Color(Sun.Light.Rgb * Atmosphere.Sunlight.Rgb));
        foreach (Visual visual in Visual.Live)
        {
            if (!visual.Object.Layer.Overlaps(camera.Mask)) continue;

            (int meshes, int quads) = (added.Count, Quads.Count);
            long mark = AllocationCensus.Mark();
            visual.Draw(this);
            AllocationCensus.Charge("visual", visual.GetType(), mark);
            // Most of what a camera's layers hold lies out of its sight: a span for each would outgrow the room.
            if (added.Count > meshes || Quads.Count > quads)
                Spans.Add(new VisualSpan(visual, meshes, added.Count - meshes, quads, Quads.Count - quads));
        }
        Batches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        PlaceInstances(added);
        allQuads.Clear();
        allQuads.AddRange(Quads);
    }

    /// <summary>
    /// Keeps, of what was filled, only what may show in a part of the screen, in reference pixels with some room around.
    /// Another call chooses again from all of it.
    /// </summary>
    /// <param name="leftOut">
    /// Copies, by their place in <see cref="Added"/>, that are not kept unless they are see-through, as
    /// <see cref="KeepOnly(ReadOnlySpan{bool}, bool)"/>; none if it is empty.
    /// </param>
    public void KeepOnly(Area screen, float room, ReadOnlySpan<bool> leftOut = default)
    {
        var reach = new Area(screen.Min - new Vector2(room), screen.Max + new Vector2(room));
        Matrix4x4 toClip = View.WorldToClip;
        foreach (MeshBatch batch in byStyle.Values) batch.Unplaced = 0;
        kept.Clear();
        for (int i = 0; i < added.Count; i++)
        {
            (MeshBatch batch, MeshInstance instance) = added[i];
            if (i < leftOut.Length && leftOut[i] && !batch.Style.SeeThrough) continue;
            if (!ScreenBounds.Overlap(ScreenBounds.Of(toClip, batch.Style.Mesh, instance.Pose), reach)) continue;

            batch.Unplaced++;
            kept.Add((batch, instance));
        }
        PlaceKept();

        Quads.Clear();
        foreach (Quad quad in allQuads)
        {
            if (ScreenBounds.Overlap(ScreenBounds.Of(toClip, quad), reach)) Quads.Add(quad);
        }
    }

    /// <summary>
    /// Keeps, of what was filled, the listed copies that are solid, or else all the other copies; all the quads stay. The
    /// two together are all of it. Another call chooses again from all of it.
    /// </summary>
    /// <param name="listed">By their place in <see cref="Added"/>; those past its end are not listed.</param>
    public void KeepOnly(ReadOnlySpan<bool> listed, bool theirs)
    {
        foreach (MeshBatch batch in byStyle.Values) batch.Unplaced = 0;
        kept.Clear();
        for (int i = 0; i < added.Count; i++)
        {
            (MeshBatch batch, MeshInstance instance) = added[i];
            if ((i < listed.Length && listed[i] && !batch.Style.SeeThrough) != theirs) continue;

            batch.Unplaced++;
            kept.Add((batch, instance));
        }
        PlaceKept();
        Quads.Clear();
        Quads.AddRange(allQuads);
    }

    void PlaceKept()
    {
        Batches.Clear();
        foreach (MeshBatch batch in byStyle.Values)
        {
            if (batch.Unplaced > 0) Batches.Add(batch);
        }
        Batches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        PlaceInstances(kept);
    }

    /// <summary>Where the fog begins, and where drawing ends.</summary>
    public (float Start, float End) FogRange(bool fogged)
    {
        if (!fogged || !Atmosphere.FogEnabled) return (float.MaxValue, farClip);

        float end = MathF.Min(Atmosphere.FogEnd, farClip);
        return (Atmosphere.FogStart * end / Atmosphere.FogEnd, end);
    }

    /// <summary>How much the fog leaves of something at that point, from 0 to 1.</summary>
    public float Clearness(Vector3 point, bool fogged = true)
    {
        ((float start, float end), float distance) = (FogRange(fogged), View.DistanceTo(point));
        float fog = distance >= end ? 1 : distance <= start ? 0 : (distance - start) / (end - start);
        return 1 - fog * fog;
    }

    public void Add(Mesh mesh, in Matrix4x4 pose, Color tint, Color overlay, Shading shading, bool outlined, bool fogged)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        (Vector3 centre, Vector3 half) = (Vector3.Transform(mesh.Centre, pose), mesh.Size / 2);
        float volume = Vector3.Dot(Vector3.Cross(x, y), z);
        float reach = MathF.Min(FogRange(fogged).End, drawnDepth);
        if (tint.A <= 0 || volume == 0 || !View.Sees(centre, x * half.X, y * half.Y, z * half.Z, reach)) return;

        if (mesh.Narrowing is { } how)
        {
            bool outlineFits = how.Outline is { } swell && swell.Fits(pose, inkWidth);
            mesh = (SeesWithin(how.Sight, mesh, pose) ? mesh.NarrowedOrStarted(outlineFits) : null) ?? mesh;
        }
        bool seeThrough = tint.A < 1 || shading == Shading.Hologram;
        outlined &= mesh.Hull is not null && shading == Shading.Toon && !seeThrough;
        var style = new MeshStyle(mesh, shading, outlined, fogged, seeThrough, volume < 0);
        if (!byStyle.TryGetValue(style, out MeshBatch? batch))
        {
            byStyle[style] = batch = spare.TryPop(out MeshBatch? used) ? used : new MeshBatch();
            (batch.Style, batch.Distance) = (style, float.MaxValue);
            Batches.Add(batch);
        }
        batch.Distance = MathF.Min(batch.Distance, View.DistanceTo(centre));
        batch.Unplaced++;
        added.Add((batch, new MeshInstance(pose, tint, overlay)));
    }

    public void Add(in Quad quad, Color tint, bool additive = false, bool fogged = true)
    {
        float opacity = tint.A * Clearness(quad.Centre, fogged);
        float reach = MathF.Min(farClip, drawnDepth);
        if (opacity <= 0 || !View.Sees(quad.Centre, quad.HalfWidth, quad.HalfHeight, Vector3.Zero, reach)) return;

        Quads.Add(quad with { Colour = new Color(tint.Rgb * opacity, additive ? 0 : opacity).Packed });
    }

    /// <summary>Whether this camera sees all of the mesh at that pose along directions within the cone.</summary>
    bool SeesWithin(ViewCone sight, Mesh mesh, in Matrix4x4 pose)
    {
        if (!Matrix4x4.Invert(pose, out Matrix4x4 toMesh)) return false;

        return View.IsOrthographic
            ? sight.Holds(Vector3.TransformNormal(View.Forward, toMesh))
            : sight.Holds(Vector3.Transform(View.Eye, toMesh), mesh.Low, mesh.High);
    }

    // The batches share one array: with a list each, every one of them would grow to the size of the largest.
    void PlaceInstances(List<(MeshBatch Batch, MeshInstance Instance)> added)
    {
        if (instances.Length < added.Count) instances = new MeshInstance[added.Capacity];
        int taken = 0;
        foreach (MeshBatch batch in Batches)
        {
            batch.Instances = new(instances, taken, batch.Unplaced);
            taken += batch.Unplaced;
        }
        foreach ((MeshBatch batch, MeshInstance instance) in added) batch.Instances.AsSpan()[^batch.Unplaced--] = instance;
    }
}

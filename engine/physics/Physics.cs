namespace Brassline.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Queries over the live colliders, as they stand at the moment of asking.</summary>
public static class Physics
{
    static readonly List<Collider> Colliders = [];

    /// <summary>During a contact callback: where the sensor's centre was when the two met.</summary>
    public static Vector3 ContactPoint => Contacts.Point;

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, Layers layers, out RayHit hit)
    {
        var tip = new PlacedVolume(origin, Quaternion.Identity, Vector3.Zero, 0);
        Vector3 way = direction.Normalized * length;
        var reach = new Bounds(Vector3.Min(origin, origin + way), Vector3.Max(origin, origin + way));
        hit = default;
        foreach (Collider collider in Colliders)
        {
            if (!IsCandidate(collider, reach, layers) || !tip.Sweep(way, collider.Placed, out float share)) continue;
            if (hit.Collider is null || share * length < hit.Distance)
                hit = new RayHit(collider, origin + way * share, share * length);
        }
        return hit.Collider is not null;
    }

    /// <summary>Refills the list with the colliders that a sphere touches.</summary>
    public static List<Collider> OverlapSphere(Vector3 centre, float radius, Layers layers, List<Collider> into) =>
        Overlap(new PlacedVolume(centre, Quaternion.Identity, Vector3.Zero, radius), layers, into);

    /// <summary>Refills the list with the colliders that an upright box touches.</summary>
    public static List<Collider> OverlapBox(Vector3 centre, Vector3 halfSize, Layers layers, List<Collider> into) =>
        Overlap(new PlacedVolume(centre, Quaternion.Identity, halfSize, 0), layers, into);

    internal static void Enlist(Collider collider)
    {
        if (!collider.IsListed) Colliders.Add(collider);
        collider.IsListed = true;
        collider.Object.HasColliders = true;
    }

    /// <summary>A collider was switched off, for the list to let go of before the next step unless it comes back.</summary>
    internal static void NoteLeaving(Collider collider)
    {
        if (Leaving.Count < Contacts.MostMoved) Leaving.Add(collider);
        else Contacts.StartAfresh();
    }

    /// <summary>Its colliders' bounds are to be read again before the next step's contacts.</summary>
    internal static void NoteMoved(SceneObject owner) => Contacts.NoteMoved(owner);

    static readonly List<Collider> Leaving = [];

    internal static void Step()
    {
        if (Scenes.WorldHidden) return;

        long mark = AllocationCensus.Mark();
        Bodies.Step();
        if (AllocationCensus.Counting) AllocationCensus.Charge("phase", "loose bodies", mark);
        Contacts.Step(Colliders, Leaving);
    }

    static bool IsCandidate(Collider collider, in Bounds reach, Layers layers) =>
        collider.IsLive && layers.Overlaps(collider.Object.Layer) && reach.Overlaps(collider.Bounds);

    /// <summary>The same, trying every collider rather than those that the contacts' order finds near.</summary>
    internal static List<Collider> OverlapSphereTryingAll(Vector3 centre, float radius, Layers layers, List<Collider> into) =>
        Overlap(new PlacedVolume(centre, Quaternion.Identity, Vector3.Zero, radius), layers, into, tryAll: true);

    /// <summary>The same, trying every collider rather than those that the contacts' order finds near.</summary>
    internal static List<Collider> OverlapBoxTryingAll(Vector3 centre, Vector3 halfSize, Layers layers, List<Collider> into) =>
        Overlap(new PlacedVolume(centre, Quaternion.Identity, halfSize, 0), layers, into, tryAll: true);

    // A blast or a look ahead meets a few of the hundreds of colliders along a level: those the contacts' order holds near
    // it, and those that moved or came since the last step. They come in the list's order, as from trying them all.
    static List<Collider> Overlap(in PlacedVolume volume, Layers layers, List<Collider> into, bool tryAll = false)
    {
        into.Clear();
        Bounds reach = volume.Bounds;
        // An upright box is its own bounds, and meets whatever lies wholly within them without asking the library.
        bool upright = volume.Radius == 0 && volume.Rotation == Quaternion.Identity;
        if (!tryAll && Contacts.AroundOf(reach, Colliders) is { } near)
        {
            foreach (int i in near)
            {
                Collider collider = Colliders[i];
                if (IsCandidate(collider, reach, layers) && Meets(volume, upright, reach, collider)) into.Add(collider);
            }
            return into;
        }
        foreach (Collider collider in Colliders)
        {
            if (IsCandidate(collider, reach, layers) && Meets(volume, upright, reach, collider)) into.Add(collider);
        }
        return into;
    }

    static bool Meets(in PlacedVolume volume, bool upright, in Bounds reach, Collider collider) =>
        (upright && reach.Holds(collider.Bounds)) || volume.Overlaps(collider.Placed);
}

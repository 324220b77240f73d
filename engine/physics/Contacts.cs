using System.Runtime.InteropServices;

namespace Brassline.Engine;

/// <summary>Finds what each sensor entered and left in a fixed step, and tells both objects.</summary>
static class Contacts
{
    // Colliders longer than this along the track are tried against every sensor; the rest are sorted by where they begin.
    const float LongLength = 24;

    static readonly List<Bounds> AllBounds = [];
    static readonly List<Contact> Found = [];
    static readonly List<Component> Listeners = [];
    static readonly List<int> Long = [], Near = [], Sensors = [], Around = [];
    // The colliders in order of where they begin along the track: that place, their bounds, so that a sensor's look along
    // the track reads them one after another, and where each stands in the list of colliders. Numbers only, so that mending
    // the order moves no references, each of which the collector would have to hear of.
    static float[] starts = [];
    static Bounds[] sortedBounds = [];
    static int[] slots = [];

    // By place in the list of colliders: whose bounds were read again in this step, for their copy in that order to follow.
    static bool[] reread = [];

    // Where each of those that were read before the last colliders left stands now, or -1 for one that left.
    static int[] renumbered = [];

    static int sorted, firstShort, known;
    static float longestSorted;

    public static Vector3 Point { get; private set; }

    /// <summary>Past this many moves before a step, as while steps are stopped, all the bounds are read again instead.</summary>
    public const int MostMoved = 4096;

    // Objects with colliders that moved since the last step.
    static readonly List<SceneObject> Moved = [];
    static bool tooManyMoved;

    public static void NoteMoved(SceneObject owner)
    {
        if (Moved.Count < MostMoved) Moved.Add(owner);
        else tooManyMoved = true;
    }

    /// <summary>For the next step to read every collider again, as after too many changes to follow.</summary>
    public static void StartAfresh() => tooManyMoved = true;

    /// <summary>
    /// Lets go of the colliders that were switched off and reads the bounds of those that are new or have moved, keeping
    /// those of the rest: a step need not visit the hundreds that stand still, nor those listed before the first to leave.
    /// </summary>
    public static void Step(List<Collider> colliders, List<Collider> leaving)
    {
        int first = known;
        foreach (Collider collider in leaving)
        {
            if (collider.IsListed && collider.ListIndex < known && colliders[collider.ListIndex] == collider)
                first = Math.Min(first, collider.ListIndex);
        }
        bool afresh = tooManyMoved;
        if (afresh) first = 0;
        int sortedBefore = known;
        if (leaving.Count > 0 || afresh) LetGo(colliders, first);
        leaving.Clear(); // Those switched off by this step's contacts are let go of in the next.
        if (afresh) (known, tooManyMoved) = (0, false);
        if (known == 0)
        {
            AllBounds.Clear();
            Sensors.Clear();
        }
        if (reread.Length < colliders.Count) reread = new bool[colliders.Count * 2];
        foreach (SceneObject owner in Moved)
        {
            if (known == 0) break;

            foreach (Component component in owner.ComponentList)
            {
                if (component is Collider { IsListed: true } collider && collider.ListIndex < known
                    && colliders[collider.ListIndex] == collider)
                    (AllBounds[collider.ListIndex], reread[collider.ListIndex]) = (collider.Bounds, true);
            }
        }
        Moved.Clear();
        int firstNew = known;
        for (int i = known; i < colliders.Count; i++)
        {
            AllBounds.Add(colliders[i].Bounds);
            colliders[i].ListIndex = i;
            if (colliders[i] is Sensor) Sensors.Add(i);
        }
        SortAlongTrack(colliders, afresh, first, sortedBefore, firstNew);
        known = colliders.Count;
        foreach (int i in Sensors) Find((Sensor)colliders[i], i, colliders);

        foreach (Contact contact in Found) Deliver(contact);
        Found.Clear();
    }

    // Closes the gaps from the first that left on, in order, keeping the bounds of those already read.
    static void LetGo(List<Collider> colliders, int first)
    {
        if (renumbered.Length < known - first) renumbered = new int[(known - first) * 2];
        int kept = first, keptKnown = -1;
        // Stored through a span, which skips the check that a store into an array of a class that others derive from makes.
        Span<Collider> list = CollectionsMarshal.AsSpan(colliders);
        Span<Bounds> all = CollectionsMarshal.AsSpan(AllBounds);
        for (int i = first; i < list.Length; i++)
        {
            if (i == known) keptKnown = kept;
            Collider collider = list[i];
            bool live = collider.IsListed = collider.IsLive;
            if (i < known) renumbered[i - first] = live ? kept : -1;
            if (!live)
            {
                collider.IsSorted = false; // Its place in the order along the track goes with it.
                continue;
            }

            if (i < known) (all[kept], collider.ListIndex) = (all[i], kept);
            list[kept++] = collider;
        }
        if (keptKnown < 0) keptKnown = kept;
        colliders.RemoveRange(kept, colliders.Count - kept);
        AllBounds.RemoveRange(keptKnown, AllBounds.Count - keptKnown);

        int sensors = Sensors.Count;
        while (sensors > 0 && Sensors[sensors - 1] >= first) sensors--;
        Sensors.RemoveRange(sensors, Sensors.Count - sensors);
        for (int i = first; i < keptKnown; i++)
        {
            if (colliders[i] is Sensor) Sensors.Add(i);
        }
        known = keptKnown;
    }

    static void Find(Sensor sensor, int index, List<Collider> colliders)
    {
        Vector3 way = sensor.TakeWay();
        PlacedVolume now = sensor.Placed, before = now with { Centre = now.Centre - way };
        sensor.Touching.RemoveAll(static held => held.Other.Life != held.Life);

        int first = Found.Count;
        Bounds swept = AllBounds[index].Including(new Bounds(AllBounds[index].Min - way, AllBounds[index].Max - way));
        GatherNear(swept);
        foreach (int i in Near)
        {
            if (i == index) continue; // Its own bounds meet its sweep.

            Collider other = colliders[i];
            if (!sensor.Heeds(other) || sensor.Touching.Contains((other, other.Life))) continue;
            if (other is Sensor rival && rival.Touching.Contains((sensor, sensor.Life))) continue;

            float share = 1;
            if (way != Vector3.Zero ? before.Sweep(way, other.Placed, out share) : now.Overlaps(other.Placed))
                Found.Add(new Contact(
                    sensor, sensor.Life, other, other.Life, share, before.Centre + way * share, Entering: true));
        }

        // Nearest first: a bullet that stops at one target must not also hit the one behind it.
        SortNearestFirst(CollectionsMarshal.AsSpan(Found)[first..]);

        for (int i = sensor.Touching.Count - 1; i >= 0; i--)
        {
            (Collider other, int life) = sensor.Touching[i];
            if (sensor.Bounds.Overlaps(other.Bounds) && now.Overlaps(other.Placed)) continue;

            sensor.Touching.RemoveAt(i);
            Found.Add(new Contact(sensor, sensor.Life, other, life, 1, now.Centre, Entering: false));
        }
        for (int i = first; i < Found.Count && Found[i].Entering; i++) sensor.Touching.Add((Found[i].Other, Found[i].OtherLife));
    }

    static readonly Comparison<Contact> Nearer = static (a, b) => a.Share.CompareTo(b.Share);

    static void SortNearestFirst(Span<Contact> entered)
    {
        if (entered.Length > 1) entered.Sort(Nearer);
    }

    /// <summary>
    /// Sorts contacts once while the game loads: the sort is generic code over a struct of ours, which cannot be compiled
    /// ahead, and would otherwise be compiled at the first bullet to meet two targets at once, in the middle of a run. So
    /// are the lists of contacts as they grow, and a sensor's list of what it touches as it lets go of one.
    /// </summary>
    public static void WarmUp()
    {
        var sensor = new Sensor(Volume.Sphere(1));
        List<Contact> some = [];
        for (int i = 0; i < 20; i++) some.Add(new Contact(sensor, 0, sensor, 0, 20 - i, default, true));
        foreach (int length in (int[])[2, 3, 5, 20]) SortNearestFirst(CollectionsMarshal.AsSpan(some)[..length]);

        for (int life = 0; life < 2; life++) sensor.Touching.Add((sensor, life));
        _ = sensor.Touching.Contains((sensor, 1));
        sensor.Touching.RemoveAt(1);
        sensor.Touching.RemoveAll(static held => held.Life != 0);
    }

    // A sensor meets few of the colliders, and those lie near it along the track. Most stand still between steps, so the
    // order of the step before needs little mending; a new one is put in its place. Where each begins is kept with it, and
    // worked out again only for those read again.
    static void SortAlongTrack(List<Collider> colliders, bool afresh, int firstRenumbered, int sortedBefore, int firstNew)
    {
        // The longest is kept too, and looked for again only when the one that was longest may have left or shrunk.
        float longest = longestSorted;
        bool remeasure = afresh;
        if (firstRenumbered < sortedBefore)
        {
            Span<int> places = slots.AsSpan(0, sorted);
            int kept = 0;
            for (int k = 0; k < places.Length; k++)
            {
                int slot = places[k];
                if (slot >= firstRenumbered) slot = renumbered[slot - firstRenumbered];
                if (slot < 0)
                {
                    remeasure |= ShortLength(sortedBounds[k]) >= longest;
                    continue;
                }
                if (kept != k) (sortedBounds[kept], starts[kept]) = (sortedBounds[k], starts[k]);
                places[kept++] = slot;
            }
            sorted = kept;
        }
        if (starts.Length < colliders.Count)
        {
            int room = colliders.Count * 2;
            Array.Resize(ref starts, room);
            Array.Resize(ref sortedBounds, room);
            Array.Resize(ref slots, room);
        }

        Span<float> begins = starts.AsSpan(0, sorted);
        Span<Bounds> bounds = sortedBounds.AsSpan(0, sorted), all = CollectionsMarshal.AsSpan(AllBounds);
        Span<int> at = slots.AsSpan(0, sorted);
        Span<bool> again = reread;
        for (int k = 0; k < at.Length; k++)
        {
            int slot = at[k];
            if (!afresh && !again[slot]) continue;

            remeasure |= ShortLength(bounds[k]) >= longest;
            (bounds[k], again[slot]) = (all[slot], false);
            begins[k] = Start(bounds[k]);
            longest = MathF.Max(longest, ShortLength(bounds[k]));
        }
        if (remeasure)
        {
            longest = 0;
            foreach (ref readonly Bounds each in bounds) longest = MathF.Max(longest, ShortLength(each));
        }
        for (int k = 1; k < begins.Length; k++)
        {
            if (begins[k - 1] <= begins[k]) continue;

            (float start, Bounds moved, int slot) = (begins[k], bounds[k], at[k]);
            int j = k - 1;
            for (; j >= 0 && begins[j] > start; j--) (begins[j + 1], bounds[j + 1], at[j + 1]) = (begins[j], bounds[j], at[j]);
            (begins[j + 1], bounds[j + 1], at[j + 1]) = (start, moved, slot);
        }
        for (int i = afresh ? 0 : firstNew; i < colliders.Count; i++)
        {
            Collider collider = colliders[i];
            if (collider.IsSorted) continue;

            float start = Start(all[i]);
            longest = MathF.Max(longest, ShortLength(all[i]));
            int place = UpperBound(start);
            Array.Copy(starts, place, starts, place + 1, sorted - place);
            Array.Copy(sortedBounds, place, sortedBounds, place + 1, sorted - place);
            Array.Copy(slots, place, slots, place + 1, sorted - place);
            (starts[place], sortedBounds[place], slots[place]) = (start, all[i], i);
            collider.IsSorted = true;
            sorted++;
        }
        longestSorted = longest;

        Long.Clear();
        for (firstShort = 0; firstShort < sorted && starts[firstShort] == float.NegativeInfinity; firstShort++)
            Long.Add(slots[firstShort]);
    }

    // The long ones, and those with no place, come first and are tried whatever the sensor.
    static float Start(in Bounds bounds) =>
        bounds.Max.Z - bounds.Min.Z <= LongLength ? bounds.Min.Z : float.NegativeInfinity;

    // How far back from a sensor one that begins behind it may still reach: nothing for the long ones, tried anyway.
    static float ShortLength(in Bounds bounds)
    {
        float length = bounds.Max.Z - bounds.Min.Z;
        return length <= LongLength ? length : 0;
    }

    // The first place whose start lies beyond the value.
    static int UpperBound(float value)
    {
        int low = 0, high = sorted;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (starts[middle] <= value) low = middle + 1;
            else high = middle;
        }
        return low;
    }

    // Those whose bounds meet the sweep, in the colliders' order, so that contacts come as they would from trying them all.
    static void GatherNear(in Bounds swept)
    {
        Near.Clear();
        Span<Bounds> all = CollectionsMarshal.AsSpan(AllBounds);
        foreach (int i in Long)
        {
            if (swept.Overlaps(all[i])) Near.Add(i);
        }
        float from = swept.Min.Z - longestSorted;
        int low = firstShort, high = sorted;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (starts[middle] < from) low = middle + 1;
            else high = middle;
        }
        for (int k = low; k < sorted && starts[k] <= swept.Max.Z; k++)
        {
            if (swept.Overlaps(sortedBounds[k])) Near.Add(slots[k]);
        }

        // They are few, and come mostly in order already.
        Span<int> near = CollectionsMarshal.AsSpan(Near);
        for (int k = 1; k < near.Length; k++)
        {
            int index = near[k], j = k - 1;
            for (; j >= 0 && near[j] > index; j--) near[j + 1] = near[j];
            near[j + 1] = index;
        }
    }

    /// <summary>
    /// The places in the list of the colliders whose bounds may meet the box, in the list's order: those of the last step's
    /// order that begin near it and met it then, the long ones, every one that moved since and meets it now, and every one
    /// that came since. Null where that order cannot tell, as before the first step or after too many changes, and every
    /// collider is to be tried.
    /// </summary>
    internal static List<int>? AroundOf(in Bounds reach, List<Collider> colliders)
    {
        if (known == 0 || tooManyMoved || known > colliders.Count) return null;

        Around.Clear();
        Span<Bounds> all = CollectionsMarshal.AsSpan(AllBounds);
        foreach (int i in Long)
        {
            if (reach.Overlaps(all[i])) Around.Add(i);
        }
        float from = reach.Min.Z - longestSorted;
        int low = firstShort, high = sorted;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (starts[middle] < from) low = middle + 1;
            else high = middle;
        }
        for (int k = low; k < sorted && starts[k] <= reach.Max.Z; k++)
        {
            if (reach.Overlaps(sortedBounds[k])) Around.Add(slots[k]);
        }

        // Their bounds of the last step no longer hold, and those of the bullets and the runner, which move in every step,
        // are read anyway by the query.
        foreach (SceneObject owner in Moved)
        {
            foreach (Component component in owner.ComponentList)
            {
                if (component is Collider { IsListed: true } collider && collider.ListIndex < known
                    && colliders[collider.ListIndex] == collider && reach.Overlaps(collider.Bounds))
                    Around.Add(collider.ListIndex);
            }
        }
        for (int i = known; i < colliders.Count; i++) Around.Add(i);

        Span<int> around = CollectionsMarshal.AsSpan(Around);
        around.Sort();
        int kept = 0;
        for (int k = 0; k < around.Length; k++)
        {
            if (kept == 0 || around[kept - 1] != around[k]) around[kept++] = around[k];
        }
        Around.RemoveRange(kept, Around.Count - kept);
        return Around;
    }

    // Both sides hear of a contact, even when the first to hear switches a collider off.
    static void Deliver(in Contact contact)
    {
        if (contact.Sensor.Life != contact.SensorLife || contact.Other.Life != contact.OtherLife) return;

        Point = contact.Point;
        Gather(contact.Sensor.Object);
        int sensorSide = Listeners.Count;
        Gather(contact.Other.Object);
        for (int i = 0; i < Listeners.Count; i++)
        {
            (Component listener, Collider other) = (Listeners[i], i < sensorSide ? contact.Other : contact.Sensor);
            if (!AllocationCensus.Counting)
            {
                listener.SendContact(other, contact.Entering);
                continue;
            }
            long mark = AllocationCensus.Mark();
            listener.SendContact(other, contact.Entering);
            AllocationCensus.Charge("contact", listener.GetType(), mark);
        }
        Listeners.Clear();
    }

    static void Gather(SceneObject owner)
    {
        foreach (Component component in owner.ComponentList)
        {
            if (component.IsLive && component.HearsContacts) Listeners.Add(component);
        }
    }

    readonly record struct Contact(
        Sensor Sensor, int SensorLife, Collider Other, int OtherLife, float Share, Vector3 Point, bool Entering);
}

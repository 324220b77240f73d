using System.Runtime.InteropServices;

namespace Brassline.Engine;

/// <summary>Finds what each sensor entered and left in a fixed step, and tells both objects.</summary>
static class Contacts
{
    static readonly List<Bounds> AllBounds = [];
    static readonly List<Contact> Found = [];
    static readonly List<Component> Listeners = [];

    public static Vector3 Point { get; private set; }

    public static void Step(List<Collider> colliders)
    {
        AllBounds.Clear();
        foreach (Collider collider in colliders) AllBounds.Add(collider.Bounds);
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is Sensor sensor) Find(sensor, i, colliders);
        }

        foreach (Contact contact in Found) Deliver(contact);
        Found.Clear();
    }

    static void Find(Sensor sensor, int index, List<Collider> colliders)
    {
        Vector3 way = sensor.TakeWay();
        PlacedVolume now = sensor.Placed, before = now with { Centre = now.Centre - way };
        sensor.Touching.RemoveAll(static held => held.Other.Life != held.Life);

        int first = Found.Count;
        Bounds swept = AllBounds[index].Including(new Bounds(AllBounds[index].Min - way, AllBounds[index].Max - way));
        Span<Bounds> all = CollectionsMarshal.AsSpan(AllBounds);
        for (int i = 0; i < all.Length; i++)
        {
            if (!swept.Overlaps(all[i])) continue;

            Collider other = colliders[i];
            if (!sensor.Heeds(other) || sensor.Touching.Contains((other, other.Life))) continue;
            if (other is Sensor rival && rival.Touching.Contains((sensor, sensor.Life))) continue;

            float share = 1;
            if (way != Vector3.Zero ? before.Sweep(way, other.Placed, out share) : now.Overlaps(other.Placed))
                Found.Add(new Contact(
                    sensor, sensor.Life, other, other.Life, share, before.Centre + way * share, Entering: true));
        }

        // Nearest first: a bullet that stops at one target must not also hit the one behind it.
        Span<Contact> entered = CollectionsMarshal.AsSpan(Found)[first..];
        if (entered.Length > 1) entered.Sort(static (a, b) => a.Share.CompareTo(b.Share));

        for (int i = sensor.Touching.Count - 1; i >= 0; i--)
        {
            (Collider other, int life) = sensor.Touching[i];
            if (sensor.Bounds.Overlaps(other.Bounds) && now.Overlaps(other.Placed)) continue;

            sensor.Touching.RemoveAt(i);
            Found.Add(new Contact(sensor, sensor.Life, other, life, 1, now.Centre, Entering: false));
        }
        for (int i = first; i < Found.Count && Found[i].Entering; i++) sensor.Touching.Add((Found[i].Other, Found[i].OtherLife));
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
            long mark = AllocationCensus.Mark();
            Listeners[i].SendContact(i < sensorSide ? contact.Other : contact.Sensor, contact.Entering);
            if (AllocationCensus.Counting) AllocationCensus.Charge("contact", Listeners[i].GetType(), mark);
        }
        Listeners.Clear();
    }

    static void Gather(SceneObject owner)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i].IsLive) Listeners.Add(owner.Components[i]);
        }
    }

    readonly record struct Contact(
        Sensor Sensor, int SensorLife, Collider Other, int OtherLife, float Share, Vector3 Point, bool Entering);
}

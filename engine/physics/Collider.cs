namespace Brassline.Engine;

/// <summary>A volume that sensors touch and queries find. Two plain colliders never meet.</summary>
public class Collider(Volume volume) : Component
{
    PlacedVolume placed;
    Bounds bounds;
    int placedVersion = -1;

    public Volume Volume
    {
        get;
        set
        {
            (field, placedVersion) = (value, -1);
            if (IsListed) Physics.NoteMoved(Object);
        }
    } = volume;

    public Bounds Bounds
    {
        get
        {
            Update();
            return bounds;
        }
    }

    internal ref readonly PlacedVolume Placed
    {
        get
        {
            Update();
            return ref placed;
        }
    }

    /// <summary>Changes whenever it is switched off, which voids the contacts it had.</summary>
    internal int Life { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Its place among the live colliders in the last fixed step, and whether the contacts' order holds it.</summary>
    internal int ListIndex { get; set; }

    internal bool IsSorted { get; set; }

    protected override void OnEnable() => Physics.Enlist(this);

    protected override void OnDisable()
    {
        Life++;
        Physics.NoteLeaving(this);
    }

    void Update()
    {
        if (placedVersion == Object.PoseVersion) return;

        placedVersion = Object.PoseVersion;
        placed = Volume.On(Object);
        bounds = placed.Bounds;
    }
}

/// <summary>
/// The collider of something that runs or flies into things. It is swept along its way in every fixed step, so no
/// speed carries it through a thin target. Sensors that share a tag pass through each other.
/// </summary>
public sealed class Sensor(Volume volume) : Collider(volume)
{
    Vector3 lastCentre;
    int lastJumps = -1;

    public Layers Touches { get; set; } = Layers.All;

    /// <summary>What it is inside of, with the life that each collider had then.</summary>
    internal List<(Collider Other, int Life)> Touching { get; } = [];

    /// <summary>The way it travelled since the step before.</summary>
    internal Vector3 TakeWay()
    {
        Vector3 centre = Placed.Centre, way = lastJumps == Object.Jumps ? centre - lastCentre : Object.StepMotion;
        (lastCentre, lastJumps) = (centre, Object.Jumps);
        return way;
    }

    internal bool Heeds(Collider other) =>
        other.Object != Object && Touches.Overlaps(other.Object.Layer)
        && (other is not Sensor sensor
            || (sensor.Touches.Overlaps(Object.Layer) && (Object.Tag == "" || Object.Tag != other.Object.Tag)));

    protected override void OnDisable()
    {
        base.OnDisable();
        Touching.Clear();
        lastJumps = -1;
    }
}

public static class ColliderBuilding
{
    extension(SceneObject target)
    {
        public SceneObject Trigger(Volume volume) => target.Add(new Collider(volume));

        public SceneObject Trigger(Volume volume, out Collider collider) => target.Add(new Collider(volume), out collider);

        public SceneObject Sensor(Volume volume, Layers? touches = null) =>
            target.Add(new Sensor(volume) { Touches = touches ?? Layers.All });
    }
}

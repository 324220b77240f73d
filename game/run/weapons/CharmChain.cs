namespace Brassline.Game;

/// <summary>
/// The short chain a charm hangs from: a few links that swing under their own weight whenever the weapon moves, turns or
/// kicks. The links are simulated as points in the world and only their turns are handed to the objects.
/// </summary>
public sealed class CharmChain : Component
{
    const float Gravity = 38, Damping = 0.9f, LongestStep = 1 / 30f;
    const int Passes = 4;

    Vector3[] points = [], earlier = [];
    bool settled, kinematic;

    /// <summary>The links from the top down; each is the child of the one above, one link length below it.</summary>
    public required IReadOnlyList<SceneObject> Links { get; init; }

    /// <summary>A link's length in its own units.</summary>
    public required float LinkLength { get; init; }

    /// <summary>Hangs the chain straight down at once, as it is after a long rest.</summary>
    public void Settle() => settled = false;

    /// <summary>Holds the links as they are, so that they turn and move with the top; let go, they swing on from there.</summary>
    public bool Kinematic
    {
        get => kinematic;
        set
        {
            if (kinematic && !value) TakeUpFromLinks();
            kinematic = value;
        }
    }

    protected override void OnEnable() => settled = false;

    protected override void OnLateFrame()
    {
        if (kinematic) return;

        float length = LinkLength * Object.WorldScale.Y;
        if (!settled || points.Length != Links.Count + 1) Hang(length);

        float step = Math.Min(Time.Delta, LongestStep);
        points[0] = Object.Position;
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 moved = (points[i] - earlier[i]) * Damping;
            earlier[i] = points[i];
            points[i] += moved + Vector3.Down * (Gravity * step * step);
        }
        for (int pass = 0; pass < Passes; pass++)
            for (int i = 1; i < points.Length; i++)
            {
                Vector3 span = points[i] - points[i - 1];
                float stretch = span.Length();
                if (stretch > 1e-5f) points[i] = points[i - 1] + span * (length / stretch);
            }
        Pose();
    }

    // From where the links stand now, at rest.
    void TakeUpFromLinks()
    {
        if (!settled || points.Length != Links.Count + 1) return;

        SceneObject last = Links[^1];
        for (int i = 0; i < Links.Count; i++) points[i] = Links[i].Position;
        points[^1] = last.Position + last.Rotation.Turn(Vector3.Down) * (LinkLength * Object.WorldScale.Y);
        earlier = (Vector3[])points.Clone();
    }

    void Hang(float length)
    {
        points = new Vector3[Links.Count + 1];
        for (int i = 0; i < points.Length; i++) points[i] = Object.Position + Vector3.Down * (length * i);
        earlier = (Vector3[])points.Clone();
        settled = true;
    }

    // Each link turns, with as little twist as it can, from its parent's hanging line to the line between its points.
    void Pose()
    {
        Quaternion parent = Object.Rotation;
        for (int i = 0; i < Links.Count; i++)
        {
            Vector3 line = (points[i + 1] - points[i]).Normalized;
            Vector3 hanging = parent.Turn(Vector3.Down);
            Quaternion world = Between(hanging, line) * parent;
            Links[i].LocalRotation = Quaternion.Normalize(Quaternion.Inverse(parent) * world);
            parent = world;
        }
    }

    static Quaternion Between(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from, to);
        float dot = Math.Clamp(Vector3.Dot(from, to), -1, 1);
        if (axis.LengthSquared() < 1e-10f) return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}

namespace Brassline.Engine;

/// <summary>A component that is seen in the world for as long as it is live.</summary>
public abstract class Visual : Component
{
    int slot;

    internal static List<Visual> Live { get; } = [];

    /// <summary>Called for each camera that sees the object's layer.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        slot = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        Visual last = Live[slot] = Live[^1];
        last.slot = slot;
        Live.RemoveAt(Live.Count - 1);
    }
}

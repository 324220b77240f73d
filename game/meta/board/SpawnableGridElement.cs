namespace Brassline.Game;

/// <summary>Anything that lies in a slot of the merge board.</summary>
public abstract class SpawnableGridElement : Component
{
    SpawnController? holder;

    /// <summary>The slot that holds it, from the moment it is placed.</summary>
    public SpawnController CurrentSpawn => holder ?? throw new InvalidOperationException($"{Object} has not been placed.");

    public bool cantDrag { get; protected set; }

    /// <summary>Appears in a slot.</summary>
    public void PlaceIn(SpawnController slot)
    {
        holder = slot;
        Object.At(Vector3.Zero).Turned().Scaled(1).Spawn(slot.Seat);
    }

    /// <summary>Belongs to another slot from now on, without moving yet.</summary>
    protected void HandOverTo(SpawnController slot)
    {
        holder = slot;
        Object.SetParent(slot.Seat);
    }

    /// <summary>A pooled element outlives the board, and through its slot would keep the whole scene in memory.</summary>
    protected void ForgetSlot() => holder = null;
}

/// <summary>Somewhere a dragged piece can be let go.</summary>
public interface IDropable
{
    void Drop(Chest piece, int partIndex);
}

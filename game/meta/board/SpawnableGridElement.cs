namespace Brassline.Game;

/// <summary>Anything that lies in a slot of the merge board.</summary>
public abstract class SpawnableGridElement : Component
{
    /// <summary>The slot that holds it, from the moment it is placed.</summary>
    public SpawnController CurrentSpawn
    {
        get => field ?? throw new InvalidOperationException($"{Object} has not been placed.");
        private set;
    }

    public bool cantDrag { get; protected set; }

    /// <summary>Appears in a slot.</summary>
    public void PlaceIn(SpawnController slot)
    {
        CurrentSpawn = slot;
        Object.At(Vector3.Zero).Turned().Scaled(1).Spawn(slot.Seat);
    }

    /// <summary>Belongs to another slot from now on, without moving yet.</summary>
    protected void HandOverTo(SpawnController slot)
    {
        CurrentSpawn = slot;
        Object.SetParent(slot.Seat);
    }
}

/// <summary>Somewhere a dragged piece can be let go.</summary>
public interface IDropable
{
    void Drop(Chest piece, int partIndex);
}

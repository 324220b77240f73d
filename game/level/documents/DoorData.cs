namespace Brassline.Game;

/// <summary>One stat door of a level document.</summary>
public sealed record DoorData
{
    public TowerTypes doorTowerType { get; init; }
    public BlockTypes doorBlockType { get; init; }
    public float doorBlockHealth { get; init; }

    /// <summary>The hits that break one tower part.</summary>
    public int doorHitCountToBreakRock { get; init; }

    public DoorType doorType { get; init; }

    /// <summary>The value of every kind of door but Power.</summary>
    public int doorValue { get; init; }

    public float doorScaleValue { get; init; }
    public float doorPowerFloat { get; init; }
    public float doorIncreaseValue { get; init; }
    public bool doorCanMove { get; init; }
    public bool doorRightStart { get; init; }
    public bool doorLeftStart { get; init; }
    public float doorMoveTime { get; init; }
    public bool doorCanIncreaseWhenHit { get; init; }

    /// <summary>Bullets fly through the door.</summary>
    public bool doorIsFeverPickup { get; init; }

    /// <summary>The number of tower parts.</summary>
    public float doorRockHealth { get; init; }

    public bool doorRewardedDoor { get; init; }

    /// <summary>A rewarded door that is given without a video.</summary>
    public bool doorRewardedDoorFirst { get; init; }
}

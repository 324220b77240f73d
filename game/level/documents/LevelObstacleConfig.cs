/*
 * Holds one item as the document gives it, and judges through FindFault whether it can be placed.
 * LevelsDataInGameManager.LoadLevel skips an item with a fault, and WithSoundEnd leaves it out
 * when it looks for the last item. After a null answer, LoadLevel and the code it calls use the
 * position and door data without null checks.
 */
namespace Brassline.Game;

/// <summary>One item of a level document. Each kind of item reads only the members named after it.</summary>
public sealed record LevelObstacleConfig
{
    /// <summary>
    /// A document that leaves this out gets RotatableDoor, the zero value, and so needs
    /// leftDoorData to pass FindFault.
    /// </summary>
    public LevelItemType levelItemType { get; init; }
    public ObstacleType obstacleType { get; init; }
    public Vector3Json? position { get; init; }

    public float dummyMaxHealth { get; init; }
    public bool dummyCanStrafe { get; init; }
    public bool dummyIsPiggy { get; init; }
    public bool dummyIsAtm { get; init; }

    public bool isDoubleDoor { get; init; }

    /// <summary>The single door, or the left one of a pair.</summary>
    public DoorData? leftDoorData { get; init; }

    public DoorData? rightDoorData { get; init; }

    public int varilHealth { get; init; }
    public int tasMoneyCount { get; init; }
    public int tasHealth { get; init; }
    public int pipeTotalHealth { get; init; }

    public bool bandIsPositive { get; init; }
    public bool bandIsDouble { get; init; }
    public float bandSpeedChange { get; init; }

    public int flagLeftHealth { get; init; }
    public int flagRightHealth { get; init; }
    public FlagMaterialType flagLeftMaterialType { get; init; }
    public FlagMaterialType flagRightMaterialType { get; init; }

    // The three arms of a bullet multiplier.
    public bool isFirstEnabled { get; init; }
    public bool isSecondEnabled { get; init; }
    public bool isThirdEnabled { get; init; }
    public Vector3Json firstLocalRot { get; init; }
    public Vector3Json secondLocalRot { get; init; }
    public Vector3Json thirdLocalRot { get; init; }

    /// <summary>Why the item cannot be placed, or null when it can.</summary>
    public string? FindFault()
    {
        if (position is null) return "it has no position";
        if (!LevelObstaclesConfig.IsWithinReach(position.Value)) return $"its position {position.Value} is not finite or lies too far";
        if (!IsFinite(firstLocalRot) || !IsFinite(secondLocalRot) || !IsFinite(thirdLocalRot)) return "a rotation is not finite";
        // A type number outside the enum also passes here; TemplateOf then gives it no template
        // and nothing is placed.
        if (levelItemType != LevelItemType.RotatableDoor) return null;

        // The right door counts only in a pair, so a single door may leave it null.
        return FindFault(leftDoorData) ?? (isDoubleDoor ? FindFault(rightDoorData) : null);
    }

    static bool IsFinite(Vector3Json turn) => float.IsFinite(turn.x) && float.IsFinite(turn.y) && float.IsFinite(turn.z);

    /// <summary>
    /// The reader accepts enum numbers that have no member: a doorType of 9 gets this far and is
    /// refused, since DoorType ends at 5.
    /// </summary>
    static string? FindFault(DoorData? door) =>
        door is null ? "a door has no data"
        : Enum.IsDefined(door.doorType) && Enum.IsDefined(door.doorTowerType) && Enum.IsDefined(door.doorBlockType) ? null
        : "a door, tower or blockade is of an unknown type";
}

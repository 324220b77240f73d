namespace Brassline.Levels;

/// <summary>The doors of one document. A share of 1 is a usual good door; a negative one makes a bad door.</summary>
sealed class DoorStock(int document, Dice dice)
{
    const int DocumentsPerMaterial = 9, BlockadeHit = 10;

    public static DoorData SideShots => new() { doorType = DoorType.Multiplier, doorValue = 2, doorIsFeverPickup = true };

    public static DoorData BigBullets =>
        new() { doorType = DoorType.BulletSize, doorValue = 1, doorScaleValue = 0.4f, doorIsFeverPickup = true };

    /// <summary>The share is of the level's whole power.</summary>
    public DoorData Power(float share) =>
        Growing(DoorType.Power, 0.1f) with { doorPowerFloat = Amount(Pace.Power, share) };

    public DoorData Rate(float share = 1, int perHit = 2) =>
        Growing(DoorType.Rate, perHit) with { doorValue = Amount(Pace.Rate, share * Luck()) };

    public DoorData Range(float share = 1, int perHit = 1) =>
        Growing(DoorType.Range, perHit) with { doorValue = Amount(Pace.Range, share * Luck()) };

    public DoorData Rewarded(bool free = false) =>
        (dice.Range(0, 2) == 0 ? Rate(2) : Range(2)) with { doorRewardedDoor = true, doorRewardedDoorFirst = free };

    /// <summary>Behind a blockade; sturdier materials come in as the campaign goes on.</summary>
    public DoorData Walled(DoorData door)
    {
        int material = Material((int)BlockTypes.Metal);
        return door with { doorBlockType = (BlockTypes)material, doorBlockHealth = BlockadeHit * (2 + material) };
    }

    /// <summary>On a tower, which bars the way only while the door has some block health.</summary>
    public DoorData Raised(DoorData door) => door with
    {
        doorTowerType = (TowerTypes)Material((int)TowerTypes.Stone),
        doorRockHealth = 2,
        doorHitCountToBreakRock = 2,
        doorBlockHealth = BlockadeHit,
    };

    public DoorData Sliding(DoorData door)
    {
        bool fromRight = dice.Range(0, 2) == 0;
        float seconds = document < DocumentsPerMaterial ? 2.5f : dice.Range(3, 6) / 2f;
        return door with { doorCanMove = true, doorMoveTime = seconds, doorRightStart = fromRight, doorLeftStart = !fromRight };
    }

    static DoorData Growing(DoorType type, float perHit) =>
        new() { doorType = type, doorIncreaseValue = perHit, doorCanIncreaseWhenHit = true };

    int Amount(Curve pace, float share) => MathF.Sign(share) * Pace.Tidy(pace.Evaluate(document) * MathF.Abs(share));

    int Material(int last) => dice.Range(1, Math.Min(last, 1 + document / DocumentsPerMaterial) + 1);

    float Luck() => dice.Range(0.8f, 1.2f);
}

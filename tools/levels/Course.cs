namespace Brassline.Levels;

/// <summary>
/// A level being laid out, one encounter after another. Within an encounter z counts from its start and x is mirrored by
/// chance; healths are given in shots of the gun that a player is expected to bring.
/// </summary>
sealed class Course(int document, Dice dice)
{
    /// <summary>The middle of an outer lane, and of a door in a pair.</summary>
    public const float Lane = 4.5f, DoorLane = 3.6f;

    /// <summary>A single door here leaves the middle of the track free.</summary>
    public const float Aside = 4;

    const float FloorY = -9, Start = 22, Breather = 30, CoinSpacing = 4, ArmAngle = 15;
    const float FastBand = 10, SlowBand = -7;

    readonly List<LevelObstacleConfig> items = [];
    float origin, end = Start;
    int side = 1;

    public int Document => document;
    public Dice Dice => dice;
    public DoorStock Doors { get; } = new(document, dice);

    public int Targets => items.Count(item => item.levelItemType == LevelItemType.Target);

    /// <summary>Begins an encounter after so much clear track.</summary>
    public Course Next(float clear = Breather)
    {
        (origin, side) = (end + clear, dice.Range(0, 2) * 2 - 1);
        return this;
    }

    /// <summary>Claims the track up to here for the current encounter.</summary>
    public Course Through(float z)
    {
        end = MathF.Max(end, origin + z);
        return this;
    }

    public LevelObstaclesConfig Finish() => new()
    {
        environmentIndex = Math.Max(0, (document - 1) / 10),
        finalPosition = new Vector3Json(0, FloorY, end + Breather),
        obstacleConfigs = [.. items.OrderBy(item => item.position!.Value.z)],
    };

    public Course Put(LevelItemType type, float x, float z) => Put(type, x, z, new LevelObstacleConfig());

    public Course Door(float x, float z, DoorData door) => Put(LevelItemType.RotatableDoor, x, z, new() { leftDoorData = door });

    /// <summary>Passing one door drops the other. The first stands on the side of positive x.</summary>
    public Course Pair(float z, DoorData first, DoorData second) => Put(LevelItemType.RotatableDoor, 0, z, new()
    {
        isDoubleDoor = true,
        leftDoorData = side > 0 ? second : first,
        rightDoorData = side > 0 ? first : second,
    });

    /// <summary>A pair, except that after the opening power has to be steered for: the middle leads past its door.</summary>
    public Course Choice(float z, DoorData prize, DoorData rival) =>
        prize.doorType == DoorType.Power && document >= Opening.Lessons.Count
            ? Door(Aside, z, prize).Door(-Aside, z, rival)
            : Pair(z, prize, rival);

    public Course Dummy(float x, float z, float shots) => Put(LevelItemType.Dummy, x, z, Standing(shots));

    public Course Walker(float x, float z, float shots) =>
        Put(LevelItemType.Dummy, x, z, Standing(shots) with { dummyCanStrafe = true });

    public Course Piggy(float x, float z, float shots) =>
        Put(LevelItemType.Dummy, x, z, Standing(shots) with { dummyIsPiggy = true });

    public Course Atm(float x, float z, float shots) =>
        Put(LevelItemType.Dummy, x, z, Standing(shots) with { dummyIsAtm = true });

    public Course Stone(float x, float z, float shots, int coins) =>
        Put(LevelItemType.Tas, x, z, new() { tasHealth = Health(shots), tasMoneyCount = coins });

    public Course Barrel(float x, float z, float shots) => Put(LevelItemType.Varil, x, z, new() { varilHealth = Health(shots) });

    public Course Barrier(float x, float z) => Put(LevelItemType.Obstacle, x, z);

    public Course Spikes(float x, float z) =>
        Put(LevelItemType.Obstacle, x, z, new() { obstacleType = ObstacleType.SpikeTriangle });

    public Course Target(float x, float z) => Put(LevelItemType.Target, x, z);

    /// <summary>A pet on its pad in an outer lane, which the runner takes along for the rest of the run.</summary>
    /// <remarks>It throws no dice, so that the levels after it come out as they did before pets.</remarks>
    public Course Pet()
    {
        origin = end + Breather;
        return Put(LevelItemType.TankCollectable, Lane, 0).Through(10);
    }

    public Course Pipe(int health) => Put(LevelItemType.Pipe, 0, 0, new() { pipeTotalHealth = health });

    public Course Band(float x, float z, bool fast, bool isLong = false) => Put(LevelItemType.Band, x, z, new()
    {
        bandIsPositive = fast,
        bandIsDouble = isLong,
        bandSpeedChange = fast ? FastBand : SlowBand,
    }).Through(z + (isLong ? 12 : 6));

    /// <summary>A trail of coins from here on, one at each x.</summary>
    public Course Coins(float z, params float[] xs)
    {
        foreach ((int index, float x) in xs.Index()) Put(LevelItemType.Money, x, z + index * CoinSpacing);
        return this;
    }

    /// <summary>The tough, red flag hangs on the side of positive x.</summary>
    public Course Flags(float z, float toughShots, float easyShots) => Put(LevelItemType.Flag, 0, z, new()
    {
        flagLeftHealth = Health(side > 0 ? easyShots : toughShots),
        flagRightHealth = Health(side > 0 ? toughShots : easyShots),
        flagLeftMaterialType = side > 0 ? FlagMaterialType.Green : FlagMaterialType.Red,
        flagRightMaterialType = side > 0 ? FlagMaterialType.Red : FlagMaterialType.Green,
    });

    public Course Splitter(float x, float z, bool middleArm) => Put(LevelItemType.BulletMultiplier, x, z, new()
    {
        isFirstEnabled = true,
        isSecondEnabled = middleArm,
        isThirdEnabled = true,
        firstLocalRot = new Vector3Json(0, -ArmAngle, 0),
        thirdLocalRot = new Vector3Json(0, ArmAngle, 0),
    });

    LevelObstacleConfig Standing(float shots) => new() { dummyMaxHealth = Health(shots) };

    int Health(float shots) => Pace.Tidy(shots * Pace.Shot.Evaluate(document));

    Course Put(LevelItemType type, float x, float z, LevelObstacleConfig item)
    {
        items.Add(item with { levelItemType = type, position = new Vector3Json(x * side, FloorY, origin + z) });
        return Through(z);
    }
}

using static Brassline.Levels.Course;

namespace Brassline.Levels;

/// <param name="Debut">The first document that may hold it. If that one is composed, it does.</param>
sealed record Encounter(Func<Course, Course> Lay, int Debut = 0);

/// <summary>What happens between the doors: things to shoot, dodge and collect.</summary>
static class Skirmishes
{
    public static readonly IReadOnlyList<Encounter> All =
    [
        new(CoinSnake), new(Sentries), new(Quarry), new(Chicane), new(Roadblock), new(PowderKeg), new(Banners),
        new(PiggyBehindSpikes), new(Expressway), new(BigShot), new(Ambush), new(Fan),
        new(StoneWall, Debut: 11), new(Patrol, 12), new(Payday, 13), new(Needle, 15), new(Temptation, 17), new(Demolition, 19),
        new(BannerToll, 22), new(Wedge, 24), new(Rapids, 27), new(Crossfire, 32), new(Vault, 36), new(Minefield, 44),
        new(Crossing, 52), new(SecondGun, 64),
    ];

    public static Course CoinSnake(this Course course) => course.Next(20).Coins(0, 0, 2.5f, 4, 4, 2.5f, 0, -2.5f, -4);

    public static Course Sentries(this Course course) =>
        course.Next().Dummy(Lane, 0, shots: 2).Dummy(-Lane, 8, shots: 3).Dummy(0, 20, shots: 3);

    /// <summary>The richer stone takes all the time there is.</summary>
    public static Course Quarry(this Course course) =>
        course.Next().Stone(Lane, 0, shots: 6, coins: 4).Stone(-Lane, 0, shots: 2, coins: 1).Stone(0, 18, shots: 3, coins: 2);

    public static Course Chicane(this Course course) => course.Next(24)
        .Spikes(Lane, 0).Spikes(0, 0).Coins(-4, -Lane, -Lane, -3, 0, 3, Lane, Lane).Spikes(-Lane, 20).Spikes(0, 20);

    public static Course Roadblock(this Course course) =>
        course.Next(24).Barrier(0, 0).Coins(-4, Lane, Lane, Lane).Barrier(Lane, 18).Dummy(-Lane, 18, shots: 3);

    /// <summary>Too tough to shoot one by one, but the barrel takes them all.</summary>
    public static Course PowderKeg(this Course course) =>
        course.Next().Barrel(0, 0, shots: 3).Dummy(-Lane, 7, shots: 12).Stone(Lane, 7, shots: 15, coins: 4);

    public static Course Banners(this Course course) => course.Next(34).Flags(0, toughShots: 9, easyShots: 4).Through(8);

    public static Course PiggyBehindSpikes(this Course course) =>
        course.Next(24).Spikes(Lane, 0).Piggy(Lane, 16, shots: 6).Coins(4, -Lane, -Lane, -Lane);

    /// <summary>A fast lane full of coins, with a barrier where it ends.</summary>
    public static Course Expressway(this Course course) => course.Next(30)
        .Band(Lane, 0, fast: true, isLong: true).Coins(-8, Lane, Lane, Lane, Lane, Lane).Stone(-Lane, 8, shots: 4, coins: 2)
        .Barrier(Lane, 28);

    public static Course BigShot(this Course course) => course.Next(22)
        .Put(LevelItemType.BonusPickup, 3, 0).Dummy(0, 42, shots: 8).Dummy(-Lane, 48, shots: 8).Dummy(Lane, 48, shots: 8);

    public static Course Ambush(this Course course) => course.Next(32).Put(LevelItemType.Cannon, 0, 0).Through(26);

    public static Course Fan(this Course course) => course.Next(26)
        .Splitter(0, 0, middleArm: true).Dummy(-5, 19, shots: 4).Dummy(5, 19, shots: 4).Stone(0, 26, shots: 5, coins: 3);

    /// <summary>No way round: pick the stone that the gun can manage.</summary>
    public static Course StoneWall(this Course course) =>
        course.Next(34).Stone(-Lane, 0, shots: 2, coins: 1).Stone(0, 7, shots: 5, coins: 3).Stone(Lane, 0, shots: 8, coins: 4);

    public static Course Patrol(this Course course) => course.Next().Walker(3, 0, shots: 3).Walker(-3, 20, shots: 3);

    public static Course Payday(this Course course) =>
        course.Next(34).Atm(Lane, 0, shots: 9).Piggy(-Lane, 0, shots: 5).Barrier(0, 0);

    /// <summary>Gaps of one lane, each somewhere else.</summary>
    public static Course Needle(this Course course) => course.Next(24)
        .Barrier(-Lane, 0).Barrier(Lane, 0).Coins(0, 0, 1.5f, 3, Lane, Lane).Barrier(-Lane, 18).Barrier(0, 18);

    /// <summary>A video door, well to the side so that nobody runs into it unawares.</summary>
    public static Course Temptation(this Course course) =>
        course.Next().Door(Aside, 0, course.Doors.Rewarded()).Coins(-8, -3, -Lane, -Lane, -3);

    /// <summary>The barrel stands off the easy line.</summary>
    public static Course Demolition(this Course course) => course.Next()
        .Barrel(Lane, 0, shots: 4).Stone(0, 8, shots: 15, coins: 4).Stone(-Lane, 0, shots: 15, coins: 4).Coins(10, Lane, 3, 1.5f);

    /// <summary>The tough flag guards the coins.</summary>
    public static Course BannerToll(this Course course) =>
        course.Banners().Coins(8, DoorLane, DoorLane, DoorLane, DoorLane).Spikes(-Lane, 20);

    public static Course Wedge(this Course course) => course.Next()
        .Dummy(0, 0, shots: 2).Dummy(-Lane, 10, shots: 3).Dummy(Lane, 10, shots: 3).Piggy(0, 22, shots: 5);

    /// <summary>Fast bands that each throw the runner at spikes.</summary>
    public static Course Rapids(this Course course) => course.Next(26)
        .Band(0, 0, fast: true).Coins(-4, 0, 0, 0).Spikes(0, 20).Band(Lane, 20, fast: true).Coins(16, Lane, Lane, Lane)
        .Spikes(Lane, 40);

    /// <summary>Shots at the splitter reach both flanks, while the middle is barred.</summary>
    public static Course Crossfire(this Course course) => course.Next(26)
        .Splitter(0, 0, middleArm: false).Piggy(-5, 19, shots: 5).Stone(5, 19, shots: 5, coins: 4).Barrier(0, 19);

    /// <summary>The slow band gives the time to empty the machine.</summary>
    public static Course Vault(this Course course) =>
        course.Next(30).Band(0, 0, fast: false, isLong: true).Atm(0, 22, shots: 12).Spikes(-Lane, 22).Spikes(Lane, 22);

    public static Course Minefield(this Course course) => course.Next(24)
        .Spikes(0, 0).Coins(0, Lane, 3).Spikes(Lane, 13).Coins(13, 0, -1.5f).Spikes(0, 26).Coins(26, -Lane, -3).Spikes(-Lane, 39);

    /// <summary>A walker passes to and fro before the loot.</summary>
    public static Course Crossing(this Course course) =>
        course.Next().Walker(3, 0, shots: 4).Stone(-Lane, 20, shots: 4, coins: 3).Piggy(Lane, 20, shots: 4);

    public static Course SecondGun(this Course course) =>
        course.Next(24).Spikes(Lane, 0).Put(LevelItemType.DualWeaponDoor, Aside, 18).Stone(-Lane, 18, shots: 4, coins: 4);
}

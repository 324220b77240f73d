using static Brassline.Levels.Course;

namespace Brassline.Levels;

/// <summary>The documents that are played only once. Each teaches something new among things already known.</summary>
static class Opening
{
    public static readonly IReadOnlyList<Func<Course, DoorStock, Course>> Lessons =
    [
        // Steering, and that shots raise doors and fill the pipe.
        (course, doors) => course
            .Fork(doors.Rate(), doors.Range(-1))
            .Next(36).Dummy(0, 0, shots: 2)
            .Fork(doors.Range(), doors.Rate(-2, perHit: 1))
            .Next(34).Target(0, 0).Target(3, 22).Target(-3, 44)
            .PipeAfterTargets(),

        // Stones hold coins.
        (course, doors) => course
            .Fork(doors.Rate(), doors.Range())
            .Next(34).Stone(0, 0, shots: 2, coins: 3)
            .Sweep().PipeAfterTargets()
            .Quarry()
            .Fork(doors.Range(), doors.Rate(-1.5f)),

        // Some things cannot be shot.
        (course, doors) => course
            .Next(32).Barrier(0, 0).Coins(-8, 2, Lane, Lane, Lane)
            .Fork(doors.Range(), doors.Rate())
            .Chicane()
            .Fork(doors.Power(1), doors.Power(-2))
            .Sentries()
            .Spiked(doors.Rate(1.5f), doors.Range(0.5f)),

        // Barrels, and walls that must come down.
        (course, doors) => course
            .Walled(doors.Rate(2), doors.Range(0.5f))
            .PowderKeg()
            .Zigzag()
            .Fork(doors.Range(), doors.Rate(-1))
            .LaterPipe()
            .Demolition(),

        // The first mini-game.
        (course, doors) => course
            .Slider(doors.Rate(), doors.Range())
            .Roadblock()
            .Fork(doors.Power(1), doors.Range())
            .MiniGame()
            .CoinSnake()
            .Swerve(doors.Range(), doors.Rate()),

        // Flags, and the piggy bank.
        (course, doors) => course
            .Sweetened(doors.Rate(), doors.Range())
            .Banners()
            .Next().Piggy(0, 0, shots: 5)
            .Walled(doors.Power(1), doors.Rate(0.5f))
            .TargetsOrLoot().PipeAfterTargets()
            .PiggyBehindSpikes(),

        // Bands, and doors on towers.
        (course, doors) => course
            .SlowLane(doors.Rate(), doors.Range())
            .Expressway()
            .Tower(doors.Power(1), doors.Range())
            .TargetsOverSpikes()
            .Guarded(doors.Rate(1.5f), doors.Range(-1))
            .LaterPipe(),

        // More firepower, for the push to the second weapon.
        (course, doors) => course
            .Fork(doors.Power(0.5f), doors.Power(-1))
            .Next().Put(LevelItemType.DualWeaponDoor, Aside, 0).Coins(-8, -Lane, -Lane, -Lane)
            .BigShot()
            .Swerve(doors.Rate(1.5f), doors.Range())
            .Sweep()
            .Slider(doors.Power(0.5f), doors.Range())
            .LaterPipe(),

        // The cannon.
        (course, doors) => course
            .Guarded(doors.Rate(), doors.Range())
            .Ambush()
            .BothWalled(doors.Power(1), doors.Rate())
            .Zigzag().PipeAfterTargets()
            .Quarry()
            .Fork(doors.Range(), doors.Range(-1)),

        // The splitter, and a video door on the house.
        (course, doors) => course
            .Tower(doors.Range(), doors.Rate())
            .Fan()
            .Next().Door(Aside, 0, doors.Rewarded(free: true))
            .MiniGame()
            .Chicane()
            .Sweetened(doors.Power(1), doors.Rate()),

        // All together.
        (course, doors) => course
            .Spiked(doors.Power(0.5f), doors.Range())
            .PowderKeg()
            .Slider(doors.Rate(1.5f), doors.Range())
            .TargetsOrLoot()
            .Banners()
            .LaterPipe()
            .Ambush()
            .Swerve(doors.Power(0.5f), doors.Range()),
    ];
}

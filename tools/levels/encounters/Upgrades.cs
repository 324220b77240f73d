using static Brassline.Levels.Course;

namespace Brassline.Levels;

/// <summary>What improves the gun for one run: hanging targets with the pipe that they fill, and mini-games.</summary>
static class Upgrades
{
    const float Wide = 4;

    /// <summary>The last target's ride to the pipe must end before the runner is there.</summary>
    const float Ride = 48;

    /// <summary>Each hangs up at least three targets, which is what the smallest pipe takes.</summary>
    public static readonly IReadOnlyList<Encounter> TargetRuns =
    [
        new(Zigzag), new(Sweep), new(TargetsOrLoot), new(TargetsOverSpikes), new(ShieldedTargets, Debut: 14), new(LongZigzag, 21),
    ];

    public static Course Sweep(this Course course) => course.Next().Target(-Wide, 0).Target(0, 18).Target(Wide, 36);

    public static Course Zigzag(this Course course) => course.Next().Target(Wide, 0).Target(-Wide, 18).Target(Wide, 36);

    public static Course LongZigzag(this Course course) => course.Zigzag().Target(0, 51).Target(-Wide, 66);

    public static Course TargetsOrLoot(this Course course) => course.Next()
        .Target(Wide, 0).Coins(-4, -Lane, -Lane, -Lane).Target(-Wide, 20).Stone(Lane, 20, shots: 3, coins: 3).Target(0, 40);

    public static Course TargetsOverSpikes(this Course course) => course.Next(24)
        .Spikes(0, 0).Target(0, 10).Target(Wide, 26).Spikes(-Lane, 32).Target(-Wide, 42).Target(0, 58);

    public static Course ShieldedTargets(this Course course) => course.Next()
        .Target(-Wide, 0).Dummy(Wide, 4, shots: 2).Target(Wide, 22).Dummy(-Wide, 26, shots: 2).Target(-Wide, 44);

    /// <summary>A pipe that takes every target so far, straight after the last of them.</summary>
    public static Course PipeAfterTargets(this Course course) => course.Next(Ride).Pipe(course.Targets).Coins(-28, 0, 0, 0);

    /// <summary>The same, when another encounter has covered the ride.</summary>
    public static Course LaterPipe(this Course course) => course.Next(32).Pipe(course.Targets);

    public static Course MiniGame(this Course course) => course.Next(34).Put(LevelItemType.MiniGame, 0, 0).Through(44);
}

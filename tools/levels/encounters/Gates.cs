using static Brassline.Levels.Course;

namespace Brassline.Levels;

/// <summary>A way of offering a door. The prize can always be taken; the rival is what tempts or threatens instead.</summary>
delegate Course Gate(Course course, DoorData prize, DoorData rival);

static class Gates
{
    /// <summary>Doors need more room before them than other things: it is the time in which they are shot up.</summary>
    const float Approach = 36;

    public static readonly IReadOnlyList<Gate> All =
        [Fork, Walled, Tower, Slider, Swerve, Guarded, Spiked, SlowLane, Sweetened, BothWalled];

    public static Course Fork(this Course course, DoorData prize, DoorData rival) =>
        course.Next(Approach).Choice(0, prize, rival);

    /// <summary>For two doors that must never both be taken.</summary>
    public static Course EitherOr(this Course course, DoorData prize, DoorData rival) =>
        course.Next(Approach).Pair(0, prize, rival);

    public static Course Walled(this Course course, DoorData prize, DoorData rival) =>
        course.Fork(course.Doors.Walled(prize), rival);

    /// <summary>There is time to break down only one.</summary>
    public static Course BothWalled(this Course course, DoorData prize, DoorData rival) =>
        course.Fork(course.Doors.Walled(prize), rival.doorIsFeverPickup ? rival : course.Doors.Walled(rival));

    /// <summary>A raised door hides more of the track behind it.</summary>
    public static Course Tower(this Course course, DoorData prize, DoorData rival) =>
        course.Fork(course.Doors.Raised(prize), rival).Through(6);

    /// <summary>The prize slides from side to side, alone.</summary>
    public static Course Slider(this Course course, DoorData prize, DoorData rival) =>
        course.Next(Approach).Door(0, 0, course.Doors.Sliding(prize));

    /// <summary>Two single doors: a quick thumb takes both, or dodges the second.</summary>
    public static Course Swerve(this Course course, DoorData prize, DoorData rival) =>
        course.Next(Approach).Door(Aside, 0, prize).Door(-Aside, 18, rival);

    /// <summary>A stone soaks up the shots that were meant for the prize. It is low enough to leave the sign in view.</summary>
    public static Course Guarded(this Course course, DoorData prize, DoorData rival) =>
        course.Next().Stone(DoorLane, 0, shots: 3, coins: 1).Choice(24, prize, rival);

    /// <summary>The prize is shot up over the spikes, and reached round them.</summary>
    public static Course Spiked(this Course course, DoorData prize, DoorData rival) =>
        course.Next(22).Spikes(Lane, 0).Choice(20, prize, rival);

    /// <summary>The slow band buys more shots at the prize; the fast one rushes at the rival.</summary>
    public static Course SlowLane(this Course course, DoorData prize, DoorData rival) =>
        course.Next(24).Band(DoorLane, 0, fast: false).Band(-DoorLane, 0, fast: true).Choice(18, prize, rival);

    /// <summary>Coins lead to the rival.</summary>
    public static Course Sweetened(this Course course, DoorData prize, DoorData rival) =>
        course.Next(18).Coins(0, 0, -1.5f, -3, -DoorLane).Choice(22, prize, rival);
}

namespace Brassline.Levels;

/// <summary>
/// The numbers on the track, by document. They pace the first four weapons; later the game draws door values itself and
/// scales healths by the weapon.
/// </summary>
static class Pace
{
    /// <summary>What a level's good Power doors add up to. It keeps rising, so that a straggler catches up.</summary>
    public static readonly Curve Power =
        new((0, 1), (5, 1), (7, 2), (11, 3), (17, 5), (23, 8), (29, 12), (36, 13), (41, 20), (60, 50), (140, 130));

    public static readonly Curve Rate = new((0, 10), (10, 25), (40, 50), (140, 80));

    public static readonly Curve Range = new((0, 10), (10, 15), (40, 25), (140, 40));

    /// <summary>The health that counts as one shot. It levels off because every document from 11 on is replayed.</summary>
    public static readonly Curve Shot =
        new((0, 1.3f), (7, 1.6f), (8, 3), (17, 6), (29, 13), (41, 22), (60, 38), (80, 42), (81, 35));

    /// <summary>Rounds to a figure that reads at a glance.</summary>
    public static int Tidy(float value)
    {
        int step = value < 20 ? 1 : value < 100 ? 5 : 10;
        return Math.Max(1, (int)MathF.Round(value / step)) * step;
    }
}

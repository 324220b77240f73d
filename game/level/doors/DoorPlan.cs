namespace Brassline.Game;

/// <summary>The totals that a level's good doors should add up to, give or take a range.</summary>
public sealed record DoorPlan(int Power, int PowerRange, int Rate, int Range, int MaxPower = DoorPlan.UnlimitedPower)
{
    public const int UnlimitedPower = 9999, StatRange = 10;

    const int HighestPower = 99999, FirstClampedEarly = 5, FirstClampedLate = 6;

    /// <param name="plays">The levels won since the last weapon was unlocked.</param>
    public static DoorPlan ForFirstWeapons(WeaponLevelEditorData data, int plays) => Unlocking(data, extraPower: 3 * plays);

    /// <param name="plannedPlays">How many plays the next weapon is meant to take.</param>
    public static DoorPlan ForLaterWeapons(WeaponLevelEditorData data, int weapon, int plays, int plannedPlays, int seed)
    {
        if (plays >= plannedPlays) return Unlocking(data, extraPower: 10 * (plays - plannedPlays));

        var dice = new Dice(seed);
        _ = dice.Range(data.NormalMinPower, data.NormalMaxPower);
        int rate = dice.Range(data.NormalMinRate, data.NormalMaxRate);
        int range = dice.Range(data.NormalMinRange, data.NormalMaxRange);

        int half = plannedPlays / 2;
        bool early = plays < half;
        int power = early
            ? Ramp(data.NormalMinPower, data.NormalMaxPower, plays, half)
            : Ramp(data.SecondMinPower, data.SecondMaxPower, plays - half, half);
        if (weapon >= (early ? FirstClampedEarly : FirstClampedLate))
            power = Math.Clamp(power, data.NormalMinPower, HighestPower);

        return new DoorPlan(power, 2, rate, range,
            early ? data.WeaponMaxPower + (int)(data.ClampIncreaseValue * plays) : UnlimitedPower);
    }

    static DoorPlan Unlocking(WeaponLevelEditorData data, int extraPower) =>
        new(data.NextPower + extraPower, 3, data.NextRate, data.NextRange);

    static int Ramp(int from, int to, int step, int steps) => steps == 0 ? from : from + (int)((float)(to - from) / steps * step);
}

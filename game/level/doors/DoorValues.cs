/*
 * Rewrites the Power, Rate and Range values of a level's doors, so that the gains come to roughly
 * a planned total and the losses to a fraction of it. DoorManager runs one pass per stat and then
 * has to call AdjustDoor, since nothing here redraws a door. A pass sorts the doors by the sign of
 * their present value, caps their increments, then draws the gains before the losses. The order of
 * draws is part of the result: one more draw shifts those after it. A door with ValueChangeable
 * set therefore still uses up its draw.
 */
namespace Brassline.Game;

/// <summary>
/// Spreads totals over a level's doors. Every pass starts from the same seed, so a level always gets the same doors.
/// </summary>
public sealed class DoorValues(IReadOnlyList<DoorController> doors, int seed)
{
    const float MaxPowerIncrement = 0.2f, MaxIncrement = 3;

    /// <summary>Splits a total into random parts. One part absorbs the difference, which can make it negative.</summary>
    public static float[] FindNumbersWithSum(Dice dice, int returnCount, float totalValue)
    {
        // For a total of 10, parts of 4, 7 and 6 have a surplus of 7; taken from the first, it
        // leaves -3, 7 and 6. There must be at least one part, or there is none to take it from.
        float[] parts = [.. Enumerable.Range(0, returnCount).Select(_ => dice.Range(1, totalValue + 1))];
        float surplus = parts.Sum() - totalValue;
        parts[dice.Range(0, returnCount)] -= surplus;
        return parts;
    }

    public void AdjustDoorPower(float offset, float valueRange)
    {
        DoorController[] positive = Of(DoorType.Power, door => door.doorPowerFloat >= 0);
        DoorController[] negative = Of(DoorType.Power, door => door.doorPowerFloat < 0);
        LimitIncrements([.. positive, .. negative], MaxPowerIncrement);

        var dice = new Dice(seed);
        float total = Around(dice, offset, valueRange);
        if (positive.Length > 0)
        {
            foreach ((DoorController door, float part) in positive.Zip(FindNumbersWithSum(dice, positive.Length, total)))
            {
                if (!door.ValueChangeable) door.doorPowerFloat = part;
            }
            // From here on this is the mean gain of a positive door, which sets the scale of the
            // losses: 12 over three doors gives 4. Without positive doors it stays whole.
            total /= positive.Length;
        }

        dice = new Dice(seed);
        // Without negative doors this float division by zero does not throw, and the loop below
        // has nothing to do.
        float loss = Around(dice, total, valueRange) / dice.Range(2.5f, 3) / negative.Length;
        foreach (DoorController door in negative)
        {
            // The cap keeps a negative door negative: with a loss of 0.5 the draw may be -0.3,
            // which would turn into a gain of 0.3 but becomes -1.
            float drawn = MathF.Min(-Around(dice, loss, 1), -1);
            if (!door.ValueChangeable) door.doorPowerFloat = drawn;

            // A level must offer some power.
            if (positive.Length == 0) door.doorPowerFloat *= -1;
        }
    }

    public void AdjustDoorRate(float offset, float valueRange)
    {
        (DoorController[] positive, DoorController[] negative) = Split(DoorType.Rate);
        if (positive.Length == 0) return;

        Spread(positive, negative, offset, valueRange);
        // The exact comparison works because clamping sets any larger increment to the limit
        // itself. Only the first such door keeps it.
        DoorController[] fastest = [.. positive.Concat(negative).Where(door => door.DoorIncreaseValue == MaxIncrement)];
        foreach (DoorController door in fastest.Skip(1)) door.DoorIncreaseValue = 1;
    }

    public void AdjustDoorRange(float offset, float valueRange)
    {
        (DoorController[] positive, DoorController[] negative) = Split(DoorType.Range);
        Spread(positive, negative, offset, valueRange);
    }

    static float Around(Dice dice, float centre, float range) => dice.Range(centre - range, centre + range);

    static void LimitIncrements(DoorController[] limited, float limit)
    {
        foreach (DoorController door in limited) door.DoorIncreaseValue = Math.Clamp(door.DoorIncreaseValue, -limit, limit);
    }

    static void Give(DoorController door, int value)
    {
        if (!door.ValueChangeable) door.Value = value;
    }

    /// <summary>How far above its share a door may come out: mostly a little, now and then a lot.</summary>
    static int Headroom(Dice dice) => dice.Range(0, 10) switch { <= 4 => 10, <= 6 => 20, <= 8 => 30, _ => 40 };

    /// <summary>
    /// Copied into an array at once, because the passes change the very values that the filters
    /// test.
    /// </summary>
    DoorController[] Of(DoorType type, Func<DoorController, bool> fits) =>
        [.. doors.Where(door => door.DoorType == type && fits(door))];

    (DoorController[] Positive, DoorController[] Negative) Split(DoorType type) =>
        (Of(type, door => door.Value >= 0 && !door.RewardedDoor), Of(type, door => door.Value < 0));

    void Spread(DoorController[] positive, DoorController[] negative, float offset, float valueRange)
    {
        LimitIncrements([.. positive, .. negative], MaxIncrement);
        float share = positive.Length > 0 ? SpreadGains(positive, offset, valueRange) : offset;

        var dice = new Dice(seed);
        float loss = Around(dice, share, valueRange) / dice.Range(1f, 3f) / negative.Length;
        // A loss is at least 10: a draw of 45 gives -45, while one of -5 gives -10 instead of 5.
        foreach (DoorController door in negative) Give(door, Math.Min(-(int)Around(dice, loss, 30), -10));
    }

    /// <returns>An even share of the total.</returns>
    float SpreadGains(DoorController[] positive, float offset, float valueRange)
    {
        var dice = new Dice(seed);
        float left = Around(dice, offset, valueRange), share = left / positive.Length;
        foreach (DoorController door in positive[..^1])
        {
            int value = (int)dice.Range(share - 10, share + Headroom(dice));
            Give(door, value);
            left -= value;
        }
        // The last door takes what the others left, give or take 5, which holds the sum near the
        // total. With 60 over three doors, draws of 18 and 35 leave it 7, so it gets between 2 and
        // 12.
        Give(positive[^1], (int)Around(dice, left, 5));
        return share;
    }
}

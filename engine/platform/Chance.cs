using System.Runtime.CompilerServices;

namespace Brassline.Engine;

/// <summary>The generator behind all chance in the rules. Whole numbers exclude the upper bound, floats include it.</summary>
public static class Chance
{
    static Dice dice = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => dice.Value;

    public static Vector3 InsideUnitSphere => dice.InsideUnitSphere;

    public static Vector2 InsideUnitCircle => dice.InsideUnitCircle;

    public static int Range(int low, int high) => dice.Range(low, high);

    public static float Range(float low, float high) => dice.Range(low, high);

    public static T Pick<T>(IReadOnlyList<T> items) => dice.Pick(items);

    public static void Shuffle<T>(IList<T> items) => dice.Shuffle(items);

    internal static void Seed(int seed) => dice = new Dice(seed);
}

/// <summary>A repeatable sequence of one's own: for generated content, and for effects that must not disturb the rules.</summary>
public sealed class Dice
{
    const int FloatSteps = 1 << 24;

    readonly Random? random;
    ulong state;

    public Dice(int seed) => random = new Random(seed);

    Dice(ulong state) => this.state = state;

    /// <summary>
    /// A sequence of its own that costs a few operations a number, for effects that need only look random: a seed gives
    /// another sequence here than it gives the other dice.
    /// </summary>
    internal static Dice Quick(int seed) => new(((ulong)(uint)seed + 1) * 0x9E3779B97F4A7C15);

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        // Each spark thrown draws about twenty numbers, six of them for a point inside the ball, seen or not: inlined, the
        // quick dice's few operations a number are all that they cost.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Below(FloatSteps + 1) / (float)FloatSteps;
    }

    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    public Vector2 InsideUnitCircle
    {
        get
        {
            (float sin, float cos) = float.SinCosPi(2 * Value);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>Never gives <paramref name="high"/>, unless the bounds are equal. They may come in either order.</summary>
    public int Range(int low, int high) => low <= high ? Between(low, high) : Between(high, low) + 1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Range(float low, float high) => float.Lerp(low, high, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int Below(int count) => random?.Next(count) ?? (int)((Bits() * (ulong)count) >> 32);

    int Between(int low, int high) => random?.Next(low, high) ?? (int)(low + (long)((Bits() * (ulong)((long)high - low)) >> 32));

    /// <summary>
    /// Quick dice only: passes over as many numbers as that many values, ranges or picks would draw, more cheaply than
    /// drawing them.
    /// </summary>
    internal void Skip(int draws)
    {
        if (random is not null) throw new InvalidOperationException("Only quick dice can pass over their numbers.");

        ulong next = state;
        for (int i = 0; i < draws; i++) next = Step(next);
        state = next;
    }

    // A xorshift generator, its state never zero, scrambled by a multiplication: its high bits are well mixed.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    ulong Bits()
    {
        state = Step(state);
        return (state * 0x2545F4914F6CDD1D) >> 32;
    }

    static ulong Step(ulong state)
    {
        state ^= state >> 12;
        state ^= state << 25;
        return state ^ (state >> 27);
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count - 1; i++)
        {
            int other = Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}

namespace Brassline.Engine;

/// <summary>The game's rounding and blending rules.</summary>
public static class Numbers
{
    const int CachedLow = -1000, CachedHigh = 10_000;

    static readonly string?[] Texts = new string?[CachedHigh - CachedLow];

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>What lies above the whole number below, from 0 up to 1.</summary>
    public static float Fraction(double value) => (float)(value - Math.Floor(value));

    /// <summary>Blends without passing either end.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>How far the value lies from one end to the other, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float goal, float distance) =>
        MathF.Abs(goal - value) <= distance ? goal : value + MathF.CopySign(distance, goal - value);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float AngleBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The number's digits; the common ones are made once.</summary>
    public static string Text(int value) =>
        value is >= CachedLow and < CachedHigh ? Texts[value - CachedLow] ??= value.ToString() : value.ToString();

    /// <summary>
    /// Makes the table of texts, a large block of its own that only a full collection would take back, while the game
    /// boots: it used to come at the first door of a run.
    /// </summary>
    internal static void WarmUp() => _ = Texts.Length;
}

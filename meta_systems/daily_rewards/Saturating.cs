namespace RiviDezuz.Internal.MetaSystems;

/// <summary>Amounts grow week by week without end, so they stop at the largest whole number instead of wrapping round.</summary>
public static class Saturating
{
    /// <summary>Truncates toward zero; what lies beyond the range of whole numbers reads as its nearer end.</summary>
    public static int ToInt(float value) => value switch
    {
        float.NaN => 0,
        >= 2147483648f => int.MaxValue,
        <= -2147483648f => int.MinValue,
        _ => (int)value,
    };

    /// <summary>Rounds to the nearest, halves to even.</summary>
    public static int Round(float value) => ToInt(MathF.Round(value));

    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public static int Twice(int amount) => Add(amount, amount);
}

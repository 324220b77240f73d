namespace Brassline.Game;

/// <summary>
/// How a daily amount grows from week to week: by a factor each week, floored, and for money rounded to fives. The weeks
/// go on for ever, so everything is capped before it becomes a whole number, which stops at the largest one.
/// </summary>
public static class RewardGrowth
{
    public const string Money = "money", SkipIt = "skipIt";

    /// <param name="week">From 1.</param>
    public static int Amount(string rewardType, int amount, int week, float occurrenceMultiplier, int maxMoney, int maxSkipIt)
    {
        float grown = MathF.Floor(MathF.Pow(occurrenceMultiplier, week - 1) * Math.Max(amount, 0));
        if (float.IsNaN(grown)) grown = 0;

        // The types are told apart with their case, so "skipit" takes no cap.
        float capped = rewardType switch
        {
            Money => MathF.Min(5 * MathF.Round(grown / 5), maxMoney),
            SkipIt => MathF.Min(grown, maxSkipIt),
            _ => grown,
        };
        return RiviDezuz.Internal.MetaSystems.Saturating.ToInt(capped);
    }
}

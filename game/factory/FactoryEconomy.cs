using System.Globalization;

namespace Brassline.Game;

/// <summary>The factory's sums that stand alone: time away, what it earned, and its cap.</summary>
public static class FactoryEconomy
{
    static readonly int[] BuiltInCaps = RemoteLists.Lenient(BuiltInDocuments.IdleIncomes);

    /// <summary>The form in which the factory keeps its times.</summary>
    public static string Stamp(DateTime moment) => moment.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The time to keep as the last visit: now, unless the kept one lies ahead of the clock (set back), which stays, so that no
    /// stretch of time away is paid twice.
    /// </summary>
    public static string Restamp(string stamp, DateTime now) =>
        DateTime.TryParse(stamp, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime then) && then > now ? stamp : Stamp(now);

    /// <summary>Whole seconds since a stored time; none for no time, a damaged one, or one in the future.</summary>
    public static int SecondsSince(string stamp, DateTime now)
    {
        if (stamp.Length == 0) return 0;

        if (!DateTime.TryParse(stamp, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime then))
        {
            Log.Warning($"The factory's last time \"{stamp}\" cannot be read; no time away is counted.");
            return 0;
        }
        double seconds = (now - then).TotalSeconds;
        return seconds <= 0 ? 0 : (int)Math.Min(seconds, int.MaxValue);
    }

    /// <summary>The cap on offline earnings with the highest weapon reached; past the table's end its last entry.</summary>
    public static int Cap(int[] table, int maxWeapon)
    {
        if (table.Length == 0) table = BuiltInCaps;
        return table[Math.Clamp(maxWeapon, 0, table.Length - 1)];
    }

    /// <summary>
    /// Earnings of <paramref name="seconds"/> away at <paramref name="income"/> a second: the income boost's seconds first, then
    /// the speed boost's, then the rest plain, capped.
    /// </summary>
    public static int OfflineEarnings(float income, int seconds, (int Seconds, int Amount) incomeBoost,
        (int Seconds, int Amount) speedBoost, int cap)
    {
        int boosted = Math.Clamp(incomeBoost.Seconds, 0, seconds);
        int rest = seconds - boosted;
        int sped = Math.Clamp(speedBoost.Seconds, 0, rest);
        rest -= sped;
        float earned = income * boosted * incomeBoost.Amount + income * sped * speedBoost.Amount + income * rest;
        return (int)MathF.Max(0, MathF.Min(earned, cap));
    }

    /// <summary>Seconds until the cap is reached; none without income.</summary>
    public static int? SecondsToCap(float income, int cap) =>
        income > 0 ? (int)MathF.Min(MathF.Ceiling(cap / income), int.MaxValue / 2) : null;
}

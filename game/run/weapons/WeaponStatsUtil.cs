namespace Brassline.Game;

/// <summary>The figures that weapon views show, and the stored bonuses that a weapon's parts add to a run.</summary>
public static class WeaponStatsUtil
{
    public static int GetPower(WeaponSkillsSO skills) => skills.firePower;

    public static int GetRate(WeaponSkillsSO skills) => skills.useFakeValues ? skills.fakeRate : skills.fireRate;

    public static int GetRange(WeaponSkillsSO skills) => skills.useFakeValues ? skills.fakeRange : skills.fireRange;

    public static int GetExtraRateFromUpgrades(int index) => Total(index, RateKey);

    public static int GetExtraRangeFromUpgrades(int index) => Total(index, RangeKey);

    public static void StoreBonus(int weapon, int part, PartBonus bonus)
    {
        Store.SetInt(RangeKey(weapon, part), (int)bonus.Range);
        Store.SetInt(RateKey(weapon, part), (int)bonus.Rate);
    }

    static string RateKey(int weapon, int part) => Key(weapon, part, "Rate");

    static string RangeKey(int weapon, int part) => Key(weapon, part, "Range");

    static string Key(int weapon, int part, string stat) => $"{weapon + 1}Parca{WeaponParts.SwapOrder(part) + 1}{stat}";

    // Far more than a run can use, and small enough to add to, whatever the store holds.
    static int Total(int weapon, Func<int, int, string> key)
    {
        long total = 0;
        for (int part = 0; part < WeaponParts.Count; part++) total += Store.GetInt(key(weapon, part));
        return (int)Math.Clamp(total, short.MinValue, short.MaxValue);
    }
}

/// <summary>The rate and range points of one part, before they are truncated.</summary>
public readonly record struct PartBonus(float Rate, float Range)
{
    public static PartBonus operator *(PartBonus bonus, float factor) => new(bonus.Rate * factor, bonus.Range * factor);
}

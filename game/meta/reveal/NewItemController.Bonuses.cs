namespace Brassline.Game;

// The rate and range that parts add to a weapon.
public sealed partial class NewItemController
{
    const int EarlyWeapons = 4, EarlyRateBoost = 3;

    /// <summary>In the order of <see cref="WeaponParts"/>.</summary>
    static readonly PartBonus[] Factors = [new(Rate: 1.5f, Range: 2), new(2, 1.2f), new(1.5f, 1.5f), new(1.5f, 1.5f)];

    static readonly PartBonus AllFactors = new(Rate: 6.5f, Range: 6.2f);

    /// <summary>By weapon number, counted from 1.</summary>
    public required Curve multiplierCurve { get; init; }

    /// <summary>A further multiplier for the values that are shown.</summary>
    public required Curve multiplierFakeCurve { get; init; }

    static int Weapon => GameManager.CurrentWeaponIndex;

    public static int GetTotalRate() => GetTotalRate(Weapon);

    public static int GetTotalRange() => GetTotalRange(Weapon);

    public static int GetTotalRate(int weapon) => WeaponStatsUtil.GetExtraRateFromUpgrades(weapon);

    public static int GetTotalRange(int weapon) => WeaponStatsUtil.GetExtraRangeFromUpgrades(weapon);

    /// <summary>The part's digit in the current weapon's level string: its level plus one.</summary>
    public static int GetPartLevel(int part) =>
        WeaponSave.ReadLevels(Weapon, WeaponManager.Instance.GetWeaponByIndex(Weapon).MaxLevel)[part] + 1;

    public int GetMaxRate(int weaponLevel) => (int)GetMaxRateFloat(weaponLevel);

    public int GetMaxRange(int weaponLevel) => (int)GetMaxRangeFloat(weaponLevel);

    public float GetMaxRateFloat(int weaponLevel) => Maximum(weaponLevel).Rate;

    public float GetMaxRangeFloat(int weaponLevel) => Maximum(weaponLevel).Range;

    /// <summary>What a part of the current weapon adds with so many levels.</summary>
    public PartBonus Bonus(int part, int levelCount) => Bonus(Weapon, part, levelCount);

    public PartBonus Bonus(int weapon, int part, int levelCount) =>
        Factors[part] * (levelCount * (weapon + 1)) * multiplierCurve.Evaluate(weapon + 1);

    /// <summary>The same, as the reveal shows it.</summary>
    public PartBonus ShownBonus(int part, int levelCount) => Bonus(part, levelCount) * multiplierFakeCurve.Evaluate(Weapon + 1);

    /// <summary>Rewrites every stored bonus of the current weapon from its level string.</summary>
    public void SetMaxPartLevel()
    {
        for (int part = 0; part < WeaponParts.Count; part++)
            WeaponStatsUtil.StoreBonus(Weapon, part, Bonus(part, GetPartLevel(part)));
    }

    /// <summary>Adds a part's bonus to the runner, for the rest of the run.</summary>
    public void SetExtraPartValues(int partIndex, int partLevel)
    {
        PartBonus bonus = partIndex is >= 0 and < WeaponParts.Count ? Bonus(partIndex, partLevel) : default;
        PlayerController runner = PlayerController.Instance;
        runner.Rate += (int)bonus.Rate * (GameManager.MaxWeaponReached < EarlyWeapons ? EarlyRateBoost : 1);
        runner.Range += (int)bonus.Range;
        runner.AdjustFireRate();
        runner.AdjustRangeRate();
    }

    PartBonus Maximum(int weapon) =>
        AllFactors * (multiplierCurve.Evaluate(weapon + 1) * (weapon + 1) * WeaponManager.Instance.GetMaxPieceLevel());
}

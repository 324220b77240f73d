namespace Brassline.Game;

/// <summary>A preset of progress to test from. The last four values are the levels of the weapon's parts.</summary>
/// <param name="Level">Counted from 1.</param>
/// <param name="NamluLevel">The barrel.</param>
/// <param name="SarjorLevel">The magazine.</param>
/// <param name="BombLevel">The handle.</param>
public sealed record LevelDataSO(int Level, int Money, int Weapon, int NamluLevel, int SarjorLevel, int BombLevel, int ScopeLevel)
{
    const int FramesBeforeBonuses = 3;

    /// <summary>In the order of <see cref="WeaponParts"/>.</summary>
    int[] PartLevels => [NamluLevel, SarjorLevel, ScopeLevel, BombLevel];

    public void AdjustData()
    {
        GameManager.LevelDataIndex = GameManager.Level = Level - 1;
        GameManager.Coins = Money;
        GameManager.MaxWeaponReached = GameManager.CurrentWeaponIndex = Weapon;
        Store.SetString(WeaponSave.LevelKey(Weapon), string.Concat(PartLevels));
        WeaponManager.Instance.Run(StoreBonuses());
    }

    IEnumerator<Wait> StoreBonuses()
    {
        for (int frame = 0; frame < FramesBeforeBonuses; frame++) yield return Wait.Frame;

        int held = WeaponManager.Instance.currentWeapon;
        for (int part = 0; part < WeaponParts.Count; part++)
            WeaponStatsUtil.StoreBonus(held, part, NewItemController.Instance.Bonus(held, part, PartLevels[part]));
    }
}

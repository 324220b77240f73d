namespace Brassline.Game;

/// <summary>The card of the weapon chosen in the inventory: its level, and four gauges of how far it has come.</summary>
public sealed class InventoryInfoController : Manager<InventoryInfoController>
{
    /// <summary>The weapons in the line.</summary>
    const float WeaponLine = 9;

    public required Label levelText { get; init; }

    /// <summary>"LEVEL {0}".</summary>
    public required LocalizedString levelFormat { get; init; }

    public required Image barrelFill { get; init; }
    public required Image magazineFill { get; init; }
    public required Image scopeFill { get; init; }
    public required Image handleFill { get; init; }

    public int currentWeapon { get; private set; }

    /// <summary>
    /// Each gauge first shows its part's level; then the barrel stands for the weapon's place in the line, the magazine and
    /// the scope for the rate and range that its parts add, out of the most they can.
    /// </summary>
    public void AdjustWeapon(int weapon)
    {
        currentWeapon = weapon;
        Image[] fills = [barrelFill, magazineFill, scopeFill, handleFill];
        int topLevel = WeaponManager.Instance.GetWeaponStatusSO(weapon).maxPieceLevel;
        int[] levels = WeaponSave.ReadLevels(weapon, topLevel);
        for (int part = 0; part < fills.Length; part++) fills[part].Fill = Share(levels[part] + 1, topLevel + 1);

        NewItemController reveal = NewItemController.Instance;
        barrelFill.Fill = Share(weapon + 1, WeaponLine);
        magazineFill.Fill = Share(NewItemController.GetTotalRate(weapon), reveal.GetMaxRate(weapon));
        scopeFill.Fill = Share(NewItemController.GetTotalRange(weapon), reveal.GetMaxRange(weapon));
        levelText.Show(levelFormat with { Arguments = [weapon + 1] });
    }

    static float Share(float part, float whole) => whole > 0 ? Math.Clamp(part / whole, 0, 1) : 0;
}

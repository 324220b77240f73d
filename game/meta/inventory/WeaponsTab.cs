/*
 * Lists the weapons as cards and shows the chosen one's figures, upgrade extras and skill. One
 * index serves the cards, weaponsData, the upgrade lookups and GameManager.CurrentWeaponIndex, so
 * their orders must agree. Opening the page runs UpdateTab, whose EquipItem passes through
 * SelectItem to fill the labels before the cards are told.
 */
namespace Brassline.Game;

/// <summary>What the inventory shows of one weapon.</summary>
public sealed record InventoryWeaponData(WeaponSkillsSO weaponStats, Sprite? icon);

/// <summary>The weapons tab: every weapon, the figures of the chosen one, and the one in use.</summary>
public sealed class WeaponsTab : InventoryStatsTab
{
    public required IReadOnlyList<InventoryWeaponData> weaponsData { get; init; }
    public required IReadOnlyList<WeaponItem> weaponItems { get; init; }
    public required Label extraPowerText { get; init; }
    public required Label extraRangeText { get; init; }
    public required Label extraRateText { get; init; }
    public required Label skillText { get; init; }
    public required SceneObject skillObject { get; init; }

    public override void Init(InventoryScreen screen)
    {
        base.Init(screen);
        // A weapon without a name is called by its place counted from 1, so card 0 reads "1".
        InitCards(weaponsData, weaponItems, static (weapon, i) =>
            (weapon.icon, weapon.weaponStats.weaponName is { } name ? name : $"{i + 1}"));
    }

    public override void UpdateTab() => EquipItem(GameManager.CurrentWeaponIndex);

    public override void SelectItem(int index, bool alsoEquipped)
    {
        base.SelectItem(index, alsoEquipped);
        if (index < 0 || index >= weaponsData.Count) return;

        WeaponSkillsSO stats = weaponsData[index].weaponStats;
        powerText.Show(WeaponStatsUtil.GetPower(stats));
        rangeText.Show(WeaponStatsUtil.GetRange(stats));
        rateText.Show(WeaponStatsUtil.GetRate(stats));
        // Blanked outright, as no power extra is worked out here.
        extraPowerText.Show("");
        ShowExtra(extraRangeText, WeaponStatsUtil.GetExtraRangeFromUpgrades(index));
        ShowExtra(extraRateText, WeaponStatsUtil.GetExtraRateFromUpgrades(index));
        string skill = stats.WeaponSkillText;
        // Without a skill the whole object is hidden, so the old text left in skillText doesn't
        // show.
        skillObject.Active = skill != "";
        if (skill != "") skillText.Show(skill);
    }

    static void ShowExtra(Label label, int extra)
    {
        // Zero or less blanks the label, which would otherwise keep the previous weapon's extra.
        if (extra > 0) label.Show(extra, "+");
        else label.Show("");
    }
}

namespace Brassline.Game;

/// <summary>The badges that float over the weapon in the menu, one for each part that it has.</summary>
public sealed class WeaponUpgradePanel : Manager<WeaponUpgradePanel>
{
    const int TopSprite = 8, NextSprite = 2;

    readonly int[] levels = [.. Enumerable.Repeat(WeaponParts.Absent, WeaponParts.Count)];

    /// <summary>In the order of <see cref="WeaponParts"/>.</summary>
    public required IReadOnlyList<WeaponPartUi> Badges { get; init; }

    /// <summary>The circle of each level.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    static WeaponController Weapon => WeaponManager.Instance.GetCurrentWeapon();

    /// <summary>Shows a part's badge at that level.</summary>
    public void Adjust(int part, int level)
    {
        levels[part] = level;
        if (level == WeaponParts.Absent) Badges[part].Object.Active = false;
        else if (level == Weapon.MaxLevel) Show(part, TopSprite, WeaponPartUi.TopIcon);
        else Show(part, level, level);
    }

    /// <summary>Marks the part that the dragged piece would raise.</summary>
    public void AdjustNextLevel(int part) => Show(part, NextSprite, WeaponPartUi.NextIcon);

    public void CloseAllNextLevel()
    {
        for (int part = 0; part < levels.Length; part++) Adjust(part, levels[part]);
    }

    public void ChangeLevel()
    {
        for (int part = 0; part < levels.Length; part++) Adjust(part, WeaponParts.Absent);
    }

    public void GoIdle()
    {
        WeaponSave.ReadLevels(Weapon.currentWeapon, Weapon.MaxLevel).CopyTo(levels, 0);
        CloseAllNextLevel();
    }

    protected override void OnStart() => GameManager.Instance.OnGoIdle += GoIdle;

    void Show(int part, int sprite, int icon) =>
        Badges[part].Show(WeaponManager.Instance.PartMarkers[part].Object, Sprites[sprite], icon);
}

namespace Brassline.Game;

/// <summary>Shows a weapon as the player has built it, in a skin that they may not own.</summary>
public sealed class AdjustSkiner : Component
{
    public required WeaponModel Model { get; init; }

    public void AdjustWeaponWithPref()
    {
        int weapon = Model.WeaponIndex;
        int[] levels = WeaponSave.ReadLevels(weapon, Model.Data.LevelCount - 1);
        for (int part = 0; part < levels.Length; part++) Model.Show(part, levels[part]);
        WeaponSave.WriteLevels(weapon, levels);
    }

    /// <summary>Paints the body and every part in the skin, and stores nothing.</summary>
    public void AdjustSkinFake(int offset) => Model.Skin = WeaponManager.Instance.GetWeaponSkinData(Model.WeaponIndex, offset);

    protected override void OnEnable() => AdjustWeaponWithPref();
}

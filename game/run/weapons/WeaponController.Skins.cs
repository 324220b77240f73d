namespace Brassline.Game;

// The whole-weapon skin, and the skins chosen for single parts.
public sealed partial class WeaponController
{
    public bool usePartsSkins { get; init; } = true;

    public WeaponData.SkinData skin => Model.Skin;

    public void AdjustSkin(WeaponData.SkinData skinData)
    {
        Model.Skin = skinData;
        AdjustWeaponPartsSkin();
    }

    /// <summary>Shows every part at its saved level, in the skin chosen for it.</summary>
    public void AdjustWeaponPartsSkin()
    {
        for (int part = 0; part < levels.Length; part++) ShowPart(part, levels[part]);
        ExpectRun();
    }

    /// <summary>The skins of a part's variant. Parts are numbered scope, magazine, barrel, handle here.</summary>
    public IReadOnlyList<Mesh> GetPartSkins(int partIndex, int levelIndex) => HasVariant(partIndex, levelIndex)
        ? [.. Enumerable.Range(0, WeaponParts.SkinsPerVariant)
            .Select(i => Model.Variant(WeaponParts.SwapOrder(partIndex), levelIndex, i))]
        : [];

    /// <summary>Chooses one of <see cref="GetPartSkins"/>.</summary>
    public void SetSelectedPartSkinIndex(int partIndex, int level, int index)
    {
        if (!HasVariant(partIndex, level) || index is < 0 or >= WeaponParts.SkinsPerVariant) return;

        Store.SetInt(WeaponSave.PartSkinKey(currentWeapon, WeaponParts.SwapOrder(partIndex), level), index);
        AdjustWeaponPartsSkin();
    }

    bool HasVariant(int part, int level) => part is >= 0 and < WeaponParts.Count && level >= 0 && level <= MaxLevel;

    void ShowPart(int part, int level) => Model.Show(part, level, SkinOf(part, level));

    int SkinOf(int part, int level) => usePartsSkins && VUZValuesManager.Instance.WeaponPartSkinsEnabled
        ? WeaponSave.ReadChoice(WeaponSave.PartSkinKey(currentWeapon, part, level), WeaponParts.SkinsPerVariant)
        : WeaponMeshKey.WeaponSkin;
}

namespace Brassline.Game;

/// <summary>The catalogue of whole-weapon skins that rewards and offers show.</summary>
public sealed record SkinsUiData(IReadOnlyList<SkinUiData> skins)
{
    public SkinUiData? GetSkinDataByNameID(string nameID) => skins.FirstOrDefault(skin => skin.nameID == nameID);

    public SkinUiData? GetSkinDataByIndexID(int indexID) => skins.FirstOrDefault(skin => skin.indexID == indexID);
}

public record SkinUiData(string nameID, int indexID, LocalizedString displayName, Sprite icon)
{
    public Sprite Icon => IconPerWeapon(GameManager.CurrentWeaponIndex);

    public virtual Sprite IconPerWeapon(int index) => icon;
}

/// <summary>A skin whose icon differs from weapon to weapon.</summary>
public sealed record SkinUiDataPerWeapon(string nameID, int indexID, LocalizedString displayName, IReadOnlyList<Sprite> icons)
    : SkinUiData(nameID, indexID, displayName, icons[0])
{
    public override Sprite IconPerWeapon(int index) => icons[index];
}

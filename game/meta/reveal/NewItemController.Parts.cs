namespace Brassline.Game;

// The reveal of a new part: plainly, as a choice of three skins, or not at all.
public sealed partial class NewItemController
{
    const string OpenedCountKey = "NewItemOpenedCount";

    /// <summary>The part reveals of the whole game so far.</summary>
    public static int NewItemOpenedCount => Store.GetInt(OpenedCountKey);

    public static bool UseWeaponPartSkins(int level) =>
        VUZValuesManager.Instance.UseWeaponPartSkins(level) && WeaponManager.Instance.GetCurrentWeapon().usePartsSkins;

    public void OpenWeaponPart(int part, int oldLevel, int level, Action equipAction)
    {
        Store.Increment(OpenedCountKey);
        (IsActive, equipItemAction) = (true, equipAction);
        WeaponStatsUtil.StoreBonus(Weapon, part, Bonus(part, level + 1));

        UIManager ui = UIManager.Instance;
        bool offersSkins = UseWeaponPartSkins(level + 1);
        if (!offersSkins && VUZValuesManager.Instance.WeaponPartSkinsEnabled)
        {
            ui.CloseNewItemUINoAnim();
            return;
        }

        ui.OpenNewItemUI();
        var page = ui.NewItemPage.Get<NewPartPage>();
        var gain = new PartGain(part, oldLevel + 1, level + 1, ShownBonus(part, oldLevel + 1), ShownBonus(part, level + 1));
        WeaponController weapon = WeaponManager.Instance.GetCurrentWeapon();
        if (offersSkins) page.ShowSkins(gain, weapon.GetPartSkins(WeaponParts.SwapOrder(part), level), TakeSkin);
        else page.ShowPlain(gain, weapon.Model.Variant(part, level, 0));
    }

    static void TakeSkin(int index, PartGain gain)
    {
        // The other tiles can still be pressed while the page shrinks.
        if (UIManager.Instance.newItemUIButtonClicked) return;

        WeaponManager.Instance.GetCurrentWeapon()
            .SetSelectedPartSkinIndex(WeaponParts.SwapOrder(gain.Part), gain.NextLevel - 1, index);
        WeaponStatsUtil.StoreBonus(Weapon, gain.Part, gain.Next);
        UIManager.Instance.CloseNewItemUI();
    }
}

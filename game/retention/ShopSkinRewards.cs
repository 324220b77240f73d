namespace Brassline.Game;

/// <summary>
/// The one way a weapon skin is given outside the shop's own buying (the calendar, the chest room, the offer chain): it is
/// bought for nothing as in the shop, worn, counted for the skins missions and announced by the Skins button's dot.
/// </summary>
public sealed class ShopSkinRewards : ISkinRewards
{
    public static ShopSkinRewards Shared { get; } = new();

    readonly StoredSkinRewards stored = new();

    public bool IsOwned(int weapon, int skin) => Button(weapon, skin) is { } button ? button.IsUnlocked : stored.IsOwned(weapon, skin);

    public void Give(int weapon, int skin)
    {
        if (Button(weapon, skin) is { } button && ShopManager.Current is { } shop) shop.PurchaseSkinForFree(button.identifier);
        else
        {
            // Without the shop's button the keys are written as the shop writes them, and the purchase is told all the same.
            stored.Give(weapon, skin);
            ShopSkinButton.onSkinPurchased.Invoke();
        }
        WeaponManager.Current?.AdjustSkin();
        UIManager.Current?.BottomBarMenu.GetButton(MenuType.Skins)?.ShowNotificationDot();
    }

    /// <summary>The shop's button of that skin, which stands for the current weapon only.</summary>
    static ShopSkinButton? Button(int weapon, int skin) => weapon != GameManager.CurrentWeaponIndex ? null
        : ShopManager.Current?.SkinIndex.Values.FirstOrDefault(button => button.skinOffset == skin);
}

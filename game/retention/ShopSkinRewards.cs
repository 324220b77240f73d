namespace Brassline.Game;

/// <summary>The skins as the skins shop keeps them, so that a skin given away is bought, equipped and announced as there.</summary>
public sealed class ShopSkinRewards : ISkinRewards
{
    readonly StoredSkinRewards stored = new();

    public bool IsOwned(int weapon, int skin) => Button(skin) is { } button ? button.IsUnlocked : stored.IsOwned(weapon, skin);

    public void Give(int weapon, int skin)
    {
        if (Button(skin) is { } button && ShopManager.Current is { } shop) shop.PurchaseSkinForFree(button.identifier);
        else stored.Give(weapon, skin);
        WeaponManager.Current?.AdjustSkin();
    }

    /// <summary>The shop's button of that skin for the current weapon, if the shop is there.</summary>
    static ShopSkinButton? Button(int skin) =>
        ShopManager.Current?.SkinIndex.Values.FirstOrDefault(button => button.skinOffset == skin);
}

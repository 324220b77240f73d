namespace Brassline.Game.ChestRoom;

/// <summary>The chest room's way to the skin shop of the level scene.</summary>
public sealed class ShopSkinGiver : ISkinGiver
{
    public (string Identifier, Sprite Icon, Color Color)? GetRandomNotOwnedSkin() =>
        ShopManager.Current?.GetRandomNotOwnedSkin(skin => skin.CanBeUnlockedRandomly) is { } skin
            ? (skin.Identifier, skin.Icon, skin.icon.Color)
            : null;

    public bool IsSkinUnlocked(string identifier) => ShopManager.Current?.IsSkinUnlocked(identifier) ?? false;

    public void PurchaseSkinForFree(string identifier)
    {
        if (ShopManager.Current?.SkinIndex.GetValueOrDefault(identifier) is { } skin)
            ShopSkinRewards.Shared.Give(GameManager.CurrentWeaponIndex, skin.skinOffset);
        else ShopManager.Current?.PurchaseSkinForFree(identifier);
    }

    /// <summary>The grant has lit it already.</summary>
    public void ShowSkinsNotificationDot() { }
}

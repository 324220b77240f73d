using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// The catalogue of items that offers hand out, which of them the player owns, and the grant that gives each one's
/// contents. It outlives the level scene.
/// </summary>
public sealed class IAPManager : LastingManager<IAPManager>
{
    public enum PurchasableType { Weapon, Money, SkipRv, DualGun, Bundle, HalloweenSkin, ChristmasSkin, EasterSkin, WeaponPack, Energy }

    const string PackWeaponKey = "IapPackPerWeaponIndex";

    public required IReadOnlyList<PurchasableItemSO> purchasableItemSos { get; init; }

    /// <summary>What the offer chain and the offer panel choose from.</summary>
    public required IReadOnlyList<PurchasableItemSO> offers { get; init; }

    public required PurchasableItemSO iapPackPerWeapon { get; init; }

    public IStorePurchases StorePurchases { get; init; } = new DesktopStorePurchases();

    public ScriptableEvent onWeaponUnlocked { get; } = new("WeaponUnlocked");

    /// <summary>Raised at the end of every claim, with the item claimed.</summary>
    public event Action<PurchasableItemSO>? ItemClaimed;

    public PurchasableItemSO IapPackPerWeaponOffer => iapPackPerWeapon;

    /// <summary>The weapon that the weapon pack is for.</summary>
    public static int PackWeaponIndex => Store.GetInt(PackWeaponKey);

    public PurchasableItemSO? Find(string productID) => purchasableItemSos.FirstOrDefault(item => item.productID == productID);

    /// <summary>An item taken from an offer: a bundle gives each of its items in turn.</summary>
    public void ClaimItem(PurchasableItemSO item)
    {
        if (item.purchasableType == PurchasableType.Bundle)
        {
            item.Purchase();
            foreach (PurchasableItemSO content in item.bundleItems)
            {
                content.Purchase();
                PurchaseDone(content);
            }
        }
        else PurchaseDone(item);

        IAPUiManager.Current?.CloseOfferPanel();
        ItemClaimed?.Invoke(item);
    }

    /// <summary>Sells the item through the platform's store, which on this platform there is none of.</summary>
    public void BuyFromStore(PurchasableItemSO item)
    {
        if (StorePurchases.IsAvailable) StorePurchases.Buy(item, () => ClaimItem(item));
        else IAPUiManager.Current?.ShowPurchasesUnavailable();
    }

    public void PurchaseDone(PurchasableItemSO item)
    {
        item.Purchase();
        int amount = item.productAmountOrIndex;
        switch (item.purchasableType)
        {
            case PurchasableType.Weapon:
                GrantWeapon(amount);
                break;
            case PurchasableType.Money:
                UIManager.Instance.AddCoin(amount, "IAP", "Money", ResourceFlowReason.InAppPurchase);
                break;
            case PurchasableType.SkipRv:
                Store.SetInt("SkipRv", Store.GetInt("SkipRv") + amount);
                if (amount > 998) Store.SetInt("UnlimitedSkipRv", 1);
                EventManager.AdSkipped?.Invoke();
                break;
            case PurchasableType.DualGun:
                MultishootController.IsPermanentDualGun = true;
                MultishootController.Current?.CloseDoubleGunButton();
                break;
            case PurchasableType.HalloweenSkin:
                HalloweenManager.IsHalloweenOfferPurchased = true;
                GrantSeasonalSkin("halloween");
                break;
            case PurchasableType.ChristmasSkin:
                ChristmasManager.IsOfferPurchased = true;
                GrantSeasonalSkin("christmas");
                break;
            case PurchasableType.EasterSkin:
                EasterManager.IsOfferPurchased = true;
                GrantSeasonalSkin("easter");
                break;
            case PurchasableType.WeaponPack:
                ShopManager.Instance.RewardIapPackSkin(ShopSkinButton.PackSkin);
                ShowSkinsDot();
                MultishootController.RewardWeaponPack();
                break;
        }
    }

    void GrantWeapon(int weapon)
    {
        GameManager.MaxWeaponReached = Math.Max(GameManager.MaxWeaponReached, weapon);
        onWeaponUnlocked.Invoke();
        GameManager.CurrentWeaponIndex = weapon;
        WeaponManager.Instance.LoadWeapon();
        ShopCameraController.Current?.LoadWeapon();
        UIManager.Instance.ClickGoIdle();
        WeaponManager.Instance.AdjustSkin();
        UIManager.Instance.UpdateChestPurchaseCoinText();
        FinalManager.Instance.SetupFinal();
    }

    static void GrantSeasonalSkin(string skin)
    {
        ShopManager.Instance.EquipSkin(skin);
        ShowSkinsDot();
    }

    static void ShowSkinsDot() => UIManager.Current?.BottomBarMenu.GetButton(MenuType.Skins)?.ShowNotificationDot();
}

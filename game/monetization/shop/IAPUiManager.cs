namespace Brassline.Game;

/// <summary>The panel that presents one offer item, with or without a countdown.</summary>
public interface IOfferPanel
{
    void Show(PurchasableItemSO item, bool isTimed);

    void CloseOfferPanel();
}

/// <summary>
/// The root of the shop's pages and panels over the menu: the skins shop, the shop, the offer panel and the notice that
/// nothing can be bought for money here. A page counts as shown while one of its direct children is active.
/// </summary>
public sealed class IAPUiManager : SoleManager<IAPUiManager>
{
    public required SceneObject skinsPage { get; init; }
    public required MainShopManager mainShopManager { get; init; }
    public required SceneObject purchasesUnavailableNotice { get; init; }

    /// <summary>The offer panel, once there is one.</summary>
    public IOfferPanel? offerPanel { get; set; }

    public bool IsShown
    {
        get
        {
            // Asked every frame in the menu: counted through, since enumerating the children allocates.
            for (int i = 0; i < Object.Children.Count; i++)
            {
                if (Object.Children[i].Active) return true;
            }
            return false;
        }
    }

    public void EnableShopMenu(bool toSkinPage)
    {
        CameraController.Instance.SetCameraState(false);
        if (toSkinPage) skinsPage.Active = true;
        else mainShopManager.Open();
    }

    public void OpenShopToWeapons(int weaponIndex) => mainShopManager.OpenShopToWeapons(weaponIndex);

    public void LoadAndShowIAPPanel(PurchasableItemSO item, bool isTimed)
    {
        if (offerPanel is null) Log.Info($"No offer panel shows {item.productID} yet.");
        else offerPanel.Show(item, isTimed);
    }

    public void CloseOfferPanel() => offerPanel?.CloseOfferPanel();

    public void ShowPurchasesUnavailable() => purchasesUnavailableNotice.Active = true;
}

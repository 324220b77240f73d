/*
 * Switches between the menu's pages by turning their objects on and off. Bar clicks reach
 * OnMenuButtonClicked, which passes them to GoToMenu, and that calls the method for each page.
 * Each of these also sets the merge input blocker and the battle pass button, so a page should be
 * changed through them and not by its object alone. OpenBottomBar connects the bar and opens the
 * page that the previous scene asked for.
 */
namespace Brassline.Game;

// The pages under the bottom bar: home, inventory, the shop and the skins shop.
public sealed partial class UIManager
{
    /// <summary>The page to open when the scene starts; another scene sets it before it returns here.</summary>
    public static MenuType StartingMenuType { get; set; } = MenuType.Home;

    public required BottomBarMenu bottomBarButtons { get; init; }
    public required SceneObject InventoryUI { get; init; }
    public required ShopManager shopManager { get; init; }

    public BottomBarMenu BottomBarMenu => bottomBarButtons;

    static SceneObject MergeInputBlocker => SpawnManager.Instance.mergeInputBlocker;

    /// <summary>The bar's own clicks. While a shop page is up, that page answers them instead.</summary>
    public void OnMenuButtonClicked(MenuType menu)
    {
        // GoToShop hides the home page and its callers hide the inventory, so neither being active
        // means a shop page is up.
        if (IdlePage.Active || InventoryUI.Active) GoToMenu(menu);
    }

    public void GoToMenu(MenuType menu)
    {
        switch (menu)
        {
            case MenuType.Home:
                ClickGoIdle();
                break;
            case MenuType.Inventory:
                ClickGoInventory();
                break;
            case MenuType.Shop:
                // GoToShop hides only the home page, so the inventory has to be closed here.
                InventoryUI.Active = false;
                GoToShop(toSkinPage: false);
                break;
            case MenuType.Skins:
                InventoryUI.Active = false;
                GoToShop(toSkinPage: true);
                break;
            case MenuType.MetaFactory:
                ClickGoMeta();
                break;
        }
    }

    public void ClickGoIdle()
    {
        // The merge board takes input on the home page only; the inventory and the shop both raise
        // the blocker.
        MergeInputBlocker.Active = false;
        IdlePage.Active = true;
        InventoryUI.Active = false;
        BattlePassManager.Current?.StatusButton(true);
        // Leaving or entering a page takes down the first hands, and brings up the equip hint if
        // that part of the tutorial has not ended.
        CloseTutorial();
        NotificationsManager.Current?.OnHomeMenuOpened();
        GameManager.Instance.GoIdle();
    }

    public void ClickGoInventory()
    {
        MergeInputBlocker.Active = true;
        InventoryUI.Active = true;
        IdlePage.Active = false;
        BattlePassManager.Current?.StatusButton(false);
        CloseTutorial();
        GameManager.Instance.GoInventory();
    }

    public void ClickShopButton() => GoToShop(toSkinPage: false);

    public void GoToShop(bool toSkinPage)
    {
        MergeInputBlocker.Active = true;
        IAPUiManager.Instance.EnableShopMenu(toSkinPage);
        IdlePage.Active = false;
        BattlePassManager.Current?.StatusButton(false);
        if (VUZ.EnableInterstitialOnShopEnter) AdManager.Instance.CallInterstitial("ShopEnterInter", null);
    }

    /// <summary>From the inventory to one weapon's card in the shop.</summary>
    public void OnInventoryToShopWeapons(int weaponIndex)
    {
        // With both pages hidden first, OnMenuButtonClicked would ignore a click that the bar
        // reports while it is moved below.
        InventoryUI.Active = false;
        GoToShop(toSkinPage: false);
        // The player did not come through the bar, so its selection is moved to the shop by hand.
        bottomBarButtons.PopBar();
        bottomBarButtons.PushBar(MenuType.Shop);
        // The shop is given an index one lower than the caller's: 3 opens it at 2.
        IAPUiManager.Instance.OpenShopToWeapons(weaponIndex - 1);
    }

    public void OpenShopUI() => IAPUiManager.Instance.Object.Active = true;

    protected override void OnCreate()
    {
        shopManager.Init();
        EnergySystemManager.CreateInstance();
    }

    void OpenBottomBar()
    {
        bottomBarButtons.OnMenuButtonClicked += OnMenuButtonClicked;
        bottomBarButtons.Init(StartingMenuType);
        // The home page is not opened again through GoToMenu, so its notification has to be sent
        // from here.
        if (StartingMenuType == MenuType.Home) NotificationsManager.Current?.OnHomeMenuOpened();
        else GoToMenu(StartingMenuType);
        // The property is static and survives scene loads; without this reset the next menu would
        // open on the same page again.
        StartingMenuType = MenuType.Home;
    }
}

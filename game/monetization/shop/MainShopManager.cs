using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Whether the daily gift that the shop holds can be collected now.</summary>
public interface IDailyRewardAvailability
{
    bool IsDailyRewardAvailable { get; }
}

/// <summary>
/// The shop page: the daily gift, the bundles that offers are made of, and every weapon. Items cost money, which a
/// desktop build cannot take, so their buttons only say so.
/// </summary>
public sealed class MainShopManager : Component
{
    public const int BundlesTab = 0, WeaponsTab = 1;

    BarListener? bar;

    public required IReadOnlyList<ShopPageButtonContoller> tabButtons { get; init; }

    /// <summary>One list for each tab.</summary>
    public required IReadOnlyList<ScrollView> lists { get; init; }

    public required IReadOnlyList<ProductPanel> bundleCards { get; init; }

    /// <summary>By weapon index.</summary>
    public required IReadOnlyList<SceneObject> weaponCards { get; init; }

    /// <summary>Each weapon card's look while the weapon is owned, and while it is not.</summary>
    public required IReadOnlyList<(SceneObject Owned, SceneObject Locked)> weaponCardLooks { get; init; }

    /// <summary>Where the daily gift's card goes.</summary>
    public required SceneObject giftSlot { get; init; }

    /// <summary>Readiness of the daily gift, once the gift is there.</summary>
    public IDailyRewardAvailability? dailyRewardController { get; set; }

    public int CurrentTab { get; private set; } = BundlesTab;

    public void Open()
    {
        Object.Active = true;
        SelectTab(BundlesTab);
    }

    public void SelectTab(int tab)
    {
        CurrentTab = tab;
        for (int i = 0; i < tabButtons.Count; i++)
        {
            if (i == tab) tabButtons[i].SelectedPage();
            else tabButtons[i].UnSelectedPage();
            lists[i].Object.Active = i == tab;
        }
        lists[tab].Offset = 0;
    }

    /// <summary>The weapons tab, with that weapon's card in the middle of the list.</summary>
    public void OpenShopToWeapons(int weaponIndex)
    {
        if (!Object.Active) Open();
        SelectTab(WeaponsTab);
        if (weaponIndex >= 0 && weaponIndex < weaponCards.Count) lists[WeaponsTab].Reveal(weaponCards[weaponIndex]);
    }

    /// <summary>The page's exit: back to the home page.</summary>
    public void ExitButton()
    {
        Leave();
        UIManager.Instance.ClickGoIdle();
    }

    public void Leave() => BarPage.Leave(Object);

    /// <summary>The bottom bar, while the page is up.</summary>
    public void OnMenuButtonClicked(MenuType menu) => BarPage.Follow(menu, MenuType.Shop, Leave);

    protected override void OnEnable()
    {
        Subscribe(true);
        UIManager.Instance.ToogleCoin(true);
        IAPManager manager = IAPManager.Instance;
        for (int i = 0; i < bundleCards.Count; i++)
        {
            bundleCards[i].Object.Active = i < manager.offers.Count;
            if (i < manager.offers.Count) bundleCards[i].Item = manager.offers[i];
        }
        for (int w = 0; w < weaponCardLooks.Count; w++)
        {
            bool owned = w <= GameManager.MaxWeaponReached;
            weaponCardLooks[w].Owned.Active = owned;
            weaponCardLooks[w].Locked.Active = !owned;
        }
        Analytics.MenuOpened("Shop");
    }

    protected override void OnDisable()
    {
        Subscribe(false);
        Analytics.MenuClosed("Shop");
    }

    void Subscribe(bool on) => (bar ??= new BarListener(OnMenuButtonClicked)).Listen(on);
}

using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// The skins shop: weapon skins of the current weapon, charms and pets, each bought with coins or videos through two shared
/// buttons that move to the chosen item, on a turning preview. Its lookups and grants also serve the rest of the game, so
/// it is set up with the interface, before the page was ever opened.
/// </summary>
public sealed partial class ShopManager : Manager<ShopManager>
{
    public const int SkinsPage = 0, CharmsPage = 1, PetsPage = 2;

    static readonly string[] PinnedSkins = ["halloween", "christmas", "easter", ShopSkinButton.PackSkin];

    readonly Dictionary<string, ShopSkinButton> skinIndex = [];
    Action? rewardedBuyAction, purchaseAction;
    bool initialized, waitForUI = true;
    BarListener? bar;
    int page = -1;
    float lastScroll;

    /// <summary>The page itself, which this component outlives.</summary>
    public required SceneObject Page { get; init; }

    public required IReadOnlyList<ShopPageButtonContoller> pageButtons { get; init; }
    public required IReadOnlyList<ShopSkinButton> skinButtons { get; init; }
    public required SceneObject charmInfo { get; init; }
    public required Label powerText { get; init; }
    public required Label rateText { get; init; }
    public required Label rangeText { get; init; }
    public required SceneObject normalBuyButton { get; init; }
    public required SceneObject rewardedBuyButton { get; init; }
    public required Label moneyText { get; init; }

    /// <summary>One list for each page.</summary>
    public required IReadOnlyList<ScrollView> scrollViews { get; init; }

    public required SceneObject skinsParent { get; init; }
    public required SceneObject charmsParent { get; init; }
    public required SceneObject petsParent { get; init; }
    public required SceneObject itemPreview { get; init; }

    /// <summary>The skip tickets of the page: one of its kind for each page.</summary>
    public required IReadOnlyList<SkipItUi> skipWidgets { get; init; }

    public IReadOnlyDictionary<string, ShopSkinButton> SkinIndex => skinIndex;

    public int CurrentPage => page;

    /// <summary>The kind of ticket that the shared video button can spend on this page.</summary>
    public SkipType PageTickets => page switch { SkinsPage => SkipType.Skin, PetsPage => SkipType.Pet, _ => SkipType.None };

    ScrollView CurrentScroll => scrollViews[Math.Clamp(page, 0, scrollViews.Count - 1)];

    public void Init()
    {
        if (initialized) return;

        foreach (ShopSkinButton button in skinButtons) skinIndex.Add(button.identifier, button);
        ApplySkinDocument();
        for (int i = 0; i < PinnedSkins.Length; i++) skinIndex[PinnedSkins[i]].Object.SiblingIndex = i + 1;
        InitCharms();
        initialized = true;
    }

    public void ChangePage(int newPage)
    {
        ShopCameraController.Instance.CloseCamera();
        page = newPage;
        for (int i = 0; i < pageButtons.Count; i++)
        {
            if (i == newPage) pageButtons[i].SelectedPage();
            else pageButtons[i].UnSelectedPage();
        }
        CloseBuyButton();
        for (int i = 0; i < scrollViews.Count; i++) scrollViews[i].Object.Active = i == newPage;
        for (int i = 0; i < skipWidgets.Count; i++) skipWidgets[i].Object.Active = i == newPage;
        skinsParent.Active = newPage == SkinsPage;
        charmsParent.Active = newPage == CharmsPage;
        petsParent.Active = newPage == PetsPage;
        if (newPage == SkinsPage) FirstSelected(skinButtons)?.ClickedButton();
        else if (newPage == CharmsPage) ClickSelectedCharm();
        else if (newPage == PetsPage) ClickSelectedPet();
        if (newPage >= 0 && newPage < scrollViews.Count) lastScroll = scrollViews[newPage].Offset = 0;
    }

    public bool IsSkinUnlocked(string identifier) => skinIndex.TryGetValue(identifier, out ShopSkinButton? skin) && skin.IsUnlocked;

    /// <summary>A skin of the current weapon that the player does not own, chosen evenly; none when there is none.</summary>
    public ShopSkinButton? GetRandomNotOwnedSkin(Func<ShopSkinButton, bool>? filter = null)
    {
        List<ShopSkinButton> candidates = [.. skinIndex.Values.Where(skin => !skin.IsUnlocked && filter?.Invoke(skin) != false)];
        return candidates.Count == 0 ? null : candidates[Chance.Range(0, candidates.Count)];
    }

    public void PurchaseSkinForFree(string identifier)
    {
        if (skinIndex.TryGetValue(identifier, out ShopSkinButton? skin)) skin.PurchaseForFree();
        else Log.Error($"Skin with identifier {identifier} not found");
    }

    public void EquipSkin(string identifier)
    {
        if (skinButtons.FirstOrDefault(skin => skin.identifier == identifier) is not { } button) return;

        button.SkinEquip();
        WeaponManager.Instance.AdjustSkin();
    }

    /// <summary>The pack's skin: worn at once on the pack's weapon, or only stored for it if another weapon is current.</summary>
    public void RewardIapPackSkin(string identifier)
    {
        if (GameManager.CurrentWeaponIndex == IAPManager.PackWeaponIndex) PurchaseSkinForFree(identifier);
        else if (skinIndex.TryGetValue(identifier, out ShopSkinButton? skin)) skin.UnlockForSpecificWeapon(IAPManager.PackWeaponIndex);
    }

    public void OpenPurchaseButton(SceneObject at, int price, Action onBuy)
    {
        normalBuyButton.Position = at.Position;
        purchaseAction = onBuy;
        normalBuyButton.Active = true;
        rewardedBuyButton.Active = false;
        moneyText.Show(price);
        moneyText.Color = GameManager.Coins >= price ? Color.White : new Color(1, 0, 0, 1);
    }

    public void OpenRwButton(SceneObject at, Action onRewarded)
    {
        rewardedBuyButton.Position = at.Position;
        rewardedBuyAction = onRewarded;
        normalBuyButton.Active = false;
        rewardedBuyButton.Active = true;
    }

    public void ClosePurchaseButton() => CloseBuyButton();

    public void CloseRwButton() => CloseBuyButton();

    public void CloseBuyButton() => normalBuyButton.Active = rewardedBuyButton.Active = false;

    public void ClickBuyButton() => purchaseAction?.Invoke();

    public void ClickRewardedButton() => rewardedBuyAction?.Invoke();

    public void AdjustSkinsButtons()
    {
        foreach (ShopSkinButton skin in skinButtons) skin.AdjustButtonImage();
    }

    public void ClearSkinEquipped()
    {
        foreach (ShopSkinButton skin in skinButtons) skin.UnEquip();
    }

    public void CloseCharmData() => charmInfo.Active = false;

    public void ShowItemPreview(bool shown) => itemPreview.Active = shown;

    public void ExitButton()
    {
        ExitSkinsShop();
        UIManager.Instance.ClickGoIdle();
    }

    public void ExitSkinsShop()
    {
        DirectorLightt.Instance.GoIdleFast();
        BarPage.Leave(Page);
    }

    /// <summary>The bottom bar, while the page is up.</summary>
    public void OnMenuButtonClicked(MenuType menu) => BarPage.Follow(menu, MenuType.Skins, ExitSkinsShop);

    /// <summary>The page was shown.</summary>
    public void OnPageShown()
    {
        if (!waitForUI)
        {
            Subscribe(true);
            UIManager.Instance.ToogleCoin(true);
        }
        ShopCameraController.Instance.AdjustSkin();
        ClosePurchaseButton();
        foreach (ShopSkinButton skin in skinButtons) skin.Refresh();
        AdjustSkinsButtons();
        Analytics.MenuOpened("Skins");
        DirectorLightt.Instance.GoShop();
        CameraController.Instance.SetCameraState(false);
        if (NewItemController.Current is not null) Run(MarkRevealBusy());
        if (waitForUI) FirstStart();
    }

    /// <summary>The page was hidden.</summary>
    public void OnPageHidden()
    {
        Subscribe(false);
        Analytics.MenuClosed("Skins");
        WeaponManager.Current?.AdjustSkin();
        ShopCameraController.Current?.CloseCamera();
        CameraController.Current?.SetCameraState(true);
        NewItemController.Current?.IsActive = false;
    }

    protected override void OnFrame()
    {
        // Any scroll of the list puts the shared buttons away, which would no longer stand by their item.
        if (!Page.IsActiveInTree || page < 0 || page >= scrollViews.Count) return;

        float offset = CurrentScroll.Offset;
        if (MathF.Abs(offset - lastScroll) > 1) CloseBuyButton();
        lastScroll = offset;
    }

    // The reveal screen keeps its hands off the weapon while the shop shows it.
    static IEnumerator<Wait> MarkRevealBusy()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        NewItemController.Current?.IsActive = true;
    }

    void FirstStart()
    {
        SortCharms();
        ChangePage(SkinsPage);
        CloseBuyButton();
        Subscribe(true);
        UIManager.Instance.ToogleCoin(true);
        waitForUI = false;
    }

    void Subscribe(bool on) => (bar ??= new BarListener(OnMenuButtonClicked)).Listen(on);

    // The built-in document stands for the buttons' own settings, which a remote one changes only where it names them.
    void ApplySkinDocument()
    {
        ApplySkinDocument(ShopDocuments.Skins);
        ApplySkinDocument(VUZValuesManager.Instance.SkinShopConfigJson);
    }

    void ApplySkinDocument(string document)
    {
        List<SkinShopConfig_Skin>? items = ShopDocuments.Items<SkinShopConfig_Skin>(document, ShopDocuments.Skins, "SKINS_SHOP_CONFIG");
        for (int i = 0; i < (items?.Count ?? 0); i++)
        {
            if (!skinIndex.TryGetValue(items![i].name, out ShopSkinButton? skin)) continue;

            skin.Object.SiblingIndex = i;
            skin.SetConfig(items[i]);
        }
    }

    static T? FirstSelected<T>(IEnumerable<T> buttons) where T : ShopButtonBase => buttons.FirstOrDefault(b => b.IsSelected);
}

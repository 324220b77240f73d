namespace Brassline.Game;

public enum InventoryTabType { None = 0, Weapons = 1, Pets = 2 }

/// <summary>One tab button of the inventory: lit while its tab shows.</summary>
public sealed class InventoryTabButton : Component
{
    public required InventoryTabType tabType { get; init; }
    public required SceneObject activeTabObject { get; init; }
    public required SceneObject inactiveTabObject { get; init; }

    /// <summary>Its background, lit with the tab.</summary>
    public ShopPageButtonContoller? look { get; init; }

    public event Action<InventoryTabType>? OnTabClicked;

    public void Init(InventoryScreen screen)
    {
        screen.OnTabChanged += Follow;
        Object.Get<Button>().Clicked += () => OnTabClicked?.Invoke(tabType);
    }

    void Follow(InventoryTabType shown)
    {
        if (shown == tabType) look?.SelectedPage();
        else look?.UnSelectedPage();
        activeTabObject.Active = shown == tabType;
        inactiveTabObject.Active = shown != tabType;
    }
}

/// <summary>One tab of the inventory: a list of cards, which of them is chosen and which is in use.</summary>
public abstract class InventoryTabBase : Component
{
    public required ScrollView scrollView { get; init; }
    public required InventoryTabType tabType { get; init; }

    /// <summary>What shows only with this tab, such as its figures.</summary>
    public IReadOnlyList<SceneObject> shownWith { get; init; } = [];

    /// <summary>Every card of the tab follows it.</summary>
    public event Action? OnInventoryStateChanged;

    public int SelectedItemIndex { get; protected set; }

    /// <summary>−1 while none is in use.</summary>
    public int EquippedItemIndex { get; protected set; } = -1;

    public virtual void Init(InventoryScreen screen) => screen.OnTabChanged += shown =>
    {
        Object.Active = shown == tabType;
        foreach (SceneObject companion in shownWith) companion.Active = shown == tabType;
        scrollView.Offset = 0;
    };

    public virtual void UpdateTab()
    {
    }

    public virtual void SelectItem(int index, bool alsoEquipped)
    {
        SelectedItemIndex = index;
        if (!alsoEquipped) RaiseStateChanged();
    }

    public virtual void EquipItem(int index)
    {
        SelectItem(index, alsoEquipped: true);
        EquippedItemIndex = index;
        RaiseStateChanged();
    }

    public virtual void OnItemUnlocked(int index) => EquipItem(index);

    protected void RaiseStateChanged() => OnInventoryStateChanged?.Invoke();
}

/// <summary>A tab of cards that each stand for one entry of a list, and the three figures of the chosen one.</summary>
public abstract class InventoryStatsTab : InventoryTabBase
{
    public required Label powerText { get; init; }
    public required Label rangeText { get; init; }
    public required Label rateText { get; init; }

    /// <summary>Hands card i its place and entry i's picture and name; with lists of other lengths, none.</summary>
    protected void InitCards<T>(IReadOnlyList<T> entries, IReadOnlyList<InventoryItemBase> cards, Func<T, int, (Sprite?, Words)> look)
    {
        if (entries.Count != cards.Count)
        {
            Log.Error($"{tabType} tab: {entries.Count} entries for {cards.Count} cards");
            return;
        }

        for (int i = 0; i < cards.Count; i++)
        {
            (Sprite? picture, Words name) = look(entries[i], i);
            cards[i].Init(this, i, picture, name);
        }
    }
}

/// <summary>
/// The inventory page: a weapons tab and a pets tab. It keeps nothing across visits: it reads what is owned and worn from
/// the store each time it opens.
/// </summary>
public sealed class InventoryScreen : Component
{
    public required IReadOnlyList<InventoryTabButton> tabButtons { get; init; }
    public required IReadOnlyList<InventoryTabBase> tabs { get; init; }

    public InventoryTabType currentTab { get; private set; } = InventoryTabType.Weapons;

    public event Action<InventoryTabType>? OnTabChanged;

    public void ChangeTab(InventoryTabType tab)
    {
        currentTab = tab;
        OnTabChanged?.Invoke(tab);
    }

    /// <summary>The page's own exit button.</summary>
    public void InventoryExitButton()
    {
        InventoryWeaponManager.Instance.ClickExit();
        UIManager.Instance.BottomBarMenu.PopBar();
    }

    protected override void OnCreate()
    {
        foreach (InventoryTabButton button in tabButtons)
        {
            button.Init(this);
            button.OnTabClicked += ChangeTab;
        }
        foreach (InventoryTabBase tab in tabs) tab.Init(this);
    }

    protected override void OnEnable()
    {
        foreach (InventoryTabBase tab in tabs) tab.UpdateTab();
        ChangeTab(InventoryTabType.Weapons);
        Orvo.Sdk.Analytics.MenuOpened("Inventory");
    }

    protected override void OnDisable()
    {
        Orvo.Sdk.Analytics.MenuClosed("Inventory");
        InventoryWeaponManager.Current?.Object.Active = false;
    }
}

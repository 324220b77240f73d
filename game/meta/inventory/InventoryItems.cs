/*
 * Draws the inventory's cards and counts the open ones. Init ties a card to its tab and index;
 * from then on the tab's OnInventoryStateChanged event runs UpdateState, which redraws the card
 * from IsUnlocked and the tab's selected and equipped indexes. Clicks go to the tab, and a
 * weapon's card passes them on to InventoryWeaponManager too. Each redraw raises
 * UnlockedStateChanged, on which InventoryCategory counts again.
 */
namespace Brassline.Game;

/// <summary>One card of the inventory: open or locked, chosen, in use, and the buttons that go with each.</summary>
public abstract class InventoryItemBase : Component
{
    static readonly Color Shadow = new(0, 0, 0, 1);

    public required Image icon { get; init; }
    public required Label nameText { get; init; }
    public required SceneObject lockIcon { get; init; }
    public SceneObject? unlockButton { get; init; }
    public required SceneObject equipButton { get; init; }
    public required SceneObject equippedObject { get; init; }
    public IReadOnlyList<SceneObject> lockedStateObjects { get; init; } = [];
    public IReadOnlyList<SceneObject> unlockedStateObjects { get; init; } = [];
    public IReadOnlyList<SceneObject> selectedStateObjects { get; init; } = [];

    public InventoryTabBase? Tab { get; private set; }
    public int Index { get; private set; }

    public event Action<bool>? UnlockedStateChanged;

    public abstract bool IsUnlocked { get; }

    /// <summary>
    /// Read from the tab, not stored here; before Init there is no tab, and null equals no index,
    /// so the card is neither chosen nor in use.
    /// </summary>
    public bool IsSelected => Tab?.SelectedItemIndex == Index;

    bool IsEquipped => Tab?.EquippedItemIndex == Index;

    /// <summary>
    /// Call it once for a card, as a second call would subscribe UpdateState again. It does not
    /// redraw: the card's look waits for the tab's next event. A null picture keeps the icon's
    /// sprite.
    /// </summary>
    public void Init(InventoryTabBase tab, int index, Sprite? picture, Words name)
    {
        (Tab, Index) = (tab, index);
        tab.OnInventoryStateChanged += UpdateState;
        if (picture is not null) icon.Sprite = picture;
        nameText.Show(name);
    }

    public virtual void OnClickSelect() => Tab?.SelectItem(Index, alsoEquipped: false);

    public virtual void OnClickEquip() => Tab?.EquipItem(Index);

    public virtual void OnClickUnlock()
    {
    }

    public virtual void UpdateState()
    {
        bool unlocked = IsUnlocked;
        icon.Color = unlocked ? Color.White : Shadow;
        foreach (SceneObject shown in lockedStateObjects) shown.Active = !unlocked;
        foreach (SceneObject shown in unlockedStateObjects) shown.Active = unlocked;
        foreach (SceneObject shown in selectedStateObjects) shown.Active = IsSelected;
        lockIcon.Active = !unlocked;
        unlockButton?.Active = !unlocked;
        // A locked card shows neither the button nor the equipped mark; an open one shows exactly
        // one of them.
        equipButton.Active = unlocked && !IsEquipped;
        equippedObject.Active = unlocked && IsEquipped;
        UnlockedStateChanged?.Invoke(unlocked);
    }

    /// <summary>Runs each time the card shows.</summary>
    protected virtual void OnCardEnabled()
    {
    }

    protected override void OnEnable() => OnCardEnabled();
}

/// <summary>A weapon's card. Weapons are won in runs, so a locked one offers no way to open it here.</summary>
public sealed class WeaponItem : InventoryItemBase
{
    /// <summary>
    /// With a MaxWeaponReached of 2, cards 0, 1 and 2 are open and card 3 is locked.
    /// </summary>
    public override bool IsUnlocked => GameManager.MaxWeaponReached >= Index;

    public override void OnClickSelect()
    {
        base.OnClickSelect();
        InventoryWeaponManager.Instance.SelectWeapon(Index);
    }

    public override void OnClickEquip()
    {
        base.OnClickEquip();
        InventoryWeaponManager.Instance.ClickEquip(Index);
    }
}

/// <summary>Counts the open cards of one kind: "{0} / {1}".</summary>
public sealed class InventoryCategory : Component
{
    public required IReadOnlyList<InventoryItemBase> items { get; init; }
    public required Label progressionText { get; init; }
    public required LocalizedString format { get; init; }

    protected override void OnStart()
    {
        // The event comes with each redraw, changed or not, and its flag tells of one card only,
        // so the count is taken afresh.
        foreach (InventoryItemBase item in items) item.UnlockedStateChanged += _ => Recount();
        Recount();
    }

    void Recount()
    {
        int open = 0;
        foreach (InventoryItemBase item in items)
        {
            if (item.IsUnlocked) open++;
        }
        progressionText.Show(format with { Arguments = [open, items.Count] });
    }
}

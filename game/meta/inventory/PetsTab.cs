/*
 * Shows the pets as cards, previews the chosen one's model and puts on the worn one. Cards and
 * preview models count from 0, while PetManager counts from 1 and keeps 0 for no pet, so each
 * crossing adds or takes 1. PetsTab hands the cards their pets; a card's tap goes on to
 * InventoryPetManager, which swaps the visible model and, to equip, calls PetManager, where the
 * choice is stored.
 */
namespace Brassline.Game;

/// <summary>The pets tab: card j is pet j + 1 of the pet list, the no-pet entry having no card.</summary>
public sealed class PetsTab : InventoryStatsTab
{
    public required IReadOnlyList<PetData> petsData { get; init; }
    public required IReadOnlyList<PetItem> petItems { get; init; }

    public override void Init(InventoryScreen screen)
    {
        base.Init(screen);
        InitCards(petsData, petItems, (pet, i) =>
        {
            // InitCards calls this before the card's own Init, so the card has its pet by then. If
            // the list lengths differ it is not called, and petData stays null.
            petItems[i].petData = pet;
            return (pet.modelSprite, new LocalizedString($"pet.{pet.id}"));
        });
    }

    /// <summary>With no pet worn, no card is marked as worn.</summary>
    public override void UpdateTab()
    {
        int worn = PetManager.SelectedPet;
        if (worn != 0) EquipItem(worn - 1);
        else
        {
            // Must come before SelectItem, which raises the state change: the cards that follow it
            // should already find −1.
            EquippedItemIndex = -1;
            SelectItem(0, alsoEquipped: false);
        }
    }

    public override void SelectItem(int index, bool alsoEquipped)
    {
        base.SelectItem(index, alsoEquipped);
        // The base has recorded the index and may have told the cards by now; an index outside the
        // list only leaves the earlier figures standing.
        if (index < 0 || index >= petsData.Count) return;

        PetData pet = petsData[index];
        powerText.Show(pet.damage);
        rateText.Show(pet.fireRateUi);
        // Halves round to the even number: 12.5 shows as 12, 13.5 as 14.
        rangeText.Show(MathF.Round(pet.range), "N0", "", "");
    }
}

/// <summary>A pet's card; the next pet to unlock can be had for a video once the player has reached its level.</summary>
public sealed class PetItem : InventoryItemBase
{
    public required SceneObject levelToReachObject { get; init; }
    public required Label levelToReachText { get; init; }

    public PetData? petData { get; set; }

    public override bool IsUnlocked => petData?.IsUnlocked() ?? false;

    string Placement => petData?.IsTank == true ? "Inventory_Tank" : "Inventory_Plane";

    /// <summary>
    /// One pet at a time: with pets for levels 3 and 5 both locked and the player at 6, only the
    /// first in list order qualifies.
    /// </summary>
    bool CanBeUnlockedNow => petData is { } pet && PetManager.Instance.IsNextUnlockablePet(pet)
        && GameManager.Level >= pet.levelToUnlock;

    public override void OnClickSelect()
    {
        base.OnClickSelect();
        InventoryPetManager.Instance.SelectPet(Index);
    }

    public override void OnClickEquip()
    {
        base.OnClickEquip();
        InventoryPetManager.Instance.EquipPet(Index);
    }

    public override void OnClickUnlock() => AdManager.Instance.CallRewarded(Placement, OnUnlockRewarded);

    public override void UpdateState()
    {
        base.UpdateState();
        if (petData is null) return;

        levelToReachText.Show(new LocalizedString("inventory.reachLevel", petData.levelToUnlock));
        if (IsUnlocked) levelToReachObject.Active = false;
        else
        {
            // A locked card shows the level note whenever it can't be unlocked now, even if just
            // an earlier locked pet holds it back.
            bool now = CanBeUnlockedNow;
            unlockButton?.Active = now;
            levelToReachObject.Active = !now;
        }
    }

    protected override void OnCardEnabled()
    {
        if (!IsUnlocked && CanBeUnlockedNow) AdManager.Instance.LogRvSuggested(Placement);
        if (IsSelected) OnClickSelect();
        UpdateState();
    }

    void OnUnlockRewarded()
    {
        if (petData is null) return;

        // Stored first, because OnItemUnlocked makes the cards refresh and IsUnlocked reads the
        // store. The tab only marks the card; EquipPet then puts the pet on.
        petData.UnLock();
        Tab?.OnItemUnlocked(Index);
        InventoryPetManager.Instance.EquipPet(Index);
        Orvo.Sdk.Analytics.Checkpoint($"Pet_Unlocked{petData.id}");
    }
}

/// <summary>The pet models of the inventory, and wearing a pet from it.</summary>
public sealed class InventoryPetManager : Manager<InventoryPetManager>
{
    public required InventoryScreen screen { get; init; }

    /// <summary>One for each pet card.</summary>
    public required IReadOnlyList<SceneObject> petModels { get; init; }

    public int currentPetModel { get; private set; } = -1;

    public void SelectPet(int card)
    {
        if (currentPetModel >= 0 && currentPetModel < petModels.Count) petModels[currentPetModel].Active = false;
        // Kept even when out of range: −1 means that no model shows, and the check above copes
        // with it next time.
        currentPetModel = card;
        if (card >= 0 && card < petModels.Count) petModels[card].Active = true;
    }

    public void EquipPet(int card)
    {
        // Card −1 would become index 0, so a pet can't be taken off through here.
        if (card < 0 || card >= petModels.Count) return;

        if (card != currentPetModel) SelectPet(card);
        PetManager.Instance.EquipPet(card + 1, singleUse: false);
    }

    protected override void OnCreate()
    {
        // Subscribed at creation and not on enabling, so the event still arrives while another tab
        // has this object inactive.
        screen.OnTabChanged += OnTabChanged;
        foreach (SceneObject model in petModels) model.Active = false;
    }

    void OnTabChanged(InventoryTabType tab)
    {
        Object.Active = tab == InventoryTabType.Pets;
        if (tab != InventoryTabType.Pets) return;

        CameraController.Instance.GoInventoryPet();
        // Drops any earlier preview for the worn pet; with none worn this passes −1 and hides the
        // model.
        SelectPet(PetManager.SelectedPet - 1);
    }
}

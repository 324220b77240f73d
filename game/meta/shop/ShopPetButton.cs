/*
 * Runs one pet's tile, from the click to the purchase. A click previews the pet, then equips it if
 * it is owned, or lends the shop's shared buy buttons this tile's position and purchase methods if
 * its level is reached. Coins, a ticket and a video all end in PetManager.UnlockPet followed by
 * SkinEquip. Ownership and selection are read from petData and PetManager each time, so the badges
 * have to be redrawn after a change.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>One pet of the shop, sold once the player has reached its level, for coins or for one video.</summary>
public sealed class ShopPetButton : ShopTile
{
    /// <summary>The pet's index in the pet list and among the preview models.</summary>
    public required int skinOffset { get; init; }

    public required PetData petData { get; init; }
    public required bool rewardable { get; init; }
    public required int moneyCount { get; init; }
    public bool isFirst { get; init; }

    public override int MoneyCount => moneyCount;

    protected override string VideoPlacement => $"Skin_Pet:{petData.id}";

    protected override bool WantsVideo => skinOffset != 0 && rewardable && petData.CanUnlock() && !petData.IsUnlocked();

    /// <summary>
    /// Offset 0 counts as owned without an unlock; a click on it also closes the pet camera and
    /// hides the preview.
    /// </summary>
    bool IsOwned => skinOffset == 0 || petData.IsUnlocked();

    static ShopManager Shop => ShopManager.Instance;

    public bool IsSelected() => PetManager.SelectedPet == skinOffset;

    public override void ClickedButton()
    {
        // The loop resets this tile too, so the selected sprite has to be set after it.
        foreach (ShopPetButton pet in Shop.petButtons) pet.UnClickedButton();
        Looks.background.Sprite = Looks.selectedSprite;
        if (skinOffset != 0) ShopCameraController.Instance.OpenPet(skinOffset);
        else ShopCameraController.Instance.CloseCamera();
        Shop.ShowItemPreview(skinOffset != 0);
        Shop.ShowPetData(petData);
        Shop.ShowCharmInfo(skinOffset != 0);

        if (IsOwned)
        {
            SkinEquip();
            Shop.CloseBuyButton();
        }
        else if (!isFirst && petData.CanUnlock())
        {
            // The order matters for a rewardable pet: OpenRwButton hides the coin button that
            // OpenPurchaseButton has just shown, which leaves only the video button on screen.
            Shop.OpenPurchaseButton(actionButtonPosition, moneyCount, PurchaseWithMoney);
            if (rewardable) Shop.OpenRwButton(actionButtonPosition, RwBuyAction);
        }
        else Shop.CloseBuyButton();
    }

    public void UnClickedButton() => Looks.background.Sprite = Looks.unselectedSprite;

    public void SkinEquip()
    {
        Shop.CloseBuyButton();
        // AdjustPetButtons draws the ticks from SelectedPet, so the new choice is stored before it
        // runs.
        PetManager.SelectedPet = skinOffset;
        PetManager.Instance.EquipPet(petData, singleUse: false);
        Shop.AdjustPetButtons();
        Shop.CloseBuyButton();
    }

    public void PurchaseWithMoney()
    {
        // Having exactly the price is enough; with fewer coins the click does nothing.
        if (GameManager.Coins < moneyCount) return;

        GameManager.WithdrawCoins(moneyCount, "SkinShop", "BuyPet", ResourceFlowReason.Other);
        UIManager.Instance.CheckAdjustBuyButtons();
        PetManager.Instance.UnlockPet(skinOffset);
        SkinEquip();
        Shop.AdjustSkinsButtons();
        Shop.CloseBuyButton();
    }

    public void RwBuyAction()
    {
        // A held ticket replaces the video. It is spent after the grant, so an exception while
        // unlocking leaves it with the player.
        if (SkipType.Pet.Held > 0)
        {
            BuyButtonWithRewarded();
            SkipType.Pet.Spend();
        }
        else AdManager.Instance.CallRewarded(VideoPlacement, BuyButtonWithRewarded);
    }

    /// <summary>
    /// A single call unlocks the pet, with no count of videos as there is for skins.
    /// </summary>
    public void BuyButtonWithRewarded()
    {
        PetManager.Instance.UnlockPet(skinOffset);
        SkinEquip();
        Shop.AdjustSkinsButtons();
    }

    /// <summary>The badges; a pet that was just bought shows as owned at once.</summary>
    public override void AdjustButtonImage()
    {
        Looks.background.Sprite = IsSelected() ? Looks.selectedSprite : Looks.unselectedSprite;
        if (skinOffset == 0)
        {
            Looks.selectedTick.Active = IsSelected();
            Looks.equipableMark.Active = Looks.moneyBadge.Active = Looks.rewardedBadge.Active = false;
            Looks.lockedObject?.Active = false;
            return;
        }

        // An unowned pet shows one badge: the lock below its level, then video or coins by
        // rewardable. An owned one shows the tick if selected, otherwise the equipable mark.
        bool owned = petData.IsUnlocked(), reachable = petData.CanUnlock();
        Looks.selectedTick.Active = owned && IsSelected();
        Looks.equipableMark.Active = owned && !IsSelected();
        Looks.rewardedBadge.Active = !owned && reachable && rewardable;
        Looks.moneyBadge.Active = !owned && reachable && !rewardable;
        Looks.lockedObject?.Active = !owned && !reachable;
    }

    protected override void OnEnable()
    {
        Looks.background.Sprite = IsSelected() ? Looks.selectedSprite : Looks.unselectedSprite;
        Looks.lockedText?.Show(new LocalizedString("inventory.reachLevel", petData.levelToUnlock));
        OfferVideo();
        AdjustButtonImage();
    }
}

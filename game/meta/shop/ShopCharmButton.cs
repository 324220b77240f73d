/*
 * Sells, previews and equips one charm, or takes the charm off when the tile stands at offset 0. A
 * press first changes the preview, then either equips the item, opens the buy buttons or closes
 * them, depending on ownership and the gauge. Coins and videos end the same way: ownership is
 * stored, then SkinEquip makes this the one selected charm. Ownership, selection and video counts
 * live outside the tile and are found by its offset, so AdjustButtonImage has to run again after
 * any of them changes.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// One charm of the shop, sold once the end-of-level gauge has unlocked it. Its offset is its place among its siblings,
/// read live: offset 0 is no charm, and offset k the charm at place k − 1 of the unlock order.
/// </summary>
public sealed class ShopCharmButton : ShopButtonBase
{
    public required string identifier { get; init; }

    /// <summary>Its place in the unlock order, from 1; set when the shop first starts.</summary>
    public int sortedIndex { get; set; }

    public required Image icon { get; init; }
    public required Label caption { get; init; }
    public bool isFirst { get; init; }

    public override string Identifier => identifier;
    /// <summary>
    /// This number is also part of the stored keys for ownership and watched videos, so moving a
    /// tile among its siblings makes it read and write another record.
    /// </summary>
    public int CharmOffset => Object.SiblingIndex;

    /// <summary>The charm's index in the charm lists and models, whatever order the remote document gives.</summary>
    public int ProjectIndex => CharmOffset == 0 ? -1 : CharmManager.Instance.GetCharmIndex(CharmOffset - 1);

    public override bool IsUnlocked
    {
        get => CharmManager.IsCharmOwned(CharmOffset);
        set
        {
            // Store first, then Refresh, because Refresh reads the value back to decide whether to
            // raise onUnlocked or onLocked. The checkpoint is sent on each write, whatever the
            // value.
            Store.SetBool(CharmManager.OwnedKey(CharmOffset), value);
            Analytics.Checkpoint($"Shop_Skin_Unlocked_{CharmOffset}");
            Refresh();
        }
    }

    public override bool IsSelected
    {
        get => CharmManager.SelectedCharm == CharmOffset;
        set
        {
            // One number holds the selection for all charms, so setting false selects "no charm"
            // whichever charm was worn. Only this tile is redrawn here; SkinEquip asks the shop to
            // adjust the others.
            CharmManager.SelectedCharm = value ? CharmOffset : 0;
            AdjustButtonImage();
        }
    }

    /// <summary>The gauge of the end-of-level screen has given it.</summary>
    public bool IsUnlockedByGauge => CharmOffset > 0 && CharmManager.Instance.IsCharmUnlocked(ProjectIndex);

    protected override string RewardedCountKey => $"charm{CharmOffset}rewardedCount";

    static ShopManager Shop => ShopManager.Instance;

    protected override string VideoPlacement => "Store_Charm";

    /// <summary>
    /// False at offset 0 too, since IsUnlockedByGauge needs an offset above 0.
    /// </summary>
    protected override bool WantsVideo => rewardable && IsUnlockedByGauge && !IsUnlocked;

    public void SetConfig(SkinShopConfig_Charm item)
    {
        SetCost(item.cost, item.costType);
    }

    /// <summary>
    /// The preview changes before ownership is looked at, so a charm that is still locked can be
    /// viewed. Offset 0 is equipped whether or not it counts as owned, and a charm goes on sale
    /// only once the gauge has given it and the tile is not marked isFirst.
    /// </summary>
    public override void ClickedButton()
    {
        if (CharmOffset != 0)
        {
            ShopCameraController.Instance.OpenCharm(ProjectIndex);
            Shop.ShowCharmData(CharmManager.Instance.GetCharmData(ProjectIndex));
            Shop.ShowItemPreview(true);
        }
        else
        {
            ShopCameraController.Instance.CloseCharm();
            Shop.CloseCharmData();
            Shop.ShowItemPreview(false);
        }

        if (IsUnlocked)
        {
            SkinEquip();
            Shop.CloseBuyButton();
        }
        else if (CharmOffset == 0)
        {
            SkinEquip();
            if (isFirst) Shop.CloseBuyButton();
        }
        else if (!isFirst && IsUnlockedByGauge)
        {
            Shop.OpenPurchaseButton(actionButtonPosition, moneyCount, PurchaseWithMoney);
            if (rewardable) Shop.OpenRwButton(actionButtonPosition, RwBuyAction);
        }
        else Shop.CloseBuyButton();
        Shop.AdjustCharmButtons();
    }

    public void UnClickedButton()
    {
    }

    /// <summary>
    /// Does not check ownership; callers do that or store it first. The loop raises onUnselected on
    /// the shop's charm tiles, this one included, so RaiseSelected must come after it for this tile
    /// to end up selected.
    /// </summary>
    public void SkinEquip()
    {
        foreach (ShopCharmButton charm in Shop.charmButtons) charm.UnEquip();
        Shop.CloseBuyButton();
        IsSelected = true;
        RaiseSelected();
        ShowOnWeapon(CharmOffset != 0);
        Shop.AdjustCharmButtons();
        Shop.CloseBuyButton();
    }

    public void PurchaseWithMoney()
    {
        // Having exactly the price is enough: 500 coins buy a charm that costs 500. With less,
        // nothing is withdrawn or unlocked.
        if (GameManager.Coins < moneyCount) return;

        GameManager.WithdrawCoins(moneyCount, "SkinShop", "BuyCharm", ResourceFlowReason.Other);
        UIManager.Instance.CheckAdjustBuyButtons();
        // Ownership has to be stored before SkinEquip, whose redraw would otherwise still find the
        // charm for sale.
        IsUnlocked = true;
        SkinEquip();
        Shop.AdjustSkinsButtons();
        Shop.CloseBuyButton();
    }

    public void RwBuyAction() => AdManager.Instance.CallRewarded(VideoPlacement, BuyButtonWithRewarded);

    public void BuyButtonWithRewarded()
    {
        // CountVideo stores the new count and offers the next video while more are needed. At a
        // cost of 3, the first two videos stop here and the third unlocks the charm.
        if (!CountVideo()) return;

        IsUnlocked = true;
        SkinEquip();
        Shop.AdjustCharmButtons();
    }

    /// <summary>
    /// The order of the tests matters: offset 0 has no price or lock to show, and an owned charm
    /// shows as owned even if the gauge does not report it as unlocked. A charm for sale shows one
    /// badge, for videos or for coins.
    /// </summary>
    public override void AdjustButtonImage()
    {
        bool owned = IsUnlocked, selected = IsSelected;
        if (CharmOffset == 0)
        {
            Looks.selectedTick.Active = selected;
            Looks.equipableMark.Active = Looks.moneyBadge.Active = Looks.rewardedBadge.Active = false;
            Looks.lockedObject?.Active = false;
        }
        else if (owned)
        {
            Looks.selectedTick.Active = selected;
            Looks.equipableMark.Active = !selected;
            Looks.moneyBadge.Active = Looks.rewardedBadge.Active = false;
            Looks.lockedObject?.Active = false;
        }
        else if (!IsUnlockedByGauge)
        {
            Looks.selectedTick.Active = Looks.equipableMark.Active = Looks.moneyBadge.Active = Looks.rewardedBadge.Active = false;
            Looks.lockedObject?.Active = true;
        }
        else
        {
            Looks.selectedTick.Active = Looks.equipableMark.Active = false;
            Looks.rewardedBadge.Active = rewardable;
            Looks.moneyBadge.Active = !rewardable;
            Looks.lockedObject?.Active = false;
        }
        Looks.background.Sprite = selected ? Looks.selectedSprite : Looks.unselectedSprite;
    }

    /// <summary>The picture of the charm that its place now stands for.</summary>
    public void ShowPicture(Func<int, Sprite?> pictureOf)
    {
        // Offset 0 gives -1, which would be out of range in the charm list below. If no picture is
        // found, the icon keeps its present sprite and only the caption changes.
        if (ProjectIndex < 0) return;

        if (pictureOf(ProjectIndex) is { } picture) icon.Sprite = picture;
        caption.Show(new LocalizedString($"charm.{CharmManager.Instance.charms[ProjectIndex].itemName}"));
    }

    /// <summary>Hangs the worn charm from the weapon in the level, or takes it off.</summary>
    static void ShowOnWeapon(bool shown)
    {
        // With no weapon in the level, or no charm on it, there is nothing to show; the selection
        // has already been stored by then.
        if (WeaponManager.Current?.currentCharm is not { } charm) return;

        charm.Object.Active = shown;
        charm.RefreshCharm();
    }

    protected override void OnEnable()
    {
        RefreshRewardedCounter();
        // Clears the reported flag, so a tile that is hidden and shown again can report its video
        // offer once more.
        OfferVideo();
        AdjustButtonImage();
    }
}

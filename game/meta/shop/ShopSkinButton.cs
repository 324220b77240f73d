/*
 * Runs one skin's tile and keeps its ownership and selection in Store, under keys that contain the
 * weapon index. A click previews the skin, then wears it if owned, or points the shop's shared buy
 * buttons at this tile. Coins, free grants and completed videos meet in Unlock, which stores,
 * equips, redraws and then raises onSkinPurchased. UnlockForSpecificWeapon writes the same keys
 * for a given weapon without touching the page.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// One skin of the shop. Unlocking and wearing are per weapon, for the weapon that is current at the time; the videos
/// watched towards a skin count for every weapon.
/// </summary>
public sealed class ShopSkinButton : ShopButtonBase
{
    public const string PackSkin = "uniqueSkinPerWeapon";

    const int SkinCount = 16;

    public required string identifier { get; init; }
    public required int skinOffset { get; init; }
    public int skinLevel { get; private set; }
    public bool unlockedByDefault { get; init; }
    public bool canBeUnlockedRandomly { get; init; } = true;
    public required Image icon { get; init; }
    public required SkinUiData skinUiData { get; init; }
    public bool isFirst { get; init; }

    /// <summary>Raised whenever a skin becomes owned, by any means.</summary>
    public static ScriptableEvent onSkinPurchased { get; } = new("SkinPurchased");

    public override string Identifier => identifier;
    public int SkinLevel => skinLevel;
    public bool CanBeUnlockedRandomly => canBeUnlockedRandomly;
    public Sprite Icon => skinUiData.Icon;

    public override bool IsUnlocked
    {
        // Offset 0 is owned on every weapon without a stored value.
        get => skinOffset == 0 || Store.GetInt(OpenedKey(Weapon, skinOffset)) == 1;
        set
        {
            Store.SetBool(OpenedKey(Weapon, skinOffset), value);
            Analytics.Checkpoint($"Shop_Skin_Unlocked_{skinOffset}");
            Refresh();
        }
    }

    public override bool IsSelected
    {
        get => WeaponSave.ReadChoice(WeaponSave.SkinKey(Weapon), SkinCount) == skinOffset;
        // The weapon has one key for its choice, so false puts it back to skin 0 whichever tile is
        // asked.
        set => Store.SetInt(WeaponSave.SkinKey(Weapon), value ? skinOffset : 0);
    }

    static int Weapon => GameManager.CurrentWeaponIndex;

    static ShopManager? Shop => ShopManager.Current;

    protected override string VideoPlacement => "Store_Skin";

    protected override bool WantsVideo => rewardable && !IsUnlocked;

    /// <summary>
    /// The key has no weapon in it: offset 6 counts under "skin6rewardedCount" for all weapons.
    /// </summary>
    protected override string RewardedCountKey => $"skin{skinOffset}rewardedCount";

    /// <summary>
    /// Weapon 2 and offset 6 give "2skin6opened". Saved games depend on this spelling.
    /// </summary>
    public static string OpenedKey(int weapon, int offset) => $"{weapon}skin{offset}opened";

    /// <summary>
    /// Called once for each document that names the skin, so the values of the later one stand.
    /// </summary>
    public void SetConfig(SkinShopConfig_Skin item)
    {
        skinLevel = item.skinLevel;
        SetCost(item.cost, item.costType);
    }

    public override void ClickedButton()
    {
        ShopManager shop = ShopManager.Instance;
        ShopCameraController.Instance.AdjustSkinFake(skinOffset);
        shop.ShowItemPreview(true);
        shop.CloseCharmData();
        Log.Info($"Current Weapon = {Weapon}");
        if (IsUnlocked)
        {
            SkinEquip();
            shop.CloseBuyButton();
        }
        else if (!isFirst)
        {
            shop.OpenPurchaseButton(actionButtonPosition, moneyCount, PurchaseWithMoney);
            if (rewardable) shop.OpenRwButton(actionButtonPosition, RwBuyAction);
        }
        else shop.CloseBuyButton();
        // SkinEquip does not redraw the tiles here, so the ticks would stay on the old skin
        // without this call.
        shop.AdjustSkinsButtons();
    }

    public void UnClickedButton()
    {
    }

    public void PurchaseWithMoney()
    {
        if (GameManager.Coins - moneyCount < 0) return;

        GameManager.WithdrawCoins(moneyCount, "SkinShop", "BuySkin", ResourceFlowReason.Other);
        UIManager.Instance.CheckAdjustBuyButtons();
        Unlock();
    }

    public void RwBuyAction()
    {
        // A ticket counts as one watched video and is spent even if the skin needs more of them.
        if (SkipType.Skin.Held > 0)
        {
            BuyButtonWithRewarded();
            SkipType.Skin.Spend();
        }
        else AdManager.Instance.CallRewarded(VideoPlacement, BuyButtonWithRewarded);
    }

    public void BuyButtonWithRewarded()
    {
        // Until CountVideo returns true, nothing is unlocked and the buttons stay as they are.
        if (!CountVideo()) return;

        Unlock();
    }

    public void PurchaseForFree() => Unlock();

    /// <summary>What every way of buying ends with: the skin is owned, worn, and the page shows it.</summary>
    void Unlock()
    {
        // Ownership is stored before the tiles are redrawn, because they read it back; the event
        // comes last, so its listeners find the skin owned and worn.
        IsUnlocked = true;
        SkinEquip();
        Shop?.AdjustSkinsButtons();
        Shop?.CloseBuyButton();
        onSkinPurchased.Invoke();
    }

    /// <summary>Gives the skin to another weapon than the current one, and leaves the page as it is.</summary>
    public void UnlockForSpecificWeapon(int weapon)
    {
        // Store is written directly because IsUnlocked and IsSelected work on the current weapon
        // only.
        Store.SetInt(OpenedKey(weapon, skinOffset), 1);
        Store.SetInt(WeaponSave.SkinKey(weapon), skinOffset);
        Analytics.Checkpoint($"Shop_Skin_Unlocked_{skinOffset}");
        onSkinPurchased.Invoke();
    }

    /// <summary>Marks the skin as worn. The weapon in the menu takes it when the page closes.</summary>
    public void SkinEquip()
    {
        // Skins can be granted while no shop exists, so the page is optional here. Clearing comes
        // first, which makes the new choice the last one written.
        if (Shop is { } shop)
        {
            shop.CloseBuyButton();
            shop.ClearSkinEquipped();
        }
        IsSelected = true;
        RaiseSelected();
    }

    public override void AdjustButtonImage()
    {
        // The pack's tile stays hidden until its skin is owned on the current weapon, and its icon
        // follows that weapon.
        if (identifier == PackSkin)
        {
            Object.Active = IsUnlocked;
            icon.Sprite = skinUiData.IconPerWeapon(Weapon);
        }

        bool unlocked = IsUnlocked, selected = unlocked && IsSelected;
        Looks.selectedTick.Active = selected;
        Looks.equipableMark.Active = unlocked && !selected;
        Looks.background.Sprite = selected ? Looks.selectedSprite : Looks.unselectedSprite;
        Looks.rewardedBadge.Active = !unlocked && rewardable;
        Looks.moneyBadge.Active = !unlocked && !rewardable;
    }

    protected override void OnEnable()
    {
        // Ownership is per weapon, so a default skin is unlocked for each weapon when its tile is
        // enabled with that weapon current. It is not put on.
        if (unlockedByDefault && !IsUnlocked)
        {
            Log.Info($"Unlocking skin {skinOffset} by default");
            IsUnlocked = true;
        }

        RefreshRewardedCounter();
        OfferVideo();
        Refresh();
        AdjustButtonImage();
    }
}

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

    bool suggested, listening;

    public required string identifier { get; init; }
    public required int skinOffset { get; init; }
    public int skinLevel { get; private set; }
    public bool unlockedByDefault { get; init; }
    public bool canBeUnlockedRandomly { get; init; } = true;
    public required Image icon { get; init; }
    public required ShopTileLooks Looks { get; init; }
    public bool rewardable { get; private set; }
    public int rewardedCount { get; private set; } = 1;
    public required SkinUiData skinUiData { get; init; }
    public int moneyCount { get; private set; }
    public bool isFirst { get; init; }

    /// <summary>Raised whenever a skin becomes owned, by any means.</summary>
    public static ScriptableEvent onSkinPurchased { get; } = new("SkinPurchased");

    public override string Identifier => identifier;
    public int SkinLevel => skinLevel;
    public bool CanBeUnlockedRandomly => canBeUnlockedRandomly;
    public Sprite Icon => skinUiData.Icon;
    public bool Rewardable => rewardable;
    public int RewardedCount => rewardedCount;
    public int MoneyCount => moneyCount;

    public int CurrentRewardedCount
    {
        get => Math.Max(Store.GetInt(RewardedCountKey), 0);
        set
        {
            Store.SetInt(RewardedCountKey, value);
            RefreshRewardedCounter();
        }
    }

    public override bool IsUnlocked
    {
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
        set => Store.SetInt(WeaponSave.SkinKey(Weapon), value ? skinOffset : 0);
    }

    static int Weapon => GameManager.CurrentWeaponIndex;

    static ShopManager? Shop => ShopManager.Current;

    string RewardedCountKey => $"skin{skinOffset}rewardedCount";

    public static string OpenedKey(int weapon, int offset) => $"{weapon}skin{offset}opened";

    public void SetConfig(SkinShopConfig_Skin item)
    {
        skinLevel = item.skinLevel;
        moneyCount = rewardedCount = item.cost;
        rewardable = item.costType == SkipShopConfig_CostType.Rewarded;
        Looks.rewardedCountText.Object.Active = item.cost > 1;
        Looks.rewardedFreeText.Active = !Looks.rewardedCountText.Object.Active;
        Looks.moneyText.Show(moneyCount);
    }

    public void ClickedButton()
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
        IsUnlocked = true;
        SkinEquip();
        Shop?.AdjustSkinsButtons();
        Shop?.CloseBuyButton();
        onSkinPurchased.Invoke();
    }

    public void RwBuyAction()
    {
        if (SkipType.Skin.Held > 0)
        {
            BuyButtonWithRewarded();
            SkipType.Skin.Spend();
        }
        else AdManager.Instance.CallRewarded("Store_Skin", BuyButtonWithRewarded);
    }

    public void BuyButtonWithRewarded()
    {
        int count = CurrentRewardedCount + 1;
        CurrentRewardedCount = count;
        if (count < rewardedCount)
        {
            suggested = false;
            Suggest();
            return;
        }

        IsUnlocked = true;
        SkinEquip();
        Shop?.AdjustSkinsButtons();
        Shop?.CloseBuyButton();
        onSkinPurchased.Invoke();
    }

    public void PurchaseForFree()
    {
        IsUnlocked = true;
        SkinEquip();
        Shop?.AdjustSkinsButtons();
        Shop?.CloseBuyButton();
        onSkinPurchased.Invoke();
    }

    /// <summary>Gives the skin to another weapon than the current one, and leaves the page as it is.</summary>
    public void UnlockForSpecificWeapon(int weapon)
    {
        Store.SetInt(OpenedKey(weapon, skinOffset), 1);
        Store.SetInt(WeaponSave.SkinKey(weapon), skinOffset);
        Analytics.Checkpoint($"Shop_Skin_Unlocked_{skinOffset}");
        onSkinPurchased.Invoke();
    }

    /// <summary>Marks the skin as worn. The weapon in the menu takes it when the page closes.</summary>
    public void SkinEquip()
    {
        if (Shop is { } shop)
        {
            shop.CloseBuyButton();
            shop.ClearSkinEquipped();
        }
        IsSelected = true;
        RaiseSelected();
    }

    public void AdjustButtonImage()
    {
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

    public void RefreshRewardedCounter() => Looks.rewardedCountText.Show($"{CurrentRewardedCount}/{rewardedCount}");

    public void Suggest()
    {
        if (suggested || !AdManager.Instance.CanUseRvReward()) return;

        AdManager.Instance.LogRvSuggested("Store_Skin");
        suggested = true;
    }

    protected override void OnCreate() => Looks.buyButton.Clicked += ClickedButton;

    protected override void OnEnable()
    {
        if (unlockedByDefault && !IsUnlocked)
        {
            Log.Info($"Unlocking skin {skinOffset} by default");
            IsUnlocked = true;
        }

        RefreshRewardedCounter();
        Looks.buyButton.Interactable = true;
        suggested = false;
        if (!IsUnlocked && rewardable)
        {
            if (AdManager.Instance.CanUseRvReward()) Suggest();
            else Listen(true);
        }
        Refresh();
        AdjustButtonImage();
    }

    protected override void OnStart()
    {
        AdjustButtonImage();
        Looks.moneyText.Show(moneyCount);
    }

    protected override void OnDisable() => Listen(false);

    void Listen(bool on)
    {
        if (on == listening || AdManager.Current is not { } ads) return;

        listening = on;
        if (on) ads.OnRewardedAdAvaibleChanged += OnRewardedAvailabilityChanged;
        else ads.OnRewardedAdAvaibleChanged -= OnRewardedAvailabilityChanged;
    }

    void OnRewardedAvailabilityChanged(bool available)
    {
        if (!IsUnlocked && !suggested) Suggest();
    }
}

namespace Brassline.Game;

/// <summary>
/// A tile of the skins page: pressing it chooses it, and while it can be had for a video and a video is ready, the offer
/// is reported once for each time the tile shows.
/// </summary>
public abstract class ShopTile : Component
{
    bool listening;

    /// <summary>Whether the video offer was reported since the tile last showed.</summary>
    protected bool suggested;

    /// <summary>Where the shared buy buttons stand while this item is chosen.</summary>
    public required SceneObject actionButtonPosition { get; init; }

    public required ShopTileLooks Looks { get; init; }

    public abstract int MoneyCount { get; }

    /// <summary>The ad placement of its video.</summary>
    protected abstract string VideoPlacement { get; }

    /// <summary>It can be had now, and for a video.</summary>
    protected abstract bool WantsVideo { get; }

    public abstract void ClickedButton();

    public abstract void AdjustButtonImage();

    public void Suggest()
    {
        if (suggested || !AdManager.Instance.CanUseRvReward()) return;

        AdManager.Instance.LogRvSuggested(VideoPlacement);
        suggested = true;
    }

    /// <summary>Reports the video offer now, or as soon as a video is ready.</summary>
    protected void OfferVideo()
    {
        Looks.buyButton.Interactable = true;
        suggested = false;
        if (!WantsVideo) return;

        if (AdManager.Instance.CanUseRvReward()) Suggest();
        else Listen(true);
    }

    protected override void OnCreate() => Looks.buyButton.Clicked += ClickedButton;

    protected override void OnStart()
    {
        AdjustButtonImage();
        Looks.moneyText.Show(MoneyCount);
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
        if (!suggested && WantsVideo) Suggest();
    }
}

/// <summary>An item of the skins shop that can be bought and worn. It keeps nothing: it reads the store each time.</summary>
public abstract class ShopButtonBase : ShopTile
{
    public bool rewardable { get; private set; }
    public int rewardedCount { get; private set; } = 1;
    public int moneyCount { get; private set; }

    public bool Rewardable => rewardable;
    public int RewardedCount => rewardedCount;
    public override int MoneyCount => moneyCount;

    /// <summary>The videos watched towards it.</summary>
    public int CurrentRewardedCount
    {
        get => Math.Max(Store.GetInt(RewardedCountKey), 0);
        set
        {
            Store.SetInt(RewardedCountKey, value);
            RefreshRewardedCounter();
        }
    }

    protected abstract string RewardedCountKey { get; }

    public event Action? onLocked, onUnlocked, onSelected, onUnselected;

    public abstract string Identifier { get; }
    public abstract bool IsUnlocked { get; set; }
    public abstract bool IsSelected { get; set; }

    public void Refresh()
    {
        if (IsUnlocked) onUnlocked?.Invoke();
        else onLocked?.Invoke();
    }

    protected void RaiseSelected() => onSelected?.Invoke();

    public void RefreshRewardedCounter() => Looks.rewardedCountText.Show($"{CurrentRewardedCount}/{rewardedCount}");

    /// <summary>The price that the remote document gives: so many coins, or so many videos.</summary>
    protected void SetCost(int cost, SkipShopConfig_CostType costType)
    {
        moneyCount = rewardedCount = cost;
        rewardable = costType == SkipShopConfig_CostType.Rewarded;
        Looks.rewardedCountText.Object.Active = cost > 1;
        Looks.rewardedFreeText.Active = !Looks.rewardedCountText.Object.Active;
        Looks.moneyText.Show(moneyCount);
    }

    /// <summary>Counts one more video towards it: true once enough were watched, else the next is offered.</summary>
    protected bool CountVideo()
    {
        int count = CurrentRewardedCount + 1;
        CurrentRewardedCount = count;
        if (count >= rewardedCount) return true;

        suggested = false;
        Suggest();
        return false;
    }

    public void UnEquip() => onUnselected?.Invoke();
}

/// <summary>The parts of an item's tile that say what it costs and whether it is worn.</summary>
public sealed record ShopTileLooks
{
    public required Image background { get; init; }
    public required Sprite selectedSprite { get; init; }
    public required Sprite unselectedSprite { get; init; }
    public required SceneObject selectedTick { get; init; }
    public required SceneObject equipableMark { get; init; }
    public required SceneObject moneyBadge { get; init; }
    public required SceneObject rewardedBadge { get; init; }
    public required Label moneyText { get; init; }

    /// <summary>"FREE", shown while one video is enough.</summary>
    public required SceneObject rewardedFreeText { get; init; }

    /// <summary>"{0}/{1}", shown while more videos are needed.</summary>
    public required Label rewardedCountText { get; init; }

    public required Button buyButton { get; init; }
    public SceneObject? lockedObject { get; init; }
    public Label? lockedText { get; init; }
}

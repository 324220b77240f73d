namespace Brassline.Game;

/// <summary>What one button of the bottom bar leads to, what it shows, and from which level it opens.</summary>
public class BottomBarButtonData
{
    public required MenuType menuType { get; init; }
    public required LocalizedString buttonName { get; init; }
    public required Sprite iconAvailable { get; init; }
    public required Sprite iconUnavailable { get; init; }

    public string ButtonName => buttonName.ToString();

    public virtual int UnlockLevel => 0;

    public virtual bool IsAvailable => GameManager.Level >= UnlockLevel;

    /// <summary>Once a second, for buttons that raise their own dot.</summary>
    public virtual void Tick(BottomBarButton button)
    {
    }
}

public sealed class BottomBarFactoryButtonData : BottomBarButtonData
{
    public override int UnlockLevel => VUZValuesManager.Instance.meta_factory_introduction;
}

public sealed class BottomBarInventoryButtonData : BottomBarButtonData
{
    public override int UnlockLevel => VUZ.TaInventoryIntroduction;
}

public sealed class BottomBarSkinsButtonData : BottomBarButtonData
{
    public override int UnlockLevel => VUZ.TaSkinsIntroduction;
}

/// <summary>Its dot says that the shop's daily gift can be collected.</summary>
public sealed class BottomBarShopButtonData : BottomBarButtonData
{
    public override int UnlockLevel => VUZ.TaShopIntroduction;

    public override void Tick(BottomBarButton button)
    {
        bool giftWaits = IsAvailable && IAPUiManager.Current is { mainShopManager.dailyRewardController: { } gift }
            && gift.IsDailyRewardAvailable;
        if (giftWaits) button.ShowNotificationDot();
        else button.HideNotificationDot();
    }
}

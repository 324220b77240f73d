namespace Brassline.Game;

// The menu's part of the retention features: the tickets that rewards fly into, and the daily gift's badge.
public sealed partial class UIManager
{
    /// <summary>Flies tickets from a reward to their counter under the coins.</summary>
    public CurrencyRewardVfx? skipItsRewardVfx { get; init; }

    /// <summary>The daily gift, which the shop shows.</summary>
    public DailyRewardController? dailyRewardController { get; init; }

    /// <summary>The menu's badge that leads to the gift while it is ready.</summary>
    public SceneObject? dailyIconPacks { get; init; }

    /// <summary>Opens the gift: the shop's page when there is one, else the gift alone.</summary>
    public Action? openDailyGift { get; init; }

    /// <summary>The badge waits for the level where the shop opens, so it never crosses the tutorials.</summary>
    public void CheckDaily()
    {
        if (dailyIconPacks is null || dailyRewardController is null) return;

        dailyIconPacks.Active = dailyRewardController.IsReady() && GameManager.Level >= VUZ.TaShopIntroduction;
    }

    public void HideDailyBadge() => dailyIconPacks?.Active = false;

    public void OpenDailyGift() => openDailyGift?.Invoke();
}

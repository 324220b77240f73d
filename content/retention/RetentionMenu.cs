using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The menu's way to the daily gift and to the leaderboard: two buttons under the gear, and their screens.</summary>
public static class RetentionMenu
{
    const float ButtonGap = 128;

    /// <summary>Puts the gift in the shop and the leaderboard among the popups; returns the buttons that stand under the gear.</summary>
    /// <param name="gear">Where the gear stands: the buttons go below it.</param>
    /// <param name="shop">The shop page, whose slot takes the gift's card.</param>
    public static SceneObject Create(SceneObject popups, MainShopManager shop, Vector2 gear, out DailyRewardController gift,
        out SceneObject giftBadge, out SceneObject retention)
    {
        shop.giftSlot.Child(DailyGiftScreen.Card(shop.giftSlot.Rect.Width, out gift));
        shop.dailyRewardController = gift;
        SceneObject leaderboard = LeaderboardScreen.Create(popups, out Leaderboard board);
        popups.With(leaderboard);

        giftBadge = DailyGiftScreen.Badge().Pin(Anchor.TopLeft, gear.X, gear.Y - 2 * ButtonGap)
            .OnClick(OpenShop);
        retention = new SceneObject("leaderboard").Add(board);
        return Ui.Node("retention-buttons").Stretched()
            .Child(LeaderboardScreen.Button(leaderboard).Pin(Anchor.TopLeft, gear.X, gear.Y - ButtonGap))
            .Child(giftBadge)
            .Add(new DailyBadgeWatch());
    }

    // The bar marks the shop as its own button does, so that its Home button leads back from there.
    static void OpenShop()
    {
        UIManager.Instance.GoToShop(toSkinPage: false);
        UIManager.Instance.BottomBarMenu.PushBar(MenuType.Shop);
    }

    /// <summary>Asks for the gift's badge whenever the menu shows, and again every second while it does.</summary>
    sealed class DailyBadgeWatch : Component
    {
        float sinceCheck;

        protected override void OnEnable() => UIManager.Current?.CheckDaily();

        protected override void OnFrame()
        {
            sinceCheck += Time.RealDelta;
            if (sinceCheck < 1) return;

            sinceCheck = 0;
            UIManager.Current?.CheckDaily();
        }
    }
}

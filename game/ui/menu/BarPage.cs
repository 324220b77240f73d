namespace Brassline.Game;

/// <summary>What the bottom bar does while one of its own pages (the skins page, the shop page) stands over the home.</summary>
public static class BarPage
{
    /// <summary>Takes the page down and gives the home its camera back, with the shop's exit interstitial.</summary>
    public static void Leave(SceneObject page)
    {
        UIManager.Instance.BottomBarMenu.PopBar();
        page.Active = false;
        CameraController.Instance.SetCameraState(true);
        if (VUZ.EnableInterstitialOnShopExit) AdManager.Instance.CallInterstitial("ShopExitInter", null);
    }

    /// <summary>
    /// A button of the bar while the page is up: the page leaves for the menu pressed, so that what shows is what the bar
    /// marks. Its own button does nothing, and the factory opens over it.
    /// </summary>
    public static void Follow(MenuType pressed, MenuType own, Action leave)
    {
        if (pressed == own) return;

        if (pressed == MenuType.MetaFactory)
        {
            UIManager.Instance.ClickGoMeta();
            return;
        }

        leave();
        UIManager.Instance.GoToMenu(pressed);
    }
}

/// <summary>A page's hold on the bar's presses: taken once, and let go once, from the bar it was taken on.</summary>
public sealed class BarListener(Action<MenuType> pressed)
{
    BottomBarMenu? bar;

    public void Listen(bool on)
    {
        if (on == bar is not null) return;

        if (!on)
        {
            bar!.OnMenuButtonClicked -= pressed;
            bar = null;
        }
        else if (UIManager.Current is { } ui)
        {
            bar = ui.BottomBarMenu;
            bar.OnMenuButtonClicked += pressed;
        }
    }
}

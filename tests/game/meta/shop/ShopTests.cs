/*
 * Plays the bottom bar, the shop's skins and charms and the pack preview in a running game. A test
 * hands its body to FreshGame.Play, which passes in a session; stored values and remote settings
 * go into the script ahead of "start", so that the boot reads them. After that the test works on
 * the managers through their Instance properties, or taps by button name, and checks the result in
 * the managers, in Store or on the screen. Lambdas are static, so a body can use only the session
 * and what it makes itself.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Stands before "start" in the scripts below, since the boot has to find the value already
    /// stored.
    /// </summary>
    const string Menu = "set Tutorial1Started 1";

    [Fact]
    public void TheBarGoesBackOnePageAndElseHome() => FreshGame.Play(static game =>
    {
        game.Do("set Level 7", Menu, "start");
        BottomBarMenu bar = UIManager.Instance.BottomBarMenu;

        // A pushed page can be gone back from, so PopBar answers true. Set leaves nothing to go
        // back to: PopBar then answers false, yet still moves from Inventory to Home.
        bar.PushBar(MenuType.Shop);
        Assert.Equal(MenuType.Shop, bar.CurrentMenu);
        Assert.True(bar.PopBar());
        Assert.Equal(MenuType.Home, bar.CurrentMenu);

        bar.Set(MenuType.Inventory);
        Assert.False(bar.PopBar());
        Assert.Equal(MenuType.Home, bar.CurrentMenu);
    });

    // The settings change the language while the bar shows.
    [Fact]
    public void TheBarSpeaksTheLanguageChosen() => FreshGame.Play(static game =>
    {
        game.Do("set Level 7", Menu, "set OfferByLevel7 1", "start", "until battle");

        // The labels are already drawn when the locale changes, so they must be written anew.
        // Looking for the old "Shop" as well catches a label that was left behind beside the
        // translated ones.
        Localization.SelectedLocale = "ru";
        game.Frames();

        game.Do("see \"Магазин\"", "see \"Уровень 10\"", "not-see \"Shop\"");
    });

    [Fact]
    public void ThePagesOfTheBarLeaveTheRunHudAsTheyFindIt() => FreshGame.Play(static game =>
    {
        // Both shop interstitials are switched off, because an ad page on entering or leaving
        // would stand between the taps below.
        game.Do("set Level 7", Menu, "set tutEnded 1", "set battleTutEnded 1", "set OfferByLevel7 1",
            "remote ENABLE_INTERSTITIAL_ON_SHOP_ENTER false", "remote ENABLE_INTERSTITIAL_ON_SHOP_EXIT false", "start");
        SceneObject hud = UIManager.Instance.GameUI;

        // Hidden, as the range leaves it while it runs, it stays hidden through every page.
        hud.Active = false;
        game.Do("tap bar-inventory", "until inventory-exit", "tap bar-home", "until battle");
        Assert.False(hud.Active);
        game.Do("tap bar-shop", "until shop-exit", "tap shop-exit", "until battle");
        Assert.False(hud.Active);

        // Shown, it stays shown, and the run starts with it.
        hud.Active = true;
        game.Do("tap bar-inventory", "until inventory-exit");
        Assert.True(hud.Active);
        game.Do("tap bar-skins", "until skins-exit");
        Assert.True(hud.Active);
        game.Do("tap bar-home", "until battle", "tap battle", "wait 1.5");
        Assert.True(PlayerController.Instance.gameOn);
        Assert.True(hud.Active);
    });

    [Fact]
    public void TicketsInsideABundleShowTheirBundlePictureAndAloneTheirOwn() => FreshGame.Play(static game =>
    {
        game.Do("set Level 7", Menu, "start");
        IAPManager catalogue = IAPManager.Instance;
        PurchasableItemSO tickets = catalogue.Find("tickets_5")!, coins = catalogue.Find("coins_small")!;
        // The two pictures must differ, or the checks below would pass whichever one the panel
        // chose.
        Assert.NotSame(tickets.productSprite, tickets.productSpriteA);

        var panel = (IAPOfferPanel)IAPUiManager.Instance.offerPanel!;
        panel.LoadAndShowIAPPanel(catalogue.Find("starter_bundle")!, timed: false);
        // Only the first two cards are compared, in the bundle's order: coins with their usual
        // picture, then tickets with the one kept for bundles.
        Assert.Equal([coins.productSprite, tickets.productSpriteA], panel.productPanels.Take(2).Select(card => card.itemImage.Sprite));

        panel.CloseOfferPanel();
        panel.LoadAndShowIAPPanel(tickets, timed: false);
        Assert.Same(tickets.productSprite, panel.productPanels[0].itemImage.Sprite);
    });

    [Fact]
    public void ARandomSkinIsOneNotOwnedThatTheFilterAllowsAndNoneWhenAllAreOwned() => FreshGame.Play(static game =>
    {
        // Skin keys are built from the weapon's number and the skin's offset, so 0skin1opened is
        // skin 1 of weapon 0, the weapon in hand.
        game.Do("set Level 7", Menu, "set CurrentWeapon 0", "set 0skin1opened 1", "start");
        ShopManager shop = ShopManager.Instance;

        // The pick is random, so one draw could be right by luck; thirty make a wrong candidate
        // likely to turn up.
        for (int draw = 0; draw < 30; draw++)
        {
            ShopSkinButton skin = shop.GetRandomNotOwnedSkin(button => button.CanBeUnlockedRandomly)!;
            Assert.False(skin.IsUnlocked);
            Assert.True(skin.CanBeUnlockedRandomly);
        }

        // Opens offsets 1 to 11 straight in Store. The shop must see this without a restart, and
        // answer null when no candidate is left instead of repeating an owned skin.
        for (int offset = 1; offset < 12; offset++) Store.SetInt($"0skin{offset}opened", 1);
        Assert.Null(shop.GetRandomNotOwnedSkin(button => button.CanBeUnlockedRandomly));
        Assert.True(shop.IsSkinUnlocked("gold"));
        Assert.False(shop.IsSkinUnlocked("nosuchskin"));
    });

    [Fact]
    public void ASkinGivenForNothingIsWornAndAnUnknownOneChangesNothing() => FreshGame.Play(static game =>
    {
        // The unknown identifier used below logs an error with this text, which the script has to
        // allow beforehand.
        game.Do("set Level 7", Menu, "set FirstStarted 1", "set CurrentWeapon 3", "allow-error \"Skin with identifier\"", "start");
        int purchases = 0;
        ShopSkinButton.onSkinPurchased.OnInvoked += () => purchases++;

        ShopManager.Instance.PurchaseSkinForFree("wood");
        ShopManager.Instance.PurchaseSkinForFree("nosuchskin");

        // "wood" is skin 7 of weapon 3, so it is opened and selected under that weapon's keys. The
        // count of 1 shows that the unknown name raised no purchase event, and the selection still
        // at 7 that it did not undo the first call.
        Assert.Equal((1, 7, 1), (Store.GetInt("3skin7opened"), Store.GetInt("3SelectedSkin"), purchases));
    });

    // The pack panel shows the highest weapon reached, whose model the shop had never needed.
    [Fact]
    public void ThePackPreviewBuildsTheWeaponItShowsAndPutsItAway() => FreshGame.Play(static game =>
    {
        // The highest weapon (6) and the one in hand (1) differ on purpose: a preview that took
        // the current weapon would leave model 6 inactive and fail.
        game.Do("set Level 7", Menu, "set FirstStarted 1", "set MaxWeapon 6", "set CurrentWeapon 1", "start");
        ShopCameraController stage = ShopCameraController.Instance;

        stage.EnableIapPerWeapon();
        game.Frames();
        Assert.True(stage.Skinner(6).Object.IsActiveInTree);
        Assert.NotNull(stage.Duplicate);

        stage.CloseIapPerWeapon();
        // Lets frames pass before looking, so that the closing has taken effect when the duplicate
        // and the camera are checked.
        game.Frames();
        Assert.Null(stage.Duplicate);
        Assert.False(stage.camera.Active);
    });

    // A remote order that swaps the first two charms must sell, show and describe the charm that each place stands for.
    [Fact]
    public void EachCharmButtonStandsForTheCharmOfItsPlaceInAReorderedUnlockOrder() => FreshGame.Play(static game =>
    {
        // ToList makes a copy, so the swap leaves BuiltInOrder as it was for other tests.
        var order = CharmsRemoteConfig.BuiltInOrder.ToList();
        (order[0], order[1]) = (order[1], order[0]);
        // With two dollar signs, single braces are plain JSON and double ones hold values. Each
        // charm takes its own step count along to its new place.
        string charms = string.Join(",", order.Select(charm => $$"""{"name":"{{charm.Name}}","stepsToUnlock":{{charm.Steps}}}"""));
        game.Do("set Level 7", Menu, "set OfferByLevel7 1", "set 1CharmUnlocked 1", $$"""remote CHARMS_CONFIG {"charms":[{{charms}}]}""", "start", "tap bar-skins", "until skins-tab-charms", "tap skins-tab-charms", "wait 0.5");
        ShopManager shop = ShopManager.Instance;
        ShopCharmButton first = shop.charmButtons.Single(charm => charm.CharmOffset == 1);

        first.ClickedButton();

        // CharmOffset counts places from 1 and ProjectIndex counts charms from 0. After the swap,
        // place 1 holds the second built-in charm, so the index is 1; a button that ignored the
        // remote order would give 0.
        Assert.Equal(1, first.ProjectIndex);
        Assert.True(first.IsUnlockedByGauge);
        Assert.Equal(Localization.Get("charm.Boxling"), first.caption.Text);
        Assert.Equal("+2", shop.powerText.Text); // Boxling's own power, the second charm of the project
        Assert.True(shop.normalBuyButton.Active || shop.rewardedBuyButton.Active);
    });
}

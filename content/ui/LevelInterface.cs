/*
 * Assembles the level scene's whole interface and wires its pages to their managers. Create first
 * makes the controls that several pages share, then chains the pages onto one canvas in drawing
 * order, and then adds the popups and managers that need pages already built. Everything ends up
 * under a hub object, whose UIManager receives the references it works with. Seasons builds the
 * buttons, popups and managers of the three seasonal events. The order of the calls matters, since
 * many take an object that an earlier call gave out.
 */
using Brassline.Game.ChestRoom;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The level scene's canvas, with its pages from back to front.</summary>
public static class LevelInterface
{
    const float TopBarY = -102;

    /// <summary>
    /// Takes the weapon zone only to pass it to the tutorials; returns the hub that owns the
    /// canvas, the stages and the managers' objects.
    /// </summary>
    public static SceneObject Create(SceneObject weaponZone)
    {
        SceneObject stages = PartStages.Create();
        // The camera made here is shared by the skins shop, the offer panel and the offer series,
        // so the stage has to come first.
        SceneObject shopStage = ShopStage.Create(out Camera shopCamera);
        // The gear is made here but joins the home page below, so it hides with that page. The
        // instance is read at the tap, because SettingsManager is added only near the end.
        SceneObject settings = Ui.IconButton("settings", "gear").Pin(Anchor.TopLeft, Ui.Margin + 56, TopBarY)
            .OnClick(() => SettingsManager.Instance.ClickButton());
        SceneObject counter = Ui.Counter("coins", "coin", out Label coins).Pin(Anchor.TopRight, -Ui.Margin - 117, TopBarY);
        // Found by name inside the counter; the energy screens, the coin burst and UIManager all
        // take this same icon.
        SceneObject coinIcon = counter.GetNamed("coin-icon");
        SceneObject energyCounter = EnergyScreens.Counter(out Label energyAmount, out TimerComponent energyTimer, out Canvas energyCanvas)
            .Pin(Anchor.TopLeft, 280, TopBarY);
        // The popup and the two bursts come back unattached: the popup goes among the popups, the
        // bursts in front of the counter.
        EnergySystemUi energy = EnergyScreens.Create(energyCounter, energyAmount, energyTimer, energyCanvas, coinIcon,
            out SceneObject energyPopup, out SceneObject energyBurst, out SceneObject energyCoinBurst);

        BattlePassScreens.Create(out SceneObject passButton, out SceneObject passPage, out SceneObject keyBurst);
        // The battle pass, chain offer and seasonal buttons form a column at one x, at heights
        // -330, -526 and -708. A new button there needs a free height.
        passButton.Pin(Anchor.TopRight, -Ui.Margin - 75, -330);
        ChainOffersManager chain = ChainOfferScreens.Create(out SceneObject chainButton, out SceneObject chainScreen);
        chainButton.Pin(Anchor.TopRight, -Ui.Margin - 75, -526);
        // Has to run before the panel is made, as the panel takes the weapon pack's open button
        // from this manager.
        LimitedTimeOfferManager timedOffers = OfferPanelScreens.Buttons(out SceneObject timedSlots);
        SceneObject offerPanel = OfferPanelScreens.Panel(shopCamera, timedOffers.weaponPackOfferUiButton.openOfferButton,
            out IAPOfferPanel panel);
        // The managers are only created here. They join the canvas later, while their buttons go
        // on the home page and their popups among the popups.
        SeasonalEventManager[] seasons = Seasons(out SceneObject seasonButtons, out SceneObject[] seasonPopups);
        // The tickets hang under the coins and hide with them, so that no page's title has to leave room for them alone.
        counter.Child(TicketCounterPiece.Create(out SceneObject ticketIcon).At(49, -70));

        // Later children are drawn over earlier ones, so a move in this chain changes what covers
        // what. Each link runs after the one before it, which lets BottomBar use the home page
        // given out higher up. The coin counter comes after the pages and stays visible over them,
        // with the bursts in front of it and the popups last.
        SceneObject canvas = Ui.Canvas("interface")
            .Child(Ui.Fill(Color.Red.WithAlpha(0)).Named("red-screen").Inactive(), out Image redScreen)
            .Child(RunHud.Create(out IReadOnlyList<Label> popTexts).Child(EvolutionBar.Create()).Child(KeyCounter.Create()),
                out SceneObject hud)
            .Child(RunHud.Crosshair().Inactive(), out SceneObject crosshair)
            .Child(RunHud.TapToShoot().Inactive(), out SceneObject tapToShoot)
            .Child(RunHud.CardHint().Inactive(), out SceneObject cardHint)
            .Child(HomePage.Create(out SceneObject buttons, out SceneObject battle, out SceneObject specialBattle)
                .Child(settings).Child(energyCounter).Child(passButton).Child(chainButton)
                .Child(timedSlots).Child(seasonButtons), out SceneObject home)
            .Child(InventoryPage.Create(out InventoryScreen inventoryScreen), out SceneObject inventory)
            .Child(Ui.Page("shop pages").With(SkinsShopPage.Create(shopCamera, out ShopManager shop),
                ShopPage.Create(Catalogue.OfferCount, out MainShopManager mainShop), offerPanel), out SceneObject shopPages)
            .Child(RunHud.TapToPlay().Inactive(), out SceneObject tapToPlay)
            .Child(WinScreen.Background().Inactive(), out SceneObject background)
            .Child(NewWeaponScreen.Create(out SceneObject fanfare).Inactive(), out SceneObject newWeapon)
            .Child(WinScreen.Create().Inactive(), out SceneObject win)
            .Child(CharmClaimScreen.Create(), out CharmClaimPanel charmClaim)
            .Child(BottomBar.Create(home.GetNamed("lift")), out SceneObject bar)
            .Child(NewPartScreen.Create(stages).Inactive(), out SceneObject newPart)
            .Child(Ui.Page("offers").Child(OfferSeries.Create(shopCamera)), out SceneObject offers)
            .Child(counter)
            .Child(TicketCounterPiece.Burst(ticketIcon), out CurrencyRewardVfx ticketBurst)
            .Child(FlyingCoins.Burst(coinIcon), out CurrencyRewardVfx coinBurst)
            .Child(FlyingCoins.Pool(), out SceneObject looseCoins)
            .With(energyBurst, energyCoinBurst, keyBurst)
            .Child(SeasonScreens.Bar())
            .Child(Ui.Page("popups").Child(ReviveScreen.Create().Inactive(), out RevivePopup revive), out SceneObject popups);

        // The missions panel is made before its button, because the button needs the panel to
        // open. The panel belongs to the popups, the button to the home page.
        popups.Child(ChestRoomScreen.Create(out UIChestRoom chestRoom))
            .Child(MissionsScreen.Panel(out UIDailyMissionsPanel missionsPanel));
        home.Child(MissionsScreen.Button(missionsPanel));
        // This manager's object goes under the hub, not the canvas, and UIManager takes the
        // component from it below.
        SceneObject chestRoomManager = ChestRooms.Manager(chestRoom);
        home.Child(FactoryHint.Create(), out SceneObject factoryHint);
        SceneObject retention = DailyRewardsSetup.Create(popups);
        // The position passed is the gear's own, written out a second time; if the gear moves,
        // change both.
        SceneObject retentionButtons = RetentionMenu.Create(popups, mainShop, new Vector2(Ui.Margin + 56, TopBarY),
            out DailyRewardController gift, out SceneObject giftBadge, out SceneObject leaderboard);
        home.Child(retentionButtons);
        // These are added after the chest room and the missions, so they are drawn over them; the
        // notice about purchases comes after the offers and so covers them.
        popups.Child(SpecialLevelScreen.Create(), out UISpecialLevelPopup specialLevel)
            .Child(SettingsScreen.Create(), out SettingsPopup settingsPopup)
            .Child(energyPopup)
            .Child(passPage)
            .Child(chainScreen)
            .With(seasonPopups)
            .Child(ShopPage.Notice(), out SceneObject purchasesNotice)
            .Child(Reminders.PermissionPopup());
        // Waits until here because it needs the notice, which has only just been made among the
        // popups. The ShopManager joins the same object.
        shopPages.Add(new IAPUiManager
        {
            skinsPage = shop.Page,
            mainShopManager = mainShop,
            purchasesUnavailableNotice = purchasesNotice,
            offerPanel = panel,
        }).Add(shop);
        // UIMainMenu needs the special level popup, so it can only be made after the popups above.
        home.Add(new UIMainMenu { specialLevelPopup = specialLevel }, out UIMainMenu menu)
            .Child(CharmMergeCard.Create().Pin(Anchor.TopRight, CharmMergeCard.Place.X, CharmMergeCard.Place.Y));
        // Completes the button that HomePage left without a handler.
        specialBattle.OnClick(menu.OnSpecialBattleButtonClicked);
        canvas.Add(new SettingsManager { settingsPopup = settingsPopup }).Add(energy).Add(chain).Add(timedOffers);
        // All three managers are added, whether or not their event is running.
        foreach (SeasonalEventManager season in seasons) canvas.Add(season);

        // The first tap starts the run wherever it lands, except on the gear.
        tapToPlay.SiblingIndex = hud.SiblingIndex;

        // Needs the inventory screen, which the canvas chain has given out.
        SceneObject inventoryStage = InventoryStage.Create(inventoryScreen);
        // The initialiser runs from top to bottom: BuyDesk adds its five buttons to the row before
        // Tutorials is given that row. Keep Buy above Hands, and fill in a new UIManager reference
        // here too. The pool of coins is copied into a list of the children present at this
        // moment.
        return new SceneObject("interface hub").With(canvas, stages, shopStage, inventoryStage, retention, leaderboard, chestRoomManager)
            .Add(new UIManager
            {
                chestRoomManager = chestRoomManager.Get<ChestRoomManager>(),
                mainCanvas = canvas.Get<Canvas>(),
                popups = popups,
                rewardedParent = offers,
                IdlePage = home,
                Buy = BuyDesk.AddTo(buttons),
                Hands = Tutorials.AddTo(home, buttons, newPart, weaponZone),
                NewItemPage = newPart,
                GameUI = hud,
                TapToPlay = tapToPlay,
                SettingsButton = settings,
                buttonsGroupParent = buttons,
                BattleButton = battle,
                specialBattleButton = specialBattle,
                CoinText = coins,
                CoinTransform = counter,
                moneyImage = coinIcon,
                moneyRewardVfx = coinBurst,
                skipItsRewardVfx = ticketBurst,
                dailyRewardController = gift,
                dailyIconPacks = giftBadge,
                moneyPool = [.. looseCoins.Children],
                evolveTextPool = popTexts,
                RedScreen = redScreen,
                Crosshair = crosshair,
                TapToShotUI = tapToShoot,
                CardHintUI = cardHint,
                RevivePopup = revive,
                WinUI = win,
                endLevelBackground = background,
                NewWeaponPage = newWeapon,
                newWeaponParticles = [fanfare],
                charmClaimPanel = charmClaim,
                bottomBarButtons = bar.Get<BottomBarMenu>(),
                metaTutorialStepBottomBar = factoryHint,
                InventoryUI = inventory,
                shopManager = shop,
            });
    }

    /// <summary>The three seasonal events share the spot of their buttons; at most one of them runs.</summary>
    static SeasonalEventManager[] Seasons(out SceneObject buttons, out SceneObject[] popups)
    {
        // One node holds all three buttons, and none gets an offset of its own here.
        buttons = Ui.Node("season buttons", 150, 160).Pin(Anchor.TopRight, -Ui.Margin - 75, -708);
        (string Name, string Icon, Hue Hue, string Item, string Title)[] events =
        [
            ("halloween-event", "pumpkin", Hue.Amber, "halloween_skin", "season.halloween"),
            ("christmas-event", "fir", Hue.Green, "christmas_skin", "season.christmas"),
            ("easter-event", "bunny", Hue.Blue, "easter_skin", "season.easter"),
        ];
        // Popups and managers keep the order of the events table, so one index means the same
        // event in each array.
        popups = new SceneObject[events.Length];
        var managers = new SeasonalEventManager[events.Length];
        for (int i = 0; i < events.Length; i++)
        {
            var (name, icon, hue, item, title) = events[i];
            SceneObject button = SeasonScreens.Button(name, icon, hue, out SceneObject dot, out TimerComponent countdown);
            buttons.Child(button);
            popups[i] = SeasonScreens.Popup(out IAPPopup popup);
            SeasonScreens.Title(popups[i], title);
            // The index has to match the table: 0 is Halloween, 1 Christmas, and anything else
            // becomes Easter. A fourth row therefore needs an arm of its own.
            managers[i] = i switch
            {
                0 => new HalloweenManager { offerId = item, mainMenuButton = button, notificationDot = dot, offerPopup = popup, menuButtonTimer = countdown },
                1 => new ChristmasManager { offerId = item, mainMenuButton = button, notificationDot = dot, offerPopup = popup, menuButtonTimer = countdown },
                _ => new EasterManager { offerId = item, mainMenuButton = button, notificationDot = dot, offerPopup = popup, menuButtonTimer = countdown },
            };
            SeasonalEventManager season = managers[i];
            // The part to tap is looked up inside the button by the event's name, so
            // SeasonScreens.Button has to use that name for it.
            button.GetNamed(name).OnClick(season.OnMenuButtonTapped);
            // The popup needs a child named "close"; tapping it calls the manager of this same
            // event.
            popups[i].GetNamed("close").OnClick(season.HideScreen);
        }
        return managers;
    }
}

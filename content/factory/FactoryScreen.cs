/*
 * Lays out the factory's screen and connects it to the game. Create places the fixed controls,
 * calls Booster twice and OfflinePopup once, and hands the pieces that change to a FactoryUi on
 * the canvas. The texts and numbers written here are placeholders or first values. Screen buttons
 * look FactoryManager up when clicked, not when built, because the scene creates this screen
 * before the manager, which in turn needs the two booster models returned from here.
 */
using Orvo.Sdk;

namespace Brassline.Content;

/// <summary>The factory's overlay: balance, income, the way out, the hall arrows, the boosters and the welcome-back popup.</summary>
static class FactoryScreen
{
    /// <summary>
    /// Measured from the top edge, so negative is down; FloorRowY is measured from the bottom edge
    /// and is positive.
    /// </summary>
    const float TopBarY = -102;

    /// <summary>Above the bar, which lifts what stands here by its height.</summary>
    const float FloorRowY = 222;

    public static SceneObject Create(SceneObject camera, out FactoryBoosterUiModel incomeBoost, out FactoryBoosterUiModel speedBoost)
    {
        // The 140 is half the counter's width of 280. The income slab below uses the same x, so a
        // new width means changing both.
        SceneObject counter = Ui.Counter("coins", "coin", out Label cash, width: 280).Pin(Anchor.TopRight, -Ui.Margin - 140, TopBarY);
        SceneObject income = Ui.Slab(Hue.Green, 220, 64, radius: 30, lip: 6).Named("income")
            .Pin(Anchor.TopRight, -Ui.Margin - 140, TopBarY - 84)
            .Child(Ui.Label("+0/s", TextStyle.Label.Sized(38), 200).At(0, 3), out Label incomeText);
        // Instance is read inside the lambda, at the click. Reading it here would be too early,
        // since the manager is added to the scene after this screen.
        SceneObject exit = Ui.IconButton("factory-exit", "home").Pin(Anchor.TopLeft, Ui.Margin + 56, TopBarY)
            .OnClick(() => FactoryManager.Instance.OnFactoryExitClicked());
        SceneObject title = Ui.Label(new LocalizedString("factory.title"), TextStyle.Title.Sized(64), 360).Pin(Anchor.Top, 0, TopBarY);
        // Both arrows start hidden and are handed to FactoryUi, with -1 and +1 as the direction of
        // the scroll.
        SceneObject left = Ui.ArrowButton("area-left", pointsLeft: true).Pin(Anchor.BottomLeft, Ui.Margin + 52, FloorRowY)
            .OnClick(() => FactoryManager.Instance.OnScrollAreaClicked(-1)).Inactive();
        SceneObject right = Ui.ArrowButton("area-right", pointsLeft: false).Pin(Anchor.BottomRight, -Ui.Margin - 52, FloorRowY)
            .OnClick(() => FactoryManager.Instance.OnScrollAreaClicked(+1)).Inactive();
        // One hidden node holds the ribbon and the level slab, so both appear and vanish together.
        // The 2 and the 20 are only first values: the two labels go to FactoryUi, the ribbon's
        // through GetBelow further down.
        SceneObject locked = Ui.Node("area-locked", 760, 220).Pin(Anchor.Top, 0, -420)
            .Child(Ui.Ribbon(new LocalizedString("factory.areaLocked", 2), Hue.Coral, 620, 66), out SceneObject ribbon)
            .Child(Ui.Slab(Hue.Indigo, 560, 76, radius: 34, lip: 8).At(0, -100)
                .Child(Ui.Icon("lock", 60).At(-240, 4))
                .Child(Ui.Label(new LocalizedString("factory.reachLevel", 20), TextStyle.Label.Sized(38), 440).At(26, 3), out Label levelText))
            .Inactive();

        // The arrows and the boosters stand on the floor before the pallets, where they cover no machine and no button.
        SceneObject boosters = Ui.Node("boosters", 480, 260).Scaled(0.85f).Pin(Anchor.BottomRight, -Ui.Margin - 330, FloorRowY)
            .Child(Booster("boost-income", "coin", new FactoryIncomeBoostRvModel { canUseExtraRv = true },
                (view, video) => new FactoryIncomeBoostUiModel { view = view, rvButtonModel = video }, out incomeBoost).At(-122, 0))
            .Child(Booster("boost-speed", "fire-rate", new FactorySpeedBoostRvModel { canUseExtraRv = true },
                (view, video) => new FactorySpeedBoostUiModel { view = view, rvButtonModel = video }, out speedBoost).At(122, 0));

        // Needs the finished counter, because the popup's coins are aimed at the icon inside it.
        SceneObject popup = OfflinePopup(counter, out OfflineEarningPopup offline);
        // Groups what the bottom bar moves. The node goes both onto the canvas and to
        // BottomBar.Create; the title, the exit and the counters stay out of it and keep their
        // places.
        SceneObject lift = Ui.Node("lift").Stretched().With(left, right, boosters);
        SceneObject canvas = Ui.Canvas("factory interface", sortingOrder: 10)
            .With(title, exit, counter, income, locked, lift)
            .Child(BottomBar.Create(lift), out SceneObject bar)
            .Child(popup);
        // FactoryUi finds none of these pieces by itself here, so a control that is replaced above
        // must also be replaced in this list.
        return canvas.Add(new FactoryUi
        {
            bottomBarMenu = bar.Get<BottomBarMenu>(),
            mainCamera = camera,
            scrollArrowLeft = left,
            scrollArrowRight = right,
            areaLockedPanel = locked,
            unlockAreaLevelText = levelText,
            areaNumberPanelText = ribbon.GetBelow<Label>(),
            incomePerSecText = incomeText,
            totalCashText = cash,
            offlineEarningPopup = offline,
        });
    }

    /// <summary>
    /// Builds one booster around three linked objects, and the order matters: the offer and its
    /// video model come first, the view takes the widget's pieces, makeModel joins view and video,
    /// and only then can the FactoryBoostRvView be given the booster. makeModel is passed in
    /// because income and speed use different model classes.
    /// </summary>
    static SceneObject Booster(string name, string icon, HotRvButtonModel video,
        Func<FactoryBoosterUiView, HotRvButtonModel, FactoryBoosterUiModel> makeModel, out FactoryBoosterUiModel model)
    {
        SceneObject offer = VideoButtons.Offer(name, 220, 150, isHot =>
        [
            Ui.Icon(icon, 70).At(-20, 24),
            Ui.Label("x2", TextStyle.Label.Sized(40), 90).At(-20, -38).Named("amount"),
        ], out RvButtonLooks looks);
        // The offer has a regular and a hot look, each with its own label named "amount". Both are
        // fetched so that the text can be changed in whichever look is showing; renaming the label
        // above breaks both lookups.
        Label regularAmount = looks.regularRvButton.GetNamed("amount").Get<Label>();
        Label hotAmount = looks.hotRvButton.GetNamed("amount").Get<Label>();
        offer.Add(video);

        // The time bar and the timer slab are both pinned to the bottom, 20 and 24 up, so they
        // would overlap if shown together. The view gets each as an object of its own to switch.
        SceneObject widget = Ui.Node($"{name}-widget", 230, 260)
            .Child(Ui.Slab(Hue.Indigo, 220, 70, radius: 30, lip: 6).Pin(Anchor.Top, 0, -10)
                .Child(Ui.Label(new LocalizedString("factory.minutes", 1), TextStyle.Caption.Sized(30), 200).At(0, 3), out Label minutes))
            .Child(offer.At(0, 0))
            .Child(Ui.ProgressBar(Hue.Amber, 200, 26, out Image bar).Pin(Anchor.Bottom, 0, 20), out SceneObject barObject)
            .Child(Ui.Slab(Hue.Green, 180, 56, radius: 26, lip: 6).Pin(Anchor.Bottom, 0, 24)
                .Child(Ui.Label("00:59", TextStyle.Label.Sized(34), 160).At(0, 3), out Label timer), out SceneObject timerObject);
        var view = new FactoryBoosterUiView
        {
            mainUiObject = widget,
            durationRewardText = minutes,
            rvButtonObject = offer,
            offerDurationTimeBar = bar,
            offerDurationTimeBarObject = barObject,
            activeBoostTimerObject = timerObject,
            durationTimerText = timer,
        };
        FactoryBoosterUiModel booster = model = makeModel(view, video);
        offer.Add(new FactoryBoostRvView { Looks = looks, booster = booster, regularAmountText = regularAmount, hotAmountText = hotAmount });
        // Only the widget is hidden. The model and the view sit on the holder around it, which
        // stays active, so hiding the widget does not switch them off.
        return Ui.Node($"{name}-holder", 230, 260).Child(widget.Inactive()).Add(booster).Add(view);
    }

    /// <summary>
    /// Builds the welcome-back popup, hidden, and returns both its page and its component. Pieces
    /// made inline are fetched again by name ("amount", "times", "claim", "earned"), so those names
    /// have to match and stay distinct within the page.
    /// </summary>
    static SceneObject OfflinePopup(SceneObject counter, out OfflineEarningPopup popup)
    {
        SceneObject claimVideo = VideoButtons.Offer("claim-video", 560, 160, _ =>
        [
            Ui.Label(new LocalizedString("factory.claimTimes", 2), TextStyle.Title.Sized(72), 320).At(0, 2).Named("times"),
        ], out RvButtonLooks looks).Add(new FactoryOfflineCollectRvModel { canUseExtraRv = true }, out FactoryOfflineCollectRvModel video)
            .Add(new FactoryRvView { Looks = looks });
        // The coins fly to the counter's "coin-icon", so the counter must contain an object of
        // that name.
        SceneObject burst = FlyingCoins.Burst(counter.GetNamed("coin-icon"));
        SceneObject page = Ui.Popup("offline-earnings", new LocalizedString("factory.welcomeBack"), Hue.Blue, 860, 1000,
            Ui.Paragraph(new LocalizedString("factory.earnedAway"), TextStyle.Label.Sized(44).Plain(Color.White), 660, 130).At(0, 250),
            Ui.Well(520, 170, 40).At(0, 60).Named("earned")
                .Child(Ui.Icon("coin", 130).At(-150, 4))
                .Child(Ui.Label("0", TextStyle.Hero.Sized(110).Gold, 300, Align.Start).At(-70, 4).Named("amount")),
            claimVideo.At(0, -170),
            Ui.QuietButton("claim", new LocalizedString("factory.claim")).Pin(Anchor.Bottom, 0, 90).Named("claim"));
        page.Child(burst.At(0, 0));
        // The two tweeners are created here but belong to different objects: the scale one, from
        // 0.7 to full size in 0.3 seconds, goes on the "earned" well, and the colour one fades the
        // page in over 0.25 seconds.
        popup = new OfflineEarningPopup
        {
            earnedAmountText = page.GetNamed("amount").Get<Label>(),
            multiplierText = claimVideo.GetNamed("times").Get<Label>(),
            claimRvButton = video,
            moneyRewardVfx = burst.Get<CurrencyRewardVfx>(),
            scaleTweener = new ScaleTweener { Animations = [new(new Vector3(0.7f), Vector3.One, 0.3f, Easing.BackOut)] },
            colorTweener = new ColorTweener { Animations = [new(Color.White.WithAlpha(0), Color.White, 0.25f)] },
        };
        OfflineEarningPopup owner = popup;
        // The plain claim button calls the popup directly, while the video button works through
        // the FactoryOfflineCollectRvModel that the popup holds as claimRvButton.
        page.GetNamed("claim").OnClick(owner.OnClaimClicked);
        page.GetNamed("earned").Add(popup.scaleTweener);
        page.Add(popup.colorTweener);
        return page.Add(popup).Inactive();
    }
}

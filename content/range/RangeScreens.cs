/*
 * Builds the shooting range's menu button and its screens: tutorial, start, countdown, play
 * display, revive offer and rewards. Create makes all the nodes first, then a ShootingRangeUi that
 * holds the screens and their labels, and a ShootingRangeManager that holds the button and its
 * notices. Clicks on the screens go to the ui component, and a click on the menu button goes to
 * the manager. The screens start inactive under one parent, and both components sit on the canvas
 * that is returned. Two small components animate the tutorial's hand and the timer's clock.
 */
namespace Brassline.Content;

/// <summary>The range's button on the menu, and its screens from the tutorial to the rewards.</summary>
static class RangeScreens
{
    static readonly TextStyle Big = TextStyle.Title.Sized(88), Row = TextStyle.Label.Sized(46);

    /// <summary>The button stands on a canvas below the menu's, so that the menu's popups and pages cover it; the screens
    /// stand on one above it.</summary>
    const int ButtonOrder = -2, ScreensOrder = 5;

    public static SceneObject Create(out ShootingRangeManager menu, out ShootingRangeUi ui)
    {
        // The buttons are wired before the ui component exists, and a lambda cannot capture an out
        // parameter, so the handlers capture this variable. It is set further down, when ui is
        // made; a handler that ran before then would meet null.
        ShootingRangeUi? owner = null;
        SceneObject button = MenuButton(out SceneObject dot, out SceneObject bubble, out TimerComponent cooldown);
        // The button gets a canvas of its own, because it is nested in the screens' canvas below
        // and still has to keep the lower order.
        SceneObject onMenu = Ui.Canvas("range-on-menu", ButtonOrder).Child(button);

        SceneObject tutorial = Ui.Popup("range-tutorial", new LocalizedString("range.title"), Hue.Blue, 860, 1060, out Button close,
            Ui.Node("drag").At(0, 200)
                .Child(Ui.Icon("range", 150).At(-150, 40))
                .Child(Ui.Icon("hand", 150).At(40, -40).Add(new Sliding())),
            Ui.Paragraph(new LocalizedString("range.howToAim"), Row.Plain(Color.White), 700, 110).At(0, -20),
            Ui.Paragraph(new LocalizedString("range.centre"), Row.Gold, 700, 110).At(0, -150),
            Ui.Paragraph(new LocalizedString("range.golden"), Row.Gain, 700, 110).At(0, -280));
        close.Object.OnClick(() => owner!.OnCloseTutorialScreen());

        // The start screen says what the game is, in the tutorial's words, for whoever closed the tutorial unread.
        SceneObject start = Ui.Page("range-start-screen")
            .Child(Ui.Ribbon(new LocalizedString("range.title"), Hue.Coral, 760, 84).Pin(Anchor.Top, 0, -360))
            .Child(Ui.Slab(Hue.Indigo, 820, 420, radius: 40, lip: 10).Named("range-rules").Pin(Anchor.Top, 0, -760)
                .Child(Ui.Paragraph(new LocalizedString("range.howToAim"), Row.Plain(Color.White), 720, 110).At(0, 125))
                .Child(Ui.Paragraph(new LocalizedString("range.centre"), Row.Gold, 720, 110).At(0, 0))
                .Child(Ui.Paragraph(new LocalizedString("range.golden"), Row.Gain, 720, 110).At(0, -125)))
            .Child(Ui.Button("range-start", new LocalizedString("range.start"), Hue.Green, 520, 170).Pin(Anchor.Bottom, 0, 290)
                .OnClick(() => owner!.OnStartClicked()));

        SceneObject countdown = Ui.Page("range-countdown").Child(Ui.Label("3", TextStyle.Hero.Sized(260), 700).At(0, 120), out Label count);

        SceneObject hud = Ui.Page("range-hud")
            .Child(Ui.Image(Skins.Slab(Hue.Indigo, 300, 96, 44, 8)).Pin(Anchor.Top, 0, -260).Named("timer")
                .Child(Ui.Icon("clock", 80).At(-100, 4).Add(new Wobbling(), out Wobbling clock))
                .Child(Ui.Label("40", TextStyle.Title.Sized(60), 160).At(30, 4), out Label timeText), out Image timerBg)
            .Child(Counters(out Label regular, out Label precise, out Label special).Pin(Anchor.Top, 0, -380));

        // These counters are separate labels from those of the play display, so the scores have to
        // be written here as well. The blank label is named because it is looked up as "extra"
        // when ui is filled.
        SceneObject revive = Ui.Popup("range-revive", new LocalizedString("range.timesUp"), Hue.Coral, 860, 980,
            Counters(out Label reviveRegular, out Label revivePrecise, out Label reviveSpecial).At(0, 230),
            Ui.Label("", TextStyle.Heading, 600).At(0, 60).Named("extra"),
            VideoButtons.Offer("revive", 600, 170, _ => [Ui.Label(new LocalizedString("range.more"), Big.Sized(64), 360).At(0, 2)],
                    out RvButtonLooks reviveLooks).At(0, -120)
                .Add(new ShootingRangeReviveRvModel { canUseExtraRv = true }, out ShootingRangeReviveRvModel reviveModel)
                .Add(new ShootingRangeReviveRvView { Looks = reviveLooks }),
            Ui.QuietButton("decline", new LocalizedString("range.noThanks")).Pin(Anchor.Bottom, 0, 80)
                .OnClick(() => owner!.OnRefuseRevive()));

        // The action reads owner only when it runs, so it can be passed on before ui exists.
        SceneObject end = EndScreen(out EndParts parts, () => owner!.OnEndScreenClickContinue());

        // The ui component gets the shared parent as well as each screen, so it can switch the
        // whole set or a single one.
        SceneObject canvas = Ui.Canvas("range interface", ScreensOrder)
            .Child(onMenu)
            .Child(Ui.Page("range-screens").With(tutorial.Inactive(), start.Inactive(), countdown.Inactive(), hud.Inactive(),
                revive.Inactive(), end.Inactive()), out SceneObject parent);
        // The last step is a localized word instead of a digit. Through done the countdown hands
        // control back to ui, which decides what follows.
        countdown.Add(new RangeCountdown { text = count, steps = ["3", "2", "1", new LocalizedString("range.go")], done = () => owner!.OnCountdownCompleted() });

        // This assignment completes the handlers above. Special hits have two reward lines, one in
        // pieces and one in coins, and each comes with its own group so that it can be shown or
        // hidden alone.
        owner = ui = new ShootingRangeUi
        {
            uiParent = parent,
            tutorialScreen = tutorial,
            startScreen = start,
            countdownObject = countdown,
            hudParent = hud,
            gameTimer = timeText.Object.Add(new TimerComponent { TimerText = timeText, TimerFormat = new TimerFormatCountdown() }).Get<TimerComponent>(),
            timerImageBg = timerBg,
            timerIconTweener = clock,
            targetsHitText = regular,
            preciseHitsText = precise,
            specialTargetsHitText = special,
            reviveScreen = revive,
            reviveTargetsHitText = reviveRegular,
            revivePreciseHitText = revivePrecise,
            reviveSpecialHitText = reviveSpecial,
            reviveRvButtonModel = reviveModel,
            reviveExtraDurationText = revive.GetNamed("extra").Get<Label>(),
            endScreen = end,
            endTargetsHitText = parts.RegularCount,
            endPreciseHitText = parts.PreciseCount,
            endSpecialHitText = parts.SpecialCount,
            endTargetsRewardText = parts.RegularCash,
            endPreciseRewardText = parts.PreciseCash,
            endSpecialRewardText = parts.Pieces,
            endSpecialBackupRewardText = parts.BackupCash,
            piecesRewardGroup = parts.PiecesGroup,
            backupCashRewardGroup = parts.BackupGroup,
            multiplierRvButtonModel = parts.Multiplier,
            buttonContinue = parts.Continue,
            rvButtonsGroup = parts.Videos,
        };
        // Get<Button> relies on MenuButton returning the very object that carries the Button
        // component, not a wrapper around it.
        menu = new ShootingRangeManager
        {
            enterShootingRangeButton = button.Get<Button>(),
            shootingRangeButtonNotification = dot,
            tutorialPanelObject = bubble,
            cooldownTimer = cooldown,
            shootingRangeAvailableNotification = Reminders.RangeOpen,
        };
        ShootingRangeManager feature = menu;
        button.OnClick(feature.OnEnterShootingRangeClick);
        // ShowWithPage is given onMenu and not the whole canvas, so it acts on the menu button and
        // leaves the screens alone.
        return canvas.Add(ui).Add(menu).Add(new ShowWithPage { shown = onMenu });
    }

    /// <summary>
    /// The button, its timer plate and its bubble are all built inactive, and Create passes them to
    /// the manager one by one. The dot is active from the start, but it is a child of the button
    /// and so stays hidden with it. The pointing hand depends on a stored value, which the lambda
    /// reads afresh whenever it is asked.
    /// </summary>
    static SceneObject MenuButton(out SceneObject dot, out SceneObject bubble, out TimerComponent cooldown)
    {
        SceneObject timer = Ui.Slab(Hue.Indigo, 170, 54, radius: 24, lip: 6).At(0, -110)
            .Child(Ui.Label("", TextStyle.Caption.Sized(32), 150).At(0, 3), out Label time).Inactive();
        // The component sits on the plate, not on the label it writes to, so activating its object
        // brings up the time and its background together.
        cooldown = timer.Add(new TimerComponent { TimerText = time, TimerFormat = new TimerFormatCountdown() }).Get<TimerComponent>();
        SceneObject button = Ui.Button("range", Hue.Indigo, 150, 160,
                Ui.Icon("range", 96).At(0, 18),
                Ui.Label(new LocalizedString("range.button"), TextStyle.Caption.Sized(30), 140).At(0, -50))
            .Pin(Anchor.Left, Ui.Margin + 75, 310)
            .Child(Ui.Dot().Pin(Anchor.TopRight, -8, -8), out dot)
            .Child(timer)
            .Child(Ui.Slab(Hue.Paper, 320, 70, radius: 30, lip: 6).At(250, 40)
                .Child(Ui.Label(new LocalizedString("range.bubble"), TextStyle.Caption.Sized(30).Plain(Hue.Night), 300).At(0, 3))
                .Inactive(), out bubble);
        // Until the first visit, which shows the range's tutorial.
        return PointedOut.On(button, HandOrder.Range, static () => Store.GetInt(ShootingRangeUi.TutorialKey) != 1).Inactive();
    }

    /// <summary>
    /// The icons follow a fixed order: range for regular hits, coin for precise ones and star for
    /// special ones. The end screen's rows use the same pairs. Each call makes new labels, so the
    /// play display and the revive screen do not share counts.
    /// </summary>
    static SceneObject Counters(out Label regular, out Label precise, out Label special) =>
        Ui.Row(24,
            Counter("range", out regular),
            Counter("coin", out precise),
            Counter("star", out special));

    /// <summary>
    /// The name comes from the icon, so "range-count" occurs both in the play display and in the
    /// revive screen. A search by name has to start from one of those screens.
    /// </summary>
    static SceneObject Counter(string icon, out Label count) =>
        Ui.Slab(Hue.Indigo, 200, 84, radius: 36, lip: 8).Named($"{icon}-count")
            .Child(Ui.Icon(icon, 70).At(-56, 4))
            .Child(Ui.Label("0", TextStyle.Label.Sized(48), 100).At(30, 3), out count);

    /// <summary>
    /// Carries the end screen's changeable parts to Create in one value. Seven labels stand in a
    /// row, followed by several scene objects, so swapping two of the same type still compiles and
    /// would send numbers to the wrong place.
    /// </summary>
    sealed record EndParts(Label RegularCount, Label PreciseCount, Label SpecialCount, Label RegularCash, Label PreciseCash,
        Label Pieces, Label BackupCash, SceneObject PiecesGroup, SceneObject BackupGroup, HotRvButtonModel Multiplier,
        SceneObject Continue, SceneObject Videos);

    /// <summary>
    /// Lays out the reward rows and two sets of buttons for leaving the screen. Both the quiet
    /// claim under the video offer and the plain green one run the same claim action, so the screen
    /// is left by one path whichever set is up.
    /// </summary>
    static SceneObject EndScreen(out EndParts parts, Action claim)
    {
        // The first icon says what was counted and cashIcon what it pays: coins by default, pieces
        // for special hits.
        SceneObject Reward(string icon, out Label count, out Label cash, string cashIcon = "coin") =>
            Ui.Well(720, 110, 40).Named($"{icon}-row")
                .Child(Ui.Icon(icon, 84).At(-290, 2))
                .Child(Ui.Label("0", Row, 150, Align.Start).At(-230, 2), out count)
                .Child(Ui.Icon(cashIcon, 70).At(90, 2))
                .Child(Ui.Label("00", TextStyle.Label.Sized(54).Gold, 200, Align.Start).At(140, 2), out cash);

        // The rows stand 130 apart, at 330, 200, 70 and -60, which leaves 20 between wells that
        // are 110 high.
        SceneObject regular = Reward("range", out Label regularCount, out Label regularCash).At(0, 330);
        SceneObject precise = Reward("coin", out Label preciseCount, out Label preciseCash).At(0, 200);
        SceneObject pieces = Reward("star", out Label specialCount, out Label pieceCount, cashIcon: "piece").At(0, 70);
        SceneObject backup = Ui.Well(720, 110, 40).Named("backup-row").At(0, -60)
            .Child(Ui.Label(new LocalizedString("range.backup"), TextStyle.Label.Sized(36).Plain(Hue.Mist), 380, Align.Start).At(-320, 2))
            .Child(Ui.Icon("coin", 70).At(90, 2))
            .Child(Ui.Label("00", TextStyle.Label.Sized(54).Gold, 200, Align.Start).At(140, 2), out Label backupCash);
        // A hot offer reads as times 4 and a normal one as times 2. These numbers only fill the
        // label, so the multiplier that is paid has to be kept equal to them.
        SceneObject multiplier = VideoButtons.Offer("claim-video", 600, 170, isHot =>
                [Ui.Label(new LocalizedString("factory.claimTimes", isHot ? 4 : 2), Big, 300).At(0, 2)], out RvButtonLooks looks)
            .Add(new ShootingRangeMultiplierRvModel { canUseExtraRv = true }, out ShootingRangeMultiplierRvModel model)
            .Add(new ShootingRangeMultiplierRvView { Looks = looks });
        // The offer and the quiet claim share one node, so rvButtonsGroup can show or hide both at
        // once.
        SceneObject videos = Ui.Node("range-videos", 700, 300).Pin(Anchor.Bottom, 0, 230)
            .Child(multiplier.At(0, 60))
            .Child(Ui.QuietButton("claim", new LocalizedString("factory.claim")).At(0, -90).OnClick(claim));
        // This button stands where the video group is, so it starts inactive. The ui component
        // gets both, as buttonContinue and rvButtonsGroup, and can swap them.
        SceneObject plain = Ui.Button("claim", new LocalizedString("factory.claim"), Hue.Green, 460, 150).Pin(Anchor.Bottom, 0, 200)
            .OnClick(claim).Inactive();

        SceneObject popup = Ui.Popup("range-end", new LocalizedString("range.wellDone"), Hue.Green, 880, 1100,
            regular, precise, pieces, backup, videos, plain);
        // The arguments must follow the record's order: the three counts, the two coin rewards,
        // then pieceCount before backupCash.
        parts = new EndParts(regularCount, preciseCount, specialCount, regularCash, preciseCash, pieceCount, backupCash, pieces,
            backup, model, plain, videos);
        return popup;
    }

    /// <summary>Slides a hand to and fro, as a drag.</summary>
    sealed class Sliding : Component
    {
        Vector3 rest;

        protected override void OnEnable() => rest = Object.LocalPosition;

        /// <summary>
        /// The hand swings up to 120 to either side of rest, and one full cycle takes 2π / 2.5,
        /// about 2.5 seconds.
        /// </summary>
        protected override void OnFrame() => Object.LocalPosition = rest + V(120 * MathF.Sin(Time.RealNow * 2.5f), 0, 0);
    }

    /// <summary>Rocks the clock while time runs out.</summary>
    sealed class Wobbling : Component
    {
        /// <summary>
        /// The clock starts still; it rocks only while this component, held by ui as
        /// timerIconTweener, is enabled.
        /// </summary>
        protected override void OnCreate() => Enabled = false;

        /// <summary>
        /// Rocks 14 to each side, with a full swing in 2π / 18, about 0.35 seconds.
        /// </summary>
        protected override void OnFrame() => Object.Turned(z: 14 * MathF.Sin(Time.RealNow * 18));

        /// <summary>
        /// Sets the clock upright again, since it would otherwise stay at the tilt of its last
        /// frame.
        /// </summary>
        protected override void OnDisable() => Object.Turned();
    }
}

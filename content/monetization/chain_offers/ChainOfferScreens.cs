/*
 * Builds the chain offers' home button and their screen, and hands the parts to one
 * ChainOffersManager. Create lays out the fixed things: timers, arrows, scroll area and cooldown
 * marker. The steps themselves are left to the manager, which gets an empty parent, the Slots
 * positions and a template that builds a Panel for a given cost. Slots and arrows both come from
 * Slot, so the arrows stay between the steps when the grid changes. Panels get their rewards from
 * the Currency and Skin templates.
 */
namespace Brassline.Content;

/// <summary>The chain offers: the home button with its countdown, and the screen of steps winding down the page.</summary>
public static class ChainOfferScreens
{
    const int ScreenOrder = 72, Columns = 3, Steps = 15;
    const float PanelWidth = 270, PanelHeight = 300, GapX = 70, GapY = 64;

    /// <summary>
    /// These must stay above Slots: static fields are set in the order they are written, and Slot
    /// reads both. Below it, they would still be 0 and every step would land at x 0, y -170.
    /// </summary>
    static readonly float ColumnStep = PanelWidth + GapX, RowStep = PanelHeight + GapY;

    /// <summary>Where each step of the row stands, winding left to right and back.</summary>
    static readonly Vector3[] Slots = [.. Enumerable.Range(0, Steps).Select(Slot)];

    public static ChainOffersManager Create(out SceneObject button, out SceneObject screen)
    {
        SceneObject dot = Ui.Dot().Named("chain-offers-dot").Pin(Anchor.TopRight, 2, 2);
        SceneObject menuTimer = Timer(out TimerComponent menuCountdown, new TimerFormatClock());
        SceneObject cooldownTimer = Timer(out TimerComponent cooldownCountdown, new TimerFormatCooldown());
        // The cooldown marker is as large as the button and added last, so it covers the button
        // and its countdown while shown. The pointing hand gets its condition as a function, so
        // FirstOpened is read when that is called, not while the button is built.
        button = Ui.Node("chain offers", 150, 160)
            .Child(PointedOut.On(Ui.Button("chain-offers", Hue.Green, 124, 124, Ui.Icon("gift", 92).At(0, 6).Add(new Wiggling()))
                    .Child(dot).Pin(Anchor.Top, 0, -62),
                HandOrder.ChainOffers, static () => !ChainOffersManager.FirstOpened, 110, fromLeft: true))
            .Child(Ui.Slab(Hue.Indigo, 150, 40, radius: 18, lip: 6).Pin(Anchor.Bottom, 0, 20).Child(menuTimer.At(0, 2)))
            .Child(Ui.Node("chain-offers-cooldown", 150, 160)
                .Child(Ui.Slab(Hue.Grey, 124, 124).Pin(Anchor.Top, 0, -62).Child(Ui.Icon("lock", 84).At(0, 8)))
                .Child(Ui.Slab(Hue.Indigo, 200, 80, radius: 24, lip: 6).Pin(Anchor.Bottom, 0, 30)
                    .Child(Ui.Label(new LocalizedString("chain.nextEvent"), TextStyle.Caption.Sized(28), 190).At(0, 18),
                        out SceneObject cooldownWords)
                    .Child(cooldownTimer.At(0, -18))), out SceneObject cooldownMarker);

        SceneObject steps = Ui.Node("steps").Stretched();
        SceneObject[] arrows = [.. Enumerable.Range(0, Steps - 1).Select(Arrow)];
        // With 5 rows the height is 5 * 364 + 40 = 1860, more than the 1520 of the scroll view.
        // The last row ends at 1776, which leaves 84 free beneath it. There is one arrow fewer
        // than there are steps, so Arrow never asks for a slot past the last.
        SceneObject content = Ui.Node("chain-content", Screen.Width, Rows * RowStep + 40).Child(steps).With(arrows);
        SceneObject screenTimer = Timer(out TimerComponent screenCountdown, new TimerFormatClock());
        screen = Ui.Page("chain-offers-screen").Add(new Canvas { SortingOrder = ScreenOrder })
            .Child(Ui.Fill(Hue.Night).Add(new Blocker()))
            .Child(Ui.Ribbon(new LocalizedString("chain.title"), Hue.Green, 640, 84).Pin(Anchor.Top, 0, -130))
            .Child(Ui.Well(440, 70).Pin(Anchor.Top, 0, -250)
                .Child(Ui.Label(new LocalizedString("chain.endsIn"), TextStyle.Caption.Sized(30), 190, Align.End).At(-105, 2))
                .Child(screenTimer.At(95, 2)))
            .Child(Ui.Scroll("chain-steps", Screen.Width, 1520, content).Pivoted(Anchor.Top).Pin(Anchor.Top, 0, -300))
            .Child(Ui.CloseButton().Pin(Anchor.TopRight, -70, -140).As(out Button close))
            .Inactive();

        // The panel template works in two stages: given a cost it returns a builder without
        // parameters, and each call of that builder makes a new panel.
        var manager = new ChainOffersManager
        {
            screen = screen,
            panelsParent = steps,
            menuButton = button,
            menuDot = dot,
            cooldownMarker = cooldownMarker,
            cooldownText = cooldownWords,
            menuTimer = menuCountdown,
            screenTimer = screenCountdown,
            cooldownTimer = cooldownCountdown,
            arrows = arrows,
            panelTemplate = cost => () => Panel(cost),
            slots = Slots,
            skins = Arsenal.Skins,
        };
        // Finds the inner button by its hyphenated name; the outer node is "chain offers", with a
        // space.
        button.GetNamed("chain-offers").OnClick(manager.ShowScreen);
        close.Clicked += manager.HideScreen;
        return manager;
    }

    /// <summary>
    /// Rounds up, so that a part-filled row counts: 15 steps give 17 / 3 = 5 rows, and 16 would
    /// give 18 / 3 = 6.
    /// </summary>
    static int Rows => (Steps + Columns - 1) / Columns;

    /// <summary>
    /// Gives a step's centre, measured from the top middle of the content. Odd rows run backwards:
    /// step 3 is in row 1, column 0, which turns into column 2, so it stands at x 340, y -534,
    /// right under step 2 at x 340, y -170. The 20 is the margin above the first row.
    /// </summary>
    static Vector3 Slot(int index)
    {
        int row = index / Columns, column = index % Columns;
        if (row % 2 == 1) column = Columns - 1 - column;
        return new Vector3((column - (Columns - 1) / 2f) * ColumnStep, -PanelHeight / 2 - 20 - row * RowStep, 0);
    }

    // Between a step and the next: sideways along a row, downwards at its end.
    static SceneObject Arrow(int index)
    {
        (Vector3 from, Vector3 to) = (Slot(index), Slot(index + 1));
        // Comparing the heights exactly is sound, because steps of one row get theirs from the
        // same sum. Steps 0 to 1 give 0 degrees, 3 to 4 run leftwards and give 180, and 2 to 3
        // change rows and give -90.
        float degrees = from.Y == to.Y ? (to.X > from.X ? 0 : 180) : -90;
        Vector3 middle = (from + to) / 2;
        return Ui.Icon("arrow", 64).Pin(Anchor.Top, middle.X, middle.Y).Turned(z: degrees).Named("arrow");
    }

    /// <summary>
    /// Returns the label for the caller to place and hands out the component on it for the manager
    /// to run. The format decides how the time is written, so the cooldown can differ from the two
    /// clocks.
    /// </summary>
    static SceneObject Timer(out TimerComponent timer, TimerFormatBase format)
    {
        SceneObject label = Ui.Label("", TextStyle.Caption.Sized(32), 160).Named("timer");
        label.Add(timer = new TimerComponent { TimerText = label.Get<Label>(), TimerFormat = format });
        return label;
    }

    /// <summary>
    /// Builds one step with everything it may show, and lets ChainOfferPanel switch the parts. It
    /// starts locked, with the tick, the notice and the hand inactive.
    /// </summary>
    static SceneObject Panel(ChainOfferCostType cost)
    {
        Hue hue = cost switch { ChainOfferCostType.Rv => Hue.Amber, ChainOfferCostType.IAP => Hue.Blue, _ => Hue.Green };
        // Only a video step shows a price icon, and its words move to 30 to make room. Other costs
        // get an empty node, so the words stay centred at 0.
        SceneObject price = cost == ChainOfferCostType.Rv
            ? VideoButtons.Price(70).At(-50, 0)
            : Ui.Node("no-price");
        Words priceWords = new LocalizedString(cost == ChainOfferCostType.Rv ? "chain.video" : "chain.free");
        SceneObject panel = Ui.BareButton("chain-step", PanelWidth, PanelHeight,
                Ui.Slab(Hue.Paper, PanelWidth, PanelHeight, radius: 30, lip: 12).Named("frame").As(out SceneObject frame),
                Ui.Node("rewards", PanelWidth, 170).At(0, 40).As(out SceneObject rewards)
                    .Add(new Layout { Columns = Layout.Column, Gap = new Vector2(4) }),
                Ui.Slab(hue, PanelWidth - 30, 80, radius: 24, lip: 8).Pin(Anchor.Bottom, 0, 52).As(out SceneObject claim)
                    .Child(Ui.Node("cost").With(price,
                        Ui.Label(priceWords, TextStyle.Label.Sized(42), 170).At(cost == ChainOfferCostType.Rv ? 30 : 0, 2)
                            .As(out Label costText))))
            .Child(Ui.Node("lock", PanelWidth, PanelHeight)
                .Child(Ui.Image(Sprite.Solid, Hue.Ink.WithAlpha(0.45f)).Sized(PanelWidth - 10, PanelHeight - 10))
                .Child(Ui.Icon("lock", 110).Pin(Anchor.Bottom, 0, 52)), out SceneObject locked)
            .Child(Ui.Tick(90).Pin(Anchor.TopRight, -10, -10).Inactive(), out SceneObject check)
            // Over the step itself: above it, the first row's notice would lie under the page's header.
            .Child(Ui.Slab(Hue.Indigo, 300, 120, radius: 26, lip: 6).At(0, 30).Inactive()
                .Child(Ui.Paragraph(new LocalizedString("chain.locked"), TextStyle.Caption.Sized(30), 270, 96).At(0, 3)),
                out SceneObject message)
            .Child(Ui.Icon("hand", 130).At(60, -110).Add(new Breathing { Depth = 0.12f, Seconds = 0.8f }).Inactive(), out SceneObject hand);
        var step = new ChainOfferPanel
        {
            costText = costText,
            lockedIcon = locked,
            rewardParent = rewards,
            claimButton = claim,
            checkMark = check,
            frame = frame,
            lockedMessage = message,
            tutorialHand = hand,
            currencyTemplate = Currency,
            skinTemplate = Skin,
        };
        // The whole panel is the button and the claim slab only a picture on it, so a tap anywhere
        // on the step goes to OnClick. Pinning to the top gives panels the same origin as the
        // slots and arrows.
        return panel.Pin(Anchor.Top).Add(step).OnClick(step.OnClick);
    }

    /// <summary>
    /// Both sprites are handed over, because one template serves coins and tickets alike and the
    /// item picks its icon later.
    /// </summary>
    static SceneObject Currency()
    {
        SceneObject reward = Reward(out Image icon, out Label amount, TextStyle.Label.Sized(48).Plain(Hue.Ink));
        return reward.Add(new ChainOfferCurrencyItem
        {
            icon = icon,
            text = amount,
            moneySprite = Sprite.Icon("coin"),
            skipItSprite = Sprite.Icon("ticket"),
        });
    }

    // A skin's name may take two lines.
    static SceneObject Skin()
    {
        SceneObject reward = Reward(out Image icon, out Label name, TextStyle.Caption.Sized(30).Plain(Hue.Ink), lines: 2);
        return reward.Add(new ChainOfferSkinItem { icon = icon, text = name });
    }

    /// <summary>
    /// Shared row of icon and text for both kinds of reward. Two rows of 80 with the layout's gap
    /// of 4 take 164 of the 170 that a panel gives its rewards. Any line count but 1 gives a
    /// paragraph of the same fixed height, 80; the number itself is not used further.
    /// </summary>
    static SceneObject Reward(out Image icon, out Label text, TextStyle style, int lines = 1) => Ui.Node("reward", PanelWidth - 30, 80)
        .Child(Ui.Image(Sprite.Icon("coin")).Sized(72, 72).Pin(Anchor.Left, 46), out icon)
        .Child((lines == 1 ? Ui.Label("", style, PanelWidth - 120, Align.Start)
            : Ui.Paragraph("", style, PanelWidth - 120, 80, Align.Start)).Pin(Anchor.Left, 92), out text);
}

/*
 * Builds the interface that stands among the machines on world canvases and wires it to the
 * components that run it. Machine makes the buy button, countdown, badge and tap area on one
 * canvas, gets the upgrade panel from UpgradePanel on a second, and gives the handles of both to
 * one MachineUi. AreaBuy does the same for a hall's price tag with an AreaUi. Pointer is a hand
 * moved by Bobbing, which also moves the arrow on the badge. Sizes on a canvas are in pixels, 40
 * to a world unit, but placements of the canvases themselves are in world units.
 */
namespace Brassline.Content;

/// <summary>The panels that stand in the factory's world, facing the camera: a machine's, and a locked hall's price tag.</summary>
static class MachinePanels
{
    /// <summary>Canvas pixels to a world unit: about one screen pixel from the camera's distance.</summary>
    const float PixelsPerUnit = 40;

    static readonly TextStyle Small = TextStyle.Label.Sized(34), Tiny = TextStyle.Caption.Sized(28);

    /// <summary>The machine that a first visit begins with.</summary>
    const string FirstMachine = "0-0-0";

    /// <summary>The machine's badge or buy button, and the upgrade panel that a tap on the machine opens.</summary>
    /// <param name="badgeLeft">Puts the level badge on the left, clear of the next machine's.</param>
    /// <param name="badgeHigh">Lifts the badge above the robot that works beside a line's head.</param>
    /// <param name="panelSide">Which way (+1 right, −1 left) the upgrade panel stands, beside the machine so that a tap on
    /// the machine can still close it.</param>
    public static SceneObject Machine(string id, bool badgeLeft, bool badgeHigh, int panelSide, out MachineUi ui)
    {
        // The buttons need a handler before the MachineUi exists, and the MachineUi needs the
        // buttons. The lambdas therefore capture this local, which is filled further down, before
        // anything can be clicked. They cannot capture ui itself, because C# forbids lambdas to
        // use an out parameter.
        MachineUi? owner = null;
        // The price and the "free" label are both built over the same button, and MachineUi gets a
        // handle to each so that it can choose between them.
        SceneObject unlock = Ui.Button($"unlock-{id}", Hue.Green, 210, 78,
                Ui.Icon("coin", 46).At(-58, 2),
                Ui.Label("0", Small, 120, Align.Start).At(-30, 2).Named("price"),
                Ui.Label(new LocalizedString("factory.free"), Small, 180).At(0, 2).Named("free"))
            .OnClick(() => owner!.OnClickBuyButton());

        // The first visit's first step, unless the forced tutorial points at it already.
        if (id == FirstMachine) PointedOut.On(unlock, HandOrder.FactoryMachine, static () => FactoryManager.Current?.MetaConfig is { forcedTutorial: false }, 110);
        // Shows the waiting time with a video offer under it. The offer's model goes to MachineUi
        // as timeReductionRvModel, and its text as rvsNeededText.
        SceneObject countdown = Ui.Node("countdown", 220, 150)
            .Child(Ui.Slab(Hue.Indigo, 190, 62, radius: 28, lip: 6).At(0, 40)
                .Child(Ui.Icon("clock", 44).At(-62, 2))
                .Child(Ui.Label("00:00", Small, 120).At(16, 2), out Label timer))
            .Child(VideoButtons.Offer($"skip-{id}", 210, 70, _ =>
                    [Ui.Label(new LocalizedString("factory.skip"), Tiny, 130).At(0, 2).Named("skip-text")], out RvButtonLooks skipLooks)
                .At(0, -30)
                .Add(new FactoryUnlockTimerRvModel(), out FactoryUnlockTimerRvModel skipModel)
                .Add(new FactoryRvView { Looks = skipLooks }));
        // The badge stands 96 pixels, or 2.4 world units, to the side of the canvas's middle. Its
        // arrow starts hidden and is put in place before Bobbing is added, since Bobbing swings
        // from the position it finds when enabled.
        SceneObject badge = Ui.Nut(Hue.Indigo, 84).Named("level-badge").At(badgeLeft ? -96 : 96, badgeHigh ? 125 : 30)
            .Child(Ui.Label("1", Small, 60).At(0, 2), out Label badgeText)
            .Child(Ui.Icon("arrow", 44).Turned(z: 90).At(58, 14).Add(new Bobbing()).Inactive(), out SceneObject arrow);
        // The canvas is 6 by 4 world units. The tap area is centred 150 pixels up, beyond the
        // canvas's own half height of 80, so that it lies over the machine and not over the
        // buttons. The click opens or closes the upgrade panel through MachineUi.
        SceneObject canvas = Ui.WorldCanvas($"panel-{id}", 240, 160, PixelsPerUnit)
            .Child(Ui.Hotspot($"machine-{id}", 200, 190).At(0, 150).OnClick(() => owner!.OnClickMachine()), out Button click)
            .With(unlock, countdown, badge);

        // The upgrade button and the unlock button call the same OnClickBuyButton, so that method
        // has to tell from the machine's state which purchase is meant.
        SceneObject upgrade = UpgradePanel(id, () => owner!.OnClickBuyButton(), out UpgradeParts parts);
        // Sets the local and the out parameter in one step; from here on the click handlers above
        // have their target.
        owner = ui = new MachineUi
        {
            canvas = canvas.Get<Canvas>(),
            machineClickArea = click,
            upgradePanel = upgrade,
            levelText = parts.Level,
            badgeText = badgeText,
            levelBadge = badge,
            upgradePriceText = parts.Price,
            maxUpgradeText = parts.Max,
            freeUpgradeText = parts.Free,
            incomeText = parts.Income,
            progressFill = parts.Fill,
            upgradeButton = parts.Button,
            upgradeStaticDescriptionGroup = parts.Description,
            upgradeAvailableIcon = arrow,
            unlockPanel = unlock,
            unlockPriceText = unlock.GetNamed("price").Get<Label>(),
            unlockLabelFree = unlock.GetNamed("free"),
            unlockButtonImage = unlock.Get<ButtonLook>(),
            unlockCountdownPanel = countdown,
            unlockTimerText = timer,
            rvsNeededText = countdown.GetNamed("skip-text").Get<Label>(),
            timeReductionRvModel = skipModel,
            skipRvString = new LocalizedString("factory.skip"),
            buyUpgradeRvModel = parts.Video,
            buyUpgradeRvText = parts.VideoText,
            buyUpgradeRvString = new LocalizedString("factory.payWithVideo"),
        };
        // The upgrade panel is a sibling of the canvas, with its own visibility. It is 340 / 40 =
        // 8.5 units wide, so at 7.2 to the side its near edge is 2.95 from the middle, clear of
        // the tap area, which reaches 200 / 2 / 40 = 2.5.
        return new SceneObject($"panels {id}").Child(canvas.Add(ui)).Child(upgrade.At(panelSide * 7.2f, 3.4f, -3));
    }

    /// <summary>
    /// Carries the panel's changeable pieces from UpgradePanel to Machine, in place of ten out
    /// parameters. It is read once, to fill the MachineUi, and not kept.
    /// </summary>
    sealed record UpgradeParts(Label Level, Label Income, Image Fill, Label Price, SceneObject Max, SceneObject Free, Button Button,
        SceneObject Description, HotRvButtonModel Video, Label VideoText);

    static SceneObject UpgradePanel(string id, Action buy, out UpgradeParts parts)
    {
        // Price, "max" and "free" share the button's face. They are named so that they can be
        // fetched below and shown one at a time.
        SceneObject button = Ui.Button($"upgrade-{id}", Hue.Green, 280, 86,
            Ui.Icon("coin", 50).At(-70, 2).Named("coin"),
            Ui.Label("0", Small, 150, Align.Start).At(-38, 2).Named("price"),
            Ui.Label(new LocalizedString("factory.max"), Small, 200).At(0, 2).Named("max"),
            Ui.Label(new LocalizedString("factory.free"), Small, 200).At(0, 2).Named("free"));
        // A second way to pay, under the button. Its FactoryReduceCostRvModel is passed on as
        // buyUpgradeRvModel, along with the label for its text.
        SceneObject video = VideoButtons.Offer($"upgrade-video-{id}", 280, 80, _ =>
                [Ui.Label(new LocalizedString("factory.payWithVideo"), Tiny, 170).At(0, 2).Named("video-text")], out RvButtonLooks looks)
            .Add(new FactoryReduceCostRvModel(), out FactoryReduceCostRvModel model)
            .Add(new FactoryRvView { Looks = looks });
        SceneObject description = Ui.Node("description", 300, 60)
            .Child(Ui.Label(new LocalizedString("factory.incomeTitle"), Tiny.Plain(Hue.Mist), 140, Align.Start).Pin(Anchor.Left, 8))
            .Child(Ui.Label("0.00/s", Small, 150, Align.End).Pin(Anchor.Right, -8), out Label income);
        SceneObject panel = Ui.WorldCanvas($"upgrade-panel-{id}", 340, 330, PixelsPerUnit)
            .Child(Ui.Panel(340, 330)
                .Child(Ui.Label("Lv.1", TextStyle.Label.Sized(44), 200).Pin(Anchor.Top, 0, -44), out Label level)
                .Child(description.Pin(Anchor.Top, 0, -100))
                .Child(Ui.ProgressBar(Hue.Green, 280, 30, out Image fill).Pin(Anchor.Top, 0, -148))
                .Child(button.Pin(Anchor.Bottom, 0, 120))
                .Child(video.Pin(Anchor.Bottom, 0, 36)))
            .Inactive();
        // The action comes from Machine and reads its MachineUi only when it runs, so it can be
        // attached although that object does not exist yet.
        button.OnClick(buy);
        parts = new UpgradeParts(level, income, fill, button.GetNamed("price").Get<Label>(), button.GetNamed("max"),
            button.GetNamed("free"), button.Get<Button>(), description, model, video.GetNamed("video-text").Get<Label>());
        return panel;
    }

    /// <summary>The hand that shows the first thing to buy.</summary>
    public static SceneObject Pointer() => Ui.WorldCanvas("tutorial-hand", 160, 160, PixelsPerUnit)
        .Child(Ui.Icon("hand", 130).At(60, -70).Turned(z: 20).Add(new Bobbing()));

    /// <summary>The price tag of a locked hall, on its barrier.</summary>
    public static SceneObject AreaBuy(int area, out AreaUi areaUi, SceneObject barrier)
    {
        // Kept in a variable because its Label is needed for the AreaUi after the button has
        // swallowed it as a child.
        SceneObject price = Ui.Label("0", Small, 150, Align.Start).At(-22, -24);
        SceneObject buy = Ui.Button($"area-buy-{area}", Hue.Green, 340, 110,
            Ui.Label(new LocalizedString("factory.unlock"), TextStyle.Label.Sized(40), 200).At(0, 24),
            Ui.Icon("coin", 48).At(-52, -26), price);
        Label cost = price.Get<Label>();
        SceneObject canvas = Ui.WorldCanvas($"area-ui-{area}", 360, 130, PixelsPerUnit).Child(buy);
        // The barrier is not added to this canvas; the AreaUi only holds a reference to it, and
        // its place in the scene is the caller's business.
        areaUi = new AreaUi { worldCanvas = canvas.Get<Canvas>(), costText = cost, unlockButtonImage = buy.Get<ButtonLook>(), barrier = barrier };
        AreaUi owner = areaUi;
        buy.OnClick(owner.OnClickUnlock);
        return canvas.Add(areaUi);
    }
}

/// <summary>Bobs up and down, to point at something.</summary>
sealed class Bobbing : Component
{
    /// <summary>
    /// The lowest point of the bob, in the parent's coordinates.
    /// </summary>
    Vector3 rest;

    /// <summary>
    /// Taken anew at each enabling, so the object must already be in place by then. A position set
    /// while it is enabled is overwritten on the next frame.
    /// </summary>
    protected override void OnEnable() => rest = Object.LocalPosition;

    /// <summary>
    /// The absolute value keeps the motion above rest, like a bouncing ball: 0 up to 10 and back,
    /// once every pi / 5, or about 0.63 seconds. Adding to rest and not to the current position
    /// keeps the steps from piling up.
    /// </summary>
    protected override void OnFrame() => Object.LocalPosition = rest + V(0, 10 * MathF.Abs(MathF.Sin(Time.RealNow * 5)), 0);
}

/*
 * Builds the energy counter and the popup that refills energy, and wires the two together. Counter
 * runs first and hands out its label, countdown and canvas; Create takes them back, builds the
 * popup, and puts every part into one EnergySystemUi, which the presses then drive. Create adds
 * the popup and the two bursts to no parent itself but passes them to the caller.
 */
namespace Brassline.Content;

/// <summary>The energy counter of the menu's top bar, and the popup that refills energy.</summary>
public static class EnergyScreens
{
    const int PopupOrder = 70;
    const float PackWidth = 360, PackHeight = 250;

    static readonly string[] Packs = ["energy_10", "energy_20", "energy_30", "energy_40"];

    /// <summary>A pill with the bolt and the amount, the countdown to the next point under it.</summary>
    public static SceneObject Counter(out Label amount, out TimerComponent countdown, out Canvas canvas)
    {
        SceneObject timer = Ui.Label("", TextStyle.Caption.Sized(32), 200).At(0, -62).Named("energy-timer");
        // The component sits on the same object as the label it writes to, so the countdown and
        // its text are shown and hidden together.
        timer.Add(countdown = new TimerComponent { TimerText = timer.Get<Label>(), TimerFormat = new TimerFormatClock() });
        return Ui.Node("energy-bar", 196, 140).Add(canvas = new Canvas { SortingOrder = 1 })
            .Child(Ui.Counter("energy", "energy", out amount, 196).Add(new Button()))
            .Child(timer);
    }

    /// <summary>
    /// Expects the object made by Counter: the press that opens the popup is hooked to the child
    /// named "energy", which has the Button.
    /// </summary>
    public static EnergySystemUi Create(SceneObject counter, Label amount, TimerComponent countdown, Canvas canvas,
        SceneObject moneyCounter, out SceneObject popup, out SceneObject energyBurst, out SceneObject coinBurst)
    {
        SceneObject video = VideoButtons.Offer("energy-video", 620, 170, _ =>
            [
                Ui.Icon("energy", 96).At(-110, 2),
                Ui.Label("", TextStyle.Title.Sized(76), 160).At(10, 2).Named("refill-amount"),
                Ui.Label("", TextStyle.Caption.Sized(36), 120).At(150, 2).Named("refills-left"),
            ], out RvButtonLooks looks)
            .At(0, 260)
            .Add(new EnergyRefillRvModel(), out EnergyRefillRvModel model);
        // The labels are gathered by the names given in the face builder above, and as arrays
        // because the button can hold more than one face. Rename a label in one place only and its
        // array comes out empty.
        var view = new EnergyRefillRvView
        {
            Looks = looks,
            refillsTexts = [.. video.AllBelow<Label>().Where(label => label.Object.Name == "refills-left")],
            amountTexts = [.. video.AllBelow<Label>().Where(label => label.Object.Name == "refill-amount")],
        };
        video.Add(view);

        EnergyIAPUi[] packs = new EnergyIAPUi[Packs.Length];
        SceneObject grid = Ui.Grid(2, 30);
        // Two columns of 360 with a gap of 30 take 750 of the popup's 900, so four packs make two
        // rows.
        for (int i = 0; i < Packs.Length; i++) grid.Child(Pack(i, out packs[i]));

        popup = Ui.Popup("energy-refill", new LocalizedString("energy.title"), Hue.Blue, 900, 1180, out Button close,
            Ui.Label(new LocalizedString("energy.pitch"), TextStyle.Label.Sized(44).Plain(Color.White), 760).At(0, 390),
            video, grid.At(0, -210));
        popup.Add(new Canvas { SortingOrder = PopupOrder }).Inactive();

        energyBurst = FlyingCoins.Burst(counter, "energy");
        coinBurst = FlyingCoins.Burst(moneyCounter);
        var ui = new EnergySystemUi
        {
            counter = counter,
            counterCanvas = canvas,
            amountText = amount,
            countdown = countdown,
            popup = popup,
            refillModel = model,
            refillView = view,
            refillButton = video,
            packs = packs,
            energyRewardVfx = energyBurst.Get<CurrencyRewardVfx>(),
            moneyRewardVfx = coinBurst.Get<CurrencyRewardVfx>(),
        };
        // Handlers are hooked last, because they are methods of the ui object, which needs the
        // popup, the video button and the packs to exist first.
        close.Clicked += ui.CloseBuyEnergyPopup;
        counter.GetNamed("energy").OnClick(ui.OpenBuyEnergyPopup);
        // pack.Object is the pack's own button, since Pack has already added the component to it.
        foreach (EnergyIAPUi pack in packs) pack.Object.OnClick(pack.Claim);
        return ui;
    }

    /// <summary>
    /// The labels start empty and are handed to EnergyIAPUi, whose productID comes from Packs by
    /// index. The coin icon and its label share one parent, coinRow, so hiding that hides both.
    /// </summary>
    static SceneObject Pack(int index, out EnergyIAPUi pack)
    {
        SceneObject button = Ui.Button($"energy-pack{index}", Hue.Green, PackWidth, PackHeight,
            Ui.Icon("energy", 110).At(-90, 40),
            Ui.Label("", TextStyle.Title.Sized(72), 170).At(60, 40).As(out Label energy),
            Ui.Node("coins").At(0, -62)
                .Child(Ui.Icon("coin", 64).At(-70, 0))
                .Child(Ui.Label("", TextStyle.Label.Sized(46), 150).At(30, 2), out Label coins)
                .As(out SceneObject coinRow));
        return button.Add(pack = new EnergyIAPUi { productID = Packs[index], energyText = energy, coinText = coins, coinRow = coinRow });
    }
}

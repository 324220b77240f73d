/*
 * Builds a drawer of keys, dials and a toggle that drive TestSettings, SlowmoToggler and the
 * claims list. Create makes the TestSettings first with empty readings, then hands its methods to
 * the controls as callbacks, and finally adds it to the canvas. Key makes a button; Dial joins a
 * slider from Range or Whole to its reading.
 */
namespace Brassline.Content;

/// <summary>The drawer of tuning tools on the left edge. Only developers see it, so its words are not translated.</summary>
public static class DeveloperPanel
{
    const int SortingOrder = 50;
    /// <summary>
    /// The width is twice OpenX, so a drawer centred at -OpenX lies just outside the screen's left
    /// edge and one at +OpenX just inside.
    /// </summary>
    const float Width = TestSettings.OpenX * 2, Height = 1660, Inner = Width - 36, KeyHeight = 66;

    static readonly TextStyle Small = TextStyle.Caption.Sized(28);

    /// <summary>
    /// Each key is labelled and named by its preset's Level, so the levels have to differ.
    /// </summary>
    static readonly LevelDataSO[] Presets =
    [
        new(Level: 5, Money: 500, Weapon: 0, NamluLevel: 1, SarjorLevel: 1, BombLevel: 1, ScopeLevel: 1),
        new(Level: 40, Money: 20_000, Weapon: 6, NamluLevel: 3, SarjorLevel: 3, BombLevel: 2, ScopeLevel: 2),
        new(Level: 115, Money: 500_000, Weapon: 17, NamluLevel: 5, SarjorLevel: 5, BombLevel: 5, ScopeLevel: 5),
    ];

    public static SceneObject Create()
    {
        // Starts closed. The DEV button, 96 wide and centred 52 past the drawer's right edge,
        // sticks out from 4 to 100 and can still be tapped.
        SceneObject panel =
            Ui.Slab(Hue.Indigo, Width, Height, radius: 20).Pin(Anchor.Left, -TestSettings.OpenX).Add(new Blocker());
        // Made before the controls because their callbacks are bound to this instance. The level
        // slider is kept here as well, since TestSettings holds a reference to it.
        var tools = new TestSettings
        {
            rectTransform = panel.Rect,
            sliderValueText = Reading(),
            fovSliderValueText = Reading(),
            fpsSliderValueText = Reading(),
            distanceSliderValueText = Reading(),
            levelText = Reading(),
            levelSlider = Whole("level", 0, 140, GameManager.Level),
        };

        SceneObject claims = ClaimPanel.Create();
        // The toggle is built with the current state, and the handler is attached afterwards.
        SceneObject slowMotion = Ui.Toggle("dev-slow-motion", SlowmoToggler.IsSlow).Scaled(0.7f);
        slowMotion.Get<UIToggle>().onValueChanged += SlowmoToggler.Slowmo;

        panel.Child(Ui.Column(4,
            [
                Key("Fog", TestSettings.ChangeFogState),
                Key("Scenery", TestSettings.ChangeEnvState),
                Key("Floor", TestSettings.ChangePlatformState),
                Key("Stones", tools.ChangeRocksState),
                Key("Animation", tools.ChangeAnimatorState),
                Key("Far camera", TestSettings.ChangeSecondCameraState),
                Key("Interface", TestSettings.CloseUi),
                Key("Stop runner", TestSettings.StopCharacter),
                Key("Show ad", TestSettings.ShowAd),
                Ui.Node("slow motion", Inner, 110).With(Ui.Label("Slow motion", Small, Inner).At(0, 40), slowMotion.At(0, -18)),
                Dial("Lens", Whole("lens", 20, 100, 60), tools.fovSliderValueText, tools.ChangeFovState),
                Dial("Distance", Whole("distance", 50, 300, 115), tools.distanceSliderValueText, tools.ChangeDistanceState),
                Dial("Frames", Whole("frames", 10, 144, Application.TargetFrameRate),
                    tools.fpsSliderValueText, tools.ChangeFpsState),
                Dial("Pixels", Range("pixels", 0.3f, 1, Quality.ResolutionScale), tools.sliderValueText, tools.ChangeDpi),
                Dial("Level", tools.levelSlider, tools.levelText, tools.ChangeLevelIndex),
                Key("Load level", tools.ChangeLevel, Hue.Green),
                .. Presets.Select(preset => Key($"Preset {preset.Level}", () => tools.LoadPreset(preset), Hue.Amber)),
                Key("Claims", () => claims.Active = !claims.Active, Hue.Coral),
            ]))
            .Child(Ui.Button("developer", "DEV", Hue.Grey, 96, 76).Pin(Anchor.Right, 52, 520).OnClick(tools.ChangePanelState));
        // The claims list is a child of the canvas, not of the drawer, so it doesn't slide along
        // and has its own key to show or hide it.
        return Ui.Canvas("developer tools", SortingOrder).Child(panel).Child(claims).Add(tools);
    }

    static SceneObject Key(string words, Action action, Hue? hue = null)
    {
        // Turns the label into an object name: "Far camera" becomes "dev-far-camera". Changing the
        // words changes the name.
        string name = $"dev-{words.ToLowerInvariant().Replace(' ', '-')}";
        return Ui.Button(name, hue ?? Hue.Blue, Inner, KeyHeight, Ui.Label(words, Small, Inner)).OnClick(action);
    }

    static Label Reading() => Ui.Label("", Small.Gold, 90, Align.End).Get<Label>();

    /// <summary>
    /// The slider is shrunk to 0.7 afterwards, so its length is divided by 0.7 first; it ends up 35
    /// shorter than Inner.
    /// </summary>
    static Slider Range(string name, float min, float max, float value)
    {
        Slider slider = Ui.Slider($"dev-{name}", Inner / 0.7f - 50, min, max).Scaled(0.7f).Get<Slider>();
        // Set before Dial attaches the callback, so opening the panel doesn't apply the value to
        // the game.
        slider.Value = value;
        return slider;
    }

    static Slider Whole(string name, float min, float max, float value)
    {
        Slider slider = Range(name, min, max, value);
        slider.WholeNumbers = true;
        return slider;
    }

    static SceneObject Dial(string title, Slider slider, Label reading, Action<float> changed)
    {
        slider.Changed += changed;
        // The callback hasn't run yet, so the first reading is written by hand, with at most two
        // decimals: 0.756 shows as 0.76.
        reading.Text = $"{slider.Value:0.##}";
        // The reading is moved into this node, so each dial needs a label of its own.
        return Ui.Node("dial", Inner, 112).With(
            Ui.Label(title, Small, 150, Align.Start).At(-Inner / 2, 36),
            reading.Object.At(Inner / 2, 36),
            slider.Object.At(0, -18));
    }
}

/*
 * Drives a developer's panel that changes the running game directly. The static methods flip or
 * set something and keep no state here, while the instance methods use the panel's own fields: the
 * list of stones, the animation and open flags, and the labels. Slider handlers apply a value and
 * write it to a label, except for the level slider, which loads nothing until ChangeLevel is
 * called. LoadPreset has the only order in time: data first, then the weapon, then a delayed level
 * load.
 */
namespace Brassline.Game;

/// <summary>What the buttons and sliders of the developer's panel do.</summary>
public sealed class TestSettings : Component
{
    /// <summary>Where the middle of the open panel stands, from the left edge.</summary>
    public const float OpenX = 140;

    /// <summary>
    /// Must outlast the three frames that LevelDataSO waits before it stores the bonuses; 0.3
    /// seconds does so above 10 frames per second.
    /// </summary>
    const float PresetSettleSeconds = 0.3f;

    List<TasController> tasControllers = [];
    bool animEnabled = true, openState;

    public required Label sliderValueText { get; init; }
    public required Label fovSliderValueText { get; init; }
    public required Label fpsSliderValueText { get; init; }
    public required Label distanceSliderValueText { get; init; }
    public required Label levelText { get; init; }
    public required Slider levelSlider { get; init; }
    public required Rect rectTransform { get; init; }

    public static void ChangeFogState() => Atmosphere.FogEnabled = !Atmosphere.FogEnabled;

    public static void ChangeEnvState()
    {
        foreach (SceneObject piece in DontDestroyPooller.Instance.Scenery) Flip(piece);
    }

    public static void ChangePlatformState()
    {
        foreach (MeshView view in DontDestroyPooller.Instance.Platforms.SelectMany(piece => piece.AllBelow<MeshView>()))
            view.Enabled = !view.Enabled;
    }

    public static void ChangeSecondCameraState() => Flip(GameManager.Instance.environmentCamera.Object);

    public static void CloseUi() => Flip(UIManager.Instance.Object);

    public static void StopCharacter()
    {
        // Each flag is inverted by itself, so if only one was set, the two swap instead of both
        // going off.
        PlayerController runner = PlayerController.Instance;
        (runner.run, runner.fireOn) = (!runner.run, !runner.fireOn);
    }

    /// <summary>Takes the tickets away first, so that the request really shows a video.</summary>
    public static void ShowAd()
    {
        AdManager.Instance.SkipRvTickets = 0;
        Store.SetBool(AdManager.UnlimitedTicketsKey, false);
        AdManager.Instance.CallRewarded("rwww", static () => { });
    }

    public void ChangeRocksState()
    {
        // Searched for once and kept while the list has entries; stones destroyed since then are
        // passed over by the Exists check.
        if (tasControllers.Count == 0) tasControllers = Scenes.All<TasController>();
        foreach (TasController stone in tasControllers.Where(stone => stone.Exists())) Flip(stone.Object);
    }

    public void ChangeAnimatorState()
    {
        animEnabled = !animEnabled;
        // One shared value is assigned instead of flipping each component, so a figure that
        // appeared since the last press falls in step.
        foreach (Component animator in Scenes.All<Component>().Where(component => component is RunnerFigure or DummyPose))
            animator.Enabled = animEnabled;
    }

    public void ChangeFovState(float value)
    {
        Camera.Main.FieldOfView = GameManager.Instance.environmentCamera.FieldOfView = value;
        fovSliderValueText.Text = $"{value}";
    }

    public void ChangeDistanceState(float value) => distanceSliderValueText.Text = $"{Camera.Main.FarClip = value}";

    /// <summary>
    /// The cast drops the fraction, so 59.9 sets and shows 59.
    /// </summary>
    public void ChangeFpsState(float value) => fpsSliderValueText.Show(Application.TargetFrameRate = (int)value);

    public void ChangeDpi(float value) => sliderValueText.Text = $"{Quality.ResolutionScale = value:0.##}";

    public void ChangeLevelIndex(float value) => levelText.Show((int)value);

    public void ChangeLevel() => GameManager.Instance.SetLevel((int)levelSlider.Value);

    public void ChangePanelState()
    {
        openState = !openState;
        // Closed, the middle stands as far outside the left edge as it stands inside when open:
        // -140 against 140.
        rectTransform.Object.Pin(Anchor.Left, openState ? OpenX : -OpenX);
    }

    /// <summary>Stores the preset, takes up its weapon so that the bonuses go to that one, and loads its level.</summary>
    public void LoadPreset(LevelDataSO preset)
    {
        preset.AdjustData();
        WeaponManager.Instance.GoIdle();
        // The level is read when the delay ends, not at the press; AdjustData has set it to the
        // preset's Level minus one.
        After(PresetSettleSeconds, static () => GameManager.Instance.SetLevel(GameManager.Level));
    }

    static void Flip(SceneObject target) => target.Active = !target.Active;
}

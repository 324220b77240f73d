/*
 * Switches a booster's widget between hidden, offered and running as the model reports new states.
 * Init subscribes and hides the widget; each changed state then sets which objects are active and
 * calls Tick to draw the countdown. Tick goes by the last state taken in, and must be called again
 * as the countdown falls.
 */
namespace Brassline.Game;

/// <summary>A booster's widget: hidden on cooldown; while offered, a bar that runs out; while active, its time left.</summary>
public sealed class FactoryBoosterUiView : Component
{
    FactoryRvBoosterState shown = FactoryRvBoosterState.None;
    /// <summary>
    /// No clamped second count equals -1, so the first active tick writes the text.
    /// </summary>
    int shownSeconds = -1;
    bool listening;

    /// <summary>On the same object.</summary>
    public FactoryBoosterUiModel model => field ??= Object.Get<FactoryBoosterUiModel>();
    public required SceneObject mainUiObject { get; init; }
    public required Label durationRewardText { get; init; }
    public required SceneObject rvButtonObject { get; init; }
    public required Image offerDurationTimeBar { get; init; }
    public required SceneObject offerDurationTimeBarObject { get; init; }
    public required SceneObject activeBoostTimerObject { get; init; }
    public required Label durationTimerText { get; init; }

    public void Init()
    {
        if (!listening) model.OnBoosterStateChanged += OnBoosterStateChanged;
        listening = true;
        mainUiObject.Active = rvButtonObject.Active = false;
        durationRewardText.Show(new LocalizedString("factory.minutes", model.BoostDurationString));
    }

    public void OnBoosterStateChanged(FactoryRvBoosterState state)
    {
        if (state == shown) return;

        shown = state;
        bool showing = state is FactoryRvBoosterState.Offering or FactoryRvBoosterState.Active;
        mainUiObject.Active = rvButtonObject.Active = showing;
        offerDurationTimeBarObject.Active = state == FactoryRvBoosterState.Offering;
        activeBoostTimerObject.Active = state == FactoryRvBoosterState.Active;
        // Tick reads shown, so this must follow its assignment.
        Tick(model.Countdown);
    }

    public void Tick(float countdown)
    {
        // A missing config or an offer time of 0 leaves the bar as it is and avoids a division by
        // zero; 15 seconds left of 60 fill 0.25.
        if (shown == FactoryRvBoosterState.Offering && model.BoosterConfig is { offerAvailableTimeInSeconds: > 0 } config)
            offerDurationTimeBar.Fill = Numbers.Clamp01(countdown / config.offerAvailableTimeInSeconds);
        if (shown != FactoryRvBoosterState.Active) return;

        // Fractions are cut off: 125.9 becomes 125 and reads 02:05.
        int seconds = Math.Max(0, (int)countdown);
        if (seconds == shownSeconds) return;

        shownSeconds = seconds;
        durationTimerText.Text = $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";
    }

    protected override void OnDestroy() => model.OnBoosterStateChanged -= OnBoosterStateChanged;
}

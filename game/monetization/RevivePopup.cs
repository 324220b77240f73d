/*
 * Counts down an offer to revive and ends in Revive or RefuseRevive, both of which hide the popup.
 * OnEnable resets the state and subscribes to the video button, and the countdown starts once the
 * show animation reports its end.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Offers a second try for a video, for a few seconds. Once the video is asked for, it waits for an answer.</summary>
public sealed class RevivePopup : Component
{
    float timePassed, reviveTime;
    int shownSeconds;
    bool isCounting, wasRvClicked;

    public required HotRvButtonModel rvButtonModel { get; init; }
    public required Label countDownText { get; init; }
    public required Image radialCounter { get; init; }
    public required ScaleTweener heartPumpTweener { get; init; }

    /// <summary>
    /// A video asked for during the animation keeps the countdown from starting.
    /// </summary>
    public void OnPopupShowAnimationDone() => isCounting = !wasRvClicked;

    public void ClickNoThanks() => RefuseRevive();

    protected override void OnEnable()
    {
        rvButtonModel.OnRvRewarded += Revive;
        rvButtonModel.OnBeforeRvShow += OnRvClicked;
        (reviveTime, timePassed, shownSeconds) = (VUZValuesManager.Instance.ReviveDuration, 0, 0);
        isCounting = wasRvClicked = false;
        radialCounter.Fill = 1;
        countDownText.Show((int)MathF.Ceiling(reviveTime));
    }

    protected override void OnDisable()
    {
        rvButtonModel.OnRvRewarded -= Revive;
        rvButtonModel.OnBeforeRvShow -= OnRvClicked;
    }

    protected override void OnFrame()
    {
        if (!isCounting) return;

        timePassed += Time.Delta;
        // Clamping makes the test for exactly 0 below reliable. With 5 seconds and 1.2 passed, 3.8
        // are left and the label shows 4.
        float left = MathF.Max(0, reviveTime - timePassed);
        radialCounter.Fill = Numbers.InverseLerp(0, reviveTime, left);
        ShowSeconds((int)MathF.Ceiling(left));
        if (left == 0) RefuseRevive();
    }

    void ShowSeconds(int seconds)
    {
        // The label changes and the heart beats once per whole second; shownSeconds starts at 0,
        // so the first counted frame beats too.
        if (seconds == shownSeconds) return;

        countDownText.Show(shownSeconds = seconds);
        heartPumpTweener.Play();
    }

    void OnRvClicked() => (isCounting, wasRvClicked) = (false, true);

    void Revive(bool isHotRv)
    {
        PlayerController runner = PlayerController.Instance;
        if (rvButtonModel.IsExtraValueRv) runner.DoublePower();
        runner.GoLife();
        Object.Active = false;
    }

    void RefuseRevive()
    {
        FinalManager.Instance.AdjustHighScore();
        Object.Active = false;
    }
}

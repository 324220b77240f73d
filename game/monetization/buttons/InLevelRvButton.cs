namespace Brassline.Game;

/// <summary>Withdraws an offer made during a run after the remote time limit, if there is one.</summary>
public sealed class InLevelRvButton : Component
{
    float allowed, remaining;

    public required SceneObject rvTimer { get; init; }
    public required Image rvTimerFill { get; init; }

    protected override void OnEnable()
    {
        allowed = remaining = VUZValuesManager.Instance.InLevelRvTimerInSeconds;
        (rvTimer.Active, rvTimerFill.Fill) = (allowed > 0, 1);
    }

    protected override void OnFrame()
    {
        if (allowed <= 0) return;

        remaining -= Time.Delta;
        rvTimerFill.Fill = Numbers.Clamp01(remaining / allowed);
        Object.Active = remaining > 0;
    }
}

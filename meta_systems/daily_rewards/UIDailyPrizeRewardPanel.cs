namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// The popup that hands over a prize of the progression bar. Its button pays once and starts the exit; until the next show,
/// further presses do nothing.
/// </summary>
public sealed class UIDailyPrizeRewardPanel : Component
{
    const float ExitSeconds = 1;

    IDailyReward? reward;
    bool isDoubled, collected, showing;
    Action? onClosed;

    public required Image _chestRewardIcon { get; init; }
    public required Lettering _chestRewardText { get; init; }
    public required Button _chestRewardButton { get; init; }

    /// <summary>Plays the popup's entrance; given the popup's object.</summary>
    public Action<SceneObject>? rewardGetAnimation { get; init; }

    /// <summary>Plays its exit, which lasts a second.</summary>
    public Action<SceneObject>? rewardGetExitAnimation { get; init; }

    public Sprite? _prizeOpenedIcon { get; private set; }

    public void Show(IDailyReward prize, bool doubled, Action? closed)
    {
        if (prize is not UIDailyPrizeWithAmount cell)
        {
            prize.Claim(doubled, closed);
            return;
        }

        (reward, isDoubled, onClosed, collected, showing) = (prize, doubled, closed, false, true);
        Object.Active = true;
        rewardGetAnimation?.Invoke(Object);
        _chestRewardIcon.Sprite = cell.RewardData.GetIcon(cell.Set, cell.Day) ?? Sprite.Solid;
        _prizeOpenedIcon = cell.IconClaimed;
        _chestRewardText.Show(doubled ? Saturating.Twice(cell.RewardAmount) : cell.RewardAmount);
    }

    public void UpdatePrizeIcon() => _chestRewardIcon.Sprite = _prizeOpenedIcon ?? _chestRewardIcon.Sprite;

    protected override void OnCreate()
    {
        _chestRewardButton.Clicked += Collect;
        // It starts hidden, unless its first show is what brought it to life.
        if (!showing) Object.Active = false;
    }

    void Collect()
    {
        if (collected || reward is null) return;

        collected = true;
        try
        {
            reward.Claim(isDoubled, null);
        }
        finally
        {
            Run(Hide());
        }
    }

    IEnumerator<Wait> Hide()
    {
        rewardGetExitAnimation?.Invoke(Object);
        yield return Wait.Seconds(ExitSeconds);

        Action? closed = onClosed;
        (onClosed, reward, showing) = (null, null, false);
        Object.Active = false;
        closed?.Invoke();
    }
}

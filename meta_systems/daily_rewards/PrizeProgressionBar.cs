using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// Counts claimed days towards the prize at the end of the current stretch, and offers the prize once its day is reached.
/// A finished stretch makes way for the next the next time the bar is shown.
/// </summary>
public class UIPrizeProgressionBarBase : Component
{
    readonly List<IDailyReward> prizeButtons = [];
    bool initialized, shouldRefreshNewPrizeSet;

    public required SceneObject rewardButtonsRoot { get; init; }
    public Template? startingEmptyElement { get; init; }
    public required RewardsSetAsset currentRewards { get; init; }
    public required RewardsStateEvent onCurrentRewardsStateChanged { get; init; }
    public required UIDailyPrizeRewardPanel prizeRewardPopup { get; init; }
    public float barFillDelay { get; init; } = 0.5f;

    protected DailyProgressionManager? ProgressionManager { get; private set; }
    protected IDailyProgressionConfig? Config => ProgressionManager?.Config;
    protected static DailyRewardsManager? Manager => DailyRewardsManager.Instance;

    public IReadOnlyList<IDailyReward> PrizeButtons => prizeButtons;

    /// <summary>Told when a claim reaches a stretch's prize, just before its popup shows.</summary>
    public event Action<IDailyReward>? PrizeOffered;

    IDailyReward? CurrentReward => Config?.Enabled == true ? prizeButtons.FirstOrDefault(cell => cell.IsClaimable) : null;

    public void OnClaimReward(bool isDoubled, Action onDone)
    {
        if (initialized && Config?.Enabled == true) Run(DelayedClaim(isDoubled, onDone));
        else onDone();
    }

    public void OnCurrentRewardsStateChanged() => Refresh(currentRewards.Value);

    /// <summary>The stretch shown: the first one not collected, or the last; and its first day.</summary>
    protected (int PrizeSet, int Start) GetCurrentPrizeSetStats()
    {
        int[] sets = Config?.GetPrizeSets() ?? [];
        if (sets.Length == 0) return (0, 1);

        int start = 1;
        for (int prizeSet = 0; ; prizeSet++)
        {
            if (!ProgressionManager!.IsPrizeSetClaimed(prizeSet) || prizeSet >= sets.Length - 1) return (prizeSet, start);

            start += Config!.GetStepsForPrizeSet(prizeSet);
        }
    }

    protected int Steps => Config?.GetStepsForPrizeSet(GetCurrentPrizeSetStats().PrizeSet) ?? 0;

    protected virtual void OnBarShown() { }

    protected virtual void DisplayProgressInBar() { }

    protected override void OnEnable()
    {
        ProgressionManager = DailyProgressionManager.Instance;
        if (Config?.Enabled != true)
        {
            Object.Active = false;
            return;
        }

        if (!initialized)
        {
            initialized = true;
            onCurrentRewardsStateChanged.OnInvoked += OnCurrentRewardsStateChanged;
            ProgressionManager!.OnPrizesReset += MarkForRefresh;
            OnCurrentRewardsStateChanged();
        }
        else if (shouldRefreshNewPrizeSet)
        {
            shouldRefreshNewPrizeSet = false;
            OnCurrentRewardsStateChanged();
        }
        else
        {
            foreach (IDailyReward cell in prizeButtons) (cell as UIDailyRewardBase)?.Refresh();
            OnBarShown();
        }
    }

    protected override void OnDestroy()
    {
        onCurrentRewardsStateChanged.OnInvoked -= OnCurrentRewardsStateChanged;
        ProgressionManager?.OnPrizesReset -= MarkForRefresh;
    }

    void MarkForRefresh() => shouldRefreshNewPrizeSet = true;

    void Refresh(DailyRewardsSet? set)
    {
        foreach (IDailyReward cell in prizeButtons) (cell as UIDailyRewardBase)?.Release();
        rewardButtonsRoot.DestroyChildren();
        prizeButtons.Clear();

        (_, int start) = GetCurrentPrizeSetStats();
        int steps = Steps;
        if (set is not null && Manager is { } manager)
        {
            startingEmptyElement?.Invoke().Spawn(rewardButtonsRoot).Active = true;
            int setNumber = manager.CurrentSetNumber;
            for (int day = start; day < start + steps && day <= set.Rewards.Count; day++)
            {
                IDailyReward cell = set.Rewards[day - 1].CreatePanelButton(setNumber, day, rewardButtonsRoot);
                cell.Claimed += OnRewardClaimed;
                prizeButtons.Add(cell);
            }
        }
        OnBarShown();
    }

    /// <summary>Once the day to claim reaches the end of the stretch, the stretch counts as done.</summary>
    void OnRewardClaimed(IDailyReward claimed)
    {
        (int prizeSet, int start) = GetCurrentPrizeSetStats();
        int today = Manager?.CurrentDailyRewardDayToClaim ?? 0;
        if (today < start + Steps - 1) return;

        if (prizeButtons.Count > 0 && !(prizeButtons[0].IsClaimable && !prizeButtons[0].IsClaimed))
        {
            ProgressionManager?.PrizeSetClaimed(prizeSet);
            shouldRefreshNewPrizeSet = true;
        }
    }

    /// <summary>The caller waits for <paramref name="onDone"/>, so a step that fails is logged and ends the claim at once.</summary>
    IEnumerator<Wait> DelayedClaim(bool isDoubled, Action onDone)
    {
        bool done = false;
        void Done()
        {
            if (done) return;

            done = true;
            onDone();
        }

        if (!Attempt(DisplayProgressInBar))
        {
            Done();
            yield break;
        }
        yield return Wait.Seconds(barFillDelay);

        if (CurrentReward is not { } prize) Done();
        else if (!Attempt(() => Offer(prize, isDoubled, Done))) Done();
    }

    void Offer(IDailyReward prize, bool isDoubled, Action onDone)
    {
        PrizeOffered?.Invoke(prize);
        prizeRewardPopup.Show(prize, isDoubled, onDone);
    }

    static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("The daily prize's step failed.", exception);
            return false;
        }
    }
}

/// <summary>A bar that fills from the first day of its stretch to the last.</summary>
public sealed class UIPrizeProgressionBarWithFill : UIPrizeProgressionBarBase
{
    public required Image uiBarFill { get; init; }

    float Fraction(int day)
    {
        (_, int start) = GetCurrentPrizeSetStats();
        int steps = Steps;
        return steps == 0 ? 0 : Numbers.Clamp01((float)(day - start) / steps);
    }

    protected override void OnBarShown() => uiBarFill.Fill = Fraction(Manager?.CurrentDailyRewardDayToClaim ?? 0);

    /// <summary>The day just claimed has not yet moved the day to claim on, so the bar shows one step beyond it.</summary>
    protected override void DisplayProgressInBar()
    {
        int today = Manager?.CurrentDailyRewardDayToClaim ?? 0;
        float from = Fraction(today), to = Fraction(today + 1);
        Run(Tween.Interpolate(float.Lerp, from, to, barFillDelay, fill => uiBarFill.Fill = fill, Easing.QuadraticOut));
    }
}

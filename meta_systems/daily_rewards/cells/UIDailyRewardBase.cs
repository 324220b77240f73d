/*
 * Forms the common base of the day cells, turning a reward, a set and a day into labels, icons and
 * one of three looks. Init stores these values, then calls Refresh, which compares Day with the
 * manager's day to claim and picks the look; each change of that day runs Refresh again. Claiming
 * goes through the manager, then the reward's own payout, then Refresh and the Claimed event.
 * Subclasses for one kind of reward fill in OnRewardSet and may override the state methods.
 */
namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// A day cell: shows its reward and day, looks claimed, claimable or not claimable, and claims. It follows the day to claim
/// from its first <see cref="Init"/> until it is destroyed.
/// </summary>
public abstract class UIDailyRewardBase : Component, IDailyReward, IDailyRewardUI
{
    const float ClaimedAlpha = 0.6f;

    /// <summary>
    /// The manager this cell subscribed to, kept so that Release unsubscribes from that same object
    /// even if Instance has changed since. Null means not subscribed.
    /// </summary>
    DailyRewardsManager? followed;

    /// <summary>The cell may be claimed now.</summary>
    public bool Interactable { get; protected set; }

    public IReadOnlyList<Lettering> dayTexts { get; init; } = [];
    public string dayTextFormat { get; init; } = "Day {0}";

    /// <summary>Names the cell's object after its day, when set.</summary>
    public string? objectNameFormat { get; init; }

    /// <summary>Gives the day label its words; when set, it wins over the formats.</summary>
    public Func<int, Words>? dayText { get; init; }

    public IReadOnlyList<DayTextFormatData> dayTextFormats { get; init; } = [];
    public string rewardTextFormat { get; init; } = "{0}";
    public IReadOnlyList<Image> icons { get; init; } = [];

    /// <summary>The reward's face, where its reward is shown.</summary>
    public required SceneObject visibleContent { get; init; }

    /// <summary>What stands in for a reward kept secret.</summary>
    public SceneObject? hiddenContent { get; init; }

    public event Action? onEnabled, onClaimed, onClaimable, onNotClaimable;

    public int Set { get; protected set; }
    public int Day { get; protected set; }
    /// <summary>
    /// Null until the first Init. Refresh and OnEnable allow for that, but Claim, CanBeDoubled and
    /// the banking methods need a cell that has been set up.
    /// </summary>
    public DailyRewardData RewardData { get; protected set; } = null!;

    public event Action<IDailyReward>? Claimed;
    public event Action? Updated;

    public virtual bool IsClaimable => !IsClaimed && Interactable;
    public virtual bool CanBeDoubled => RewardData.CanBeDoubled(Set, Day);
    public virtual bool IsClaimed => DailyRewardsManager.Instance?.IsRewardClaimed(Set, Day) == true;

    protected static DailyRewardsManager? Manager => DailyRewardsManager.Instance;

    /// <summary>
    /// The order matters: SetReward looks up the icon and amounts by Set and Day, and Refresh needs
    /// the reward in place to choose a look.
    /// </summary>
    public virtual void Init(DailyRewardData rewardData, int set, int day)
    {
        Follow();
        Set = set;
        SetDay(day);
        SetReward(rewardData);
        Refresh();
    }

    public virtual void ReInit() => Init(RewardData, Set, Day);

    public IDailyRewardUI GetUiElement() => this;

    public virtual SceneObject GetRectTransform() => visibleContent;

    public virtual SceneObject GetBankRectTransform() => GetRectTransform();

    /// <summary>
    /// The payout may finish later than this method: onDone is handed to the reward, while Refresh
    /// and the Claimed event follow without waiting for it.
    /// </summary>
    public virtual void Claim(bool isDoubled, Action? onDone)
    {
        Manager?.ClaimReward(RewardData, Set, Day);
        RewardData.OnClaimed(Set, Day, isDoubled, this, onDone);
        Refresh();
        NotifyClaimed();
    }

    /// <summary>
    /// Ends once the reward has called back. If that happens inside Claim, no frame is waited.
    /// </summary>
    public virtual IEnumerator<Wait> ClaimCR(bool isDoubled)
    {
        bool done = false;
        Claim(isDoubled, () => done = true);
        while (!done) yield return Wait.Frame;
    }

    /// <summary>Banks at once; the routine shows it arriving.</summary>
    public IEnumerator<Wait> AddToBank(IDailyReward rewardBank, bool isDoubled) => ShowBanked(rewardBank, StoreToBank(rewardBank, isDoubled));

    /// <summary>
    /// This cell's reward decides whether to bank, and the reward of the receiving cell does the
    /// storing.
    /// </summary>
    public int StoreToBank(IDailyReward rewardBank, bool isDoubled) => RewardData.GetAmountToBank.ShouldAddToBank
        ? rewardBank.RewardData.GetRewardBank.StoreAmountToBank(this, rewardBank, isDoubled)
        : 0;

    public IEnumerator<Wait> ShowBanked(IDailyReward rewardBank, int banked)
    {
        // Nothing was banked, so there is nothing to show and no callback to wait for.
        if (banked <= 0) yield break;

        bool done = false;
        rewardBank.RewardData.GetRewardBank.ShowAmountBanked(this, rewardBank, banked, () => done = true);
        while (!done) yield return Wait.Frame;
    }

    /// <summary>Stops following the calendar. Whoever destroys a cell calls it, since a cell never shown gets no destroy call.</summary>
    public virtual void Release()
    {
        followed?.CurrentDailyRewardDayToClaimChanged -= DailyRewardsManagerOnCurrentDailyRewardDayToClaimChanged;
        followed = null;
    }

    protected void NotifyClaimed() => Claimed?.Invoke(this);

    protected void NotifyUpdated() => Updated?.Invoke();

    protected virtual void DailyRewardsManagerOnCurrentDailyRewardDayToClaimChanged(int day)
    {
        if (IsDestroyed || Object.IsDestroyed) Release();
        else Refresh();
    }

    protected virtual void SetReward(DailyRewardData rewardData)
    {
        RewardData = rewardData;
        Sprite? sprite = rewardData.GetIcon(Set, Day);
        foreach (Image image in icons) image.Sprite = sprite ?? Sprite.Solid;
    }

    protected void SetDay(int day)
    {
        Day = day;
        if (objectNameFormat is not null) Object.Name = string.Format(objectNameFormat, day);
        // The first source that applies wins: dayText, then the entry for this day, then
        // dayTextFormat. With an entry of 7 and "Big {0}", day 7 reads "Big 7" and day 6 reads
        // "Day 6".
        Words words = dayText?.Invoke(day) ?? string.Format(GetDayFormat(day)?.format ?? dayTextFormat, day);
        foreach (Lettering label in dayTexts) label.Show(words);
    }

    protected DayTextFormatData? GetDayFormat(int day) => dayTextFormats.FirstOrDefault(format => format.day == day);

    /// <summary>A day before the day to claim that was never claimed stays out of reach.</summary>
    public virtual void Refresh()
    {
        // Without a reward or a manager, Interactable and the look stay as they were, though
        // Updated is still raised below.
        if (RewardData is not null && Manager is { } manager)
        {
            int today = manager.CurrentDailyRewardDayToClaim;
            if (today < Day)
            {
                SetInteractable(false);
                if (!IsClaimed) NotClaimableState();
            }
            else
            {
                // With 3 as the day to claim, an unclaimed day 3 is claimable, while unclaimed
                // days 2 and 4 both get the not claimable look.
                bool claimable = !IsClaimed && Day == today;
                SetInteractable(claimable);
                if (!IsClaimed)
                {
                    if (claimable) ClaimableState();
                    else NotClaimableState();
                }
            }
        }

        // Kept outside the branches above so that a claimed cell gets its look whichever side of
        // the day to claim it stands on.
        if (IsClaimed) ClaimedState();
        NotifyUpdated();
    }

    protected virtual void SetInteractable(bool interactable) => Interactable = interactable;

    protected virtual void ClaimedState()
    {
        hiddenContent?.Active = false;
        SetDayAlpha(ClaimedAlpha);
        onClaimed?.Invoke();
    }

    protected virtual void ClaimableState()
    {
        visibleContent.Active = true;
        hiddenContent?.Active = false;
        SetDayAlpha(1);
        onClaimable?.Invoke();
    }

    protected virtual void NotClaimableState()
    {
        IDailyRewardsConfig? config = Manager?.Config;
        bool hidden;
        // Every seventh day follows the weekly setting alone, even when it is next. With 3 as the
        // day to claim, ShowRewardNextDay reveals day 4, while day 5 follows
        // HideRewardBetweenDays; with 6, day 7 still follows HideWeeklyReward.
        if (Day % 7 == 0) hidden = config?.HideWeeklyReward == true;
        else if (config?.ShowRewardNextDay == true && Day == (Manager?.CurrentDailyRewardDayToClaim ?? 0) + 1) hidden = false;
        else hidden = config?.HideRewardBetweenDays == true;

        visibleContent.Active = !hidden;
        hiddenContent?.Active = hidden;
        SetDayAlpha(1);
        onNotClaimable?.Invoke();
    }

    /// <summary>
    /// Reapplies the look from the stored Interactable without working it out again; that is left
    /// to Refresh. A cell enabled before Init has no look to apply.
    /// </summary>
    protected override void OnEnable()
    {
        if (RewardData is not null)
        {
            if (IsClaimed) ClaimedState();
            else if (!Interactable) NotClaimableState();
            else ClaimableState();
        }
        onEnabled?.Invoke();
    }

    protected override void OnDestroy() => Release();

    protected string FormatAmount(int amount) => string.Format(rewardTextFormat, amount);

    /// <summary>
    /// Leaves followed null when there is no manager yet, so a later Init can still subscribe.
    /// </summary>
    void Follow()
    {
        // However often it is set up again, a cell listens once.
        if (followed is not null || Manager is not { } manager) return;

        followed = manager;
        manager.CurrentDailyRewardDayToClaimChanged += DailyRewardsManagerOnCurrentDailyRewardDayToClaimChanged;
    }

    void SetDayAlpha(float alpha)
    {
        foreach (Lettering label in dayTexts) label.Color = label.Color.WithAlpha(Numbers.Clamp01(alpha));
    }
}

/// <summary>A cell for rewards of one kind.</summary>
public abstract class UIDailyRewardBase<T> : UIDailyRewardBase where T : DailyRewardData
{
    protected override void SetReward(DailyRewardData rewardData)
    {
        // The base goes first, so OnRewardSet finds RewardData and the icons already set and can
        // adjust them.
        base.SetReward(rewardData);
        // A reward of another kind makes this cast throw, so a cell must be given the kind it was
        // declared for.
        OnRewardSet((T)rewardData);
    }

    protected abstract void OnRewardSet(T rewardData);
}

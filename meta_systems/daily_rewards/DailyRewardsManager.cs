using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// Runs the calendar: the reward week, the day to claim, what has been claimed, and the bank. The day to claim moves on
/// once per calendar day after a claim, never by more than one, and a week ends by starting the next.
/// </summary>
public sealed partial class DailyRewardsManager : Component
{
    const string WeekKey = "CurrentDailyRewardWeek", DayKey = "CurrentDailyRewardDayToClaim",
        LastDayKey = "LastDayDailyRewardClaimed", ConsecutiveKey = "DailyRewards_ConsecutiveDaysClaimed",
        CanIncrementKey = "CanIncrementDailyReward";

    const float CheckEverySeconds = 1;

    int previousWeek, previousDay, currentDailyRewardDayToClaim;
    float timeSinceLastCheck;

    public static DailyRewardsManager? Instance { get; private set; }

    public required IDailyRewardsConfig config { get; init; }
    public required IDailyRewardsBankConfig rewardBankConfig { get; init; }

    /// <summary>The set of the current week, for the panel.</summary>
    public required RewardsSetAsset currentRewards { get; init; }

    /// <summary>Told after every refresh of the current set.</summary>
    public required RewardsStateEvent onCurrentRewardsStateChanged { get; init; }

    public DailyProgressionManager? dailyProgressionManager { get; init; }
    public required UIDailyRewardsPanel dailyRewardsPanel { get; init; }

    /// <summary>Set when the rewards were reset, so that the panel starts its bank again.</summary>
    public bool ShouldResetRewardBank { get; set; }

    public event Action<int>? CurrentDailyRewardDayToClaimChanged;
    public event Action<DailyRewardData, int, int>? RewardClaimed;

    public IDailyRewardsConfig Config => config;
    public IDailyRewardsBankConfig RewardBankConfig => rewardBankConfig;
    public IReadOnlyList<DailyRewardsSet> RewardsSets => config.RewardsSets;

    /// <summary>Never on the day of the install, nor before the level where the calendar starts.</summary>
    public bool IsEnabled => config.Enabled && (MetaServices.GameInfo?.CurrentLevel ?? 0) >= config.StartAtLevel
        && DayManager.Instance is { ElapsedDaysSinceFirstLaunch: > 0 };

    /// <summary>From 1; week w shows the set min(w, number of sets).</summary>
    public int CurrentDailyRewardsWeek
    {
        get => Math.Max(Store.GetInt(WeekKey, 1), 1);
        set => Store.SetInt(WeekKey, value);
    }

    /// <summary>From 1. A day past the end of the set starts the next week, and with looping clears the calendar.</summary>
    public int CurrentDailyRewardDayToClaim
    {
        get => currentDailyRewardDayToClaim;
        set
        {
            int day = Math.Max(value, 1);
            if (day > (GetCurrentDailyRewardsSet()?.Rewards.Count ?? 0))
            {
                day = 1;
                CurrentDailyRewardsWeek++;
                if (config.LoopLastRewardsSet) ResetRewards();
            }

            currentDailyRewardDayToClaim = day;
            Store.SetInt(DayKey, day);
            CurrentDailyRewardDayToClaimChanged?.Invoke(day);
        }
    }

    /// <summary>The day count of the last claim; −1 for never.</summary>
    public int LastDayDailyRewardClaimed
    {
        get => Store.GetInt(LastDayKey, -1);
        set => Store.SetInt(LastDayKey, value);
    }

    public int ConsecutiveDaysClaimed
    {
        get => Store.GetInt(ConsecutiveKey);
        set => Store.SetInt(ConsecutiveKey, value);
    }

    /// <summary>A claim waits for a later day to move the day to claim on.</summary>
    public bool CanIncrementDailyReward
    {
        get => Store.GetInt(CanIncrementKey) == 1;
        set => Store.SetBool(CanIncrementKey, value);
    }

    static int TotalDays => DayManager.Instance?.TotalDays ?? 0;

    public static string ClaimedKey(int set, int day) => $"DailyReward_{set}_{day}_Claimed";

    public static string BankedKey(int set, int day) => $"DailyRewards_Banked_{set}_{day}";

    public bool IsRewardClaimed(int set, int day) => Store.GetInt(ClaimedKey(set, day)) == 1;

    public DailyRewardData GetReward(int set, int day) => RewardsSets[set - 1].Rewards[day - 1];

    /// <summary>The day counted across the sets before it.</summary>
    public int GetTotalDays(int set, int day)
    {
        int total = day;
        for (int before = 0; before < set - 1 && before < RewardsSets.Count; before++) total += RewardsSets[before].Rewards.Count;
        return total;
    }

    public int GetBankedAmount(int day, int set) => Math.Max(Store.GetInt(BankedKey(set, day)), 0);

    public void SetBankedAmount(int day, int set, int amount) => Store.SetInt(BankedKey(set, day), amount);

    /// <summary>The set of the current week, or null.</summary>
    public DailyRewardsSet? GetCurrentDailyRewardsSet() =>
        RewardsSets.Count == 0 ? null : RewardsSets[Math.Min(CurrentDailyRewardsWeek, RewardsSets.Count) - 1];

    /// <summary>The set that the week shows, counted from 1.</summary>
    public int CurrentSetNumber => Math.Min(CurrentDailyRewardsWeek, Math.Max(RewardsSets.Count, 1));

    /// <summary>Opens the panel if there is a reward to claim and it is not open yet.</summary>
    public bool CheckForReward() => dailyRewardsPanel.CheckForReward();

    public void ClaimReward(DailyRewardData rewardData, int set, int day)
    {
        Store.SetInt(ClaimedKey(set, day), 1);
        int last = LastDayDailyRewardClaimed, today = TotalDays;
        ConsecutiveDaysClaimed = last != -1 && today - last <= 1 ? ConsecutiveDaysClaimed + 1 : 1;
        LastDayDailyRewardClaimed = today;
        CanIncrementDailyReward = true;
        RewardClaimed?.Invoke(rewardData, set, day);
        OrvoQuillProxy.Instance.TrackDesignEvent(
            $"DailyRewards:Claimed:{day}_{ConsecutiveDaysClaimed}_{today}:Level_{MetaServices.GameInfo?.CurrentLevel ?? 0}");
    }

    /// <summary>Moves the day to claim on if a claim was made on an earlier day.</summary>
    public void CheckReward()
    {
        if (LastDayDailyRewardClaimed == -1) return;

        int today = TotalDays;
        if (config.ConsecutiveRewards && today - LastDayDailyRewardClaimed >= 2)
        {
            LastDayDailyRewardClaimed = -1;
            ConsecutiveDaysClaimed = 1;
            ResetRewards();
            CanIncrementDailyReward = false;
            CurrentDailyRewardDayToClaim = 1;
            currentRewards.Value = GetCurrentDailyRewardsSet();
            onCurrentRewardsStateChanged.Invoke();
        }

        if (LastDayDailyRewardClaimed != -1 && LastDayDailyRewardClaimed < today && CanIncrementDailyReward)
        {
            // Cleared first: whatever fails while the day moves must not move it again at the next check.
            CanIncrementDailyReward = false;
            CurrentDailyRewardDayToClaim++;
        }
    }

    public void Refresh()
    {
        CheckReward();
        currentRewards.Value = GetCurrentDailyRewardsSet();
        onCurrentRewardsStateChanged.Invoke();
        // The bar follows the week too.
        if (DailyProgressionManager.Instance is { Enabled: true } progression) progression.Publish();
    }

    public void ResetRewards()
    {
        for (int set = 1; set <= RewardsSets.Count; set++)
        {
            for (int day = 1; day <= RewardsSets[set - 1].Rewards.Count; day++)
            {
                Store.SetInt(ClaimedKey(set, day), 0);
                if (Store.Has(BankedKey(set, day))) Store.SetInt(BankedKey(set, day), 0);
            }
        }

        DailyProgressionManager.Instance?.ResetPrizes();
        ShouldResetRewardBank = true;
    }

    public void ResetBank() => ShouldResetRewardBank = true;

    protected override void OnCreate()
    {
        if (this.GivesWayTo(Instance)) return;

        Instance = this;
        string id = MetaPackages.PackageInfo_DailyRewards.Id;
        MetaServices.PackageAnalyticsInstalled(id);
        MetaServices.PackageAnalyticsEnabled(id, config.Enabled);
        if (!config.Enabled)
        {
            Enabled = false;
            return;
        }

        InitRewards();
        CurrentDailyRewardsWeek = CurrentDailyRewardsWeek;
        CurrentDailyRewardDayToClaim = Store.GetInt(DayKey, 1);
        dailyProgressionManager?.Init();
        Refresh();
    }

    protected override void OnEnable()
    {
        Refresh();
        RememberDay();
    }

    protected override void OnFrame()
    {
        timeSinceLastCheck += Time.RealDelta;
        if (timeSinceLastCheck < CheckEverySeconds) return;

        timeSinceLastCheck = 0;
        // A new day waits for the panel to close: its claim must not lose the cells under it.
        if (dailyRewardsPanel.Object.Active) return;

        if (DayManager.Instance is { } days && (days.CurrentWeek != previousWeek || days.CurrentDay != previousDay))
        {
            Refresh();
            RememberDay();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>A reward that cannot be claimed the first time it is seen is stored as claimed.</summary>
    void InitRewards()
    {
        foreach (DailyRewardsSet set in RewardsSets) set.Init();
        for (int set = 1; set <= RewardsSets.Count; set++)
        {
            for (int day = 1; day <= RewardsSets[set - 1].Rewards.Count; day++)
            {
                if (!Store.Has(ClaimedKey(set, day)))
                    Store.SetBool(ClaimedKey(set, day), !GetReward(set, day).CanBeClaimed(set, day));
            }
        }
    }

    void RememberDay() => (previousWeek, previousDay) = (DayManager.Instance?.CurrentWeek ?? 0, DayManager.Instance?.CurrentDay ?? 0);
}

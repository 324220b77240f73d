/*
 * Records in the Store which daily prizes and which stretches of a progression bar have been
 * collected, and publishes the reward set that the bar shows. DailyRewardsManager drives it: it
 * calls Init after loading its own week and day, Publish when it refreshes, and ResetPrizes when
 * the calendar is reset. The current week and the running day count come from that manager, while
 * sets, stretches and amounts come from the config.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>What the progression bar counts towards: the stretches of days and the prize at the end of each.</summary>
public interface IDailyProgressionConfig
{
    bool Enabled { get; }

    /// <summary>The days of each stretch, in order.</summary>
    int[] GetPrizeSets();

    int GetPrizeAmountForDay(int set, int day);

    int GetStepsForPrizeSet(int index);

    IReadOnlyList<DailyRewardsSet> RewardsSets { get; }
}

public sealed class DailyProgressionConfigExample : IDailyProgressionConfig
{
    public bool enabled { get; init; } = true;
    public required IReadOnlyList<DailyRewardsSet> rewardsSets { get; init; }
    public int[] currencyPrizeAmountForDays { get; init; } = [];
    public int[] prizeSets { get; init; } = [];

    public bool Enabled => enabled;
    public IReadOnlyList<DailyRewardsSet> RewardsSets => rewardsSets;

    public int[] GetPrizeSets() => prizeSets;

    /// <summary>
    /// The index counts from 0, and one outside the array gives 0 steps instead of an exception.
    /// </summary>
    public int GetStepsForPrizeSet(int index) => index >= 0 && index < prizeSets.Length ? prizeSets[index] : 0;

    public int GetPrizeAmountForDay(int set, int day)
    {
        // The amounts are one flat list across the sets. With 7 days in the first set, day 3 of
        // set 2 is total day 10 and reads index 9. Without a calendar the index is −1, so the
        // amount is 0.
        int index = (DailyRewardsManager.Instance?.GetTotalDays(set, day) ?? 0) - 1;
        return index >= 0 && index < currencyPrizeAmountForDays.Length ? currencyPrizeAmountForDays[index] : 0;
    }
}

/// <summary>A set of days whose rewards are fixed in code.</summary>
public sealed class DailyRewardsFixedSet(params IReadOnlyList<DailyRewardData> rewards) : DailyRewardsSet
{
    public override IReadOnlyList<DailyRewardData> Rewards => rewards;

    public override void Init() { }
}

/// <summary>Keeps which prizes and which stretches of the bar have been collected. The calendar starts and resets it.</summary>
public sealed class DailyProgressionManager : Component
{
    public static DailyProgressionManager? Instance { get; private set; }

    public required IDailyProgressionConfig config { get; init; }

    /// <summary>The progression set of the current week, for the bar.</summary>
    public required RewardsSetAsset currentRewards { get; init; }

    public required RewardsStateEvent onCurrentRewardsStateChanged { get; init; }

    public event Action<DailyRewardData, int, int>? RewardClaimed;
    public event Action? OnPrizesReset;

    public IDailyProgressionConfig Config => config;
    public IReadOnlyList<DailyRewardsSet> RewardsSets => config.RewardsSets;

    public static string PrizeKey(int set, int day) => $"DailyPrize_{set}_{day}_Claimed";

    public static string PrizeSetKey(int prizeSet) => $"DailyPrizeSet_{prizeSet}_Claimed";

    public void Init()
    {
        if (Instance.Exists() && Instance != this)
        {
            Destroy();
            return;
        }

        Instance = this;
        // Instance is already set here, so a disabled manager can still be reached; Publish and
        // ResetPrizes check the config for that reason.
        if (!config.Enabled)
        {
            Enabled = false;
            return;
        }

        Publish();
    }

    /// <summary>Shows the set of the current week, which moves with the calendar's weeks.</summary>
    public void Publish()
    {
        if (!config.Enabled) return;

        currentRewards.Value = GetCurrentDailyRewardsSet();
        onCurrentRewardsStateChanged.Invoke();
    }

    public DailyRewardsSet? GetCurrentDailyRewardsSet()
    {
        int week = DailyRewardsManager.Instance?.CurrentDailyRewardsWeek ?? 0;
        // Weeks beyond the last set keep showing it: week 5 with 3 sets reads index 2. Without a
        // calendar the week counts as 0 and the result is null.
        return RewardsSets.Count == 0 || week < 1 ? null : RewardsSets[Math.Min(week, RewardsSets.Count) - 1];
    }

    public bool IsPrizeClaimed(int set, int day) => Store.GetInt(PrizeKey(set, day)) == 1;

    public bool IsPrizeSetClaimed(int prizeSet) => Store.GetInt(PrizeSetKey(prizeSet)) == 1;

    /// <summary>
    /// Counts from 0: with 3 stretches, 2 is the last, and so is anything above it.
    /// </summary>
    public bool IsLastSet(int prizeSet) => prizeSet >= config.GetPrizeSets().Length - 1;

    public void ClaimReward(DailyRewardData rewardData, int set, int day)
    {
        // Stored before the event, so a listener that asks IsPrizeClaimed already sees the claim.
        // Nothing is paid here.
        Store.SetInt(PrizeKey(set, day), 1);
        RewardClaimed?.Invoke(rewardData, set, day);
        OrvoQuillProxy.Instance.TrackDesignEvent($"DailyProgressionRewards:Claimed:{day}");
    }

    public void PrizeSetClaimed(int prizeSet) => Store.SetInt(PrizeSetKey(prizeSet), 1);

    public void ResetPrizes()
    {
        if (!config.Enabled) return;

        // Sets and days count from 1 in the keys, stretches from 0. Only keys that exist are
        // cleared, so a reset adds none.
        for (int set = 1; set <= RewardsSets.Count; set++)
        {
            for (int day = 1; day <= RewardsSets[set - 1].Rewards.Count; day++)
            {
                if (Store.Has(PrizeKey(set, day))) Store.SetInt(PrizeKey(set, day), 0);
            }
        }

        for (int prizeSet = 0; prizeSet < config.GetPrizeSets().Length; prizeSet++)
        {
            if (Store.Has(PrizeSetKey(prizeSet))) Store.SetInt(PrizeSetKey(prizeSet), 0);
        }
        // Raised after the clearing, so listeners read the prizes as unclaimed.
        OnPrizesReset?.Invoke();
    }

    protected override void OnDestroy()
    {
        // A duplicate that Init destroyed must not clear the reference to the surviving manager.
        if (Instance == this) Instance = null;
    }
}

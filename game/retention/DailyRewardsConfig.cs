using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>
/// The game's calendar: switched on remotely, read from the remote document once, looping its last set, amounts growing
/// with the weeks. A document that cannot build the calendar gives way to the built-in one.
/// </summary>
public sealed class DailyRewardsConfig(DailyRewardsConstructedSetExample setDataTemplate) : IDailyRewardsConfig
{
    DailyRewardsDataConfig? dataConfig;
    List<DailyRewardsSet>? rewardSets;

    public bool Enabled => VUZValuesManager.Instance.DailyRewardsEnabled;
    public int StartAtLevel => 1;
    public bool LoopLastRewardsSet => true;
    public bool HideRewardBetweenDays => false;
    public bool ShowRewardNextDay => true;
    public bool HideWeeklyReward => false;
    public bool ConsecutiveRewards => false;

    public DailyRewardsDocument RewardsDataConfig => Document;

    public IReadOnlyList<DailyRewardsSet> RewardsSets =>
        rewardSets ??= DailyRewardRemoteConfigExample.BuildSets(Document, setDataTemplate);

    DailyRewardsDataConfig Document => dataConfig ??= VUZValuesManager.Instance.DailyRewardsDataConfig(CanBuildSets);

    public int GetCurrencyAmountForDay(int set, int day)
    {
        if (Document.GetReward(set, day) is not { } reward) return 0;

        int week = DailyRewardsManager.Instance?.CurrentDailyRewardsWeek ?? 1;
        return RewardGrowth.Amount(reward.rewardType, reward.amount, week, Document.occurrenceMultiplier,
            Document.maxMoneyAmount, Document.maxSkipItAmount);
    }

    public bool AllowSkinReward(int set, int day) => Document.allowSkinReward;

    /// <summary>At least one set, each of at least one day, and a reward for every type.</summary>
    bool CanBuildSets(DailyRewardsDataConfig document) =>
        document.setsData is { Length: > 0 } sets && Array.TrueForAll(sets, set => set?.rewardsData is { Length: > 0 } days
            && Array.TrueForAll(days, day => day is not null && setDataTemplate.Knows(day.rewardType)));
}

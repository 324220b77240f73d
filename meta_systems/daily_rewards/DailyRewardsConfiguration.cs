namespace RiviDezuz.Internal.MetaSystems;

/// <summary>What a game decides about its calendar.</summary>
public interface IDailyRewardsConfig
{
    bool Enabled { get; }
    int StartAtLevel { get; }
    bool LoopLastRewardsSet { get; }
    IReadOnlyList<DailyRewardsSet> RewardsSets { get; }
    bool HideRewardBetweenDays { get; }
    bool ShowRewardNextDay { get; }
    bool HideWeeklyReward { get; }
    bool ConsecutiveRewards { get; }

    int GetCurrencyAmountForDay(int set, int day);

    bool AllowSkinReward(int set, int day);

    DailyRewardsDocument RewardsDataConfig { get; }
}

/// <summary>The rewards of one week, one for each day.</summary>
public abstract class DailyRewardsSet
{
    public abstract IReadOnlyList<DailyRewardData> Rewards { get; }

    public abstract void Init();
}

/// <summary>The calendar as a remote document describes it. A member that the document leaves out is 0, false or empty.</summary>
public class DailyRewardsDocument
{
    public int startAtLevel { get; set; }
    public bool allowSkinReward { get; set; }
    public bool loopLastRewardsSet { get; set; }
    public bool hideRewardBetweenDays { get; set; }
    public bool showRewardNextDay { get; set; }
    public bool hideWeeklyReward { get; set; }
    public bool consecutiveRewards { get; set; }
    public SetData[] setsData { get; set; } = [];
    public float rvMultiplier { get; set; }
    public float occurrenceMultiplier { get; set; }
    public int maxMoneyAmount { get; set; }
    public int maxSkipItAmount { get; set; }

    /// <summary>A doubled reward is never worth less than a plain one.</summary>
    public float RvMultiplier => float.IsNaN(rvMultiplier) ? 1 : MathF.Max(rvMultiplier, 1);

    /// <summary>Day <paramref name="day"/> of set <paramref name="set"/>, both from 1; null beyond the document.</summary>
    public RewardData? GetReward(int set, int day) =>
        set >= 1 && set <= setsData.Length && setsData[set - 1]?.rewardsData is { } rewards && day >= 1 && day <= rewards.Length
            ? rewards[day - 1]
            : null;
}

public sealed class SetData
{
    public RewardData[] rewardsData { get; set; } = [];
}

public sealed class RewardData
{
    public string rewardType { get; set; } = "";
    public int amount { get; set; }
    public int amountToBank { get; set; }
}

/// <summary>Turns each reward type of a document into the reward that stands for it.</summary>
public sealed record RewardDataTypeMap(string rewardType, DailyRewardData? rewardData);

/// <summary>
/// A week built from a document's set: one reward for each of its days, looked up by type, and the skin reward as the last day.
/// </summary>
public sealed class DailyRewardsConstructedSetExample : DailyRewardsSet
{
    List<DailyRewardData>? rewards;
    RewardData[] rewardsData = [];

    public required DailyRewardData defaultData { get; init; }
    public required IReadOnlyList<RewardDataTypeMap> RewardsDataMap { get; init; }
    public required DailyRewardData skinRewardData { get; init; }

    public override IReadOnlyList<DailyRewardData> Rewards
    {
        get
        {
            Init();
            return rewards!;
        }
    }

    /// <summary>Whether every type of the document has a reward; the comparison minds the case.</summary>
    public bool Knows(string rewardType) => RewardsDataMap.Any(entry => entry.rewardType == rewardType);

    public DailyRewardsConstructedSetExample Copy() => new()
    {
        defaultData = defaultData,
        RewardsDataMap = RewardsDataMap,
        skinRewardData = skinRewardData,
    };

    public override void Init()
    {
        if (rewards is not null) return;

        rewards = [.. rewardsData.Select(reward => GetDataByType(reward.rewardType)), skinRewardData];
    }

    /// <exception cref="InvalidOperationException">No reward stands for the type.</exception>
    public DailyRewardData GetDataByType(string rewardType) =>
        RewardsDataMap.FirstOrDefault(entry => entry.rewardType == rewardType) is { } found
            ? found.rewardData ?? defaultData
            : throw new InvalidOperationException($"No daily reward stands for the type \"{rewardType}\".");

    public void SetRewardData(RewardData[] data) => (rewardsData, rewards) = (data, null);
}

/// <summary>A calendar read from a document shipped with the game: its flags as they stand, amounts that never grow.</summary>
public sealed class DailyRewardRemoteConfigExample(DailyRewardsDocument document, DailyRewardsConstructedSetExample setDataTemplate)
    : IDailyRewardsConfig
{
    List<DailyRewardsSet>? sets;

    public bool enabled { get; init; } = true;

    public bool Enabled => enabled;
    public int StartAtLevel => document.startAtLevel;
    public bool LoopLastRewardsSet => document.loopLastRewardsSet;
    public bool HideRewardBetweenDays => document.hideRewardBetweenDays;
    public bool ShowRewardNextDay => document.showRewardNextDay;
    public bool HideWeeklyReward => document.hideWeeklyReward;
    public bool ConsecutiveRewards => document.consecutiveRewards;
    public DailyRewardsDocument RewardsDataConfig => document;

    public IReadOnlyList<DailyRewardsSet> RewardsSets => sets ??= BuildSets(document, setDataTemplate);

    public int GetCurrencyAmountForDay(int set, int day) => Math.Max(document.GetReward(set, day)?.amount ?? 0, 0);

    public bool AllowSkinReward(int set, int day) => document.allowSkinReward;

    /// <summary>One copy of the template for each set of the document, in week order.</summary>
    public static List<DailyRewardsSet> BuildSets(DailyRewardsDocument document, DailyRewardsConstructedSetExample template) =>
        [.. document.setsData.Select(data =>
        {
            DailyRewardsConstructedSetExample set = template.Copy();
            set.SetRewardData(data.rewardsData);
            return set;
        })];
}

using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>The three tiers of the daily missions.</summary>
public static class DailyMissionTiers
{
    public static MissionTier Easy { get; } = new() { displayName = "Easy" };
    public static MissionTier Medium { get; } = new() { displayName = "Medium" };
    public static MissionTier Hard { get; } = new() { displayName = "Hard" };
}

/// <summary>Hands the remote switch and document to the daily missions; the document is read once, at first use.</summary>
public sealed class DailyMissionsRemoteConfig : IDailyMissionsRemoteConfig
{
    DailyMissionsConfig? _dailyMissionsConfig;
    IReadOnlyList<Difficulty>? _missionDifficulties;

    public required MissionTier lowDifficulty { get; init; }
    public required MissionTier mediumDifficulty { get; init; }
    public required MissionTier hardDifficulty { get; init; }

    public bool Enabled => VUZValuesManager.Instance.DailyMissionsEnabled;
    public int StartAtLevel => DailyMissionsConfig.startAtLevel;
    public int MissionsCount => 3;
    public int MissionsRefreshIntervalInHours => DailyMissionsConfig.missionsRefreshIntervalInHours;
    public bool AllowReplaceWithCurrency => false;
    public bool AllowSkipWithCurrency => false;

    /// <summary>The best weapon reached, so that missions grow with the player.</summary>
    public int ObjectiveRowForNewRoll => GameManager.MaxWeaponReached;

    public IReadOnlyList<Difficulty> MissionDifficulties => _missionDifficulties ??=
        [new(lowDifficulty, 1), new(mediumDifficulty, 1), new(hardDifficulty, 1)];

    public DailyMissionsConfig DailyMissionsConfig => _dailyMissionsConfig ??= VUZValuesManager.Instance.DailyMissionsConfig;

    static int Row => DailyMissionManager.Instance?.CurrentObjectiveIndex ?? 0;

    /// <summary>Past the end of a row its last value holds; a group without a row has nothing to do.</summary>
    public int GetObjectiveForMissionGroup(string group) =>
        DailyMissionsConfig.Requirement(group) is { Length: > 0 } row ? row[Math.Min(Row, row.Length - 1)] : 0;

    public int GetRewardForDifficulty(MissionTier tier)
    {
        int[]? rewards = tier == lowDifficulty ? DailyMissionsConfig.EasyRewards
            : tier == mediumDifficulty ? DailyMissionsConfig.MediumRewards
            : tier == hardDifficulty ? DailyMissionsConfig.HardRewards
            : null;
        return rewards is { Length: > 0 } ? rewards[Math.Min(Row, rewards.Length - 1)] : 0;
    }
}

/// <summary>A mission whose objective and reward come from the remote tables when it is made.</summary>
public class MissionDataWithRemoteValues : MissionData
{
    protected static DailyMissionsRemoteConfig? Config => DailyMissionManager.Instance?.Config as DailyMissionsRemoteConfig;

    public override int Objective => Config?.GetObjectiveForMissionGroup(group) ?? objective;
    public override int Reward => Config?.GetRewardForDifficulty(tier) ?? reward;
}

/// <summary>Reach a piece of a level: one such merge completes it.</summary>
public sealed class PieceLevelMissionData : MissionDataWithRemoteValues
{
    /// <summary>Counted from 1.</summary>
    public int ObjectiveValue => Config?.GetObjectiveForMissionGroup(group) ?? objective;

    public override int Objective => 1;
    public override string Name => Localization.Get(formattedLabel, ObjectiveValue);
}

/// <summary>Counts a piece that reaches the asked level or above.</summary>
public sealed class PieceLevelMissionCreator : EventCounterMissionCreator<int, IntMissionCompletionCheck>
{
    public PieceLevelMissionData? missionData { get; set; }

    protected override bool IsSameValue(int receivedValue, int possibleValue) =>
        receivedValue + 1 >= (missionData?.ObjectiveValue ?? int.MaxValue);
}

/*
 * Describes the seventeen daily missions as data and makes the manager that works from them. Three
 * private builders turn an id, a tier and an event into a mission: Counted for plain counting,
 * Skins on top of it, and PieceLevel for the event that carries a number. The reward, the events
 * and the tiers are shared objects, so a change to one reaches each mission that uses it. Static
 * fields are set from top to bottom, so the reward and events must stay above the Missions list
 * that reads them.
 */
using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The daily missions: what each counts, what it pays, and the manager that rolls them.</summary>
public static class DailyMissionsContent
{
    /// <summary>
    /// With UseNameAsKey the name also serves as the key, so renaming it would point the count at a
    /// different entry.
    /// </summary>
    public static readonly IntScriptableData CompletedMissions = new("CompletedDailyMissions") { UseNameAsKey = true };

    /// <summary>
    /// One reward object serves the whole list, so nothing that belongs to a single mission can be
    /// kept on it.
    /// </summary>
    static readonly MissionReward Coins = new CurrencyMissionReward
    {
        currency = new CurrencyData("Coin") { label = "Coin", icon = Sprite.Icon("coin") },
        handler = new MoneyRewardHandler { resourceFlowAnalyticsName = "Daily Missions" },
    };

    /// <summary>
    /// Tiers share events: the easy, medium and hard levels missions all count LevelWon.
    /// </summary>
    static readonly ScriptableEvent LevelWon = new("LevelCompleted"), TargetHit = new("TargetHit"),
        BlockDestroyed = new("BlockDestroyed"), EnemyKilled = new("EnemyKilled"), WeaponUnlocked = new("WeaponUnlocked"),
        SkinPurchased = new("SkinPurchased"), MachinePurchased = new("MachinePurchased"),
        ShootingRangeEntered = new("ShootingRangeEntered");

    /// <summary>
    /// This one carries a number, the level reached, so it goes with PieceLevelMissionCreator and
    /// not with the plain event counter.
    /// </summary>
    static readonly IntScriptableEvent PieceLevelReached = new("PieceLevelReached");

    /// <summary>
    /// These are the same tier objects the missions are tagged with, which ties each mission to its
    /// difficulty here.
    /// </summary>
    public static DailyMissionSettings Settings { get; } = new()
    {
        useMissionsRemoteConfig = true,
        remoteConfig = new DailyMissionsRemoteConfig
        {
            lowDifficulty = DailyMissionTiers.Easy,
            mediumDifficulty = DailyMissionTiers.Medium,
            hardDifficulty = DailyMissionTiers.Hard,
        },
    };

    /// <summary>In the order the list creator walks them.</summary>
    public static IReadOnlyList<MissionData> Missions { get; } =
    [
        Counted("easy_levels", "levels", DailyMissionTiers.Easy, LevelWon, MissionIcons.Flag),
        Counted("easy_targets", "targets", DailyMissionTiers.Easy, TargetHit, MissionIcons.Target),
        Counted("easy_blocks", "blocks", DailyMissionTiers.Easy, BlockDestroyed, MissionIcons.Stone),
        Counted("easy_enemies", "enemies", DailyMissionTiers.Easy, EnemyKilled, MissionIcons.Dummy),
        Counted("medium_levels", "levels", DailyMissionTiers.Medium, LevelWon, MissionIcons.Flag),
        Counted("medium_targets", "targets", DailyMissionTiers.Medium, TargetHit, MissionIcons.Target),
        Counted("medium_blocks", "blocks", DailyMissionTiers.Medium, BlockDestroyed, MissionIcons.Stone),
        Counted("medium_enemies", "enemies", DailyMissionTiers.Medium, EnemyKilled, MissionIcons.Dummy),
        PieceLevel("medium_piece_level", DailyMissionTiers.Medium),
        Skins("medium_skins", DailyMissionTiers.Medium),
        Counted("hard_levels", "levels", DailyMissionTiers.Hard, LevelWon, MissionIcons.Flag),
        Counted("hard_blocks", "blocks", DailyMissionTiers.Hard, BlockDestroyed, MissionIcons.Stone),
        PieceLevel("hard_piece_level", DailyMissionTiers.Hard),
        Counted("hard_next_weapon", "next_weapon", DailyMissionTiers.Hard, WeaponUnlocked, MissionIcons.Blaster,
            new AllWeaponsUnlocked()),
        Skins("hard_skins", DailyMissionTiers.Hard),
        Counted("hard_factory_machines", "factory_machines", DailyMissionTiers.Hard, MachinePurchased, MissionIcons.Factory,
            new FactoryMissionCompletionCheck { areasCount = 5, linesPerArea = 3, machinesPerLine = 5 }),
        Counted("hard_shooting_range", "shooting_range", DailyMissionTiers.Hard, ShootingRangeEntered, MissionIcons.Range,
            new ShootingRangeAvailable()),
    ];

    /// <summary>
    /// Each call makes a new manager, but the completed count and the mission list are static and
    /// shared between them.
    /// </summary>
    public static SceneObject Manager() => new SceneObject("daily missions").Add(new DailyMissionManager
    {
        completedMissionsCount = CompletedMissions,
        creator = new MissionDataListCreator { missions = Missions },
        keepNotCompletedMissionsForNextDay = false,
    });

    /// <summary>
    /// The id is particular to one mission, while the group is shared across tiers and picks the
    /// text: easy_levels and hard_levels both read missions.levels. Without a check, the creator is
    /// told not to use one. Hard missions are skipped outright, and those of the other tiers are
    /// replaced.
    /// </summary>
    static MissionData Counted(string id, string group, MissionTier tier, ScriptableEvent counted, Sprite icon,
        IMissionCompletionCheck? check = null) => new MissionDataWithRemoteValues
        {
            InternalId = id,
            useCustomIdentifier = true,
            identifier = id,
            formattedLabel = $"missions.{group}",
            icon = icon,
            group = group,
            tier = tier,
            missionCreator = new EventCounterMissionCreator
            {
                eventToCount = counted,
                useCompletionCheck = check is not null,
                CompletionCheck = check,
            },
            rewardType = Coins,
            skipMode = tier == DailyMissionTiers.Hard ? MissionSkipMode.Skip : MissionSkipMode.Replace,
        };

    /// <summary>The check needs its own mission, for the objective.</summary>
    static MissionData Skins(string id, MissionTier tier)
    {
        var check = new AllMoneySkinsBought { skinsUiData = WeaponSkins.Catalogue };
        MissionData data = Counted(id, "skins", tier, SkinPurchased, MissionIcons.Skins, check);
        // The mission needs the check to be built and the check needs the mission, so one link has
        // to be closed afterwards. Until this line the check has no mission to read.
        check.missionData = data;
        return data;
    }

    /// <summary>
    /// Built by hand because both the data and the creator are of other types than in Counted. The
    /// skip rule and the identifier settings are repeated here, so change them in both places.
    /// </summary>
    static MissionData PieceLevel(string id, MissionTier tier)
    {
        var creator = new PieceLevelMissionCreator { values = [0], eventToCount = PieceLevelReached };
        var data = new PieceLevelMissionData
        {
            InternalId = id,
            useCustomIdentifier = true,
            identifier = id,
            formattedLabel = "missions.piece_level",
            icon = MissionIcons.Piece,
            group = "piece_level",
            tier = tier,
            missionCreator = creator,
            rewardType = Coins,
            skipMode = tier == DailyMissionTiers.Hard ? MissionSkipMode.Skip : MissionSkipMode.Replace,
        };
        // The creator and its mission point at each other, so this link too is closed once both
        // exist.
        creator.missionData = data;
        return data;
    }
}

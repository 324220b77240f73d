/*
 * Builds a set of remote values that turns optional features on together, and reads back the
 * values held by the game in this process. Values makes the set for a level, and Script turns it
 * into `remote` lines by way of Line. Known copies the game's tables, which also hold keys that
 * were merely asked for, so call AskForEveryKey first when the unsent keys are wanted too.
 */
using System.Reflection;
using Newtonsoft.Json;
using RiviDezuz.Varnel;

namespace Brassline.RobustnessBenchmark;

/// <summary>Sound remote values that switch on everything that is off by default.</summary>
static class Features
{
    /// <summary>
    /// Each name becomes a property set to true. A name listed twice would throw, because a JObject
    /// refuses duplicate properties.
    /// </summary>
    static readonly string[] Switches =
    [
        "EVOLUTION_TIMELINE_ENABLED", "IS_TRIGGER_BEFORE_EOL_REWARDS_ENABLED", "RGE_ON_DRAG", "RV_BUYPIECE_CAPPERLEVEL_ENABLED",
        "CHESTROOM_ENABLED", "DAILYREWARDS_ENABLED", "NOTIFICATION_DAILYREWARDAVAILABLE_ENABLED",
        "NOTIFICATION_FACTORYCAPREACHED_ENABLED", "NOTIFICATION_SHOOTINGRANGEAVAILABLE_ENABLED", "RV_KEEPGUNBONUS_ENABLED", "RV_SPECIALDOUBLEGUN_ENABLED", "RV_TRIPLEGUNTIMED_ENABLED", "RV_VERYHIGHVALUE_ENABLED",
        "WEAPONPART_SKINCHOICE_SOCIALPROOF_ENABLED", "WEAPONPOWERS_ENABLED",
    ];

    /// <param name="level">Offers a special level, and ends with a video gate as does the one after it.</param>
    public static JObject Values(int level) => new(Switches.Select(key => new JProperty(key, true)))
    {
        // These entries go through the indexer after the switches are in, so a name in both places
        // takes the value given here. Documents are kept as strings that start and end with a
        // brace, which is how Garbage.AsDocument recognises them. For level 6, EOL_REWARDS gets
        // eight entries of 300, the special level is 6, and the gates stand at 6 and 7.
        ["ACTIVE_EVENT"] = "easter",
        ["BATTLE_PASS_CONFIG"] = BattlePass,
        ["BUYPIECE_RV_LIMITATION"] = 3,
        ["BUYPIECE_RV_LIMITATION_REFRESH"] = 2,
        ["EOL_REWARDS"] = string.Join('_', Enumerable.Repeat(300, level + 2)),
        ["EVO_IS_SYSTEM"] = 1,
        ["EVO_IS_CONFIG"] = """{"thresholdData":[{"threshold":0,"interFrequency":20,"rvCooldownTimer":5}]}""",
        ["IS_PRESSURE_NON_RV_WATCHERS_CONFIG"] = """{"enabled":true,"firstLevelCheck":2,"regularLevelCheck":2,"timer":10}""",
        ["NEW_LEVELS"] = 1,
        ["RV_BUYPIECE_HOT_FIRSTTHRESHOLD"] = 1,
        ["RV_REWARDMULTIPLIER_HOT_FIRSTTHRESHOLD"] = 1,
        ["RV_REVIVE_BLOCKS_BEFORE_WEAPON"] = "0_0_30",
        ["RV_REVIVE_FIRSTLEVEL"] = 2,
        ["RV_GATE_LEVELS"] =
            $$"""{"gates":[{"levelIndex":{{level}},"startingValue":9},{"levelIndex":{{level + 1}},"startingValue":9}]}""",
        ["RV_WITHINLEVEL_TIMER"] = 10,
        ["SPECIAL_LEVELS_CONFIG"] = $$"""
            {
              "enabled": true, "specialLevelsList": [{{level}}], "firstRvGatedSpecialLevel": 1,
              "specialLevels": [{
                "levelImage": "gold_rush", "levelDescription": "special.goldRush",
                "data": {
                  "finalPosition": { "x": 0, "y": -9, "z": 140 },
                  "obstacleConfigs": [
                    { "levelItemType": 1, "position": { "x": 0, "y": -9, "z": 50 } },
                    { "levelItemType": 3, "position": { "x": 0, "y": -9, "z": 100 }, "pipeTotalHealth": 3 }
                  ]
                }
              }]
            }
            """,
    };

    /// <summary>A pass from level 5 whose levels fall every two or three levels, with every kind of reward.</summary>
    public const string BattlePass = """
        {"enabled":true,"firstLevel":5,"keysAcquiredPerLevel":5,"levels":[
        {"keysRequired":10,"freeTierRewardType":"money","freeTierRewardAmount":100,"premiumTierRewardType":"rateBoost","premiumTierRewardAmount":10},
        {"keysRequired":10,"freeTierRewardType":"pieceTicket","freeTierRewardAmount":1,"premiumTierRewardType":"money","premiumTierRewardAmount":150},
        {"keysRequired":15,"freeTierRewardType":"money","freeTierRewardAmount":200,"premiumTierRewardType":"petTicket","premiumTierRewardAmount":1},
        {"keysRequired":15,"freeTierRewardType":"powerBoost","freeTierRewardAmount":15,"premiumTierRewardType":"money","premiumTierRewardAmount":250},
        {"keysRequired":20,"freeTierRewardType":"money","freeTierRewardAmount":300,"premiumTierRewardType":"doubleWeapon","premiumTierRewardAmount":20},
        {"keysRequired":20,"freeTierRewardType":"skinTicket","freeTierRewardAmount":1,"premiumTierRewardType":"money","premiumTierRewardAmount":350},
        {"keysRequired":30,"freeTierRewardType":"skipitTicket","freeTierRewardAmount":2,"premiumTierRewardType":"money","premiumTierRewardAmount":600}]}
        """;

    /// <summary>
    /// Switches come first, then the other entries in the order they were added. A number gives
    /// `remote NEW_LEVELS 1`, and a plain text keeps its JSON quotes. Documents are parsed and
    /// printed without formatting, so even the indented SPECIAL_LEVELS_CONFIG fits on the single
    /// line that a script command needs.
    /// </summary>
    public static IEnumerable<string> Script(int level) =>
        Values(level).Properties().Select(entry => Line(entry.Name, entry.Value));

    /// <summary>A whole document goes as an object, as a server would send it.</summary>
    public static string Line(string key, JToken value) =>
        $"remote {key} {(Garbage.AsDocument(value) ?? value).ToString(Formatting.None)}";

    /// <summary>The keys that the game in this process was sent or has asked for, with their values.</summary>
    public static Dictionary<string, JValue> Known()
    {
        VuzDatabase remote = Config.VuzDatabase;
        // ToDictionary throws on a repeated key, so this relies on no key being in two of the four
        // tables.
        return Of(remote.Booleans).Concat(Of(remote.Ints)).Concat(Of(remote.Doubles)).Concat(Of(remote.Strings)).ToDictionary();

        // The value is passed as an object and keeps its runtime type: an int stays an int instead
        // of widening to long, which is why Garbage.Spoil matches both.
        static IEnumerable<(string, JValue)> Of<T>(VuzCollection<T> table) =>
            table.Select(entry => (entry.Key, new JValue(entry.Value.Value)));
    }

    public static void AskForEveryKey()
    {
        // The getters are called only for their effect, and the results are dropped. A null target
        // works for static properties alone, so a public instance property on VUZ would make this
        // throw.
        foreach (PropertyInfo key in typeof(VUZ).GetProperties()) key.GetValue(null);
    }
}

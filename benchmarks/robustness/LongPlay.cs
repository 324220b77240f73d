using System.Globalization;

namespace Brassline.RobustnessBenchmark;

/// <summary>
/// Level after level in one process must leave it about as heavy as a fresh start on the same profile, and with every
/// feature on, the heap and the objects, weighed as it goes, must stop growing once each has been met.
/// </summary>
static class LongPlay
{
    /// <summary>Levels between two weighings.</summary>
    const int Interval = 25;

    public static IEnumerable<Trial> Trials(bool isShort)
    {
        // What is built once, on first use, weighs more beside the small heap of an early level.
        (int levels, double mostGrowth) = isShort ? (12, 1.4) : (150, 1.25);
        var fromFresh = new Bounds(Heap: mostGrowth, Objects: mostGrowth);
        yield return new Trial($"{levels} levels", folder =>
        {
            JObject worn = Weigh(folder, levels), fresh = Weigh(folder, levels: 0);
            string report = $"heap {worn["heap_mb"]} MB against {fresh["heap_mb"]} fresh, "
                + $"{worn["objects"]} objects against {fresh["objects"]}";
            Trial.Require(fromFresh.Hold(worn, fresh), report);
            return report;
        });
        // The heap rises and falls by a fifth from one weighing to the next; the objects hardly move.
        yield return isShort ? Featured(from: 13, levels: 10, settled: 0, fromFresh, fromFresh)
            : Featured(from: 0, levels: 300, settled: 100, new Bounds(Heap: 1.25, Objects: 1.1), fromFresh);
    }

    /// <summary>How many times an earlier weighing a later one may be, of the heap and of the objects.</summary>
    sealed record Bounds(double Heap, double Objects)
    {
        public bool Hold(JObject worn, JObject before) =>
            Growth(worn, before, "heap_mb") <= Heap && Growth(worn, before, "objects") <= Objects;

        static double Growth(JObject worn, JObject before, string figure) => worn.Value<double>(figure) / before.Value<double>(figure);
    }

    /// <summary>What the long play has met by its end.</summary>
    static readonly string[] Met =
    [
        "Level", "MaxWeapon", "TotalSpecialLevelsPlayed", "BattlePassCurrentLevel", "DailyRewards_ConsecutiveDaysClaimed",
        "EnergySystemLastAmount",
    ];

    /// <summary>
    /// From a new player on, or from a later level, with every switch on. After <paramref name="settled"/> levels every
    /// feature has been met; from there no weighing may lie beyond the bounds of that one, nor the last beyond those of a
    /// fresh start on the same profile.
    /// </summary>
    static Trial Featured(int from, int levels, int settled, Bounds bounds, Bounds fromFresh) =>
        new($"{levels} levels, every feature on", folder =>
        {
            var weighings = new List<(int Level, JObject Stats)>();
            string met;
            using (var game = new Subject(folder))
            {
                game.Do([.. Subject.PlayerAt(from), .. EveryFeature(from, levels), "start"]);
                for (int played = 0; played < levels; played++)
                {
                    if (played % Interval == 0 || played == settled) weighings.Add((played, game.Stats));
                    game.Do("levels 1");
                    game.RequireNoDebt();
                }
                weighings.Add((levels, game.Stats));
                game.Do("quit");
                JObject keys = game.Keys;
                met = string.Join(", ", Met.Select(key => $"{key} {keys[key]?.ToString() ?? "absent"}"));
            }
            JObject fresh = Weigh(folder, levels: 0);

            JObject baseline = weighings.Single(weighing => weighing.Level == settled).Stats;
            string line = string.Join(", ", weighings.Select(weighing => $"{weighing.Level}: {Figures(weighing.Stats)}"));
            string report = $"after levels {line}; fresh on that profile {Figures(fresh)}; met {met}";
            foreach ((int level, JObject stats) in weighings.Where(weighing => weighing.Level >= settled))
            {
                Trial.Require(bounds.Hold(stats, baseline), $"At level {level} it grew: {report}");
            }
            Trial.Require(fromFresh.Hold(weighings[^1].Stats, fresh), $"It ends above a fresh start: {report}");
            return report;
        });

    /// <summary>
    /// <see cref="Features.Values"/> and the switches that other trials leave off, with special levels and video gates
    /// spread over the whole way.
    /// </summary>
    static IEnumerable<string> EveryFeature(int from, int levels)
    {
        JObject values = Features.Values(from);
        values.Remove("EOL_REWARDS");
        values["ENERGY_SYSTEM_ENABLED"] = true;
        values["FORCED_INTERNET_OPEN"] = 1;
        values["IAP_PER_WEAPON_ENABLED"] = true;
        values["IS_TRIGGER_ON_FACTORY_EXIT_ENABLED"] = true;
        values["IS_TRIGGER_ON_INVENTORY_EXIT_ENABLED"] = true;

        int[] special = [.. Enumerable.Range(0, levels / 20 + 1).Select(step => from + 3 + step * 20)];
        var config = JObject.Parse(values.Value<string>("SPECIAL_LEVELS_CONFIG")!);
        config["specialLevelsList"] = new JArray(special);
        config["firstRvGatedSpecialLevel"] = special.Length / 2;
        values["SPECIAL_LEVELS_CONFIG"] = config.ToString(Newtonsoft.Json.Formatting.None);
        values["RV_GATE_LEVELS"] = new JObject
        {
            ["gates"] = new JArray(special.Select(level => new JObject { ["levelIndex"] = level + 7, ["startingValue"] = 9 })),
        }.ToString(Newtonsoft.Json.Formatting.None);
        return values.Properties().Select(entry => Features.Line(entry.Name, entry.Value));
    }

    static string Figures(JObject stats) => string.Create(
        CultureInfo.InvariantCulture, $"{stats.Value<double>("heap_mb"):0.0} MB {stats.Value<int>("objects")} objects");

    static JObject Weigh(string folder, int levels)
    {
        using var game = new Subject(folder);
        game.Do(["start", .. Enumerable.Repeat("levels 1", levels)]);
        JObject stats = game.Stats;
        game.Do("quit");
        return stats;
    }
}

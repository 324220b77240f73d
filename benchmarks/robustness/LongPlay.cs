namespace Brassline.RobustnessBenchmark;

/// <summary>Level after level in one process must leave it about as heavy as a fresh start on the same profile.</summary>
static class LongPlay
{
    public static IEnumerable<Trial> Trials(bool isShort)
    {
        // What is built once, on first use, weighs more beside the small heap of an early level.
        (int levels, double mostGrowth) = isShort ? (12, 1.4) : (150, 1.25);
        yield return new Trial($"{levels} levels", folder =>
        {
            JObject worn = Weigh(folder, levels), fresh = Weigh(folder, levels: 0);
            string report = $"heap {worn["heap_mb"]} MB against {fresh["heap_mb"]} fresh, "
                + $"{worn["objects"]} objects against {fresh["objects"]}";
            Trial.Require(Growth("heap_mb") <= mostGrowth && Growth("objects") <= mostGrowth, report);
            return report;

            double Growth(string figure) => worn.Value<double>(figure) / fresh.Value<double>(figure);
        });
    }

    static JObject Weigh(string folder, int levels)
    {
        using var game = new Subject(folder);
        game.Do(["start", .. Enumerable.Repeat("levels 1", levels)]);
        JObject stats = game.Stats;
        game.Do("quit");
        return stats;
    }
}

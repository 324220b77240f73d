using Newtonsoft.Json.Linq;

namespace Brassline.Playtest;

/// <summary>What the frames since its creation cost.</summary>
sealed class FrameStats
{
    readonly List<double> updates = [], draws = [];
    readonly int collectionsBefore = GC.CollectionCount(2);
    long bytes;
    int mostDrawCalls;

    public void Add(TimeSpan update, TimeSpan draw, int drawCalls, long allocated)
    {
        updates.Add(update.TotalMilliseconds);
        draws.Add(draw.TotalMilliseconds);
        mostDrawCalls = Math.Max(mostDrawCalls, drawCalls);
        bytes += allocated;
    }

    public JObject Report() => new()
    {
        ["frames"] = updates.Count,
        ["update_ms_p50"] = Percentile(updates, 50),
        ["update_ms_p99"] = Percentile(updates, 99),
        ["update_ms_max"] = Percentile(updates, 100),
        ["draw_ms_p50"] = Percentile(draws, 50),
        ["draw_ms_p99"] = Percentile(draws, 99),
        ["draw_calls_max"] = mostDrawCalls,
        ["bytes_per_frame"] = bytes / Math.Max(updates.Count, 1),
        ["gen2_collections"] = GC.CollectionCount(2) - collectionsBefore,
        ["heap_mb"] = HeapMegabytes(),
        ["objects"] = Scenes.Roots.Sum(Count),
    };

    static int Count(SceneObject branch) => 1 + branch.Children.Sum(Count);

    static double Percentile(List<double> values, int percent) =>
        values.Count == 0 ? 0 : Math.Round(values.Order().ElementAt((values.Count - 1) * percent / 100), 3);

    // The samples are the driver's, and grow with the length of the script.
    double HeapMegabytes() =>
        Math.Round((GC.GetTotalMemory(forceFullCollection: true) - sizeof(double) * (updates.Capacity + draws.Capacity)) / 1048576.0, 1);
}

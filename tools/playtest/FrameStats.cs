using System.Diagnostics;
using System.Runtime;
using System.Runtime.CompilerServices;
using Brassline.Desktop;
using Newtonsoft.Json.Linq;

namespace Brassline.Playtest;

/// <summary>What the frames since its creation cost.</summary>
sealed class FrameStats
{
    const int HitchesListed = 10;
    const double Megabyte = 1 << 20;

    readonly List<Cost> frames = [];
    readonly int collectionsBefore = GC.CollectionCount(2);
    readonly Stopwatch watch = Stopwatch.StartNew();
    int mostDrawCalls;
    double redrawnPicture, redrawnWorld;

    /// <summary>Runs a frame, and draws it if there is a window to draw in.</summary>
    public void Measure(GameWindow? window)
    {
        (TimeSpan compiled, TimeSpan paused) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
        long allocated = GC.GetAllocatedBytesForCurrentThread(), begun = Stopwatch.GetTimestamp();
        // The phases of a drawn frame are timed on the window's clock, as the game times them.
        if (window is not null) Phases.Begin();
        GameLoop.Frame(Session.FrameSeconds);
        if (window is not null) Phases.End("update");
        long updated = Stopwatch.GetTimestamp();
        long drawing = AllocationCensus.Mark();
        window?.Draw();
        if (window is not null) Phases.EndFrame();
        if (AllocationCensus.Counting) AllocationCensus.Charge("phase", "drawing", drawing);
        TimeSpan draw = window is null ? TimeSpan.Zero : Stopwatch.GetElapsedTime(updated);

        frames.Add(new Cost(Time.FrameCount, Milliseconds(Stopwatch.GetElapsedTime(begun, updated)), Milliseconds(draw),
            Milliseconds(JitInfo.GetCompilationTime(currentThread: true) - compiled),
            Milliseconds(GC.GetTotalPauseDuration() - paused), (int)(GC.GetAllocatedBytesForCurrentThread() - allocated)));
        mostDrawCalls = Math.Max(mostDrawCalls, window?.DrawCalls ?? 0);
        (redrawnPicture, redrawnWorld) = (redrawnPicture + (window?.Redrawn.Picture ?? 0), redrawnWorld + (window?.Redrawn.World ?? 0));
    }

    public JObject Report() => new()
    {
        ["times_real_time"] = Math.Round(frames.Count * Session.FrameSeconds / watch.Elapsed.TotalSeconds, 1),
        ["gen2_collections"] = GC.CollectionCount(2) - collectionsBefore,
        ["frames"] = frames.Count,
        ["update_ms_p50"] = Percentile(frame => frame.Update, 50),
        ["update_ms_p99"] = Percentile(frame => frame.Update, 99),
        ["update_ms_max"] = Percentile(frame => frame.Update, 100),
        ["update_ms_total"] = Math.Round(frames.Sum(frame => frame.Update), 1),
        ["draw_ms_p50"] = Percentile(frame => frame.Draw, 50),
        ["draw_ms_p99"] = Percentile(frame => frame.Draw, 99),
        ["draw_ms_max"] = Percentile(frame => frame.Draw, 100),
        ["draw_calls_max"] = mostDrawCalls,
        ["redrawn_share"] = Math.Round(redrawnPicture / Math.Max(frames.Count, 1), 3),
        ["world_redrawn_share"] = Math.Round(redrawnWorld / Math.Max(frames.Count, 1), 3),
        ["bytes_per_frame"] = frames.Sum(frame => (long)frame.Bytes) / Math.Max(frames.Count, 1),
        ["heap_mb"] = HeapMegabytes(),
        ["resident_mb_max"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte),
        ["objects"] = Scenes.Roots.Sum(Count),
    };

    /// <summary>What each source of the census allocated, in bytes a frame, the greatest first.</summary>
    public JObject Allocations()
    {
        const int Listed = 40;
        var sources = new JObject();
        foreach ((string source, long bytes) in AllocationCensus.Take().Take(Listed))
            sources[source] = Math.Round((double)bytes / Math.Max(frames.Count, 1), 1);
        return sources;
    }

    /// <summary>
    /// The slowest frames in the order they ran, with how much of each went to the compiler and the collector; slowest in all,
    /// or in their update alone, which in a window the drawing would otherwise hide.
    /// </summary>
    public List<JObject> Hitches(bool updateOnly) =>
        frames.OrderByDescending(frame => frame.Update + (updateOnly ? 0 : frame.Draw)).Take(HitchesListed)
            .OrderBy(frame => frame.Number)
            .Select(frame => new JObject
            {
                ["frame"] = frame.Number,
                ["update_ms"] = frame.Update,
                ["draw_ms"] = frame.Draw,
                ["compile_ms"] = frame.Compile,
                ["collect_ms"] = frame.Collect,
                ["bytes"] = frame.Bytes,
            }).ToList();

    static float Milliseconds(TimeSpan time) => (float)Math.Round(time.TotalMilliseconds, 3);

    static int Count(SceneObject branch) => 1 + branch.Children.Sum(Count);

    float Percentile(Func<Cost, float> measure, int percent) =>
        frames.Count == 0 ? 0 : frames.Select(measure).Order().ElementAt((frames.Count - 1) * percent / 100);

    // The samples are the driver's, and grow with the length of the script.
    double HeapMegabytes() =>
        Math.Round((GC.GetTotalMemory(forceFullCollection: true) - Unsafe.SizeOf<Cost>() * frames.Capacity) / Megabyte, 1);

    readonly record struct Cost(int Number, float Update, float Draw, float Compile, float Collect, int Bytes);
}

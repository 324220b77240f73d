using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>
/// Set by <see cref="Variable"/>, times each phase of the frames and writes their averages to the standard error every few
/// seconds. Each phase waits for the renderer to finish what it was given, so that a software renderer's work falls in the
/// phase that asked for it; run with one renderer thread to see the processor time. The world's phases (sky, surfaces,
/// outlines, ground, see-through, sprites and texts) add up over its cameras and the parts of it drawn again.
/// </summary>
public static class Phases
{
    public const string Variable = "BRASSLINE_PHASES";

    const double ReportSeconds = 5;

    public static readonly bool IsOn = Environment.GetEnvironmentVariable(Variable) is not null;

    static readonly Dictionary<string, (double Seconds, int Times)> Totals = [];
    static double started = double.NaN, reportedAt, mark;
    static int frames;

    /// <summary>Starts timing the next phase.</summary>
    public static void Begin()
    {
        if (!IsOn) return;

        Finish();
        mark = Raylib.GetTime();
        if (double.IsNaN(started)) started = reportedAt = mark;
    }

    /// <summary>Ends the phase started last, under this name.</summary>
    public static void End(string name)
    {
        if (!IsOn) return;

        Finish();
        double now = Raylib.GetTime();
        (double seconds, int times) = Totals.GetValueOrDefault(name);
        Totals[name] = (seconds + now - mark, times + 1);
        mark = now;
    }

    public static void EndFrame()
    {
        if (!IsOn) return;

        frames++;
        double now = Raylib.GetTime();
        if (now - reportedAt < ReportSeconds) return;

        double span = now - reportedAt;
        Console.Error.WriteLine(FormattableString.Invariant($"{now:F1} s: {frames / span:F1} frames a second, in ms a second: ")
            + string.Join(", ", Totals.OrderByDescending(pair => pair.Value.Seconds).Select(pair =>
                FormattableString.Invariant($"{pair.Key} {pair.Value.Seconds * 1000 / span:F1} ({pair.Value.Times})"))));
        Totals.Clear();
        frames = 0;
        reportedAt = now;
    }

    static void Finish() => Gl.Finish();
}

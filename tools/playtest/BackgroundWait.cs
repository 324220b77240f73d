using System.Diagnostics;

namespace Brassline.Playtest;

/// <summary>Holds a virtual clock still while real file and network work is under way.</summary>
sealed class BackgroundWait
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10), OneFrame = TimeSpan.FromSeconds(1 / 60.0);

    readonly Stopwatch busy = new();

    /// <summary>
    /// Work that outlasts the patience, such as a server that never answers, gets time passing at its real pace.
    /// </summary>
    public void Settle()
    {
        if (Background.IsIdle)
        {
            busy.Reset();
            return;
        }
        busy.Start();
        TimeSpan limit = busy.Elapsed < Patience ? Patience : OneFrame;
        long begun = Stopwatch.GetTimestamp();
        // Most of what is waited for is a hop to a pool thread and a short write: a spinner that sleeps for a whole
        // millisecond now and then, as the framework's does, would wait longer than the work.
        var spinner = new SpinWait();
        while (!Background.IsIdle)
        {
            if (Stopwatch.GetElapsedTime(begun) >= limit) return;
            spinner.SpinOnce(sleep1Threshold: -1);
        }
        busy.Reset();
    }
}

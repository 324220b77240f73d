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
        busy.Start();
        if (SpinWait.SpinUntil(static () => Background.IsIdle, busy.Elapsed < Patience ? Patience : OneFrame)) busy.Reset();
    }
}

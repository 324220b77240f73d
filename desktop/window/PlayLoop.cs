using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>Runs frames at the game's pace until the window is closed or the process is asked to end.</summary>
sealed class PlayLoop(GameWindow window, Speaker speaker)
{
    const double PollSeconds = 0.002, MinimizedPollSeconds = 0.05;

    volatile bool ending;

    public void Run()
    {
        using PosixSignalRegistration interrupt = EndOn(PosixSignal.SIGINT), terminate = EndOn(PosixSignal.SIGTERM);
        double lastFrame = Raylib.GetTime(), due = lastFrame;
        bool wasPaused = false;
        while (WaitUntil(due))
        {
            double now = Raylib.GetTime();
            float seconds = (float)(now - lastFrame);
            lastFrame = now;

            // One more frame follows the pause notice, to store what its listeners saved.
            Phases.Begin();
            if (!Application.IsPaused || !wasPaused) GameLoop.Frame(seconds);
            Phases.End("update");
            if (!Application.IsPaused) window.Draw();
            wasPaused = Application.IsPaused;
            speaker.Update();

            double interval = Application.TargetFrameRate > 0 ? 1.0 / Application.TargetFrameRate : 0;
            due = Math.Max(due + (Application.IsPaused ? MinimizedPollSeconds : interval), now);
            // A frame that keeps the pace is shown before the wait; one that falls behind, as the next one draws.
            if (Raylib.GetTime() < due) window.ShowWaiting();
            Phases.End("draw rest");
            Phases.EndFrame();
        }
    }

    // The window library keeps only a button's last state, so it is polled all through the wait.
    bool WaitUntil(double due)
    {
        while (Poll() && !ending)
        {
            double left = due - Raylib.GetTime();
            if (left <= 0) return true;

            Raylib.WaitTime(Application.IsPaused ? left : Math.Min(left, PollSeconds));
        }
        return false;
    }

    static bool Poll()
    {
        Phases.Begin();
        bool open = WindowInput.Poll();
        Phases.End("poll");
        return open;
    }

    PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => ending = context.Cancel = true);
}

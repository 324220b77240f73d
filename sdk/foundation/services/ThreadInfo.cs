namespace Orvo.Sdk;

/// <summary>How SDK code tells the main thread from the others, and gets back to it.</summary>
public static class ThreadInfo
{
    public static bool IsMainThread => MainThread.IsCurrent;

    /// <summary>Runs the work at once on the main thread; from any other, posts it.</summary>
    public static void RunOnMainThread(Action work)
    {
        if (IsMainThread) work();
        else MainThread.Post(work);
    }
}

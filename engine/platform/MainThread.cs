namespace Brassline.Engine;

/// <summary>The queue of work for the thread that runs the game. An <c>await</c> begun there resumes through it.</summary>
public static class MainThread
{
    static readonly Lock Gate = new();
    static List<Action> waiting = [], running = [];
    static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>Runs the work at the top of the next frame, in order, even when called on the main thread.</summary>
    public static void Post(Action work)
    {
        lock (Gate) waiting.Add(work);
    }

    /// <summary>Posts the work and completes with its result.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>();
        Post(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        });
        return done.Task;
    }

    /// <summary>Lets a task run unawaited; a failure is logged instead of lost.</summary>
    public static void Forget(this Task task) => task.ContinueWith(
        static failed => Log.Error(failed.Exception!.GetBaseException()),
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);

    internal static void Claim()
    {
        threadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(new Context());
        lock (Gate) waiting.Clear();
    }

    internal static void RunPosted()
    {
        lock (Gate) (waiting, running) = (running, waiting);
        foreach (Action work in running)
        {
            long mark = AllocationCensus.Mark();
            Log.Guard(work);
            if (AllocationCensus.Counting) AllocationCensus.Charge("posted", work, mark);
        }
        running.Clear();
    }

    sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}

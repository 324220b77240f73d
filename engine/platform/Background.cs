namespace Brassline.Engine;

/// <summary>
/// Work off the main thread. It is counted while it computes or waits for the outside world, but not while it waits
/// for the clock, so a host with a virtual clock knows when time may move on.
/// </summary>
public static class Background
{
    static readonly Context Workers = new();
    static int busy;

    public static bool IsIdle => Volatile.Read(ref busy) == 0;

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return Task.CompletedTask;
    });

    public static Task Run(Func<Task> work) => Run(async () =>
    {
        await work();
        return true;
    });

    /// <summary>Starts the work on a pool thread; its awaits resume on pool threads too.</summary>
    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var started = new TaskCompletionSource<Task<T>>();
        Workers.Post(_ => started.SetResult(Start()), null);
        return started.Task.Unwrap();

        async Task<T> Start() => await work();
    }

    /// <summary>Counts a wait for the network or the disk as work, until whoever awaits the result has been resumed.</summary>
    public static Task<T> Track<T>(Task<T> transfer)
    {
        var done = new TaskCompletionSource<T>();
        Interlocked.Increment(ref busy);
        transfer.ContinueWith(
            finished =>
            {
                done.SetFromTask(finished);
                Interlocked.Decrement(ref busy);
            },
            TaskScheduler.Default);
        return done.Task;
    }

    sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state)
        {
            Interlocked.Increment(ref busy);
            ThreadPool.QueueUserWorkItem(_ =>
            {
                SetSynchronizationContext(this);
                Log.Guard(callback.Invoke, state);
                SetSynchronizationContext(null);
                Interlocked.Decrement(ref busy);
            });
        }

        public override SynchronizationContext CreateCopy() => this;
    }
}

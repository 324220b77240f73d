namespace Orvo.Sdk;

/// <summary>
/// Takes items from any thread and hands them over in order, on a worker, a little after the first arrives. While
/// nothing arrives it costs nothing.
/// </summary>
sealed class BatchQueue<T>(TimeSpan delay, Action<IReadOnlyList<T>> consume)
{
    readonly Lock adding = new(), consuming = new();
    List<T> waiting = [];

    public void Add(T item)
    {
        lock (adding)
        {
            waiting.Add(item);
            if (waiting.Count == 1) Background.Run(FlushLater).Forget();
        }
    }

    /// <summary>Hands over what is waiting, on the caller's thread.</summary>
    public void Flush()
    {
        lock (consuming)
        {
            List<T> batch;
            lock (adding) (batch, waiting) = (waiting, []);
            if (batch.Count > 0) consume(batch);
        }
    }

    async Task FlushLater()
    {
        await Clock.Delay(delay);
        Flush();
    }
}

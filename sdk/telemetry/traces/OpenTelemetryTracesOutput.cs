/*
 * Queues spans and sends them in batches from one background loop. Each round waits, drains the
 * queue into a single document and posts it. The failure count links the two halves: a send sets
 * it, and the next wait grows with it.
 */
using System.Collections.Concurrent;

namespace Orvo.Sdk.OpenTelemetry.Traces;

/// <summary>Sends spans to a collector, backing off while it is out of reach. Start-up does not create it.</summary>
sealed class OpenTelemetryTracesOutput(
    IConfigHandle<OpenTelemetryTracesConfig> configHandle,
    ILogger logger,
    IReadOnlyList<IMetricLabel> resourceAttributes,
    Dice jitter)
{
    const float Spread = 0.2f;

    readonly ConcurrentQueue<SpanData> pendingSpans = [];
    int consecutiveFailures;

    public void Record(SpanData span) => pendingSpans.Enqueue(span);

    public async Task RunDispatcherThread(CancellationToken cancellation)
    {
        try
        {
            await Background.Run(() => PersistentDispatcher(cancellation));
        }
        catch (Exception exception)
        {
            // The loop ends only by an exception, so one that follows cancellation is a normal
            // stop and goes unlogged.
            if (!cancellation.IsCancellationRequested) logger.LogError(exception);
        }
    }

    async Task PersistentDispatcher(CancellationToken cancellation)
    {
        while (true)
        {
            await Clock.Delay(TimeSpan.FromSeconds(NextDelaySeconds()), cancellation);
            await SinkSpans(cancellation);
        }
    }

    double NextDelaySeconds()
    {
        OpenTelemetryTracesConfig config = configHandle.Config;
        // At least a second, or an interval of 0 would make the loop spin.
        int interval = Math.Max(1, config.DispatchIntervalSeconds);
        if (consecutiveFailures == 0) return interval;

        // With an interval of 5 and a limit of 60, failures give 10, 20, 40, then 60 seconds;
        // jitter turns 60 into 48 to 72.
        double backoff = Math.Min(Math.Max(interval, config.MaxBackoffSeconds), Math.Pow(2, consecutiveFailures) * interval);
        return backoff * jitter.Range(1 - Spread, 1 + Spread);
    }

    async Task SinkSpans(CancellationToken cancellation)
    {
        List<SpanData> spans = [];
        while (pendingSpans.TryDequeue(out SpanData? span)) spans.Add(span);
        if (spans.Count == 0) return;

        var document = new TracesData([new ResourceSpans(new Resource(resourceAttributes), [new ScopeSpans(spans)])]);
        logger.LogTrace($"Sinking {document.GetSpanCount()} spans");
        try
        {
            OpenTelemetryTracesConfig config = configHandle.Config;
            await new Collector(config.Endpoint, config.Credentials, logger).Send(document, cancellation);
            consecutiveFailures = 0;
        }
        catch (HttpRequestExecutionException failure) when (failure.IsNetworkFailure)
        {
            consecutiveFailures++;
            RequeueWithCap(spans);
        }
        catch (Exception exception) when (!cancellation.IsCancellationRequested)
        {
            // Only network failures are retried; here the batch is dropped and the normal interval
            // returns.
            consecutiveFailures = 0;
            logger.LogError(exception);
        }
    }

    void RequeueWithCap(List<SpanData> spans)
    {
        int cap = Math.Max(1, configHandle.Config.MaxSpanQueueSize);
        // Spans recorded during the send keep their places: with a cap of 2048 and 2000 waiting, a
        // failed batch of 100 gets 48 back, behind them.
        int kept = Math.Clamp(cap - pendingSpans.Count, 0, spans.Count);
        foreach (SpanData span in spans.Take(kept)) pendingSpans.Enqueue(span);
        if (kept < spans.Count) logger.LogTrace($"Trace queue at cap ({cap}); dropped {spans.Count - kept} spans");
    }
}

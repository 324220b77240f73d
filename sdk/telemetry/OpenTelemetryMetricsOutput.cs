/*
 * Takes metric events from any thread and posts them in batches. Record pairs each event with the
 * current global labels and queues it; the loop started by Initialize wakes after each pause,
 * drains the queue in Dispatch and sends one document per set of global labels. Instruments must
 * be registered before their events are dispatched, since events of unknown ones are discarded.
 * The config is read afresh on each round, so changes take effect without a restart.
 */
using System.Collections.Concurrent;

namespace Orvo.Sdk.OpenTelemetry;

/// <summary>
/// Sends metrics to a collector as OTLP over HTTP. Recording only queues; one background loop builds the documents and
/// sends them, so a slow collector holds up nobody else.
/// </summary>
public sealed class OpenTelemetryMetricsOutput : IMetricsOutput
{
    public const int MaxQueuedEvents = 10_000;

    static readonly TimeSpan PauseForNoInterval = TimeSpan.FromSeconds(0.1);

    readonly IConfigHandle<OpenTelemetryMetricsConfig> configHandle;
    readonly ILogger logger;
    readonly INetworkInformation networkInfo;
    /// <summary>
    /// Holds one template without points per instrument. The key is a record, so the same name with
    /// another unit is another entry. Entries are never removed.
    /// </summary>
    readonly ConcurrentDictionary<Sdk.Metric, Metric> metrics = [];
    readonly ConcurrentQueue<Collected> collectedEvents = [];
    readonly CancellationTokenSource quitting = new();
    /// <summary>
    /// Replaced whole and never edited, so a recording thread sees either the old labels or the new
    /// ones, not a mixture.
    /// </summary>
    volatile Resource resource = new([]);
    int queuedCount;
    bool initialized;

    public OpenTelemetryMetricsOutput(
        IConfigHandle<OpenTelemetryMetricsConfig> configHandle, ILogger logger, INetworkInformation networkInfo)
    {
        (this.configHandle, this.logger, this.networkInfo) = (configHandle, logger, networkInfo);
        configHandle.UpdateAvailable += configHandle.UpdateConfig;
    }

    public FilterRuleset? FilteringRuleset => configHandle.Config.FilterRuleset;

    /// <summary>Events already queued keep the labels that they were recorded under.</summary>
    public IReadOnlyList<IMetricLabel> GlobalLabels
    {
        set => resource = new Resource(value);
    }

    public Task Initialize()
    {
        // A second loop would compete for the same queue, so repeated calls do nothing.
        if (initialized) return Task.CompletedTask;

        initialized = true;
        Application.Quitting += quitting.Cancel;
        Background.Run(() => DispatchUntil(quitting.Token)).Forget();
        return Task.CompletedTask;
    }

    public void RegisterGaugeMetricCreation(Sdk.Metric metric) =>
        Register(metric, new GaugeMetric(metric.Name, metric.Unit, new([])));

    public void RegisterCounterMetricCreation(Sdk.Metric metric) =>
        Register(metric, new SumMetric(metric.Name, metric.Unit, new([])));

    public void Record(MetricEvent metricEvent)
    {
        collectedEvents.Enqueue(new Collected(metricEvent, resource));
        // The newest event wins over the oldest: with 10,000 queued, the next makes 10,001 and one
        // is taken from the front. This also bounds memory while sending is switched off or the
        // network is away.
        if (Interlocked.Increment(ref queuedCount) > MaxQueuedEvents) TryTakeOldest(out _);
    }

    void Register(Sdk.Metric instrument, Metric metric)
    {
        // The first registration stays. Repeating it with the same type changes nothing; a counter
        // registered again as a gauge is logged and remains a counter.
        if (metrics.GetOrAdd(instrument, metric).GetType() != metric.GetType())
            logger.LogError("Metric already exists with different type.");
    }

    async Task DispatchUntil(CancellationToken cancellation)
    {
        try
        {
            while (true)
            {
                await Clock.Delay(NextPause(), cancellation);
                if (configHandle.Config.RecordMetrics && networkInfo.IsNetworkReachable) await Dispatch(cancellation);
            }
        }
        catch (Exception exception)
        {
            // Cancelling on quit makes the delay throw, which is the normal way out and is not
            // logged. Any other exception that gets here ends the loop for good, as the catch
            // stands outside it.
            if (!cancellation.IsCancellationRequested) logger.LogError("Error sinking metrics", exception);
        }
    }

    TimeSpan NextPause()
    {
        float dispatchInterval = configHandle.Config.DispatchInterval;
        ArgumentOutOfRangeException.ThrowIfNegative(dispatchInterval);
        var pause = TimeSpan.FromSeconds(dispatchInterval);
        // An interval of 0 would make the loop spin, so anything under a millisecond becomes 0.1
        // seconds. A negative interval throws and so ends the loop.
        return pause.TotalMilliseconds < 1 ? PauseForNoInterval : pause;
    }

    async Task Dispatch(CancellationToken cancellation)
    {
        // The queue is emptied into finished documents before the first send. A document that
        // fails to send is therefore lost, while the ones after it still go out.
        MetricsData[] documents =
        [
            .. TakeQueued()
                .Where(collected => metrics.ContainsKey(collected.Event.Metric))
                .GroupBy(collected => collected.Resource, collected => collected.Event)
                .Select(ToDocument),
        ];
        if (documents.Length == 0) logger.LogTrace("No metrics to sink");

        foreach (MetricsData document in documents)
        {
            logger.LogTrace($"Sinking {document.GetMetricsCount()} metric(s)");
            OpenTelemetryMetricsConfig config = configHandle.Config;
            await new Collector(config.Endpoint, config.Credentials, logger).SendOrDrop(document, "metrics", cancellation);
        }
    }

    /// <summary>Stops after one queue's worth, however fast the recorders refill it.</summary>
    IEnumerable<Collected> TakeQueued()
    {
        for (int taken = 0; taken < MaxQueuedEvents && TryTakeOldest(out Collected collected); taken++) yield return collected;
    }

    bool TryTakeOldest(out Collected collected)
    {
        if (!collectedEvents.TryDequeue(out collected)) return false;

        Interlocked.Decrement(ref queuedCount);
        return true;
    }

    MetricsData ToDocument(IGrouping<Resource, MetricEvent> events)
    {
        // The lookup cannot miss, because Dispatch has already dropped events without a registered
        // instrument. Three events of one counter become one metric with three points.
        IEnumerable<Metric> withPoints = events
            .GroupBy(recorded => recorded.Metric, ToPoint)
            .Select(points => metrics[points.Key].WithDataPoints([.. points]));
        return new MetricsData([new ResourceMetrics(events.Key, [new ScopeMetrics([.. withPoints])])]);
    }

    static MetricDataPoint ToPoint(MetricEvent recorded) =>
        new(recorded.Labels, recorded.Value, OtlpJson.ToUnixNano(recorded.RecordTimeUtc));

    readonly record struct Collected(MetricEvent Event, Resource Resource);
}

/*
 * Fans metric events out to a changing set of outputs. CreateCounter and CreateGauge announce the
 * instrument to each output and return a recorder; its Record merges labels, builds one event and
 * passes it through every output's filter. An output that declares itself unusable is removed
 * wherever that happens, while other errors cost it its place only during Initialize. Removal
 * swaps in a new array, so loops already running keep their own snapshot.
 */
using System.Collections.Immutable;

namespace Orvo.Sdk;

/// <summary>Hands out instruments and passes what they record to the outputs. No output's failure reaches a recorder.</summary>
public sealed class MetricsService(IEnumerable<IMetricsOutput> initialOutputs, ILogger logger) : IMetricRecorderFactory
{
    readonly List<IMetricLabel> globalLabels = [];
    ImmutableArray<IMetricsOutput> outputs = [.. initialOutputs];

    public static MetricsService? Instance { get; internal set; }

    public async Task Initialize()
    {
        foreach (IMetricsOutput output in outputs)
        {
            try
            {
                await output.Initialize();
            }
            catch (MetricsOutputUnusableException exception)
            {
                Retire(output, exception);
            }
            catch (Exception exception)
            {
                logger.LogError(
                    $"Unexpected error while initializing {NameOf(output)} metric output, removing it from the list.", exception);
                // An output that failed to start is not kept, whatever the exception. Later errors
                // of an unexpected kind are only logged.
                Remove(output);
            }
        }
    }

    /// <summary>Sets labels that describe the whole process. A label replaces an earlier one of its name.</summary>
    public void AddOrUpdateGlobalLabels(IEnumerable<IMetricLabel> metricLabels)
    {
        foreach (IMetricLabel label in metricLabels)
        {
            // Removing before adding keeps names unique. If a batch names a label twice, the last
            // one stays.
            globalLabels.RemoveAll(old => old.Name == label.Name);
            globalLabels.Add(label);
        }

        // The outputs get a copy, so later changes to the list do not reach into what they hold.
        IMetricLabel[] snapshot = [.. globalLabels];
        foreach (IMetricsOutput output in outputs) output.GlobalLabels = snapshot;
    }

    public IMetricRecorder CreateCounter(string metricName, string? unit, IEnumerable<IMetricLabel>? labels) =>
        Create(new Metric(metricName, unit), labels, (output, metric) => output.RegisterCounterMetricCreation(metric));

    public IMetricRecorder CreateGauge(string metricName, string? unit, IEnumerable<IMetricLabel>? labels) =>
        Create(new Metric(metricName, unit), labels, (output, metric) => output.RegisterGaugeMetricCreation(metric));

    MetricServiceRecorder Create(Metric metric, IEnumerable<IMetricLabel>? labels, Action<IMetricsOutput, Metric> register)
    {
        foreach (IMetricsOutput output in outputs)
        {
            try
            {
                // Registration comes before the recorder is handed out, so an output knows the
                // instrument before the recorder's first event.
                register(output, metric);
            }
            catch (MetricsOutputUnusableException exception)
            {
                Retire(output, exception);
            }
            catch (Exception exception)
            {
                logger.LogError($"Unexpected error while recording metrics recorder creation in {NameOf(output)}.", exception);
            }
        }

        return new MetricServiceRecorder(this, metric, [.. labels ?? []]);
    }

    void RecordMetricEvent(MetricEvent metricEvent)
    {
        foreach (IMetricsOutput output in outputs)
        {
            try
            {
                // The ruleset is read for each event, so a change applies from the next one on.
                // Reading it inside the try means that a failing getter is handled like a failing
                // Record.
                if (!MetricEventFilter.Blocks(output.FilteringRuleset, metricEvent)) output.Record(metricEvent);
            }
            catch (MetricEventProcessingException exception)
            {
                logger.LogWarning($"Ill formed event according to output {NameOf(output)}: {exception.Message}.");
            }
            catch (MetricsOutputUnusableException exception)
            {
                Retire(output, exception);
            }
            catch (Exception exception)
            {
                logger.LogError($"Unexpected error while pushing metric event in {NameOf(output)}.", exception);
            }
        }
    }

    void Retire(IMetricsOutput output, MetricsOutputUnusableException reason)
    {
        logger.LogWarning($"Metrics output {NameOf(output)} is now unusable: {reason.Message}. Removing it.");
        Remove(output);
    }

    /// <summary>
    /// Update retries if another thread swaps the array meanwhile, so two removals at once both
    /// count. Removing an output that is already gone changes nothing.
    /// </summary>
    void Remove(IMetricsOutput output) => ImmutableInterlocked.Update(ref outputs, all => all.Remove(output));

    static string? NameOf(IMetricsOutput output) => output.GetType().FullName;

    sealed class MetricServiceRecorder(MetricsService service, Metric metric, IMetricLabel[] fixedLabels) : IMetricRecorder
    {
        public void Record(double value, IMetricLabel[]? labels) =>
            service.RecordMetricEvent(new MetricEvent(metric, value, labels is null ? fixedLabels : Merge(labels)));

        /// <summary>
        /// DistinctBy keeps the first of each name, so the call's labels must come first to win.
        /// Fixed scene=menu and build=1 with a call's scene=game give scene=game and build=1.
        /// </summary>
        IMetricLabel[] Merge(IMetricLabel[] callLabels) => [.. callLabels.Concat(fixedLabels).DistinctBy(label => label.Name)];
    }
}

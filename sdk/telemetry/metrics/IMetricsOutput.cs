namespace Orvo.Sdk;

/// <summary>A destination for metrics. Start-up creates one of every class that implements it.</summary>
public interface IMetricsOutput
{
    /// <summary>Null lets everything through.</summary>
    FilterRuleset? FilteringRuleset { get; }

    IReadOnlyList<IMetricLabel> GlobalLabels { set; }

    Task Initialize();

    void RegisterGaugeMetricCreation(Metric metric);

    void RegisterCounterMetricCreation(Metric metric);

    /// <summary>Called from many threads at once.</summary>
    void Record(MetricEvent metricEvent);
}

/// <summary>An output rejects one event, and stays usable.</summary>
public sealed class MetricEventProcessingException(string message) : Exception(message);

/// <summary>An output can no longer work, and asks to be removed.</summary>
public sealed class MetricsOutputUnusableException(string message) : Exception(message);

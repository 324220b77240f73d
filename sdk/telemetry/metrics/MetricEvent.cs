/*
 * Defines an instrument and a value recorded for it; instruments compare by name and unit, so they
 * can serve as dictionary keys.
 */
namespace Orvo.Sdk;

/// <summary>Describes one instrument.</summary>
public sealed record Metric(string Name, string? Unit);

/// <summary>One recorded value.</summary>
public sealed record MetricEvent(Metric Metric, double Value, IReadOnlyList<IMetricLabel> Labels, DateTime RecordTimeUtc)
{
    /// <summary>
    /// Stamps the event when it is recorded, so waiting in a queue does not shift its time.
    /// </summary>
    public MetricEvent(Metric metric, double value, IReadOnlyList<IMetricLabel> labels)
        : this(metric, value, labels, SystemTime.UtcNow) { }
}

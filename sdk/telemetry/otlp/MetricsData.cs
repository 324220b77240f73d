/*
 * Shapes the OTLP metrics body, from resource through scope and metric down to single points.
 * Property names become JSON names in camel case, so renaming one changes the wire format. The
 * output registers a Metric without points as a template and calls WithDataPoints for each batch.
 */
using Newtonsoft.Json;

namespace Orvo.Sdk.OpenTelemetry;

/// <summary>The body of a metrics request.</summary>
sealed record MetricsData(IReadOnlyList<ResourceMetrics> ResourceMetrics)
{
    public int GetMetricsCount() =>
        ResourceMetrics.SelectMany(resource => resource.ScopeMetrics).Sum(scope => scope.Metrics.Count);
}

sealed record ResourceMetrics([property: JsonProperty("resource")] Resource Resources, IReadOnlyList<ScopeMetrics> ScopeMetrics);

sealed record ScopeMetrics(IReadOnlyList<Metric> Metrics);

abstract record Metric(string Name, string? Unit)
{
    /// <summary>
    /// Returns a copy and leaves the template without points, so one batch never carries over into
    /// the next.
    /// </summary>
    public abstract Metric WithDataPoints(IReadOnlyList<MetricDataPoint> points);
}

sealed record GaugeMetric(string Name, string? Unit, Gauge Gauge) : Metric(Name, Unit)
{
    public override Metric WithDataPoints(IReadOnlyList<MetricDataPoint> points) => this with { Gauge = new Gauge(points) };
}

sealed record SumMetric(string Name, string? Unit, Sum Sum) : Metric(Name, Unit)
{
    public override Metric WithDataPoints(IReadOnlyList<MetricDataPoint> points) => this with { Sum = new Sum(points) };
}

sealed record Gauge(IReadOnlyList<MetricDataPoint> DataPoints);

/// <summary>A counter. Each point is one increment, never a running total.</summary>
sealed record Sum(IReadOnlyList<MetricDataPoint> DataPoints)
{
    public bool IsMonotonic => true;

    public AggregationTemporality AggregationTemporality => AggregationTemporality.Delta;
}

/// <summary>
/// Written as a number, so the order matters: Delta must stay 1 and Cumulative 2.
/// </summary>
enum AggregationTemporality { Unspecified, Delta, Cumulative }

readonly record struct MetricDataPoint(
    IReadOnlyList<IMetricLabel> Attributes,
    [property: JsonConverter(typeof(MetricValueConverter))] double AsDouble,
    ulong TimeUnixNano);

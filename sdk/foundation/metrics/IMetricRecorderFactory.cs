using System.Diagnostics.CodeAnalysis;

namespace Orvo.Sdk;

/// <summary>One instrument. Recording never fails.</summary>
public interface IMetricRecorder
{
    void Record(double value) => Record(value, null);

    void Record(double value, IMetricLabel[]? labels);
}

/// <summary>Creates instruments. An instrument stays bound to the factory that made it.</summary>
public interface IMetricRecorderFactory
{
    private static volatile IMetricRecorderFactory instance = new NoMetricsRecorderFactory();

    [AllowNull]
    static IMetricRecorderFactory Default
    {
        get => instance;
        set => instance = value ?? new NoMetricsRecorderFactory();
    }

    /// <summary>A sum that only grows; recorded values are its increments.</summary>
    IMetricRecorder CreateCounter(string metricName, string? unit, IEnumerable<IMetricLabel>? labels);

    IMetricRecorder CreateGauge(string metricName, IEnumerable<IMetricLabel>? labels) => CreateGauge(metricName, null, labels);

    IMetricRecorder CreateGauge(string metricName, string? unit, IEnumerable<IMetricLabel>? labels);
}

/// <summary>Stands in until the metrics service is installed, and discards every value.</summary>
public sealed class NoMetricsRecorderFactory : IMetricRecorderFactory
{
    readonly NoMetricRecorder recorder = new();

    public IMetricRecorder CreateCounter(string metricName, string? unit, IEnumerable<IMetricLabel>? labels) => recorder;

    public IMetricRecorder CreateGauge(string metricName, string? unit, IEnumerable<IMetricLabel>? labels) => recorder;

    sealed class NoMetricRecorder : IMetricRecorder
    {
        public void Record(double value, IMetricLabel[]? labels) { }
    }
}

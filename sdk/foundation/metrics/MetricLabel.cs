namespace Orvo.Sdk;

/// <summary>A name with one value, attached to what is recorded.</summary>
public interface IMetricLabel
{
    string Name { get; }
    string? StringValue => null;
    int? IntValue => null;
    double? DoubleValue => null;
    float? FloatValue => null;
    bool? BoolValue => null;
    long? LongValue => null;
}

/// <summary>A label that carries a text or a flag.</summary>
public sealed record MetricLabel : IMetricLabel
{
    public MetricLabel(string name, string? value) => (Name, StringValue) = (name, value);

    public MetricLabel(string name, bool value) => (Name, BoolValue) = (name, value);

    public string Name { get; }
    public string? StringValue { get; }
    public bool? BoolValue { get; }
}

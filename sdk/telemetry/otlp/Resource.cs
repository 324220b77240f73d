namespace Orvo.Sdk.OpenTelemetry;

/// <summary>Says who sends a document.</summary>
sealed record Resource(IReadOnlyList<IMetricLabel> Attributes);

namespace Orvo.Sdk.OpenTelemetry;

/// <summary>Whether metrics are sent, which, and where.</summary>
[Config("opentelemetry-metrics-config")]
public sealed class OpenTelemetryMetricsConfig
{
    public bool RecordMetrics { get; set; }

    public string Endpoint { get; set; } = "";

    public IHttpAuthentication? Credentials { get; set; }

    public FilterRuleset? FilterRuleset { get; set; } = new();

    /// <summary>The pause before each dispatch, in seconds.</summary>
    public float DispatchInterval { get; set; } = 2;
}

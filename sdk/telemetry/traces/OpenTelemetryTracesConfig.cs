/*
 * Settings that the traces output reads through its handle, at every wait, send and requeue.
 */
namespace Orvo.Sdk.OpenTelemetry.Traces;

/// <summary>Where spans would go, and how often.</summary>
[Config("opentelemetry-traces-config")]
public sealed class OpenTelemetryTracesConfig
{
    public bool Enabled { get; set; }

    public string Endpoint { get; set; } = "";

    public IHttpAuthentication? Credentials { get; set; }

    public double SampleRate { get; set; } = 1;

    public int DispatchIntervalSeconds { get; set; } = 5;

    public bool RecordExceptionStackTrace { get; set; }

    /// <summary>
    /// Limits the doubled wait before jitter; a value below the interval counts as the interval.
    /// </summary>
    public int MaxBackoffSeconds { get; set; } = 60;

    public int MaxSpanQueueSize { get; set; } = 2048;
}

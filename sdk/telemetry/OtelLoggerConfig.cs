namespace Orvo.Sdk.OpenTelemetry;

/// <summary>Whether log messages are sent, how much of them, and where.</summary>
[Config("opentelemetry-logger-config")]
public sealed class OtelLoggerConfig
{
    public bool RecordLogs { get; set; }

    public string Endpoint { get; set; } = "";

    public string AppName { get; set; } = "";

    public IHttpAuthentication? Credentials { get; set; }

    public LogLevel MinimumLogLevel { get; set; } = LogLevel.Error;

    /// <summary>For the whole run of the game. A batch that would cross it is dropped whole.</summary>
    public int MaxLogsCount { get; set; } = 10;

    public int MaxMessageLength { get; set; } = 200;

    public int MaxStackTraceLength { get; set; } = 200;
}

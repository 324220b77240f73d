namespace Orvo.Sdk.OpenTelemetry;

/// <summary>Sends the first few errors of a run to a collector as OTLP over HTTP. It queues nothing.</summary>
public sealed class OtelLoggerOutput : ILogOutput
{
    static readonly string OwnCategory = typeof(OtelLoggerOutput).FullName!;

    readonly IConfigHandle<OtelLoggerConfig> configHandle;
    readonly ILogger logger = LoggerFactory.Create(OwnCategory);
    readonly INetworkInformation networkInfo;
    bool initialized;
    int sentLogsCount;

    public OtelLoggerOutput(IConfigHandle<OtelLoggerConfig> configHandle, INetworkInformation networkInfo)
    {
        (this.configHandle, this.networkInfo) = (configHandle, networkInfo);
        configHandle.UpdateAvailable += configHandle.UpdateConfig;
    }

    /// <summary>
    /// These are the lowest numbers of the OpenTelemetry severity ranges, and they are sent as
    /// numbers, so the values must not change.
    /// </summary>
    enum Severity { Unspecified = 0, Trace = 1, Info = 9, Warn = 13, Error = 17, Fatal = 21 }

    public void Initialize() => initialized = true;

    public void Push(IReadOnlyList<LogMessage> messages)
    {
        OtelLoggerConfig config = configHandle.Config;
        if (!initialized || !config.RecordLogs || !networkInfo.IsNetworkReachable) return;

        LogsData document = ToDocument(messages, config);
        int count = document.GetLogRecordsCount();
        // The count is added atomically before the check, so parallel pushes cannot both claim the
        // last places. With a limit of 10 and 8 counted, a batch of 3 makes 11 and is dropped; the
        // total stays at 11, so later batches are dropped too.
        if (count == 0 || Interlocked.Add(ref sentLogsCount, count) > config.MaxLogsCount) return;

        new Collector(config.Endpoint, config.Credentials, logger).SendOrDrop(document, "logs", CancellationToken.None).Forget();
    }

    static LogsData ToDocument(IEnumerable<LogMessage> messages, OtelLoggerConfig config)
    {
        // Our own complaints stay at home, or a failing collector would feed itself.
        IEnumerable<LogRecord> records = messages
            .Where(message => message.Level >= config.MinimumLogLevel && CategoryOf(message) != OwnCategory)
            .Select(message => ToRecord(message, config));
        return new LogsData(
            [new ResourceLogs(new Resource([new MetricLabel("app", config.AppName)]), [new ScopeLogs([.. records])])]);
    }

    static LogRecord ToRecord(LogMessage message, OtelLoggerConfig config)
    {
        // The exception follows the message and both share one length limit, so a long message can
        // crowd the exception out.
        string text = message.Exception is null ? message.Message : $"{message.Message}\n{message.Exception}";
        MetricLabel[] attributes =
        [
            new("log.category", CategoryOf(message)),
            new("log.stack", Cut(message.StackTrace?.ToString(), config.MaxStackTraceLength)),
        ];
        return new LogRecord(
            OtlpJson.ToUnixNano(message.Timestamp),
            (int)SeverityOf(message),
            new LogRecordBody(Cut(text, config.MaxMessageLength)),
            [.. attributes.Where(attribute => !string.IsNullOrEmpty(attribute.StringValue))]);
    }

    static Severity SeverityOf(LogMessage message) => message.Level switch
    {
        LogLevel.Trace => Severity.Trace,
        LogLevel.Info => Severity.Info,
        LogLevel.Warning => Severity.Warn,
        LogLevel.Error =>
            string.IsNullOrEmpty(message.Message) && message.Exception is not null ? Severity.Fatal : Severity.Error,
        _ => Severity.Unspecified,
    };

    static string? CategoryOf(LogMessage message) => message.SourceCategories.FirstOrDefault();

    /// <summary>
    /// Null stays null, and the clamp keeps the range valid: a limit of 200 on 50 characters keeps
    /// all 50, and a negative limit gives an empty string.
    /// </summary>
    static string? Cut(string? text, int length) => text?[..Math.Clamp(length, 0, text.Length)];
}

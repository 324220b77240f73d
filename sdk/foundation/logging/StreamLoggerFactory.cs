using System.Diagnostics;

namespace Orvo.Sdk;

/// <summary>The real logger factory: all its loggers feed one filtered stream.</summary>
public sealed class StreamLoggerFactory(IEnumerable<ILogOutput> outputs, IConfigHandle<LoggerConfig> config) : ILoggerFactory
{
    readonly FilteredLogStream stream = new(outputs, config);

    public void Initialize() => stream.Initialize();

    /// <summary>Pushes what is buffered at once.</summary>
    public void Flush() => stream.Flush();

    public ILogger Create(string category) => new StreamLogger(category, stream);
}

sealed class StreamLogger(string category, FilteredLogStream stream) : ILogger
{
    readonly string[] categories = [.. WithParents(category)];

    [StackTraceHidden]
    public void Log(LogLevel level, string message, Exception? exception = null, object? context = null) =>
        stream.Log(new LogMessage(message, level, categories, SystemTime.UtcNow) { Exception = exception, Context = context });

    static IEnumerable<string> WithParents(string name) =>
        name.LastIndexOf('.') is > 0 and int dot ? WithParents(name[..dot]).Prepend(name) : [name];
}

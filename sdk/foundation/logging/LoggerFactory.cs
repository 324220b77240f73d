using System.Diagnostics.CodeAnalysis;

namespace Orvo.Sdk;

/// <summary>Where every class gets its logger. One made before start-up installs the real factory stays a fallback.</summary>
public static class LoggerFactory
{
    [AllowNull]
    public static ILoggerFactory Instance { get; set => field = value ?? new FallbackLoggerFactory(); } =
        new FallbackLoggerFactory();

    public static ILogger Create(Type type) => Instance.Create(type);

    public static ILogger Create(object owner) => Instance.Create(owner);

    public static ILogger Create(string category) => Instance.Create(category);
}

public sealed class FallbackLoggerFactory : ILoggerFactory
{
    readonly FallbackLogger logger = new();

    public ILogger Create(string category) => logger;
}

/// <summary>Writes straight to the engine log, unfiltered.</summary>
public sealed class FallbackLogger : ILogger
{
    public void Log(LogLevel level, string message, Exception? exception = null, object? context = null)
    {
        if (exception is not null) EngineLogOutput.Write(level, $"{message}\n{exception}".TrimStart());
        else if (!string.IsNullOrEmpty(message)) EngineLogOutput.Write(level, message);
    }
}

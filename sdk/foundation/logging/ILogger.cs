namespace Orvo.Sdk;

/// <summary>Writes messages of one category. Any thread may use it.</summary>
public interface ILogger
{
    void Log(LogLevel level, string message, Exception? exception = null, object? context = null);

    void LogTrace(string message) => Log(LogLevel.Trace, message);

    void LogInfo(string message) => Log(LogLevel.Info, message);

    void LogWarning(string message) => Log(LogLevel.Warning, message);

    void LogError(string message) => Log(LogLevel.Error, message);

    void LogError(Exception exception, object? context = null) => Log(LogLevel.Error, "", exception, context);

    void LogError(string message, Exception exception) => Log(LogLevel.Error, message, exception);
}

public interface ILoggerFactory
{
    ILogger Create(Type type) => Create(type.FullName ?? type.Name);

    ILogger Create(object owner) => Create(owner.GetType());

    ILogger Create(string category);
}

namespace Orvo.Sdk;

/// <summary>Writes the log stream to the engine log.</summary>
public sealed class EngineLogOutput(IConfigHandle<LoggerConfig> config) : ILogOutput
{
    public void Initialize() => config.UpdateAvailable += config.UpdateConfig;

    public void Push(IReadOnlyList<LogMessage> messages)
    {
        foreach (LogMessage message in messages)
        {
            string?[] parts = [message.Message, Describe(message.Exception), message.StackTrace?.ToString().TrimEnd()];
            string text = string.Join('\n', parts.Where(part => !string.IsNullOrEmpty(part)));
            Write(
                message.Level, config.Config.PrefixLogMessageWithItsCategory ? $"[{message.SourceCategories[0]}] {text}" : text);
        }
    }

    internal static void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Log.Error(text);
        else if (level == LogLevel.Warning) Log.Warning(text);
        else Log.Info(text);
    }

    /// <summary>The innermost exception first, each with where it was thrown.</summary>
    static string? Describe(Exception? exception)
    {
        if (exception is null) return null;

        string own = $"{exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}".TrimEnd();
        return exception.InnerException is { } inner ? $"{Describe(inner)}\nRethrow as {own}" : own;
    }
}

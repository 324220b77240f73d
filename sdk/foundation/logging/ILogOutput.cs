using System.Diagnostics;

namespace Orvo.Sdk;

/// <summary>A destination of the log stream. Start-up creates one of every class that implements it.</summary>
public interface ILogOutput
{
    /// <summary>Whether it also wants the messages that the filter turned away.</summary>
    bool ConsumesDiscardedLogs => false;

    void Initialize();

    /// <summary>Takes the messages queued since the last push, on a worker thread.</summary>
    /// <exception cref="LogOutputUnusableException">The output wants no more messages.</exception>
    void Push(IReadOnlyList<LogMessage> messages);
}

public sealed class LogOutputUnusableException(string? message = null, Exception? cause = null) : Exception(message, cause);

/// <param name="SourceCategories">The logger's category and its parents, most specific first.</param>
public sealed record LogMessage(string Message, LogLevel Level, IReadOnlyList<string> SourceCategories, DateTime Timestamp)
{
    public StackTrace? StackTrace { get; init; }
    public object? Context { get; init; }
    public Exception? Exception { get; init; }
    public bool IsDiscarded { get; init; }
}

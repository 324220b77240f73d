namespace Brassline.Engine;

public enum LogSeverity { Info, Warning, Error }

public readonly record struct LogLine(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Message : $"{Message}\n{Exception}".TrimStart();
}

/// <summary>The engine log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string message) => Written?.Invoke(new LogLine(LogSeverity.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogLine(LogSeverity.Warning, message));

    public static void Error(string message, Exception? cause = null) =>
        Written?.Invoke(new LogLine(LogSeverity.Error, message, cause));

    public static void Error(Exception exception) => Error("", exception);

    /// <summary>Runs a callback so that an exception ends that callback only.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <summary>Raises an event so that a listener that throws stops none of the others.</summary>
    public static void GuardEach(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners)) Guard(listener);
    }

    /// <inheritdoc cref="GuardEach(Action)"/>
    public static void GuardEach<T>(Action<T>? listeners, T argument)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners)) Guard(listener, argument);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}

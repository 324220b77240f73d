namespace Orvo.Sdk;

/// <summary>Raises a list of handlers. One that throws ends that raise and is logged; the raiser carries on.</summary>
static class EventSafeInvoker
{
    /// <param name="failure">Logged ahead of the exception.</param>
    public static void SafeInvoke(this Action? handlers, ILogger logger, string failure = "")
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            logger.LogError(failure, exception);
        }
    }

    public static void SafeInvoke<T>(this Action<T>? handlers, T argument, ILogger logger, string failure = "") =>
        SafeInvoke(() => handlers?.Invoke(argument), logger, failure);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? handlers, T1 first, T2 second, ILogger logger) =>
        SafeInvoke(() => handlers?.Invoke(first, second), logger);
}

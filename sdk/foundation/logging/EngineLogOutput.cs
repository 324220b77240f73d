namespace Orvo.Sdk;

public sealed class EngineLogOutput
{
    internal static void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Log.Error(text);
        else if (level == LogLevel.Warning) Log.Warning(text);
        else Log.Info(text);
    }
}

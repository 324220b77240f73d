namespace Orvo.Sdk;

[Config("sdk-logger")]
public sealed class LoggerConfig
{
    public LogFilter LogFilter { get; set; } = new();
    public StackTraceOptions StackTraceOptions { get; set; } = new();

    /// <summary>Outputs that also get what the filter turns away.</summary>
    public List<Type?> OutputsForDiscardedLogs { get; set; } = [];

    public bool PrefixLogMessageWithItsCategory { get; set; }
}

public sealed class LogFilter
{
    const LogLevels AllButTrace = LogLevels.Info | LogLevels.Warning | LogLevels.Error;

    public LogLevels DefaultAllowedLogLevels { get; set; } = LogLevels.Everything;

    public Dictionary<string, LogLevels> CategorySpecificFilters { get; set; } =
        new() { ["Orvo.Sdk"] = AllButTrace, ["RiviDezuz"] = AllButTrace };

    /// <summary>The most specific category that has a filter decides.</summary>
    internal bool Allows(LogMessage message)
    {
        foreach (string category in message.SourceCategories)
        {
            if (CategorySpecificFilters?.TryGetValue(category, out LogLevels levels) == true)
                return levels.Includes(message.Level);
        }

        return DefaultAllowedLogLevels.Includes(message.Level);
    }
}

public sealed class StackTraceOptions
{
    public LogLevels LogLevelsWithStackTrace { get; set; } = LogLevels.Warning | LogLevels.Error;
    public bool EnableFileInfo { get; set; } = true;
}

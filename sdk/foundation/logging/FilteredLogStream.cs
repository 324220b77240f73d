using System.Diagnostics;

namespace Orvo.Sdk;

/// <summary>Filters messages by category and level, and has a worker write them, so that logging never waits.</summary>
[StackTraceHidden]
sealed class FilteredLogStream
{
    const string TooEarly = "Logging before initialization, the logs will be processed after the log factory is initialized.";

    static readonly TimeSpan ProcessingInterval = TimeSpan.FromMilliseconds(100);

    readonly Lock gate = new();
    readonly IConfigHandle<LoggerConfig> config;
    readonly BatchQueue<LogMessage> processor;
    readonly ILogger logger;
    ILogOutput[] outputs;

    /// <summary>What was logged before initialization; null afterwards.</summary>
    List<LogMessage>? early = [];

    public FilteredLogStream(IEnumerable<ILogOutput> outputs, IConfigHandle<LoggerConfig> config)
    {
        (this.outputs, this.config) = ([.. outputs], config);
        processor = new BatchQueue<LogMessage>(ProcessingInterval, Push);
        logger = new StreamLogger(typeof(FilteredLogStream).FullName!, this);
        config.UpdateAvailable += config.UpdateConfig;
    }

    public void Initialize()
    {
        outputs = Array.FindAll(outputs, TryInitialize);
        lock (gate)
        {
            early?.ForEach(DoLog);
            early = null;
        }
    }

    public void Log(LogMessage message)
    {
        lock (gate)
        {
            if (early is not null)
            {
                if (early.Count == 0) EngineLogOutput.Write(LogLevel.Info, TooEarly);

                early.Add(message);
                return;
            }
        }

        DoLog(message);
    }

    public void Flush() => processor.Flush();

    bool TryInitialize(ILogOutput output)
    {
        try
        {
            output.Initialize();
            return true;
        }
        catch (Exception exception)
        {
            logger.LogError("Cannot initialize log output of type " + output.GetType().Name, exception);
            return false;
        }
    }

    // A patch can set any part of the configuration to null, and logging must never throw for it.
    void DoLog(LogMessage message)
    {
        bool isDiscarded = config.Config.LogFilter?.Allows(message) == false;
        if (isDiscarded && !outputs.Any(WantsDiscarded)) return;

        StackTrace? trace = config.Config.StackTraceOptions is { } options
            && options.LogLevelsWithStackTrace.Includes(message.Level)
            ? new StackTrace(options.EnableFileInfo)
            : null;
        processor.Add(message with { IsDiscarded = isDiscarded, StackTrace = trace });
    }

    bool WantsDiscarded(ILogOutput output) =>
        output.ConsumesDiscardedLogs || config.Config.OutputsForDiscardedLogs?.Contains(output.GetType()) == true;

    void Push(IReadOnlyList<LogMessage> batch)
    {
        LogMessage[] kept = [.. batch.Where(message => !message.IsDiscarded)];
        foreach (ILogOutput output in outputs)
        {
            try
            {
                if ((WantsDiscarded(output) ? batch : kept) is { Count: > 0 } messages) output.Push(messages);
            }
            catch (LogOutputUnusableException)
            {
                outputs = Array.FindAll(outputs, other => other != output);
                logger.LogError(
                    $"Log output of type {output.GetType().Name} threw a LogOutputUnusableException, "
                    + "removing it from log output list.");
            }
            catch (Exception exception)
            {
                // Not through the stream, where the same output would fail on it again.
                EngineLogOutput.Write(LogLevel.Error, exception.ToString());
            }
        }
    }
}

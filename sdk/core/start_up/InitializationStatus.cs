namespace Orvo.Sdk;

/// <summary>Counts the services that report ready, and declares the SDK initialized when all have or time is up.</summary>
sealed class InitializationStatus
{
    static readonly TimeSpan GracePeriod = TimeSpan.FromSeconds(5);

    int total, reported;

    public bool IsInitialized { get; private set; }

    public void SetComponentsToInitialize(int count)
    {
        total = count;
        Write(LogLevel.Trace, $"Components to initialize: Total: {total}");
    }

    public void OnInnerComponentInitialized()
    {
        Write(LogLevel.Trace, $"Component initialized. Total: {++reported}");
        if (reported >= total) Complete(LogLevel.Trace, "Initialization completed");
    }

    public async Task StartInitializationGracePeriod()
    {
        await Clock.Delay(GracePeriod);
        Complete(
            LogLevel.Warning, $"Forcing initialization completed after grace period. Initialized: {reported} Total: {total}");
    }

    void Complete(LogLevel level, string message)
    {
        if (IsInitialized) return;

        Write(level, message);
        IsInitialized = true;
        Events.OnInitialized();
    }

    void Write(LogLevel level, string message) => LoggerFactory.Create(this).Log(level, $"[InitializationStatus] {message}");
}

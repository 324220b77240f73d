namespace Orvo.Sdk;

/// <summary>A module's view of its configuration. A newer value waits in it until the module takes it.</summary>
public interface IConfigHandle<out T>
{
    /// <summary>Raised on the main thread. Subscribe <see cref="UpdateConfig"/> to take every change at once.</summary>
    event Action? UpdateAvailable;

    T Config { get; }

    bool IsUpToDate { get; }

    void UpdateConfig();
}

interface INotifyConfigChanged
{
    void NotifyConfigChange(object config);
}

/// <inheritdoc cref="IConfigHandle{T}"/>
public sealed class ConfigHandle<T> : IConfigHandle<T>, INotifyConfigChanged
{
    T latest;

    public ConfigHandle(T value) => Config = latest = value;

    public event Action? UpdateAvailable;

    public T Config { get; private set; }

    public bool IsUpToDate { get; private set; } = true;

    public void UpdateConfig() => (Config, IsUpToDate) = (latest, true);

    public void NotifyConfigChange(object config)
    {
        if (config is not (null or T))
        {
            Log.Warning($"Failed to notify config change.\n{config.GetType()} is not a {typeof(T)}.");
            return;
        }

        (latest, IsUpToDate) = ((T)config!, false);
        Log.Guard(UpdateAvailable);
    }
}

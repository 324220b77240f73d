namespace Orvo.Sdk;

/// <summary>Makes handles and tells the living ones of changes.</summary>
sealed class ConfigHandleSource
{
    readonly WeakHandleStore store = new();

    public IConfigHandle<T> GetHandle<T>(Func<T> getValue)
    {
        var handle = new ConfigHandle<T>(getValue());
        store.Add(handle);
        return handle;
    }

    /// <summary>Builds the value once, and only if someone has asked for the type before.</summary>
    public void NotifyConfigChanged(Type type, Func<object> getValue)
    {
        if (!store.TryGet(type, out List<INotifyConfigChanged> handles)) return;

        object config = getValue();
        foreach (INotifyConfigChanged handle in handles) handle.NotifyConfigChange(config);
    }
}

/// <summary>Finds the handles of a type without keeping them alive.</summary>
sealed class WeakHandleStore
{
    readonly Dictionary<Type, List<WeakReference<INotifyConfigChanged>>> handlesByType = [];

    public void Add<T>(ConfigHandle<T> handle)
    {
        if (!handlesByType.TryGetValue(typeof(T), out var references)) handlesByType[typeof(T)] = references = [];

        // Some modules take a handle for every read.
        references.RemoveAll(reference => !reference.TryGetTarget(out _));
        references.Add(new WeakReference<INotifyConfigChanged>(handle));
    }

    public bool TryGet(Type type, out List<INotifyConfigChanged> newestFirst)
    {
        newestFirst = [];
        if (!handlesByType.TryGetValue(type, out var references)) return false;

        foreach (WeakReference<INotifyConfigChanged> reference in references)
        {
            if (reference.TryGetTarget(out INotifyConfigChanged? handle)) newestFirst.Insert(0, handle);
        }
        return true;
    }
}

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

        // Some modules take a handle for every read, so the list is kept short between updates too.
        references.RemoveAll(IsGone);
        references.Add(new WeakReference<INotifyConfigChanged>(handle));
    }

    /// <summary>The living handles of the type, newest first. Those that have gone leave the list on the way.</summary>
    public bool TryGet(Type type, out List<INotifyConfigChanged> newestFirst)
    {
        newestFirst = [];
        if (!handlesByType.TryGetValue(type, out var references)) return false;

        references.RemoveAll(IsGone);
        for (int index = references.Count - 1; index >= 0; index--)
        {
            if (references[index].TryGetTarget(out INotifyConfigChanged? handle)) newestFirst.Add(handle);
        }
        return true;
    }

    static bool IsGone(WeakReference<INotifyConfigChanged> reference) => !reference.TryGetTarget(out _);
}

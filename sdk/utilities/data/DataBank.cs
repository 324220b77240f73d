namespace Orvo.Sdk;

/// <summary>Values of one type in memory, by key, with a notice of each change.</summary>
public static class DataBank<T>
{
    static readonly Dictionary<object, T> Values = [];
    static readonly Dictionary<object, Action<T>?> Handlers = [];

    /// <summary>Applied in order to every value before it is stored.</summary>
    public static List<Func<T, T>> Preprocessors { get; } = [];

    public static bool TryGet(object key, out T value) => Values.TryGetValue(key, out value!);

    public static void Set(object key, T value)
    {
        foreach (Func<T, T> preprocess in Preprocessors) value = preprocess(value);
        if (TryGet(key, out T held) && EqualityComparer<T>.Default.Equals(held, value)) return;

        Values[key] = value;
        Handlers.GetValueOrDefault(key)?.Invoke(value);
    }

    public static void Subscribe(object key, Action<T>? handler) => Handlers[key] = Handlers.GetValueOrDefault(key) + handler;

    public static void Unsubscribe(object key, Action<T>? handler) => Handlers[key] = Handlers.GetValueOrDefault(key) - handler;
}

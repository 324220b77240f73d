using System.Diagnostics.CodeAnalysis;

namespace RiviDezuz.Varnel;

/// <summary>The older, process-wide view of the remote values of one type. Every update is written here too.</summary>
public static class DynamicVariable<T>
{
    static readonly VuzCollection<T> Values = new();

    public static T Get(string key, T defaultValue) => TryGet(key, out T? value) ? value : defaultValue;

    public static bool TryGet(string key, [MaybeNullWhen(false)] out T value)
    {
        value = Values.TryGet(key, out Observable<T>? held) ? held.Value : default;
        return held is not null;
    }

    public static void Set(string key, T value) => Values.AddOrSet(key, value);

    public static void Clear() => Values.Clear();
}

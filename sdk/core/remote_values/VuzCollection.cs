using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace RiviDezuz.Varnel;

/// <summary>The observables of one type, by key. Case and the type prefixes of the older key scheme are ignored.</summary>
public sealed class VuzCollection<T> : IEnumerable<KeyValuePair<string, Observable<T>>>
{
    static readonly string[] LegacyPrefixes = ["B_", "I_", "F_", "S_"];

    // Looked up by span, so that dropping a prefix allocates nothing.
    readonly Dictionary<string, Observable<T>>.AlternateLookup<ReadOnlySpan<char>> observables =
        new Dictionary<string, Observable<T>>(StringComparer.OrdinalIgnoreCase).GetAlternateLookup<ReadOnlySpan<char>>();

    public int Count => observables.Dictionary.Count;

    public static ReadOnlySpan<char> GetKeyWithoutLegacyPrefix(string key)
    {
        foreach (string prefix in LegacyPrefixes)
        {
            if (key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return key.AsSpan(prefix.Length);
        }

        return key;
    }

    public bool TryGet(string key, [MaybeNullWhen(false)] out Observable<T> observable) =>
        observables.TryGetValue(GetKeyWithoutLegacyPrefix(key), out observable);

    /// <summary>The default counts only if nothing has named the key before.</summary>
    public Observable<T> GetOrCreate(string key, T defaultValue) =>
        TryGet(key, out Observable<T>? held) ? held : Insert(key, defaultValue);

    /// <returns>Whether anything changed.</returns>
    public bool AddOrSet(string key, T value)
    {
        if (TryGet(key, out Observable<T>? held)) return held.SetValue(value);

        Insert(key, value);
        return true;
    }

    public void Clear() => observables.Dictionary.Clear();

    public IEnumerator<KeyValuePair<string, Observable<T>>> GetEnumerator() => observables.Dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Observable<T> Insert(string key, T value)
    {
        var created = new Observable<T>(value);
        observables.TryAdd(GetKeyWithoutLegacyPrefix(key), created);
        return created;
    }
}

namespace Orvo.Sdk;

/// <summary>A typed view of one entry of the data bank.</summary>
public class DataAccessor<T>(string key)
{
    public event Action<T>? OnValueChange
    {
        add => DataBank<T>.Subscribe(key, value);
        remove => DataBank<T>.Unsubscribe(key, value);
    }

    public string Key => key;

    /// <exception cref="KeyNotFoundException">It is read before anything was written.</exception>
    public T Value
    {
        get => TryGetValue(out T value) ? value : throw new KeyNotFoundException($"The data bank holds no {key}.");
        set => DataBank<T>.Set(key, value);
    }

    public bool TryGetValue(out T value) => DataBank<T>.TryGet(key, out value);
}

public sealed class BoolDataAccessor(string key) : DataAccessor<bool>(key);

public sealed class IntDataAccessor(string key) : DataAccessor<int>(key);

/// <summary>Makes entries of the data bank survive restarts: the stored value is loaded, and later changes are stored.</summary>
public static class SaveData
{
    static readonly HashSet<(Type, string)> Registered = [];

    public static void RegisterSavedDataBank(IntDataAccessor entry) => Register(entry, key => Store.GetInt(key), Store.SetInt);

    public static void RegisterSavedDataBank(BoolDataAccessor entry) => Register(entry, key => Store.GetBool(key), Store.SetBool);

    static void Register<T>(DataAccessor<T> entry, Func<string, T> load, Action<string, T> save)
    {
        if (Store.Has(entry.Key)) entry.Value = load(entry.Key);
        if (Registered.Add((typeof(T), entry.Key))) entry.OnValueChange += value => save(entry.Key, value);
    }
}

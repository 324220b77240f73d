namespace Orvo.Sdk;

/// <summary>An asset that carries a value between objects that do not know each other. It lives in memory only.</summary>
public class ScriptableData<T>(string name)
{
    public event Action<T>? OnValueChange
    {
        add => DataBank<T>.Subscribe(Key, value);
        remove => DataBank<T>.Unsubscribe(Key, value);
    }

    public string Name => name;

    /// <summary>Shares the value with every asset of the same name.</summary>
    public bool UseNameAsKey { get; init; }

    public T Value
    {
        get => DataBank<T>.TryGet(Key, out T value) ? value : default!;
        set => DataBank<T>.Set(Key, value);
    }

    object Key => UseNameAsKey ? name : this;
}

public class IntScriptableData(string name) : ScriptableData<int>(name);

/// <summary>An asset that saved data can refer to, whatever it comes to be called.</summary>
public abstract class DataAssetWithID
{
    public required string InternalId { get; init; }
    public long CreatedAtTicks { get; init; }
}

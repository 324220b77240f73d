namespace Orvo.Sdk;

public interface IEvent
{
    event Action OnInvoked;

    void Invoke();
}

/// <summary>A signal between objects that do not know each other. Events of the same name share their listeners.</summary>
public sealed class ScriptableEvent(string name) : IEvent
{
    public event Action OnInvoked
    {
        add => Listeners<Action>.Add(name, value);
        remove => Listeners<Action>.Remove(name, value);
    }

    public void Invoke()
    {
        foreach (Action listener in Listeners<Action>.Of(name)) listener();
    }
}

/// <inheritdoc cref="ScriptableEvent"/>
public class ScriptableEvent<T>(string name)
{
    public event Action<T> OnInvoked
    {
        add => Listeners<Action<T>>.Add(name, value);
        remove => Listeners<Action<T>>.Remove(name, value);
    }

    /// <summary>For listeners that do not know the value's type. They are told last.</summary>
    public event RawListener OnRawInvoked
    {
        add => Listeners<RawListener>.Add(name, value);
        remove => Listeners<RawListener>.Remove(name, value);
    }

    public void Invoke(T value)
    {
        foreach (Action<T> listener in Listeners<Action<T>>.Of(name)) listener(value);
        foreach (RawListener listener in Listeners<RawListener>.Of(name)) listener(value);
    }
}

public sealed class IntScriptableEvent(string name) : ScriptableEvent<int>(name);

public delegate void RawListener(object? value);

/// <summary>A set of listeners for each name. A change replaces the array, so one that is being told stays as it was.</summary>
file static class Listeners<T> where T : Delegate
{
    static readonly Dictionary<string, T[]> ByName = [];

    public static T[] Of(string name) => ByName.GetValueOrDefault(name, []);

    public static void Add(string name, T listener) => ByName[name] = [.. Of(name).Union([listener])];

    public static void Remove(string name, T listener) => ByName[name] = [.. Of(name).Except([listener])];
}

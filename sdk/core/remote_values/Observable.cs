using Newtonsoft.Json.Linq;

namespace RiviDezuz.Varnel;

/// <summary>A value that is always there and says when it changes. Main thread only.</summary>
public sealed class Observable<T>(T initial = default!)
{
    T current = initial;

    public event Action<T>? ValueChanged;

    public T Value
    {
        get => current;
        set => SetValue(value);
    }

    public static implicit operator T(Observable<T> observable) => observable.current;

    /// <returns>Whether the value changed. JSON values count as the same only when they are one object.</returns>
    public bool SetValue(T value)
    {
        if (value is JToken ? ReferenceEquals(current, value) : EqualityComparer<T>.Default.Equals(current, value)) return false;

        current = value;
        ValueChanged?.Invoke(value);
        return true;
    }

    public void Subscribe(Action<T>? handler, bool callNow = false)
    {
        ValueChanged += handler;
        if (callNow) handler?.Invoke(current);
    }

    public void Unsubscribe(Action<T>? handler) => ValueChanged -= handler;

    public override string ToString() => current?.ToString() ?? "";
}

using System.Text;

namespace Orvo.Sdk;

/// <summary>A text that is rewritten every frame, and becomes a new string only when it reads differently.</summary>
public sealed class StringFast(int capacity = 32)
{
    readonly StringBuilder buffer = new(capacity);
    string generated = "";

    public StringFast Clear()
    {
        buffer.Clear();
        return this;
    }

    public StringFast Append<T>(T value)
    {
        buffer.Append($"{value}");
        return this;
    }

    public StringFast Set<TFirst, TSecond>(TFirst first, TSecond second) => Clear().Append(first).Append(second);

    public override string ToString() => buffer.Equals(generated.AsSpan()) ? generated : generated = buffer.ToString();
}

using System.Runtime.InteropServices;

namespace Brassline.Desktop;

/// <summary>
/// Everything that one part of a picture was drawn from, gathered in a frame and held against the last frame's, so that a
/// picture that would come out the same is not drawn again. It compares exactly, and allocates only to grow.
/// </summary>
sealed class Fingerprint
{
    byte[] bytes = new byte[1 << 16], last = new byte[1 << 16];
    int count, lastCount = -1;
    List<object?> things = [], lastThings = [];

    /// <summary>Forgets the last frame, so that the next is drawn whatever it holds.</summary>
    public void Forget() => lastCount = -1;

    public void Add<T>(in T value) where T : unmanaged => Add(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public void Add<T>(ReadOnlySpan<T> values) where T : unmanaged => Add(MemoryMarshal.AsBytes(values));

    /// <summary>Compared by identity: a thing that changes its looks in place must add what changed, too.</summary>
    public void AddThing(object? thing) => things.Add(thing);

    /// <summary>Whether this frame gathered the same as the last, which it then becomes.</summary>
    public bool End()
    {
        bool same = count == lastCount && bytes.AsSpan(0, count).SequenceEqual(last.AsSpan(0, lastCount))
            && things.Count == lastThings.Count;
        for (int i = 0; same && i < things.Count; i++) same = ReferenceEquals(things[i], lastThings[i]);

        (bytes, last, lastCount, count) = (last, bytes, count, 0);
        (things, lastThings) = (lastThings, things);
        things.Clear();
        if (bytes.Length < last.Length) bytes = new byte[last.Length];
        return same;
    }

    void Add(ReadOnlySpan<byte> span)
    {
        if (count + span.Length > bytes.Length) Array.Resize(ref bytes, Math.Max(bytes.Length * 2, count + span.Length));
        span.CopyTo(bytes.AsSpan(count));
        count += span.Length;
    }
}

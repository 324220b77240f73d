using System.Runtime.InteropServices;

namespace Brassline.Desktop;

/// <summary>
/// Everything that one part of the picture was drawn from, in pieces that each know where they lie on the screen. Held
/// against the last frame's, it tells which part of the picture would come out differently: a picture that did not change
/// is not drawn again, and one that changed in a corner is drawn again only there. It compares exactly, and allocates only
/// to grow.
/// </summary>
/// <param name="room">Bytes for a frame's pieces: growing in the middle of a run costs twice that in garbage.</param>
sealed class Fingerprint(int room = 1 << 16)
{
    byte[] bytes = new byte[room], last = new byte[room];
    int count;
    List<object?> things = new(room / 64), lastThings = new(room / 64);
    List<Piece> pieces = new(room / 64), lastPieces = new(room / 64);
    (object? Key, int Bytes, int Things) open;
    readonly Dictionary<object, int> lastRuns = new(room / 64, ReferenceEqualityComparer.Instance);
    bool forgotten = true;


    /// <summary>If set, collects the keys of the pieces found to differ, to tell what is drawn again.</summary>
    public List<object?>? Changed { get; set; }

    /// <summary>
    /// If set, collects the keys of the pieces found to differ, all of them unless <see cref="LooksPastWhole"/> is false:
    /// then it stops where all of the screen is found to differ.
    /// </summary>
    public HashSet<object>? Moved { get; set; }

    public bool LooksPastWhole { get; set; }

    /// <summary>Forgets the last frame, so that the next is drawn whole whatever it holds.</summary>
    public void Forget() => forgotten = true;

    /// <summary>Starts a piece. Whatever is added until its end belongs to it.</summary>
    public void Begin(object? key) => open = (key, count, things.Count);

    /// <summary>Ends the piece, which covers that much of the screen in reference pixels.</summary>
    public void End(Area bounds) => pieces.Add(new Piece(open.Key, open.Bytes, count, open.Things, things.Count, bounds));

    public void Add<T>(in T value) where T : unmanaged => Add(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public void Add<T>(ReadOnlySpan<T> values) where T : unmanaged => Add(MemoryMarshal.AsBytes(values));

    /// <summary>Compared by identity: a thing that changes its looks in place must add what changed, too.</summary>
    public void AddThing(object? thing) => things.Add(thing);

    /// <summary>Adds where this frame differs from the last to the damage, and makes this frame the last.</summary>
    /// <remarks>
    /// The pieces of one key that follow each other are held against the last frame's pieces of that key, so that a thing
    /// that comes, goes or changes how many pieces it has, such as a particle effect, costs only where it lies.
    /// </remarks>
    public void Compare(Damage damage)
    {
        if (forgotten) damage.AddWhole();
        else CompareRuns(damage);
        if (forgotten) Moved?.Add(this);

        (bytes, last, count, forgotten) = (last, bytes, 0, false);
        (things, lastThings, pieces, lastPieces) = (lastThings, things, lastPieces, pieces);
        things.Clear();
        pieces.Clear();
        if (bytes.Length < last.Length) bytes = new byte[last.Length];
    }

    void CompareRuns(Damage damage)
    {
        lastRuns.Clear();
        for (int j = 0; j < lastPieces.Count; j = RunEnd(lastPieces, j)) lastRuns.TryAdd(lastPieces[j].Key ?? this, j);

        int i = 0, k = 0;
        while (i < pieces.Count && (!damage.IsWhole || Moved is not null && LooksPastWhole))
        {
            int end = RunEnd(pieces, i);
            object key = pieces[i].Key ?? this;
            if (k < lastPieces.Count && ReferenceEquals(key, lastPieces[k].Key ?? this))
            {
                int lastEnd = RunEnd(lastPieces, k);
                if (end - i == lastEnd - k)
                {
                    for (int n = 0; n < end - i; n++)
                    {
                        if (IsSame(pieces[i + n], lastPieces[k + n])) continue;

                        Note(pieces[i + n].Key);
                        damage.Add(pieces[i + n].Bounds);
                        damage.Add(lastPieces[k + n].Bounds);
                    }
                }
                else
                {
                    // A thing of many pieces, such as a stretch of scenery where one prop sways in and out of sight, changes
                    // only between the pieces that it starts and ends with as before.
                    int same = Math.Min(end - i, lastEnd - k), head = 0, tail = 0;
                    while (head < same && IsSame(pieces[i + head], lastPieces[k + head])) head++;
                    while (tail < same - head && IsSame(pieces[end - 1 - tail], lastPieces[lastEnd - 1 - tail])) tail++;
                    AddBounds(damage, pieces, i + head, end - tail);
                    AddBounds(damage, lastPieces, k + head, lastEnd - tail);
                }
                (i, k) = (end, lastEnd);
            }
            else if (lastRuns.TryGetValue(key, out int found) && found > k)
            {
                // What lay in between is gone, or has moved behind what followed it.
                AddBounds(damage, lastPieces, k, found);
                k = found;
            }
            else
            {
                AddBounds(damage, pieces, i, end);
                i = end;
            }
        }
        AddBounds(damage, lastPieces, k, lastPieces.Count);
    }

    static int RunEnd(List<Piece> list, int first)
    {
        int end = first + 1;
        while (end < list.Count && ReferenceEquals(list[end].Key, list[first].Key)) end++;
        return end;
    }

    void AddBounds(Damage damage, List<Piece> list, int from, int to)
    {
        for (int n = from; n < to && (!damage.IsWhole || Moved is not null && LooksPastWhole); n++)
        {
            if (n == from || !ReferenceEquals(list[n].Key, list[n - 1].Key)) Note(list[n].Key);
            damage.Add(list[n].Bounds);
        }
    }

    void Note(object? key)
    {
        Changed?.Add(key);
        Moved?.Add(key ?? this);
    }

    public static Area Union(Area a, Area b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    bool IsSame(in Piece now, in Piece before)
    {
        if (!bytes.AsSpan(now.FirstByte, now.EndByte - now.FirstByte)
                .SequenceEqual(last.AsSpan(before.FirstByte, before.EndByte - before.FirstByte))) return false;
        if (now.EndThing - now.FirstThing != before.EndThing - before.FirstThing) return false;

        for (int i = 0; i < now.EndThing - now.FirstThing; i++)
        {
            if (!ReferenceEquals(things[now.FirstThing + i], lastThings[before.FirstThing + i])) return false;
        }
        return true;
    }

    void Add(ReadOnlySpan<byte> span)
    {
        if (count + span.Length > bytes.Length) Array.Resize(ref bytes, Math.Max(bytes.Length * 2, count + span.Length));
        span.CopyTo(bytes.AsSpan(count));
        count += span.Length;
    }

    readonly record struct Piece(object? Key, int FirstByte, int EndByte, int FirstThing, int EndThing, Area Bounds);
}

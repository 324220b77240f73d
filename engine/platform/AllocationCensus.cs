using System.Reflection;
using System.Runtime.InteropServices;

namespace Brassline.Engine;

/// <summary>
/// Where the main thread's garbage comes from, while someone counts: each phase of a frame, and within the phases each
/// callback, routine, tween and piece of posted work by the code that wrote it. Exact to the byte, and for finding
/// allocations only: the counting itself costs a little time.
/// </summary>
public static class AllocationCensus
{
    static readonly Dictionary<(string Kind, object Source), long> Bytes = [];

    public static bool Counting { get; set; }

    /// <summary>The main thread's allocations so far, to be charged to whatever runs next.</summary>
    public static long Mark() => GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Charges what was allocated since the mark to a source: a type, a method or a name.</summary>
    public static void Charge(string kind, object source, long mark)
    {
        if (!Counting) return;

        long allocated = GC.GetAllocatedBytesForCurrentThread() - mark;
        if (allocated != 0) CollectionsMarshal.GetValueRefOrAddDefault(Bytes, (kind, source), out _) += allocated;
    }

    /// <summary>Charges the work to the method that a delegate runs.</summary>
    public static void Charge(string kind, Delegate work, long mark)
    {
        if (Counting) Charge(kind, (object)work.Method, mark);
    }

    /// <summary>What each source allocated since the last call, the greatest first; then starts again.</summary>
    public static List<(string Source, long Bytes)> Take()
    {
        List<(string, long)> sources = [.. Bytes.Select(entry => ($"{entry.Key.Kind}: {Name(entry.Key.Source)}", entry.Value))];
        Bytes.Clear();
        return [.. sources.OrderByDescending(source => source.Item2)];
    }

    static string Name(object source) => source switch
    {
        Type type => Name(type),
        MethodInfo method => $"{(method.DeclaringType is { } type ? Name(type) : "?")}.{method.Name}",
        _ => source.ToString() ?? "?",
    };

    static string Name(Type type) => type.DeclaringType is { } outer ? $"{Name(outer)}+{type.Name}" : type.Name;
}

/*
 * Helpers for sequences and lists: searches by position, indexed visits, and random picks and
 * shuffles that are left to Chance.
 */
namespace Orvo.Sdk;

public static class ArrayExtensionMethods
{
    /// <summary>The index of the first match, or -1.</summary>
    public static int FirstIndex<T>(this IEnumerable<T> items, Func<T, bool> matches)
    {
        foreach ((int index, T item) in items.Index())
        {
            if (matches(item)) return index;
        }
        return -1;
    }

    public static int IndexOfItem<T>(this IEnumerable<T>? items, T item)
    {
        // Compares with the type's default equality, so null items can be searched for. A null
        // source is logged and gives -1, the same as no match.
        if (items is not null) return items.FirstIndex(other => EqualityComparer<T>.Default.Equals(other, item));

        Log.Error("IndexOfItem Caused: source collection is null");
        return -1;
    }

    public static void ForEach<T>(this IEnumerable<T> items, Action<T, int> visit)
    {
        foreach ((int index, T item) in items.Index()) visit(item, index);
    }

    /// <summary>
    /// Copies the items only when they cannot already be read by index.
    /// </summary>
    public static T GetRandom<T>(this IEnumerable<T> items) => Chance.Pick(items as IReadOnlyList<T> ?? [.. items]);

    /// <summary>Shuffles in place.</summary>
    public static IList<T> Shuffle<T>(this IList<T> items)
    {
        Chance.Shuffle(items);
        return items;
    }
}

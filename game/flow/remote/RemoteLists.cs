namespace Brassline.Game;

/// <summary>Reads the remote values that are whole numbers joined by underscores.</summary>
public static class RemoteLists
{
    const char Separator = '_';

    /// <summary>Leaves out whatever is not a number.</summary>
    public static int[] Lenient(string text)
    {
        List<int> numbers = [];
        foreach (string piece in text.Split(Separator))
        {
            if (Number(piece) is { } number) numbers.Add(number);
        }
        return [.. numbers];
    }

    /// <summary>Null unless every piece is a number.</summary>
    public static int[]? Strict(string text) =>
        Lenient(text) is var numbers && numbers.Length == text.Count(Separator) + 1 ? numbers : null;

    /// <summary>Three shares of a hundred, a little different each time.</summary>
    public static int[] Percentages(string text)
    {
        const int Unknown = 25, Largest = 95, LargestPair = 96, Jitter = 3;

        string[] pieces = text.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        int[] given = [.. pieces.Select(piece => Number(piece) ?? Unknown), Unknown, Unknown];
        int first = given[0] is >= 1 and <= Largest ? given[0] : Largest;
        int second = Math.Clamp(given[1], -LargestPair, LargestPair - first);

        first = Math.Clamp(first + Chance.Range(-Jitter, Jitter + 1), 0, 100);
        second = Math.Clamp(second + Chance.Range(-Jitter, Jitter + 1), 0, 100 - first);
        return [first, second, 100 - first - second];
    }

    static int? Number(string piece) => int.TryParse(piece, out int number) ? number : null;
}

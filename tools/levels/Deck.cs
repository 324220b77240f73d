namespace Brassline.Levels;

/// <summary>Deals by chance from among the cards that have rested longest.</summary>
sealed class Deck<T>(IEnumerable<T> cards, Dice dice) where T : class
{
    readonly List<T> longestRestedFirst = [.. cards];
    readonly HashSet<T> seen = [];

    /// <param name="urgent">Such a card comes first if it has never been dealt.</param>
    public T Deal(Func<T, bool>? allowed = null, Func<T, bool>? urgent = null)
    {
        T[] playable = [.. longestRestedFirst.Where(card => allowed?.Invoke(card) ?? true)];
        T dealt = playable.FirstOrDefault(card => !seen.Contains(card) && urgent?.Invoke(card) == true)
            ?? playable[dice.Range(0, (playable.Length + 2) / 3)];
        seen.Add(dealt);
        longestRestedFirst.Remove(dealt);
        longestRestedFirst.Add(dealt);
        return dealt;
    }
}

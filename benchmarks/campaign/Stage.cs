/*
 * Keeps what the bot had reached at the end of each play and sums up a weapon's plays as one row
 * of a Markdown table.
 */
namespace Brassline.CampaignBenchmark;

/// <summary>How one run ended.</summary>
sealed record Play(int Level, int Document, int Row, int Power, int Rate, int Range, int PartLevels)
{
    /// <summary>
    /// Reads the game's global state, so call it before the next level changes that.
    /// </summary>
    public static Play Of(PlayerController runner) => new(
        GameManager.Level, GameManager.Instance.levelIndex, FinalManager.Instance.ReachedBlockNumber, runner.Power, runner.Rate,
        runner.Range, Enumerable.Range(0, WeaponParts.Count).Sum(NewItemController.GetPartLevel));
}

/// <summary>The plays with one weapon, up to the one that wins the next.</summary>
sealed record Stage(int Weapon, int Planned, IReadOnlyList<Play> Plays, bool IsWon)
{
    public const string TableHead = """
        | weapon | planned | played | on plan | mean row, by third of the stage | last power | rate | range |
        |---|---|---|---|---|---|---|---|
        """;

    /// <summary>
    /// A plan of 10 allows 5 to 15 plays, both included.
    /// </summary>
    public bool IsOnPlan => IsWon && Plays.Count >= 0.5 * Planned && Plays.Count <= 1.5 * Planned;

    /// <summary>
    /// Needs at least one play, since the last is indexed.
    /// </summary>
    public string TableRow =>
        $"| {Weapon} | {Planned} | {Plays.Count}{(IsWon ? "" : ", not won")} | {(IsOnPlan ? "yes" : "no")} | {MeanRows} "
        + $"| {Plays[^1].Power} | {Plays[^1].Rate} | {Plays[^1].Range} |";

    /// <summary>
    /// Integer division splits 7 plays into 3, 2 and 2; two plays give only two means.
    /// </summary>
    string MeanRows => string.Join(", ", Plays.Index().GroupBy(play => 3 * play.Index / Plays.Count, play => play.Item.Row)
        .Select(third => $"{third.Average():0}"));
}

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>A generated player: a flag and a name.</summary>
public readonly record struct PlayerInfo(Sprite Country, string Username);

/// <summary>
/// What the leaderboard shows of the players it invents: their names and flags, how the player's rank starts and moves, and
/// the pace of its animations. The same rank always shows the same invented player.
/// </summary>
public sealed class LeaderBoardData
{
    string[]? usernames;

    public required Words playerName { get; init; }

    /// <summary>Names, one a line.</summary>
    public required Func<string> usernamesText { get; init; }

    public required IReadOnlyList<Sprite> countries { get; init; }
    public Words popupTitle { get; init; }
    public Sprite? rankUpSprite { get; init; }
    public Color rankUpColor { get; init; } = Color.White;
    public Sprite? rankDownSprite { get; init; }
    public Color rankDownColor { get; init; } = Color.White;
    public float rankCounterAnimationDuration { get; init; } = 1.5f;
    public float popupAppearDuration { get; init; } = 0.3f;
    public float popupDisappearDuration { get; init; } = 0.2f;
    public int minInitialRankPosition { get; init; } = 3500;
    public int maxInitialRankPosition { get; init; } = 3900;
    public int minRankDecrement { get; init; } = 20;
    public int maxRankDecrement { get; init; } = 120;

    public Words PlayerName => playerName;
    public Words PopupTitle => popupTitle;
    public Sprite? RankUpSprite => rankUpSprite;
    public Color RankUpColor => rankUpColor;
    public Color RankDownColor => rankDownColor;
    public Sprite? RankDownSprite => rankDownSprite;
    public int MinInitialRank => minInitialRankPosition;
    public int MaxInitialRank => maxInitialRankPosition;
    public int MinRankStep => minRankDecrement;
    public int MaxRankStep => maxRankDecrement;
    public float RankCounterAnimationDuration => rankCounterAnimationDuration;
    public float PopupShowAnimationDuration => popupAppearDuration;
    public float PopupHideAnimationDuration => popupDisappearDuration;

    /// <summary>Split at every line feed: an empty line is an empty name, and a carriage return stays with its name.</summary>
    public IReadOnlyList<string> Usernames => usernames is { Length: > 0 } ? usernames : usernames = usernamesText().Split('\n');

    /// <summary>Stars of the entry at a rank: none from rank 4000 on.</summary>
    public static int StarsOf(int rank) => Math.Clamp(4000 - rank, 0, 99999);

    public PlayerInfo CreatePlayerInfo() => new(Chance.Pick(countries), Chance.Pick(Usernames));

    /// <summary>The invented player who holds a rank.</summary>
    public PlayerInfo CreatePlayerInfo(int order)
    {
        int k = order + 1;
        return new PlayerInfo(countries[IndexOf(k, countries.Count)], Usernames[IndexOf(k, Usernames.Count)]);

        static int IndexOf(int k, int count) => count == 0 ? 0 : Math.Max(k % count, 0);
    }
}

/// <summary>A league: the stars it holds, from its least to below its most.</summary>
public sealed record LeagueSO(int minScore, int maxScore, int leagueIndex, Words leagueName, Sprite sprite)
{
    public bool Holds(int stars) => minScore <= stars && stars < maxScore;
}

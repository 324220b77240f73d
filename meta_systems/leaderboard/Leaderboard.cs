namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// The player's place among invented players: a rank kept in the store, the stars that follow from it, and the league the
/// stars make. It opens the rank-move popup when asked.
/// </summary>
public sealed class Leaderboard : Component
{
    public const string PlayerRankKey = "tamboro.player.rank", LastStarKey = "LastStar", LeagueIndexKey = "leagueIndex";

    Popup? popup;

    public static Leaderboard? Instance { get; private set; }

    public required LeaderBoardData data { get; init; }

    /// <summary>Builds a rank-move popup when the scene has none.</summary>
    public required Template leaderBoardPopup { get; init; }

    /// <summary>Where a built popup goes.</summary>
    public required SceneObject popupParent { get; init; }

    public required IReadOnlyList<LeagueSO> leagues { get; init; }

    /// <summary>A rank below 1 reads as 1; none stored reads as a new guess each time.</summary>
    public int GetRank() => Store.Has(PlayerRankKey)
        ? Math.Max(Store.GetInt(PlayerRankKey), 1)
        : Chance.Range(data.MinInitialRank, data.MaxInitialRank);

    public void Reset()
    {
        Store.SetInt(PlayerRankKey, Chance.Range(data.MinInitialRank, data.MaxInitialRank));
        Store.Commit();
    }

    public void Show(Action? onComplete)
    {
        int old = GetRank();
        Show(old, Math.Max(1, old - Chance.Range(data.MinRankStep, data.MaxRankStep)), onComplete);
    }

    /// <summary>The new rank is stored first, so a popup cut short still leaves it.</summary>
    public void Show(int oldRankPosition, int newRankPosition, Action? onComplete)
    {
        Store.SetInt(PlayerRankKey, newRankPosition);
        Store.Commit();
        Run(Showing(oldRankPosition, newRankPosition, onComplete));
    }

    public void Hide(Action? onComplete) => popup?.Hide(onComplete);

    /// <summary>Moves the stored league to the one that holds the last stars shown, and tells whether it changed.</summary>
    public bool UpdateLeague()
    {
        int stars = Store.GetInt(LastStarKey), stored = Store.GetInt(LeagueIndexKey);
        foreach (LeagueSO league in leagues)
        {
            if (!league.Holds(stars) || league.leagueIndex == stored) continue;

            Store.SetInt(LeagueIndexKey, league.leagueIndex);
            Log.Info("New League Reached");
            return true;
        }
        return false;
    }

    public LeagueSO? GetCurrentLeagueSo()
    {
        int stored = Store.GetInt(LeagueIndexKey);
        return leagues.FirstOrDefault(league => league.leagueIndex == stored);
    }

    public PlayerInfo CreatePlayerInfo() => data.CreatePlayerInfo();

    public PlayerInfo CreatePlayerInfoList(int order) => data.CreatePlayerInfo(order);

    protected override void OnCreate()
    {
        if (this.GivesWayTo(Instance)) return;

        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    IEnumerator<Wait> Showing(int oldRank, int newRank, Action? onComplete)
    {
        popup = FindPopup();
        popup.Reset();
        yield return Wait.Frame;

        popup.Show(oldRank, newRank, onComplete);
    }

    /// <summary>A menu list found in the scene does not count: the rank-move popup is another one.</summary>
    Popup FindPopup()
    {
        if (popup.Exists() && !popup.isMenu) return popup;

        Popup? found = Scenes.All<Popup>().FirstOrDefault(candidate => !candidate.isMenu);
        return found ?? leaderBoardPopup().Spawn(popupParent).Get<Popup>();
    }
}

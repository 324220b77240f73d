using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>One league in the list of leagues; the player's own stands out and shows the stars.</summary>
public sealed class LeagueUiItem : Component
{
    const float SelectedHeight = 150, PlainHeight = 100;

    public required SceneObject selectedImage { get; init; }
    public required SceneObject spriteSelected { get; init; }

    /// <summary>Takes the height that says whether it is the player's league.</summary>
    public required Rect layoutElement { get; init; }

    public required LeagueSO leagueSo { get; init; }
    public required Lettering startingCount { get; init; }

    public void Select(bool isSelected)
    {
        selectedImage.Active = spriteSelected.Active = isSelected;
        layoutElement.Size = layoutElement.Size with { Y = isSelected ? SelectedHeight : PlainHeight };
        startingCount.Object.Active = isSelected;
        if (isSelected) startingCount.Show(Store.GetInt(Leaderboard.LastStarKey));
    }

    protected override void OnEnable() => Select(Store.GetInt(Leaderboard.LeagueIndexKey) == leagueSo.leagueIndex);
}

/// <summary>
/// The leaderboard screen: the player's league over two tabs, the players and the leagues. While it is open the merge board
/// takes no drags.
/// </summary>
public sealed class LeaderboardMenu : Component
{
    public required SceneObject leftButton { get; init; }
    public required SceneObject rightButton { get; init; }
    public required Lettering leageHeaderText { get; init; }
    public required Image leageHeaderSprite { get; init; }

    /// <summary>By league index.</summary>
    public required IReadOnlyList<LeagueSO> leagueSos { get; init; }


    /// <summary>The two pages the tabs switch between.</summary>
    public required SceneObject playersPage { get; init; }
    public required SceneObject leaguesPage { get; init; }

    /// <summary>Stops the merge board's drags while it is active.</summary>
    static SceneObject? MergeInputBlocker => SpawnManager.Current?.mergeInputBlocker;

    /// <summary>Shows which tab is chosen, beyond its height.</summary>
    public Action<int>? onSwitch { get; init; }

    public float tabX { get; init; } = 562.5f;
    public float raisedY { get; init; } = -265;
    public float loweredY { get; init; } = -300;

    /// <summary>A stored league outside the list shows the first.</summary>
    public LeagueSO CurrentLeague
    {
        get
        {
            int index = Store.GetInt(Leaderboard.LeagueIndexKey);
            return leagueSos[index >= 0 && index < leagueSos.Count ? index : 0];
        }
    }

    public void OnMenuCLose() => MergeInputBlocker?.Active = false;

    /// <summary>0 for the players, 1 for the leagues: the chosen tab stands taller.</summary>
    public void Switch(int side)
    {
        leftButton.At(-tabX, side != 0 ? raisedY : loweredY);
        rightButton.At(tabX, side != 0 ? loweredY : raisedY);
        playersPage.Active = side == 0;
        leaguesPage.Active = side != 0;
        onSwitch?.Invoke(side);
    }

    protected override void OnEnable()
    {
        MergeInputBlocker?.Active = true;
        LeagueSO league = CurrentLeague;
        leageHeaderText.Show(league.leagueName);
        leageHeaderSprite.Sprite = league.sprite;
        Switch(0);
    }
}

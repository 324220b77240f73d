/*
 * Fills a fixed list of rows along one of two paths, chosen by isMenu. The menu fills its rows at
 * once through ShowMenu, started by OnEnable. The rank-move popup needs Reset first, then Show,
 * which stores the new stars, updates the league, hides the content of the player's row and starts
 * Appear. Appear grows the popup, counts and scrolls, then swaps the floating entry for the row,
 * which PlayerEntry carries from one step to the other.
 */
namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// A leaderboard on screen. As the menu's list it shows the player among the ranks around them; as the rank-move popup it
/// shows the player climbing from an old rank to a new one, and a new league when the stars reach one.
/// </summary>
public sealed class Popup : Component
{
    public const int PlayerRow = 25;

    public Sprite? playerSprite { get; init; }
    public required LeaderBoardData data { get; init; }
    public required Lettering title { get; init; }
    public Counter? playerRankCounter { get; init; }

    /// <summary>The player's entry that floats over the list while the rank moves.</summary>
    public Item? playerItem { get; init; }

    /// <summary>Counts the stars on the player's floating entry.</summary>
    public Counter? playerStarCounter { get; init; }

    public SceneObject? playerItemContainer { get; init; }
    public required IReadOnlyList<Item> allLeaders { get; init; }
    public required SceneObject popup { get; init; }
    public ScrollView? scrollView { get; init; }
    public SceneObject? contentRect { get; init; }
    public bool isMenu { get; init; }
    public int rankExtraOffset { get; init; }
    public Image? leagueSprite { get; init; }
    public Lettering? newLeagueText { get; init; }
    public Lettering? congText { get; init; }
    public SceneObject? confetti { get; init; }

    /// <summary>The row that shows the player, once shown.</summary>
    public Item? PlayerEntry { get; private set; }

    static Leaderboard? Board => Leaderboard.Instance;

    /// <summary>
    /// Prepares the rank-move popup a frame before Show: it starts at size zero for Appear to grow,
    /// and scrolling stays off until Appear turns it on.
    /// </summary>
    public void Reset()
    {
        Object.Active = true;
        popup.Scale = Vector3.Zero;
        scrollView?.Enabled = false;
        contentRect?.LocalPosition = Vector3.Zero;
    }

    public void Show(int oldRankPosition, int newRankPosition, Action? onComplete)
    {
        if (isMenu)
        {
            ShowMenu(newRankPosition);
            onComplete?.Invoke();
            return;
        }

        // Shows the league as stored before UpdateLeague moves it, so that a later change has the
        // former league to shrink away.
        UpdateLeagueUi(false);
        // A smaller number is a better rank; an unchanged rank counts as a climb.
        bool up = oldRankPosition >= newRankPosition;
        Sprite? sprite = up ? data.RankUpSprite : data.RankDownSprite;
        Color color = up ? data.RankUpColor : data.RankDownColor;
        title.Show(data.PopupTitle);

        // After a climb the player sits in row 2 with two ranks above, or higher when there are
        // fewer: rank 3500 puts 3498 in row 0, while rank 2 takes row 1 so that row 0 is rank 1.
        // After a fall it is the third row from the end. The clamp below keeps short lists in
        // range.
        int row = up ? (newRankPosition < 3 ? newRankPosition - 1 : 2) : allLeaders.Count - 3;
        row = Math.Clamp(row, 0, Math.Max(allLeaders.Count - 1, 0));
        for (int i = 0; i < allLeaders.Count; i++)
        {
            int rank = newRankPosition + (i - row);
            // Neighbours are drawn at random here, whereas ShowMenu derives them from the rank.
            allLeaders[i].Initialize(data.CreatePlayerInfo(), rank);
            allLeaders[i].SetStars(LeaderBoardData.StarsOf(rank));
            allLeaders[i].SetIconColor(Color.White);
        }

        int stars = LeaderBoardData.StarsOf(newRankPosition);
        if (playerStarCounter is { } starCounter)
        {
            // The count starts from the stars of the last showing, so LastStar must be read before
            // it is overwritten below. From rank 3600 to 3500 it runs from 400 to 500.
            starCounter.SetCountQuiet(Store.GetInt("LastStar"));
            starCounter.SetDuration(1.9f);
            starCounter.SetCount(stars);
        }
        // Must come before UpdateLeague, which picks the league from this stored value.
        Store.SetInt("LastStar", stars);

        if (Board?.UpdateLeague() == true)
        {
            UpdateLeagueUi(true);
            congText?.Object.Active = true;
            confetti?.Active = true;
            // The animation is keyed to congText, so it does not stop one running on another
            // component.
            if (congText is not null) TwAnimation.Value(congText, 0, 1, size => congText.Object.Scale = new Vector3(BounceOut(size)), 0.7f);
        }

        if (allLeaders.Count > 0)
        {
            PlayerEntry = allLeaders[row];
            if (playerItem is not null)
            {
                playerItem.SetPlayerInfo(sprite ?? Sprite.Solid, data.PlayerName);
                // The floating entry begins with the old rank, while the row beneath already holds
                // the new one, hidden until Appear ends.
                playerItem.SetRank(oldRankPosition);
                playerItem.SetIconColor(color);
            }
            PlayerEntry.SetPlayerInfo(sprite ?? Sprite.Solid, data.PlayerName);
            PlayerEntry.SetRank(newRankPosition);
            PlayerEntry.SetIconColor(color);
            PlayerEntry.HideContent();
        }
        playerItemContainer?.Active = true;
        Run(Appear(up, newRankPosition, onComplete));
    }

    /// <summary>
    /// Shrinks from the current size and deactivates at the end. On an inactive popup it returns
    /// without calling onComplete.
    /// </summary>
    public void Hide(Action? onComplete)
    {
        if (!Object.Active) return;

        if (data.PopupHideAnimationDuration <= 0)
        {
            Object.Active = false;
            onComplete?.Invoke();
            return;
        }

        float from = popup.Scale.X;
        TwAnimation.Value(this, from, 0, size => popup.Scale = new Vector3(size), data.PopupHideAnimationDuration, 0, () =>
        {
            Object.Active = false;
            onComplete?.Invoke();
        });
    }

    /// <summary>The ranks around the player's, the player in the middle row.</summary>
    public void ShowMenu(int playerRank)
    {
        title.Show(data.PopupTitle);
        if (allLeaders.Count == 0) return;

        for (int row = 0; row < allLeaders.Count; row++)
        {
            // Row 25 gets the player's own rank. For player rank 10, row 16 is rank 1, and rows 0
            // to 15 fall below 1 and are switched off.
            int rank = playerRank + row - PlayerRow;
            Item item = allLeaders[row];
            item.Object.Active = rank >= 1;
            item.Initialize(data.CreatePlayerInfo(rank), rank);
            item.SetStars(LeaderBoardData.StarsOf(rank));
            item.SetIconColor(Color.White);
            item.background?.Sprite = rowSprite ?? item.background.Sprite;
        }

        // A list of 25 rows or fewer has no row for the player, so PlayerEntry stays as it was.
        if (PlayerRow >= allLeaders.Count) return;

        PlayerEntry = allLeaders[PlayerRow];
        PlayerEntry.SetPlayerInfo(data.RankUpSprite ?? Sprite.Solid, data.PlayerName);
        PlayerEntry.SetIconColor(data.RankUpColor);
        PlayerEntry.SetRank(playerRank);
        PlayerEntry.background?.Sprite = playerSprite ?? PlayerEntry.background.Sprite;
    }

    /// <summary>The look of the other rows, which the player's row swaps for its own.</summary>
    public Sprite? rowSprite { get; init; }

    /// <summary>The menu shows whenever it opens, centred on the stored rank.</summary>
    protected override void OnEnable()
    {
        if (!isMenu) return;

        // The menu path never runs Appear, so the full size has to be set here.
        popup.Scale = Vector3.One;
        // With no stored Rank the list centres on 4000, where StarsOf gives 0.
        Show(Store.GetInt("Rank") + rankExtraOffset, Store.GetInt("Rank", 4000), null);
    }

    /// <summary>
    /// Without animation, or with either widget missing, the league is set at once. Otherwise both
    /// widgets wait 0.6 seconds and shrink for 0.4, and the sprite's completion swaps in the league
    /// read at the start and bounces both back.
    /// </summary>
    public void UpdateLeagueUi(bool animate)
    {
        LeagueSO? league = Board?.GetCurrentLeagueSo();
        if (!animate || leagueSprite is null || newLeagueText is null)
        {
            SetLeague(league);
            return;
        }

        TwAnimation.Value(newLeagueText, 1, 0, size => newLeagueText.Object.Scale = new Vector3(size), 0.4f, 0.6f);
        TwAnimation.Value(leagueSprite, 1, 0, size => leagueSprite.Object.Scale = new Vector3(size), 0.4f, 0.6f, () =>
        {
            SetLeague(league);
            TwAnimation.Value(newLeagueText, 0, 1, size => newLeagueText.Object.Scale = new Vector3(BounceOut(size)), 0.3f);
            TwAnimation.Value(leagueSprite, 0, 1, size => leagueSprite.Object.Scale = new Vector3(BounceOut(size)), 0.3f);
        });
    }

    void SetLeague(LeagueSO? league)
    {
        // With no board or no league of the stored index, the former look stays.
        if (league is null) return;

        leagueSprite?.Sprite = league.sprite;
        newLeagueText?.Show(league.leagueName);
    }

    IEnumerator<Wait> Appear(bool up, int newRank, Action? onComplete)
    {
        if (data.PopupShowAnimationDuration <= 0)
        {
            popup.Scale = Vector3.One;
            playerRankCounter?.SetDuration(0);
            playerRankCounter?.SetCount(newRank);
        }
        else
        {
            // SetCount passes on the duration it finds when called, so this has to be set before
            // it.
            playerRankCounter?.SetDuration(data.RankCounterAnimationDuration);
            for (float time = 0; time < data.PopupShowAnimationDuration; time += Time.Delta)
            {
                popup.Scale = new Vector3(time / data.PopupShowAnimationDuration);
                yield return Wait.Frame;
            }
            popup.Scale = Vector3.One;
            // Counting starts at full size and lasts as long as the scroll below, so number and
            // list move together.
            playerRankCounter?.SetCount(newRank);
        }

        scrollView?.Enabled = true;
        float seconds = isMenu ? 0 : data.RankCounterAnimationDuration;
        if (scrollView is { } scroll)
        {
            // Both directions start halfway: with a Range of 400, a climb scrolls from 200 to 0
            // and a fall from 200 to 400.
            float start = scroll.Range / 2, end = up ? 0 : scroll.Range;
            for (float time = 0; time < seconds; time += Time.Delta)
            {
                scroll.Offset = float.Lerp(start, end, time / seconds);
                yield return Wait.Frame;
            }
            // The loop stops short of its last step, and a duration of zero skips it, so the end
            // is set outright.
            scroll.Offset = end;
        }

        // No frame passes between hiding the floating entry and showing the row's content, so the
        // player is not seen twice or missing.
        playerItemContainer?.Active = false;
        PlayerEntry?.ShowContent();
        PlayerEntry?.background?.Sprite = playerSprite ?? PlayerEntry.background.Sprite;
        onComplete?.Invoke();
    }

    static float BounceOut(float t) => Ease.OutBounce.Evaluate(t);
}

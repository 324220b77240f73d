/*
 * Builds the leaderboard page and, as a separate template, the popup for a climb. Create makes the
 * Leaderboard, a pool of rows for the players' list, the league entries and the two tabs, then
 * gives them to a LeaderboardMenu that switches between the pages. Both lists are run by the same
 * Popup component over rows made by Row, with isMenu set for the one in the page. Data and the two
 * row slabs are shared between them.
 */
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>
/// The leaderboard: the player's league over a list of the players around them and a list of the leagues; and the popup
/// that shows a climb, which the end of a level does not open.
/// </summary>
public static class LeaderboardScreen
{
    public const int SortingOrder = 73;

    const float PanelWidth = 980, PanelHeight = 1660, RowWidth = 860, RowHeight = 112, RowGap = 12, ListHeight = 1010;
    /// <summary>
    /// Rows are built once in these numbers. The page's 51 take 51 * 112 + 50 * 12 = 6312 in height
    /// against a view of 1010, about eight rows at a time.
    /// </summary>
    const int Rows = 51, PopupRows = 7;

    static readonly Sprite RowSlab = Skins.Slab(Hue.Indigo, RowWidth, RowHeight, 30, 8),
        PlayerSlab = Skins.Slab(Hue.Amber, RowWidth, RowHeight, 30, 8);

    /// <summary>
    /// One instance serves the Leaderboard and both popups. The names are behind a delegate, so the
    /// file is read when that is called and a missing file fails then, not when this class
    /// initialises.
    /// </summary>
    public static LeaderBoardData Data { get; } = new()
    {
        playerName = new LocalizedString("leaderboard.you"),
        usernamesText = () => File.ReadAllText(Path.Combine(Folders.Shipped, "Leaderboard", "names.txt")),
        countries = LeaderboardArt.Flags,
        popupTitle = new LocalizedString("leaderboard.title"),
        rankUpSprite = LeaderboardArt.Climb,
        rankDownSprite = LeaderboardArt.Climb,
        rankDownColor = Hue.Coral.Face,
        rankCounterAnimationDuration = 1.5f,
        popupAppearDuration = 0.3f,
        popupDisappearDuration = 0.2f,
        minInitialRankPosition = 3500,
        maxInitialRankPosition = 3900,
        minRankDecrement = 20,
        maxRankDecrement = 120,
    };

    /// <summary>The screen, and the leaderboard that keeps the rank.</summary>
    public static SceneObject Create(SceneObject popups, out Leaderboard leaderboard)
    {
        // RankPopup is passed as a method, not called, so no climb popup is built here; popups is
        // the parent it is meant for.
        leaderboard = new Leaderboard
        {
            data = Data,
            leaderBoardPopup = RankPopup,
            popupParent = popups,
            leagues = LeaderboardArt.Leagues,
        };

        Item[] rows = [.. Enumerable.Range(0, Rows).Select(_ => Row(out SceneObject _))];
        SceneObject list = Ui.Column(RowGap, rows.Select(row => row.Object)).Named("players");
        SceneObject scroll = Ui.Scroll("players-list", RowWidth + 20, ListHeight, list).At(0, -200);
        SceneObject ribbon = Ui.Ribbon(new LocalizedString("leaderboard.title"), Hue.Blue, PanelWidth - 320, 78).Pin(Anchor.Top, 0, 4);
        var menuList = new Popup
        {
            data = Data,
            title = ribbon.GetBelow<Label>(),
            allLeaders = rows,
            popup = scroll,
            scrollView = scroll.Get<ScrollView>(),
            contentRect = list,
            isMenu = true,
            playerSprite = PlayerSlab,
            rowSprite = RowSlab,
        };
        // CentreOnPlayer sits on the scroll itself, so its OnEnable follows the list being shown
        // and not just the page.
        scroll.Add(menuList).Add(new CentreOnPlayer { List = menuList });

        // Reversed to put the highest league on top. This yields a new sequence and leaves the
        // shared list in its order.
        LeagueUiItem[] leagues = [.. LeaderboardArt.Leagues.Reverse().Select(League)];
        SceneObject leaguesPage = Ui.Column(20, leagues.Select(item => item.Object)).Named("leagues").Pin(Anchor.Top, 0, -560)
            .Pivoted(Anchor.Top).Inactive();

        SceneObject tabs = ShopKit.Tabs(RowWidth, out ShopPageButtonContoller[] tabLooks, ("players-tab", "leaderboard.players"),
            ("leagues-tab", "leaderboard.leagues"));
        // Index 0 is the players' tab and 1 the leagues'. The Switch calls and the onSwitch loop
        // below rely on the same numbering.
        SceneObject players = tabLooks[0].Object, others = tabLooks[1].Object;
        SceneObject close = Ui.CloseButton().Pin(Anchor.TopRight, -20, -14);
        SceneObject panel = Ui.Panel(PanelWidth, PanelHeight)
            .Child(ribbon)
            .Child(Ui.Image(Sprite.Solid).Sized(170, 170).Pin(Anchor.Top, -170, -230).As(out Image badge))
            .Child(Ui.Label("", TextStyle.Heading.Sized(64), 460, Align.Start).Pin(Anchor.Top, -70, -230).As(out Label leagueName))
            .Child(tabs.Pin(Anchor.Top, 0, -400))
            .Child(scroll)
            .Child(leaguesPage)
            .Child(close);

        // The tabs sit at (860 + 16) / 4 = 219 from the middle. Raised and lowered heights are
        // both 0, so a selected tab is told apart by its look, which onSwitch sets.
        var menu = new LeaderboardMenu
        {
            leftButton = players,
            rightButton = others,
            leageHeaderText = leagueName,
            leageHeaderSprite = badge,
            leagueSos = LeaderboardArt.Leagues,
            playersPage = scroll,
            leaguesPage = leaguesPage,
            tabX = (RowWidth + 16) / 4,
            raisedY = 0,
            loweredY = 0,
            onSwitch = side =>
            {
                // Visits both tabs so that the one being left is reset along with the one chosen.
                for (int i = 0; i < tabLooks.Length; i++)
                {
                    if (i == side) tabLooks[i].SelectedPage();
                    else tabLooks[i].UnSelectedPage();
                }
            },
        };
        SceneObject screen = Ui.Page("leaderboard-screen").Add(new Canvas { SortingOrder = SortingOrder })
            .Child(Ui.Dimmer()).Child(panel.Add(new PopIn())).Add(menu).Inactive();
        players.OnClick(() => menu.Switch(0));
        others.OnClick(() => menu.Switch(1));
        // The menu hears of the closing while its page is still active; only then is the page
        // switched off.
        close.OnClick(() =>
        {
            menu.OnMenuCLose();
            screen.Active = false;
        });
        return screen;
    }

    /// <summary>The trophy under the gear.</summary>
    public static SceneObject Button(SceneObject screen) =>
        Ui.IconButton("leaderboard", "trophy").OnClick(() => screen.Active = true).Add(new ShownFromLevel());

    /// <summary>
    /// Makes one row and wires its Item. The row returned through the out parameter is the object
    /// that carries the Item, so callers that need only the Item discard it.
    /// </summary>
    static Item Row(out SceneObject row)
    {
        row = Ui.Image(RowSlab).Named("row").As(out Image background)
            .Child(Ui.Node("content", RowWidth, RowHeight)
                .Child(Ui.Label("", TextStyle.Label.Sized(44), 150).At(-340, 2).As(out Label rank))
                .Child(Ui.Image(Sprite.Solid).Sized(96, 96).At(-220, 0).As(out Image flag))
                .Child(Ui.Label("", TextStyle.Label.Sized(44), 380, Align.Start).At(-160, 2).As(out Label name))
                .Child(Ui.Icon("star", 66).At(250, 2))
                .Child(Ui.Label("", TextStyle.Label.Sized(44), 120, Align.Start).At(296, 2).As(out Label stars)),
                out SceneObject content);
        // The rank is written through a Counter, which lets it run through numbers, while the
        // stars are a plain label here.
        var counter = new Counter { label = rank };
        row.Add(counter);
        var item = new Item { content = content, icon = flag, username = name, placeCounter = counter, starCount = stars, background = background };
        row.Add(item);
        return item;
    }

    /// <summary>
    /// Stacks two looks in one entry: a plain slab with the league's lowest score, such as "1000+",
    /// and a taller amber one that starts hidden along with the star count. The entry's own rect
    /// goes in as layoutElement, since 100 is its height only while plain and the amber slab needs
    /// 150.
    /// </summary>
    static LeagueUiItem League(LeagueSO league)
    {
        const float Width = RowWidth;
        SceneObject item = Ui.Node($"league-{league.leagueIndex}", Width, 100)
            .Child(Ui.Slab(Hue.Indigo, Width, 100, lip: 8).Stretched()
                .Child(Ui.Label($"{league.minScore}+", TextStyle.Caption.Plain(Hue.Mist), 150, Align.End).Pin(Anchor.Right, -36, 0)))
            .Child(Ui.Slab(Hue.Amber, Width, 150, lip: 10).Inactive().As(out SceneObject selected))
            .Child(Ui.Image(league.sprite).Sized(104, 104).Pin(Anchor.Left, 82, 2))
            .Child(Ui.Label(league.leagueName, TextStyle.Label.Sized(50), 420, Align.Start).Pin(Anchor.Left, 156, 4))
            .Child(Ui.Node("stars").Pin(Anchor.Right, -150, 0).Inactive().As(out SceneObject count)
                .Child(Ui.Icon("star", 66).At(-46, 2))
                .Child(Ui.Label("", TextStyle.Label.Sized(50), 140, Align.Start).At(-6, 2).As(out Label stars)));
        var entry = new LeagueUiItem
        {
            selectedImage = selected,
            spriteSelected = count,
            layoutElement = item.Rect,
            leagueSo = league,
            startingCount = stars,
        };
        item.Add(entry);
        return entry;
    }

    /// <summary>The popup of a climb: seven rows, the player's entry floating over them, the stars counting, confetti.</summary>
    static SceneObject RankPopup()
    {
        Item[] rows = [.. Enumerable.Range(0, PopupRows).Select(_ => Row(out SceneObject _))];
        SceneObject list = Ui.Column(RowGap, rows.Select(row => row.Object));
        SceneObject scroll = Ui.Scroll("climb", RowWidth + 20, 560, list).At(0, -80);
        // An eighth row outside the column, so it can move over the seven without disturbing their
        // layout. It wears the player's slab from the start.
        Item floating = Row(out SceneObject player);
        floating.background?.Sprite = PlayerSlab;
        player.Child(Ui.Label("", TextStyle.Label.Sized(44), 120).At(296, 2).Inactive().As(out Label starsShown));
        // This is the second Counter on the same object, after the one Row adds for the rank. Each
        // is passed on by reference, as a lookup by type could not tell them apart.
        var starCounter = new Counter { label = floating.starCount };
        player.Add(starCounter);
        // The player's container has the scroll's position, 0 and -80, so both share a centre, and
        // it comes after the scroll to lie over it. The title label starts hidden, as the ribbon
        // already shows the same words.
        SceneObject sheet = Ui.Panel(PanelWidth, 1100)
            .Child(Ui.Ribbon(new LocalizedString("leaderboard.title"), Hue.Blue, PanelWidth - 320, 78).Pin(Anchor.Top, 0, 4))
            .Child(Ui.Label("", TextStyle.Title, 500).Pin(Anchor.Top, 0, -150).As(out Label title).Inactive())
            .Child(Ui.Image(Sprite.Solid).Sized(150, 150).Pin(Anchor.Top, -150, -200).As(out Image badge))
            .Child(Ui.Label("", TextStyle.Heading, 420, Align.Start).Pin(Anchor.Top, -60, -200).As(out Label league))
            .Child(scroll)
            .Child(Ui.Node("player").At(0, -80).Child(player).As(out SceneObject container))
            .Child(Ui.Label(new LocalizedString("leaderboard.wellDone"), TextStyle.Title.Gold, 700).Pin(Anchor.Bottom, 0, 120)
                .Inactive().As(out Label cong));
        SceneObject confetti = Ui.Confetti().Inactive();
        var popup = new Popup
        {
            data = Data,
            title = title,
            allLeaders = rows,
            popup = sheet,
            scrollView = scroll.Get<ScrollView>(),
            contentRect = list,
            playerItem = floating,
            playerStarCounter = starCounter,
            playerItemContainer = container,
            leagueSprite = badge,
            newLeagueText = league,
            congText = cong,
            confetti = confetti,
            playerSprite = PlayerSlab,
            rowSprite = RowSlab,
        };
        // One above the leaderboard page, so a climb shows over it if both are open.
        return Ui.Page("rank-popup").Add(new Canvas { SortingOrder = SortingOrder + 1 })
            .Child(Ui.Dimmer()).Child(sheet).Child(confetti).Add(popup);
    }

    /// <summary>Opens the players' list on the player's row.</summary>
    sealed class CentreOnPlayer : Component
    {
        public required Popup List { get; init; }

        /// <summary>
        /// Waits a frame before looking, so the player's entry is read after the enabling frame's
        /// work and not in the middle of it. With no entry or no scroll view the list stays where
        /// it is.
        /// </summary>
        protected override void OnEnable() => After(Wait.Frame, () =>
        {
            if (List.PlayerEntry is { } player && List.scrollView is { } scroll) UIExtensions.ScrollToCenter(scroll, player.Object);
        });
    }

    /// <summary>Shows the trophy from the level the leaderboard opens at.</summary>
    sealed class ShownFromLevel : Component
    {
        /// <summary>
        /// Checked when the button is enabled, not each frame. The opening level itself counts, so
        /// the trophy shows on reaching it.
        /// </summary>
        protected override void OnEnable() => Object.Active = GameManager.Level >= VUZ.LeaderboardOpen;
    }
}

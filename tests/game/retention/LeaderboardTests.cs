/*
 * Checks the invented leaderboard at three levels: the data that makes up players, the list opened
 * from the menu, and the climb shown after a gain in rank. The stored rank ties them together,
 * since the list is centred on it and a climb writes it. Stars follow from the rank, and the
 * league is kept in the store beside them.
 */
using Brassline.Content;
using Brassline.Game;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Tests;

public sealed class LeaderboardTests
{
    static readonly Sprite[] Flags = [Sprite.Solid, Sprite.Icon("flag-en"), Sprite.Icon("flag-ru")];

    [Fact]
    public void ARankAlwaysShowsTheSameInventedPlayerAndANameListKeepsItsBlankLines()
    {
        var data = new LeaderBoardData { playerName = "You", usernamesText = () => "Ada\nBo\r\nCy\n", countries = Flags };

        // The text is split at the line feed alone, so a carriage return stays on its name and the
        // final line feed leaves an empty name.
        Assert.Equal(["Ada", "Bo\r", "Cy", ""], data.Usernames);
        Assert.Equal(new PlayerInfo(Flags[2], "Cy"), data.CreatePlayerInfo(1));
        Assert.Equal(data.CreatePlayerInfo(4001), data.CreatePlayerInfo(4001));
        Assert.Equal(new PlayerInfo(Flags[0], "Ada"), data.CreatePlayerInfo(-1));
        // Stars are 4000 less the rank and stop at zero: rank 1 has 3999, while 4000 and 4200 both
        // have 0.
        Assert.Equal((3999, 0, 0), (LeaderBoardData.StarsOf(1), LeaderBoardData.StarsOf(4000), LeaderBoardData.StarsOf(4200)));
    }

    [Fact]
    public void TheMenuCentresOnItsStoredRankAndHidesRanksAboveTheFirst() => FreshGame.Play(static game =>
    {
        game.Do("set Level 4", "set Tutorial1Started 1", "set FirstChestBuy 1", "start", "tap leaderboard", "until leaderboard-screen");
        Popup list = Scenes.All<Popup>().Single(popup => popup.isMenu);
        // The player's row has 25 others on either side: 4000 - 25 = 3975 is the first.
        Assert.Equal(51, list.allLeaders.Count);
        Assert.Equal("3975", list.allLeaders[0].placeCounter.label.PlainText);
        Assert.Equal(("You", "4000", "0"), (list.PlayerEntry!.username.PlainText, list.PlayerEntry.placeCounter.label.PlainText,
            list.PlayerEntry.starCount.PlainText));
        Assert.True(SpawnManager.Instance.mergeInputBlocker.Active);

        game.Do("tap close", "wait 0.5");
        Assert.False(SpawnManager.Instance.mergeInputBlocker.Active);

        Store.SetInt("Rank", 10);
        game.Do("tap leaderboard", "until leaderboard-screen");
        // Centred on 10, the rows start at 10 - 25 = -15. Ranks -15 to 0 make 16 hidden rows, so
        // index 16 holds rank 1.
        Assert.Equal(16, list.allLeaders.Count(row => !row.Object.Active));
        Assert.Equal("1", list.allLeaders[16].placeCounter.label.PlainText);
    });

    [Fact]
    public void AClimbStoresItsRankFirstAndANewLeagueOnlyOnce() => FreshGame.Play(static game =>
    {
        game.Do("set Level 4", "set Tutorial1Started 1", "set FirstChestBuy 1", "start");
        Leaderboard board = Leaderboard.Instance!;
        // Two calls in a row differ, so a caller that needs the same rank twice must keep the
        // result.
        Assert.NotEqual(board.GetRank(), board.GetRank());

        bool done = false;
        board.Show(3, Math.Max(1, 3 - 5), () => done = true);
        // Read before any time passes: the new rank is stored when the climb starts, so it does
        // not depend on the animation finishing.
        Assert.Equal(1, Store.GetInt(Leaderboard.PlayerRankKey));
        game.Do("wait 4");

        Popup climb = Scenes.All<Popup>().Single(popup => !popup.isMenu);
        Assert.True(done);
        Assert.Same(climb.allLeaders[0], climb.PlayerEntry);
        Assert.Equal((3999, 2), (Store.GetInt(Leaderboard.LastStarKey), Store.GetInt(Leaderboard.LeagueIndexKey)));
        // The climb has already stored this league, so asking again reports no change.
        Assert.False(board.UpdateLeague());

        Store.SetInt(Leaderboard.LastStarKey, 2500);
        Assert.True(board.UpdateLeague());
        Assert.Equal("Silver League", board.GetCurrentLeagueSo()!.leagueName.ToString());
    });
}

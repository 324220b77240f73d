/*
 * Checks the popups that follow one another in the menu after a level: the offer panel, the
 * upgrade door and the request for a rating. StartAt boots at a given level with the extra script
 * lines, and the tests then close one popup to reach the next.
 */
using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class OfferPopupTests
{
    const string Menu = "remote AFK_IS_CONFIG {\"enabled\":false}; set FirstStarted 1; set Tutorial1Started 1; "
        + "set ThirdLevelTutState 2; set tutEnded 1; set battleTutEnded 1; set MetaIdleTutorial 1";

    /// <summary>
    /// Empty entries are dropped because an empty "more" would otherwise leave a blank script line.
    /// </summary>
    static void StartAt(Session game, int level, string more = "") =>
        game.Do([.. $"{Menu}; set Level {level}; set sname {level}; {more}".Split("; ", StringSplitOptions.RemoveEmptyEntries),
            "start"]);

    [Fact]
    public void ASecondTapWhileThePopupLeavesGrantsNothing() => FreshGame.Play(static game =>
    {
        StartAt(game, 9, "set SkipRv 3");
        game.Do("until offer-panel", "tap close", "until offer-door", "wait 1.5");
        // The point is taken while the button can be pressed; five frames after the first tap the
        // popup is leaving, and the second tap hits the same place. One door and one ticket, from
        // 3 to 2, show that it paid once.
        Vector2 place = Sight.PressPoint(new Target("claim-video", IsText: false));
        game.Hand.Tap(place);
        game.Frames(5);
        game.Hand.Tap(place);
        game.Do("wait 2", "not-see offer-door");

        Assert.Equal(1, Store.GetInt("UpgradeDoorCount"));
        Assert.Equal(2, Store.GetInt("SkipRv"));
    });

    [Fact]
    public void AClosedRateUsStillLeadsToTheReviewAndClosesOnlyOnce() => FreshGame.Play(static game =>
    {
        StartAt(game, 12, "set ShouldShowRateUs 1");
        game.Do("until rate-us", "wait 0.5", "tap star3", "tap close", "until offer-panel", "wait 3", "see offer-panel");

        Assert.Equal(1, Store.GetInt("reviewClicked"));
        Assert.Equal(1, Store.GetInt("RatingPopupPassed"));
        // The offer panel has taken the place of the rating popup and is still waited for; a
        // second closing would have ended that wait.
        Assert.True(OfferManager.Instance.IsWaiting);
    });

    /// <summary>
    /// Counts of 2 and 3 both hang two doors and bring no offer, while -4 is treated as none and
    /// does. Each manager holds one target more than the doors hung, so 3, 3 and 1.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2)]
    [InlineData(3, false, 2)]
    [InlineData(-4, true, 0)]
    public void TheDoorOfferStopsAtTheLastGroup(int stored, bool shows, int hangs) => FreshGame.Play((stored, shows, hangs),
        static (game, row) =>
        {
            StartAt(game, 9, $"set UpgradeDoorCount {row.stored}");
            game.Do("until offer-panel", "tap close", "wait 4", row.shows ? "see offer-door" : "not-see offer-door");
            Assert.Equal(row.shows ? 0 : 1, Store.GetInt("OfferByLevel9"));
            Assert.All(Scenes.All<TargetManager>(), targets => Assert.Equal(row.hangs + 1,
                targets.Object.AllBelow<TargetController>().Count));
        });
}

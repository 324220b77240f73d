/*
 * Checks the countdown text of limited offers and the way their panel closes. All offers here use
 * the same panel, so its popup must be back at its open position after one offer has flown away.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class TimedOfferTests
{
    const string Menu = "remote AFK_IS_CONFIG {\"enabled\":false}; set FirstStarted 1; set Tutorial1Started 1; "
        + "set ThirdLevelTutState 2; set tutEnded 1; set battleTutEnded 1; set MetaIdleTutorial 1";

    /// <summary>
    /// The day form begins at exactly 86400 seconds; 176461 is two days, an hour, a minute and a
    /// second. Negative time shows as nought.
    /// </summary>
    [Theory]
    [InlineData(86399, "23:59:59")]
    [InlineData(86400, "1d 00:00:00")]
    [InlineData(176461, "2d 01:01:01")]
    [InlineData(0, "00:00:00")]
    [InlineData(-90, "00:00:00")]
    public void TheCountdownTakesTheDayFormFromADayOnAndNeverGoesBelowNought(int seconds, string shown) =>
        Assert.Equal(shown, LimitedOfferTimerText.Format(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void AClosingPackFliesToItsButtonAndAnyOtherOfferShrinksInPlace() => FreshGame.Play(static game =>
    {
        game.Do([.. $"{Menu}; set Level 11; set sname 11; set ShouldShowIapPackPerWeapon 1".Split("; "), "start",
            "until offer-panel", "wait 1"]);
        var panel = (IAPOfferPanel)IAPUiManager.Instance.offerPanel!;
        SceneObject button = LimitedTimeOfferManager.Instance.weaponPackOfferUiButton.openOfferButton;
        Vector3 open = panel.popup.Position;
        float away = Vector3.Distance(open, button.Position);

        game.Do("tap close");
        // Twelve frames catch the popup on its way: by then a pack has covered over two thirds of
        // the distance, while the ticket offer below has not moved.
        game.Frames(12);
        Assert.True(Vector3.Distance(panel.popup.Position, button.Position) < away / 3);

        game.Do("wait 1", "not-see offer-panel", "tap weapon-pack-offer", "until offer-claim");
        Assert.Equal(open, panel.popup.Position);

        panel.CloseOfferPanel();
        panel.LoadAndShowIAPPanel(IAPManager.Instance.Find("tickets_5")!, timed: false);
        game.Do("tap close");
        game.Frames(12);
        Assert.Equal(open, panel.popup.Position);
    });
}

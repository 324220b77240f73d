/*
 * Covers the places where a video, or a ticket in its stead, buys something: the multiplied level
 * reward, pieces and the revive, along with the room a banner takes. Most tests boot through
 * StartWithAds, which waits until ads are available, and press the ad page's buttons with the
 * scripts from AdBreaks. Payment is checked by comparing coins, tickets or power before and after.
 */
using Brassline.Game;
using Brassline.Playtest;
using Orvo.Sdk;
using static Brassline.Tests.AdBreaks;

namespace Brassline.Tests;

public sealed class VideoOfferTests
{
    const string Broke = "set Coin 0; set Tutorial1Started 1";

    /// <summary>
    /// A letter stands for one showing, H for a hot one. Only the length of watchedAt counts: "  w"
    /// means that the offer is taken after the third showing, which moves the next hot one from the
    /// seventh to the eighth. An empty text never matches, so nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(3, -1, "", "..H...H..")]
    [InlineData(3, -1, "  w", "..H....H.")]
    [InlineData(-1, 4, "w", "..H....H.")]
    public void AnOfferTurnsHotAfterEnoughShowings(int first, int watcher, string watchedAt, string expected) =>
        FreshGame.Play((first, watcher, watchedAt, expected), static (game, row) =>
        {
            // Unlimited skips let the click below go through without an ad page to answer.
            game.Do($"remote RV_REWARDMULTIPLIER_HOT_FIRSTTHRESHOLD {row.first}", "set UnlimitedSkipRv 1",
                $"remote RV_REWARDMULTIPLIER_HOT_WATCHERTHRESHOLD {row.watcher}", "start");
            string shown = "";
            while (shown.Length < row.expected.Length)
            {
                new SceneObject("offer").Add(new EoLMultiplierRvButtonModel(), out EoLMultiplierRvButtonModel offer).Spawn();
                game.Frames();
                offer.Object.Active = false;
                offer.Object.Active = true;
                shown += offer.RvFullPlacementName == "Hot_End_Level_Winning" ? 'H' : '.';
                if (shown.Length == row.watchedAt.Length) offer.OnRvButtonClicked();
            }
            Assert.Equal(row.expected, shown);
        });

    [Theory]
    [InlineData("claim", 0)]
    [InlineData("claim-video", 0)]
    [InlineData("claim-video", 1)]
    public void ALevelsRewardIsPaidOnceHoweverOftenItIsClaimed(string button, int tickets) =>
        FreshGame.Play((button, tickets), static (game, row) =>
        {
            game.StartWithAds($"set Level 3; set SkipRv {row.tickets}; remote EOL_REWARDS \"1_1_100\"");
            game.RunIntoTheBlocks();
            game.Do("until claim-video", "wait 1.3");
            int before = GameManager.Coins;
            MultiplierBar bar = Scenes.All<MultiplierBar>().Single();
            // The point is kept rather than the button's name, so that the second tap lands on the
            // same spot whatever the button is doing by then.
            Vector2 place = Sight.PressPoint(new Target(row.button, IsText: false));

            game.Hand.Tap(place);
            // The plain button pays 100 and the video button 100 times the bar's factor, so a
            // factor of 3 would make 300.
            int worth = row.button == "claim" ? 100 : 100 * bar.Multiplier;
            // Time stands still only while an ad page is up. The plain claim and the ticket row
            // open none, so there is nothing to grant.
            if (Time.Scale == 0) game.Do("wait 0.3", Grant);
            game.Hand.Tap(place);
            game.Do("tap claim", "until battle");

            Assert.Equal(before + worth, GameManager.Coins);
        });

    [Fact]
    public void APieceTakesItsOwnTicketThenAGeneralOneThenAVideo() => FreshGame.Play(static game =>
    {
        game.StartWithAds($"{Broke}; set SkipPiece 1; set SkipRv 2");

        // The piece's own ticket goes first (x1), then the two general ones (x2). With both at
        // nought the icon disappears and the fourth piece costs a video, hence four pieces and one
        // video watched.
        game.Do("see \"x1\"", "tap buy-piece", "expect SkipPiece 0", "see \"x2\"", "tap buy-piece", "tap buy-piece",
            "expect SkipRv 0");
        game.Do("not-see ticket-icon", "tap buy-piece", "wait 0.3", Grant, "wait 1", "expect WatchedRVs 1",
            "expect pieceCount0 4");

        Store.SetBool("UnlimitedSkipRv", true);
        // Writing to Store does not tell the button anything, so the event is raised by hand to
        // make it redraw. The tap that follows still counts a ticket down, from 0 to -1.
        EventManager.AdSkipped?.Invoke();
        game.Do("wait 0.1", "see \"∞\"", "see ticket-icon", "tap buy-piece", "expect SkipRv -1");
    });

    [Fact]
    public void AnExtraValueReviveDoublesPowerThoughItsVideoIsSpentByThen() => FreshGame.Play(static game =>
    {
        game.StartWithAds("remote RV_VERYHIGHVALUE_ENABLED true; set SkipRv 1");
        game.RunIntoTheBlocks();
        PlayerController runner = PlayerController.Instance;
        game.Do("wait 0.5", "tap revive", "wait 1.5", "see \"Extra_Revive\"");
        (float power, float z) = (runner.Power, runner.Position.Z);

        game.Do(Grant);
        game.Until(() => runner.gameOn);

        // The one ticket is still there, since this revive was paid for by the video. The runner
        // is set back 45 along Z; the tolerance covers what it runs before the check.
        Assert.Equal((2 * power, 1), (runner.Power, Ads.SkipRvTickets));
        Assert.Equal(z - 45, runner.Position.Z, tolerance: 1);
    });

    [Fact]
    public void AnIgnoredReviveCountsDownAndEndsTheRun() => FreshGame.Play(static game =>
    {
        game.StartWithAds("");
        game.RunIntoTheBlocks();
        RevivePopup popup = UIManager.Instance.RevivePopup;
        List<string> shown = [];
        float opened = Time.Now;
        // Notes the text at every step for as long as the popup lives; Distinct then keeps each
        // number once, in order of appearance.
        for (; popup.IsLive; game.Frames()) shown.Add(popup.countDownText.Text);

        Assert.Equal(["3", "2", "1"], shown.Distinct());
        Assert.InRange(Time.Now - opened, 3, 3.4f);
        game.Do("until claim");
    });

    /// <summary>
    /// The device's margin is 0.1 at either end and the banner 0.15. Overlapping, the larger of the
    /// two counts (0.15); otherwise they add up to 0.25. At the top this is taken from 1, giving
    /// 0.85 or 0.75.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.Bottom, true, 0.15f, 0.9f)]
    [InlineData(BannerPosition.Bottom, false, 0.25f, 0.9f)]
    [InlineData(BannerPosition.Top, true, 0.1f, 0.85f)]
    [InlineData(BannerPosition.Top, false, 0.1f, 0.75f)]
    public void TheBannerOverlapsOrAddsToTheDevicesMargin(BannerPosition side, bool overlaps, float bottom, float top)
    {
        var helper = new BetterBannerSafeAreaHelper { bannerPosition = side, bannerDisplaysOnTopOfSafeArea = overlaps };
        (float Bottom, float Top) free = helper.FreeSpan(safeBottom: 0.1f, safeTop: 0.9f, banner: 0.15f);
        Assert.Equal((bottom, top), (MathF.Round(free.Bottom, 3), MathF.Round(free.Top, 3)));
    }
}

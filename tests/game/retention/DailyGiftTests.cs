/*
 * Checks the daily gift: its countdown text, and what taking it does when the board has no free
 * slot.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class DailyGiftTests
{
    /// <summary>
    /// Whole days are dropped, not turned into hours: 25 hours are one day and one hour, and show
    /// as 01:00:00.
    /// </summary>
    [Theory]
    [InlineData(8, 0, "08:00:00")]
    [InlineData(25, 0, "01:00:00")]
    [InlineData(3, 30, "03:30:00")]
    public void CountdownsKeepTheHoursWithinTheDay(int hours, int minutes, string shown) =>
        Assert.Equal(shown, DailyRewardController.FormatTimeSpan(new TimeSpan(hours, minutes, 0)));

    /// <summary>
    /// The board string stays as it was, yet the gift counts as taken and cannot be taken again.
    /// </summary>
    [Fact]
    public void AFullBoardGetsOnlyTheCoins() => FreshGame.Play(static game =>
    {
        game.Do("set Level 7", "set Tutorial1Started 1", "set FirstChestBuy 1", "set MetaIdleTutorial 1", "set OfferByLevel7 1",
            "set ChestLevelString \"111111111\"", "clock 2026-03-10T10:00:00", "start", "tap daily-gift", "tap take-gift",
            "expect Coin 100", "expect ChestLevelString \"111111111\"", "expect DailyGiftTakeCount 1");
        Assert.False(UIManager.Instance.dailyRewardController!.IsDailyRewardAvailable);
    });
}

using Brassline.Game;

namespace Brassline.Tests;

public sealed class TimedOfferTests
{
    [Theory]
    [InlineData(86399, "23:59:59")]
    [InlineData(86400, "1d 00:00:00")]
    [InlineData(176461, "2d 01:01:01")]
    [InlineData(0, "00:00:00")]
    [InlineData(-90, "00:00:00")]
    public void TheCountdownTakesTheDayFormFromADayOnAndNeverGoesBelowNought(int seconds, string shown) =>
        Assert.Equal(shown, LimitedOfferTimerText.Format(TimeSpan.FromSeconds(seconds)));
}

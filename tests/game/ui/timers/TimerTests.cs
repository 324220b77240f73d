/*
 * Checks three time formats against fixed spans, and a timer that must count down in its label and
 * report its end once.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class TimerTests : EngineTest
{
    /// <summary>
    /// Cooldown skips zero units, so 02:00:59 reads 2h 59s, yet a whole day reads 1d 0s. Countdown
    /// does not name its units: 01:02 in the first row is a day and two hours.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:00", "1d 2h ", "01:02", "1d 02h")]
    [InlineData("1.00:00:00", "1d 0s ", "01:00", "1d 00h")]
    [InlineData("18:33:12", "18h 33m ", "18:33", "18:33:12")]
    [InlineData("02:00:59", "2h 59s ", "02:00", "02:00:59")]
    [InlineData("00:59:07", "59m 7s ", "59:07", "59:07")]
    [InlineData("00:03:04", "3m 4s ", "03:04", "03:04")]
    [InlineData("00:00:04", "4s ", "04", "00:04")]
    public void TimesReadInTheirLargestUnits(string time, string cooldown, string countdown, string clock)
    {
        Assert.Equal(cooldown, new TimerFormatCooldown().FormatTime(TimeSpan.Parse(time)));
        Assert.Equal(countdown, new TimerFormatCountdown().FormatTime(TimeSpan.Parse(time)));
        Assert.Equal(clock, new TimerFormatClock().FormatTime(TimeSpan.Parse(time)));
    }

    [Fact]
    public void ATimerEndsOnceHoweverOftenItIsStarted()
    {
        SceneObject label = Ui.Label("");
        label.Add(new TimerComponent { TimerText = label.Get<Label>(), TimerFormat = new TimerFormatCooldown() },
            out TimerComponent timer).Spawn();
        Assert.False(label.Active);

        int ends = 0;
        timer.OnTimerEnd += () => ends++;
        timer.Init(Clock.Now.AddSeconds(2.5));
        label.Active = true;
        // Activating, starting and enabling again could each set off a countdown; a duplicate
        // would raise ends above 1.
        timer.StartTimer();
        timer.Enabled = false;
        timer.Enabled = true;
        // Of 2.5 s, 1.5 have passed, and the one whole second left is shown.
        Seconds(1.5f);
        Assert.Equal(("1s ", 0), (label.Get<Label>().Text, ends));
        Seconds(5);
        Assert.Equal(1, ends);
    }
}

/*
 * Moves a virtual clock through pause and focus changes and checks which time a
 * ForegroundOnlyStopwatch counts.
 */
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class ForegroundOnlyStopwatchTests : EngineTest
{
    [Fact]
    public void TimeCountsOnlyWhileNeitherPausedNorOutOfFocus()
    {
        var source = new ForegroundOnlyStopwatchSource();
        source.FollowApplication();
        ForegroundOnlyStopwatch stopwatch = source.StartNew();

        // Four states of ten seconds each: only the first and last are neither paused nor
        // unfocused, so 20 of 40 seconds count.
        foreach ((bool paused, bool focused) in new[] { (false, true), (true, false), (false, false), (false, true) })
        {
            Application.SetPaused(paused);
            Application.SetFocus(focused);
            VirtualClock.Advance(TimeSpan.FromSeconds(10));
        }

        Assert.Equal(20, stopwatch.Elapsed.TotalSeconds);
    }
}

/*
 * Checks that background time grows only between a pause and the first resume: of four five-second
 * stretches, just the one after "true" counts.
 */
using Orvo.Sdk.Ads.Mediation;

namespace Brassline.Tests;

public sealed class GameClockTests : EngineTest
{
    [Fact]
    public void TimeInTheBackgroundIsLeftOutOnceHoweverManyResumesFollow()
    {
        float before = GameClock.BackgroundTime;

        foreach (bool paused in (bool[])[false, true, false, false])
        {
            GameClock.OnPauseChanged(paused);
            Seconds(5);
        }

        Assert.Equal(5, GameClock.BackgroundTime - before, 0.01f);
    }
}

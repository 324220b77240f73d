/*
 * Checks how SessionTracker counts sessions across pauses, with the virtual clock moved on by
 * hand.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class SessionTrackerTests : EngineTest
{
    /// <summary>
    /// The first session is counted without any pause; 600 seconds away leaves it at 1, and 601
    /// make it 2.
    /// </summary>
    [Theory]
    [InlineData(600, 1)]
    [InlineData(601, 2)]
    public void OnlyAPauseOfMoreThanTenMinutesStartsAnotherSession(int secondsAway, int sessions)
    {
        new SceneObject("visits").Add(new SessionTracker()).Spawn();

        Application.SetPaused(true);
        VirtualClock.Advance(TimeSpan.FromSeconds(secondsAway));
        Application.SetPaused(false);

        Assert.Equal(sessions, Store.GetInt("SESSSION_NUMBER"));
    }

    [Fact]
    public void AnUnreadablePauseTimeCountsAsNone()
    {
        Store.SetInt("SESSSION_NUMBER", 4);
        Store.SetString("LAST_APPLICATION_PAUSE_TIMESTAMP", "yesterday");

        new SceneObject("visits").Add(new SessionTracker()).Spawn();

        // With no readable pause time the stored 4 stays, and no error is logged.
        Assert.Equal(4, SessionTracker.Instance.SessionCount);
        Assert.Empty(Errors);
    }
}

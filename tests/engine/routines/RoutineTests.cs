/*
 * Runs routines, delays and tweens on one owner component and reads from the journal what ran, and
 * when. Read empties the journal, so each check covers what happened since the last one. Frames
 * and Seconds move the clock on.
 */
namespace Brassline.Tests;

public sealed class RoutineTests : JournalTest
{
    readonly Component owner = new SceneObject("owner").Add(new EveryStep(_ => { })).Spawn().Get<EveryStep>();

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitAndNestsForFree()
    {
        owner.Run(Outer());
        Assert.Equal("outer inner", Read());
        // A single frame must finish both: the inner routine's end lets the outer one go on
        // without another frame's wait.
        Frames();
        Assert.Equal("inner-done outer-done", Read());

        IEnumerator<Wait> Outer()
        {
            Journal.Add("outer");
            yield return Wait.For(Inner());
            Journal.Add("outer-done");
        }

        IEnumerator<Wait> Inner()
        {
            Journal.Add("inner");
            yield return Wait.Until(() => true);
            Journal.Add("inner-done");
        }
    }

    [Fact]
    public void DeactivationStopsARoutineForGoodButDisablingDoesNot()
    {
        owner.After(0.1f, () => Journal.Add("stopped"));
        owner.Object.Active = false;
        // Switching the object back on must not revive the first delay, which ended when the
        // object was switched off.
        owner.Object.Active = true;
        owner.After(0.1f, () => Journal.Add("survived"));
        // Fails before "survived" is due, to show that the error is logged and the other delay
        // still runs.
        owner.After(0.05f, () => throw new InvalidOperationException("broken"));
        owner.Enabled = false;
        Seconds(1);

        Assert.Equal("survived", Read());
        Assert.Contains("broken", Assert.Single(Errors));
    }

    [Fact]
    public void AHandleKeptPastItsRoutinesEndNeverStopsTheRoutineThatRunsInItsPlace()
    {
        Coroutine ended = owner.After(0.1f, () => Journal.Add("ended"));
        // Taken while the routine is alive, so that its state can be recognised when it is used
        // again below.
        RoutineState ran = ended.Live!;
        Seconds(0.5f);
        Assert.Equal("ended", Read());

        Coroutine running = owner.After(0.1f, () => Journal.Add("running"));
        // The new routine runs in the same state object, so the old handle must tell that its own
        // run is over.
        Assert.Same(ran, running.Live);
        ended.Stop();
        Assert.True(((Wait)ended).IsOver);
        Assert.False(ended.IsRunning);
        Assert.True(running.IsRunning);
        Assert.False(((Wait)running).IsOver);
        Seconds(0.5f);
        Assert.Equal("running", Read());
    }

    [Fact]
    public void TimeScaleZeroStopsOnlyWhatRunsOnGameTime()
    {
        Time.Scale = 0;
        int steps = Time.StepCount;
        owner.After(0.5f, () => Journal.Add("wait"));
        owner.Delay(0.5f, () => Journal.Add("tween"));
        // This wait, the tween in real time and the timer are due after 0.1, 0.2 and 0.3 seconds,
        // which gives the order expected below.
        owner.After(Wait.RealSeconds(0.1f), () => Journal.Add("real-wait"));
        owner.Delay(0.2f, () => Journal.Add("real-tween")).InRealTime();
        Timer().Forget();
        Seconds(1);
        Assert.Equal("real-wait real-tween timer:True", Read());
        Assert.Equal(steps, Time.StepCount);

        Time.Scale = 1;
        // At 60 frames a second, half a second is 30 frames, so nothing may come in the first 29.
        Frames(29);
        Assert.Equal("", Read());
        Frames();
        Assert.Equal("wait tween", Read());

        async Task Timer()
        {
            await Background.Run(() => Clock.Delay(TimeSpan.FromSeconds(0.3)));
            // Notes whether the code after the await is back on the main thread, though the delay
            // began in the background.
            Journal.Add($"timer:{MainThread.IsCurrent}");
        }
    }
}

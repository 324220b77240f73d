/*
 * Covers the small helpers of the SDK one by one: routines, shared assets, saved values,
 * singletons, fast strings, number animation, pools, actions and tweeners. Callbacks write to
 * journal, and comparing it with an expected list checks both how often and in what order they
 * ran. xunit makes a new instance for each test, so journal starts empty. Most helpers move on as
 * the test runs frames, but the tweener tests push time forward by hand through Advance.
 */
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class UtilityTests : EngineTest
{
    readonly List<string> journal = [];

    [Fact]
    public void EveryStepOfARoutineCostsAFrame()
    {
        int start = Time.FrameCount;
        List<float> values = [];
        // Delay(0) uses frame 0, the first note falls in frame 1, If uses frame 2 and the second
        // note falls in frame 3. The interpolation lasts 1.5 frames and so reports three values,
        // at 0, 1 and 2 frames, the last held at its end value of 4.
        Routine routine = new Routine().Delay(0).Then(Note).If(() => true).Then(Note)
            .Interpolate(float.Lerp, 2f, 4f, 1.5f * FrameSeconds, values.Add, Easing.Linear).Start();
        Until(() => routine.IsCompleted);

        Assert.Equal(["1", "3"], journal);
        Assert.Equal((3, 2, 4), (values.Count, values[0], values[^1]));

        void Note() => journal.Add($"{Time.FrameCount - start}");
    }

    [Fact]
    public void AssetsOfOneNameShareValuesAndListeners()
    {
        Action listener = () => journal.Add("raised");
        new ScriptableEvent("won").OnInvoked += listener;
        // The same delegate is added through another object of the same name and still runs only
        // once.
        new ScriptableEvent("won").OnInvoked += listener;
        new ScriptableEvent("won").Invoke();

        new IntScriptableData("keys") { UseNameAsKey = true }.OnValueChange += value => journal.Add($"{value}");
        // Only the first assignment is heard: the second changes nothing, and the last goes to an
        // asset without UseNameAsKey, which does not share the value.
        var keys = new IntScriptableData("keys") { UseNameAsKey = true };
        (keys.Value, keys.Value, new IntScriptableData("keys").Value) = (3, 3, 4);

        Assert.Equal(["raised", "3"], journal);
    }

    [Fact]
    public void ASavedEntryIsLoadedAndThenFollowed()
    {
        Store.SetInt("tickets", 2);
        var tickets = new IntDataAccessor("tickets");
        SaveData.RegisterSavedDataBank(tickets);
        // Registering has loaded the stored 2, so this gives 3 and writes it through without a
        // separate save.
        tickets.Value++;

        Assert.Equal(3, Store.GetInt("tickets"));
    }

    [Fact]
    public void ASingletonIsMadeOnceAndNamedAfterItsType()
    {
        // Asking for HasInstance must not create one.
        Assert.False(Counter.HasInstance);
        Counter first = Counter.Instance;

        Assert.Same(first, Counter.Instance);
        Assert.Equal(typeof(Counter).FullName, Assert.Single(Scenes.All<Counter>()).Object.Name);
    }

    [Fact]
    public void AFastTextBecomesANewStringOnlyWhenItReadsDifferently()
    {
        var text = new StringFast(4).Set("Ads in ", 5);
        string first = text.ToString();

        Assert.Equal("Ads in 5", first);
        Assert.Same(first, text.Set("Ads in ", 5).ToString());
        // As long as the text before it, so comparing lengths alone would wrongly return the old
        // string.
        Assert.Equal("Ads in 4", text.Set("Ads in ", 4).ToString());
    }

    [Fact]
    public void ANumberCountsUpToItsNewValueAndShowsItWithItsOffset()
    {
        var number = new AnimateInt { OnText = journal.Add, Format = "x{0}", Offset = 5, CurrentValue = 2 };
        new SceneObject("score").Add(number).Spawn();
        number.Animate(12);
        Seconds(0.5f);
        // Halfway from 2 to 12 after half a second. CurrentValue leaves out the offset, which only
        // the text adds: 2 shows as x7 and 12 as x17.
        Assert.InRange(number.CurrentValue, 6, 8);

        Seconds(0.6f);
        Assert.Equal(("x7", "x17", 12), (journal[0], journal[^1], number.CurrentValue));
    }

    [Fact]
    public void AFullPoolGivesNothingUntilACopyIsReleased()
    {
        Template coin = () => new SceneObject("coin");
        OrvoPool.Register(coin, capacity: 2);
        SceneObject?[] copies = [Spawn(), Spawn(), Spawn()];
        Assert.Null(copies[2]);
        Assert.Equal("Not enough capacity in pool to instantiate : coin", Assert.Single(Errors));

        OrvoPool.Release(copies[0]);
        Assert.False(copies[0]!.Active);
        // The other copy is still out, so the released one is the only one the pool can give.
        Assert.Same(copies[0], Spawn());

        SceneObject? Spawn() => OrvoPool.Spawn(coin, null, Vector3.One, Quaternion.Identity);
    }

    [Fact]
    public void EndlessLoopsOverInstantActionsCostAFrameEach()
    {
        var note = new InvokeEngineEventAction { OnInvoked = () => journal.Add("pass") };
        new SceneObject("loop").Add(new SequentialAction { Loops = -1, NestedActions = [note] })
            .Add(new ExecuteActionProxy(), out ExecuteActionProxy proxy).Spawn();
        proxy.Execute();
        Frames(4);

        // One pass at once on Execute and one in each of the four frames. Without a frame between
        // passes the endless loop would never return.
        Assert.Equal(5, journal.Count);
    }

    [Fact]
    public void AParallelActionEndsWithItsSlowestMember()
    {
        SceneObject turret = new SceneObject("turret").Spawn();
        var both = new ParallelAction
        {
            NestedActions =
            [
                new DelayAction { Delay = 0.5f },
                new LookAtTargetAction { UseRoot = true, UseTarget = true, IgnoreY = true, RotateSpeed = 90, AngleThreshold = 1 },
            ],
        };
        turret.Add(both);
        SceneObject mark = new SceneObject("mark").At(5, 3).Spawn();
        Coroutine routine = both.Run(both.TriggerAsync(new ActionContext(turret, null, mark, [])));
        // The delay is long over, but a quarter turn at 90 degrees a second takes about 1 s, so
        // the action still runs at 0.9 s and has ended at 1.1 s.
        Seconds(0.9f);
        Assert.True(routine.IsRunning);
        Seconds(0.2f);
        Assert.False(routine.IsRunning);
        Assert.Equal(1, turret.Forward.X, 0.01f);
    }

    [Fact]
    public void ATweenerKeepsACallbackSetFromInsideItsCallback()
    {
        var tweener = new IntTweener { Animations = [new(0, 10, 0.5f), new(10, 30, 0.5f)], Delay = 0.2f };
        // The inner callback is set while the outer one is running; clearing the callback after
        // the call would lose it.
        tweener.Play(() => tweener.PlayReversed(() => journal.Add($"back at {tweener.Value}")));
        int[] values = [.. Enumerable.Range(0, 9).Select(_ => Advance(tweener))];

        // The delay takes up the whole first step, with its spare 0.05 s not carried over. The way
        // back starts without a delay.
        Assert.Equal([0, 5, 10, 20, 30, 20, 10, 5, 0], values);
        Assert.Equal(["back at 0"], journal);
    }

    [Theory]
    [InlineData(TweenLoopTypes.Looping, new[] { 5, 0, 5, 0, 5 })]
    [InlineData(TweenLoopTypes.PingPong, new[] { 5, 10, 5, 0, 5 })]
    public void ALoopingTweenerIgnoresTheArgumentAndNeverCallsBack(TweenLoopTypes loop, int[] expected)
    {
        var tweener = new IntTweener { Animations = [new(0, 10, 0.5f)], LoopType = loop };
        tweener.Play(() => journal.Add("ended"), TweenLoopTypes.None);

        // ToArray fixes the values, because enumerating the query again would advance the tweener
        // further. Looping jumps back to 0 on reaching the end, so 10 is never seen there.
        Assert.Equal(expected, expected.Select(_ => Advance(tweener)).ToArray());
        Assert.Empty(journal);
    }

    static int Advance(IntTweener tweener)
    {
        tweener.ClockTweener(0.25f);
        return tweener.Value;
    }

    /// <summary>
    /// Used by the singleton test alone, which relies on no instance existing when it starts.
    /// </summary>
    sealed class Counter : Singleton<Counter>;
}

namespace Brassline.Tests;

public sealed class TweenTests : JournalTest
{
    readonly SceneObject toy = new SceneObject("toy").At(2, 0).Spawn();

    float X => toy.Position.X;

    [Fact]
    public void ATweenTakesItsStartAfterItsDelayAndEasesOutByDefault()
    {
        toy.MoveTo(Axis.X, 8, 1).Relative().Delayed(0.5f).OnComplete(() => Journal.Add("done"));
        Seconds(0.25f);
        toy.Position = new Vector3(4, 1, 0);
        toy.Active = false;
        Seconds(0.75f);
        Assert.Equal(10, X, 0.01f);

        Seconds(2);
        Assert.Equal(new Vector3(12, 1, 0), toy.Position);
        Assert.Equal("done", Read());
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 6)]
    [InlineData(LoopType.Yoyo, 5, 2)]
    [InlineData(LoopType.Incremental, 7, 10)]
    public void LoopsRepeatReturnOrCarryOn(LoopType type, float aQuarterIntoTheSecond, float end)
    {
        toy.MoveTo(Axis.X, 6, 1, Ease.Linear).Looped(2, type);
        Seconds(1.25f);
        Assert.Equal(aQuarterIntoTheSecond, X, 0.01f);
        Seconds(1);
        Assert.Equal(end, X, 0.01f);
    }

    [Fact]
    public void ASequencePlaysItsTimelineOnEveryLoop()
    {
        toy.Sequence()
            .Then(() => Journal.Add("begin"))
            .Then(toy.MoveTo(Axis.X, 4, 0.5f, Ease.Linear)).With(toy.ScaleTo(3, 0.5f, Ease.Linear))
            .Pause(0.5f)
            .Then(toy.MoveTo(Axis.X, 0, 0.5f, Ease.Linear)).Then(() => Journal.Add($"at:{X}"))
            .Looped(2).OnComplete(() => Journal.Add("done"));
        Seconds(1.25f);
        Assert.Equal(2, X, 0.01f);
        Seconds(0.5f);
        Assert.Equal(3, X, 0.01f);
        Assert.Equal(2, toy.Scale.X, 0.01f);
        Seconds(2);
        Assert.Equal("begin at:0 begin at:0 done", Read());
    }

    [Fact]
    public void ATweenThatEndsInactiveDoesSoAtItsEndAfterItsCompletionsAndNotWhenKilled()
    {
        SceneObject killed = new SceneObject("killed").Spawn();
        toy.ScaleTo(0, 0.5f).ThenInactive().OnComplete(() => Journal.Add($"active:{toy.Active}"));
        killed.ScaleTo(0, 0.5f).ThenInactive();
        Seconds(0.25f);
        killed.KillTweens();
        Assert.True(toy.Active);

        Seconds(0.5f);
        Assert.False(toy.Active);
        Assert.True(killed.Active);
        Assert.Equal("active:True", Read());
    }

    [Fact]
    public void KillingAndDestroyingEndTweensWithoutTheirCompletions()
    {
        SceneObject doomed = new SceneObject("doomed").Spawn();
        foreach (SceneObject target in (SceneObject[])[toy, doomed, new("spared")])
            target.ScaleTo(2, 0.5f).OnComplete(() => Journal.Add(target.Name));
        toy.KillTweens();
        doomed.Destroy();
        Seconds(1);
        Assert.Equal("spared", Read());

        toy.Delay(0.1f, Tween.KillAll);
        toy.Delay(0.1f, () => Journal.Add("too late"));
        Seconds(1);
        Assert.Equal("", Read());
        Assert.Empty(Errors);
    }

    [Fact]
    public void AHandleKeptPastItsTweensEndNeverReachesTheTweenThatPlaysOnInItsPlace()
    {
        SceneObject other = new SceneObject("other").Spawn();
        Tween ended = toy.MoveTo(Axis.X, 4, 0.1f);
        Sequence sequence = toy.Sequence().Then(toy.ScaleTo(2, 0.1f));
        Tweening played = ended.Live!;
        Seconds(0.5f);

        Tween playing = other.MoveTo(Axis.X, 6, 1, Ease.Linear).OnComplete(() => Journal.Add("done"));
        Sequence next = other.Sequence().Then(other.ScaleTo(3, 1, Ease.Linear));
        Assert.Same(played, playing.Live);
        foreach (Tween old in (Tween[])[ended, sequence])
        {
            old.Kill();
            old.Delayed(5).Paused().OnComplete(() => Journal.Add("old")).ThenInactive();
            Assert.True(((Wait)old).IsOver);
            Assert.False(old.IsAlive);
        }
        sequence.Then(other.MoveTo(Axis.Y, 9, 0.1f));

        Assert.True(playing.IsAlive && next.IsAlive);
        Assert.False(((Wait)playing).IsOver);
        Seconds(0.5f);
        Assert.Equal(3, other.Position.X, 0.01f);
        Seconds(1);
        Assert.Equal((new Vector3(6, 0, 0), Vector3.One * 3, true), (other.Position, other.Scale, other.Active));
        Assert.Equal("done", Read());
    }

    [Fact]
    public void ShakesAndPunchesLeaveAndComeBack()
    {
        toy.PunchPosition(Vector3.Right, 0.5f);
        toy.ShakeScale(Vector3.One, 0.5f);
        Seconds(0.1f);
        Assert.Equal(3, X, 0.01f);
        Assert.NotEqual(Vector3.One, toy.Scale);
        Seconds(0.5f);
        Assert.Equal((2, Vector3.One), (X, toy.Scale));
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i =>
                Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.05f));
    }
}

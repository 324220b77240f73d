/*
 * Groups tweens on one timeline that is itself a tween. The Sequence handle passes steps to a
 * pooled Timeline, which stores each with its start time and takes it over from the playing list.
 * From then on the base class advances just the Timeline, whose Apply turns progress into a time,
 * and Play seeks the steps to it. When the Timeline is recycled, its steps are recycled too.
 */
namespace Brassline.Engine;

/// <summary>A handle on tweens, pauses and calls on one timeline, which plays, loops and dies as a single tween.</summary>
public readonly struct Sequence
{
    readonly Tween tween;

    internal Sequence(Timeline playing) => tween = new Tween(playing);

    public SceneElement? Target => tween.Target;

    public float Duration => tween.Duration;

    public bool IsAlive => tween.IsAlive;

    Timeline? Live => tween.Live as Timeline;

    public static implicit operator Tween(Sequence value) => value.tween;

    public static implicit operator Wait(Sequence value) => value.tween;

    /// <summary>Plays after everything so far. Given to a sequence that has ended, the tween never plays.</summary>
    public Sequence Then(Tween step)
    {
        // A tween plays by itself from its creation, so one that finds no timeline must be killed
        // or it would run alone.
        if (Live is { } live) live.Then(step);
        else step.Kill();
        return this;
    }

    public Sequence Then(Action call)
    {
        if (Live is { } live) live.Then(live.Target.Delay(0, call));
        return this;
    }

    /// <summary>Plays together with the tween added by the last <see cref="Then(Tween)"/>.</summary>
    public Sequence With(Tween step)
    {
        if (Live is { } live) live.With(step);
        else step.Kill();
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Live?.Pause(seconds);
        return this;
    }

    /// <summary>Plays at a given time.</summary>
    public Sequence At(float seconds, Tween step)
    {
        if (Live is { } live) live.At(seconds, step);
        else step.Kill();
        return this;
    }

    /// <summary>
    /// The settings return a plain Tween, so Then, With and At must come earlier in a chain.
    /// </summary>
    public Tween Eased(Ease newEase) => tween.Eased(newEase);

    public Tween Eased(Func<float, float> shape) => tween.Eased(shape);

    public Tween Delayed(float seconds) => tween.Delayed(seconds);

    public Tween Looped(int count = Tween.Forever, LoopType type = LoopType.Restart) => tween.Looped(count, type);

    public Tween InRealTime(bool ignoreTimeScale = true) => tween.InRealTime(ignoreTimeScale);

    public Tween OnStart(Action? callback) => tween.OnStart(callback);

    public Tween OnUpdate(Action? callback) => tween.OnUpdate(callback);

    public Tween OnComplete(Action? callback) => tween.OnComplete(callback);

    public Tween ThenInactive() => tween.ThenInactive();

    public Tween Paused(bool paused = true) => tween.Paused(paused);

    public void Kill() => tween.Kill();

    public void Complete() => tween.Complete();
}

/// <summary>What plays behind a <see cref="Sequence"/>; the tweens on it go back to their pools with it.</summary>
internal sealed class Timeline : Tweening
{
    readonly List<(float Start, Tweening Tween)> entries = [];
    float lastStart, position;

    internal Timeline Play(SceneElement target)
    {
        (lastStart, position) = (0, 0);
        Play(target, 0, Ease.Linear);
        return this;
    }

    /// <summary>
    /// The start is taken before At lengthens the timeline: with 2 seconds so far, a 3-second step
    /// starts at 2, the length becomes 5, and With still starts at 2.
    /// </summary>
    internal void Then(Tween step) => At(lastStart = Duration, step);

    internal void With(Tween step) => At(lastStart, step);

    internal void Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
    }

    internal void At(float seconds, Tween step)
    {
        if (step.Live is not { } tween) return;

        tween.JoinSequence();
        entries.Add((seconds, tween));
        // The length is read now, so delays and loops must be set before adding: start 2, delay
        // 0.5 and three 1-second loops reach 5.5. An endless step counts as one loop.
        Duration = MathF.Max(Duration, seconds + tween.TotalDuration);
    }

    /// <summary>
    /// A time below 0 comes before even a step that starts at 0, which clears its finished mark, so
    /// calls fire again in the next loop.
    /// </summary>
    private protected override void Rewind() => Play(-1);

    private protected override void Apply(float progress) =>
        Play((LoopType == LoopType.Incremental && progress > 1 ? progress % 1 : progress) * Duration);

    private protected override void Release()
    {
        foreach ((_, Tweening tween) in entries) tween.Recycle();
        entries.Clear();
        Spares<Timeline>.Keep(this);
    }

    void Play(float time)
    {
        // Going back visits the steps in reverse, so that overlapping changes to one property are
        // undone last to first.
        bool forwards = time >= position;
        position = time;
        for (int i = 0; i < entries.Count && IsAlive; i++)
        {
            (float start, Tweening tween) = entries[forwards ? i : entries.Count - 1 - i];
            if (tween.Target.IsDestroyed) Kill();
            else if (!forwards || time >= start) tween.Seek(time - start);
        }
    }
}

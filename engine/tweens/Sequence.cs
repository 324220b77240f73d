namespace Brassline.Engine;

/// <summary>Tweens, pauses and calls on one timeline, which plays, loops and dies as a single tween.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> entries = [];
    float lastStart, position;

    internal Sequence(SceneElement target) : base(target, 0, Ease.Linear)
    {
    }

    /// <summary>Plays after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    public Sequence Then(Action call) => Then(Target.Delay(0, call));

    /// <summary>Plays together with the tween added by the last <see cref="Then(Tween)"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Plays at a given time.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        tween.JoinSequence();
        entries.Add((seconds, tween));
        Duration = MathF.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    private protected override void Rewind() => Play(-1);

    private protected override void Apply(float progress) =>
        Play((LoopType == LoopType.Incremental && progress > 1 ? progress % 1 : progress) * Duration);

    void Play(float time)
    {
        bool forwards = time >= position;
        position = time;
        for (int i = 0; i < entries.Count && IsAlive; i++)
        {
            (float start, Tween tween) = entries[forwards ? i : entries.Count - 1 - i];
            if (tween.Target.IsDestroyed) Kill();
            else if (!forwards || time >= start) tween.Seek(time - start);
        }
    }
}

namespace Brassline.Engine;

public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It plays from its creation, goes on while its target is inactive, and ends silently when the
/// target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    static readonly List<Tween> Playing = [];

    Func<float, float>? customEase;
    Ease ease;
    float delay;
    double elapsed;
    int loops = 1, lapsDone;
    bool realTime, finished, inSequence, deactivatesTarget;
    Action? onStart, onUpdate, onComplete;

    private protected Tween(SceneElement target, float duration, Ease ease)
    {
        (Target, Duration, this.ease) = (target, MathF.Max(duration, 0), ease);
        Playing.Add(this);
    }

    public SceneElement Target { get; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; set; }

    internal bool HasBegun { get; private set; }

    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    private protected LoopType LoopType { get; private set; }

    /// <summary>Ends every tween where it stands, without completions.</summary>
    public static void KillAll()
    {
        foreach (Tween tween in Playing) tween.IsAlive = false;
    }

    public Tween Eased(Ease newEase)
    {
        (ease, customEase) = (newEase, null);
        return this;
    }

    public Tween Eased(Func<float, float> shape)
    {
        customEase = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays that many times in all; a yoyo's way back counts as one.</summary>
    public Tween Looped(int count = Forever, LoopType type = LoopType.Restart)
    {
        (loops, LoopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool ignoreTimeScale = true)
    {
        realTime = ignoreTimeScale;
        return this;
    }

    public Tween OnStart(Action? callback) => Listen(ref onStart, callback);

    public Tween OnUpdate(Action? callback) => Listen(ref onUpdate, callback);

    public Tween OnComplete(Action? callback) => Listen(ref onComplete, callback);

    /// <summary>
    /// Sets its target object inactive once it completes, after the completions; as <c>OnComplete(() => target.Active =
    /// false)</c> would, without making a closure for each tween.
    /// </summary>
    public Tween ThenInactive()
    {
        deactivatesTarget = true;
        return this;
    }

    /// <summary>Ends it where it stands, without its completion.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end and runs the completion. An endless tween just stops at the end of a loop.</summary>
    public void Complete()
    {
        if (IsAlive) Advance(TotalDuration + 1e-3);
        IsAlive = false;
    }

    internal static void KillAllOf(SceneElement target, bool complete)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            Tween tween = Playing[i];
            if (tween.Target != target || tween.inSequence) continue;

            if (complete) tween.Complete();
            else tween.Kill();
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            Tween tween = Playing[i];
            if (!tween.IsAlive || tween.inSequence) continue;

            if (tween.Target.IsDestroyed) tween.Kill();
            else if (!tween.IsPaused && (tween.realTime || Time.Scale > 0))
            {
                long mark = AllocationCensus.Mark();
                tween.Advance(tween.elapsed + (tween.realTime ? Time.RealDelta : Time.Delta));
                if (AllocationCensus.Counting)
                    AllocationCensus.Charge("tween", (object?)(tween.onUpdate ?? tween.onComplete)?.Method ?? tween.GetType(), mark);
            }
        }
        Playing.RemoveAll(static tween => !tween.IsAlive || tween.inSequence);
    }

    internal void JoinSequence() => inSequence = true;

    /// <summary>Shows the tween as it is that long after its creation. Sequences also seek backwards.</summary>
    internal void Seek(double time)
    {
        const double Tolerance = 1e-5;

        time -= delay;
        if (!IsAlive || (time < 0 && !HasBegun)) return;
        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
            onStart?.Invoke();
        }

        int lap = time < 0 ? 0 : Duration > 0 ? (int)((time + Tolerance) / Duration) : Math.Max(loops, 1);
        bool atEnd = loops > 0 && lap >= loops;
        if (atEnd && finished) return;

        finished = atEnd;
        lap = atEnd ? loops : lap;
        for (lapsDone = Math.Min(lapsDone, lap); lapsDone < lap && IsAlive; lapsDone++)
        {
            Show(1, lapsDone);
            if (LoopType != LoopType.Yoyo && lapsDone + 1 != loops) Rewind();
        }
        if (!IsAlive) return;

        if (!atEnd) Show(Duration > 0 ? (float)(time / Duration - lap) : 0, lap);
        onUpdate?.Invoke();
        if (!atEnd || !IsAlive) return;

        IsAlive = inSequence;
        onComplete?.Invoke();
        if (deactivatesTarget && Target is SceneObject done) done.Active = false;
    }

    /// <summary>Takes the starting values, once the delay is over.</summary>
    private protected virtual void Begin() { }

    /// <summary>Prepares to play again from the start.</summary>
    private protected virtual void Rewind() { }

    /// <summary>Shows an eased progress, which may pass 0 and 1.</summary>
    private protected abstract void Apply(float progress);

    Tween Listen(ref Action? listeners, Action? callback)
    {
        listeners += callback;
        return this;
    }

    void Advance(double time)
    {
        try
        {
            Seek(elapsed = time);
        }
        catch (Exception exception)
        {
            IsAlive = false;
            Log.Error($"A tween of {Target} failed.", exception);
        }
    }

    void Show(float progress, int lap)
    {
        progress = Numbers.Clamp01(LoopType == LoopType.Yoyo && lap % 2 == 1 ? 1 - progress : progress);
        float eased = customEase?.Invoke(progress) ?? ease.Evaluate(progress);
        Apply(LoopType == LoopType.Incremental ? eased + lap : eased);
    }
}

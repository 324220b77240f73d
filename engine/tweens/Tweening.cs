namespace Brassline.Engine;

/// <summary>
/// What plays behind a <see cref="Tween"/>. Once it has ended and left the playing list it goes back to a pool of its kind,
/// with a new generation, so that a handle kept by its old owner finds it ended and never reaches the next owner's tween.
/// </summary>
internal abstract class Tweening
{
    static readonly List<Tweening> Playing = [];

    Func<float, float>? customEase;
    Ease ease;
    float delay;
    double elapsed;
    int loops, lapsDone;
    bool realTime, finished, inSequence, deactivatesTarget, spare;
    Action? onStart, onUpdate, onComplete;

    /// <summary>Changes each time it goes back to its pool.</summary>
    internal int Generation { get; private set; }

    internal SceneElement Target { get; private set; } = null!;

    /// <summary>The length of one loop.</summary>
    internal float Duration { get; private protected set; }

    /// <summary>Neither complete nor killed.</summary>
    internal bool IsAlive { get; private set; }

    internal bool IsPaused { get; set; }

    internal bool HasBegun { get; private set; }

    internal bool InSequence => inSequence;

    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    private protected LoopType LoopType { get; private set; }

    internal static void KillAll()
    {
        foreach (Tweening tween in Playing) tween.IsAlive = false;
    }

    internal static void KillAllOf(SceneElement target, bool complete)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            Tweening tween = Playing[i];
            if (tween.Target != target || tween.inSequence) continue;

            if (complete) tween.Complete();
            else tween.IsAlive = false;
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            Tweening tween = Playing[i];
            if (!tween.IsAlive || tween.inSequence) continue;

            if (tween.Target.IsDestroyed) tween.IsAlive = false;
            else if (!tween.IsPaused && (tween.realTime || Time.Scale > 0))
            {
                long mark = AllocationCensus.Mark();
                tween.Advance(tween.elapsed + (tween.realTime ? Time.RealDelta : Time.Delta));
                if (AllocationCensus.Counting)
                    AllocationCensus.Charge("tween", (object?)(tween.onUpdate ?? tween.onComplete)?.Method ?? tween.GetType(), mark);
            }
        }
        Playing.RemoveAll(static tween =>
        {
            if (tween.inSequence) return true;
            if (tween.IsAlive) return false;

            tween.Recycle();
            return true;
        });
    }

    internal void Eased(Ease newEase) => (ease, customEase) = (newEase, null);

    internal void Eased(Func<float, float> shape) => customEase = shape;

    internal void Delayed(float seconds) => delay = seconds;

    internal void Looped(int count, LoopType type) => (loops, LoopType) = (count == 0 ? 1 : count, type);

    internal void InRealTime(bool ignoreTimeScale) => realTime = ignoreTimeScale;

    internal void OnStart(Action? callback) => onStart += callback;

    internal void OnUpdate(Action? callback) => onUpdate += callback;

    internal void OnComplete(Action? callback) => onComplete += callback;

    internal void ThenInactive() => deactivatesTarget = true;

    internal void Kill() => IsAlive = false;

    internal void Complete()
    {
        if (IsAlive) Advance(TotalDuration + 1e-3);
        IsAlive = false;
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

    /// <summary>Hands it back to its pool, and the tweens that it played with it; a second time does nothing.</summary>
    internal void Recycle()
    {
        if (spare) return;

        spare = true;
        IsAlive = false;
        Generation++;
        (Target, customEase, onStart, onUpdate, onComplete) = (null!, null, null, null, null);
        Release();
    }

    /// <summary>Plays from now on, as if new.</summary>
    private protected void Play(SceneElement target, float duration, Ease ease)
    {
        (Target, Duration, this.ease) = (target, MathF.Max(duration, 0), ease);
        (delay, elapsed, loops, lapsDone, LoopType) = (0, 0, 1, 0, LoopType.Restart);
        (realTime, finished, inSequence, deactivatesTarget, spare) = (false, false, false, false, false);
        (IsAlive, IsPaused, HasBegun) = (true, false, false);
        Playing.Add(this);
    }

    /// <summary>Lets go of what it refers to and goes back to the pool of its kind.</summary>
    private protected abstract void Release();

    /// <summary>Takes the starting values, once the delay is over.</summary>
    private protected virtual void Begin() { }

    /// <summary>Prepares to play again from the start.</summary>
    private protected virtual void Rewind() { }

    /// <summary>Shows an eased progress, which may pass 0 and 1.</summary>
    private protected abstract void Apply(float progress);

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

/// <summary>The tweens of one kind that have ended, to be played again.</summary>
internal static class Spares<T> where T : Tweening, new()
{
    static readonly Stack<T> Kept = [];

    public static T Take() => Kept.TryPop(out T? spare) ? spare : new T();

    public static void Keep(T tween) => Kept.Push(tween);
}

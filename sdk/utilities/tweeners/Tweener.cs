namespace Orvo.Sdk;

public enum TweenLoopTypes { None, Looping, PingPong }

/// <summary>One step of a tweener.</summary>
public sealed class TweenData<T>(T origin, T target, float duration, Func<float, float>? curve = null)
{
    public T Origin { get; set; } = origin;
    public T Target { get; set; } = target;
    public float Duration { get; set; } = duration;

    /// <summary>From time to progress, both 0 to 1; the progress may overshoot.</summary>
    public Func<float, float> Curve { get; set; } = curve ?? Easing.Linear;

    public Action? OnTweenStart { get; init; }
    public Action? OnTweenEnd { get; init; }

    public float GetProgress(float time) => Curve(Duration > 0 ? MathF.Min(time, Duration) / Duration : 1);
}

/// <summary>A tweener of any kind of value.</summary>
public abstract class BaseTweener : Component
{
    public bool IsPlaying { get; protected set; }

    public abstract void ClockTweener(float deltaTime);

    public abstract void Play();

    public abstract void Stop();
}

/// <summary>Plays a list of steps, forwards or backwards, and shows the value on its object.</summary>
public abstract class Tweener<T> : BaseTweener
{
    bool reversed, pingPongReversed;
    int index;
    float time, delayed;
    Action? onEnd;
    TweenData<T>? announced;

    /// <summary>At least one.</summary>
    public required IReadOnlyList<TweenData<T>> Animations { get; init; }

    public bool PlayOnEnable { get; init; }
    public bool Unscaled { get; init; }
    public TweenLoopTypes LoopType { get; init; }
    public float Delay { get; set; }

    public T Value { get; private set; } = default!;

    public TweenData<T> CurrentTween => Animations[Math.Clamp(index, 0, Animations.Count - 1)];

    public override void Play() => Play(null);

    /// <summary>The component's own loop type holds whatever is passed, and a looping play never calls back.</summary>
    public void Play(Action? onTweenEnd, TweenLoopTypes loopType = TweenLoopTypes.None)
    {
        ResetToStart();
        (reversed, onEnd, IsPlaying) = (false, onTweenEnd, true);
    }

    /// <inheritdoc cref="Play(Action?, TweenLoopTypes)"/>
    public void PlayReversed(Action? onTweenEnd = null, TweenLoopTypes loopType = TweenLoopTypes.None)
    {
        ResetToEnd();
        (reversed, index, onEnd, IsPlaying) = (true, Animations.Count - 1, onTweenEnd, true);
    }

    public void Reverse()
    {
        if (IsPlaying) reversed = !reversed;
        else PlayReversed();
    }

    /// <summary>There is no resuming: the next play starts afresh.</summary>
    public void Pause() => IsPlaying = false;

    public override void Stop()
    {
        ResetToStart();
        (IsPlaying, reversed) = (false, false);
    }

    public void ResetToStart()
    {
        (index, time, delayed, onEnd, announced) = (0, 0, 0, null, null);
        Interpolate(CurrentTween, 0);
    }

    public void ResetToEnd()
    {
        (announced, IsPlaying) = (null, false);
        Interpolate(Animations[^1], 1);
    }

    /// <summary>Changes the first step only.</summary>
    public void SetValues(T origin, T end) => (Animations[0].Origin, Animations[0].Target) = (origin, end);

    /// <summary>Shares the time out evenly among the steps.</summary>
    public void SetDuration(float duration)
    {
        foreach (TweenData<T> step in Animations) step.Duration = duration / Animations.Count;
    }

    public override void ClockTweener(float deltaTime)
    {
        if (!IsPlaying) return;

        TweenData<T> step = CurrentTween;
        if (announced != step) (announced = step).OnTweenStart?.Invoke();
        if (delayed < Delay)
        {
            delayed += deltaTime;
            return;
        }

        time += deltaTime;
        float progress = step.GetProgress(time);
        Interpolate(step, reversed ? MathF.Max(0, 1 - progress) : progress);
        if (time < step.Duration) return;

        step.OnTweenEnd?.Invoke();
        index += reversed ? -1 : 1;
        time = 0;
        if (index < 0 || index >= Animations.Count) EndPass();
    }

    protected abstract T Lerp(T origin, T target, float progress);

    protected virtual void Show(T value) { }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        if (IsPlaying) Stop();
    }

    protected override void OnLateFrame() => ClockTweener(Unscaled ? Time.RealDelta : Time.Delta);

    void Interpolate(TweenData<T> step, float progress) => Show(Value = Lerp(step.Origin, step.Target, progress));

    void EndPass()
    {
        if (LoopType == TweenLoopTypes.Looping) ResetToStart();
        else if (LoopType == TweenLoopTypes.None) IsPlaying = false;
        else if (pingPongReversed = !pingPongReversed) PlayReversed();
        else Play();

        // Cleared first, because the callback may start a play with a callback of its own.
        (Action? finished, onEnd) = (onEnd, null);
        finished?.Invoke();
    }
}

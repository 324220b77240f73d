/*
 * Tweens a single property of a target between two values of any type that can be blended. A
 * Tweenable holds the property's functions, and its To takes a Player from the pool, starts it and
 * wraps it in a Tween<T> handle. The base class drives the Player: Begin fixes the start and goal
 * once the delay is over, then Apply writes a blended value at each step. From and Relative change
 * what Begin does, so they belong right after To.
 */
namespace Brassline.Engine;

/// <summary>How to read, write, blend and add one property of a target.</summary>
public sealed record Tweenable<TTarget, T>(
    Func<TTarget, T> Get, Action<TTarget, T> Set, Func<T, T, float, T> Blend, Func<T, T, T> Add)
    where TTarget : SceneElement
{
    public Tween<T> To(TTarget target, T goal, float seconds, Ease ease) =>
        new(Spares<Player>.Take().Play(this, target, goal, seconds, ease));

    /// <summary>
    /// The pool is shared by every property with the same target and value types, so a Player may
    /// serve a colour's alpha now and another float later; Play must therefore set the property
    /// each time.
    /// </summary>
    internal sealed class Player : Tweening<T>
    {
        Tweenable<TTarget, T> property = null!;
        TTarget target = null!;

        private protected override T Value { get => property.Get(target); set => property.Set(target, value); }

        internal Player Play(Tweenable<TTarget, T> tweened, TTarget subject, T goal, float seconds, Ease ease)
        {
            (property, target) = (tweened, subject);
            Play(subject, goal, seconds, ease);
            return this;
        }

        private protected override T Blend(T from, T to, float progress) => property.Blend(from, to, progress);

        private protected override T Add(T a, T b) => property.Add(a, b);

        /// <summary>
        /// Dropping both references keeps a pooled Player from holding on to its last target.
        /// </summary>
        private protected override void Release()
        {
            (property, target) = (null!, null!);
            Spares<Player>.Keep(this);
        }
    }
}

/// <summary>A handle on a tween that takes one value from wherever it stands when the tween begins to a goal.</summary>
public readonly struct Tween<T>
{
    readonly Tween tween;

    internal Tween(Tweening<T> playing) => tween = new Tween(playing);

    public SceneElement? Target => tween.Target;

    public float Duration => tween.Duration;

    public bool IsAlive => tween.IsAlive;

    public static implicit operator Tween(Tween<T> value) => value.tween;

    public static implicit operator Wait(Tween<T> value) => value.tween;

    /// <summary>Starts from this value, which is applied at once.</summary>
    public Tween<T> From(T value)
    {
        (tween.Live as Tweening<T>)?.From(value);
        return this;
    }

    /// <summary>Reads the goal as a change to the starting value.</summary>
    public Tween<T> Relative()
    {
        (tween.Live as Tweening<T>)?.Relative();
        return this;
    }

    /// <summary>
    /// This and the other settings return a plain Tween, so From and Relative must come before them
    /// in a chain.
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

/// <summary>Takes one value from wherever it stands when the tween begins to a goal.</summary>
internal abstract class Tweening<T> : Tweening
{
    T start = default!, goal = default!;
    bool hasStart, relative;

    private protected abstract T Value { get; set; }

    /// <summary>
    /// Writes the property even while a delay still runs, and sets hasStart so that Begin keeps
    /// this start instead of reading the property.
    /// </summary>
    internal void From(T value) => (Value, start, hasStart) = (value, value, true);

    internal void Relative() => relative = true;

    private protected void Play(SceneElement target, T goal, float seconds, Ease ease)
    {
        (start, this.goal, hasStart, relative) = (goal, goal, false, false);
        Play(target, seconds, ease);
    }

    private protected abstract T Blend(T from, T to, float progress);

    private protected abstract T Add(T a, T b);

    private protected override void Begin()
    {
        // Read this late, the start includes what earlier steps of a sequence left behind. It must
        // be known before a relative goal is added to it: a value at 3 with a relative goal of 2
        // ends at 5, or at 2 after From(0). Begin runs once for each play, so loops reuse both
        // ends.
        if (!hasStart) start = Value;
        if (relative) goal = Add(start, goal);
    }

    /// <summary>
    /// The exact goal is written at 1, free of rounding in the blend. Incremental loops pass 1:
    /// from 0 to 10, halfway through the third loop, progress is 2.5 and float.Lerp gives 25.
    /// </summary>
    private protected override void Apply(float progress) => Value = progress == 1 ? goal : Blend(start, goal, progress);
}

/// <summary>Property descriptions for the kinds of value that can be tweened.</summary>
public static class Tweenable
{
    public static Tweenable<TTarget, float> Of<TTarget>(Func<TTarget, float> get, Action<TTarget, float> set)
        where TTarget : SceneElement =>
        new(get, set, float.Lerp, static (a, b) => a + b);

    public static Tweenable<TTarget, Vector2> Of<TTarget>(Func<TTarget, Vector2> get, Action<TTarget, Vector2> set)
        where TTarget : SceneElement =>
        new(get, set, Vector2.Lerp, Vector2.Add);

    public static Tweenable<TTarget, Vector3> Of<TTarget>(Func<TTarget, Vector3> get, Action<TTarget, Vector3> set)
        where TTarget : SceneElement =>
        new(get, set, Vector3.Lerp, Vector3.Add);

    /// <summary>
    /// A relative rotation is a product, and its order matters: Begin passes the start first, so it
    /// stays the left operand.
    /// </summary>
    public static Tweenable<TTarget, Quaternion> Of<TTarget>(Func<TTarget, Quaternion> get, Action<TTarget, Quaternion> set)
        where TTarget : SceneElement => new(get, set, Quaternion.Slerp, Quaternion.Multiply);

    public static Tweenable<TTarget, Color> Of<TTarget>(Func<TTarget, Color> get, Action<TTarget, Color> set)
        where TTarget : SceneElement =>
        new(get, set, Color.Lerp, static (a, b) => a + b);
}

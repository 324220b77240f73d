namespace Brassline.Engine;

/// <summary>How to read, write, blend and add one property of a target.</summary>
public sealed record Tweenable<TTarget, T>(
    Func<TTarget, T> Get, Action<TTarget, T> Set, Func<T, T, float, T> Blend, Func<T, T, T> Add)
    where TTarget : SceneElement
{
    public Tween<T> To(TTarget target, T goal, float seconds, Ease ease) => new Player(this, target, goal, seconds, ease);

    sealed class Player(Tweenable<TTarget, T> property, TTarget target, T goal, float seconds, Ease ease)
        : Tween<T>(target, goal, seconds, ease)
    {
        private protected override T Value { get => property.Get(target); set => property.Set(target, value); }

        private protected override T Blend(T from, T to, float progress) => property.Blend(from, to, progress);

        private protected override T Add(T a, T b) => property.Add(a, b);
    }
}

/// <summary>Takes one value from wherever it stands when the tween begins to a goal.</summary>
public abstract class Tween<T> : Tween
{
    T start, goal;
    bool hasStart, relative;

    private protected Tween(SceneElement target, T goal, float seconds, Ease ease) : base(target, seconds, ease) =>
        start = this.goal = goal;

    private protected abstract T Value { get; set; }

    /// <summary>Starts from this value, which is applied at once.</summary>
    public Tween<T> From(T value)
    {
        (Value, start, hasStart) = (value, value, true);
        return this;
    }

    /// <summary>Reads the goal as a change to the starting value.</summary>
    public Tween<T> Relative()
    {
        relative = true;
        return this;
    }

    private protected abstract T Blend(T from, T to, float progress);

    private protected abstract T Add(T a, T b);

    private protected override void Begin()
    {
        if (!hasStart) start = Value;
        if (relative) goal = Add(start, goal);
    }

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

    public static Tweenable<TTarget, Quaternion> Of<TTarget>(Func<TTarget, Quaternion> get, Action<TTarget, Quaternion> set)
        where TTarget : SceneElement => new(get, set, Quaternion.Slerp, Quaternion.Multiply);

    public static Tweenable<TTarget, Color> Of<TTarget>(Func<TTarget, Color> get, Action<TTarget, Color> set)
        where TTarget : SceneElement =>
        new(get, set, Color.Lerp, static (a, b) => a + b);
}

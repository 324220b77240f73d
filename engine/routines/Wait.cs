namespace Brassline.Engine;

/// <summary>What a routine yields. Yielding a tween or a running routine waits for its end.</summary>
public readonly struct Wait
{
    // Sums of frame lengths fall a hair short of round numbers.
    const double Tolerance = 1e-5;

    readonly double deadline;

    Wait(WaitKind kind, object? subject = null, double deadline = 0) =>
        (Kind, Subject, this.deadline) = (kind, subject, deadline);

    public static Wait Frame => default;

    /// <summary>Until the end of the next fixed step.</summary>
    public static Wait Step => new(WaitKind.Step);

    /// <summary>Until no scene is loading.</summary>
    public static Wait SceneLoad => While(static () => Scenes.IsLoading);

    internal WaitKind Kind { get; }

    internal object? Subject { get; }

    internal bool IsOver => Kind switch
    {
        WaitKind.Seconds => Time.Scale > 0 && Time.Elapsed >= deadline - Tolerance,
        WaitKind.RealSeconds => Time.RealElapsed >= deadline - Tolerance,
        WaitKind.Until => ((Func<bool>)Subject!)(),
        WaitKind.While => !((Func<bool>)Subject!)(),
        WaitKind.Tween => !((Tween)Subject!).IsAlive,
        WaitKind.Coroutine => !((Coroutine)Subject!).IsRunning,
        _ => true,
    };

    public static implicit operator Wait(Tween tween) => new(WaitKind.Tween, tween);

    public static implicit operator Wait(Coroutine routine) => new(WaitKind.Coroutine, routine);

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, deadline: Time.Elapsed + seconds);

    /// <summary>Goes on whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, deadline: Time.RealElapsed + seconds);

    /// <summary>First asked in the next frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, condition);

    /// <summary>Runs another routine inside this one; going in and coming out cost no frame.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, steps);
}

enum WaitKind { Frame, Step, Seconds, RealSeconds, Until, While, Tween, Coroutine, Nested }

namespace Brassline.Engine;

/// <summary>What a routine yields. Yielding a tween or a running routine waits for its end.</summary>
public readonly struct Wait
{
    // Sums of frame lengths fall a hair short of round numbers.
    const double Tolerance = 1e-5;

    readonly double deadline;

    // Of a tween or a routine: the generation it was waited for in, as their pools run them again for others.
    readonly int generation;

    Wait(WaitKind kind, object? subject = null, double deadline = 0, int generation = 0) =>
        (Kind, Subject, this.deadline, this.generation) = (kind, subject, deadline, generation);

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
        WaitKind.Tween => Subject is not Tweening tween || tween.Generation != generation || !tween.IsAlive,
        WaitKind.Coroutine => Subject is not RoutineState routine || routine.Generation != generation || !routine.IsRunning,
        _ => true,
    };

    public static implicit operator Wait(Tween tween) => new(WaitKind.Tween, tween.Live, generation: tween.Generation);

    public static implicit operator Wait(Coroutine routine) =>
        new(WaitKind.Coroutine, routine.Live, generation: routine.Generation);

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

/*
 * Chains enumerators into one that a component can run as a coroutine. The builder methods only
 * append steps, nearly all of them through While; nothing happens until Start hands the routine to
 * a runner, which then calls MoveNext. That advances the step at the index and moves the index on
 * when the step ends.
 */
using System.Collections;

namespace Orvo.Sdk;

/// <summary>A timed sequence built by chaining steps. Passing from one step to the next costs a frame.</summary>
public sealed class Routine(params IEnumerable<IEnumerator<Wait>> firstSteps) : IEnumerator<Wait>
{
    static Runner? sharedRunner;

    readonly List<IEnumerator<Wait>> steps = [.. firstSteps];
    int index;
    Coroutine? running;

    public bool IsCompleted { get; private set; }

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public Routine Then(IEnumerator<Wait> step)
    {
        steps.Add(step);
        return this;
    }

    /// <summary>
    /// The action runs inside the condition, which then reports false, so the step does its work
    /// once without yielding.
    /// </summary>
    public Routine Then(Action action) => While(() =>
    {
        action();
        return false;
    });

    public Routine Parallel(params IEnumerator<Wait>[] sideBySide) => Then(Utility.Parallel(sideBySide));

    /// <summary>Waits until the condition holds.</summary>
    public Routine If(Func<bool> condition) => While(() => !condition());

    public Routine While(Func<bool> condition, Action? action = null) => Then(Repeat(condition, action));

    public Routine Delay(float seconds)
    {
        // Counting begins when the step is reached, not when it is chained. With frames of 0.25
        // seconds, a delay of 1 yields four times and ends at the fifth check.
        float waited = 0;
        return While(() => waited < seconds, () => waited += Time.Delta);
    }

    public Routine Interpolate<T>(
        Func<T, T, float, T> interpolation, T from, T to, float duration, Action<T> setter, Func<float, float> easing,
        bool useTimeScale = true) =>
        Then(Tween.Interpolate(interpolation, from, to, duration, setter, easing, useTimeScale));

    /// <summary>Runs on the owner or, without one, on a runner that outlives every scene.</summary>
    public Routine Start(Component? owner = null)
    {
        // The index is not rewound, so starting again carries on from the step that was reached.
        IsCompleted = false;
        running = (owner.Exists() ? owner : SharedRunner()).Run(this);
        return this;
    }

    public void Stop()
    {
        running?.Stop();
        IsCompleted = true;
    }

    public bool MoveNext()
    {
        Current = Wait.Frame;
        // A finished step with a successor still yields a frame, while the last one completes at
        // once, as does a routine without steps.
        if (index < steps.Count && steps[index].MoveNext()) Current = steps[index].Current;
        else if (index + 1 < steps.Count) index++;
        else IsCompleted = true;
        return !IsCompleted;
    }

    public void Reset() => Log.Error("Resetting a Routine is not supported.");

    void IDisposable.Dispose() => Stop();

    static IEnumerator<Wait> Repeat(Func<bool> condition, Action? action)
    {
        while (condition())
        {
            action?.Invoke();
            yield return Wait.Frame;
        }
    }

    static Runner SharedRunner()
    {
        // Made on first use, and again if the old one was destroyed.
        if (sharedRunner.Exists()) return sharedRunner;

        new SceneObject("routine runner").Add(new Runner(), out Runner runner).KeepAcrossLoads();
        return sharedRunner = runner;
    }

    sealed class Runner : Component;
}

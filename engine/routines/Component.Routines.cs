namespace Brassline.Engine;

public abstract partial class Component
{
    /// <summary>Changes with every <see cref="StopRoutines"/>.</summary>
    internal int RoutineBatch { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait. It stops when the object is deactivated or destroyed, and on an inactive
    /// object it never starts.
    /// </summary>
    public Coroutine Run(IEnumerator<Wait> steps) => RoutineState.Start(this, steps);

    /// <summary>A routine of one wait in game time and one call.</summary>
    public Coroutine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <summary>A routine of one wait and one call.</summary>
    public Coroutine After(Wait wait, Action action) => Run(Once.Of(wait, action));

    public void StopRoutines() => RoutineBatch++;
}

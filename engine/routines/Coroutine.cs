/*
 * Drives enumerators of waits as routines owned by components. Starting one runs it at once to its
 * first wait, and only if it is still running does it join a shared list. Two passes over that
 * list, one for step waits and one for all other waits, resume each routine whose wait is over.
 * Ended routines stay listed until the frame pass removes them and returns them to the pool, so
 * the step pass can rely on stable positions.
 */
namespace Brassline.Engine;

/// <summary>
/// A handle on a routine that was started on a component. An ended routine is run again for someone else, and a handle
/// kept past its end finds it ended, and stops nothing.
/// </summary>
public readonly struct Coroutine
{
    readonly RoutineState? routine;
    readonly int generation;

    internal Coroutine(RoutineState routine) => (this.routine, generation) = (routine, routine.Generation);

    public bool IsRunning => Live is { IsRunning: true };

    /// <summary>
    /// A handle taken at generation 4 finds nothing once recycling has moved the routine to 5; a
    /// default handle has no routine and finds nothing either.
    /// </summary>
    internal RoutineState? Live => routine is not null && routine.Generation == generation ? routine : null;

    internal int Generation => generation;

    public void Stop() => Live?.Stop();
}

/// <summary>What runs behind a <see cref="Coroutine"/>. Once it has ended it goes back to a pool, with a new generation.</summary>
internal sealed class RoutineState
{
    static readonly List<RoutineState> Running = [];
    static readonly Stack<RoutineState> Spare = [];

    Component owner = null!;
    int activation, batch;
    IEnumerator<Wait> steps = null!;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    /// <summary>
    /// A step count for step waits, a frame count for all others.
    /// </summary>
    int waitingSince;
    bool ended;

    /// <summary>Changes each time it goes back to the pool.</summary>
    internal int Generation { get; private set; }

    /// <summary>
    /// The ended flag is tested first because recycling clears the owner. The other tests compare
    /// with values copied at the start, so a changed activation or batch ends the routine without
    /// anyone visiting it.
    /// </summary>
    internal bool IsRunning =>
        !ended && !owner.IsDestroyed && owner.Object.Activation == activation && owner.RoutineBatch == batch;

    internal static Coroutine Start(Component owner, IEnumerator<Wait> steps)
    {
        RoutineState routine = Spare.TryPop(out RoutineState? spare) ? spare : new RoutineState();
        (routine.owner, routine.steps, routine.wait, routine.waitingSince) = (owner, steps, default, 0);
        (routine.activation, routine.batch) = (owner.Object.Activation, owner.RoutineBatch);
        routine.ended = !owner.Object.IsActiveInTree;

        // Taken before the first run: a routine that ends during it is recycled below, and the
        // handle must hold the generation from before that.
        var handle = new Coroutine(routine);
        routine.Resume(afterWait: false);
        if (routine.IsRunning) Running.Add(routine);
        else routine.Recycle();
        return handle;
    }

    internal void Stop() => ended = true;

    internal static void ResumeAfterStep()
    {
        // The count is fixed up front, so routines started during this pass are not visited in it.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            RoutineState routine = Running[i];
            if (routine.wait.Kind == WaitKind.Step && routine.waitingSince != Time.StepCount) routine.Resume(afterWait: true);
        }
    }

    internal static void ResumeInFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            RoutineState routine = Running[i];
            if (routine.wait.Kind != WaitKind.Step && routine.waitingSince != Time.FrameCount) routine.Resume(afterWait: true);
        }
        // Covers step waits too, and comes after the loop so that no index shifts while routines
        // run.
        Running.RemoveAll(static routine =>
        {
            if (routine.IsRunning) return false;

            routine.Recycle();
            return true;
        });
    }

    void Recycle()
    {
        Generation++;
        ended = true;
        if (steps is Once once) once.Recycle();
        (owner, steps, wait) = (null!, null!, default);
        callers?.Clear();
        Spare.Push(this);
    }

    void Resume(bool afterWait)
    {
        try
        {
            // Inside the try, so a wait condition that throws ends its routine as a failing step
            // would.
            if (!IsRunning || (afterWait && !wait.IsOver)) return;

            long mark = AllocationCensus.Mark();
            // Read before running, because a one-call routine drops its action when it makes the
            // call.
            object source = steps is Once once ? once.Source : steps.GetType();
            RunToNextWait();
            if (AllocationCensus.Counting) AllocationCensus.Charge("routine", source, mark);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error($"A routine of {owner.GetType().Name} failed on {owner.Object}.", exception);
        }
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // The caller goes on in the same loop, so returning from a nested routine costs no
                // frame.
                if (callers is { Count: > 0 }) steps = callers.Pop();
                else ended = true;
            }
            else if (steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> inner })
            {
                (callers ??= new()).Push(steps);
                steps = inner;
            }
            else
            {
                wait = steps.Current;
                // A routine that yields in frame 10 is stamped 10, skipped for the rest of that
                // frame and first asked again in frame 11.
                waitingSince = wait.Kind == WaitKind.Step ? Time.StepCount : Time.FrameCount;
                return;
            }
        }
    }
}

/// <summary>The steps of a routine of one wait and one call, kept for the next such routine once it ends.</summary>
internal sealed class Once : IEnumerator<Wait>
{
    static readonly Stack<Once> Spare = [];

    Wait wait;
    Action? action;
    int step;

    public Wait Current => wait;

    /// <summary>The code that the call runs, which the allocation census charges.</summary>
    public object Source => (object?)action?.Method ?? typeof(Once);

    object System.Collections.IEnumerator.Current => wait;

    public static Once Of(Wait wait, Action action)
    {
        Once once = Spare.TryPop(out Once? spare) ? spare : new Once();
        (once.wait, once.action, once.step) = (wait, action, 0);
        return once;
    }

    public bool MoveNext()
    {
        // The first move exposes the wait, the second makes the call and ends; recycling sets 2,
        // so further moves do nothing.
        switch (step++)
        {
            case 0:
                return true;
            case 1:
                Action call = action!;
                action = null;
                call();
                return false;
            default:
                return false;
        }
    }

    public void Recycle()
    {
        (wait, action, step) = (default, null, 2);
        Spare.Push(this);
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose() { }
}

namespace Brassline.Engine;

/// <summary>A routine that was started on a component.</summary>
public sealed class Coroutine
{
    static readonly List<Coroutine> Running = [];

    readonly Component owner;
    readonly int activation, batch;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    int waitingSince;
    bool ended;

    internal Coroutine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        (activation, batch) = (owner.Object.Activation, owner.RoutineBatch);
        ended = !owner.Object.IsActiveInTree;
        Resume(afterWait: false);
        if (IsRunning) Running.Add(this);
    }

    public bool IsRunning => !ended && !owner.IsDestroyed && owner.Object.Activation == activation && owner.RoutineBatch == batch;

    public void Stop() => ended = true;

    internal static void ResumeAfterStep()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Coroutine routine = Running[i];
            if (routine.wait.Kind == WaitKind.Step && routine.waitingSince != Time.StepCount) routine.Resume(afterWait: true);
        }
    }

    internal static void ResumeInFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Coroutine routine = Running[i];
            if (routine.wait.Kind != WaitKind.Step && routine.waitingSince != Time.FrameCount) routine.Resume(afterWait: true);
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    void Resume(bool afterWait)
    {
        try
        {
            if (!IsRunning || (afterWait && !wait.IsOver)) return;

            long mark = AllocationCensus.Mark();
            IEnumerator<Wait> running = steps;
            RunToNextWait();
            if (AllocationCensus.Counting) AllocationCensus.Charge("routine", running.GetType(), mark);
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
                waitingSince = wait.Kind == WaitKind.Step ? Time.StepCount : Time.FrameCount;
                return;
            }
        }
    }
}

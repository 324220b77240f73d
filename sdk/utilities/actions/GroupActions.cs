namespace Orvo.Sdk;

/// <summary>Runs its nested actions in passes.</summary>
public abstract class GroupAction : ActionComponent
{
    /// <summary>Passes after the first; negative for ever.</summary>
    public int Loops { get; init; }

    public override IEnumerator<Wait> TriggerAsync(ActionContext context)
    {
        for (int pass = 0; Loops < 0 || pass <= Loops; pass++)
        {
            // Otherwise endless passes over instant actions would never let the frame end.
            if (pass > 0) yield return Wait.Frame;
            yield return Wait.For(Pass(context with { Origin = Object }));
        }
    }

    protected abstract IEnumerator<Wait> Pass(ActionContext context);
}

public sealed class SequentialAction : GroupAction
{
    protected override IEnumerator<Wait> Pass(ActionContext context)
    {
        foreach (IAction action in NestedActions) yield return Wait.For(action.TriggerAsync(context));
    }
}

public sealed class ParallelAction : GroupAction
{
    protected override IEnumerator<Wait> Pass(ActionContext context)
    {
        foreach (Coroutine routine in NestedActions.Select(action => Run(action.TriggerAsync(context))).ToList())
        {
            if (routine.IsRunning) yield return routine;
        }
    }
}

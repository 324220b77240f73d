namespace Orvo.Sdk;

/// <summary>Who an action was triggered for, by and against.</summary>
public readonly record struct ActionContext(SceneObject? Root, SceneObject? Origin, SceneObject? Target, object[] ExtraData);

public interface IAction
{
    IReadOnlyList<IAction> NestedActions { get; }

    void Trigger(ActionContext context);

    IEnumerator<Wait> TriggerAsync(ActionContext context);

    void Terminate();
}

/// <summary>An action that a scene wires to an object. By default it does all its work in <see cref="Trigger"/>.</summary>
public abstract class ActionBehaviour : Component, IAction
{
    public IReadOnlyList<IAction> NestedActions { get; init; } = [];

    public abstract void Trigger(ActionContext context);

    public virtual IEnumerator<Wait> TriggerAsync(ActionContext context)
    {
        Trigger(context);
        yield break;
    }

    public virtual void Terminate() { }

    protected virtual void Logging() { }
}

/// <summary>An action that takes time: triggering it starts its routine.</summary>
public abstract class ActionComponent : ActionBehaviour
{
    public sealed override void Trigger(ActionContext context) => Run(TriggerAsync(context));

    public abstract override IEnumerator<Wait> TriggerAsync(ActionContext context);
}

public sealed class DelayAction : ActionComponent
{
    public bool Random { get; init; }
    public float Delay { get; init; }
    public float DelayMin { get; init; }
    public float DelayMax { get; init; }
    public bool RealTime { get; init; }

    public override IEnumerator<Wait> TriggerAsync(ActionContext context)
    {
        float seconds = Random ? Chance.Range(DelayMin, DelayMax) : Delay;
        yield return seconds > 0 && RealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
    }
}

public sealed class InvokeEngineEventAction : ActionComponent
{
    public Action? OnInvoked { get; init; }

    public override IEnumerator<Wait> TriggerAsync(ActionContext context)
    {
        Logging();
        OnInvoked?.Invoke();
        yield break;
    }
}

/// <summary>Lets a button or an animation trigger the action on the same object.</summary>
public sealed class ExecuteActionProxy : Component
{
    public SceneObject? Root { get; init; }
    public SceneObject? Target { get; init; }

    public void Execute() => Object.Get<ActionBehaviour>().Trigger(new ActionContext(Root, Object, Target, []));
}

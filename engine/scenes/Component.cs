using System.Runtime.CompilerServices;

namespace Brassline.Engine;

/// <summary>A rule or a look attached to a scene object. Override the callbacks you need; the others cost nothing.</summary>
public abstract partial class Component : SceneElement
{
    SceneObject? owner;
    bool enabled = true, created, started;

    // Read in every step in many places, yet the check for a missing owner left the getter just too large to be inlined.
    public SceneObject Object
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => owner ?? throw Unowned();
    }

    /// <summary>The component's own switch. Turning it off stops its callbacks, but not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (owner is not null) Refresh();
        }
    }

    /// <summary>Its object, or null while it is being configured before it is added.</summary>
    internal SceneObject? Owner => owner;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    /// <summary>On an object under one of the world's roots, created or not.</summary>
    internal bool IsInWorld => owner is { IsInWorld: true } && !IsDestroyed;

    /// <summary>The object's world position.</summary>
    public Vector3 Position { get => Object.Position; set => Object.Position = value; }

    /// <summary>Its place in each of the engine's callback lists.</summary>
    internal CallbackSlots Slots;

    internal bool IsResting { get; private set; }

    /// <summary>
    /// Leaves its step, frame and late-frame callbacks out until it is woken, for a component that has nothing to do until
    /// something happens to it. It keeps its place among the others, and is called again in the order it always was:
    /// woken before its turn in a round, it is called in that round. It stays so while switched off.
    /// </summary>
    protected bool Resting
    {
        get => IsResting;
        set
        {
            if (IsResting == value) return;

            IsResting = value;
            Callbacks.Rest(this, value);
        }
    }

    /// <summary>Runs at the object's first activation, even when the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first step or frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs every <see cref="Time.Step"/> seconds of game time, before physics.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs before creation. A component that is turned away gets no callbacks at all.</summary>
    private protected virtual bool Admit() => true;

    /// <summary>Runs after destruction.</summary>
    private protected virtual void Dismiss() { }

    InvalidOperationException Unowned() => new($"This {GetType().Name} is on no object yet.");

    internal void AttachTo(SceneObject newOwner)
    {
        owner = owner is null ? newOwner : throw new InvalidOperationException($"This {GetType().Name} is already on {owner}.");
        LearnWhetherItHearsContacts();
    }

    /// <summary>Sends whatever callbacks the switches now call for.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && Object.IsActiveInTree && Admit())
        {
            created = true;
            Send(Callback.Create);
        }

        bool shouldBe = created && enabled && !IsDestroyed && Object.IsActiveInTree;
        if (shouldBe == IsLive) return;

        IsLive = shouldBe;
        if (!shouldBe) Callbacks.Remove(this);
        else if (started) Callbacks.Add(this);
        else Callbacks.StartSoon(this);
        Send(shouldBe ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (started || !IsLive) return;

        started = true;
        Callbacks.Add(this);
        Send(Callback.Start);
    }

    internal void End()
    {
        if (IsDestroyed) return;

        Enabled = false;
        if (created) Send(Callback.Destroy);
        IsDestroyed = true;
        Dismiss();
    }

    internal override void DestroyNow()
    {
        End();
        Object.Detach(this);
    }

    internal void Send(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name}.On{callback} failed on {Object}.", exception);
        }
    }
}

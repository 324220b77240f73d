namespace Brassline.Engine;

/// <summary>
/// A component that there is one of. It is published just before its creation callback, and withdrawn with its destruction.
/// </summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    /// <summary>The one in the world, which must be there.</summary>
    public static T Instance => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    /// <summary>The one in the world, if any.</summary>
    public static T? Current { get; private set; }

    private protected override bool Admit()
    {
        Current = (T)this;
        return true;
    }

    private protected override void Dismiss()
    {
        if (Current == this) Current = null;
    }
}

/// <summary>A manager of which the first one stays; a later one is destroyed with its object, uncreated.</summary>
public abstract class SoleManager<T> : Manager<T> where T : SoleManager<T>
{
    /// <summary>Makes way for a successor at once, which destruction would do only at the end of the frame.</summary>
    public void Resign() => Dismiss();

    private protected override bool Admit()
    {
        if (Current is null) return base.Admit();

        Object.Active = false;
        Object.Destroy();
        return false;
    }
}

/// <summary>A sole manager that outlives scene loads.</summary>
public abstract class LastingManager<T> : SoleManager<T> where T : LastingManager<T>
{
    private protected override bool Admit()
    {
        if (Current is null) Object.KeepAcrossLoads();
        return base.Admit();
    }
}

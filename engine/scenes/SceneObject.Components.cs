using System.Diagnostics.CodeAnalysis;

namespace Brassline.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The same, for the engine's loops in every step: read through the interface, each look is a call.</summary>
    internal List<Component> ComponentList => components;

    /// <summary>The first of each component that the interface's layout asks for in every frame, kept at hand.</summary>
    internal Rect? OwnRect { get; private set; }

    internal Layout? OwnLayout { get; private set; }

    internal Canvas? OwnCanvas { get; private set; }

    public SceneObject Add(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is Rect or Layout or Canvas) KeepLayoutParts();
        component.Refresh();
        return this;
    }

    public SceneObject Add<T>(T component, out T added) where T : Component => Add(added = component);

    /// <summary>The first component of that class or interface, which must be there.</summary>
    public T Get<T>() where T : class => TryGet(out T? found) ? found : throw Lacks(typeof(T).Name);

    /// <summary>As <see cref="FindAbove{T}"/>, for a component that must be there.</summary>
    public T GetAbove<T>() where T : class => FindAbove<T>() ?? throw Lacks($"{typeof(T).Name} above it");

    /// <summary>As <see cref="FindBelow{T}"/>, for a component that must be there.</summary>
    public T GetBelow<T>() where T : class => FindBelow<T>() ?? throw Lacks($"{typeof(T).Name} below it");

    /// <summary>As <see cref="Find"/>, for a descendant that must be there.</summary>
    public SceneObject GetNamed(string name) => Find(name) ?? throw Lacks($"descendant named {name}");

    public bool Has<T>() where T : class => TryGet<T>(out _);

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class
    {
        foreach (Component component in components)
        {
            found = component as T;
            if (found is not null) return true;
        }
        found = null;
        return false;
    }

    /// <summary>Looks on this object, then on its ancestors.</summary>
    public T? FindAbove<T>() where T : class => TryGet(out T? found) ? found : Parent?.FindAbove<T>();

    /// <summary>Looks on this object, then on its descendants, inactive ones included.</summary>
    public T? FindBelow<T>() where T : class
    {
        if (TryGet(out T? found)) return found;

        foreach (SceneObject child in children)
        {
            if (child.FindBelow<T>() is { } below) return below;
        }
        return null;
    }

    /// <summary>Adds every match on this object and its descendants to the list, depth first, inactive ones included.</summary>
    public List<T> AllBelow<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (Component component in components)
        {
            if (component is T match) into.Add(match);
        }
        foreach (SceneObject child in children) child.AllBelow(into);
        return into;
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        if (component is Rect or Layout or Canvas) KeepLayoutParts();
    }

    void KeepLayoutParts()
    {
        TryGet(out Rect? rect);
        TryGet(out Layout? layout);
        TryGet(out Canvas? canvas);
        (OwnRect, OwnLayout, OwnCanvas) = (rect, layout, canvas);
        UnsettleLayout();
    }

    /// <summary>
    /// Something that the layout of this object's branch reads has changed, so that it is laid out again, and so is every
    /// object above it. The way up is walked to the root each time: a branch left out while inactive may stay unsettled under a
    /// settled parent.
    /// </summary>
    internal void UnsettleLayout()
    {
        for (SceneObject? at = this; at is not null; at = at.Parent) at.LayoutSettled = false;
    }

    void UnsettleBranch()
    {
        LayoutSettled = false;
        foreach (SceneObject child in children) child.UnsettleBranch();
    }

    /// <summary>Laid out, with nothing that its layout reads changed since, in <see cref="ArrangedIn"/>.</summary>
    internal bool LayoutSettled { get; set; }

    /// <summary>The parent's rectangle that the branch was last laid out in.</summary>
    internal Area ArrangedIn { get; set; }

    InvalidOperationException Lacks(string what) => new($"{this} has no {what}.");
}

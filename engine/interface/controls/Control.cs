namespace Brassline.Engine;

/// <summary>Takes the presses on its object's rectangle. Points are on the screen.</summary>
public abstract class Control : Component
{
    /// <summary>When false it does nothing, though it still covers what lies under it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The pointer went down on it and has not come up.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Whether a drag that begins on it stays its own inside a scroll view.</summary>
    protected internal virtual bool KeepsDrags => false;

    protected virtual void OnPress(Vector2 point) { }

    /// <summary>Runs in every frame that it is held.</summary>
    protected virtual void OnDrag(Vector2 point) { }

    /// <param name="clicked">The pointer came up on it.</param>
    protected virtual void OnRelease(bool clicked) { }

    internal void Press(Vector2 point)
    {
        IsHeld = true;
        OnPress(point);
    }

    internal void Drag(Vector2 point) => OnDrag(point);

    internal void Release(bool clicked)
    {
        IsHeld = false;
        if (!IsDestroyed) OnRelease(clicked);
    }
}

/// <summary>Swallows presses, as a panel or a dimmer does.</summary>
public sealed class Blocker : Control;

namespace Orvo.Sdk;

/// <summary>A group of screens.</summary>
public sealed class UILayer : Component;

/// <summary>A screen that can be switched on and off, at once or through its animation.</summary>
public sealed class UINode : Component
{
    public event Action<bool>? Toggled;

    public required string NodeId { get; init; }

    /// <summary>Plays the screen in, or out.</summary>
    public Func<bool, Tween>? Animation { get; init; }

    public UILayer? ParentLayer { get; private set; }

    public void Toggle(bool active)
    {
        if (Object.Active == active) return;

        Object.Active = active;
        Toggled?.Invoke(active);
    }

    public void ToggleAnimation(bool active, Action? onComplete = null)
    {
        if (active) Toggle(true);
        if (Animation is null) Finish();
        else Animation(active).OnComplete(Finish);

        void Finish()
        {
            Toggle(active);
            onComplete?.Invoke();
        }
    }

    public void SearchForParentLayer() => ParentLayer = Object.Parent?.Components.OfType<UILayer>().FirstOrDefault();
}

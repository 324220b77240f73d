namespace Brassline.Engine;

public class Button : Control
{
    /// <summary>The pointer went down on it.</summary>
    public event Action? Pressed;

    /// <summary>The pointer went down and came up on it.</summary>
    public event Action? Clicked;

    protected override void OnPress(Vector2 point) => Pressed?.Invoke();

    protected override void OnRelease(bool clicked)
    {
        if (clicked) Clicked?.Invoke();
    }
}

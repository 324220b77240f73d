namespace Brassline.Game;

/// <summary>An on/off control that reports every value it is given, by the player or by code, changed or not.</summary>
public sealed class UIToggle : Component
{
    public event Action<bool>? onValueChanged;

    public required Toggle Control { get; init; }
    public required SceneObject onState { get; init; }
    public required SceneObject offState { get; init; }

    public bool IsOn
    {
        get => Control.IsOn;
        set
        {
            (Control.IsOn, onState.Active, offState.Active) = (value, value, !value);
            onValueChanged?.Invoke(value);
        }
    }

    public void Toggle() => IsOn = !IsOn;

    protected override void OnCreate() => Control.Changed += isOn => IsOn = isOn;
}

namespace Brassline.Engine;

/// <summary>A switch that every click flips.</summary>
public sealed class Toggle : Button
{
    /// <summary>The player flipped it. Setting <see cref="IsOn"/> tells no one.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    protected override void OnRelease(bool clicked)
    {
        if (!clicked) return;

        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnRelease(clicked);
    }
}

namespace Brassline.Engine;

/// <summary>Fades or switches off a whole branch of the interface. <c>FadeTo</c> tweens its alpha.</summary>
public sealed class Group : Component, ITinted
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false its controls do nothing, though they still cover what lies under them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false presses pass through the branch.</summary>
    public bool BlocksPresses { get; set; } = true;

    /// <summary>Drains the colour from the branch, as on a button that cannot be used.</summary>
    public bool Greyed { get; set; }

    public Color Color { get => Color.White.WithAlpha(Alpha); set => Alpha = value.A; }
}

/// <summary>Hides, and takes the presses from, whatever of its branch lies outside its rectangle.</summary>
public sealed class Mask : Component;

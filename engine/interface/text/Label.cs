namespace Brassline.Engine;

/// <summary>Text in the object's rectangle, centred on its height. It shrinks until it fits.</summary>
public sealed class Label : Lettering
{
    /// <summary>Breaks long lines before it shrinks them.</summary>
    public bool Wraps { get; set; }

    /// <summary>Bends the text over a circle of this radius; 0 leaves it straight.</summary>
    public float ArchRadius { get; set; }
}

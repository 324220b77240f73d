namespace Brassline.Engine;

/// <summary>Shows what an inset camera sees in the object's rectangle.</summary>
public sealed class Viewport : Component
{
    public required Camera Camera { get; set; }
}

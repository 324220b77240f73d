namespace Brassline.Engine;

/// <summary>A set of layers. An object lies on one; cameras and physics queries choose several.</summary>
public readonly record struct Layers(uint Bits)
{
    public static readonly Layers None = new(0), All = new(uint.MaxValue), Default = Numbered(0), Interface = Numbered(1);

    /// <summary>A single layer; 2 to 31 are the game's to name.</summary>
    public static Layers Numbered(int number) => new(1u << number);

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);

    public Layers Without(Layers other) => new(Bits & ~other.Bits);

    public bool Overlaps(Layers other) => (Bits & other.Bits) != 0;
}

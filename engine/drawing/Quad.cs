namespace Brassline.Engine;

/// <summary>The order in which the world's quads are drawn.</summary>
public enum QuadPass { Decal, Sorted, OnTop }

/// <summary>A sprite placed in the world for one frame.</summary>
public readonly record struct Quad(
    Sprite Sprite, Vector3 Centre, Vector3 HalfWidth, Vector3 HalfHeight, QuadPass Pass = QuadPass.Sorted)
{
    const float DecalLift = 0.05f;

    /// <summary>Premultiplied and packed. Without alpha it adds light.</summary>
    public uint Colour { get; init; }

    /// <summary>How far the picture has slid up, from 0 to 1.</summary>
    public float Scroll { get; init; }

    /// <summary>How much farther than it stands it sorts, so that what lies beyond it within that reach draws over it.</summary>
    public float Behind { get; init; }

    public static Quad Decal(Sprite sprite, Vector3 at, Vector3 halfWidth, Vector3 halfDepth) =>
        new(sprite, at + Vector3.Cross(halfDepth, halfWidth).Normalized * DecalLift, halfWidth, halfDepth, QuadPass.Decal);
}

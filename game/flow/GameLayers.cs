/*
 * Names the numbered layers, so that code such as the camera set-up can take one out of a mask
 * without repeating its number.
 */
namespace Brassline.Game;

/// <summary>The layers that cameras and physics queries tell apart.</summary>
public static class GameLayers
{
    public static readonly Layers Environment = Layers.Numbered(2);
    public static readonly Layers Weapon = Layers.Numbered(3);
    public static readonly Layers FinalWeapon = Layers.Numbered(4);
    public static readonly Layers Runner = Layers.Numbered(5);
    public static readonly Layers Bullet = Layers.Numbered(6);
    public static readonly Layers Target = Layers.Numbered(7);
    public static readonly Layers Debris = Layers.Numbered(8);
    public static readonly Layers Board = Layers.Numbered(9);
    /// <summary>
    /// The numbering jumps from 9 to 12 here, so a layer's number cannot be told from its place in
    /// the list.
    /// </summary>
    public static readonly Layers BoardSurface = Layers.Numbered(12);
    public static readonly Layers Selectable = Layers.Numbered(13);
    public static readonly Layers Reveal = Layers.Numbered(14);
}

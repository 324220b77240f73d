namespace Brassline.Engine;

public enum FillMode { FromLeft, FromBottom, Clockwise }

/// <summary>Shows a sprite over the object's rectangle. It lets presses through; a <see cref="Control"/> stops them.</summary>
public sealed class Image : Component, ITinted
{
    public Sprite Sprite { get; set; } = Sprite.Solid;

    public Color Color { get; set; } = Color.White;

    /// <summary>How much of it shows, 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>
    /// Slides the picture inside the rectangle, in whole pictures; what leaves on one side comes in on the other.
    /// </summary>
    public Vector2 Offset { get; set; }

    /// <summary>In shades of indigo, as something locked.</summary>
    public bool Greyed { get; set; }

    /// <summary>
    /// The other sprites that it shows in turn, such as a button's look while held: baked ahead with its own, so that the
    /// change does not wait for a baking.
    /// </summary>
    public IReadOnlyList<Sprite> Alternates { get; set; } = [];

    public Tween FillTo(float fill, float seconds, Ease ease = Tweens.DefaultEase) =>
        this.Animate(Fill, fill, seconds, value => Fill = value, ease);
}

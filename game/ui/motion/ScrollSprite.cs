namespace Brassline.Game;

/// <summary>Slides the picture of its image round and round inside the rectangle.</summary>
public sealed class ScrollSprite : Component
{
    public Vector2 StartScroll { get; init; }

    /// <summary>In whole pictures a second.</summary>
    public Vector2 ScrollSpeed { get; init; }

    public bool Animate { get; set; } = true;

    protected override void OnStart() => Object.Get<Image>().Offset = StartScroll;

    protected override void OnFrame()
    {
        if (Animate) Object.Get<Image>().Offset += ScrollSpeed * Time.Delta;
    }
}

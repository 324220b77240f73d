namespace Brassline.Engine;

/// <summary>A value that the player drags between the left and right ends of the rectangle.</summary>
public sealed class Slider : Control
{
    /// <summary>The player moved it. Setting <see cref="Value"/> tells no one.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value { get; set; }

    public Rect? Handle { get; init; }

    public Image? Bar { get; init; }

    protected internal override bool KeepsDrags => true;

    protected override void OnPress(Vector2 point) => OnDrag(point);

    protected override void OnDrag(Vector2 point)
    {
        Rect track = Object.Rect;
        float value = float.Lerp(Min, Max, Numbers.InverseLerp(track.Local.Min.X, track.Local.Max.X, track.FromScreen(point).X));
        if (WholeNumbers) value = Numbers.Round(value);
        if (value == Value || float.IsNaN(value)) return;

        Value = value;
        Changed?.Invoke(value);
    }

    protected override void OnLateFrame()
    {
        float share = Numbers.InverseLerp(Min, Max, Value);
        Bar?.Fill = share;
        Handle?.Object.Pin(Anchor.Left with { X = share });
    }
}

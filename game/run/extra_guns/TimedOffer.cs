namespace Brassline.Game;

/// <summary>An offer that hides itself when its gauge has run down. Its time runs only while it is on screen.</summary>
public sealed class TimedOffer : Component
{
    float allowed, remaining;

    public required Image Gauge { get; init; }

    public void Show(float seconds) => (allowed, remaining, Gauge.Fill, Object.Active) = (seconds, seconds, 1, true);

    protected override void OnFrame()
    {
        remaining -= Time.Delta;
        Gauge.Fill = Numbers.InverseLerp(0, allowed, remaining);
        Object.Active = remaining > 0;
    }
}

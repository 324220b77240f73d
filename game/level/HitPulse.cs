namespace Brassline.Game;

/// <summary>The swell with which an object answers a hit. It sits on the look, so that the collider keeps its size.</summary>
/// <param name="holdSeconds">At full size, between swelling and shrinking.</param>
public sealed class HitPulse(float growth = 0.15f, float holdSeconds = 0.1f) : Component
{
    const float Beat = 0.1f;

    float sinceHit = float.PositiveInfinity;

    public void Play()
    {
        // Rapid fire would hold the look at full size, so a hit knocks it back and lets it swell again.
        sinceHit = Enabled ? Beat / 4 : 0;
        Enabled = true;
    }

    public void Stop()
    {
        Object.Scale = Vector3.One;
        Enabled = false;
    }

    protected override void OnCreate() => Stop();

    protected override void OnFrame()
    {
        sinceHit += Time.Delta;
        float left = 2 * Beat + holdSeconds - sinceHit;
        float swell = Numbers.Clamp01(MathF.Min(sinceHit, left) / Beat);
        Object.Scale = new Vector3(1 + growth * swell);
        if (left <= 0) Stop();
    }
}

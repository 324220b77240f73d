namespace Brassline.Game;

/// <summary>The swell with which an object answers a hit. It sits on the look, so that the collider keeps its size.</summary>
public sealed class HitPulse(float growth = 0.15f) : Component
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
        float swell = Numbers.Clamp01(MathF.Min(sinceHit, 3 * Beat - sinceHit) / Beat);
        Object.Scale = new Vector3(1 + growth * swell);
        if (sinceHit >= 3 * Beat) Stop();
    }
}

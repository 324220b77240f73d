namespace Brassline.Content;

// The kit's idle motions. They run on real time and use no tweens, so neither a pause nor a new level stops one halfway.

/// <summary>Springs up to full size whenever it is switched on.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.26f;

    float age;

    public event Action? Finished;

    /// <summary>The size it starts from; 0 also hides it during the delay.</summary>
    public float From { get; init; } = 0.8f;

    public float Delay { get; init; }

    protected override void OnEnable()
    {
        age = -Delay;
        Object.Scaled(From);
    }

    protected override void OnFrame()
    {
        if (age >= Seconds) return;

        age += Time.RealDelta;
        Object.Scaled(float.Lerp(From, 1, Ease.OutBack.Evaluate(Numbers.Clamp01(age / Seconds))));
        if (age >= Seconds) Finished?.Invoke();
    }
}

/// <summary>Swells and shrinks, to draw the eye to what should be pressed next.</summary>
public sealed class Breathing : Component
{
    public float Depth { get; init; } = 0.03f;

    public float Seconds { get; init; } = 1.4f;

    protected override void OnFrame() => Object.Scaled(1 + Depth * MathF.Sin(Time.RealNow * MathF.Tau / Seconds));
}

/// <summary>Gives a short shake every few seconds, as offers do.</summary>
public sealed class Wiggling : Component
{
    const float Every = 4, Seconds = 0.6f, Degrees = 7, Swings = 3;

    protected override void OnFrame()
    {
        float progress = Numbers.Clamp01(Time.RealNow % Every / Seconds);
        Object.Turned(z: Degrees * (1 - progress) * MathF.Sin(progress * Swings * MathF.Tau));
    }
}

/// <summary>Turns clockwise in the picture.</summary>
public sealed class Turning : Component
{
    public float DegreesPerSecond { get; init; } = 8;

    protected override void OnFrame() => Object.Rotate(z: -DegreesPerSecond * Time.RealDelta);
}

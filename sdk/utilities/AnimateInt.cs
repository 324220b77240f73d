namespace Orvo.Sdk;

/// <summary>A number that counts towards each new value, and hands out its text on the way.</summary>
public sealed class AnimateInt : Component
{
    public required Action<string> OnText { get; init; }
    public float Duration { get; init; } = 1;
    public string Format { get; init; } = "{0}";

    /// <summary>Added for display only.</summary>
    public int Offset { get; init; }

    public int CurrentValue { get; set; }

    public void Animate(int value)
    {
        StopRoutines();
        Run(Tween.Interpolate(float.Lerp, (float)CurrentValue, value, Duration, Show, Easing.Linear));
    }

    void Show(float value)
    {
        CurrentValue = (int)value;
        OnText(string.Format(Format, Offset + CurrentValue));
    }
}

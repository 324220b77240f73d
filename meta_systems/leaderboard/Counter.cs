namespace RiviDezuz.Internal.MetaSystems;

/// <summary>A number that counts towards the value it is given.</summary>
public sealed class Counter : Component
{
    int value, animatedValue;

    public string format { get; init; } = "{0}";
    public required Lettering label { get; init; }
    public float duration { get; set; } = 1;

    public int AnimatedValue => animatedValue;

    public void SetDuration(float seconds) => duration = seconds;

    public int GetCount() => value;

    public void SetCountQuiet(int count)
    {
        value = animatedValue = count;
        UpdateLabel();
    }

    public void SetStarting(int count)
    {
        animatedValue = count;
        UpdateLabel();
    }

    public void SetCount(int count)
    {
        value = count;
        TwAnimation.Value(this, animatedValue, count, shown =>
        {
            animatedValue = (int)MathF.Floor(shown);
            UpdateLabel();
        }, duration);
    }

    public void UpdateLabel() => label.Show(string.Format(format, animatedValue));
}

/// <summary>One value animation for each component at a time: a new one stops the old, whose completion is then never called.</summary>
public static class TwAnimation
{
    static readonly Dictionary<Component, Coroutine> Running = [];

    public static void Value(Component component, float from, float to, Action<float> updateValue, float duration,
        float delay = 0, Action? onComplete = null)
    {
        if (Running.Remove(component, out Coroutine old)) old.Stop();
        Running[component] = component.Run(Animate());

        IEnumerator<Wait> Animate()
        {
            if (delay > 0) yield return Wait.Seconds(delay);

            for (float time = 0; time < duration; time += Time.Delta)
            {
                updateValue(from + time / duration * (to - from));
                yield return Wait.Frame;
            }
            updateValue(to);
            onComplete?.Invoke();
            Running.Remove(component);
        }
    }

    /// <summary>A straight line from min, reaching max at the duration.</summary>
    public static float LinearEaseInOut(float elapsedTime, float min, float max, float duration) => elapsedTime * max / duration + min;
}

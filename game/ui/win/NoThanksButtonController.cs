namespace Brassline.Game;

/// <summary>A quiet button that fades in, and can be pressed, only after a delay.</summary>
public sealed class NoThanksButtonController : Component
{
    const float DefaultDelay = 0.7f;

    /// <summary>Without a video to watch, this button is the only way on.</summary>
    const float LongestDelay = 30;

    public bool useCustomDelay { get; set; }
    public float customDelay { get; set; } = DefaultDelay;

    protected override void OnStart()
    {
        (Label text, Button button) = (Object.GetBelow<Label>(), Object.Get<Button>());
        Color startColor = text.Color;
        (text.Color, button.Interactable) = (startColor.WithAlpha(0), false);
        After(useCustomDelay ? Math.Min(customDelay, LongestDelay) : DefaultDelay, () =>
        {
            text.ColorTo(startColor, 0.5f, Ease.Linear);
            button.Interactable = true;
        });
    }
}

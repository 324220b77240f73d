namespace Brassline.Game;

/// <summary>A quiet button that fades in, and can be pressed, only after a delay.</summary>
public sealed class NoThanksButtonController : Component
{
    const float DefaultDelay = 0.7f;

    public bool useCustomDelay { get; set; }
    public float customDelay { get; set; } = DefaultDelay;

    protected override void OnStart()
    {
        (Label text, Button button) = (Object.GetBelow<Label>(), Object.Get<Button>());
        Color startColor = text.Color;
        (text.Color, button.Interactable) = (startColor.WithAlpha(0), false);
        After(useCustomDelay ? customDelay : DefaultDelay, () =>
        {
            text.ColorTo(startColor, 0.5f, Ease.Linear);
            button.Interactable = true;
        });
    }
}

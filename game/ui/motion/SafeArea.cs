namespace Brassline.Game;

/// <summary>Fits its rectangle to the part of the screen that no notch or rounded corner hides.</summary>
public sealed class SafeArea : Component
{
    Area applied;

    protected override void OnLateFrame()
    {
        if (applied == Screen.SafeArea) return;

        applied = Screen.SafeArea;
        (Object.Rect.AnchorMin, Object.Rect.AnchorMax) = (applied.Min / Screen.Size, applied.Max / Screen.Size);
    }
}

namespace Brassline.Engine;

/// <summary>Sinks a button while it is held, springs it back, and greys it out while it cannot be used.</summary>
public sealed class ButtonLook : Component
{
    const float PressSeconds = 0.06f, ReleaseSeconds = 0.18f, Squeeze = 0.04f;

    Hue? skinnedIn;
    (Sprite Raised, Sprite Pressed, Sprite Disabled) skins;
    float depth;

    public required Button Button { get; init; }

    /// <summary>Holds the slab and the content, so that the button's own scale stays free for tweens.</summary>
    public required Image Body { get; init; }

    /// <summary>What stands on the button.</summary>
    public required Group Face { get; init; }

    /// <summary>The slab's material; null for a button that has no slab.</summary>
    public Hue? Hue { get; set; }

    protected override void OnEnable()
    {
        depth = 0;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        bool held = Button.IsHeld;
        depth = Numbers.MoveTowards(depth, held ? 1 : 0, Time.RealDelta / (held ? PressSeconds : ReleaseSeconds));
        var scale = new Vector3(1 - Squeeze * (held ? depth : 1 - Ease.OutBack.Evaluate(1 - depth)) * (Hue is null ? 2 : 1));
        if (Body.Object.Scale != scale) Body.Object.Scale = scale;
        Face.Greyed = !Button.Interactable;
        if (Hue is not null) ShowSlab(Hue, held);
    }

    void ShowSlab(Hue hue, bool held)
    {
        (float width, float height) = (Object.Rect.Local.Size.X, Object.Rect.Local.Size.Y);
        if (!ReferenceEquals(skinnedIn, hue))
        {
            skins = (Skins.Button(hue, width, height), Skins.PressedButton(hue, width, height),
                Skins.DisabledButton(width, height));
            Body.Alternates = [skins.Raised, skins.Pressed, skins.Disabled];
        }
        skinnedIn = hue;
        Body.Sprite = !Button.Interactable ? skins.Disabled : held ? skins.Pressed : skins.Raised;

        float lip = Skins.ButtonLip(height);
        var place = new Vector3(0, lip / 2 - (held ? lip - Skins.PressedLip : 0), 0);
        if (Face.Object.LocalPosition != place) Face.Object.LocalPosition = place;
    }
}

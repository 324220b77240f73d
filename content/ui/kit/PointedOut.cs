namespace Brassline.Content;

/// <summary>
/// A hand that points at the control holding it for as long as the player has still to find it, so that a newcomer sees
/// what to press next on a screen or button that has just appeared.
/// </summary>
public sealed class PointedOut : Component
{
    public required SceneObject Hand { get; init; }

    /// <summary>Whether the player still needs the hand; asked every frame while the control shows.</summary>
    public required Func<bool> Needed { get; init; }

    /// <summary>A bobbing hand at the control's right, or its left for one at the screen's right edge, pointing up at it.</summary>
    public static SceneObject On(SceneObject control, Func<bool> needed, float size = 130, bool fromLeft = false)
    {
        float side = fromLeft ? -1 : 1;
        SceneObject hand = Ui.Icon("hand", size).Named($"{control.Name}-hand").At(side * size * 0.95f, -size * 0.3f)
            .Turned(z: side * 20).Scaled(side, 1, 1).Add(new Bobbing()).Inactive();
        return control.Child(hand).Add(new PointedOut { Hand = hand, Needed = needed });
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        bool needed = Needed();
        if (Hand.Active != needed) Hand.Active = needed;
    }
}

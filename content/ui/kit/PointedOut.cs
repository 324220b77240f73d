namespace Brassline.Content;

/// <summary>
/// The pointing hands, the one a newcomer should follow first at the top. Where several are needed on one screen only the
/// first of them shows, and the next appears once the player has dealt with it.
/// </summary>
public enum HandOrder { Range, Missions, ChainOffers, FactoryMachine }

/// <summary>
/// A hand that points at the control holding it for as long as the player has still to find it, so that a newcomer sees
/// what to press next on a screen or button that has just appeared. It waits while a hand of the tutorial shows, and
/// while a hand before it in <see cref="HandOrder"/> is needed on the screen.
/// </summary>
public sealed class PointedOut : Component
{
    static readonly List<PointedOut> OnScreen = [];

    public required SceneObject Hand { get; init; }

    /// <summary>Whether the player still needs the hand; asked every frame while the control shows.</summary>
    public required Func<bool> Needed { get; init; }

    public required HandOrder Order { get; init; }

    /// <summary>A bobbing hand at the control's right, or its left for one at the screen's right edge, pointing up at it.</summary>
    public static SceneObject On(SceneObject control, HandOrder order, Func<bool> needed, float size = 130,
        bool fromLeft = false)
    {
        float side = fromLeft ? -1 : 1;
        SceneObject hand = Ui.Icon("hand", size).Named($"{control.Name}-hand").At(side * size * 0.95f, -size * 0.3f)
            .Turned(z: side * 20).Scaled(side, 1, 1).Add(new Bobbing()).Inactive();
        return control.Child(hand).Add(new PointedOut { Hand = hand, Needed = needed, Order = order });
    }

    protected override void OnEnable()
    {
        OnScreen.Add(this);
        Refresh();
    }

    protected override void OnDisable() => OnScreen.Remove(this);

    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        bool shown = TutorialHand.None && Needed() && !AnyNeededBefore();
        if (Hand.Active != shown) Hand.Active = shown;
    }

    bool AnyNeededBefore()
    {
        // By index and without a closure: this runs every frame.
        for (int i = 0; i < OnScreen.Count; i++)
        {
            if (OnScreen[i].Order < Order && OnScreen[i].Needed()) return true;
        }
        return false;
    }
}

/// <summary>Marks a hand of the tutorial, which leads the player step by step: while one shows, pointing hands wait.</summary>
public sealed class TutorialHand : Component
{
    static int showing;

    public static bool None => showing == 0;

    protected override void OnEnable() => showing++;

    protected override void OnDisable() => showing--;
}

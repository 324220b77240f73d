/*
 * Action starts a tilt sequence for each half, a delayed switch that turns Pit on, and the Blink
 * routine, all side by side. The back half's sequence sets stoped once it has shut, which ends the
 * blinking.
 */
namespace Brassline.Game;

/// <summary>A trapdoor whose halves drop open, with lamps flashing, and shut again.</summary>
public sealed class HitablePlatform : HitableActionAbstract
{
    const float OpenSeconds = 0.7f, HoldSeconds = 1.3f, CloseSeconds = 0.5f, BlinkSeconds = 0.3f;

    public required SceneObject FrontGO { get; init; }
    public required SceneObject BackGO { get; init; }
    public required IReadOnlyList<MeshView> Lamps { get; init; }

    /// <summary>Fells whatever dummy stands on it; active while the halves are down.</summary>
    public required SceneObject Pit { get; init; }

    public bool stoped { get; private set; }

    public override void Action()
    {
        Tilt(FrontGO, -90);
        // Both sequences last 0.7 + 1.3 + 0.5 = 2.5 seconds, so one callback serves for both
        // halves.
        Tilt(BackGO, 90).OnComplete(() => (stoped, Pit.Active) = (true, false));
        // Pit waits until the halves are half open, 0.35 seconds in.
        After(OpenSeconds / 2, () => Pit.Active = true);
        Run(Blink());
    }

    static Sequence Tilt(SceneObject half, float degrees) => half.Sequence()
        .Then(half.RotateLocalTo(Quaternion.Euler(degrees, 0, 0), OpenSeconds, Ease.Linear))
        .Pause(HoldSeconds)
        .Then(half.RotateLocalTo(Quaternion.Identity, CloseSeconds, Ease.Linear));

    IEnumerator<Wait> Blink()
    {
        // With stoped set at 2.5 seconds, the last change, to white, starts at about 2.4.
        for (bool white = true; !stoped; white = !white)
        {
            foreach (MeshView lamp in Lamps) lamp.ColorTo(white ? Color.White : Color.Red, BlinkSeconds, Ease.Linear);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}

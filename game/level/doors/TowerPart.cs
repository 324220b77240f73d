/*
 * Shows the hits on one tower part, while DoorController counts them and calls ChangeColor for
 * each until the last, which calls Break instead.
 */
namespace Brassline.Game;

/// <summary>One storey of the tower under a door.</summary>
public sealed class TowerPart : Component
{
    const float FlashTime = 0.2f;

    Tween flash;

    public required MeshView Look { get; init; }
    public required Color hitColor { get; init; }
    public required ParticleEffect BreakEffect { get; init; }

    public void ChangeColor()
    {
        // The second loop runs the colour back to where it started.
        if (!flash.IsAlive) flash = Look.ColorTo(hitColor, FlashTime, Ease.Linear).Looped(2, LoopType.Yoyo);
    }

    public void Break()
    {
        // Detached first, so that switching this object off does not cut the effect short.
        BreakEffect.Object.Detach();
        BreakEffect.Play();
        Object.Active = false;
    }
}

/*
 * Plays a metal blockade's reaction to damage: Blockade.Hit calls ShowDamage at each hit, then
 * Break once no health is left, and until then the pieces stay put.
 */
namespace Brassline.Game;

/// <summary>A vault hatch whose wheel turns at each hit, and which bursts all at once.</summary>
public sealed class MetalBlockade : Blockade
{
    const float EffectOffset = 2.5f, WheelTurn = 120, WheelTime = 0.25f;

    const float BurstImpulse = 15, PlateWeight = 3;

    public required SceneObject Hatch { get; init; }
    public required SceneObject Wheel { get; init; }

    protected override void ShowDamage(float healthLeft, Vector3? bulletPoint)
    {
        // Stops a turn still under way, so that quick hits do not drive the wheel with several
        // tweens at once.
        Wheel.KillTweens();
        Wheel.SpinBy(Vector3.Forward * WheelTurn, WheelTime);
        if (bulletPoint is { } point) Spark(point + Vector3.Back * EffectOffset);
    }

    protected override void Break()
    {
        Hatch.Active = false;
        foreach (RigidBody piece in Pieces)
        {
            // The random push of 3 outweighs the backward 2, so the pieces scatter widely with a
            // lean backwards.
            piece.Loosen().AddImpulse((Vector3.Back * 2 + Chance.InsideUnitSphere.Normalized * 3) * BurstImpulse / PlateWeight);
            piece.ClearAway(delay: 0.4f, seconds: 0.8f, scale: 0.05f);
        }
    }
}

/*
 * At the runner's touch, passes its bullet settings to PlayerController for a single shot, then
 * shrinks to nothing and goes inactive.
 */
namespace Brassline.Game;

/// <summary>Charges the gun for one heavy shot.</summary>
public sealed class BonusPickup : Component
{
    public required WeaponSkillsSO bulletSkiLlSo { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;

        PlayerController.Instance.PowerUpSingleShot(bulletSkiLlSo);
        Object.ScaleTo(0, 0.3f).ThenInactive();
    }
}

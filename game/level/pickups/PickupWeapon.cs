namespace Brassline.Game;

/// <summary>Hands the runner another weapon for the rest of the run.</summary>
public sealed class PickupWeapon : Component
{
    bool taken;

    public required int weaponIndex { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (taken || other.Object.Tag != Tags.Player) return;

        taken = true;
        PlayerController.Instance.ChangeWeapon(weaponIndex);
        Object.ScaleTo(0, 0.1f).ThenInactive();
    }
}

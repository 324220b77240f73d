/*
 * Offers one power for a click or for a video. UIPowerSelect spawns the tile and calls Init before
 * the popup opens; Equip then hands the power to the callback given there, which closes the popup.
 */
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>One power's tile in the choice popup.</summary>
public sealed class UIPower : Component
{
    Power? power;
    Action<Power>? equipped;
    bool isRvGated;

    public required SceneObject rvGatedObjects { get; init; }
    public required SceneObject notRvGatedObjects { get; init; }
    public required UIRewardVideoButton rvButton { get; init; }

    public void Init(Power offered, bool gated, Action<Power> onEquipped)
    {
        (power, isRvGated, equipped) = (offered, gated, onEquipped);
        rvButton.placement = $"WeaponPowerSelect_{offered.AnalyticsName}";
        (rvGatedObjects.Active, notRvGatedObjects.Active) = (gated, !gated);
    }

    public void OnClicked()
    {
        Log.Info($"OnClicked, RVGated: {isRvGated}");
        if (isRvGated) rvButton.Submit();
        else Equip();
    }

    public void Equip()
    {
        // Without a living power the tile does nothing, since the lines below read its object and
        // pass it on.
        if (!power.Exists()) return;

        Log.Info($"Equip, RVGated: {isRvGated}, Power {power.Object.Name}");
        equipped?.Invoke(power);
    }
}

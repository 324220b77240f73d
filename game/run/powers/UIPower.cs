namespace Brassline.Game;

/// <summary>One power's tile in the choice popup.</summary>
public sealed class UIPower : Component
{
    Power? power;
    Action<Power>? equipped;
    bool isRvGated;

    public required SceneObject rvGatedObjects { get; init; }
    public required SceneObject notRvGatedObjects { get; init; }

    public void Init(Power offered, bool gated, Action<Power> onEquipped)
    {
        (power, isRvGated, equipped) = (offered, gated, onEquipped);
        (rvGatedObjects.Active, notRvGatedObjects.Active) = (gated, !gated);
    }

    public void OnClicked()
    {
        Log.Info($"OnClicked, RVGated: {isRvGated}");

        // PENDING(videos): press the tile's UIRewardVideoButton (this placement, reward Equip) instead.
        if (isRvGated) AdManager.Instance.CallRewarded($"WeaponPowerSelect_{power?.AnalyticsName}", Equip);
        else Equip();
    }

    public void Equip()
    {
        if (!power.Exists()) return;

        Log.Info($"Equip, RVGated: {isRvGated}, Power {power.Object.Name}");
        equipped?.Invoke(power);
    }
}

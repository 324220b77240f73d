namespace Brassline.Game;

// The next weapon, which waits on a platform beyond the last row.
public sealed partial class FinalManager
{
    const float ClaimShrink = 0.4f, ClaimHeight = -3.4f;

    Vector3 weaponsHolderPos;

    /// <summary>One stand for each end weapon, all under one holder.</summary>
    public required IReadOnlyList<FinalWeapon> finalWeapons { get; init; }

    /// <summary>The platform under the stands.</summary>
    public required SceneObject AltTaraf { get; init; }

    public required Collider weaponClaimCollider { get; init; }
    public required Layers weaponDefaultLayer { get; init; }
    public required Layers weaponClaimLayer { get; init; }

    /// <summary>
    /// Told whenever the weapon on the platform, or the way the platform and the weapon stand, changes: whatever measures
    /// the prize does so again then, rather than in every frame.
    /// </summary>
    public required Action PrizeReshaped { get; init; }

    SceneObject Holder => finalWeapons[0].Object.Parent!;

    public void ChangeMaterials() => finalWeapons[CurrentEndWeapon].ChangeMaterials();

    /// <summary>The weapon ducks and springs back as it is claimed.</summary>
    public void FinalWeaponScale()
    {
        GameManager game = GameManager.Instance;
        Holder.Sequence()
            .Then(Holder.ScaleTo(ClaimShrink, game.kuculmesure, game.kuculmeEase))
            .Then(Holder.MoveLocalTo(Axis.Y, ClaimHeight, 0.1f, Ease.Linear))
            .With(Holder.ScaleTo(1, game.buyumesure, game.buyumeEase))
            .OnUpdate(PrizeReshaped);
    }

    public void CloseAltTaraf() => AltTaraf.ScaleTo(0, 0.4f, Ease.Linear).ThenInactive().OnUpdate(PrizeReshaped);

    /// <summary>Hands the weapon to the camera that draws it over the new-weapon page.</summary>
    public void ChangeFinalWeaponLayer() => Holder.OnLayer(weaponClaimLayer);

    public void WeaponScaleZero(Action? onDone) =>
        Holder.ScaleTo(0, 0.3f, Ease.Linear).OnUpdate(PrizeReshaped).OnComplete(onDone);

    public void OnBeforeSceneUnload()
    {
        Holder.OnLayer(weaponDefaultLayer);
        foreach (FinalWeapon stand in finalWeapons) stand.ClearWeapon();
        PrizeReshaped();
        ClearCollectables();
    }

    protected override void OnCreate() => weaponsHolderPos = Holder.LocalPosition;

    void ResetEndWeapon()
    {
        (AltTaraf.Scale, AltTaraf.Active, weaponClaimCollider.Enabled) = (Vector3.One, true, true);
        (Holder.LocalPosition, Holder.Scale) = (weaponsHolderPos, Vector3.One);
        for (int i = 0; i < finalWeapons.Count; i++) finalWeapons[i].Init(shouldEnable: i == CurrentEndWeapon);
        Holder.OnLayer(weaponDefaultLayer);
        PrizeReshaped();
    }
}

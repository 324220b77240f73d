namespace Brassline.Game;

/// <summary>
/// A small stage far from the world with a camera of its own, whose picture the skins shop and some offers show: the
/// current weapon in a skin, a charm, a pet, a fully upgraded weapon, or two copies of a weapon for the weapon pack.
/// One group shows at a time, and the camera is off whenever no page needs it.
/// </summary>
public sealed class ShopCameraController : Manager<ShopCameraController>
{
    const int PackSkin = 15;

    static readonly Quaternion PackPose = Quaternion.Euler(8, 10, 4);

    AdjustSkiner?[] weaponSkinners = [];
    SceneObject? duplicate;

    public required SceneObject camera { get; init; }
    public required SceneObject weaponParent { get; init; }

    /// <summary>Builds the preview model of a weapon, the first time it is wanted.</summary>
    public required Func<int, SceneObject> SkinPreviewOf { get; init; }

    public required SceneObject charmParent { get; set; }

    /// <summary>The charm at project index p is element p.</summary>
    public IReadOnlyList<SceneObject> charmModels { get; set; } = [];

    public required SceneObject fullWeaponParent { get; init; }
    public required AdjustFullWeapon fullWeaponView { get; init; }
    public required SceneObject petParent { get; init; }

    /// <summary>By pet list index; element 0, no pet, is empty.</summary>
    public IReadOnlyList<SceneObject> petModels { get; set; } = [];

    public required SceneObject packAnchor1 { get; init; }
    public required SceneObject packAnchor2 { get; init; }
    public required Rotator rotator { get; init; }

    public SceneObject? Duplicate => duplicate;

    static int Shown => GameManager.CurrentWeaponIndex;

    /// <summary>The preview of a weapon, built if need be.</summary>
    public AdjustSkiner Skinner(int weapon)
    {
        if (weaponSkinners[weapon] is { } ready) return ready;

        SceneObject model = SkinPreviewOf(weapon).OnLayer(weaponParent.Layer);
        model.LocalRotation = Quaternion.Identity;
        return weaponSkinners[weapon] = model.Spawn(weaponParent).Get<AdjustSkiner>();
    }

    public void LoadWeapon()
    {
        Skinner(Shown).AdjustWeaponWithPref();
        if (fullWeaponView.Object.IsActiveInTree) fullWeaponView.AdjustWeaponWithPref();
    }

    public void AdjustSkin() => ShowWeapon(Shown, StoredSkin(Shown));

    /// <summary>Shows a skin that the player may not own; nothing is stored.</summary>
    public void AdjustSkinFake(int offset) => ShowWeapon(Shown, offset);

    public void CloseCamera()
    {
        camera.Active = false;
        foreach (AdjustSkiner? skinner in weaponSkinners) skinner?.Object.Active = false;
        foreach (SceneObject charm in charmModels) charm.Active = false;
        fullWeaponParent.Active = false;
    }

    /// <summary>Shows the charm of that project index.</summary>
    public void OpenCharm(int projectIndex)
    {
        camera.Active = true;
        weaponParent.Active = petParent.Active = fullWeaponParent.Active = false;
        charmParent.Active = true;
        for (int i = 0; i < charmModels.Count; i++) charmModels[i].Active = i == projectIndex;
    }

    public void CloseCharm()
    {
        charmParent.Active = false;
        foreach (SceneObject charm in charmModels) charm.Active = false;
        camera.Active = false;
    }

    public void OpenPet(int offset)
    {
        camera.Active = true;
        weaponParent.Active = charmParent.Active = fullWeaponParent.Active = false;
        petParent.Active = true;
        for (int i = 0; i < petModels.Count; i++) petModels[i].Active = i == offset;
    }

    public void OpenWeaponFulled(int index)
    {
        camera.Active = true;
        weaponParent.Active = charmParent.Active = petParent.Active = false;
        fullWeaponParent.Active = true;
        if (index == Shown) fullWeaponView.AdjustWeaponWithPref();
    }

    public void CloseWeaponFulled()
    {
        fullWeaponParent.Active = false;
        foreach (SceneObject charm in charmModels) charm.Active = false;
        camera.Active = false;
    }

    /// <summary>Two copies of the highest weapon reached, in the pack's skin, side by side.</summary>
    public void EnableIapPerWeapon()
    {
        rotator.Object.LocalRotation = PackPose;
        rotator.Enabled = false;
        int reached = GameManager.MaxWeaponReached;
        ShowWeapon(reached, PackSkin); // Builds that model first, if it was never shown.

        SceneObject body = Skinner(reached).Object;
        body.Place(packAnchor1.Position, packAnchor1.Rotation);
        duplicate?.Destroy();
        duplicate = SkinPreviewOf(reached).OnLayer(weaponParent.Layer).Spawn(weaponParent);
        duplicate.Get<AdjustSkiner>().AdjustSkinFake(PackSkin);
        duplicate.Place(packAnchor2.Position, packAnchor2.Rotation);
    }

    public void CloseIapPerWeapon()
    {
        CloseCamera();
        duplicate?.Destroy();
        duplicate = null;
        SceneObject body = Skinner(GameManager.MaxWeaponReached).Object;
        (body.LocalPosition, body.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        rotator.Enabled = true;
        rotator.Reset();
    }

    protected override void OnCreate()
    {
        weaponSkinners = new AdjustSkiner?[WeaponManager.WeaponCount];
        LoadWeapon();
    }

    protected override void OnStart()
    {
        camera.Active = false;
        AdjustSkin();
        CloseCamera();
        EventManager.NewWeaponEquipped += LoadWeapon;
    }

    protected override void OnDestroy() => EventManager.NewWeaponEquipped -= LoadWeapon;

    static int StoredSkin(int weapon) => WeaponSave.ReadChoice(WeaponSave.SkinKey(weapon), WeaponManager.Instance.weaponDatas[weapon].skins.Count);

    void ShowWeapon(int weapon, int skin)
    {
        charmParent.Active = petParent.Active = fullWeaponParent.Active = false;
        weaponParent.Active = true;
        AdjustSkiner shown = Skinner(weapon);
        foreach (AdjustSkiner? skinner in weaponSkinners) skinner?.Object.Active = skinner == shown;
        shown.AdjustSkinFake(skin);
        camera.Active = true;
    }
}

/*
 * Sets the inventory's stage and shows one weapon model on it at a time. GameManager's events
 * drive it: going to the inventory lights the stage and selects the weapon in use, and going idle
 * or into a run puts the light out. Selecting a weapon swaps the active model and refreshes the
 * info card; switching a model on runs its OnEnable, which builds it the first time. Equipping
 * also stores the weapon's index and then refreshes the weapon in play.
 */
namespace Brassline.Game;

/// <summary>The inventory's stage: where the camera stands for weapons and for pets, and the light it turns on.</summary>
public sealed class InventoryManager : Manager<InventoryManager>
{
    public required SceneObject InventoryCameraTransform { get; init; }
    public required SceneObject InventoryPetCameraTransform { get; init; }
    public required SceneObject InventoryLightTransform { get; init; }
    public required SceneObject inventoryLight { get; init; }

    protected override void OnStart()
    {
        GameManager game = GameManager.Instance;
        game.OnGoInventory += OnGoInventory;
        game.OnGoIdle += LightOff;
        game.OnGoRun += LightOff;
    }

    protected override void OnDestroy()
    {
        // With the game manager already gone there is nothing left to unsubscribe from.
        if (GameManager.Current is not { } game) return;

        game.OnGoInventory -= OnGoInventory;
        game.OnGoIdle -= LightOff;
        game.OnGoRun -= LightOff;
    }

    void OnGoInventory()
    {
        inventoryLight.Active = true;
        // Leaving the weapons tab switches this object off, so it is switched on again here.
        InventoryWeaponManager.Current?.Object.Active = true;
    }

    void LightOff() => inventoryLight.Active = false;
}

/// <summary>The weapon models of the inventory, one for each weapon, and equipping a weapon from it.</summary>
public sealed class InventoryWeaponManager : Manager<InventoryWeaponManager>
{
    public required InventoryScreen screen { get; init; }

    /// <summary>By weapon index.</summary>
    public required IReadOnlyList<InventoryWeaponController> weaponViews { get; init; }

    /// <summary>
    /// The last index asked for, -1 before the first; it may lie outside weaponViews, and then no
    /// model shows.
    /// </summary>
    public int currentWeaponView { get; private set; } = -1;

    public void SelectWeapon(int weapon)
    {
        // The old model goes off first, so selecting the same weapon again turns it off and on,
        // and its OnEnable reads progress and skin afresh.
        if (currentWeaponView >= 0 && currentWeaponView < weaponViews.Count) weaponViews[currentWeaponView].Object.Active = false;
        currentWeaponView = weapon;
        if (weapon < 0 || weapon >= weaponViews.Count) return;

        weaponViews[weapon].Object.Active = true;
        InventoryInfoController.Current?.AdjustWeapon(weapon);
    }

    public void ClickEquip(int weapon)
    {
        if (weapon != currentWeaponView) SelectWeapon(weapon);
        // Stored before the calls below, so that they run with the new weapon as the current one.
        GameManager.CurrentWeaponIndex = weapon;
        WeaponManager.Instance.GoIdle();
        WeaponManager.Instance.AdjustSkin();
        UIManager.Instance.UpdateChestPurchaseCoinText();
        EventManager.NewWeaponEquipped?.Invoke();
    }

    public void ClickExit()
    {
        // No callback is passed: going idle follows at once, whether or not an ad was asked for.
        if (VUZ.IsTriggerOnInventoryExitEnabled) AdManager.Instance.CallInterstitial("InventoryExit", null);
        UIManager.Instance.ClickGoIdle();
    }

    public void OnInventoryExit() => ClickExit();

    protected override void OnCreate()
    {
        // SelectWeapon switches off only the model it showed last, so all must start off.
        foreach (InventoryWeaponController view in weaponViews) view.Object.Active = false;
        GameManager.Instance.OnGoInventory += ShowCurrent;
        screen.OnTabChanged += OnTabChanged;
    }

    protected override void OnDestroy() => GameManager.Current?.OnGoInventory -= ShowCurrent;

    void ShowCurrent() => SelectWeapon(GameManager.CurrentWeaponIndex);

    void OnTabChanged(InventoryTabType tab)
    {
        Object.Active = tab == InventoryTabType.Weapons;
        if (tab == InventoryTabType.Weapons) CameraController.Instance.GoInventory();
    }
}

/// <summary>
/// One weapon's model in the inventory, built as the player has it. A weapon not reached yet shows as a grey shape.
/// </summary>
public sealed class InventoryWeaponController : Component
{
    /// <summary>
    /// Null until the first enable, then kept for later ones.
    /// </summary>
    WeaponModel? model;

    public required int Offset { get; init; }
    public required SceneObject greyWeapon { get; init; }

    /// <summary>Builds the model of the weapon; its first child stands where it goes.</summary>
    public required Func<int, SceneObject> ModelOf { get; init; }

    protected override void OnEnable()
    {
        if (model is null)
        {
            SceneObject placeholder = Object.Children[0];
            SceneObject built = ModelOf(Offset).OnLayer(Object.Layer);
            (built.LocalPosition, built.LocalRotation, built.Scale) = (placeholder.LocalPosition, placeholder.LocalRotation, placeholder.Scale);
            // Position, rotation, scale and active state are read from the placeholder before it
            // is destroyed.
            built.Active = placeholder.Active;
            placeholder.Destroy();
            model = built.Spawn(Object).Get<WeaponModel>();
            model.Object.SiblingIndex = 0;
        }

        // Checked on every enable, as a weapon may be reached between visits: with a
        // MaxWeaponReached of 3, offset 3 shows its model and offset 4 the grey shape.
        bool reached = GameManager.MaxWeaponReached >= Offset;
        model.Object.Active = reached;
        greyWeapon.Active = !reached;
        if (reached) model.Object.Get<AdjustSkiner>().AdjustWeaponWithPref();
    }
}

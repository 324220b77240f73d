/*
 * Builds the 3D scene that accompanies the inventory page: two sets, each with a camera position,
 * a backdrop and its models, one for weapons and one for pets. Create needs the InventoryScreen
 * that InventoryPage.Create returns, because both model managers hold on to it. The camera objects
 * are bare positions handed to InventoryManager.
 */
namespace Brassline.Content;

/// <summary>The inventory's stage, far below the world: the weapon models before a lit backdrop, and the pets beside them.</summary>
public static class InventoryStage
{
    /// <summary>The weapons stand this high above the camera's line, in the upper part of the screen.</summary>
    const float ModelRise = 2.7f, CameraDistance = 24, PetsX = 60, WeaponScale = 0.42f;

    /// <summary>
    /// The children are placed relative to this point, so moving the whole stage takes just this
    /// one value.
    /// </summary>
    static readonly Vector3 Place = new(0, -900, 0);

    public static SceneObject Create(InventoryScreen screen)
    {
        SceneObject[] views = [.. Enumerable.Range(0, WeaponManager.WeaponCount).Select(View)];
        // Starts at row 1 like the pet cards, so model i and card i show the same pet.
        SceneObject[] petModels = [.. Enumerable.Range(1, Pets.Rows.Count - 1).Select(index => PetModels.Model(index).Add(new Spinner(V(0, 30, 0))))];
        SceneObject stage = new SceneObject("inventory stage").At(Place)
            .Child(new SceneObject("weapon camera").At(0, 0, -CameraDistance), out SceneObject weaponCamera)
            .Child(new SceneObject("pet camera").At(PetsX, 0, -CameraDistance), out SceneObject petCamera)
            .Child(new SceneObject("light").Turned(40, 20, 0), out SceneObject light)
            .Child(Backdrop().At(0, ModelRise, 14), out SceneObject glow)
            .Child(Backdrop().At(PetsX, ModelRise, 14))
            .Child(new SceneObject("weapons").At(0, ModelRise, 0).Scaled(WeaponScale).With(views)
                .Add(new InventoryWeaponManager { screen = screen, weaponViews = [.. views.Select(v => v.Get<InventoryWeaponController>())] }))
            .Child(new SceneObject("pets").At(PetsX, ModelRise - 0.6f, 0).Turned(y: 210).Scaled(0.62f).With(petModels)
                .Add(new InventoryPetManager { screen = screen, petModels = petModels }));
        return stage.Add(new InventoryManager
        {
            InventoryCameraTransform = weaponCamera,
            InventoryPetCameraTransform = petCamera,
            InventoryLightTransform = light,
            inventoryLight = glow,
        });
    }

    /// <summary>
    /// A 9:16 upright panel, 64 wide and about 113.8 high. It stands 38 from the camera (24 + 14).
    /// </summary>
    static SceneObject Backdrop() => WorldQuad.Sign(Celebration.Stage, 64, 64 * 16 / 9f);

    /// <summary>
    /// Pairs a grey-tinted display copy, hidden at first, with a recipe for the painted model.
    /// ModelOf is a function, so no painted model exists until the controller calls it.
    /// </summary>
    static SceneObject View(int index)
    {
        SceneObject grey = Arsenal.Display(index, 9);
        grey.GetBelow<MeshView>().Overlay = Hue.Grey.Shade.WithAlpha(0.85f);
        return new SceneObject($"weapon view {index + 1}")
            .Child(new SceneObject("placeholder").Turned(0, 270, -9).Scaled(1.05f))
            .Child(grey.Inactive(), out SceneObject greyWeapon)
            .Add(new InventoryWeaponController
            {
                Offset = index,
                greyWeapon = greyWeapon,
                ModelOf = weapon => Arsenal.Model(weapon).As(out WeaponModel model).Add(new AdjustSkiner { Model = model }),
            });
    }
}

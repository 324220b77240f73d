/*
 * Builds the scene behind the shop's preview and a ShopCameraController to run it. Weapons hang on
 * the main turntable, while the full weapon, the charms and the pets are groups beside it that
 * start switched off. Charm and pet models are all made up front, one to an index; weapon previews
 * are left to Preview, which the controller gets as a delegate. The camera goes out to the caller,
 * so that a page can draw it in a view.
 */
namespace Brassline.Content;

/// <summary>The preview stage of the shops, far below the world, with a camera of its own and a turntable.</summary>
public static class ShopStage
{
    /// <summary>
    /// This is 200 below the part stages, which stand at -500. Both kinds of camera look at the
    /// Reveal layer, so it is the distance, with far clips of 30 and 40, that keeps their models
    /// out of each other's picture.
    /// </summary>
    static readonly Vector3 Place = new(0, -700, 0);

    public static SceneObject Create(out Camera camera)
    {
        SceneObject stage = new SceneObject("shop stage").At(Place)
            .Child(new SceneObject("camera").At(0, 0.4f, -24)
                .Add(new Camera { IsInset = true, FieldOfView = 24, FarClip = 40, Mask = GameLayers.Reveal, InkWidth = 0.1f }),
                out SceneObject cameraObject)
            .Child(new SceneObject("turntable").Add(new Rotator { Offset = new Vector3(0, 22, 0), allowManualRotate = false }),
                out SceneObject turntable)
            .Child(new SceneObject("pack anchor 1").At(-2.6f, 1.4f, 2).Turned(8, 280, -6), out SceneObject anchor1)
            .Child(new SceneObject("pack anchor 2").At(2.6f, -1.4f, -1).Turned(-4, 262, -12), out SceneObject anchor2)
            .Child(Arsenal.FullWeaponPreview().OnLayer(GameLayers.Reveal).Scaled(2.1f).Inactive(), out SceneObject fullWeapon)
            .Child(new SceneObject("charms").OnLayer(GameLayers.Reveal).Inactive(), out SceneObject charms)
            .Child(new SceneObject("pets").OnLayer(GameLayers.Reveal).Inactive(), out SceneObject pets);
        turntable.LocalRotation = Rotator.DefaultRotation;
        SceneObject[] charmModels = [.. Enumerable.Range(0, CharmModels.Count).Select(charm => CharmModels.Model(charm).Inactive())];
        charms.Child(new SceneObject("charm turntable").At(0, 3.6f, 0).Scaled(2.6f)
            .Add(new Spinner(V(0, 40, 0))).With(charmModels).OnLayer(GameLayers.Reveal));
        // Index for index with Pets.Rows: row 0 has no model, so an empty object holds its place
        // and pet 1 stays at index 1. Without it every pet would show its neighbour.
        SceneObject[] petModels =
            [new SceneObject("no pet"), .. Enumerable.Range(1, Pets.Rows.Count - 1).Select(index => PetModels.Model(index).Inactive())];
        pets.Child(new SceneObject("pet turntable").At(0, -0.2f, 0).Turned(y: 200).Scaled(1.5f)
            .Add(new Spinner(V(0, 25, 0))).With(petModels).OnLayer(GameLayers.Reveal));
        turntable.Child(new SceneObject("weapons").OnLayer(GameLayers.Reveal).Scaled(1.7f), out SceneObject weapons);
        camera = cameraObject.Get<Camera>();
        return stage.Add(new ShopCameraController
        {
            camera = cameraObject,
            weaponParent = weapons,
            SkinPreviewOf = Preview,
            charmParent = charms,
            fullWeaponParent = fullWeapon,
            fullWeaponView = fullWeapon.Get<AdjustFullWeapon>(),
            petParent = pets,
            petModels = petModels,
            charmModels = charmModels,
            packAnchor1 = anchor1,
            packAnchor2 = anchor2,
            rotator = turntable.Get<Rotator>(),
        });
    }

    /// <summary>
    /// The skinner gets the WeaponModel of the very object it is added to, so each preview is
    /// skinned apart from the others.
    /// </summary>
    static SceneObject Preview(int index) =>
        Arsenal.Model(index).As(out WeaponModel model).Add(new AdjustSkiner { Model = model });
}

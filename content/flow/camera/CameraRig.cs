namespace Brassline.Content;

/// <summary>The level scene's cameras, from the first to draw: environment, main, weapon.</summary>
public static class CameraRig
{
    /// <summary>
    /// The rig on a crane, which stands so that the rig's lookout is just over the workshop's wall, facing down the track.
    /// </summary>
    public static SceneObject Create()
    {
        Quaternion turn = Quaternion.Euler(28, 0, 0) * Quaternion.Conjugate(CameraController.Lookout.Rotation);
        return new SceneObject("camera crane").Place(V(0, 22, -12) - turn.Turn(CameraController.Lookout.Position), turn)
            .Child(Rig());
    }

    public static SceneObject EnvironmentCamera() =>
        new SceneObject("environment camera").Add(new Camera { Depth = -2, Mask = GameLayers.Environment });

    static SceneObject Rig() => new SceneObject("camera rig")
        .Child(new SceneObject("weapon camera").Inactive().Add(new Camera { InkWidth = 0.06f }), out Camera weapon)
        .Child(new SceneObject("main camera")
            .Add(new Camera { IsMain = true, Depth = -1, Mask = Layers.All.Without(GameLayers.FinalWeapon) }, out Camera main)
            .Add(new AudioListener(), out AudioListener ears))
        .Add(new CameraController
        {
            cameraMain = main,
            WeaponCamera = weapon,
            EndWeaponLayerMask = GameLayers.FinalWeapon,
            audioListener = ears,
            IdleFieldOfView = 30,
            RunFieldOfView = 51,
        });
}

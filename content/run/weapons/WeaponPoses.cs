namespace Brassline.Content;

/// <summary>
/// How the runner carries each weapon: the bore along +z through the origin, rolled so that its profile shows from behind.
/// </summary>
public static class WeaponPoses
{
    const float Roll = 68, Size = 1.02f, GripZ = -0.8f;

    public static SceneObject Carried(int index) => new SceneObject($"weapon {index + 1} pose")
        .At(0, 0, GripZ + Arsenal.Meshes(index).Socket(WeaponParts.Handle).Z * Size)
        .Turned(y: 180, z: -Roll)
        .Scaled(Size);
}

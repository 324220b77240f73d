namespace Brassline.Content;

/// <summary>
/// How the runner carries each weapon: the bore along +z through the origin, rolled so that its profile shows from behind.
/// </summary>
public static class WeaponPoses
{
    const float Roll = 68, Size = 1.02f, GripZ = -0.8f;

    /// <summary>
    /// Drawn out along the bore and thinned across the profile, because the chase camera sees the length foreshortened:
    /// so the barrel, the body and the grip read apart and the gun does not look like a block. The bore stays on its line.
    /// </summary>
    const float Thickness = 0.72f, Height = 0.95f, Length = 1.22f;

    public static SceneObject Carried(int index) => new SceneObject($"weapon {index + 1} pose")
        .At(0, 0, GripZ + Arsenal.Meshes(index).Socket(WeaponParts.Handle).Z * Size * Length)
        .Turned(y: 180, z: -Roll)
        .Scaled(Size * Thickness, Size * Height, Size * Length);
}

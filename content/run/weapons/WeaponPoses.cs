namespace Brassline.Content;

/// <summary>
/// How the runner carries each weapon: the bore along +z through the origin, rolled so that its profile shows from behind.
/// </summary>
public static class WeaponPoses
{
    const float Roll = 68, Size = 1.02f, GripZ = -0.8f, SightAngle = 20;

    /// <summary>
    /// Drawn out along the bore and thinned across the profile, because the chase camera sees the length foreshortened:
    /// so the barrel, the body and the grip read apart and the gun does not look like a block. The bore stays on its line.
    /// </summary>
    const float Thickness = 0.72f, Height = 0.95f, Length = 1.22f;

    /// <summary>
    /// The directions, in the weapon's own axes, that the chase camera looks at every part of a carried gun along: the gun
    /// spans 5 to 10 degrees of it, and steering, leaning, the recoil, the block run's camera and the guns beside turn it by
    /// as much again. Drawing shows the whole meshes to any other view, a twelfth of a run's.
    /// </summary>
    public static ViewCone RunSight { get; } = new(InWeapon(Runner.ChaseLook), SightAngle);

    /// <summary>How a run's outlines swell on a carried gun at rest, in the main camera.</summary>
    public static OutlineSwell RunOutline { get; } = new(Scale, Camera.UsualInkWidth);

    static Vector3 Scale => new(Size * Thickness, Size * Height, Size * Length);

    public static SceneObject Carried(int index) => new SceneObject($"weapon {index + 1} pose")
        .At(0, 0, GripZ + Arsenal.Meshes(index).Socket(WeaponParts.Handle).Z * Size * Length)
        .Turned(y: 180, z: -Roll)
        .Scaled(Scale.X, Scale.Y, Scale.Z);

    /// <summary>A direction in the frame that carries the weapon, turned and stretched back into the weapon's own axes.</summary>
    static Vector3 InWeapon(Vector3 direction)
    {
        Vector3 unturned = Quaternion.Inverse(Quaternion.Euler(0, 180, -Roll)).Turn(direction);
        return (unturned / Scale).Normalized;
    }
}

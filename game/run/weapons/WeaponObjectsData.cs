namespace Brassline.Game;

/// <summary>The meshes of one weapon, built when first asked for. The bore lies along the weapon's −z.</summary>
public abstract class WeaponObjectsData
{
    readonly Dictionary<WeaponMeshKey, Mesh> meshes = [];

    public abstract int LevelCount { get; }

    public abstract Template FeverVfxHolder { get; }

    /// <summary>Where a part's own origin sits on the body.</summary>
    public abstract Vector3 Socket(int part);

    /// <summary>Where bullets leave a barrel of that level, or the bare body.</summary>
    public abstract Vector3 Muzzle(int barrelLevel);

    public Mesh Get(WeaponMeshKey key) => meshes.TryGetValue(key, out Mesh? mesh) ? mesh : meshes[key] = Build(key);

    protected abstract Mesh Build(WeaponMeshKey key);
}

/// <summary>Names one mesh of a weapon.</summary>
/// <param name="Part">One of <see cref="WeaponParts"/>, or <see cref="Body"/>.</param>
/// <param name="Level">An absent part is the plain stand-in that comes with the body.</param>
/// <param name="Skin">One of the variant's own skins, or <see cref="WeaponSkin"/>.</param>
/// <param name="CloseUp">Rounder, for the menu; a run can afford fewer triangles.</param>
public readonly record struct WeaponMeshKey(int Part, int Level, int Skin, int Material, bool CloseUp)
{
    public const int Body = WeaponParts.Count;

    /// <summary>Painted in the whole weapon's <see cref="Material"/>.</summary>
    public const int WeaponSkin = -1;
}

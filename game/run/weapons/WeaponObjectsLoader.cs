namespace Brassline.Game;

/// <summary>Keeps the meshes of the weapons that are in use.</summary>
public static class WeaponObjectsLoader
{
    static readonly Dictionary<int, WeaponObjectsData> Loaded = [];

    public static WeaponObjectsData GetWeaponData(int weaponIndex, Func<int, WeaponObjectsData> load) =>
        Loaded.TryGetValue(weaponIndex, out WeaponObjectsData? data) ? data : Loaded[weaponIndex] = load(weaponIndex);

    /// <summary>Keeps the current weapon and the next one to be unlocked.</summary>
    public static void UnloadUnusedWeaponsData()
    {
        foreach ((int index, WeaponObjectsData data) in Loaded)
        {
            if (index == GameManager.CurrentWeaponIndex || index == GameManager.MaxWeaponReached + 1) data.ForgetUnwanted();
            else Loaded.Remove(index);
        }
    }
}

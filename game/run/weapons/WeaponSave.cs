namespace Brassline.Game;

/// <summary>What is stored about each weapon: its part levels, its skin and the skins chosen for its parts.</summary>
public static class WeaponSave
{
    /// <summary>The level string of a weapon without parts. Each digit is a part's level plus one.</summary>
    public const string Bare = "0000";

    public static string LevelKey(int weapon) => $"WeaponLevelString{weapon}";

    public static string SkinKey(int weapon) => $"{weapon}SelectedSkin";

    public static string PartSkinKey(int weapon, int part, int level) =>
        $"{weapon + 1}Selected{WeaponParts.Name(part)}SkinIndex_{level}";

    /// <summary>The four part levels. Of a damaged string, whatever can be read is kept.</summary>
    public static int[] ReadLevels(int weapon, int topLevel)
    {
        string stored = Store.GetString(LevelKey(weapon), Bare);
        int[] levels = new int[WeaponParts.Count];
        for (int part = 0; part < levels.Length; part++)
        {
            bool readable = part < stored.Length && char.IsAsciiDigit(stored[part]);
            levels[part] = readable ? Math.Min(stored[part] - '1', topLevel) : WeaponParts.Absent;
        }

        string kept = Format(levels);
        if (kept != stored) Log.Warning($"{LevelKey(weapon)} is damaged: \"{stored}\" is read as \"{kept}\".");
        return levels;
    }

    public static void WriteLevels(int weapon, IEnumerable<int> levels) => Store.SetString(LevelKey(weapon), Format(levels));

    /// <summary>A stored choice among so many, or the first if the stored one is not among them.</summary>
    public static int ReadChoice(string key, int count) =>
        Store.GetInt(key) is var choice and >= 0 && choice < count ? choice : 0;

    static string Format(IEnumerable<int> levels) => string.Concat(levels.Select(level => Math.Max(level + 1, 0)));
}

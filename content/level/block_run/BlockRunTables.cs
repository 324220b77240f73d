namespace Brassline.Content;

/// <summary>The block run's own row healths, and how much tougher the track gets.</summary>
public static class BlockRunTables
{
    /// <summary>How tough the track's stones are with each weapon; it follows the power that the weapons bring.</summary>
    static readonly float[] ToughnessByWeapon = [1, 1.5f, 2.5f, 3.5f, 6, 11, 14, 18, 22, 28, 38, 52, 62, 70, 88, 110, 140, 170, 250, 340];

    /// <summary>The first level of each band, and what it adds on top.</summary>
    static readonly (int FirstLevel, float Factor)[] LevelBands = [(0, 1), (10, 1.05f), (25, 1.1f), (50, 1.2f)];

    /// <summary>Each passes through the first, middle and last row of the built-in document.</summary>
    public static FinalHealthsSO[] Healths => field ??=
    [
        .. BuiltInBlocks.Healths.Select(rows => new FinalHealthsSO(
            rows.Length, new Curve((0, rows[0]), (rows.Length / 2, rows[rows.Length / 2]), (rows.Length - 1, rows[^1])))),
    ];

    public static FinalWeaponTasData Difficulty => new()
    {
        LevelByLevelIndex = [.. LevelBands.Select(band => band.FirstLevel)],
        DifficultyByLevelForEachGun = [.. LevelBands.Select(band => ToughnessByWeapon.Select(tough => tough * band.Factor).ToArray())],
        DoorMultiplierByLevelForEachGun = [.. LevelBands.Select(band => ToughnessByWeapon.Select(_ => band.Factor).ToArray())],
    };
}

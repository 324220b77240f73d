namespace Brassline.Content;

/// <summary>The block run's own row healths, and how much tougher the track gets.</summary>
public static class BlockRunTables
{
    /// <summary>The weapon power for which the replayed documents' healths are written.</summary>
    const float DocumentPower = 23;

    /// <summary>The track keeps step with the weapons, so that a thing takes as many shots with each.</summary>
    static readonly float[] ToughnessByWeapon =
        [.. WeaponSkills.All.Select(skills => MathF.Max(1, skills.firePower / DocumentPower))];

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
        DifficultyByLevelForEachGun =
            [.. LevelBands.Select(band => ToughnessByWeapon.Select(tough => tough * band.Factor).ToArray())],
        DoorMultiplierByLevelForEachGun = [.. LevelBands.Select(band => ToughnessByWeapon.Select(_ => band.Factor).ToArray())],
    };
}

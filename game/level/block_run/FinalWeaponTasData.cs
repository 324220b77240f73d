namespace Brassline.Game;

/// <summary>Difficulty by band of levels (rows) and by the best weapon reached (columns).</summary>
public sealed class FinalWeaponTasData
{
    public const int DifficultyTable = 0, DoorTable = 1;

    /// <summary>The first level of each band, ascending.</summary>
    public required int[] LevelByLevelIndex { get; init; }

    public required float[][] DifficultyByLevelForEachGun { get; init; }
    public required float[][] DoorMultiplierByLevelForEachGun { get; init; }

    public float GetMultiplier(int tableIndex, int level, int weaponIndex)
    {
        int band = 0;
        while (band + 1 < LevelByLevelIndex.Length && LevelByLevelIndex[band + 1] <= level) band++;

        float value = (tableIndex == DoorTable
            ? DoorMultiplierByLevelForEachGun : DifficultyByLevelForEachGun)[band][weaponIndex];
        if (tableIndex == DifficultyTable) Log.Info($"Column{band}  /   LevelDummyMultiplier{value}");
        if (tableIndex == DoorTable) Log.Info($"Column{band}  /   LevelDoorMultiplier{value}");
        return value;
    }
}

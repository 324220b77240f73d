namespace Brassline.Content;

/// <summary>What generated doors are worth with each weapon.</summary>
public static class DoorTables
{
    /// <summary>The power that clears the block run, by the best weapon owned.</summary>
    static readonly int[] PowerNeeded = [3, 11, 26, 36, 84, 171, 217, 274, 341, 430, 601, 843, 1013, 1120, 1425, 1796, 2334, 2808, 4289, 6000];

    public static WeaponLevelEditorData[] ByWeapon { get; } = [.. PowerNeeded.Select(For)];

    static WeaponLevelEditorData For(int needed, int weapon) => new()
    {
        NextPower = (int)(needed * 0.75f),
        NextRate = 160 + 6 * weapon,
        NextRange = 110 + 4 * weapon,
        NormalMinPower = (int)(needed * 0.1f),
        NormalMaxPower = (int)(needed * 0.3f),
        SecondMinPower = (int)(needed * 0.3f),
        SecondMaxPower = (int)(needed * 0.55f),
        NormalMinRate = 60 + 4 * weapon,
        NormalMaxRate = 110 + 5 * weapon,
        NormalMinRange = 40 + 2 * weapon,
        NormalMaxRange = 80 + 3 * weapon,
        WeaponMaxPower = (int)(needed * 0.8f) + 2,
        ClampIncreaseValue = needed * 0.005f,
    };
}

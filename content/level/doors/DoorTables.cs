namespace Brassline.Content;

/// <summary>
/// What generated doors are worth with each weapon. Over the planned plays they lift the gun from about half the power that
/// clears the block run to nearly all of it, and beyond the plan they leave no doubt. See docs/balance.md.
/// </summary>
public static class DoorTables
{
    // Shares of the power needed, the weapon's own included.
    const float AtFirst = 0.46f, Halfway = 0.66f, HalfwayLimit = 0.72f, AtLast = 0.92f, Overdue = 1.15f;

    /// <summary>The power with which each weapon, well merged, just clears its block run. Measured with the bot.</summary>
    static readonly int[] PowerNeeded =
        [4, 12, 26, 38, 88, 160, 193, 228, 268, 375, 630, 735, 1110, 1180, 1050, 1880, 1760, 2580, 4420, 9000];

    public static WeaponLevelEditorData[] ByWeapon { get; } = [.. PowerNeeded.Select(For)];

    static WeaponLevelEditorData For(int needed, int weapon)
    {
        return new()
        {
            NormalMinPower = DoorsFor(AtFirst),
            NormalMaxPower = DoorsFor(Halfway),
            SecondMinPower = DoorsFor(Halfway),
            SecondMaxPower = DoorsFor(AtLast),
            NextPower = DoorsFor(Overdue),
            WeaponMaxPower = (int)(needed * HalfwayLimit),
            ClampIncreaseValue = needed * 0.002f,
            NormalMinRate = 70 + 3 * weapon,
            NormalMaxRate = 110 + 4 * weapon,
            NextRate = 170 + 5 * weapon,
            NormalMinRange = 40 + weapon,
            NormalMaxRange = 70 + 2 * weapon,
            NextRange = 110 + 2 * weapon,
        };

        int DoorsFor(float share) => (int)(needed * share) - WeaponSkills.All[weapon].firePower;
    }
}

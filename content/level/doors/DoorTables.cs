namespace Brassline.Content;

/// <summary>
/// What generated doors are worth with each weapon. Over the planned plays they lift the gun from about half the power that
/// clears the block run to all of it, and beyond the plan they leave no doubt. See docs/balance.md.
/// </summary>
public static class DoorTables
{
    // Shares of the power needed, the weapon's own included.
    const float AtFirst = 0.46f, Halfway = 0.68f, HalfwayLimit = 0.74f, AtLast = 1, Overdue = 1.25f;

    /// <summary>The power with which each weapon, well merged, just clears its block run. Measured with the bot.</summary>
    static readonly int[] PowerNeeded =
        [4, 11, 23, 32, 84, 145, 170, 195, 265, 310, 540, 620, 820, 920, 1230, 1550, 1500, 2150, 3650, 9000];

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
            NormalMinRange = 35,
            NormalMaxRange = 65,
            NextRange = 100,
        };

        int DoorsFor(float share) => (int)(needed * share) - WeaponSkills.All[weapon].firePower;
    }
}

namespace Brassline.Game;

/// <summary>The four parts of a weapon, numbered as in its level string.</summary>
public static class WeaponParts
{
    public const int Barrel = 0, Magazine = 1, Scope = 2, Handle = 3, Count = 4;

    /// <summary>The level of a part that the weapon does not have yet.</summary>
    public const int Absent = -1;

    public const int SkinsPerVariant = 3;

    static readonly string[] Names = ["Barrel", "Magazine", "Scope", "Handle"];

    /// <summary>The part's name in stored keys and analytics.</summary>
    public static string Name(int part) => Names[part];

    /// <summary>Skins and stat bonuses count the scope first and the barrel third. This converts either way.</summary>
    public static int SwapOrder(int part) => part switch { Barrel => Scope, Scope => Barrel, _ => part };

    /// <summary>The first of the parts with the lowest level.</summary>
    public static int Lowest(ReadOnlySpan<int> levels)
    {
        int lowest = 0;
        for (int part = 1; part < levels.Length; part++)
        {
            if (levels[part] < levels[lowest]) lowest = part;
        }
        return lowest;
    }
}

using Newtonsoft.Json;

namespace Brassline.Game;

/// <summary>The remote unlock order of the charms: the order of the list is the order they are earned in.</summary>
public sealed class CharmsRemoteConfig
{
    public List<Entry> charms { get; set; } = [];

    public sealed class Entry
    {
        public string name { get; set; } = "";
        public int stepsToUnlock { get; set; }
    }

    /// <summary>The order the game ships with, by name and levels to fill the gauge.</summary>
    public static readonly IReadOnlyList<(string Name, int Steps)> BuiltInOrder =
    [
        ("Flag", 4), ("Boxling", 4), ("Ghost", 4), ("Pizza", 4), ("Knuckle", 4), ("Duck", 4), ("Dino", 4),
        ("Dice", 10), ("Cat", 10), ("Basketball", 10), ("Alien", 10), ("ChocoBomb", 10), ("Coffee", 10),
        ("Helmet", 10), ("Knife", 10), ("Penguin", 10), ("Gun", 10), ("Twisty", 10), ("Snowman", 10), ("WaterGun", 10),
    ];

    /// <summary>The default of "CHARMS_CONFIG".</summary>
    public static string BuiltIn => field ??= JsonConvert.SerializeObject(new CharmsRemoteConfig
    {
        charms = [.. BuiltInOrder.Select(charm => new Entry { name = charm.Name, stepsToUnlock = charm.Steps })],
    }, Formatting.Indented);
}

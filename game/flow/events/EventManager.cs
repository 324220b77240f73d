namespace Brassline.Game;

/// <summary>Game-wide notices between parts that do not know each other.</summary>
public static class EventManager
{
    /// <summary>Skip tickets were spent or gained.</summary>
    public static Action? AdSkipped { get; set; }

    public static Action? NewWeaponEquipped { get; set; }
}

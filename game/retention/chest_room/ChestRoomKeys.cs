using Orvo.Sdk;

namespace Brassline.Game.ChestRoom;

/// <summary>The key count that the room, the manager, the pick-ups and the run's counter share.</summary>
public static class ChestRoomKeys
{
    public static IntScriptableData PlayerKeys { get; } = new("PlayerKeys") { UseNameAsKey = true };
}

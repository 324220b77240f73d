using Brassline.Game.ChestRoom;

namespace Brassline.Game;

// The chest room, which the reward screen of a won level opens first.
public sealed partial class UIManager
{
    public required ChestRoomManager chestRoomManager { get; init; }
}

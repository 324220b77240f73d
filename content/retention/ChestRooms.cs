/*
 * Makes the object that carries the chest-room manager, and joins the given screen to its card
 * builder, key counter, pictures, text keys and skin giver.
 */
using Brassline.Game.ChestRoom;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The level scene's chest-room manager, with what it fills the room with.</summary>
public static class ChestRooms
{
    /// <summary>
    /// The template is the Chest method itself, not a finished card, so each call gives the manager
    /// a separate one.
    /// </summary>
    public static SceneObject Manager(UIChestRoom room) => new SceneObject("chest room manager").Add(new ChestRoomManager
    {
        chestRoom = room,
        chestTemplate = ChestRoomScreen.Chest,
        playerKeys = ChestRoomKeys.PlayerKeys,
        mergePiecesSpritesPerLevel = ChestIcons.Pieces,
        regularMoneyIcon = ChestIcons.Coins,
        bestRewardMoneyIcon = ChestIcons.CoinHeap,
        keyCollectedString = "chest.keyCollected",
        levelString = "chest.pieceLevel",
        skinNameString = "chest.skinName",
        skins = new ShopSkinGiver(),
    });
}

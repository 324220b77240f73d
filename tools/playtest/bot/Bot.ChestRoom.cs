using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Playtest;

// In the chest room the bot spends its keys, declines more, and leaves once every chest is open.
public sealed partial class Bot
{
    /// <summary>Opens the first chest that a press would open, and tells whether there was one.</summary>
    bool OpenChest()
    {
        if (Scenes.All<UIChestRoom>().FirstOrDefault(room => room.Object.IsActiveInTree) is not { Chests: { } chests }) return false;

        for (int i = 0; i < chests.Length; i++)
        {
            var spawn = new Target($"chest{i}", IsText: false);
            if (chests[i] is UIRoomChest { IsOpened: false, IsOpening: false, button.Interactable: true } && Sight.IsReady(spawn))
            {
                Hand.Tap(spawn);
                return true;
            }
        }
        return false;
    }
}

using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game.ChestRoom;

/// <summary>Coins: the plain amount is shown, and the room's multiplier is paid on top.</summary>
public sealed class MoneyReward(int amount, bool isBestPrize) : IRoomChestCustomReward
{
    readonly bool _isBestPrize = isBestPrize;

    public int Amount => amount;

    /// <summary>The coins the opening paid, with the room's multiplier.</summary>
    public int Paid { get; private set; }

    public bool CanBeOffered => true;
    public bool ShowFullScreenRewardUnlock => false;
    public bool CanBeMultiplied => true;
    public bool ShowAmount => true;
    public string AmountFormat => "{0}$";

    public void OnSetAsBestPrize(ChestRoomBase room) { }

    public void OnOpened(RoomChestBase chest)
    {
        int coins = Paid = (int)MathF.Round(Amount * (chest.ChestRoom?.CurrentRewardsMultiplier ?? 1));
        GameManager.GiveCoins(coins, "ChestRoom", _isBestPrize ? "BestReward" : "RegularReward", Orvo.Sdk.ResourceFlowReason.Other);
    }
}

/// <summary>A weapon skin that the player does not own yet.</summary>
public sealed class WeaponSkinReward(ISkinGiver shop, string skinIdentifier, string skinName) : IRoomChestCustomReward
{
    public string _skinIdentifier => skinIdentifier;
    public bool CanBeOffered => !shop.IsSkinUnlocked(skinIdentifier);
    public bool ShowFullScreenRewardUnlock => true;
    public bool CanBeMultiplied => false;
    public bool ShowAmount => false;
    public int Amount => 1;
    public string AmountFormat => "{0}";

    /// <summary>golden_dragon becomes GoldenDragon.</summary>
    public static string PascalCase(string identifier)
    {
        var words = identifier.Split([' ', '_', '\t'], StringSplitOptions.RemoveEmptyEntries);
        return string.Concat(words.Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
    }

    public void OnSetAsBestPrize(ChestRoomBase room)
    {
        if (room is UIChestRoom screen) screen.SetBestPrizeBottomLabel(new LocalizedString(skinName, PascalCase(skinIdentifier)));
    }

    public void OnOpened(RoomChestBase chest)
    {
        shop.PurchaseSkinForFree(skinIdentifier);
        shop.ShowSkinsNotificationDot();
    }
}

/// <summary>A merge piece a little better than the weapon's best part, where the board has room for it.</summary>
public sealed class MergePieceReward(string levelString) : IRoomChestCustomReward
{
    const int NoTopLevel = 9;

    public bool ShowFullScreenRewardUnlock => false;
    public bool CanBeMultiplied => false;
    public bool ShowAmount => false;
    public int Amount => 1;
    public string AmountFormat => "{0}";

    /// <summary>Counted from 1.</summary>
    public int MergePieceLevel
    {
        get
        {
            int top = WeaponManager.Instance.GetMaxPieceLevel();
            int parts = WeaponManager.Instance.GetCurrentWeapon().GetHighestEquippedPartLevel();
            int cap = top <= 0 ? 8 : top - 1;
            return Math.Min(parts + 2, cap) + 1;
        }
    }

    /// <summary>On a full board it replaces the lowest piece, so only when that piece is worse than the prize.</summary>
    public bool CanBeOffered
    {
        get
        {
            SpawnManager board = SpawnManager.Instance;
            if (board.AvailableSlots > 0) return true;

            return board.GetLowestLevelPieceOnBoard() is { } lowest && lowest.CurrentLevel + 1 < MergePieceLevel;
        }
    }

    public void OnSetAsBestPrize(ChestRoomBase room)
    {
        if (room is UIChestRoom screen) screen.SetBestPrizeBottomLabel(new LocalizedString(levelString, MergePieceLevel));
    }

    public void OnOpened(RoomChestBase chest)
    {
        int level = MergePieceLevel;
        Log.Info($"Chest room merge piece reward opened with level {level}");
        SpawnManager board = SpawnManager.Instance;
        if (board.AvailableSlots == 0) board.ReplaceLowestLevelPiece(level - 1);
        else board.AddByLevel(level - 1, out _);
    }
}

/// <summary>What the chest room needs of the skin shop.</summary>
public interface ISkinGiver
{
    /// <summary>A skin that is not owned and may be given at random; null when none is left.</summary>
    (string Identifier, Sprite Icon, Color Color)? GetRandomNotOwnedSkin();

    bool IsSkinUnlocked(string identifier);

    void PurchaseSkinForFree(string identifier);

    void ShowSkinsNotificationDot();
}

using Orvo.Sdk;

namespace Brassline.Game;

// The player's core progress. It lives in the store, so it is there with or without a level scene.
public sealed partial class GameManager
{
    /// <summary>The highest weapon index: there is one weapon more.</summary>
    public const int TotalWeaponsCount = 19;

    public const string LevelResourceItemType = "Level";
    public const string LevelResourceItemId_CollideWithObstacle = "CollideWithObstacle";
    public const string LevelResourceItemId_CollectMoney = "CollectMoney";
    public const string LevelResourceItemId_HitWithBullet = "HitWithBullet";
    public const string LevelResourceItemId_Door = "Door";
    public const string LevelResourceItemId_LevelEnd = "LevelEndClaim";
    public const string MergePieceResourceItemType = "MergePiece";
    public const string MergePieceResourceItemId_Buy = "Buy";

    public const string CoinKey = "Coin";

    const string Currency = "Coins";
    const int FirstRepeatedDocument = 11;

    public static int Coins
    {
        get
        {
            int coins = StoredCount(CoinKey);
            CoinsF = coins;
            return coins;
        }
        set
        {
            Store.SetInt(CoinKey, value);
            CoinsF = value;
            UIManager.Current?.AdjustCoinText();
        }
    }

    public static float CoinsF { get => Store.GetFloat("CoinF"); set => Store.SetFloat("CoinF", value); }

    /// <summary>How many normal levels the player has won. Level 0 is the tutorial.</summary>
    public static int Level { get => StoredCount("Level"); internal set => Store.SetInt("Level", value); }

    /// <summary>Which of the shipped level documents is played.</summary>
    public static int LevelDataIndex { get => StoredCount("sname"); set => Store.SetInt("sname", value); }

    public static int CurrentWeaponIndex
    {
        get => StoredCount("CurrentWeapon", TotalWeaponsCount);
        set => Store.SetInt("CurrentWeapon", Math.Clamp(value, 0, TotalWeaponsCount));
    }

    public static int MaxWeaponReached
    {
        get => StoredCount("MaxWeapon", TotalWeaponsCount);
        set => Store.SetInt("MaxWeapon", Math.Clamp(value, 0, TotalWeaponsCount));
    }

    public static bool FactoryNotificationShown
    {
        get => Store.GetBool("FactoryNotificationShown");
        set => Store.SetBool("FactoryNotificationShown", value);
    }

    public static void GiveCoins(int amount, string itemType, string itemId, ResourceFlowReason reason)
    {
        if (amount <= 0) return;

        // Clamped by hand: the framework's saturating conversion is generic code, compiled at the first coin of the process.
        Coins = (int)Math.Min((long)Coins + amount, int.MaxValue);
        Analytics.ResourceFlowEvent(ResourceFlowType.Source, Currency, amount, Coins, itemType, itemId, reason);
    }

    /// <summary>There is no lower bound: the caller checks the balance.</summary>
    public static void WithdrawCoins(int amount, string itemType, string itemId, ResourceFlowReason reason)
    {
        if (amount == 0) return;

        Coins -= amount;
        Analytics.ResourceFlowEvent(ResourceFlowType.Sink, Currency, amount, Coins, itemType, itemId, reason);
    }

    /// <summary>Past the given document the campaign starts over, without its introductory levels.</summary>
    internal static void WrapLevelDataIndexAbove(int last)
    {
        if (LevelDataIndex > last) LevelDataIndex = FirstRepeatedDocument;
    }

    // These numbers index tables, so a damaged one is read as the nearest that makes sense.
    static int StoredCount(string key, int most = int.MaxValue) => Math.Clamp(Store.GetInt(key), 0, most);
}

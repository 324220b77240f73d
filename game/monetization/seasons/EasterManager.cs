namespace Brassline.Game;

/// <summary>The Easter event, which also runs the egg hunt: ten eggs found in the block runs pay a prize at the menu.</summary>
public sealed class EasterManager() : SeasonalEventManager(Easter), ISeasonalEvent
{
    public static SeasonKeys Season => Easter;

    public const int EggsPerHunt = 10, LevelsBetweenHunts = 3, FirstEggLevel = 6;

    public static readonly SeasonKeys Easter = new("easter", "Easter_IsEventActive", "Easter_HasEventExpired",
        "Easter_IsOfferPurchased", "Easter_EventExpirationDate", "EasterMenuNotification", "EasterSkinAvailable");

    const string EggsKey = "EasterEggsCollected", HuntsKey = "EasterEggHuntsCompleted", LastLevelKey = "EasterLastCompletedEggHuntLevel";

    /// <summary>Raised after each egg found.</summary>
    public static event Action? OnEggCollected;

    public static bool IsOfferPurchased { get => Easter.OfferPurchased; set => Easter.OfferPurchased = value; }

    public static int EggsCollected { get => Math.Max(Store.GetInt(EggsKey), 0); set => Store.SetInt(EggsKey, value); }

    public static int EggHuntsCompleted { get => Math.Max(Store.GetInt(HuntsKey), 0); set => Store.SetInt(HuntsKey, value); }

    public static int LastCompletedEggHuntLevel { get => Math.Max(Store.GetInt(LastLevelKey), 0); set => Store.SetInt(LastLevelKey, value); }

    public static bool HasCompletedEggHunt => EggsCollected > EggsPerHunt - 1;

    /// <summary>The hunt goes on while the remote value names Easter and its window was opened here, even past its end.</summary>
    public static bool HuntRuns => VUZ.ActiveEvent == Easter.Name && Store.GetBool(Easter.IsEventActive);

    /// <summary>Whether the block run of this level hides an egg.</summary>
    public static bool HasEasterEgg => HuntRuns && GameManager.Level >= FirstEggLevel && EggsCollected <= EggsPerHunt - 1
        && GameManager.Level >= LastCompletedEggHuntLevel + LevelsBetweenHunts;

    public static void CollectEasterEgg()
    {
        EggsCollected++;
        OnEggCollected?.Invoke();
    }
}

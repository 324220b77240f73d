/*
 * Gives the spelling of stored keys, some fixed and some joined with an index, level or product id
 * by the methods below. Changing a literal would cut players off from the values saved under it.
 */
namespace Brassline.Game;

/// <summary>Stored keys that several parts of the game must spell alike.</summary>
public static class PrefKeys
{
    public const string Rv_SuggestedTimes = "SuggestedTimes";
    public const string Rv_SuggestedAndWatchedTimes = "SuggestedAndWatchedTimes";
    public const string HotRv_FirstThresholdUsed = "HotRv_FirstThresholdUsed";
    public const string CharmUnlockedKey = "CharmUnlocked";
    public const string OfferByLevelKey = "OfferByLevel";
    public const string LimitedOfferActiveKey = "LimitedOfferActive";
    public const string LimitedOfferExpirationTimeKey = "LimitedOfferExpirationTimeKey";
    public const string BattlePassCurrentLevel = "BattlePassCurrentLevel";
    public const string BattlePassCurrentKeysProgress = "BattlePassCurrentKeysProgress";

    /// <summary>
    /// The index comes first here, so charm 3 gives "3CharmUnlocked", while OfferByLevelShown puts
    /// its number last, as in "OfferByLevel3".
    /// </summary>
    public static string CharmUnlocked(int charmIndex) => $"{charmIndex}{CharmUnlockedKey}";

    public static string OfferByLevelShown(int level) => $"{OfferByLevelKey}{level}";

    public static string LimitedOfferActive(string productID) => LimitedOfferActiveKey + productID;

    public static string LimitedOfferExpirationTime(string productID) => LimitedOfferExpirationTimeKey + productID;
}

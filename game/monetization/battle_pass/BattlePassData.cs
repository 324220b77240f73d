using Newtonsoft.Json.Linq;

namespace Brassline.Game;

/// <summary>What a reward of the battle pass gives.</summary>
public enum RewardsType
{
    money = 0,
    pieceTicket = 1,
    petTicket = 2,
    skinTicket = 3,
    powerBoost = 4,
    rateBoost = 5,
    rangeBoost = 6,
    skipitTicket = 8,
    doubleWeapon = 9,
}

/// <summary>One level of the pass: the keys it needs, and a reward on each track.</summary>
public sealed record BattlePassLevelData(
    int keysRequired, RewardsType freeTierRewardType, int freeTierRewardAmount, RewardsType premiumTierRewardType,
    int premiumTierRewardAmount);

/// <summary>The ladder of the battle pass.</summary>
public sealed record BattlePassData(bool enabled, int firstLevel, int keysAcquiredPerLevel, IReadOnlyList<BattlePassLevelData> levels)
{
    /// <summary>A pass without levels has nothing to show, and counts as switched off.</summary>
    public bool IsOn => enabled && levels.Count > 0;

    /// <summary>Reads the document; a type given by an unknown name or number gives nothing when claimed.</summary>
    public static BattlePassData? Parse(string text)
    {
        if (JToken.Parse(text) is not JObject root) return null;

        List<BattlePassLevelData> levels = [];
        if (root["levels"] is JArray list)
        {
            foreach (JObject level in list.OfType<JObject>())
            {
                levels.Add(new BattlePassLevelData(DocumentFields.Whole(level, "keysRequired"), Type(level, "freeTierRewardType"),
                    DocumentFields.Whole(level, "freeTierRewardAmount"), Type(level, "premiumTierRewardType"), DocumentFields.Whole(level, "premiumTierRewardAmount")));
            }
        }
        else if (root["levels"] is { Type: not JTokenType.Null }) return null;

        return new BattlePassData(root["enabled"] is JValue { Type: JTokenType.Boolean } on && (bool)on,
            DocumentFields.Whole(root, "firstLevel"), DocumentFields.Whole(root, "keysAcquiredPerLevel"), levels);
    }

    static RewardsType Type(JObject owner, string name) => owner[name] switch
    {
        JValue { Type: JTokenType.Integer } => (RewardsType)DocumentFields.Whole(owner, name, -1),
        JValue { Type: JTokenType.String } word when Enum.TryParse((string)word!, out RewardsType type) && Enum.IsDefined(type)
            => type,
        _ => (RewardsType)(-1),
    };
}

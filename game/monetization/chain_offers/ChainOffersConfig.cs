/*
 * Turns the event's JSON document into the records that ChainOffersManager and ChainOfferPanel
 * read. Parse keeps the steps in document order, and a step's place in offersData is the index
 * that the stored progress counts in. BuiltIn is the default document, written as JSON so that it
 * goes through Parse as well.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brassline.Game;

/// <summary>
/// Parse matches these names, with their case, to the document's text, so renaming a member makes
/// it pass over steps that use the old name.
/// </summary>
public enum ChainOfferCostType { Free, Rv, IAP }

public enum ChainOfferRewardType { Money, SkipIt, Skin }

/// <summary>
/// amount counts for Money and SkipIt, skinID for Skin; the other one is ignored.
/// </summary>
public sealed record ChainOfferRewardData(ChainOfferRewardType rewardType, int amount, string skinID);

public sealed record ChainOfferData(ChainOfferCostType costType, IReadOnlyList<ChainOfferRewardData> rewards);

/// <summary>The steps of the chain offers, claimed in order, and how long the event lasts and rests.</summary>
public sealed record ChainOffersConfig(
    int startLevel, bool canAutoOpen, int timeAvailableInHours, bool recurrenceEnabled, int recurrenceTimeInHours,
    IReadOnlyList<ChainOfferData> offersData)
{
    /// <summary>With fewer steps the event never starts.</summary>
    public const int LeastSteps = 6;

    public static string BuiltIn { get; } = JsonConvert.SerializeObject(new
    {
        startLevel = 6,
        canAutoOpen = false,
        timeAvailableInHours = 6,
        offersData = new (string Cost, int Coins, string? Skin)[]
        {
            ("Free", 25, null), ("Free", 50, null), ("Free", 75, null), ("Free", 125, null), ("Rv", 50, "greenflame"),
            ("Free", 75, null), ("Free", 100, null), ("Free", 150, null), ("Free", 200, null), ("Rv", 300, null),
            ("Free", 50, "lava"), ("Free", 100, null), ("Free", 150, null), ("Free", 200, null), ("Free", 250, null),
        }.Select(step => new
        {
            costType = step.Cost,
            rewards = (object[])[
                new { rewardType = "Money", amount = step.Coins },
                .. step.Skin is null ? Array.Empty<object>() : [new { rewardType = "Skin", skinID = step.Skin }]],
        }),
    });

    /// <summary>Reads the document; steps and rewards of an unknown kind are passed over.</summary>
    public static ChainOffersConfig? Parse(string text)
    {
        if (JToken.Parse(text) is not JObject root) return null;
        // A missing or null offersData passes and yields no steps, which is below LeastSteps, so
        // no event starts; text, a number or an object there rejects the document.
        if (root["offersData"] is { Type: not JTokenType.Array and not JTokenType.Null }) return null;

        List<ChainOfferData> steps = [];
        foreach (JObject step in (root["offersData"] as JArray ?? []).OfType<JObject>())
        {
            // TryParse also takes numbers, so a cost of "7" would pass without IsDefined.
            if (!Enum.TryParse(DocumentFields.Text(step, "costType"), out ChainOfferCostType cost) || !Enum.IsDefined(cost)) continue;

            List<ChainOfferRewardData> rewards = [];
            foreach (JObject reward in (step["rewards"] as JArray ?? []).OfType<JObject>())
            {
                if (Enum.TryParse(DocumentFields.Text(reward, "rewardType"), out ChainOfferRewardType type) && Enum.IsDefined(type))
                    rewards.Add(new ChainOfferRewardData(type, DocumentFields.Whole(reward, "amount"), DocumentFields.Text(reward, "skinID")));
            }
            // A step that lost all its rewards is still added, which keeps the later indices in
            // place; the panel then gives its 250 coins.
            steps.Add(new ChainOfferData(cost, rewards));
        }
        return new ChainOffersConfig(DocumentFields.Whole(root, "startLevel"), DocumentFields.Flag(root, "canAutoOpen"), DocumentFields.Whole(root, "timeAvailableInHours"),
            DocumentFields.Flag(root, "recurrenceEnabled"), DocumentFields.Whole(root, "recurrenceTimeInHours"), steps);
    }
}

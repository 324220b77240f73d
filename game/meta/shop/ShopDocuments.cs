/*
 * Turns the text of a skins or charms shop document into a list of items, and carries a built-in
 * text for each shop. Items hands the text to Parse, which reads it through the private Holder,
 * and then raises negative costs to 0; a JSON error sends it to the built-in text instead.
 * CostTypeJsonConverter joins in through the attribute on the enum. ShopManager applies the
 * built-in skins first and the configured ones over them, button by button.
 */
using Newtonsoft.Json;

namespace Brassline.Game;

/// <summary>How an item of the skins or charms shop is paid: coins, or so many videos.</summary>
[JsonConverter(typeof(CostTypeJsonConverter))]
public enum SkipShopConfig_CostType { Money = 0, Rewarded = 1 }

/// <summary>
/// A member that an entry leaves out keeps its default, so an entry with only the name "gold" reads
/// as Money with cost 0.
/// </summary>
public class SkinShopConfig_Item
{
    public string name { get; set; } = "";
    public SkipShopConfig_CostType costType { get; set; }

    /// <summary>Coins, or the number of videos.</summary>
    public int cost { get; set; }
}

public sealed class SkinShopConfig_Skin : SkinShopConfig_Item
{
    /// <summary>Kept on the button; nothing in the shop reads it.</summary>
    public int skinLevel { get; set; }
}

public sealed class SkinShopConfig_Charm : SkinShopConfig_Item;

public sealed class SkinShopConfig
{
    public List<SkinShopConfig_Skin>? items { get; set; }
}

public sealed class CharmShopConfig
{
    public List<SkinShopConfig_Charm>? items { get; set; }
}

/// <summary>Only the exact word "rewarded" means videos; anything else, a capital letter included, means coins.</summary>
public sealed class CostTypeJsonConverter : JsonConverter<SkipShopConfig_CostType>
{
    public override SkipShopConfig_CostType ReadJson(JsonReader reader, Type objectType, SkipShopConfig_CostType existingValue,
        bool hasExistingValue, JsonSerializer serializer)
    {
        // The token type is tested first, so the number 1 reads as Money although Rewarded has
        // that value.
        bool rewarded = reader.TokenType == JsonToken.String && (string?)reader.Value == "rewarded";
        // A converter has to leave the reader on the last token of its value; without the skip,
        // the serializer would read on inside the nested object or array.
        if (reader.TokenType is JsonToken.StartObject or JsonToken.StartArray) reader.Skip();
        return rewarded ? SkipShopConfig_CostType.Rewarded : SkipShopConfig_CostType.Money;
    }

    /// <summary>
    /// Rewarded becomes "rewarded", the spelling that ReadJson asks for, so a written value reads
    /// back the same.
    /// </summary>
    public override void WriteJson(JsonWriter writer, SkipShopConfig_CostType value, JsonSerializer serializer) =>
        writer.WriteValue(value.ToString().ToLowerInvariant());
}

/// <summary>The shop's built-in documents, and how a remote one is read.</summary>
public static class ShopDocuments
{
    /// <summary>
    /// The order counts: ShopManager uses an entry's place as its button's sibling index, so
    /// "mavi", the fourth, gets 3 before the pinned skins are moved to 1 and up.
    /// </summary>
    public const string Skins = """
        {"items":[
        {"name":"default","costType":"money","cost":0,"skinLevel":0},
        {"name":"gold","costType":"money","cost":2000,"skinLevel":6},
        {"name":"camogreen","costType":"money","cost":2000,"skinLevel":16},
        {"name":"mavi","costType":"rewarded","cost":1,"skinLevel":26},
        {"name":"lava","costType":"rewarded","cost":1,"skinLevel":36},
        {"name":"space","costType":"rewarded","cost":1,"skinLevel":46},
        {"name":"greenflame","costType":"rewarded","cost":1,"skinLevel":56},
        {"name":"wood","costType":"rewarded","cost":1,"skinLevel":66},
        {"name":"metal","costType":"rewarded","cost":1,"skinLevel":76},
        {"name":"rainbow","costType":"rewarded","cost":1,"skinLevel":86},
        {"name":"pink","costType":"rewarded","cost":1,"skinLevel":96},
        {"name":"hex","costType":"rewarded","cost":1,"skinLevel":106}]}
        """;

    public const string Charms = """
        {"items":[
        {"name":"default","costType":"money","cost":0},
        {"name":"usa","costType":"rewarded","cost":1},
        {"name":"boxman","costType":"rewarded","cost":1},
        {"name":"ghost","costType":"rewarded","cost":1},
        {"name":"pizza","costType":"rewarded","cost":1},
        {"name":"knuckle","costType":"rewarded","cost":1},
        {"name":"duck","costType":"rewarded","cost":1},
        {"name":"dino","costType":"rewarded","cost":1},
        {"name":"dice","costType":"rewarded","cost":1},
        {"name":"cat","costType":"rewarded","cost":1},
        {"name":"basketball","costType":"rewarded","cost":1},
        {"name":"alien","costType":"rewarded","cost":1},
        {"name":"discoball","costType":"rewarded","cost":1},
        {"name":"drink","costType":"rewarded","cost":1},
        {"name":"weldingmask","costType":"rewarded","cost":1},
        {"name":"knife","costType":"rewarded","cost":1},
        {"name":"penguin","costType":"rewarded","cost":1},
        {"name":"gun","costType":"rewarded","cost":1},
        {"name":"spincube","costType":"rewarded","cost":1},
        {"name":"snowman","costType":"rewarded","cost":1},
        {"name":"watergun","costType":"rewarded","cost":1}]}
        """;

    /// <summary>
    /// The items of a document, costs below 0 read as 0. A document that is not JSON is reported and the built-in one read in
    /// its place; an empty one, or one without items, gives none.
    /// </summary>
    public static List<T>? Items<T>(string document, string builtIn, string key) where T : SkinShopConfig_Item
    {
        List<T>? items;
        try
        {
            items = Parse<T>(document);
        }
        catch (JsonException failure)
        {
            Log.Warning($"{key} is not a valid document, the built-in one is used: {failure.Message}");
            // Nothing catches an error from this second parse, so the built-in text has to stay
            // valid. One bad value, such as a word for cost, is enough to get here, and then no
            // entry of the given document is used.
            items = Parse<T>(builtIn);
        }

        foreach (T item in items ?? []) item.cost = Math.Max(item.cost, 0);
        return items;
    }

    /// <summary>
    /// Gives null for blank text or a document without items, but an empty list for an empty items
    /// array. Null entries and null names are dropped, since ShopManager looks buttons up by name.
    /// </summary>
    static List<T>? Parse<T>(string document) where T : SkinShopConfig_Item =>
        string.IsNullOrWhiteSpace(document) ? null
            : JsonConvert.DeserializeObject<Holder<T>>(document, Settings)?.items?.Where(item => item is { name: not null }).ToList();

    static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    sealed class Holder<T>
    {
        public List<T>? items { get; set; }
    }
}

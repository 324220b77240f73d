using Newtonsoft.Json.Linq;

namespace Brassline.Game;

public enum OfferType { None, IAP, RV }

/// <summary>One offer of a level: a video offer's id, or a catalogue offer's with its time on the menu.</summary>
public sealed record OfferData(OfferType offerType, string offerId, int timeAvailableInMinutes);

/// <summary>The offers shown after the levels that the document lists, in document order.</summary>
public sealed class OffersConfig
{
    public IReadOnlyList<(int Level, IReadOnlyList<OfferData> Offers)> offersByLevels { get; init; } = [];

    /// <summary>The offers of a level. Levels past the last key go round the whole table again from its first entry.</summary>
    public IReadOnlyList<OfferData> ForLevel(int level)
    {
        if (offersByLevels.Count == 0) return [];

        int lastKey = offersByLevels[^1].Level;
        if (level > lastKey) return offersByLevels[(level - lastKey - 1) % offersByLevels.Count].Offers;
        foreach ((int key, IReadOnlyList<OfferData> offers) in offersByLevels)
        {
            if (key == level) return offers;
        }
        return [];
    }

    /// <summary>Reads the document; entries of an unknown kind and keys that are not numbers are passed over.</summary>
    public static OffersConfig? Parse(string text)
    {
        if (JToken.Parse(text) is not JObject { } root) return null;
        if (root["offersByLevels"] is not { } table) return new OffersConfig();
        if (table is not JObject levels) return null;

        List<(int, IReadOnlyList<OfferData>)> read = [];
        foreach (JProperty entry in levels.Properties())
        {
            if (!int.TryParse(entry.Name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture,
                    out int level) || entry.Value is not JArray offers) continue;

            read.Add((level, [.. offers.OfType<JObject>().Select(ReadOffer).OfType<OfferData>()]));
        }
        return new OffersConfig { offersByLevels = read };
    }

    static OfferData? ReadOffer(JObject offer)
    {
        if (offer["offerType"] is not JValue { Type: JTokenType.String } kind
            || !Enum.TryParse((string)kind!, ignoreCase: false, out OfferType type) || !Enum.IsDefined(type)) return null;

        return new OfferData(type, DocumentFields.Text(offer, "offerId"), DocumentFields.Whole(offer, "timeAvailableInMinutes"));
    }
}

/*
 * Copies a segmentation file from its lazy buffer view into lists and dictionaries. Convert
 * descends from segments to groups, variants and single values, and ToJson picks the field that
 * the value type names. The collection expressions and ToValues run their queries at once, so a
 * bad value throws inside Convert and not later during resolving.
 */
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>Reads all of a verified segmentation file, so that a bad value shows before the file is kept.</summary>
static class SegmentsConfigsConverter
{
    public static SegmentConfigs Convert(Overrides overrides) =>
        new([.. overrides.Segments.Select(ToSegment)], [.. overrides.TestSegments.Select(ToSegment)]);

    /// <summary>
    /// A group without info has no id to be merged under, so ToGroup returns null and OfType drops
    /// it.
    /// </summary>
    static SegmentData ToSegment(Overrides.Segment segment) =>
        new(segment.BitPosition, [.. segment.ConfigurationGroups.Select(ToGroup).OfType<SegmentConfigGroup>()]);

    static SegmentConfigGroup? ToGroup(Overrides.SegmentConfigurationGroup group) => group.Info is { } info
        ? new SegmentConfigGroup(info.Id, info.Type, ToValues(group.Config), [.. group.Variants.Select(ToVariant)])
        : null;

    static VariantSegmentConfigGroup ToVariant(Overrides.ConfigurationVariant variant) =>
        new(variant.Id, ToValues(variant.Config));

    static OrderedDictionary<string, JToken> ToValues(IEnumerable<Overrides.KeyValue> entries)
    {
        OrderedDictionary<string, JToken> values = [];
        foreach (Overrides.KeyValue entry in entries)
        {
            string name = entry.Key ?? throw new InvalidDataException("A variable in the segmentation file has no name.");
            // The indexer lets a repeated name overwrite: "a" = 1 followed by "a" = 2 gives 2,
            // still in the first one's place.
            values[name] = ToJson(entry);
        }

        return values;
    }

    /// <summary>
    /// The verifier doesn't check the type number, so an unknown one, such as 5, is caught here.
    /// </summary>
    static JToken ToJson(Overrides.KeyValue entry) => entry.ValueType switch
    {
        Overrides.ValueType.String => new JValue(entry.TextValue),
        Overrides.ValueType.Bool => new JValue(entry.BoolValue),
        Overrides.ValueType.Long => new JValue(entry.LongValue),
        Overrides.ValueType.Double => new JValue(entry.DoubleValue),
        Overrides.ValueType.JSON => PlainJson.Parse(entry.TextValue ?? ""),
        var unknown => throw new ArgumentOutOfRangeException(nameof(entry), unknown, "Unknown value type in a segment."),
    };
}

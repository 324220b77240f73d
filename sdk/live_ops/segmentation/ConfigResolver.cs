/*
 * Merges the segment values that apply to a user into finished groups. ByPrecedence lists the
 * matching values, strongest first, for test segments and then for regular ones. ComputeConfig
 * walks that list once and gives each value to the builder of its group, which keeps only the
 * first value per variable. Order is therefore the whole precedence rule, and changing it changes
 * what users get.
 */
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>
/// Works out a user's groups on the device. A variable takes the first value found: test segments before regular ones,
/// variants before defaults, later entries before earlier ones. A group that any segment touches replaces the response's own.
/// </summary>
static class ConfigResolver
{
    public static IReadOnlyList<ConfigGroup> ComputeConfig(
        UserSegmentation user, SegmentConfigs segments, IReadOnlyList<ConfigGroup> initialGroups)
    {
        var found = ByPrecedence(segments.TestSegments, user.TestSegmentIdsForUser, user.VariantIds)
            .Concat(ByPrecedence(segments.RegularSegments, user.SegmentIdsForUser, user.VariantIds));

        OrderedDictionary<string, ConfigGroupBuilder> builders = [];
        foreach ((SegmentConfigGroup group, IReadOnlyDictionary<string, JToken> values) in found)
        {
            // The first hit creates the builder and so settles the group's type and its place in
            // the result; later hits only add missing variables.
            builders.TryAdd(group.Id, new ConfigGroupBuilder(group.Id, group.Type));
            builders[group.Id].TryAddValues(values);
        }

        IEnumerable<ConfigGroup> untouched = initialGroups.Where(group => !builders.ContainsKey(group.Id));
        return [.. builders.Values.Select(builder => builder.Build()), .. untouched];
    }

    static IEnumerable<(SegmentConfigGroup, IReadOnlyDictionary<string, JToken>)> ByPrecedence(
        IEnumerable<SegmentData> segments, IReadOnlyList<int> positions, IReadOnlyList<string> variantIds)
    {
        // Reversed so that later segments come first and win.
        SegmentConfigGroup[] groups = segments.Reverse()
            .Where(segment => positions.Contains(segment.BitPosition))
            .SelectMany(segment => segment.ConfigGroups)
            .ToArray();

        var variants = groups.SelectMany(group => group.VariantValues.Reverse()
            .Where(variant => variantIds.Contains(variant.VariantId))
            .Select(variant => (group, variant.Value)));
        // All variants precede all defaults of the same list: a variant in the first segment beats
        // a default in the last. A test default still beats a regular variant, as the caller puts
        // test segments first.
        return variants.Concat(groups.Select(group => (group, group.DefaultValue)));
    }

    sealed class ConfigGroupBuilder(string id, string? type)
    {
        readonly JObject content = [];

        public void TryAddValues(IReadOnlyDictionary<string, JToken> values)
        {
            // Only an absent name reads as null here. A JSON null is a token, so it counts as
            // found and blocks weaker values.
            foreach ((string name, JToken value) in values) content[name] ??= value.DeepClone();
        }

        public ConfigGroup Build() => new(id, hash: null, type, content);
    }
}

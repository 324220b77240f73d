/*
 * Holds the decoded segments for ConfigResolver, whose rule that later entries win depends on the
 * lists keeping file order.
 */
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>A segmentation file as plain objects, everything in file order.</summary>
sealed record SegmentConfigs(IReadOnlyList<SegmentData> RegularSegments, IReadOnlyList<SegmentData> TestSegments);

/// <summary>
/// BitPosition is matched against the decoded bit arrays of the user, where 0 is the top bit of the
/// first byte.
/// </summary>
sealed record SegmentData(int BitPosition, IReadOnlyList<SegmentConfigGroup> ConfigGroups);

sealed record SegmentConfigGroup(
    string Id,
    string? Type,
    IReadOnlyDictionary<string, JToken> DefaultValue,
    IReadOnlyList<VariantSegmentConfigGroup> VariantValues);

sealed record VariantSegmentConfigGroup(string VariantId, IReadOnlyDictionary<string, JToken> Value);

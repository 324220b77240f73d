/*
 * Holds one response in the form that is written to and read from disk. FromLiveOpsConfiguration
 * maps the wire form into it and refuses a response without groups, while the init accessors turn
 * null lists and bit arrays into empty ones, whoever sets them. For a file with a single hash and
 * content, ConfigGroups builds the one group when read.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>A server response as it is cached and shipped. Older files lack members, which read as empty.</summary>
public sealed record ConfigResponseData
{
    const string General = ConfigurationGroup.GeneralGroupId;

    /// <summary>
    /// Null means that no list was given, which lets the getter fall back on ConfigHash and Config.
    /// An empty list is not null and so yields no groups.
    /// </summary>
    IReadOnlyList<ConfigGroup>? groups;

    public string? CdnFileUrl { get; init; }

    public string? CdnFileMd5Hash { get; init; }

    public IReadOnlyList<string> VariantIds { get; init => field = WithoutNulls(value); } = [];

    public IReadOnlyList<string> SegmentNames { get; init => field = WithoutNulls(value); } = [];

    public string SegmentBitArray { get; init => field = value ?? ""; } = "";

    public IReadOnlyList<string> TestSegmentNames { get; init => field = WithoutNulls(value); } = [];

    public string TestSegmentBitArray { get; init => field = value ?? ""; } = "";

    public IReadOnlyList<AnalyticsEventPredicate> SegmentationEventPredicates { get; init => field = WithoutNulls(value); } = [];

    /// <summary>
    /// Replace makes Json.NET pass a new list to init instead of trying to fill the one that the
    /// getter returns.
    /// </summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public IReadOnlyList<ConfigGroup> ConfigGroups
    {
        get => groups ?? (ConfigHash is null || Config is null ? [] : [new ConfigGroup(General, ConfigHash, General, Config)]);
        init => groups = value is null ? null : WithoutNulls(value);
    }

    /// <summary>With <see cref="Config"/>, the only group of a file from before there were several.</summary>
    public string? ConfigHash { get; init; }

    public JObject? Config { get; init; }

    /// <summary>
    /// Derived from the address, so it is kept out of the file. An empty address counts as none.
    /// </summary>
    [JsonIgnore]
    public bool NamesSegmentationFile => !string.IsNullOrEmpty(CdnFileUrl);

    /// <summary>Reads "event" or "category:event"; anything else is no predicate.</summary>
    public static AnalyticsEventPredicate? ParseEventPredicate(string? text) => text?.Split(':') switch
    {
        [string name] => new AnalyticsEventPredicate(name),
        [string category, string name] => new AnalyticsEventPredicate(name, category),
        _ => null,
    };

    /// <summary>
    /// A missing segmentation block gives empty names and bit arrays, but a missing group list
    /// throws, so it cannot pass for a configuration without groups.
    /// </summary>
    internal static ConfigResponseData FromLiveOpsConfiguration(LiveOpsConfigResponse response)
    {
        SegmentationConfig? segmentation = response.Segmentation;
        return new ConfigResponseData
        {
            CdnFileUrl = response.File?.Url,
            CdnFileMd5Hash = response.File?.Md5,
            VariantIds = response.VariantIds ?? [],
            SegmentNames = segmentation?.SegmentNames ?? [],
            SegmentBitArray = segmentation?.SegmentBitArray ?? "",
            TestSegmentNames = segmentation?.TestSegmentNames ?? [],
            TestSegmentBitArray = segmentation?.TestSegmentBitArray ?? "",
            SegmentationEventPredicates = WithoutNulls(segmentation?.SegmentationEventNames?.Select(ParseEventPredicate)),
            ConfigGroups = response.ConfigGroups?.Select(ToGroup).ToList()
                ?? throw new InvalidDataException("The response has no \"config_groups\"."),
        };
    }

    internal SegmentationInfo ToSegmentationInfo() =>
        new(VariantIds, SegmentNames, SegmentBitArray, TestSegmentNames, TestSegmentBitArray, SegmentationEventPredicates);

    /// <summary>
    /// A null entry throws instead of being dropped as in the other lists, since a dropped group
    /// would look like a removed one.
    /// </summary>
    static ConfigGroup ToGroup(ConfigurationGroup? group) => group is null
        ? throw new InvalidDataException("The response has a null in \"config_groups\".")
        : new ConfigGroup(group.Id, group.Hash, group.Type, group.Conf);

    /// <summary>
    /// Copies into a new array: ["a", null, "b"] becomes ["a", "b"], and null becomes an empty
    /// array.
    /// </summary>
    static T[] WithoutNulls<T>(IEnumerable<T?>? items) where T : class => [.. items?.OfType<T>() ?? []];
}

using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Orvo.Sdk;

/// <summary>The server's answer as it arrives, with any member possibly missing.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
sealed record LiveOpsConfigResponse(
    CdnFileDefinition? File,
    string[]? VariantIds,
    SegmentationConfig? Segmentation,
    string[]? Warnings,
    ConfigurationGroup?[]? ConfigGroups);

[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
sealed record CdnFileDefinition(string? Url, string? Md5);

[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
sealed record SegmentationConfig(
    string[]? SegmentNames,
    string? SegmentBitArray,
    string[]? TestSegmentNames,
    string? TestSegmentBitArray,
    string?[]? SegmentationEventNames);

/// <summary>A group on the wire. Without content it is unchanged since the hash that the request named.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
public sealed record ConfigurationGroup(string? Id, string? Type, string? Hash, JToken? Conf)
{
    public const string GeneralGroupId = "general";
}

[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy), MissingMemberHandling = MissingMemberHandling.Error)]
sealed class LiveOpsErrorResponse
{
    public string? Status { get; init; }

    public string? Message { get; init; }
}

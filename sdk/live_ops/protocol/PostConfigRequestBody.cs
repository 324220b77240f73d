/*
 * Forms the JSON body of a configuration request, with member names in snake case, so
 * CurrentConfigGroups travels as "current_config_groups" and renaming a property changes the wire
 * format.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Orvo.Sdk;

/// <summary>What the device tells the server when it asks for its configuration.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
sealed class PostConfigRequestBody
{
    public string UserAgent { get; } = ApplicationInfo.UserAgent;

    public string AppVersion { get; } = ApplicationInfo.ApplicationVersion;

    public required string TokenId { get; init; }

    public required LiveOpsDebugParameter Debug { get; init; }

    /// <summary>
    /// The groups the device already holds, each with its hash, which lets the server leave out the
    /// content of unchanged ones.
    /// </summary>
    public required IReadOnlyList<CurrentConfigGroup> CurrentConfigGroups { get; init; }

    public required string DeviceId { get; init; }

    public required JObject Attributes { get; init; }

    /// <summary>
    /// Callers have to set this, but null is allowed.
    /// </summary>
    public required string? Environment { get; init; }
}

[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
sealed record LiveOpsDebugParameter(bool ShowValidationDetails);

[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
sealed record CurrentConfigGroup(string Id, string Hash);

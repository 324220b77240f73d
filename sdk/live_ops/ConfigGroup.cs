using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>A named set of remote values. Its content is shared between threads, so nobody may change it.</summary>
public sealed class ConfigGroup : IEquatable<ConfigGroup>
{
    public ConfigGroup(string? id, string? hash, string? type, JToken? config)
    {
        (Id, Hash, Type) = (id ?? "", hash, type);
        Config = config is { Type: not JTokenType.Null } ? config : null;
        Variables = (Config as JObject)?.Properties().ToDictionary(variable => variable.Name, variable => variable.Value) ?? [];
    }

    public string Id { get; }

    /// <summary>The server's version of the content; null for a group built on the device.</summary>
    public string? Hash { get; }

    public string? Type { get; }

    public JToken? Config { get; }

    [JsonIgnore]
    public IReadOnlyDictionary<string, JToken> Variables { get; }

    /// <summary>Hashes decide where both groups have one, and the content otherwise.</summary>
    public bool Equals(ConfigGroup? other) =>
        other?.Id == Id && (Hash is null || other.Hash is null ? JToken.DeepEquals(Config, other.Config) : Hash == other.Hash);

    public override bool Equals(object? obj) => Equals(obj as ConfigGroup);

    public override int GetHashCode() => Id.GetHashCode();

    internal static bool AreSame(IReadOnlyList<ConfigGroup> some, IReadOnlyList<ConfigGroup> others) =>
        some.Count == others.Count && some.All(others.Contains);
}

public enum ConfigSource { None, Embedded, LocalCache, Remote }

/// <summary>Where the groups in force came from.</summary>
public sealed record ConfigInfo(ConfigSource Source);

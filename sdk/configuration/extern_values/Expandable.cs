using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>A configuration member that holds either a plain value or, marked "$extern", the address of a larger one.</summary>
public sealed class Expandable<T>
{
    public Expandable(T? value) => Value = value;

    public Expandable(Expansion expansion, JToken inlineContent) => (Expansion, InlineContent) = (expansion, inlineContent);

    public T? Value { get; }

    public Expansion? Expansion { get; }

    /// <summary>What stood beside the marker.</summary>
    public JToken? InlineContent { get; }
}

/// <summary>Where an external value can be fetched.</summary>
public sealed class Expansion
{
    public Expansion() => Sources = [];

    public Expansion(string remoteUrl) =>
        Sources = [new ExternSource { Name = "remote", Path = remoteUrl ?? throw new ArgumentNullException(nameof(remoteUrl)) }];

    [JsonProperty("sources")]
    public ExternSource[] Sources { get; init; }
}

public sealed record ExternSource
{
    [JsonProperty("name")]
    public string? Name { get; init; }

    [JsonProperty("path")]
    public string? Path { get; init; }
}

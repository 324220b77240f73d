using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>Facts about the user, within the limits that analytics back ends set.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AnalyticsProperties
{
    const int MaxCount = 25, MaxNameLength = 24, MaxValueLength = 36;

    static readonly string[] ReservedPrefixes = ["orvo_", "oa_"];

    [JsonProperty]
    readonly Dictionary<string, string> values = [];

    public IReadOnlyDictionary<string, string> Values => values;

    /// <returns>False, with nothing changed, when a limit is broken.</returns>
    public bool TrySet(string name, string value)
    {
        if (!IsAllowed(name) || value.Length > MaxValueLength || (values.Count >= MaxCount && !values.ContainsKey(name)))
            return false;

        values[name] = value;
        return true;
    }

    static bool IsAllowed(string name) =>
        name.Length is > 0 and <= MaxNameLength
        && char.IsAsciiLetter(name[0])
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
        && !ReservedPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));
}

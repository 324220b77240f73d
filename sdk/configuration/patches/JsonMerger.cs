/*
 * Merges JSON into a configuration in place and reports whether it had anything to do. The path
 * overload looks up the present value, wraps the new one in nested objects through JsonBuilder,
 * and hands the result to the whole-object overload.
 */
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>Merges that answer false when the content was there already.</summary>
static class JsonMerger
{
    public static bool Merge(JObject config, JToken content, PropertyPath path, JsonMergeSettings settings) =>
        !JToken.DeepEquals(Find(config, path), content) && Merge(config, JsonBuilder.CreateWithProperty(path, content), settings);

    public static bool Merge(JObject config, JObject content, JsonMergeSettings settings)
    {
        if (JToken.DeepEquals(config, content)) return false;

        config.Merge(content, settings);
        return true;
    }

    /// <summary>
    /// Follows the path one step at a time. A missing member, an index past the end or a step that
    /// doesn't fit the token gives null, which differs even from a JSON null, so the merge goes
    /// ahead.
    /// </summary>
    static JToken? Find(JObject config, PropertyPath path) => path.Parts.Aggregate((JToken?)config, (token, part) => token switch
    {
        JObject members when part.Name is { } name => members[name],
        JArray items when part.Name is null => items.ElementAtOrDefault(part.Index),
        _ => null,
    });
}

static class JsonBuilder
{
    /// <summary>For the path a.b: {"a": {"b": content}}.</summary>
    public static JObject CreateWithProperty(PropertyPath path, JToken content) =>
        (JObject)path.Parts.Reverse().Aggregate(content.DeepClone(), (inner, part) => new JObject
        {
            [part.Name ?? throw new NotSupportedException("Path contains index which is not supported.")] = inner,
        });
}

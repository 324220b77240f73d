/*
 * Carries one value to be merged into one configuration, and leaves the comparison and the merge
 * to JsonMerger. PatchApplier calls ApplyTo and uses its answer to list the modified
 * configurations.
 */
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>Merges a value into a configuration at a path. Arrays are replaced, nulls overwrite, nothing is removed.</summary>
public sealed class MergePatchOperation(string targetConfigId, PropertyPath propertyPath, object newValue) : IPatchOperation
{
    public string TargetConfigId => targetConfigId;

    public PropertyPath PropertyPath => propertyPath;

    public JsonMergeSettings MergeSettings { get; } = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        MergeNullValueHandling = MergeNullValueHandling.Merge,
        PropertyNameComparison = StringComparison.Ordinal,
    };

    public bool ApplyTo(JObject config)
    {
        // With an empty path the value is merged into the root, so it must be a JSON object;
        // anything else makes JObject.FromObject throw.
        if (PropertyPath.IsEmpty)
            return JsonMerger.Merge(config, newValue as JObject ?? JObject.FromObject(newValue), MergeSettings);

        JToken value = newValue as JToken ?? JToken.FromObject(newValue);
        try
        {
            return JsonMerger.Merge(config, value, PropertyPath, MergeSettings);
        }
        catch (Exception exception)
        {
            // The cause is kept as the inner exception, while the message adds the configuration
            // and path that it lacks.
            throw new InvalidOperationException(
                $"Failed to apply merge operation.\nConfigId: '{TargetConfigId}'\nPath: '{PropertyPath}'", exception);
        }
    }
}

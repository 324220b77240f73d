/*
 * Turns the current live-ops values into merge patches for the configuration catalog. Initialize
 * loads the last known values, subscribes to the service and reads the bindings; before that,
 * ReadPatchAsync has no bindings and yields no operations. When the service reports new values,
 * the source takes a new PatchGuid and asks for a catalog update. Each operation comes from one
 * binding: ValueOf looks the value up in the service and TryCreate wraps it, while a binding
 * without a value yields nothing.
 */
using Newtonsoft.Json.Linq;
using Orvo.Sdk.Configuration;

// Catalogs name this class in full, so its namespace is part of their format.
namespace Orvo.Sdk.LiveOps.PatchSource;

/// <summary>Carries live-ops values into the configuration catalog, as the bindings file directs.</summary>
public sealed class LiveOpsPatchSource : IPatchSource
{
    readonly IFileSystem fileSystem = IFileSystem.Default;
    readonly ILogger logger = LoggerFactory.Create(typeof(LiveOpsPatchSource));
    /// <summary>
    /// A Guid is wider than a machine word, so an unguarded read could see half of an old value and
    /// half of a new one.
    /// </summary>
    readonly Lock guidGate = new();
    BindingsRegistry bindings = new();

    public int DefaultPatchPriority => 10;

    public Guid PatchGuid
    {
        get
        {
            lock (guidGate) return field;
        }
        private set
        {
            lock (guidGate) field = value;
        }
    } = Guid.NewGuid();

    static LiveOpsService Service => LiveOpsService.Instance;

    public void Initialize()
    {
        // The first catalog update needs the last known values, so the start-up waits for the disk here.
        Background.Run(Service.Load).GetAwaiter().GetResult();
        Service.ConfigUpdated += OnConfigUpdated;
        bindings = ReadBindings();
    }

    public Task<Patch> ReadPatchAsync() => Task.FromResult(new Patch(PatchGuid, CreatePatchOperations()));

    public void Deinitialize()
    {
        Service.ConfigUpdated -= OnConfigUpdated;
        bindings = new BindingsRegistry();
    }

    void OnConfigUpdated()
    {
        // The guid changes before the update is requested, so that whoever handles the request
        // already finds the new one.
        PatchGuid = Guid.NewGuid();
        Config.RequestCatalogUpdate();
    }

    BindingsRegistry ReadBindings()
    {
        try
        {
            if (fileSystem.FileExists(TargetDirectory.StreamingAssets, LiveOpsFiles.Bindings))
            {
                return PlainJson.Read<BindingsRegistry>(
                    fileSystem.ReadTextFile(TargetDirectory.StreamingAssets, LiveOpsFiles.Bindings));
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Exception reading the bindings registry: {exception}");
        }

        return new BindingsRegistry();
    }

    IEnumerable<IPatchOperation> CreatePatchOperations()
    {
        // These queries are lazy: the values are looked up when the patch is enumerated, not here.
        // OfType drops the null entries that the JSON may hold.
        var single = bindings.SimpleBindings?.OfType<SingleValueConfigBinding>().Select(binding => TryCreate(
            binding.ConfigId, binding.ConfigPropertyPath, ValueOf(binding),
            $"single value binding to {binding.GroupId}:{binding.VariableName}"));
        var byType = bindings.GroupTypeBindings?.OfType<GroupTypeConfigBinding>().Select(binding => TryCreate(
            binding.ConfigId, binding.ConfigPropertyPath, ValueOf(binding), $"group binding to type {binding.GroupType}"));
        return (single ?? []).Concat(byType ?? []).OfType<IPatchOperation>();
    }

    MergePatchOperation? TryCreate(string configId, string? path, JToken? value, string description)
    {
        if (value is null) return null;

        try
        {
            // A binding read from JSON can lack its config id despite the non-nullable type. The
            // throw lands in the catch below, so only this binding is lost.
            ArgumentNullException.ThrowIfNull(configId);
            return new MergePatchOperation(configId, new PropertyPath(path), value);
        }
        catch (Exception exception)
        {
            logger.LogError($"Error when creating patch operation for {description}", exception);
            return null;
        }
    }

    static JToken? ValueOf(SingleValueConfigBinding binding)
    {
        ConfigGroup? group = string.IsNullOrEmpty(binding.GroupId)
            ? Service.GeneralConfigGroup
            : Service.GetConfigGroupById(binding.GroupId);
        if (group is null) return null;

        return string.IsNullOrEmpty(binding.VariableName)
            ? ToBoundValue(group)
            : group.Variables.GetValueOrDefault(binding.VariableName);
    }

    /// <summary>
    /// If no group has the type, the result is null and not an empty array, so TryCreate makes no
    /// operation.
    /// </summary>
    static JArray? ValueOf(GroupTypeConfigBinding binding) =>
        new JArray(Service.GetConfigGroupsByType(binding.GroupType).Select(ToBoundValue)) is { Count: > 0 } values
            ? values
            : null;

    static JObject ToBoundValue(ConfigGroup group)
    {
        // The clone keeps "__id" out of the service's own group. A config that is missing or not
        // an object becomes an empty one, so group "a" still yields an object with "__id" set to
        // "a".
        JObject value = group.Config?.DeepClone() as JObject ?? [];
        value["__id"] = group.Id;
        return value;
    }
}

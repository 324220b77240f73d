using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>
/// The JSON of every configuration: as shipped, and with the patches merged in. An update patches a private copy on a
/// worker and swaps it in whole, so a published document never changes.
/// </summary>
sealed class ConfigCatalog(ICatalogProvider provider, JsonSerializerSettings settings, ILogger logger)
{
    readonly JsonSerializer serializer = JsonSerializer.Create(settings);
    Dictionary<Guid, HashSet<string>> appliedPatchTargets = [];
    JObject unpatched = [];
    volatile JObject current = [];
    bool updating;

    /// <summary>Updates are refused until this is set.</summary>
    public IReadOnlyList<IPatchSource>? PatchSources { get; set; }

    public void Load()
    {
        try
        {
            string? text = provider.GetCatalog();
            unpatched = string.IsNullOrEmpty(text) ? [] : PlainJson.Read<JObject>(text);
        }
        catch (Exception exception)
        {
            logger.LogError("The configuration catalog is not a readable JSON object, and is read as empty.", exception);
            unpatched = [];
        }

        current = unpatched;
    }

    public T GetConfig<T>() where T : class => (T)GetConfig(typeof(T));

    /// <summary>A new object of the type, holding its defaults wherever the catalog has nothing usable.</summary>
    public object GetConfig(Type type)
    {
        string id = Configuration.ConfigInfo.GetConfigAttribute(type).Id;
        object config = Activator.CreateInstance(type)!;
        if (current[id] is JObject entry) serializer.Populate(entry.CreateReader(), config);
        return config;
    }

    public bool IsUpdatePossible() => !updating && DidPatchesChange();

    public async Task<PatchingResult> UpdateAsync()
    {
        if (updating || PatchSources is not { } sources) return new PatchingResult(current, new HashSet<string>());

        updating = true;
        try
        {
            return await Background.Run(() => Repatch(sources));
        }
        finally
        {
            updating = false;
        }
    }

    bool DidPatchesChange() =>
        PatchSources?.Select(source => source.PatchGuid).ToHashSet().SetEquals(appliedPatchTargets.Keys) == false;

    async Task<PatchingResult> Repatch(IReadOnlyList<IPatchSource> sources)
    {
        CompletePatchData[] patches = await Task.WhenAll(
            sources.Select(async source => CompletePatchDataFactory.Create(await source.ReadPatchAsync(), source)));
        PatchingResult patched = PatchApplier.ApplyPatches((JObject)unpatched.DeepClone(), patches, new PatchingReport());

        // What a withdrawn patch used to set goes back to the shipped value without any operation saying so.
        HashSet<string> modified = appliedPatchTargets
            .Where(applied => patches.All(patch => patch.Guid != applied.Key))
            .SelectMany(applied => applied.Value)
            .Concat(patched.ModifiedConfigIds)
            .Where(id => !JToken.DeepEquals(current[id], patched.Catalog[id]))
            .ToHashSet();

        current = patched.Catalog;
        appliedPatchTargets = patches
            .Where(patch => patch.Guid != Guid.Empty)
            .ToDictionary(patch => patch.Guid, patch => patch.Operations.Select(step => step.TargetConfigId).ToHashSet());
        return patched with { ModifiedConfigIds = modified };
    }
}

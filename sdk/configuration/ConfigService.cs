/*
 * Runs the configuration's life cycle: load the shipped catalog, choose and start the patch
 * sources, merge their patches, then tell the handles. LoadDefaultCatalog has to come before
 * Initialize, which reads its own settings from the catalog. Later requests take the same
 * UpdateCatalog path, but only when the set of patches differs from the one applied.
 */
namespace Orvo.Sdk;

/// <summary>Owns the catalog, its patch sources and the handles that follow it.</summary>
sealed class ConfigService(
    ILogger logger,
    IFileSystem fileSystem,
    IMetricRecorderFactory metrics,
    ICatalogProvider catalogProvider,
    IEnumerable<IPatchSource> sources) : IConfigService
{
    const string ExternCacheFolder = "ov-extern-config-cache";

    readonly ConfigHandleSource handleSource = new();
    readonly List<IPatchSource> patchSources = [.. sources];
    readonly ConfigCatalog catalog = new(catalogProvider, ConfigSerializerSettings.Create(), logger);

    public event Action? CatalogUpdated;
    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public void LoadDefaultCatalog() => catalog.Load();

    /// <summary>
    /// Each call builds a fresh object from the current catalog, so two handles taken separately do
    /// not share a value.
    /// </summary>
    public IConfigHandle<T> GetHandle<T>() where T : class => handleSource.GetHandle(catalog.GetConfig<T>);

    public async Task Initialize()
    {
        if (IsInitialized) return;

        // Set before the first await, so a second call returns at once, even while the first is
        // still updating.
        IsInitialized = true;
        // No patch is merged yet, so the choice of sources follows the shipped settings and not
        // patched ones.
        var patching = catalog.GetConfig<PatchingConfig>();
        patchSources.RemoveAll(source => !patching.Includes(source));
        CompletePatchDataFactory.Initialize(patching);
        catalog.PatchSources = [.. patchSources];
        foreach (IPatchSource source in patchSources) source.Initialize();

        await UpdateCatalog();
        await PruneExternCache();
        Initialized.SafeInvoke(logger, "Error invoking ConfigService.Initialized event.");
    }

    public void Deinitialize()
    {
        foreach (IPatchSource source in patchSources) source.Deinitialize();
        IsInitialized = false;
    }

    public void RequestCatalogUpdate() => UpdateIfChanged().Forget();

    async Task UpdateIfChanged()
    {
        try
        {
            // Caught just below, so a request made too early ends as a logged error and does not
            // reach the caller.
            if (!IsInitialized) throw new InvalidOperationException("ConfigService is not initialized.");
            if (catalog.IsUpdatePossible()) await UpdateCatalog();
        }
        catch (Exception exception)
        {
            logger.LogError("Error updating catalog", exception);
        }
    }

    async Task UpdateCatalog()
    {
        PatchingResult result = await catalog.UpdateAsync();
        // OfType drops the ids that no class claims, for which GetConfigType gives null.
        foreach (Type type in result.ModifiedConfigIds.Select(Configuration.ConfigInfo.GetConfigType).OfType<Type>())
        {
            handleSource.NotifyConfigChanged(type, () => catalog.GetConfig(type));
        }

        CatalogUpdated.SafeInvoke(logger, "Error invoking CatalogUpdated event");
    }

    async Task PruneExternCache()
    {
        // Read after the first update, so patched retention values already apply.
        ExpandableConfig config = GetHandle<ExpandableConfig>().Config;
        var retention = new FileRetentionPolicy(config.ExternCacheRetentionDuration, config.ExternCacheRetentionSessions);
        var options = new FileContentCacheOptions(retention, CacheName: "extern-config", SendMetrics: false);
        string folder = Path.Combine(ApplicationInfo.PersistentDataPath, ExternCacheFolder);
        var cache = new FileContentCache(fileSystem, logger, metrics, folder, options);
        await cache.Initialize();
        await cache.Prune();
    }
}

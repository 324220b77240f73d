namespace Orvo.Sdk.Configuration;

/// <summary>Where SDK modules get their typed, remotely patchable configuration. Main thread only.</summary>
public static class Config
{
    public static event Action? Initialized;

    public static IConfigService? Service { get; private set; }

    public static bool IsInitialized => Service is { IsInitialized: true };

    internal static IConfigService RequiredService => Service ?? throw new ConfigNotInitializedException();

    /// <summary>Loads the shipped catalog, after which handles may be taken.</summary>
    public static void Create()
    {
        if (Service is not null) return;

        ILogger logger = LoggerFactory.Create(typeof(Config));
        Service = new ConfigService(
            logger,
            IFileSystem.Default,
            IMetricRecorderFactory.Default,
            new RuntimeCatalogProvider(logger, IFileSystem.Default),
            LoadPatchSources(logger));
        Service.LoadDefaultCatalog();
    }

    /// <summary>Starts the patch sources and applies their patches for the first time.</summary>
    public static async Task Initialize()
    {
        if (IsInitialized) return;

        Create();
        await RequiredService.Initialize();
        Application.Quitting += Deinitialize;
        Initialized.SafeInvoke(LoggerFactory.Create(typeof(Config)), "Exception while invoking Config.Initialized");
    }

    public static void Deinitialize()
    {
        Application.Quitting -= Deinitialize;
        Service?.Deinitialize();
        Service = null;
    }

    public static void RequestCatalogUpdate()
    {
        if (IsInitialized) RequiredService.RequestCatalogUpdate();
    }

    /// <summary>A new handle, which hears of changes for as long as its owner keeps it.</summary>
    public static IConfigHandle<T> GetHandle<T>() where T : class => RequiredService.GetHandle<T>();

    static List<IPatchSource> LoadPatchSources(ILogger logger) =>
        ReflectionUtility.CreateAll<IPatchSource>((type, failure) => logger.LogError($"Could not create {type}", failure));
}

public sealed class ConfigNotInitializedException()
    : Exception("Configuration has not been initialized. Call 'Config.Initialize' before accessing Config.");

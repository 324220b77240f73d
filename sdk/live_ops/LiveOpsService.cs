/*
 * Keeps the configuration groups in force and swaps them when a load or a fetch yields different
 * ones. Initialize sets the environment and the token and then loads the local configuration;
 * FetchConfig, and PushAttributes once a fetch has succeeded, go through TryFetch. Both paths meet
 * in ResolveAndUpdateConfig, which resolves the segment overrides, stores the results and raises
 * the events. Attributes pushed before the first success wait in pendingAttributes for a fetch to
 * deliver them.
 */
namespace Orvo.Sdk;

/// <summary>Holds the configuration groups in force: first the last known ones, then whatever the server sends.</summary>
public sealed class LiveOpsService : ILiveOpsService
{
    readonly ILogger logger;
    readonly LiveOpsClient wireClient;
    readonly CachedLiveOpsClient cachedClient;
    readonly IActiveApplicationProvider applicationProvider;
    readonly IMetricRecorder computationTime;
    /// <summary>
    /// Holds the latest value for each name. An entry leaves only after a fetch that carried it has
    /// succeeded.
    /// </summary>
    readonly Dictionary<string, object> pendingAttributes = [];
    /// <summary>
    /// The list is replaced, not edited, so a reader on any thread gets either the old groups or
    /// the new ones without a lock.
    /// </summary>
    volatile IReadOnlyList<ConfigGroup> groups = [];
    /// <summary>
    /// The first switches PushAttributes from queueing to sending; the second keeps Load from
    /// running twice.
    /// </summary>
    bool firstConfigFetched, previousConfigLoaded;

    LiveOpsService(
        ILogger logger, IFileSystem fileSystem, IActiveApplicationProvider applications, IMetricRecorderFactory metrics)
    {
        (this.logger, applicationProvider) = (logger, applications);
        wireClient = new LiveOpsClient(new LiveOpsClientConfig(), logger);
        cachedClient = new CachedLiveOpsClient(
            wireClient, new LiveOpsResponseCache(fileSystem, logger), logger, fileSystem, applications);
        computationTime = metrics.CreateGauge("sdk.liveops.config_computation_time", "s", []);
    }

    public event Action? ConfigUpdated;
    public event Action? SegmentationInfoUpdated;

    public event Action<CompletedRequestInfo>? RequestCompleted
    {
        add => wireClient.RequestCompleted += value;
        remove => wireClient.RequestCompleted -= value;
    }

    public static LiveOpsService Instance { get => field ??= CreateDefaultInstance(); set; }

    public IReadOnlyList<ConfigGroup> ConfigGroups => groups;

    public ConfigGroup? GeneralConfigGroup => GetConfigGroupById(ConfigurationGroup.GeneralGroupId);

    public ConfigInfo ConfigInfo { get; private set; } = new(ConfigSource.None);

    public SegmentationInfo SegmentationInfo { get; private set; } = new();

    public LiveOpsApplication? LiveOpsApplication => applicationProvider.ActiveApplication;

    public DebugOptions DebugOptions => cachedClient.DebugOptions;

    public static LiveOpsService CreateDefaultInstance()
    {
        ILogger logger = LoggerFactory.Create(typeof(LiveOpsService));
        IFileSystem files = IFileSystem.Default;
        return new LiveOpsService(logger, files, new ResourcesApplicationProvider(logger, files), IMetricRecorderFactory.Default);
    }

    /// <summary>
    /// Returns the first match if an id occurs twice, and null if there is none.
    /// </summary>
    public ConfigGroup? GetConfigGroupById(string id) => groups.FirstOrDefault(group => group.Id == id);

    public IEnumerable<ConfigGroup> GetConfigGroupsByType(string? type) => groups.Where(group => group.Type == type);

    public async Task Initialize(string token)
    {
        logger.LogTrace("Starting LiveOps service initialization");
        // The environment and the token are set before the first await, so a fetch that starts
        // while the files are loading already carries both.
        applicationProvider.Initialize();
        cachedClient.Initialize(token);
        await Load();
        logger.LogTrace("LiveOps service initialized");
    }

    /// <summary>Puts the cached or shipped configuration in force, once. The main thread may block on this.</summary>
    public async Task Load()
    {
        if (previousConfigLoaded)
        {
            logger.LogTrace("Skipping previous configuration loading, it has already already loaded");
            return;
        }

        // Set before the await, so a second call during loading returns at once, possibly before
        // the groups are in force.
        previousConfigLoaded = true;
        logger.LogTrace("Loading previous configuration");
        await ResolveAndUpdateConfig(await cachedClient.GetLocalConfig());
        logger.LogTrace("Previous configuration loaded");
    }

    public async Task FetchConfig(string userId)
    {
        if (!wireClient.HasHost)
        {
            logger.LogInfo("No live-ops address is set, so the cached or shipped values stay in force.");
            return;
        }

        logger.LogTrace("Starting fetching LiveOps config");
        // A copy, because pushes during the request change pendingAttributes, and the loop below
        // needs to know what was really sent.
        var sent = new Dictionary<string, object>(pendingAttributes);
        // On failure nothing is removed, so the next fetch sends the same attributes again.
        if (!await TryFetch(userId, sent, logger.LogWarning)) return;

        // An attribute that was pushed again during the request has yet to reach the server.
        foreach ((string name, object value) in sent)
        {
            // With level 5 sent and level 6 pushed meanwhile, 6 differs from 5 and stays for the
            // next fetch. Had 5 been pushed again, the entry would go, as Equals compares the
            // boxed values.
            if (Equals(pendingAttributes.GetValueOrDefault(name), value)) pendingAttributes.Remove(name);
        }

        firstConfigFetched = true;
    }

    public Task PushAttributes(string userId, IReadOnlyDictionary<string, object> attributes)
    {
        logger.LogTrace("Starting pushing User Attributes");
        if (firstConfigFetched) return TryFetch(userId, attributes, Log.Warning);

        // Pushing level 3 and then level 4 before the first fetch leaves only 4 to send.
        foreach ((string name, object value) in attributes) pendingAttributes[name] = value;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Turns every failure into a log entry and false. The caller's warn is used for network
    /// failures alone; the rest are logged as errors.
    /// </summary>
    async Task<bool> TryFetch(string userId, IReadOnlyDictionary<string, object> attributes, Action<string> warn)
    {
        try
        {
            await ResolveAndUpdateConfig(await cachedClient.FetchConfig(userId, attributes));
            return true;
        }
        catch (LiveOpsRequestException exception) when (exception.InnerException is HttpRequestExecutionException failure)
        {
            if (failure.IsNetworkFailure) warn($"Failed to fetch config due to network error: {failure.Message}");
            else logger.LogError($"Failed to fetch config. {failure.Message}");
        }
        catch (Exception exception)
        {
            logger.LogError($"Config error: {exception.GetType().Name} {exception.Message}", exception);
        }

        // The groups from an earlier fetch stay in force but now count as cached. Embedded,
        // LocalCache and None remain as they are.
        if (ConfigInfo.Source == ConfigSource.Remote) ConfigInfo = new ConfigInfo(ConfigSource.LocalCache);
        return false;
    }

    async Task ResolveAndUpdateConfig(LiveOpsResponse response)
    {
        // Awaited before anything is stored, so if resolving throws, the source, the segments and
        // the groups are not touched here.
        IReadOnlyList<ConfigGroup> newGroups = await ResolveGroups(response);
        ConfigInfo = new ConfigInfo(response.Source);

        SegmentationInfo segmentation = response.LiveOpsData.ToSegmentationInfo();
        if (segmentation != SegmentationInfo)
        {
            SegmentationInfo = segmentation;
            // On the main thread the handlers run inside this call, when SegmentationInfo is
            // already new but the groups are still the old ones.
            InvokeEventOnMainThread(SegmentationInfoUpdated);
        }

        // Order does not count: [a, b] against [b, a] is no change, so the old list stays and no
        // event is raised.
        if (ConfigGroup.AreSame(newGroups, groups)) return;

        // Stored before the event, so that handlers read the new groups.
        groups = newGroups;
        InvokeEventOnMainThread(ConfigUpdated);
    }

    async Task<IReadOnlyList<ConfigGroup>> ResolveGroups(LiveOpsResponse response)
    {
        ConfigResponseData data = response.LiveOpsData;
        // Handing back the current list makes the comparison in ResolveAndUpdateConfig find no
        // change, so ConfigUpdated is not raised.
        if (response.WillProduceSameConfigAsPrevious) return groups;
        if (response.SegmentationData is not { } segments) return data.ConfigGroups;

        // Started before the work is queued, so the recorded time includes any wait for a
        // background thread.
        ForegroundOnlyStopwatch stopwatch = ForegroundOnlyStopwatchSource.SharedInstance.StartNew();
        var resolved = await Background.Run(() =>
            Task.FromResult(ConfigResolver.ComputeConfig(new UserSegmentation(data), segments, data.ConfigGroups)));
        computationTime.Record(stopwatch.Elapsed.TotalSeconds);
        return resolved;
    }

    /// <summary>
    /// The delegate is taken as it stands at the call, so a handler added before a posted run is
    /// not called for this update.
    /// </summary>
    static void InvokeEventOnMainThread(Action? listeners)
    {
        if (listeners is not null) ThreadInfo.RunOnMainThread(listeners);
    }
}

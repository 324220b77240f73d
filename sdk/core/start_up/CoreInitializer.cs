namespace Orvo.Sdk;

/// <summary>Holds start-up back until something, such as a splash screen, is over.</summary>
public interface ISdkInitializationSemaphore
{
    Task WaitUntilReady();
}

/// <summary>The first phase of start-up: configuration, logging, metrics, services, privacy and identifiers.</summary>
public static class CoreInitializer
{
    static readonly TaskCompletionSource<bool> FirstPhaseResult = new();

    /// <summary>Raised when the first phase ends, well or badly.</summary>
    public static event Action? FirstInitializationPhaseCompleted;

    public static bool IsFirstInitializationPhaseCompleted => FirstPhaseResult.Task.IsCompleted;

    static ILogger Logger => LoggerFactory.Create(typeof(CoreInitializer));
    static DependencyActivator Container => DependencyActivator.Instance;

    public static Task<bool> GetFirstInitializationPhaseResultAsync() => FirstPhaseResult.Task;

    public static Task SecondInitializationPhaseAsync() => OrvoQuill.Bridge.InitializeAsync();

    internal static async Task FirstInitializationPhaseAsync()
    {
        bool succeeded = false;
        try
        {
            Container.DependencyProviders.Add(new TransientDependencyProvider<IFileSystem>(_ => new DefaultFileSystem()));
            Container.AddSingleton(INetworkInformation.Default);
            await InitializeConfigLoggerAndMetrics();
            OrvoBridgeServices.CollectServiceImplementations();
            await WaitForSemaphores();
            await PrivacyService.Instance.Initialize();
            await PrivacyService.Instance.RequestAllConsents();
            await DeviceIdentifiers.UpdateIdentifiersAsync();
            Events.OnPrivacyFlowCompleted();
            OrvoQuillManifestConfiguration.Initialise();
            Identifiers.Initialize();
            succeeded = true;
        }
        catch (Exception exception)
        {
            Logger.LogError("Orvo SDK first phase of initialization failed.", exception);
        }

        FirstPhaseResult.SetResult(succeeded);
        Log.Guard(FirstInitializationPhaseCompleted);
    }

    static async Task InitializeConfigLoggerAndMetrics()
    {
        try
        {
            await Configuration.Config.Initialize();
            Container.AddSingleton(Configuration.Config.RequiredService);
            Container.DependencyProviders.Add(new ConfigHandleDependencyProvider(Configuration.Config.RequiredService));

            var loggers =
                Container.CreateInstance<StreamLoggerFactory>(new InstantiatedCollectionProvider<ILogOutput>(Container));
            Container.AddSingleton<ILoggerFactory>(loggers);
            Container.DependencyProviders.Add(new TransientDependencyProvider<ILogger>(((ILoggerFactory)loggers).Create));

            var metrics = Container.CreateInstance<MetricsService>(new InstantiatedCollectionProvider<IMetricsOutput>(Container));
            metrics.AddOrUpdateGlobalLabels([
                new MetricLabel("app", ApplicationInfo.ApplicationIdentifier),
                new MetricLabel("app.version", ApplicationInfo.ApplicationVersion),
                new MetricLabel("platform", ApplicationInfo.RuntimePlatformName),
            ]);
            if (IMetricRecorderFactory.Default is NoMetricsRecorderFactory) IMetricRecorderFactory.Default = metrics;
            Container.AddSingleton(IMetricRecorderFactory.Default);

            loggers.Initialize();
            Application.Quitting += loggers.Flush;
            await metrics.Initialize();
            MetricsService.Instance = metrics;
            LoggerFactory.Instance = loggers;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    static async Task WaitForSemaphores()
    {
        try
        {
            List<ISdkInitializationSemaphore> semaphores = Container.InstantiateAllImplementors<ISdkInitializationSemaphore>();
            if (semaphores.Count > 0)
                Logger.LogInfo($"Orvo SDK will wait with initialization until {semaphores.Count} semaphores yield.");
            await Task.WhenAll(semaphores.Select(semaphore => semaphore.WaitUntilReady()));
        }
        catch (Exception exception)
        {
            Logger.LogError("One of the semaphores failed while executing. Orvo SDK will initialize now.", exception);
        }
    }
}

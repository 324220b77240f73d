/*
 * Runs the second phase of start-up and lets other code wait for its end. InitializeAsync waits
 * for the first phase, prepares configuration, ads and the revenue profile, and starts the
 * analytics services. Ads, attribution and customer support start in a separate task once the
 * network is reachable. Services report back to the shared status, and deferred work waits in
 * Events.onInitialized.
 */
namespace Orvo.Sdk;

/// <summary>The SDK behind <see cref="OrvoQuill"/>. This part is the second phase of start-up.</summary>
public sealed partial class OrvoBridge : IOrvoQuillInitialization
{
    static readonly TimeSpan InternetCheckInterval = TimeSpan.FromSeconds(3);

    readonly InitializationStatus status = new();
    readonly AnalyticsHelper analyticsHelper = new(new DesktopMuteSwitch());
    bool secondPhaseAttempted;

    public event Action Initialized
    {
        add => Events.onInitialized += value;
        remove => Events.onInitialized -= value;
    }

    public event Action PreInitializationCompleted
    {
        add => CoreInitializer.FirstInitializationPhaseCompleted += value;
        remove => CoreInitializer.FirstInitializationPhaseCompleted -= value;
    }

    /// <summary>When true, start-up stops after the first phase until the game calls <see cref="InitializeAsync"/>.</summary>
    public static bool UseManualInitialization { get; set; }

    public bool IsInitialized => status.IsInitialized;
    public bool IsPreInitializationCompleted => CoreInitializer.IsFirstInitializationPhaseCompleted;
    public bool IsPrivacyFlowCompleted => Events.IsPrivacyFlowCompleted;

    // The game may touch the bridge before the log stream exists.
    static ILogger Logger => LoggerFactory.Create(typeof(OrvoBridge));

    public async Task InitializeAsync()
    {
        if (secondPhaseAttempted) return;

        // Set before the first await, so a second call returns at once even while the first is
        // still waiting. It stays set when the first phase fails.
        secondPhaseAttempted = true;
        if (!await CoreInitializer.GetFirstInitializationPhaseResultAsync()) return;

        await RiviDezuz.Varnel.Config.Initialize();
        // From here OrvoQuill.Ads has a value, but the bridge's own Ads stays null until
        // IsInitialized.
        OrvoQuill.Adverts = CreateAdverts();
        await PlayerMonetizationProfile.Instance.Initialize();

        WhenInitialized(PushConsents);
        // The expected number is set before any service starts, because a service could report
        // back during its Initialize call.
        status.SetComponentsToInitialize(OrvoBridgeServices.ServiceCount);
        InitializeServices(OrvoBridgeServices.Analytics, "analytics");
        analyticsHelper.Start();
        WhenInitialized(analyticsHelper.OnOrvoQuillInitialized);
        // Not awaited, because its wait for a network has no time limit and would hold up this
        // method on an offline device.
        InitializeInternetConnectivityDependantComponents().Forget();
        Application.PauseChanged += BroadcastPause;
        Logger.LogInfo("Orvo SDK initialization completed.");
    }

    internal void BeforeSceneLoad() => analyticsHelper.BeforeSceneLoad();

    /// <summary>Runs the work now if the SDK is initialized, else once it is.</summary>
    internal void WhenInitialized(Action work)
    {
        // Events drops a handler it already holds, so the same method queued twice runs once. Two
        // lambdas with their own captured values both run.
        if (IsInitialized) work();
        else Events.onInitialized += work;
    }

    /// <summary>
    /// Looks for a network every 3 seconds. The grace period starts last, so time spent offline
    /// does not count towards it.
    /// </summary>
    async Task InitializeInternetConnectivityDependantComponents()
    {
        while (!INetworkInformation.Default.IsNetworkReachable) await Clock.Delay(InternetCheckInterval);

        StartAdsInitialization();
        InitializeServices(OrvoBridgeServices.Attributions, "attribution");
        AttributionEventCounter.Initialize();
        if (OrvoBridgeServices.CustomerSupport is { } support) InitializeService(support);
        await status.StartInitializationGracePeriod();
    }

    void InitializeServices(IReadOnlyList<ISdkService> services, string kind)
    {
        if (services.Count == 0)
            Logger.LogInfo($"No {kind} service found{(ApplicationInfo.IsEditor ? " or it's not supported in the editor" : "")}.");

        foreach (ISdkService service in services) InitializeService(service);
    }

    void InitializeService(ISdkService service)
    {
        // One service that throws is logged and the loop goes on to the next. The grace period
        // keeps a service that never reports from holding up initialization for good.
        try
        {
            // The service may call back on another thread, so the report is moved to the main
            // thread before it touches status.
            service.Initialize(() => ThreadInfo.RunOnMainThread(status.OnInnerComponentInitialized));
        }
        catch (Exception exception)
        {
            Logger.LogError($"Exception initializing {service.GetType().Name}", exception);
        }
    }
}

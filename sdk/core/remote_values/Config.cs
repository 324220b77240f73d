using Orvo.Sdk;

namespace RiviDezuz.Varnel;

/// <summary>Connects the live-ops service to the tables that the game reads its remote values from.</summary>
public static class Config
{
    public const string DefaultId = "000";

    static readonly LiveOpsConfigRefreshRelay RefreshRelay = new();
    static Action? initializedHandlers;

    /// <summary>Raised once. A handler added afterwards is called on the next frame, and not kept.</summary>
    public static event Action OnInitialized
    {
        add
        {
            if (Initialized) MainThread.Post(value);
            else initializedHandlers += value;
        }
        remove => initializedHandlers -= value;
    }

    /// <summary>The older name of <see cref="OnInitialized"/>.</summary>
    public static event Action onInitialized
    {
        add => OnInitialized += value;
        remove => OnInitialized -= value;
    }

    /// <summary>Raised after every update of the configuration, whether or not it was applied.</summary>
    public static event Action? ConfigUpdated;

    /// <summary>True once the first fetch has ended, well or badly.</summary>
    public static bool Initialized { get; private set; }

    public static VuzDatabase VuzDatabase { get; } = new();

    /// <summary>When false, values change only in <see cref="ApplyPendingConfigUpdates"/>.</summary>
    public static bool AutomaticallyApplyConfigUpdates { get; set; } = true;

    /// <summary>The variant ids as a JSON array.</summary>
    public static Observable<string> VENTRI_ID { get; } = new("");

    public static Observable<IReadOnlyList<string>> VariantIds { get; } = new([]);
    public static Observable<string> ScopeId { get; } = new(DefaultId);
    public static Observable<string> VariantId { get; } = new(DefaultId);
    public static Observable<string> OverrideId { get; } = new(DefaultId);
    public static SegmentationIdentifiers SegmentationIdentifiers { get; } = new();

    public static ILiveOpsService Instance => LiveOpsService.Instance;
    public static LiveOpsApplication? LiveOpsApplication => Instance.LiveOpsApplication;
    public static DebugOptions DebugOptions => Instance.DebugOptions;
    public static string LastConfigHash => Instance.GeneralConfigGroup?.Hash ?? "";

    // The server no longer hands out external tokens.
    public static string ExternalToken0 => "";
    public static string ExternalToken1 => "";
    public static string ExternalToken2 => "";
    public static string ExternalToken3 => "";
    public static string ExternalToken4 => "";

    public static async Task Initialize()
    {
        OrvoQuillManifestConfiguration.TryGetString(out string token, "manifest", "token");
        Instance.ConfigUpdated += OnConfigUpdated;
        Instance.SegmentationInfoUpdated += OnSegmentationInfoUpdated;
        Instance.RequestCompleted += OnRequestCompleted;
        await Instance.Initialize(token);

        // The cached or shipped values were loaded before anyone here listened, and a failed or unchanged fetch says nothing.
        Log.Guard(OnSegmentationInfoUpdated);
        Log.Guard(OnConfigUpdated);

        await UpdateConfiguration();
        RefreshRelay.ConfigRefreshRequested += () => UpdateConfiguration().Forget();
        Initialized = true;
        Log.GuardEach(initializedHandlers);
    }

    public static Task UpdateConfiguration() => Instance.FetchConfig(Identifiers.SdkUserId);

    public static Task SendUserAttributes(Dictionary<string, object> attributes) =>
        Instance.PushAttributes(Identifiers.SdkUserId, attributes);

    public static void ApplyPendingConfigUpdates()
    {
        try
        {
            if (Instance.GeneralConfigGroup is not { } general) return;

            VuzDatabase.Update(general.Variables);
            SegmentationIdentifiers.ConfigHash = general.Hash;
            SegmentationIdentifiers.RaiseChanged();
        }
        catch (Exception exception)
        {
            LoggerFactory.Create(typeof(Config)).LogError(exception);
        }
    }

    static void OnConfigUpdated()
    {
        if (AutomaticallyApplyConfigUpdates) ApplyPendingConfigUpdates();
        ConfigUpdated?.Invoke();
    }

    static void OnSegmentationInfoUpdated()
    {
        SegmentationInfo info = Instance.SegmentationInfo;
        VariantIds.Value = info.VariantIds;
        VENTRI_ID.Value = PlainJson.Write(info.VariantIds);
        SegmentationIdentifiers.PlayerSegmentsId = info.SegmentBitArray;
        SegmentationIdentifiers.SegmentationNames = info.SegmentNames;
        RefreshRelay.EventPredicatesForRefresh = info.SegmentationEventPredicates;
        SegmentationIdentifiers.RaiseChanged();
    }

    static void OnRequestCompleted(CompletedRequestInfo request) => AnalyticsEventTracker.TrackEvent(new EngineRequestEvent(
        request.RequestPath, request.Error is null, request.Error, (long)request.Duration.TotalMilliseconds, request.UserId));
}

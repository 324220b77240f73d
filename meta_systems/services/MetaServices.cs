namespace RiviDezuz.Internal.MetaSystems;

/// <summary>The settings that the meta systems share, and their way to the game that hosts them.</summary>
public sealed partial class MetaServices
{
    static MetaServices? instance;
    static bool initialized;

    /// <summary>The meta items; this game has none.</summary>
    public MetaAssets assets { get; init; } = new();

    public IGameInfo? gameInfo { get; init; }

    /// <summary>Whether <see cref="orvoQuillProxy"/> replaces the default bridge, on which there is never a video.</summary>
    public bool injectOrvoQuillProxy { get; init; }

    public IMetaServicesOrvoQuillProxy? orvoQuillProxy { get; init; }

    public MetaRewardVideoService rewardVideoService { get; init; } = new();

    public static MetaServices? Instance
    {
        get
        {
            if (instance is null)
                Log.Error("Cannot find Meta Services. Please create one inside Resources/MetaSystems and name it Meta Services");
            return instance;
        }
    }

    public static IGameInfo? GameInfo => Instance?.gameInfo;

    public static MetaAssets? Assets => Instance?.assets;

    public static MetaRewardVideoService? RewardVideoService => Instance?.rewardVideoService;

    /// <summary>Call it before the first scene. The settings take effect once that scene has loaded.</summary>
    public static void Install(MetaServices settings)
    {
        ResetInstance();
        instance = settings;
        foreach (PackageInfo package in MetaPackages.All) RegisterPackage(package);
        Application.AfterFirstScene += Init;
        Application.Quitting += () => settings.gameInfo?.Dispose();
    }

    public static void Init() => Instance?.Initialize();

    public static void ResetInstance()
    {
        (instance, initialized) = (null, false);
        PackageAnalyticsQueue.Clear();
    }

    public void Initialize()
    {
        Log.Info("Initialize Meta Services");
        if (injectOrvoQuillProxy && orvoQuillProxy is null)
            Log.Warning("Meta Services should inject Orvo Quill proxy but no proxy is provided");
        else if (injectOrvoQuillProxy) orvoQuillProxy?.Inject();

        foreach (MetaItem item in assets.items) item.Initialize();
        DailyRewardUnlockableAsset.ResetSelection();
        gameInfo?.Initialize();
        while (PackageAnalyticsQueue.TryDequeue(out Action? send)) send();
        initialized = true;
    }
}

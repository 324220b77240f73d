/*
 * Starts the ad-quality SDK and records how the attempt went. Initialize checks the configuration
 * and the current platform's key, awaits the SDK's callback, then sets Initialized and raises the
 * event, whether the start succeeded, failed or was skipped. InitializedSuccessfully therefore
 * tells the outcome only once Initialized is true.
 */
namespace Orvo.Sdk.Ads.Mediation;

/// <summary>Starts the ad-quality SDK, if it is switched on and the platform has a key for it.</summary>
public static class AdQualityInitializer
{
    const int MediatorId = 20;
    const string Failure = "Ad quality initialization failed.";

    /// <summary>Raised when an attempt ends, with whether the SDK runs.</summary>
    public static event Action<bool>? OnAdQualityInitialized;

    public static bool InitializedSuccessfully { get; private set; }

    /// <summary>An attempt has ended, however it went.</summary>
    public static bool Initialized { get; private set; }

    static ILogger Logger => LoggerFactory.Create(typeof(AdQualityInitializer));

    public static async Task Initialize()
    {
        try
        {
            AdQualitySdkConfig config = Configuration.Config.GetHandle<AdQualitySdkConfig>().Config;
            // The var pattern matches whatever it is given; it only names the options, which are
            // built after Enabled has proved true.
            if (config.Enabled && CreateSdkConfig(config) is var options && CanAdQualityRun(options)) await Start(options);
        }
        catch (Exception exception)
        {
            Logger.LogError(Failure, exception);
        }

        // Placed after the try block so that a switched-off SDK, a missing key or an exception
        // also ends the attempt. In those cases InitializedSuccessfully is not touched and keeps
        // its earlier value, which starts as false.
        Initialized = true;
        OnAdQualityInitialized?.Invoke(InitializedSuccessfully);
    }

    static AdQualityStartOptions CreateSdkConfig(AdQualitySdkConfig config) =>
        new() { AndroidApiKey = config.AndroidApiKey, IosApiKey = config.IosApiKey, IsDebug = config.IsDebug };

    static bool CanAdQualityRun(AdQualityStartOptions options) => ApplicationInfo.TargetRuntimePlatform switch
    {
        TargetRuntimePlatform.Android => IsSet(options.AndroidApiKey, nameof(AdQualitySdkConfig.AndroidApiKey)),
        TargetRuntimePlatform.IOs => IsSet(options.IosApiKey, nameof(AdQualitySdkConfig.IosApiKey)),
        _ => false,
    };

    static bool IsSet(string? key, string name)
    {
        if (!string.IsNullOrEmpty(key)) return true;

        Logger.LogError($"{name} is missing from {nameof(AdQualitySdkConfig)}.");
        return false;
    }

    static async Task Start(AdQualityStartOptions options)
    {
        // Start is awaited through this task, so Initialize ends only after the SDK has called
        // back. A repeated callback is ignored.
        var started = new TaskCompletionSource<string?>();
        AdPlatforms.AdQuality.Start(MediatorId, options, error => started.TrySetResult(error));
        string? error = await started.Task;
        InitializedSuccessfully = error is null;
        if (InitializedSuccessfully) Logger.LogTrace("Ad quality initialization completed successfully.");
        else Logger.LogError($"{Failure} {error}");
    }
}

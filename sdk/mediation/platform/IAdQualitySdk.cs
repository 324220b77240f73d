namespace Orvo.Sdk.Ads.Mediation;

/// <summary>An inspector of loaded ads. It must give a verdict on every load of a watched unit, on the main thread.</summary>
public interface IAdQualitySdk
{
    /// <summary>Each carries the ad unit's id.</summary>
    event Action<string>? AdAnalyzed, AdBlocked;

    /// <param name="mediatorId">The mediation SDK's number in the inspector's list of ad SDKs.</param>
    /// <param name="onStarted">Takes an error text, or null for success.</param>
    void Start(int mediatorId, AdQualityStartOptions options, Action<string?> onStarted);

    void WatchFullScreen(AdType adType, string adUnitId);

    void WatchBanner(string adUnitId, string? positionName);

    void StopWatchingBanner(string adUnitId);

    AdQualityState StateOf(AdType adType, string adUnitId);
}

public enum AdQualityState { Unknown, Verified, Blocked, Reported }

public sealed class AdQualityStartOptions
{
    public required string? AndroidApiKey { get; init; }
    public required string? IosApiKey { get; init; }
    public required bool IsDebug { get; init; }
}

/// <summary>Refuses to start, so that no load ever waits for its verdict.</summary>
sealed class DesktopAdQualitySdk : IAdQualitySdk
{
    public event Action<string>? AdAnalyzed { add { } remove { } }
    public event Action<string>? AdBlocked { add { } remove { } }

    public void Start(int mediatorId, AdQualityStartOptions options, Action<string?> onStarted) =>
        onStarted("No ad inspector serves the desktop.");

    public void WatchFullScreen(AdType adType, string adUnitId) { }

    public void WatchBanner(string adUnitId, string? positionName) { }

    public void StopWatchingBanner(string adUnitId) { }

    public AdQualityState StateOf(AdType adType, string adUnitId) => AdQualityState.Unknown;
}

/*
 * Decides whether a loaded ad unit may show now, for the kinds of ad that derive from it.
 * InitializeAsync awaits the provider, lets the subclass hook itself up, and then opens the gate
 * that IsAdAvailable checks first. Subclasses fill and clear LoadedAdConfig, and FindObstacle
 * weighs it against the policies, the waterfall and the provider.
 */
namespace Orvo.Sdk.Ads;

public enum AdUnavailableReason
{
    Unknown, ModuleNotInitialized, RejectedByAdPolicy, AdNotLoaded, RejectedByAdProvider, AdLoading,
}

public interface IWaterfallAdManager
{
    AdPlacementConfig? LoadedAdConfig { get; }

    /// <param name="reason">Unknown when it is available.</param>
    bool IsAdAvailable(out AdUnavailableReason reason);
}

/// <summary>What every kind shares: it keeps the unit that its waterfall loaded, and knows whether that may show now.</summary>
public abstract class PolicyBasedAds(IAdProvider adProvider, AdContext context) : IWaterfallAdManager
{
    public abstract IAdWaterfall AdWaterfall { get; }

    public AdPlacementConfig? LoadedAdConfig { get; protected set; }

    protected AdContext Context => context;

    protected bool IsInitialized { get; private set; }

    public async Task InitializeAsync()
    {
        await adProvider.InitializeAsync();
        OnProviderInitialized();
        // Set last: if the provider or the hook throws, the kind stays unavailable with
        // ModuleNotInitialized.
        IsInitialized = true;
    }

    public bool IsAdAvailable(out AdUnavailableReason reason)
    {
        reason = FindObstacle();
        return reason == AdUnavailableReason.Unknown;
    }

    protected abstract void OnProviderInitialized();

    AdUnavailableReason FindObstacle()
    {
        // The first obstacle found is the one reported: when the policies refuse and nothing is
        // loaded, the reason is RejectedByAdPolicy, not AdNotLoaded.
        if (!IsInitialized) return AdUnavailableReason.ModuleNotInitialized;
        if (!context.AdBlocker.CanShowAd()) return AdUnavailableReason.RejectedByAdPolicy;
        if (LoadedAdConfig is null)
            return AdWaterfall.IsInProgress ? AdUnavailableReason.AdLoading : AdUnavailableReason.AdNotLoaded;

        return adProvider.CanShowAd(LoadedAdConfig.AdUnitId)
            ? AdUnavailableReason.Unknown
            : AdUnavailableReason.RejectedByAdProvider;
    }
}

/*
 * Gives ad back ends their events and the protected methods that raise them. A derived back end
 * calls a Raise method, which passes the handlers and the logger to SafeInvoke. The full-screen
 * class adds the events of a show to those of loading, clicks and revenue.
 */
namespace Orvo.Sdk.Ads;

/// <summary>Holds a back end's events, and raises them so that a failing subscriber cannot break the back end.</summary>
public abstract class AdProvider(ILogger logger) : IAdProviderEvents
{
    public event Action<IAdInfo>? AdLoaded, AdLoadFailed, AdClicked;
    public event Action<AdRevenueData>? AdRevenuePaid;

    protected ILogger Logger => logger;

    /// <returns>Whether it loaded.</returns>
    protected bool RaiseLoadResult(bool loaded, IAdInfo ad)
    {
        (loaded ? AdLoaded : AdLoadFailed).SafeInvoke(ad, logger);
        // Handed back so that a back end's load method can raise the event and return its result
        // in one step.
        return loaded;
    }

    protected void RaiseClicked(IAdInfo ad) => AdClicked.SafeInvoke(ad, logger);

    protected void RaiseRevenuePaid(AdRevenueData revenue) => AdRevenuePaid.SafeInvoke(revenue, logger);
}

/// <inheritdoc cref="AdProvider"/>
public abstract class FullScreenAdProvider(ILogger logger) : AdProvider(logger), IFullScreenAdProviderEvents
{
    public event Action<IAdInfo>? AdShown, AdShowFailed, AdHidden;
    /// <summary>
    /// FullScreenAdEvents passes rewards on only if the back end also implements
    /// IRewardedAdProviderEvents.
    /// </summary>
    public event Action<IAdInfo, IAdReward>? AdRewardEarned;

    protected void RaiseShown(IAdInfo ad) => AdShown.SafeInvoke(ad, Logger);

    protected void RaiseShowFailed(IAdInfo ad) => AdShowFailed.SafeInvoke(ad, Logger);

    protected void RaiseHidden(IAdInfo ad) => AdHidden.SafeInvoke(ad, Logger);

    protected void RaiseRewardEarned(IAdInfo ad, IAdReward reward) => AdRewardEarned.SafeInvoke(ad, reward, Logger);
}

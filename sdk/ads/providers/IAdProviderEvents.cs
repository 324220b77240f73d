namespace Orvo.Sdk.Ads;

/// <summary>What a back end reports about ads of any kind. It may do so on any thread.</summary>
public interface IAdProviderEvents
{
    event Action<IAdInfo>? AdLoaded, AdLoadFailed, AdClicked;
    event Action<AdRevenueData>? AdRevenuePaid;
}

public interface IBannerAdProviderEvents : IAdProviderEvents;

public interface IFullScreenAdProviderEvents : IAdProviderEvents
{
    event Action<IAdInfo>? AdShown, AdShowFailed, AdHidden;
}

public interface IInterstitialAdProviderEvents : IFullScreenAdProviderEvents;

public interface IRewardedAdProviderEvents : IFullScreenAdProviderEvents
{
    event Action<IAdInfo, IAdReward>? AdRewardEarned;
}

namespace Orvo.Sdk.Ads;

/// <summary>Carries a full-screen provider's events to the main thread, and adds the availability signal.</summary>
sealed class FullScreenAdEvents(IFullScreenAdProviderEvents provider, AdContext context) : IRewardedAdEvents
{
    readonly AdAvailability adAvailability = new(context);

    public event Action<IAdInfo?, bool>? AdAvailabilityChanged
    {
        add => adAvailability.Changed += value;
        remove => adAvailability.Changed -= value;
    }

    public event Action<IAdInfo>? AdShown, AdShowFailed, AdHidden;
    public event Action<IAdInfo, IAdReward>? AdRewardEarned;

    public void Initialize()
    {
        provider.AdLoaded += ad => context.Post(() => adAvailability.LoadedAd = ad);
        provider.AdShown += ad => context.Post(() => Spend(ad, AdShown));
        provider.AdShowFailed += OnAdShowFailed;
        provider.AdHidden += ad => context.Post(() => AdHidden?.Invoke(ad));
        if (provider is IRewardedAdProviderEvents rewarded)
            rewarded.AdRewardEarned += (ad, reward) => context.Post(() => AdRewardEarned?.Invoke(ad, reward));
        adAvailability.StartTicking();
    }

    /// <summary>For a show that the provider took and failed at, which costs the loaded ad.</summary>
    public void OnAdShowFailed(IAdInfo ad) => context.Post(() => Spend(ad, AdShowFailed));

    /// <summary>For a show that was refused before it reached the provider. Raised at once.</summary>
    public void TriggerShowFailedEvent(IAdInfo ad) => AdShowFailed.SafeInvoke(ad, context.Logger);

    void Spend(IAdInfo ad, Action<IAdInfo>? handlers)
    {
        adAvailability.LoadedAd = null;
        handlers?.Invoke(ad);
    }
}

namespace Orvo.Sdk.Ads;

/// <summary>Carries the banner provider's events to the main thread, and signals when a waiting show can be served.</summary>
sealed class BannerAdEvents(IBannerAdProviderEvents provider, AdContext context) : IBannerAdEvents
{
    readonly AdAvailability adAvailability = new(context);

    public event Action<IAdInfo?, bool>? AdAvailabilityChanged
    {
        add => adAvailability.Changed += value;
        remove => adAvailability.Changed -= value;
    }

    public event Action<IAdInfo>? AdLoaded, AdLoadFailed;

    public void Initialize()
    {
        provider.AdLoaded += ad => context.Post(() => OnAdLoaded(ad));
        provider.AdLoadFailed += ad => context.Post(() => AdLoadFailed?.Invoke(ad));
        adAvailability.StartTicking();
    }

    public void MarkAdAsUnloaded() => adAvailability.LoadedAd = null;

    void OnAdLoaded(IAdInfo ad)
    {
        // One banner can replace another between two ticks, and a show may be waiting for the new one.
        adAvailability.ForgetAnnouncement();
        adAvailability.LoadedAd = ad;
        AdLoaded?.Invoke(ad);
    }
}

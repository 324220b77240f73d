namespace Orvo.Sdk.Ads;

/// <summary>Whether a kind has an ad that it may show, announced once a second if that has changed.</summary>
sealed class AdAvailability(AdContext context)
{
    bool announced;

    public event Action<IAdInfo?, bool>? Changed;

    public IAdInfo? LoadedAd { get; set; }

    public bool IsAllowed { get; private set; }

    public bool IsAvailable => IsAllowed && LoadedAd is not null;

    public void StartTicking() => context.EverySecond(OnEverySecond);

    /// <summary>Makes the next tick announce an available ad, even if one was announced before.</summary>
    public void ForgetAnnouncement() => announced = false;

    void OnEverySecond()
    {
        IsAllowed = context.AdBlocker.CanShowAd();
        if (IsAvailable == announced) return;

        announced = IsAvailable;
        Changed.SafeInvoke(LoadedAd, announced, context.Logger);
    }
}

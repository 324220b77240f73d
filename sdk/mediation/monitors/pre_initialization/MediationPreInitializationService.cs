namespace Orvo.Sdk.Ads.Mediation;

/// <summary>A preparation that some ad network needs. Creating one before the ads start is what registers it.</summary>
public abstract class MediationPreInitializationService
{
    static readonly List<MediationPreInitializationService> Registered = [];

    protected MediationPreInitializationService(string serviceName)
    {
        ServiceName = serviceName;
        Registered.Add(this);
    }

    public static IReadOnlyList<MediationPreInitializationService> Subscribers => Registered;

    public string ServiceName { get; }

    public abstract void BeforeInitialization();

    public abstract Task BeforeBannerLoad(string bannerAdId);

    public abstract Task BeforeInterstitialLoad(string interstitialAdId);

    public abstract Task BeforeRewardedVideoLoad(string rewardedVideoAdId);
}

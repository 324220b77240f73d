/*
 * Builds the three ad providers of the mediation back end once, in the constructor, and hands out
 * those same instances through the explicit IServiceProvider implementations. The providers share
 * one logger, one analytics object, one initializer and one list of monitor objects, while each
 * gets its own AdAnalytics, bound to its ad type. The configuration and privacy services are read
 * during construction, so both must be usable before this type is created.
 */
namespace Orvo.Sdk.Ads.Mediation;

/// <summary>The back end that serves ads through the mediation SDK. It builds the whole wrapper, monitors included.</summary>
public sealed class MediationServiceProvider
    : IServiceProvider<IInterstitialAdProvider>, IServiceProvider<IRewardedAdProvider>, IServiceProvider<IBannerAdProvider>
{
    static readonly Type[] MonitorContracts =
        [typeof(IInterstitialAdMonitor), typeof(IRewardedAdMonitor), typeof(IBannerAdMonitor)];

    readonly MediatedInterstitialAdProvider interstitialAdProvider;
    readonly MediatedRewardedAdProvider rewardedAdProvider;
    readonly MediatedBannerAdProvider bannerAdProvider;

    public MediationServiceProvider()
    {
        ILogger logger = LoggerFactory.Create(typeof(MediationServiceProvider).Namespace!);
        IConfigService config = Configuration.Config.RequiredService;
        var analytics = new OrvoSdkAnalytics();
        var initializer = new MediationInitializer(analytics, config, PrivacyService.Instance);
        // Distinct keeps a class that implements several of the contracts down to one instance,
        // which OfType then puts into the bundle of each kind that it monitors.
        List<object> monitors = ReflectionUtility.CreateAll<object>(
            MonitorContracts.SelectMany(contract => ReflectionUtility.GetImplementingTypes(contract)).Distinct(),
            ReflectionUtility.CreateInstance);

        interstitialAdProvider = new(PartsOf<IInterstitialAdMonitor>(AdType.Interstitial));
        rewardedAdProvider = new(PartsOf<IRewardedAdMonitor>(AdType.RewardedVideo));
        bannerAdProvider = new(PartsOf<IBannerAdMonitor>(AdType.Banner));

        MediatedKind<T> PartsOf<T>(AdType adType) where T : IAdMonitor<T> => new(
            logger, initializer, new AdAnalytics(analytics, config, adType),
            new AdMonitorBundle<T>(monitors.OfType<T>(), logger));
    }

    IInterstitialAdProvider IServiceProvider<IInterstitialAdProvider>.GetService() => interstitialAdProvider;

    IRewardedAdProvider IServiceProvider<IRewardedAdProvider>.GetService() => rewardedAdProvider;

    IBannerAdProvider IServiceProvider<IBannerAdProvider>.GetService() => bannerAdProvider;
}

/*
 * Assembles rewarded, interstitial and banner ads from the given providers and the configuration.
 * The constructor builds one game state and one policy blocker, which the three kinds share
 * through their contexts, so a policy change reaches them together. RefreshPolicies reloads the
 * rules whenever the configuration reports an update. InitializeAsync has to be called separately,
 * after construction.
 */
namespace Orvo.Sdk.Ads;

/// <summary>The ad layer: for each kind, a provider driven by the policies and a waterfall.</summary>
public sealed class Adverts : IAdverts
{
    const string LogCategory = "Orvo.Sdk.Ads.";

    readonly PolicyBasedFullScreenAds<RewardedWaterfallConfig> rewarded;
    readonly PolicyBasedFullScreenAds<InterstitialWaterfallConfig> interstitial;
    readonly PolicyBasedBannerAdProvider banner;
    readonly IConfigHandle<AdPolicyConfig> adPolicyConfigHandle;
    readonly PolicyAdBlocker adBlocker;
    readonly IGameState gameState;

    public Adverts(
        IConfigService configService, IRewardedAdProvider? rewardedAdProvider, IInterstitialAdProvider? interstitialAdProvider,
        IBannerAdProvider? bannerAdProvider)
    {
        // A missing provider becomes a no-op one, so the code below and the public properties need
        // no null checks.
        RewardedAdProvider = rewardedAdProvider ?? new NoOpRewardedAdProvider();
        InterstitialAdProvider = interstitialAdProvider ?? new NoOpInterstitialAdProvider();
        BannerAdProvider = bannerAdProvider ?? new NoOpBannerAdProvider();

        // Reads the two full-screen providers, so they must be assigned first; banners play no
        // part in the game state.
        gameState = new AdsGameStateController(RewardedAdProvider, InterstitialAdProvider).GameState;
        adBlocker = new PolicyAdBlocker(gameState);
        adPolicyConfigHandle = configService.GetHandle<AdPolicyConfig>();
        adPolicyConfigHandle.UpdateAvailable += RefreshPolicies;
        // The handler covers later updates only, so the first policies are set by hand, before the
        // ad kinds are built.
        RefreshPolicies();

        var exit = new CancellationTokenSource();
        Application.Quitting += exit.Cancel;
        rewarded = new(RewardedAdProvider, configService, ContextOf(AdType.RewardedVideo, "RewardedAds"));
        interstitial = new(InterstitialAdProvider, configService, ContextOf(AdType.Interstitial, "InterstitialAds"));
        banner = new(BannerAdProvider, configService, ContextOf(AdType.Banner, "BannerAds"));

        // Each kind gets its own blocker view, connectivity check and logger, such as
        // Orvo.Sdk.Ads.BannerAds, but the same clock and the token that is cancelled on quitting.
        AdContext ContextOf(AdType adType, string name) => new(
            new TypedAdBlocker(adBlocker, adType), gameState.GameClock, new EngineConnectivity(),
            LoggerFactory.Create(LogCategory + name), exit.Token);
    }

    public IRewardedAdProvider RewardedAdProvider { get; }
    public IInterstitialAdProvider InterstitialAdProvider { get; }
    public IBannerAdProvider BannerAdProvider { get; }

    public IRewardedAds Rewarded => rewarded;
    public IInterstitialAds Interstitial => interstitial;
    public IBannerAds Banner => banner;

    /// <summary>A kind that fails leaves those after it uninitialized.</summary>
    public async Task InitializeAsync()
    {
        // Each kind is awaited before the next begins, so a slow one delays those after it.
        await rewarded.InitializeAsync();
        await interstitial.InitializeAsync();
        await banner.InitializeAsync();
    }

    void RefreshPolicies()
    {
        // Takes the update in before Config is read below; the blocker then gets a whole new set
        // of policies, worked out with the current first-session state.
        adPolicyConfigHandle.UpdateConfig();
        adBlocker.SetPolicies(AdPolicies.FromConfig(adPolicyConfigHandle.Config, gameState.IsFirstGameSession));
    }
}

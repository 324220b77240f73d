/*
 * Turns a policy document into rule objects for banners, interstitials and rewarded videos.
 * FromConfig settles the choice between first-session and later values as it builds, so the
 * finished rules know nothing of sessions. Each group gets a feature toggle, its own show rules
 * and one preload delay. The rules hold limits only, and PolicyAdBlocker later tests them against
 * the state of the game.
 */
namespace Orvo.Sdk.Ads;

/// <summary>The rules of one kind of ad.</summary>
public sealed record AdPolicyGroup(
    FeatureTogglePolicy FeatureTogglePolicy, IAdPolicy[] CanShowPolicies, IAdPolicy[] CanPreloadPolicies);

/// <summary>The whole set of rules that one policy document gives.</summary>
public sealed record AdPolicies(bool UseAdPolicies, IReadOnlyDictionary<AdType, AdPolicyGroup> AdPolicyGroups)
{
    public static AdPolicies FromConfig(AdPolicyConfig config, bool isFirstGameSession)
    {
        BannerAdPolicyConfig banner = config.BannerAdPolicies;
        InterstitialAdPolicyConfig interstitial = config.InterstitialAdPolicies;
        RewardedAdPolicyConfig rewarded = config.RewardedAdPolicies;
        // A banner has a show delay only in the first session, 400 seconds by default. By default
        // an interstitial waits 300 seconds after startup in the first session and 0 later, and in
        // both it needs 90 seconds since the last interstitial and since the last rewarded video.
        return new AdPolicies(config.UseAdPolicies, new Dictionary<AdType, AdPolicyGroup>
        {
            [AdType.Banner] = Group(banner, isFirstGameSession ? [BootDelay(banner.ShowOnboardingBootDelay)] : []),
            [AdType.Interstitial] = Group(interstitial,
            [
                BootDelay(ForSession(interstitial.ShowOnboardingBootDelay, interstitial.ShowBootDelay)),
                new TimeSinceLastAdPolicy(AdType.Interstitial, TimeSpan.FromSeconds(interstitial.ShowFrequencySeconds)),
                new LevelsSinceLastAdPolicy(AdType.Interstitial, interstitial.ShowFrequencyLevels),
                new TimeSinceLastAdPolicy(AdType.RewardedVideo, TimeSpan.FromSeconds(interstitial.ShowDelayAfterRv)),
                new LevelsSinceLastAdPolicy(AdType.RewardedVideo, interstitial.ShowLevelsAfterRv),
                new XLevelsCompletedPolicy(ForSession(interstitial.ShowOnboardingFinishLevels, interstitial.ShowFinishLevels)),
            ]),
            [AdType.RewardedVideo] = Group(rewarded,
            [
                new CooldownOnXImpressionsPolicy(
                    AdType.RewardedVideo, rewarded.ShowImprLimit, TimeSpan.FromSeconds(rewarded.ShowImprLimitCooldown)),
            ]),
        });

        // Preloading waits for a startup delay alone, so an ad can be ready well before its show
        // rules pass: by default a first-session interstitial may load at 0 seconds but show only
        // from 300.
        AdPolicyGroup Group(AdTypePolicyConfig kind, IAdPolicy[] show) => new(
            new FeatureTogglePolicy(kind.AllowAds), show,
            [BootDelay(ForSession(kind.PreloadOnboardingBootDelay, kind.PreloadBootDelay))]);

        int ForSession(int first, int later) => isFirstGameSession ? first : later;
    }

    static GameStartupDelayPolicy BootDelay(int seconds) => new(TimeSpan.FromSeconds(seconds));
}

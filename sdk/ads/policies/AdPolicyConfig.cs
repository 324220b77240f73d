using System.Diagnostics.CodeAnalysis;

namespace Orvo.Sdk.Ads;

/// <summary>
/// When ads may load and show. Delays are in seconds. An "Onboarding" value holds in an install's first session, and its
/// namesake in every later one.
/// </summary>
[Config("sdk-ad-policies")]
public sealed class AdPolicyConfig
{
    /// <summary>While false, everything is allowed.</summary>
    public bool UseAdPolicies { get; set; }

    [AllowNull]
    public BannerAdPolicyConfig BannerAdPolicies { get; set => field = value ?? new(); } = new();

    [AllowNull]
    public RewardedAdPolicyConfig RewardedAdPolicies { get; set => field = value ?? new(); } = new();

    [AllowNull]
    public InterstitialAdPolicyConfig InterstitialAdPolicies { get; set => field = value ?? new(); } = new();
}

public abstract class AdTypePolicyConfig
{
    public bool AllowAds { get; set; } = true;
    public int PreloadOnboardingBootDelay { get; set; }
    public int PreloadBootDelay { get; set; }
}

public sealed class BannerAdPolicyConfig : AdTypePolicyConfig
{
    public int ShowOnboardingBootDelay { get; set; } = 400;
}

public sealed class RewardedAdPolicyConfig : AdTypePolicyConfig
{
    /// <summary>A cooldown follows every so many impressions; 0 for never.</summary>
    public int ShowImprLimit { get; set; } = 50;

    public int ShowImprLimitCooldown { get; set; } = 300;
}

public sealed class InterstitialAdPolicyConfig : AdTypePolicyConfig
{
    public int ShowOnboardingBootDelay { get; set; } = 300;
    public int ShowBootDelay { get; set; }
    public int ShowFrequencySeconds { get; set; } = 90;
    public int ShowDelayAfterRv { get; set; } = 90;
    public int ShowLevelsAfterRv { get; set; }
    public int ShowOnboardingFinishLevels { get; set; }
    public int ShowFinishLevels { get; set; }
    public int ShowFrequencyLevels { get; set; }
}

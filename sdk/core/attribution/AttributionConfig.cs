/*
 * Holds the remote settings that decide, for each ad type, whether and how often
 * AttributionAdViewEventManager reports revenue.
 */
namespace Orvo.Sdk;

[Config("sdk-attribution-ad-view")]
public sealed class AttributionConfig
{
    public AdViewEventSettings DefaultSettings { get; set; } = new();
    public AdViewEventSettings BannerSettings { get; set; } = new();
    public AdViewEventSettings InterstitialSettings { get; set; } = new();
    public AdViewEventSettings RewardedVideoSettings { get; set; } = new();

    /// <summary>
    /// Only an ad type without settings of its own gets the defaults. A banner whose settings are
    /// disabled stays unreported even when DefaultSettings is enabled.
    /// </summary>
    internal AdViewEventSettings? SettingsFor(string adType) => adType switch
    {
        AdTypeNames.Banner => BannerSettings,
        AdTypeNames.Interstitial => InterstitialSettings,
        AdTypeNames.RewardedVideo => RewardedVideoSettings,
        _ => DefaultSettings,
    };
}

public sealed class AdViewEventSettings
{
    /// <summary>
    /// False unless the config sets it, so an ad type is silent by default.
    /// </summary>
    public bool Enabled { get; set; }

    /// <summary>How many impressions make one event.</summary>
    public int Cadence { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Less revenue than this is not reported.</summary>
    public double RevenueThreshold { get; set => field = Math.Max(value, 0); }
}

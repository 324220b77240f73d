/*
 * Holds the ad-quality settings: the SDK stays off until Enabled is set, while the switch of each
 * ad kind starts on.
 */
namespace Orvo.Sdk.Ads.Mediation;

[Config("ad-quality-sdk-config")]
public sealed class AdQualitySdkConfig
{
    public bool Enabled { get; set; }
    public string? AndroidApiKey { get; set; } = "";
    public string? IosApiKey { get; set; } = "";
    public bool IsDebug { get; set; }
    public bool MonitorRewardedAds { get; set; } = true;
    public bool MonitorInterstitialAds { get; set; } = true;
    public bool MonitorBannerAds { get; set; } = true;
}

/*
 * Holds the settings of the placeholder ads, with each load time set in seconds and read as a
 * TimeSpan.
 */
namespace Orvo.Sdk.Ads.Dummy;

[Config("sdk-ads-dummy")]
public sealed class DummyAdsConfig
{
    /// <summary>Lets a tester decide how every load ends.</summary>
    public bool ShowAdPrompts { get; set; }

    public float BannerLoadDurationInSeconds { get; set; } = 2;
    public float InterstitialLoadDurationInSeconds { get; set; } = 2;
    public float RewardedLoadDurationInSeconds { get; set; } = 3;

    public TimeSpan BannerLoadDuration => Duration(BannerLoadDurationInSeconds);
    public TimeSpan InterstitialLoadDuration => Duration(InterstitialLoadDurationInSeconds);
    public TimeSpan RewardedLoadDuration => Duration(RewardedLoadDurationInSeconds);

    /// <summary>
    /// Zero and negative values mean no wait. NaN fails the comparison too, so it never reaches
    /// FromSeconds, which would throw.
    /// </summary>
    static TimeSpan Duration(float seconds) => seconds > 0 ? TimeSpan.FromSeconds(seconds) : TimeSpan.Zero;
}

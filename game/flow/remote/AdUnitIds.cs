/*
 * Names the ad units by platform and format; BuiltInDocuments puts the Android ones into its
 * default waterfalls, with the high-value unit ahead of the regular one.
 */
namespace Brassline.Game;

/// <summary>The ad units of the publisher's account.</summary>
static class AdUnitIds
{
    public const string AndroidBanner = "ee69c80ae91a1c85";
    public const string AndroidInterstitial = "06626e0d7bbbc554";
    public const string AndroidHighValueInterstitial = "28d745034a9de204";
    public const string AndroidRewarded = "3e3dc5cb95784ffd";
    public const string AndroidHighValueRewarded = "a936f76dd9cc60a7";
    public const string IosBanner = "dc9325352f47a364";
    public const string IosHighValueRewarded = "94c603c97de1c80f";
}

namespace Orvo.Sdk.Ads.Mediation;

/// <summary>The outside SDKs that the wrapper talks to. A host that has real ones sets them before the first scene.</summary>
public static class AdPlatforms
{
    public static IMediationSdk Mediation { get; set; } = new DesktopMediationSdk();
    public static IPreBidSdk PreBid { get; set; } = new DesktopPreBidSdk();
    public static IAdQualitySdk AdQuality { get; set; } = new DesktopAdQualitySdk();
}

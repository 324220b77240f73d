/*
 * Picks the flag that forces dummy ads: by default on in the editor, off on a device.
 */
namespace Orvo.Sdk.Ads;

[Config("sdk-ads-ad-provider-selection")]
public sealed class AdProviderSelectionConfig
{
    public bool ForceDummyAdsInEditor { get; set; } = true;
    public bool ForceDummyAdsOnDevice { get; set; }

    internal bool ForcesDummyAds => ApplicationInfo.IsEditor ? ForceDummyAdsInEditor : ForceDummyAdsOnDevice;
}

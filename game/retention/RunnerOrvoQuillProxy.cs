using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>Sends the meta systems' ads through the game's ad policy, so that they are counted and paced like its own.</summary>
public sealed class RunnerOrvoQuillProxy : MetaServicesOrvoQuillProxy
{
    static AdManager Ads => AdManager.Instance;

    public override void Inject()
    {
        base.Inject();
        Events.onRewardedVideoAdStartedEvent += AnnounceVideoStarted;
        Events.onRewardedVideoAdClosedEvent += AnnounceVideoClosed;
        Events.onInterstitialAdShowSucceededEvent += AnnounceInterstitialShown;
        Events.onInterstitialAdClosedEvent += AnnounceInterstitialClosed;

        Events.onRewardedVideoAvailabilityChangedEvent += (_, _) => AnnounceAvailability();
        AdManager.SkipRvTicketsChanged += _ => AnnounceAvailability();
        EventManager.AdSkipped += AnnounceAvailability;

        // A pressed button waits for word, and with another video ready the SDK has no change to report.
        Events.onRewardedVideoAdClosedEvent += _ => AnnounceAvailability();
        Events.onRewardedVideoAdShowFailedEvent += _ => AnnounceAvailability();
    }

    public override bool IsRewardedVideoAdAvailable(string? placementId = null) => Ads.CanUseRvReward();

    public override void ShowRewardedVideoAd(string placementName, string? placementId = null) =>
        Ads.CallRewarded(placementName, () => AnnounceReward(placementName), placementId);

    public override bool IsInterstitialAvailable(string? placementId = null) => Ads.CanShowInterstitial;

    public override void ShowInterstitial(string placementName, string? placementId = null) =>
        Ads.CallInterstitial(placementName, null);
}

/*
 * Carries a full-screen ad through loading, showing and hiding, between a mediation format and the
 * monitors, analytics and listeners. InitializeAsync has to run first, because it hooks up the
 * format's events. LoadAdAsync hands StartLoad to the shared load in MediatedKind, which waits for
 * the format's answer. ShowAd only starts the display; its outcome arrives later in OnDisplayed,
 * OnDisplayFailed and OnHidden, which tell analytics before they raise the public events.
 */
namespace Orvo.Sdk.Ads.Mediation;

/// <summary>Loads and shows full-screen ads through the mediation SDK, under the eyes of the monitors.</summary>
abstract class MediatedFullScreenAdProvider<TMonitor>(MediatedKind<TMonitor> kind, IFullScreenFormat format, string loadFailure)
    : FullScreenAdProvider(kind.Logger)
    where TMonitor : IFullScreenAdMonitor<TMonitor>
{
    public Task InitializeAsync()
    {
        // The handlers go on before kind.Initialize starts the SDK, so no early event is missed.
        // Call this once: a second call would subscribe them again and raise each event twice.
        format.Clicked += OnClicked;
        format.Displayed += OnDisplayed;
        format.DisplayFailed += OnDisplayFailed;
        format.Hidden += OnHidden;
        format.RevenuePaid += ad => RaiseRevenuePaid(MediationAdRevenue.CreateAdRevenueData(ad));
        format.RewardReceived += (ad, reward) =>
            RaiseRewardEarned(InfoOf(ad), new AdReward(reward.Label, reward.Amount, ad.Placement));
        return kind.Initialize(format);
    }

    public bool CanShowAd(string adId) => format.IsReady(adId);

    public async Task<bool> LoadAdAsync(string adUnitId)
    {
        // False covers three cases: the start threw, the format answered with a failure, or the
        // monitors voted against the loaded ad. In each, the monitors are told that the load is
        // used up.
        bool loaded = await kind.Load(adUnitId, () => StartLoad(adUnitId), loadFailure);
        if (!loaded) kind.Monitors.AdLoadConsumed(adUnitId);
        return RaiseLoadResult(loaded, new AdInfo(adUnitId));
    }

    public void ShowAd(string adId, string placementName)
    {
        if (!kind.Monitors.Vote(nameof(IFullScreenAdMonitor<>.ValidateAdCanShow), monitor => monitor.ValidateAdCanShow(adId)))
        {
            RaiseShowFailed(new AdInfo(adId, placementName));
            kind.Monitors.AdLoadConsumed(adId);
            return;
        }

        try
        {
            string customData = kind.Analytics.MakeFullScreenAdCustomData(adId, placementName);
            kind.Analytics.StartTrackingAppKilledDuringAd(adId);
            format.Show(adId, placementName, customData);
        }
        catch
        {
            // Show threw, so the load is given up here, and the caller learns of it from the
            // exception.
            GiveUp(adId);
            throw;
        }
    }

    static AdInfo InfoOf(MediatedAd ad) => new(ad.AdUnitId, ad.Placement);

    async Task StartLoad(string adUnitId)
    {
        await kind.Monitors.BeforeAdLoadAsync(monitor => monitor.BeforeAdLoadAsync(adUnitId));
        // Set before Load so that it applies to this very request. The start is registered first
        // too, or a quick answer could reach analytics ahead of it.
        format.SetExtraParameter(adUnitId, MediatedKind<TMonitor>.DisableAutoRetries, "true");
        kind.Analytics.RegisterAdLoadStarted(adUnitId);
        format.Load(adUnitId);
    }

    void GiveUp(string adUnitId)
    {
        kind.Monitors.AdLoadConsumed(adUnitId);
        kind.Analytics.RegisterAdDisplayFailed(adUnitId);
    }

    void OnClicked(MediatedAd ad)
    {
        kind.Analytics.RegisterAdClicked(ad.AdUnitId);
        RaiseClicked(InfoOf(ad));
    }

    void OnDisplayed(MediatedAd ad)
    {
        // The load counts as used once the ad is on screen, which is why OnHidden does not report
        // it again.
        kind.Monitors.AdLoadConsumed(ad.AdUnitId);
        kind.Analytics.RegisterAdDisplayed(ad.AdUnitId);
        RaiseShown(InfoOf(ad));
    }

    void OnDisplayFailed(MediatedAd ad)
    {
        GiveUp(ad.AdUnitId);
        RaiseShowFailed(InfoOf(ad));
    }

    void OnHidden(MediatedAd ad)
    {
        kind.Analytics.RegisterAdHidden(ad.AdUnitId, ad);
        RaiseHidden(InfoOf(ad));
    }
}

/// <summary>
/// Chooses only the format and the message to log; the behaviour is all in the base class.
/// </summary>
sealed class MediatedInterstitialAdProvider(MediatedKind<IInterstitialAdMonitor> kind)
    : MediatedFullScreenAdProvider<IInterstitialAdMonitor>(
        kind, AdPlatforms.Mediation.Interstitials, "Exception while loading an interstitial ad."), IInterstitialAdProvider;

sealed class MediatedRewardedAdProvider(MediatedKind<IRewardedAdMonitor> kind)
    : MediatedFullScreenAdProvider<IRewardedAdMonitor>(
        kind, AdPlatforms.Mediation.RewardedAds, "Exception while loading a rewarded ad."), IRewardedAdProvider;

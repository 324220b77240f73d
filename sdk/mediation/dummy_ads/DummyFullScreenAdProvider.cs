/*
 * Simulates full-screen ads with a single loaded flag, which LoadAdAsync sets from FakeLoad's
 * answer and ShowAd spends on a spawned page. The page's answer is then passed on as hidden, with
 * a reward if one was granted, or as a failed show. The two sealed providers supply only a load
 * and a page template.
 */
namespace Orvo.Sdk.Ads.Dummy;

/// <summary>Holds at most one pretended ad, whatever its unit, and shows it as a page.</summary>
abstract class DummyFullScreenAdProvider(FakeLoad load, Template pageTemplate)
    : FullScreenAdProvider(LoggerFactory.Create(typeof(DummyFullScreenAdProvider)))
{
    bool isAdLoaded;

    public Task InitializeAsync() => Task.CompletedTask;

    public bool CanShowAd(string adId) => isAdLoaded;

    public async Task<bool> LoadAdAsync(string adUnitId)
    {
        if (isAdLoaded) return true;

        bool loaded = await load.Run(adUnitId);
        // Two loads can overlap. Or-ing keeps the ad of the one that succeeded, and the return
        // value says whether an ad is held, not how this load ended.
        isAdLoaded |= loaded;
        RaiseLoadResult(loaded, new AdInfo(adUnitId));
        return isAdLoaded;
    }

    public void ShowAd(string adId, string placementName)
    {
        var ad = new AdInfo(adId, placementName);
        if (!isAdLoaded)
        {
            RaiseShowFailed(ad);
            return;
        }

        DummyAdPage page = pageTemplate().Spawn().Get<DummyAdPage>();
        page.SetAdInfo(ad);
        page.FailedToShow += () => RaiseShowFailed(ad);
        page.Closed += () =>
        {
            RaiseHidden(ad);
            if (page is DummyRewardedAd { Reward: { } reward }) RaiseRewardEarned(ad, reward);
        };
        // Spent once the page is up, so the next show needs a new load even if the tester fails
        // this one.
        isAdLoaded = false;
        RaiseShown(ad);
    }
}

sealed class DummyInterstitialAdProvider()
    : DummyFullScreenAdProvider(new FakeLoad("Interstitial", config => config.InterstitialLoadDuration), DummyPages.Interstitial),
        IInterstitialAdProvider;

sealed class DummyRewardedAdProvider()
    : DummyFullScreenAdProvider(new FakeLoad("Rewarded", config => config.RewardedLoadDuration), DummyPages.Rewarded),
        IRewardedAdProvider;

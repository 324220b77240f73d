/*
 * Checks two promises that ad code relies on: a provider for an unserved kind of ad reports
 * failure through its event and its result, and a banner style raises change notices when a value
 * really differs.
 */
using System.ComponentModel;
using Orvo.Sdk.Ads;
using BannerPosition = Orvo.Sdk.BannerPosition;

namespace Brassline.Tests;

public sealed class ProviderContractTests : EngineTest
{
    [Fact]
    public void AKindThatNobodyServesFailsEveryLoadBeforeTheLoadReturns()
    {
        List<IAdInfo> failed = [];
        var interstitials = new NoOpInterstitialAdProvider();
        var banners = new NoOpBannerAdProvider();
        interstitials.AdLoadFailed += failed.Add;
        banners.AdLoadFailed += failed.Add;

        // Nothing is awaited or stepped before the checks below, so a failure event that came
        // later than the return would be missed. The interstitial load is called first, which
        // fixes the order in the list.
        Task<bool>[] loads = [interstitials.LoadAdAsync("u"), banners.LoadAdAsync("b", "menu", new BannerStyle())];

        Assert.Equal([new AdInfo("u"), new AdInfo("b", "menu")], failed);
        Assert.All(loads, load => Assert.True(load is { IsCompletedSuccessfully: true, Result: false }));
        Assert.False(interstitials.CanShowAd("u") || banners.CanShowAd("b"));
    }

    [Fact]
    public void ABannerStyleTellsOfRealChangesOnly()
    {
        var style = new BannerStyle(BannerPosition.Top, new Color(0.1f, 0.2f, 0.3f, 0.4f));
        List<string?> changed = [];
        ((INotifyPropertyChanged)style).PropertyChanged += (_, change) => changed.Add(change.PropertyName);

        // Position and colour are set to equal values first and must raise nothing. Then the alpha
        // goes from 0.4 to 0.5 and the position to Bottom, which gives the two notices in that
        // order.
        style.Position = BannerPosition.Top;
        style.BackgroundColor = new Color(0.1f, 0.2f, 0.3f, 0.4f);
        style.BackgroundColor = new Color(0.1f, 0.2f, 0.3f, 0.5f);
        style.Position = BannerPosition.Bottom;

        Assert.Equal(["BackgroundColor", "Position"], changed);
        Assert.Equal(BannerPosition.Bottom, new BannerStyle(style).Position);
    }
}

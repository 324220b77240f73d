namespace Orvo.Sdk.Ads.Dummy;

/// <summary>The pretended load of one kind of ad: a plain wait, or a prompt that a tester answers.</summary>
sealed class FakeLoad(string adName, Func<DummyAdsConfig, TimeSpan> durationOf)
{
    public async Task<bool> Run(string adUnitId)
    {
        DummyAdsConfig config = Configuration.Config.GetHandle<DummyAdsConfig>().Config;
        if (config.ShowAdPrompts) return await LoadAdPromptContainer.Show(adUnitId, adName, durationOf(config));

        await Clock.Delay(durationOf(config));
        return true;
    }
}

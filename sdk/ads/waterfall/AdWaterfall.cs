namespace Orvo.Sdk.Ads;

/// <summary>One attempt to load one ad unit.</summary>
public delegate Task<bool> AdLoader(string adUnitId);

public interface IAdWaterfall
{
    /// <summary>Failed passes in a row.</summary>
    int FailedWaterfallAttempts { get; }

    bool IsInProgress { get; }

    /// <returns>The unit that loaded, if any did. It never fails.</returns>
    Task<AdPlacementConfig?> LoadAd(CancellationToken cancellationToken);
}

/// <summary>Tries a kind's ad units in order until one loads, and gives up for good after too many failed passes.</summary>
public sealed class AdWaterfall<T>(AdLoader adLoader, IConfigHandle<T> configHandle, ILogger logger) : IAdWaterfall
    where T : AdWaterfallConfig
{
    int adLoadInProgress;

    public int FailedWaterfallAttempts { get; private set; }

    public bool IsInProgress => adLoadInProgress > 0;

    public IReadOnlyList<AdPlacementConfig> AdPlacements => Config.Ads;

    T Config => configHandle.Config;

    public async Task<AdPlacementConfig?> LoadAd(CancellationToken cancellationToken)
    {
        configHandle.UpdateConfig();

        // Without units every pass fails at once, and a server may ask for so many that counting them would freeze the game.
        if (AdPlacements.Count == 0) FailedWaterfallAttempts = Math.Max(FailedWaterfallAttempts, Config.MaxWaterfallAttempts);

        adLoadInProgress++;
        AdPlacementConfig? loaded = null;
        for (int pass = 0; loaded is null && MayStart(pass) && !cancellationToken.IsCancellationRequested; pass++)
            loaded = await RunWaterfallAdLoadOnce(cancellationToken);

        adLoadInProgress--;
        return loaded;
    }

    bool MayStart(int pass) => Math.Max(pass, FailedWaterfallAttempts) < Config.MaxWaterfallAttempts;

    async Task<AdPlacementConfig?> RunWaterfallAdLoadOnce(CancellationToken cancellationToken)
    {
        AdPlacementConfig? loaded = null;
        try
        {
            loaded = await GetFirstAdConfigThatLoads(AdPlacements, cancellationToken);
        }
        catch (Exception exception)
        {
            logger.LogError(exception);
        }

        FailedWaterfallAttempts = loaded is null ? FailedWaterfallAttempts + 1 : 0;
        return loaded;
    }

    async Task<AdPlacementConfig?> GetFirstAdConfigThatLoads(
        IReadOnlyList<AdPlacementConfig> units, CancellationToken cancellationToken)
    {
        foreach (AdPlacementConfig unit in units)
        {
            if (await adLoader(unit.AdUnitId)) return unit;
        }

        for (int retry = 0; units is [.., var last] && retry < Config.ExtraLoadAttempts; retry++)
        {
            int pause = Math.Max((int)Config.ExtraLoadDelay.GetExponentialGrowth(retry), 0);
            await Clock.Delay(TimeSpan.FromMilliseconds(pause), cancellationToken);
            if (await adLoader(last.AdUnitId)) return last;
        }

        return null;
    }
}

namespace Orvo.Sdk.Ads.Mediation;

/// <summary>What every mediated provider is made of, and the start and the load that they all go through.</summary>
sealed class MediatedKind<TMonitor>(
    ILogger logger, IMediationInitializer initializer, AdAnalytics analytics, AdMonitorBundle<TMonitor> monitors)
    where TMonitor : IAdMonitor<TMonitor>
{
    /// <summary>Retries are the waterfall's business.</summary>
    public const string DisableAutoRetries = "disable_auto_retries";

    Action<bool>? loadAnswered;

    public ILogger Logger => logger;
    public AdAnalytics Analytics => analytics;
    public AdMonitorBundle<TMonitor> Monitors => monitors;

    public async Task Initialize(IAdFormat format)
    {
        format.Loaded += ad =>
        {
            analytics.RegisterAdLoaded(ad.AdUnitId, ad);
            loadAnswered?.Invoke(true);
        };
        format.LoadFailed += (adUnitId, error) =>
        {
            analytics.RegisterAdLoadFailed(adUnitId, error);
            loadAnswered?.Invoke(false);
        };
        await monitors.Initialize();
        await analytics.Initialize();
        await initializer.Initialize();
    }

    /// <summary>Starts a load and waits, without limit, for the format's first answer and then for the monitors' vote.</summary>
    /// <param name="failureMessage">Logged if the start throws, which counts as a failed load.</param>
    public async Task<bool> Load(string adUnitId, Func<Task> start, string failureMessage)
    {
        // Resuming later keeps an answer that is given twice from being taken for the answer to the next load.
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Action<bool> listener = loaded => answer.TrySetResult(loaded);
        loadAnswered += listener;
        try
        {
            return await TryStart(start, failureMessage) && await answer.Task && await monitors.ValidateAdLoadAsync(adUnitId);
        }
        finally
        {
            loadAnswered -= listener;
        }
    }

    async Task<bool> TryStart(Func<Task> start, string failureMessage)
    {
        try
        {
            await start();
            return true;
        }
        catch (Exception exception)
        {
            logger.LogError(failureMessage, exception);
            return false;
        }
    }
}

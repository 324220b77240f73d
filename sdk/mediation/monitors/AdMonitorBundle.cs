namespace Orvo.Sdk.Ads.Mediation;

/// <summary>The monitors of one kind. All are always asked; one that fails is logged, and its vote counts as yes.</summary>
sealed class AdMonitorBundle<T>(IEnumerable<T> monitors, ILogger logger) where T : IAdMonitor<T>
{
    readonly T[] monitors = [.. monitors];

    public Task Initialize() => VoteInTurn(nameof(Initialize), async monitor =>
    {
        await monitor.Initialize();
        return true;
    });

    /// <summary>Runs the preparations side by side, and waits for them all.</summary>
    public async Task BeforeAdLoadAsync(Func<T, Task> prepare)
    {
        try
        {
            // The async lambda turns a throw into a failed task, so the later monitors still run.
            await Task.WhenAll(monitors.Select(async monitor => await prepare(monitor)));
        }
        catch (Exception exception)
        {
            logger.LogError($"Error while calling {typeof(T).Name}.{nameof(BeforeAdLoadAsync)}", exception);
        }
    }

    public Task<bool> ValidateAdLoadAsync(string adUnitId) =>
        VoteInTurn(nameof(ValidateAdLoadAsync), monitor => monitor.ValidateAdLoadAsync(adUnitId));

    public void AdLoadConsumed(string adUnitId) => Vote(nameof(AdLoadConsumed), monitor =>
    {
        monitor.AdLoadConsumed(adUnitId);
        return true;
    });

    /// <summary>A vote that waits for nothing, and so is over when it returns.</summary>
    public bool Vote(string operation, Func<T, bool> ask) =>
        VoteInTurn(operation, monitor => Task.FromResult(ask(monitor))).Result;

    async Task<bool> VoteInTurn(string operation, Func<T, Task<bool>> ask)
    {
        bool agreed = true;
        foreach (T monitor in monitors)
        {
            try
            {
                agreed &= await ask(monitor);
            }
            catch (Exception exception)
            {
                logger.LogError($"Exception while calling {typeof(T).Name}.{operation}", exception);
            }
        }

        return agreed;
    }
}

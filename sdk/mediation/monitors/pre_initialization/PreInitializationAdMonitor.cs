/*
 * Passes start-up and the loads of three ad kinds on to the registered pre-initialization
 * services. The monitor maps each kind's hook to a controller method, and those methods all run
 * through ForEach, which awaits one service before calling the next. A load therefore waits for
 * the sum of the services' times.
 */
namespace Orvo.Sdk.Ads.Mediation;

/// <summary>Gives the pre-initialization services their turn at start-up and before every load.</summary>
sealed class PreInitializationAdMonitor : IInterstitialAdMonitor, IBannerAdMonitor, IRewardedAdMonitor
{
    readonly PreInitializationController controller = new(
        MediationPreInitializationService.Subscribers, LoggerFactory.Create(typeof(PreInitializationAdMonitor).Namespace!));

    // Only one of the three kinds passes this on, so that it runs once.
    Task IAdMonitor<IInterstitialAdMonitor>.Initialize() => controller.BeforeInitialization();

    Task IFullScreenAdMonitor<IInterstitialAdMonitor>.BeforeAdLoadAsync(string adUnitId) =>
        controller.BeforeInterstitialAdLoad(adUnitId);

    Task IFullScreenAdMonitor<IRewardedAdMonitor>.BeforeAdLoadAsync(string adUnitId) =>
        controller.BeforeRewardedVideoAdLoad(adUnitId);

    public Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) => controller.BeforeBannerAdLoad(adUnitId);
}

/// <summary>Calls the services one at a time. One that fails is logged, and the next follows.</summary>
sealed class PreInitializationController(IEnumerable<MediationPreInitializationService> services, ILogger logger)
{
    /// <summary>
    /// The list is copied when the controller is built, so a service registered after that gets no
    /// calls from it.
    /// </summary>
    readonly MediationPreInitializationService[] services = [.. services];

    /// <summary>
    /// The services' start-up method is synchronous; returning a completed task lets it share
    /// ForEach's loop and error handling.
    /// </summary>
    public Task BeforeInitialization() => ForEach("BeforeInitialization for service", service =>
    {
        service.BeforeInitialization();
        return Task.CompletedTask;
    });

    public Task BeforeInterstitialAdLoad(string adUnitId) =>
        BeforeLoad("Interstitial", service => service.BeforeInterstitialLoad(adUnitId));

    public Task BeforeRewardedVideoAdLoad(string adUnitId) =>
        BeforeLoad("Rewarded Video", service => service.BeforeRewardedVideoLoad(adUnitId));

    public Task BeforeBannerAdLoad(string adUnitId) => BeforeLoad("Banner", service => service.BeforeBannerLoad(adUnitId));

    /// <summary>
    /// The text ends up in the error log: for kind "Banner" and a service named X it reads
    /// "Exception while executing preloading Banner ad with pre-initialization service X".
    /// </summary>
    Task BeforeLoad(string kind, Func<MediationPreInitializationService, Task> call) =>
        ForEach($"preloading {kind} ad with pre-initialization service", call);

    async Task ForEach(string step, Func<MediationPreInitializationService, Task> call)
    {
        foreach (MediationPreInitializationService service in services)
        {
            try
            {
                // Awaiting inside the try block catches both a direct throw and a task that fails
                // later.
                await call(service);
            }
            catch (Exception exception)
            {
                logger.LogError($"Exception while executing {step} {service.ServiceName}", exception);
            }
        }
    }
}

namespace Orvo.Sdk;

/// <summary>The plug-in services of this build.</summary>
static class OrvoBridgeServices
{
    static bool collected;

    public static List<IAnalyticsService> Analytics { get; } = [];
    public static List<IAttributionService> Attributions { get; } = [];
    public static ICustomerSupport? CustomerSupport { get; private set; }

    public static int ServiceCount => Analytics.Count + Attributions.Count + (CustomerSupport is null ? 0 : 1);

    public static void CollectServiceImplementations()
    {
        if (collected) return;

        collected = true;
        foreach (ISdkService service in DependencyActivator.Instance.InstantiateAllImplementors<ISdkService>())
        {
            if (service is IAnalyticsService analytics) Analytics.Add(analytics);
            if (service is IAttributionService attribution) Attributions.Add(attribution);
            if (service is ICustomerSupport support) CustomerSupport = support;
        }
    }

    /// <summary>Calls each service; one that throws troubles neither the others nor the caller.</summary>
    public static void Tell<T>(List<T> services, Action<T> call) where T : ISdkService
    {
        ILogger logger = LoggerFactory.Create(typeof(OrvoBridgeServices));
        foreach (T service in services) call.SafeInvoke(service, logger, $"Exception in {service.GetType().Name}");
    }
}

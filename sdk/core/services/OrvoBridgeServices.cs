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
    public static void Tell<T>(List<T> services, Action<T> call) where T : ISdkService =>
        Tell(services, static (service, call) => call(service), call);

    /// <inheritdoc cref="Tell{T}(List{T}, Action{T})"/>
    /// <remarks>With the argument apart, a static call allocates nothing: every coin picked up reaches the services.</remarks>
    public static void Tell<T, TArgument>(List<T> services, Action<T, TArgument> call, TArgument argument) where T : ISdkService
    {
        foreach (T service in services)
        {
            try
            {
                call(service, argument);
            }
            catch (Exception exception)
            {
                LoggerFactory.Create(typeof(OrvoBridgeServices)).LogError($"Exception in {service.GetType().Name}", exception);
            }
        }
    }
}

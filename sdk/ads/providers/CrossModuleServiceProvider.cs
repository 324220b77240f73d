namespace Orvo.Sdk;

/// <summary>A plug-in that offers a service. One class may offer several, and is then created once for all.</summary>
public interface IServiceProvider<out T>
{
    T GetService();
}

/// <summary>Finds who offers a service, and picks the one with the highest priority; of equals, the first found.</summary>
public sealed class CrossModuleServiceProvider
{
    readonly List<object> serviceProviders = [];
    readonly Dictionary<string, int> priorityPerServiceName = [];

    /// <summary>A class that is given none has priority 0.</summary>
    public void SetPriority(string fullTypeName, int priority) => priorityPerServiceName[fullTypeName] = priority;

    public T? GetService<T>() where T : class
    {
        if (!serviceProviders.OfType<IServiceProvider<T>>().Any())
            serviceProviders.AddRange(ReflectionUtility.CreateAll<IServiceProvider<T>>());

        return serviceProviders.OfType<IServiceProvider<T>>().MaxBy(PriorityOf)?.GetService();
    }

    int PriorityOf(object provider) => priorityPerServiceName.GetValueOrDefault(provider.GetType().FullName!);
}

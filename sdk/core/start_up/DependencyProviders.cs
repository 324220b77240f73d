namespace Orvo.Sdk;

public interface IDependencyProvider
{
    bool CanProvideDependencyForType(Type type);

    /// <param name="requester">The class being created.</param>
    object GetDependencyForType(Type type, Type requester);
}

public sealed class SingletonDependencyProvider<T>(T instance) : IDependencyProvider where T : notnull
{
    public bool CanProvideDependencyForType(Type type) => type == typeof(T);

    public object GetDependencyForType(Type type, Type requester) => instance;
}

/// <summary>Makes a new value for each class that asks.</summary>
public sealed class TransientDependencyProvider<T>(Func<Type, T> create) : IDependencyProvider where T : notnull
{
    public bool CanProvideDependencyForType(Type type) => type == typeof(T);

    public object GetDependencyForType(Type type, Type requester) => create(requester);
}

/// <summary>Serves a list with one new instance of every implementation.</summary>
public sealed class InstantiatedCollectionProvider<T>(DependencyActivator activator) : IDependencyProvider
{
    public bool CanProvideDependencyForType(Type type) => type.IsGenericType && type.IsAssignableFrom(typeof(List<T>));

    public object GetDependencyForType(Type type, Type requester) => activator.InstantiateAllImplementors<T>();
}

public sealed class ConfigHandleDependencyProvider(IConfigService service) : IDependencyProvider
{
    public bool CanProvideDependencyForType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IConfigHandle<>);

    public object GetDependencyForType(Type type, Type requester) =>
        typeof(IConfigService).GetMethod(nameof(service.GetHandle))!
            .MakeGenericMethod(type.GenericTypeArguments).Invoke(service, null)!;
}

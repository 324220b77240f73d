using System.Reflection;

namespace Orvo.Sdk;

/// <summary>Creates plug-ins, filling their constructors from its providers.</summary>
public sealed class DependencyActivator
{
    public static DependencyActivator Instance { get; } = new();

    /// <summary>The first that can serve a type does.</summary>
    public List<IDependencyProvider> DependencyProviders { get; } = [];

    public void AddSingleton<T>(T instance) where T : notnull =>
        DependencyProviders.Add(new SingletonDependencyProvider<T>(instance));

    public T CreateInstance<T>(params IDependencyProvider[] extraProviders) => (T)CreateInstance(typeof(T), extraProviders);

    /// <summary>Uses the longest public constructor that can be served; an obsolete one only for want of another.</summary>
    public object CreateInstance(Type type, params IDependencyProvider[] extraProviders)
    {
        IDependencyProvider[] providers = [.. DependencyProviders, .. extraProviders];
        ConstructorInfo chosen = type.GetConstructors()
            .Where(constructor => constructor.GetCustomAttribute<ObsoleteAttribute>() is not { IsError: true })
            .Where(constructor => constructor.GetParameters().All(parameter => ProviderOf(parameter) is not null))
            .OrderBy(constructor => !constructor.IsDefined(typeof(ObsoleteAttribute)))
            .ThenBy(constructor => constructor.GetParameters().Length)
            .LastOrDefault() ?? throw new InvalidOperationException($"No constructor of {type} can be served.");

        return chosen.Invoke([.. chosen.GetParameters().Select(Serve)]);

        IDependencyProvider? ProviderOf(ParameterInfo parameter) =>
            Array.Find(providers, provider => provider.CanProvideDependencyForType(parameter.ParameterType));

        object Serve(ParameterInfo parameter) => ProviderOf(parameter)!.GetDependencyForType(parameter.ParameterType, type);
    }

    /// <summary>One instance of every class behind the contract. One that cannot be created is logged and left out.</summary>
    public List<T> InstantiateAllImplementors<T>() => ReflectionUtility.CreateAll<T>(
        ReflectionUtility.GetImplementingTypes(typeof(T)), type => CreateInstance(type),
        (type, failure) => LoggerFactory.Create(this).LogError($"Could not create {type}", failure));
}

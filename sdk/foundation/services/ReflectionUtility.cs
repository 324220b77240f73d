using System.Reflection;

namespace Orvo.Sdk;

/// <summary>Lets a type be found under the name it was once stored with.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class FormerlyKnownAsAttribute(string previousName) : Attribute
{
    public string PreviousName => previousName;
}

/// <summary>
/// Plug-in discovery. It looks at the SDK's own assembly only, which keeps start-up quick and means that no name from
/// outside can ever pick a class of the framework or of the host.
/// </summary>
public static class ReflectionUtility
{
    static readonly Type[] Types = [.. typeof(ReflectionUtility).Assembly.GetTypes().Where(type => !type.Name.StartsWith('<'))];

    /// <summary>The concrete classes behind a contract, in the order of their names.</summary>
    public static IEnumerable<Type> GetImplementingTypes(Type baseType, Func<Type, bool>? filter = null) => Types
        .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false } && InheritsOrImplements(type, baseType))
        .Where(type => !type.IsDefined(typeof(ObsoleteAttribute)) && (filter?.Invoke(type) ?? true))
        .OrderBy(type => type.FullName, StringComparer.Ordinal);

    public static IEnumerable<Type> GetTypesWithAttribute<T>() where T : Attribute =>
        Types.Where(type => type.IsDefined(typeof(T), inherit: false));

    /// <summary>The type with that full name, now or formerly.</summary>
    public static Type? GetType(string name) =>
        Array.Find(Types, type => type.FullName == name)
        ?? Array.Find(Types, type => type.GetCustomAttributes<FormerlyKnownAsAttribute>().Any(old => old.PreviousName == name));

    public static object CreateInstance(Type type) => Activator.CreateInstance(type)!;

    /// <summary>One instance of every class behind the contract. One whose constructor fails is left out.</summary>
    public static List<T> CreateAll<T>(Action<Type, Exception>? onFailure = null) =>
        CreateAll<T>(GetImplementingTypes(typeof(T)), CreateInstance, onFailure);

    /// <summary>One instance of each class. One that cannot be created is left out.</summary>
    public static List<T> CreateAll<T>(
        IEnumerable<Type> types, Func<Type, object> create, Action<Type, Exception>? onFailure = null)
    {
        List<T> instances = [];
        foreach (Type type in types)
        {
            try
            {
                instances.Add((T)create(type));
            }
            catch (Exception exception)
            {
                onFailure?.Invoke(type, exception);
            }
        }
        return instances;
    }

    /// <summary>The base may be an open generic type.</summary>
    public static bool InheritsOrImplements(Type type, Type baseType)
    {
        if (!baseType.IsGenericTypeDefinition) return baseType.IsAssignableFrom(type);

        return Closes(type) || type.GetInterfaces().Any(Closes)
            || (type.BaseType is { } parent && InheritsOrImplements(parent, baseType));

        bool Closes(Type candidate) => candidate.IsGenericType && candidate.GetGenericTypeDefinition() == baseType;
    }
}

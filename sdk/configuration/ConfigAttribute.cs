namespace Orvo.Sdk;

/// <summary>
/// Marks a class as a configuration and names its catalog entry. Its parameterless constructor gives the defaults.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigAttribute(string id) : Attribute
{
    public string Id => id;
}

public sealed class InvalidConfigTypeException(Type type, string reason)
    : Exception($"Type {type} is an invalid config type. {reason}");

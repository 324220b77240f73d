namespace Orvo.Sdk;

/// <summary>
/// Marks a class as a configuration and names its catalog entry. Its parameterless constructor gives the defaults.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigAttribute(string id) : Attribute
{
    public string Id => id;

    /// <summary>For editing tools; nothing reads it while the game runs.</summary>
    public bool CanCreateManually { get; set; } = true;

    /// <summary>Where editing tools list the configuration; nothing reads it while the game runs.</summary>
    public string? ProjectSettingsTabPath { get; set; }
}

public sealed class InvalidConfigTypeException(Type type, string reason)
    : Exception($"Type {type} is an invalid config type. {reason}");

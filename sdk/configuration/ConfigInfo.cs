/*
 * Decides which classes count as configurations and links them to catalog ids in both directions.
 * Flaw holds the rules, and the list, the validity check and the attribute lookup all rest on it.
 */
using System.Reflection;

namespace Orvo.Sdk.Configuration;

/// <summary>Knows which classes are configuration types, and the catalog id of each.</summary>
static class ConfigInfo
{
    public static IReadOnlyList<Type> ConfigTypes =>
        field ??= [.. ReflectionUtility.GetTypesWithAttribute<ConfigAttribute>().Where(IsValidConfigType)];

    public static ConfigAttribute GetConfigAttribute(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return Flaw(type) is { } reason ? throw new InvalidConfigTypeException(type, reason) : AttributeOf(type)!;
    }

    public static bool IsValidConfigType(Type type) => Flaw(type) is null;

    /// <summary>
    /// Ids are compared exactly, including case. An id without a class gives null, and of
    /// duplicates the first type wins.
    /// </summary>
    public static Type? GetConfigType(string id) => ConfigTypes.FirstOrDefault(type => AttributeOf(type)!.Id == id);

    static ConfigAttribute? AttributeOf(Type type) => type.GetCustomAttribute<ConfigAttribute>();

    /// <summary>
    /// Null means valid; otherwise the first broken rule is the reason.
    /// </summary>
    static string? Flaw(Type type)
    {
        if (type.IsAbstract) return "Config Type must not be abstract.";
        if (BuiltInSerializationRules.IsEngineObject(type)) return "Config Type must not be an engine object.";
        return AttributeOf(type) is null ? "Config Type must have a ConfigAttribute." : null;
    }
}

/*
 * Chooses by reflection which fields and properties ConfigContractResolver may put in a contract.
 * Fields and properties have separate rules, but both can be let in by a JSON attribute and kept
 * out by NonSerialized. A property's attributes may also sit on its backing field, so that field
 * is examined too.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>Finds a configuration's members: those that anyone can read and write, and those marked for JSON.</summary>
static class PropertyScanner
{
    const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Type[] SerializeMarkers =
    [
        typeof(JsonPropertyAttribute), typeof(JsonContainerAttribute),
        typeof(JsonConverterAttribute), typeof(JsonExtensionDataAttribute),
    ];

    public static IEnumerable<MemberInfo> GetMemberInfos(Type type) => type.GetMembers(Everything).Where(member => member switch
    {
        FieldInfo field => IsTaken(field),
        PropertyInfo property => IsTaken(property),
        _ => false,
    });

    /// <summary>
    /// Compiler-generated fields are dropped because the property they back is judged by itself;
    /// taking both would list one value twice.
    /// </summary>
    static bool IsTaken(FieldInfo field) =>
        !IsExcluded(field) && !field.IsDefined(typeof(CompilerGeneratedAttribute)) && (field.IsPublic || IsMarked(field));

    static bool IsTaken(PropertyInfo property)
    {
        // Both accessors must exist, though they may be private, and indexers are left out because
        // their getter takes parameters.
        if (property is not { GetMethod: { } getter, SetMethod: { } setter } || getter.GetParameters().Length > 0) return false;
        if (IsMarked(property)) return true;

        // An attribute written as [field: ...] lands on this field, named <Level>k__BackingField
        // for a property Level. The search uses the declaring type because a private field of a
        // base class isn't found through a derived one.
        FieldInfo? backing = property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Everything);
        if (backing is not null && IsExcluded(backing)) return false;
        return (backing is not null && IsMarked(backing)) || (getter.IsPublic && setter.IsPublic);
    }

    static bool IsMarked(MemberInfo member) => SerializeMarkers.Any(member.IsDefined);

    static bool IsExcluded(FieldInfo field) => field.IsDefined(typeof(NonSerializedAttribute));
}

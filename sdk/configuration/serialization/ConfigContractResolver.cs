/*
 * Builds the Json.NET contracts for configuration classes. PropertyScanner proposes the members,
 * SerializationExtensions drops those whose type no extension supports, and CreateProperty then
 * adjusts how each remaining member is read and written.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvo.Sdk;

/// <summary>Decides which members of a configuration appear in its JSON, and how they are filled.</summary>
sealed class ConfigContractResolver : DefaultContractResolver
{
    static readonly Type[] ReplacedCollections = [typeof(IDictionary<,>), typeof(ISet<>)];

    protected override List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        try
        {
            IEnumerable<MemberInfo> members = PropertyScanner.GetMemberInfos(objectType);
            return [.. members.Where(member => SerializationExtensions.IsTypeSupported(TypeOf(member)))];
        }
        catch (Exception exception)
        {
            // A type that cannot be scanned is logged and treated as having no members, so its
            // objects keep their defaults.
            Log.Error(exception);
            return [];
        }
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        JsonProperty property = base.CreateProperty(member, memberSerialization);
        // A member with its own JSON attribute settings, or one that is ignored, stays as Json.NET
        // set it up.
        if (property.HasMemberAttribute || property.Ignored) return property;

        // Without Replace, Json.NET would add to the default contents: a default {"a": 1} read
        // with {"b": 2} would hold both.
        if (IsDictionaryOrSet(TypeOf(member))) property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        property.Readable = property.Writable = true;
        return property;
    }

    static Type TypeOf(MemberInfo member) => member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    /// <summary>
    /// The type itself is appended because GetInterfaces leaves it out when the member is declared
    /// as the interface.
    /// </summary>
    static bool IsDictionaryOrSet(Type type) => type.GetInterfaces().Append(type)
        .Any(candidate => candidate.IsGenericType && ReplacedCollections.Contains(candidate.GetGenericTypeDefinition()));
}

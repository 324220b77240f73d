using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvo.Sdk;

/// <summary>The only classes that a "$type" may name. Patches come from the network, so nothing else is ever created.</summary>
sealed class CatalogTypeBinder : ISerializationBinder
{
    static readonly Type[] Listed = [typeof(BasicHttpAuthentication)];

    public Type BindToType(string? assemblyName, string typeName) =>
        Listed.FirstOrDefault(type => type.FullName == typeName)
        ?? throw new JsonSerializationException($"'{typeName}' cannot be named in the catalog.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (null, serializedType.FullName);
}

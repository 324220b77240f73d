/*
 * Turns the JSON of an expandable member into either a plain value or an expansion with the
 * content left around its marker. ReadJson loads the whole token, TakeMarker cuts the marker out
 * of it, and ParseExpansion reads what the marker held. The extension at the end makes such
 * members acceptable to the contract resolver and supplies the converter.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>Reads an <see cref="Expandable{T}"/>, whose marker may stand in an object or in an element of an array.</summary>
sealed class ExpandableJsonConverter : JsonConverter
{
    const string Marker = "$extern";

    public static bool IsExpandable(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Expandable<>);

    public override bool CanConvert(Type objectType) => IsExpandable(objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new JsonSerializationException("Expandable write serialization is not supported.");

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        JToken content = JToken.Load(reader);
        // TakeMarker has changed content by now, so what is passed on as inline content no longer
        // holds the marker.
        if (TakeMarker(content) is { } marker) return Activator.CreateInstance(objectType, ParseExpansion(marker), content);

        return Activator.CreateInstance(objectType, [content.ToObject(objectType.GenericTypeArguments[0], serializer)]);
    }

    /// <summary>
    /// A string is taken as one remote address, an object as a full Expansion, and a JSON null
    /// gives an Expansion without sources.
    /// </summary>
    static Expansion ParseExpansion(JToken token) =>
        token.Type == JTokenType.String ? new Expansion((string)token!) : token.ToObject<Expansion>() ?? new Expansion();

    /// <summary>
    /// From {"$extern": "u", "x": 1} this returns "u" and leaves {"x": 1}. From [{"$extern": "u"},
    /// 2] it returns "u" and leaves [2], since the whole marked element goes. In an array, only the
    /// first marked object is taken.
    /// </summary>
    static JToken? TakeMarker(JToken content)
    {
        switch (content)
        {
            case JObject members when members.Property(Marker) is { } marker:
                marker.Remove();
                return marker.Value;
            case JArray items when items.OfType<JObject>().FirstOrDefault(item => item.ContainsKey(Marker)) is { } marked:
                marked.Remove();
                return marked[Marker];
            default:
                return null;
        }
    }
}

sealed class ExpandableSerializationExtension : IConfigSerializationExtension
{
    public bool CanSerialize(Type memberType) => ExpandableJsonConverter.IsExpandable(memberType);

    public IReadOnlyList<JsonConverter> CreateConverters() => [new ExpandableJsonConverter()];
}

using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>A class as its full name. An unknown name reads as null.</summary>
sealed class TypeJsonConverter : JsonConverter<Type>
{
    public override void WriteJson(JsonWriter writer, Type? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.FullName);

    public override Type? ReadJson(
        JsonReader reader, Type objectType, Type? existing, bool hasExisting, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.String) return ReflectionUtility.GetType((string)reader.Value!);

        reader.Skip();
        return null;
    }
}

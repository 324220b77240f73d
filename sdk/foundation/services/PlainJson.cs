using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>JSON taken at its word: no text turns into a date, and no "$" member means anything special.</summary>
public static class PlainJson
{
    public static JsonSerializerSettings Settings { get; } = new()
    {
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    /// <summary>
    /// Reads a whole text as one value. Asking the serializer for a token instead would accept a text that is cut short.
    /// </summary>
    public static JToken Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        JToken value = JToken.ReadFrom(reader, new JsonLoadSettings { CommentHandling = CommentHandling.Ignore });
        while (reader.Read()) { } // Throws if anything but comments follows.

        return value;
    }

    /// <summary>Reads a whole text as one object, which must not be null.</summary>
    public static T Read<T>(string text) where T : class =>
        Parse(text).ToObject<T>(JsonSerializer.Create(Settings))
        ?? throw new JsonSerializationException("The text holds no value.");

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);
}

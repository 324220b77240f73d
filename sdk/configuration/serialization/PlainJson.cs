using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>JSON taken at its word: no text turns into a date, and no "$" member means anything special.</summary>
public static class PlainJson
{
    public static JsonSerializerSettings Settings { get; } = new()
    {
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    /// <summary>Reads a whole text as one value, which must not be null.</summary>
    public static T Read<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new JsonSerializationException("The text holds no value.");

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);
}

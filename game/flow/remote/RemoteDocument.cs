using Newtonsoft.Json;

namespace Brassline.Game;

/// <summary>
/// A remote text as an object. It is parsed once for each change of the text, so readers share the result and must not
/// alter it. A text that cannot be read gives way to a built-in one.
/// </summary>
/// <param name="parse">Gives null, or throws the JSON reader's error, for a text that is of no use.</param>
public sealed class RemoteDocument<T>(string key, string builtIn, Func<string, T?> parse) where T : class
{
    static readonly JsonSerializerSettings Rules = new()
    {
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    string? parsedText;
    T? document;

    /// <summary>A JSON document, which may also have to pass a test.</summary>
    public RemoteDocument(string key, string builtIn, Predicate<T>? isUsable = null)
        : this(key, builtIn, text =>
            JsonConvert.DeserializeObject<T>(text, Rules) is { } read && isUsable?.Invoke(read) != false ? read : null)
    {
    }

    public T Read(string text)
    {
        if (document is not null && text == parsedText) return document;

        (parsedText, document) = (text, TryParse(text));
        if (document is not null) return document;

        Log.Warning($"The remote value {key} cannot be read; built-in values are used.");
        return document = parse(builtIn)!;
    }

    /// <summary>
    /// The document as first read, for the rest of the process: a text that live ops sends later is not looked at, so
    /// what was set up with it stays as it was until the next start.
    /// </summary>
    public T ReadOnce(string text) => document ?? Read(text);

    T? TryParse(string text)
    {
        try
        {
            return parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/*
 * Reads a script line from left to right: each reading method removes what it took from the shared
 * rest, so the order of calls must be the order of the words. The constructor takes the command,
 * the caller then asks for the kinds of word it needs, and End refuses whatever is left. A word of
 * the wrong kind throws a ScriptException.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brassline.Playtest;

/// <summary>One line of a script, read word by word.</summary>
public sealed class ScriptLine
{
    string rest;

    public ScriptLine(string text)
    {
        // The comment goes first, but a # in quotes stays: tap "#1" # first becomes tap "#1".
        rest = text[..IndexOutsideQuotes(text, c => c == '#')].Trim();
        Command = rest == "" ? "" : Word();
    }

    /// <summary>Empty for a blank line or a comment.</summary>
    public string Command { get; }

    public bool HasMore => rest != "";

    /// <summary>Up to the next blank outside quotes, with its quotes.</summary>
    public string Word()
    {
        if (!HasMore) throw new ScriptException($"{Command} needs more than this.");

        int end = IndexOutsideQuotes(rest, char.IsWhiteSpace);
        (string word, rest) = (rest[..end], rest[end..].TrimStart());
        return word;
    }

    /// <summary>A word, or a text in quotes without them.</summary>
    public string Text() => Unquote(Word());

    public Target Target() =>
        Word() is var word && word.StartsWith('"') ? new Target(Unquote(word), IsText: true) : new Target(word, IsText: false);

    /// <summary>
    /// NaN and the infinities would parse as floats, so they are refused separately.
    /// </summary>
    public float Number() => Word() is var word && float.TryParse(word, out float number) && float.IsFinite(number)
        ? number
        : throw new ScriptException($"{word} is not a number.");

    public bool Switch() => Word() switch
    {
        "on" => true,
        "off" => false,
        var other => throw new ScriptException($"{other} is neither on nor off."),
    };

    /// <summary>The rest of the line, as JSON.</summary>
    public JToken Value()
    {
        (string json, rest) = (rest, "");
        // Everything left was taken, blanks included, so End finds nothing after a value.
        return ParseJson(json);
    }

    public void End()
    {
        if (HasMore) throw new ScriptException($"{Command} does not take {rest}.");
    }

    /// <summary>
    /// Quoted words are read as JSON strings, so their escapes work, and a quote that is never
    /// closed fails there.
    /// </summary>
    static string Unquote(string word) => word.StartsWith('"') ? (string)ParseJson(word)! : word;

    static JToken ParseJson(string json)
    {
        try
        {
            // By default Json.NET turns a string that looks like a date into a date, and the text
            // as written would be lost.
            var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
            return JsonConvert.DeserializeObject<JToken>(json, settings)
                ?? throw new ScriptException("A value is missing.");
        }
        catch (JsonException)
        {
            throw new ScriptException($"{json} is not a JSON value.");
        }
    }

    /// <summary>
    /// Gives the text's length when nothing matches, so callers can slice without asking. Within
    /// quotes a backslash skips the character after it, so an escaped quote does not close them.
    /// </summary>
    static int IndexOutsideQuotes(string text, Func<char, bool> matches)
    {
        bool quoted = false;
        for (int i = 0; i < text.Length; i++)
        {
            if (quoted && text[i] == '\\') i++;
            else if (text[i] == '"') quoted = !quoted;
            else if (!quoted && matches(text[i])) return i;
        }
        return text.Length;
    }
}

/// <summary>A scene object's name, or a visible text.</summary>
public readonly record struct Target(string Words, bool IsText)
{
    public static implicit operator Target(string name) => new(name, IsText: false);

    /// <summary>
    /// Puts the quotes back, so that messages tell a text from a name as the script does.
    /// </summary>
    public override string ToString() => IsText ? $"\"{Words}\"" : Words;
}

using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Brassline.RobustnessBenchmark;

/// <summary>Ways to spoil a value that leave it of its own type.</summary>
static partial class Garbage
{
    /// <summary>
    /// Each applies to numbers and to texts; in a text, "zero", "negative" and "huge" replace every number. "Absent" takes
    /// the value away, and "wrong type" puts a number for a text and a text for anything else.
    /// </summary>
    public static readonly string[] Kinds = ["empty", "broken", "null", "zero", "negative", "huge", "absent", "wrong type"];

    [GeneratedRegex(@"(?<![A-Za-z\d])-?\d+(\.\d+)?")]
    private static partial Regex Number { get; }

    /// <summary>Null where that kind of garbage does not suit the value.</summary>
    public static JValue? Spoil(JValue sound, string kind) => (sound.Value, kind) switch
    {
        (_, "absent") => JValue.CreateNull(),
        (string, "wrong type") => new JValue(7),
        (_, "wrong type") => new JValue("seven"),
        (bool on, "negative") => new JValue(!on),
        (int or long, "zero" or "negative" or "huge") => new JValue(Extreme(kind)),
        (float or double, "huge") => new JValue(1e30),
        (float or double, "zero" or "negative") => new JValue((double)Extreme(kind)),
        (string, "empty") => new JValue(""),
        (string text, "broken") => new JValue(text[..(text.Length / 2)] + "{\"\u00e9\\<b>_|"),
        (string, "null") => new JValue("null"),
        (string text, _) => new JValue(Number.IsMatch(text) ? Number.Replace(text, $"{Extreme(kind)}") : $"{Extreme(kind)}"),
        _ => null,
    };

    /// <summary>Every kind that suits the value; then, in a document, one member at a time, wherever it occurs.</summary>
    public static IEnumerable<(string Name, JValue Value)> Each(JValue sound)
    {
        foreach (string kind in Kinds)
        {
            if (Spoil(sound, kind) is { } garbage && !garbage.Equals(sound)) yield return (kind, garbage);
        }
        if (AsDocument(sound) is not { } whole) yield break;

        foreach (string name in Members(whole).Select(member => member.Name).Distinct())
        {
            foreach (string kind in Kinds)
            {
                var document = (JObject)whole.DeepClone();
                JProperty[] spoilt = [.. Members(document).Where(member => member.Name == name && SpoilMember(member, kind))];
                if (spoilt is not []) yield return ($"{name} {kind}", new JValue(document.ToString(Formatting.None)));
            }
        }
    }

    public static JObject? AsDocument(JToken value) =>
        value is JValue { Value: string and ['{', .., '}'] text } ? JObject.Parse(text) : null;

    static JProperty[] Members(JObject document) => [.. document.Descendants().OfType<JProperty>()];

    static bool SpoilMember(JProperty member, string kind)
    {
        if (kind == "absent")
        {
            member.Remove();
            return true;
        }

        JToken? garbage = (member.Value, kind) switch
        {
            (JValue { Value: string }, "wrong type") => new JValue(7),
            (_, "wrong type") => new JValue("seven"),
            (JArray, "empty") => new JArray(),
            (JArray, "broken") => new JArray(JValue.CreateNull()),
            (JObject, "empty") => new JObject(),
            (JContainer or JValue { Value: string }, "null") => JValue.CreateNull(),
            (JValue { Value: long or double } number, _) => Spoil(number, kind),
            (JValue { Value: string } text, "broken") => Spoil(text, kind),
            _ => null,
        };
        member.Value = garbage ?? member.Value;
        return garbage is not null;
    }

    static int Extreme(string kind) => kind switch
    {
        "zero" => 0,
        "negative" => -7,
        _ => int.MaxValue,
    };
}

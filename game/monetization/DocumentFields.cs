using Newtonsoft.Json.Linq;

namespace Brassline.Game;

/// <summary>Reads the members of a remote document one by one, so that a member of the wrong kind keeps its default.</summary>
public static class DocumentFields
{
    public static int Whole(JToken? owner, string name, int fallback = 0) => owner?[name] is JValue { Type: JTokenType.Integer } value
        ? (int)Math.Clamp(Convert.ToInt64(value.Value, System.Globalization.CultureInfo.InvariantCulture), int.MinValue, int.MaxValue)
        : fallback;

    public static string Text(JToken? owner, string name) =>
        owner?[name] is JValue { Type: JTokenType.String } text ? (string)text! : "";

    public static bool Flag(JToken? owner, string name) => owner?[name] is JValue { Type: JTokenType.Boolean } value && (bool)value;
}

/*
 * Reads and writes colours as hash strings, with the object form of ObjectFormConverter accepted
 * on reading too. The base class sends every token that is not an object to ReadOtherForm, where
 * text that HtmlColor cannot parse leaves the existing colour in place.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

sealed class ColorConverter() : ObjectFormConverter<Color, float>(
    ["r", "g", "b", "a"], c => [c.R, c.G, c.B, c.A], n => new(n[0], n[1], n[2], n[3]))
{
    const float Full = byte.MaxValue;

    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        writer.WriteValue(HtmlColor.Format(new Color32(ToByte(value.R), ToByte(value.G), ToByte(value.B), ToByte(value.A))));

    protected override Color ReadOtherForm(JToken token, Color existing) =>
        HtmlColor.Parse(token) is { } bytes
            ? new Color(bytes.R / Full, bytes.G / Full, bytes.B / Full, bytes.A / Full)
            : existing;

    /// <summary>
    /// Rounds, then clamps: 0.5 gives 127.5 and so 128, written as 80, while 1.2 gives 255.
    /// </summary>
    static byte ToByte(float channel) => byte.CreateSaturating(MathF.Round(channel * Full));
}

/// <summary>A channel out of range keeps its low eight bits.</summary>
sealed class Color32Converter() : ObjectFormConverter<Color32, int>(
    ["r", "g", "b", "a"], c => [c.R, c.G, c.B, c.A], n => new((byte)n[0], (byte)n[1], (byte)n[2], (byte)n[3]))
{
    public override void WriteJson(JsonWriter writer, Color32 value, JsonSerializer serializer) =>
        writer.WriteValue(HtmlColor.Format(value));

    protected override Color32 ReadOtherForm(JToken token, Color32 existing) => HtmlColor.Parse(token) ?? existing;
}

/// <summary>Colours as #RRGGBB or #RRGGBBAA.</summary>
static class HtmlColor
{
    public static string Format(Color32 color) => "#" + Convert.ToHexString([color.R, color.G, color.B, color.A]);

    public static Color32? Parse(JToken token)
    {
        // Other lengths, such as the short #FFF, are refused with null.
        if (token is not JValue { Value: string and ['#', .. { Length: 6 or 8 } digits] }) return null;
        // Six digits get FF as alpha, so #FF8000 is read as FF8000FF, which is opaque.
        if (!uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out uint rgba)) return null;

        // Each cast keeps the lowest byte: FF8000FF shifted right by 16 is FF80, which leaves 80
        // for green.
        return new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }
}

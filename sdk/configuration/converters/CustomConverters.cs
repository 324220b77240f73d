/*
 * Gathers the JSON converters for small value types. Most only hand ObjectFormConverter three
 * things: the member names, a function that splits a value into numbers and one that joins them
 * again. All three must use the same order, because the base class pairs names and numbers by
 * position.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Point = System.Drawing.Point;
using Rectangle = System.Drawing.Rectangle;
using RectangleF = System.Drawing.RectangleF;

namespace Orvo.Sdk;

/// <summary>The forms in which value types are written in the catalog by hand.</summary>
static class CustomConverters
{
    public static IReadOnlyList<JsonConverter> All { get; } =
    [
        new AssetReferenceConverter(), new ColorConverter(), new Color32Converter(),
        new Vector2Converter(), new Vector3Converter(), new Vector4Converter(),
        new Vector2IntConverter(), new Vector3IntConverter(),
        new RectConverter(), new RectIntConverter(), new RectOffsetConverter(),
    ];
}

sealed class AssetReferenceConverter : JsonConverter<AssetReference>
{
    public override void WriteJson(JsonWriter writer, AssetReference? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.AssetGuid);

    /// <summary>
    /// Loading the token first moves the reader past all of it, even when it is an unusable object
    /// or array. Anything but a string, null included, keeps the existing reference.
    /// </summary>
    public override AssetReference? ReadJson(
        JsonReader reader, Type type, AssetReference? existing, bool hasExisting, JsonSerializer serializer) =>
        JToken.Load(reader) is JValue { Value: string guid } ? new AssetReference(guid) : existing;
}

/// <summary>
/// Reading { "y": 5 } over (1, 2) gives (1, 5).
/// </summary>
sealed class Vector2Converter() : ObjectFormConverter<Vector2, float>(["x", "y"], v => [v.X, v.Y], n => new(n));

sealed class Vector3Converter() : ObjectFormConverter<Vector3, float>(["x", "y", "z"], v => [v.X, v.Y, v.Z], n => new(n));

sealed class Vector4Converter()
    : ObjectFormConverter<Vector4, float>(["x", "y", "z", "w"], v => [v.X, v.Y, v.Z, v.W], n => new(n));

sealed class Vector2IntConverter() : ObjectFormConverter<Point, int>(["x", "y"], v => [v.X, v.Y], n => new(n[0], n[1]));

sealed class Vector3IntConverter() : ObjectFormConverter<Vector3Int, int>(
    ["x", "y", "z"], v => [v.X, v.Y, v.Z], n => new(n[0], n[1], n[2]));

/// <summary>
/// Sizes are keyed "w" and "h"; a member called "width" would be ignored.
/// </summary>
sealed class RectConverter() : ObjectFormConverter<RectangleF, float>(
    ["x", "y", "w", "h"], r => [r.X, r.Y, r.Width, r.Height], n => new(n[0], n[1], n[2], n[3]));

sealed class RectIntConverter() : ObjectFormConverter<Rectangle, int>(
    ["x", "y", "w", "h"], r => [r.X, r.Y, r.Width, r.Height], n => new(n[0], n[1], n[2], n[3]));

/// <summary>
/// The names follow the parameter order of RectOffset, with right before left. A missing offset
/// splits into zeros, so { "left": 8 } read over null gives 8 on the left and 0 elsewhere.
/// </summary>
sealed class RectOffsetConverter() : ObjectFormConverter<RectOffset, int>(
    ["top", "bottom", "right", "left"],
    o => o is null ? [0, 0, 0, 0] : [o.Top, o.Bottom, o.Right, o.Left],
    n => new(n[0], n[1], n[2], n[3]))
{
    /// <summary>
    /// Null clears the offset here, whereas the base method throws for it as for any other form.
    /// </summary>
    protected override RectOffset? ReadOtherForm(JToken token, RectOffset? existing) =>
        token.Type == JTokenType.Null ? null : base.ReadOtherForm(token, existing);
}

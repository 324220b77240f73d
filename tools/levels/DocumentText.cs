/*
 * Builds a level's JSON by hand around Json.NET tokens. Of lays out the outer object and gives
 * each obstacle one row through Line; Inline then recurses through the tokens. IsWorthWriting
 * filters each property, calling Inline back to judge a value by its printed text.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brassline.Levels;

/// <summary>Writes a document for people to read: one item a line, without the members that are zero anyway.</summary>
public static class DocumentText
{
    /// <summary>
    /// Matched by bare name at any depth, so a vector keeps x, y and z even at 0.
    /// </summary>
    static readonly string[] AlwaysWritten =
    [
        nameof(LevelObstacleConfig.levelItemType), nameof(DoorData.doorType), nameof(Vector3Json.x), nameof(Vector3Json.y),
        nameof(Vector3Json.z),
    ];

    /// <summary>
    /// Removed by name because the zero filter would keep them: a zero vector prints as {"x": 0,
    /// "y": 0, "z": 0}, not as "0".
    /// </summary>
    static readonly string[] ArmRotations =
    [
        nameof(LevelObstacleConfig.firstLocalRot), nameof(LevelObstacleConfig.secondLocalRot),
        nameof(LevelObstacleConfig.thirdLocalRot),
    ];

    public static string Of(LevelObstaclesConfig document) => $$"""
        {
          "environmentIndex": {{document.environmentIndex}},
          "finalPosition": {{Inline(JToken.FromObject(document.finalPosition))}},
          "obstacleConfigs": [
            {{string.Join(",\n    ", document.obstacleConfigs.Select(Line))}}
          ]
        }

        """;

    static string Line(LevelObstacleConfig item)
    {
        var members = JObject.FromObject(item);
        if (item.levelItemType != LevelItemType.BulletMultiplier) Array.ForEach(ArmRotations, name => members.Remove(name));
        return Inline(members);
    }

    /// <summary>
    /// Arrays reach the last arm, so nothing inside them is filtered. Floats have their own arm
    /// because Json.NET would print 0.0, which the filter does not match.
    /// </summary>
    static string Inline(JToken value) => value switch
    {
        JObject members => $"{{{string.Join(", ", members.Properties().Where(IsWorthWriting).Select(Inline))}}}",
        JProperty member => $"\"{member.Name}\": {Inline(member.Value)}",
        JValue { Value: float number } => $"{number + 0f}", // Adding zero rids a mirrored zero of its sign.
        _ => value.ToString(Formatting.None),
    };

    static bool IsWorthWriting(JProperty member) =>
        AlwaysWritten.Contains(member.Name) || Inline(member.Value) is not ("0" or "false" or "null");
}

using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brassline.Game;

/// <summary>A level document: what stands on the track, and where the track ends.</summary>
public sealed record LevelObstaclesConfig
{
    public int environmentIndex { get; init; }

    /// <summary>Where the block run begins.</summary>
    public Vector3Json finalPosition { get; init; }

    [JsonConverter(typeof(ReadableItems))]
    public LevelObstacleConfig[] obstacleConfigs { get; init; } = [];

    /// <exception cref="JsonException">The text is no level document.</exception>
    public static LevelObstaclesConfig Parse(string json) =>
        JsonConvert.DeserializeObject<LevelObstaclesConfig>(json) ?? throw new JsonSerializationException("The level is empty.");

    /// <summary>Lets a level lose an unreadable item instead of failing as a whole.</summary>
    sealed class ReadableItems : JsonConverter<LevelObstacleConfig[]>
    {
        public override LevelObstacleConfig[] ReadJson(
            JsonReader reader, Type objectType, LevelObstacleConfig[]? existingValue, bool hasExistingValue,
            JsonSerializer serializer) =>
            JToken.Load(reader) is JArray items
                ? [.. items.Select(item => Read(item, serializer)).OfType<LevelObstacleConfig>()] : [];

        public override void WriteJson(JsonWriter writer, LevelObstacleConfig[]? value, JsonSerializer serializer) =>
            serializer.Serialize(writer, value);

        static LevelObstacleConfig? Read(JToken item, JsonSerializer serializer)
        {
            try
            {
                return item.ToObject<LevelObstacleConfig>(serializer);
            }
            catch (Exception exception) when (exception is JsonException or OverflowException)
            {
                Log.Warning($"Level item {item.Path} is skipped: {exception.Message}");
                return null;
            }
        }
    }
}

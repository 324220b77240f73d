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

    /// <summary>Farther than any track reaches from its start, in any direction.</summary>
    public const float Farthest = 10_000;

    /// <summary>Where the block run begins in a document whose own end cannot be used: this far after its last item.</summary>
    const float EndAfterLastItem = 30;

    /// <exception cref="JsonException">The text is no level document.</exception>
    public static LevelObstaclesConfig Parse(string json) =>
        (JsonConvert.DeserializeObject<LevelObstaclesConfig>(json) ?? throw new JsonSerializationException("The level is empty."))
        .WithSoundEnd();

    /// <summary>
    /// Reads a document in which every member appears, so that the reader's setter for each is compiled while the game
    /// loads and not in the first level whose document uses it, behind the shutters.
    /// </summary>
    public static void WarmUp()
    {
        var door = new DoorData();
        Parse(JsonConvert.SerializeObject(new LevelObstaclesConfig
        {
            obstacleConfigs = [new LevelObstacleConfig { position = default(Vector3Json), leftDoorData = door, rightDoorData = door }],
        }));
    }

    /// <summary>Whether a point can be placed: finite, and within reach of the track.</summary>
    public static bool IsWithinReach(Vector3Json point) =>
        float.IsFinite(point.x) && float.IsFinite(point.y) && float.IsFinite(point.z)
        && MathF.Max(MathF.Abs(point.x), MathF.Max(MathF.Abs(point.y), MathF.Abs(point.z))) <= Farthest;

    /// <summary>The document, with the block run after its last item if its own end is not finite or lies too far.</summary>
    public LevelObstaclesConfig WithSoundEnd()
    {
        if (IsWithinReach(finalPosition)) return this;

        float last = 0;
        foreach (LevelObstacleConfig item in obstacleConfigs)
        {
            if (item.FindFault() is null) last = MathF.Max(last, item.position!.Value.z);
        }
        var end = new Vector3Json(0, DontDestroyPooller.FloorY, last + EndAfterLastItem);
        Log.Warning($"The level's finalPosition {finalPosition} is refused; the block run begins at {end.z} instead.");
        return this with { finalPosition = end };
    }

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

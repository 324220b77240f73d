using Newtonsoft.Json;

namespace Brassline.Game;

/// <summary>The levels that end with a rewarded gate.</summary>
public sealed record RvGatesConfig(GateData?[]? gates)
{
    /// <summary>An unreadable document has no gates.</summary>
    public static RvGatesConfig Parse(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<RvGatesConfig>(json) ?? new RvGatesConfig([]);
        }
        catch (JsonException exception)
        {
            Log.Warning($"RV_GATE_LEVELS is unreadable, so no level has a gate: {exception.Message}");
            return new RvGatesConfig([]);
        }
    }

    public GateData? GateOf(int levelIndex) => gates?.FirstOrDefault(gate => gate?.levelIndex == levelIndex);
}

public sealed record GateData(int levelIndex, int startingValue);

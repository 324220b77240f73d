namespace Brassline.Game;

/// <summary>The levels that end with a rewarded gate.</summary>
public sealed record RvGatesConfig(GateData?[]? gates)
{
    public GateData? GateOf(int levelIndex) => gates?.FirstOrDefault(gate => gate?.levelIndex == levelIndex);
}

public sealed record GateData(int levelIndex, int startingValue);

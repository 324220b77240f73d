namespace Brassline.Game;

/// <summary>The rewarded gate that some levels get after their last item.</summary>
public sealed record CustomLevelData
{
    public required LevelItemData rvGateLevelItemData { get; init; }
    public float rvGateDistanceAfterLastObstacle { get; init; } = 25;
    public float rvGateDistanceBeforeEolLine { get; init; } = 25;
}

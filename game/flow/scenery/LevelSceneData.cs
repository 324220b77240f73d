namespace Brassline.Game;

/// <summary>One environment: its air, and the scenery along the track.</summary>
public sealed record LevelSceneData; // PENDING(flow)

namespace Brassline.Game;

/// <summary>A level as it is arranged by hand: its objects, its length in platforms, and the grid they snap to.</summary>
public sealed class LevelDefinition
{
    public bool SnapToGrid { get; set; } = true;
    public float GridSize { get; set; } = 1;
    public int PlatformCount { get; set; }
    public required Template PlatformTemplate { get; init; }
    public Template? StartTemplate { get; set; }
    public Template? EndTemplate { get; set; }
    public SpawnableObject[] Spawnables { get; set; } = [];

    /// <summary>Takes over everything but the platform.</summary>
    public void SaveValues(LevelDefinition updatedLevel)
    {
        (PlatformCount, SnapToGrid, GridSize) = (updatedLevel.PlatformCount, updatedLevel.SnapToGrid, updatedLevel.GridSize);
        (StartTemplate, EndTemplate) = (updatedLevel.StartTemplate, updatedLevel.EndTemplate);
        Spawnables = updatedLevel.Spawnables;
    }

    public sealed record SpawnableObject(Template? SpawnableTemplate)
    {
        public Vector3 Position { get; init; }
        public Vector3 EulerAngles { get; init; }
        public Vector3 Scale { get; init; } = Vector3.One;
        public bool IsRock { get; init; }
        public int RockHealth { get; init; }
    }
}

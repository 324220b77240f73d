/*
 * Walks a level document's items in order, skips the faulty ones with a warning, and has the
 * others made, posed and placed under the spawn root. AddRvGate adds a rewarded gate by way of
 * LevelItemData.LoadFromData, which comes back to Place. Call it after LoadLevel, which empties
 * the shared placedItems list and would drop the gate from it.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Turns a level document into objects on the track.</summary>
public sealed partial class LevelsDataInGameManager : Manager<LevelsDataInGameManager>
{
    const int DefaultGateValue = 10;

    readonly List<SceneObject> placedItems = [];
    int lastSpikeIndex;

    public required SceneObject levelObjectsSpawnRoot { get; init; }

    /// <summary>The shipped documents, by level-data index.</summary>
    public required IReadOnlyList<LevelFile> levelsJsonData { get; init; }

    /// <summary>The A/B variants, which are found by name.</summary>
    public required IReadOnlyList<LevelFile> abLevelsJsonData { get; init; }

    public required CustomLevelData customLevelData { get; init; }

    /// <summary>The items of the loaded level, in the order they were placed.</summary>
    public IReadOnlyList<SceneObject> PlacedItems => placedItems;

    RvGatesConfig Gates =>
        field ??= new RemoteDocument<RvGatesConfig>("RV_GATE_LEVELS", BuiltInDocuments.Gates).Read(VUZ.RvGateLevels);

    /// <returns>The variant's index in <see cref="abLevelsJsonData"/>, or -1.</returns>
    public int GetAbLevel(string levelName) => abLevelsJsonData.FirstIndex(file => file.Name == levelName);

    public void LoadLevel(LevelObstaclesConfig levelConfig)
    {
        placedItems.Clear();
        LevelObstacleConfig? previous = null;
        foreach (LevelObstacleConfig item in levelConfig.obstacleConfigs)
        {
            if (item.FindFault() is { } fault)
            {
                Log.Warning($"A level item of type {item.levelItemType} is skipped: {fault}.");
            }
            else if (TemplateOf(item, () => GetSpikeObject(previous)) is { } template)
            {
                // Posed before Place spawns it, since a component may use its position on
                // starting, as VarilController does to find its neighbours.
                Place(item, template().At(item.position!.Value), levelObjectsSpawnRoot);
                // Skipped items leave previous alone, so they do not break a run of spikes.
                previous = item;
            }
        }
    }

    public bool ShouldAddRvGateAtEoL(int levelIndex) => Gates.GateOf(levelIndex) is not null;

    public void AddRvGate(LevelObstaclesConfig levelConfig, int levelIndex)
    {
        LevelItemData gate = customLevelData.rvGateLevelItemData;
        // Takes the last item in document order that has a position, or 0 without one: at the
        // default distance, a last z of 180 puts the gate at 205.
        float lastZ = levelConfig.obstacleConfigs.LastOrDefault(item => item.position is not null)?.position?.z ?? 0;
        // The with expressions work on copies, so customLevelData keeps its own type, value and
        // position.
        DoorData door = gate.Item.leftDoorData! with
        {
            doorType = Chance.Range(0, 100) <= 50 ? DoorType.Rate : DoorType.Range,
            doorValue = Gates.GateOf(levelIndex)?.startingValue ?? DefaultGateValue,
        };
        (gate with
        {
            position = gate.position with { Z = lastZ + customLevelData.rvGateDistanceAfterLastObstacle },
            Item = gate.Item with { leftDoorData = door },
        }).LoadFromData(levelObjectsSpawnRoot);
    }

    /// <summary>A run of spike triangles shares one look.</summary>
    Template GetSpikeObject(LevelObstacleConfig? previous)
    {
        // Triangle, triangle, barrier, triangle draws a look for the first, reuses it for the
        // second and draws again for the last.
        if (previous is not { levelItemType: LevelItemType.Obstacle, obstacleType: ObstacleType.SpikeTriangle })
            lastSpikeIndex = Chance.Range(0, spikes.Count);
        return spikes[lastSpikeIndex];
    }
}

namespace Brassline.Game;

/// <summary>Holds the objects of the level that is being arranged or previewed.</summary>
public sealed class LevelManager : SoleManager<LevelManager>
{
    readonly List<Spawnable> activeSpawnables = [];

    public LevelDefinition? LevelDefinition { get; set; }

    /// <summary>The level is being laid out rather than played, so its objects follow the grid.</summary>
    public bool IsArranging { get; init; }

    public void AddSpawnable(Spawnable spawnable) => activeSpawnables.Add(spawnable);

    public void ResetSpawnables() => activeSpawnables.ForEach(spawnable => spawnable.ResetSpawnable());
}

/*
 * Keeps an authored object on its level's grid while that level is being arranged, and does
 * nothing per frame otherwise. OnEnable takes the definition from the LevelManager and snaps once;
 * OnFrame then compares the position and the grid size with the last ones seen, and snaps again
 * when either has changed.
 */
namespace Brassline.Game;

/// <summary>An object of a <see cref="LevelDefinition"/>. It snaps to the grid while the level is being arranged.</summary>
public class Spawnable : Component
{
    LevelDefinition? definition;
    float previousGridSize;

    public bool Snaps { get; init; } = true;

    /// <summary>Where it was last seen.</summary>
    public Vector3 SavedPosition { get; private set; }

    /// <summary>
    /// False as well when there is no LevelManager.
    /// </summary>
    static bool IsArranging => LevelManager.Current is { IsArranging: true };

    public void SetScale(Vector3 scale) => Object.Scale = scale;

    /// <summary>
    /// Null keeps the definition already held.
    /// </summary>
    public void SetLevelDefinition(LevelDefinition? levelDefinition) => definition = levelDefinition ?? definition;

    /// <summary>For kinds of object that a play changes: puts them back as they were.</summary>
    public virtual void ResetSpawnable() { }

    public void SnapToGrid()
    {
        if (!Snaps || definition is not { GridSize: > 0 and float grid }) return;

        // Y is left alone. With a grid of 2, an X of 5.3 becomes 6 and 4.9 becomes 4; exact halves
        // go to the even multiple. Position and SavedPosition are set together, so that the snap
        // itself is not taken for a move in the next frame.
        Position = SavedPosition = SavedPosition with { X = Snapped(SavedPosition.X), Z = Snapped(SavedPosition.Z) };
        previousGridSize = grid;

        float Snapped(float value) => MathF.Round(value / grid) * grid;
    }

    protected override void OnCreate()
    {
        if (LevelManager.Current is { } level && Object.Parent != level.Object) Object.SetParent(level.Object);
    }

    protected override void OnEnable()
    {
        SavedPosition = Position;
        if (!IsArranging) return;

        SetLevelDefinition(LevelManager.Instance.LevelDefinition);
        SnapToGrid();
    }

    protected override void OnFrame()
    {
        if (!IsArranging || definition is null) return;

        if (Position != SavedPosition) FollowMove(definition);
        else if (definition.GridSize != previousGridSize) SnapToGrid();
    }

    void FollowMove(LevelDefinition level)
    {
        SavedPosition = Position;
        if (level.SnapToGrid) SnapToGrid();
        // Comes after the snap so that it wins: anything with a DoorController stays centred on X,
        // even with snapping off.
        if (Object.FindBelow<DoorController>() is not null) Position = SavedPosition = SavedPosition with { X = 0 };
    }
}

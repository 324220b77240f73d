/*
 * Turns a level definition into live objects under three roots: the level with its manager, the
 * platforms and the markers. The instance method LoadLevel runs the three static builders in turn,
 * each of which destroys the root it is given and puts a new one in its place through the ref
 * parameter. It then calls StartGame, which resets the spawnables and marks the level as playing.
 * UnloadCurrentLevel takes all three roots down again.
 */
namespace Brassline.Game;

/// <summary>An authoring aid: builds a <see cref="LevelDefinition"/> with its platforms and markers, to be tried out.</summary>
public sealed class EditorManager : SoleManager<EditorManager>
{
    const float PlatformLength = 11.25f, EndMarkerInset = 13;

    SceneObject? level, platforms, markers;

    public LevelDefinition? CurrentLevel { get; private set; }
    public bool IsPlaying { get; private set; }

    public static void LoadLevel(LevelDefinition definition, ref SceneObject? root)
    {
        // The old manager resigns before its successor is added, because LevelManager is a
        // SoleManager and Spawnable looks it up through Current.
        root?.Get<LevelManager>().Resign();
        // IsArranging is left false, so objects loaded here do not snap to the grid.
        Replace(ref root, "LevelManager")
            .Add(new LevelManager { LevelDefinition = definition }, out LevelManager manager).Spawn();
        foreach (LevelDefinition.SpawnableObject entry in definition.Spawnables)
        {
            // Entries without a template, or whose template builds nothing, are skipped.
            if (entry.SpawnableTemplate?.Invoke() is not { } placed) continue;

            placed.At(entry.Position).LocalAngles = entry.EulerAngles;
            // An object without a Spawnable still appears in the level, but gets no scale from its
            // entry and is not reset with the others.
            if (!placed.Spawn(root).TryGet(out Spawnable? spawnable)) continue;

            spawnable.SetScale(entry.Scale);
            // A rock entry must build an object with a TasController.
            if (entry.IsRock) placed.Get<TasController>().HealthChangeWithEditor(entry.RockHealth);
            manager.AddSpawnable(spawnable);
        }
    }

    public static void CreatePlatform(LevelDefinition definition, ref SceneObject? root)
    {
        Replace(ref root, "Platforms").Spawn();
        for (int i = 0; i < definition.PlatformCount; i++)
        {
            SceneObject platform = definition.PlatformTemplate();
            // The offset is added to the template's own position: the fourth platform lies 33.75
            // further forward.
            platform.At(platform.LocalPosition + Vector3.Forward * (i * PlatformLength)).Spawn(root);
        }
    }

    public static void PlaceLevelMarkers(LevelDefinition definition, ref SceneObject? root)
    {
        Replace(ref root, "Level Markers").Spawn();
        definition.StartTemplate?.Invoke().Spawn(root);
        // Four platforms give 4 * 11.25 - 13 = 32. Only Z is replaced; the end marker keeps its
        // template's X and Y.
        float endZ = definition.PlatformCount * PlatformLength - EndMarkerInset;
        if (definition.EndTemplate?.Invoke() is { } end) end.At(end.LocalPosition with { Z = endZ }).Turned().Spawn(root);
    }

    public void LoadLevel(LevelDefinition? definition)
    {
        CurrentLevel = definition;
        if (definition is null)
        {
            Log.Error("Invalid Level!");
            return;
        }

        LoadLevel(definition, ref level);
        CreatePlatform(definition, ref platforms);
        PlaceLevelMarkers(definition, ref markers);
        StartGame();
    }

    public void StartGame()
    {
        ResetLevel();
        IsPlaying = true;
    }

    public void ResetLevel() => level?.Get<LevelManager>().ResetSpawnables();

    public void UnloadCurrentLevel()
    {
        level?.Get<LevelManager>().Resign();
        foreach (SceneObject? root in (SceneObject?[])[level, platforms, markers]) root?.Destroy();
        (level, platforms, markers, CurrentLevel) = (null, null, null, null);
    }

    static SceneObject Replace(ref SceneObject? root, string name)
    {
        // The new root is returned unspawned, so that LoadLevel can add the manager first; each
        // caller must spawn it.
        root?.Destroy();
        return root = new SceneObject(name);
    }
}

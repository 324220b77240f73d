namespace Brassline.Game;

// From the level-data index to a level that stands.
public sealed partial class GameManager
{
    /// <summary>The block run, made at the first level and kept from then on.</summary>
    public required Template finalManagerTemplate { get; init; }

    /// <summary>Builds the level: its items, its environment, the block run, the floor and the doors' values.</summary>
    public void LoadLevel()
    {
        IsPlayingSpecialLevel = false;
        WrapLevelDataIndexAbove(LastDocument);
        levelIndex = LevelDataIndex;
        if (FinalManager.Current is null) finalManagerTemplate().Spawn();

        LevelsDataInGameManager loader = LevelsDataInGameManager.Instance;
        LevelObstaclesConfig document = ShouldLoadSpecialLevel ? TakeSpecialDocument() : ShippedDocument(loader);
        loader.levelObjectsSpawnRoot.DestroyChildren();
        loader.LoadLevel(document);

        Vector3 end = document.finalPosition;
        if (loader.ShouldAddRvGateAtEoL(levelIndex))
        {
            loader.AddRvGate(document, levelIndex);
            end.Z += loader.customLevelData.rvGateDistanceAfterLastObstacle + loader.customLevelData.rvGateDistanceBeforeEolLine;
        }
        FinalManager.Instance.Object.Place(end);
        FinalManager.Instance.SetupFinal();

        DontDestroyPooller.Instance.CreateEnvoirment(document.environmentIndex);
        DontDestroyPooller.Instance.LayTrack(end.Z);
        Run(DoorManager.Instance.DelayDoor());

        IsLevelLoaded = true;
        LevelLoaded?.Invoke(levelIndex);
    }

    LevelObstaclesConfig ShippedDocument(LevelsDataInGameManager loader)
    {
        int variant = VUZ.NewLevels == 1 && abIntLevels.Contains(levelIndex) ? loader.GetAbLevel($"{levelIndex}ab") : -1;
        return (variant >= 0 ? loader.abLevelsJsonData[variant] : loader.levelsJsonData[levelIndex]).Read();
    }
}

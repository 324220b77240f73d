namespace Brassline.Game;

public sealed partial class GameManager
{
    public void LoadLevel()
    {
        IsPlayingSpecialLevel = false;
        WrapLevelDataIndexAbove(LastDocument);
        levelIndex = LevelDataIndex;
        DontDestroyPooller.Instance.CreateEnvoirment(); // PENDING(flow): build the level.
        DontDestroyPooller.Instance.LayTrack(300);
        IsLevelLoaded = true;
        LevelLoaded?.Invoke(levelIndex);
    }
}
